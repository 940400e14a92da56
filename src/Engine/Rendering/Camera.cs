using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>A view into the scene. The renderer draws through the active camera of highest depth.</summary>
public sealed class Camera : Behaviour
{
    public float fieldOfView = 60f;
    public float nearClipPlane = 0.05f;
    public float farClipPlane = 1000f;
    public int depth;
    public Color backgroundColor = new(0.53f, 0.72f, 0.9f);

    /// <summary>The camera the player sees through: the active one tagged "MainCamera", else any active one.</summary>
    public static Camera? main => Current(World.Current);

    public static Camera? Current(World world)
    {
        Camera? best = null;
        foreach (var c in world.FindObjectsOfType<Camera>())
        {
            if (!c.enabled) continue;
            if (best == null || c.depth > best.depth || (c.depth == best.depth && c.CompareTag("MainCamera") && !best.CompareTag("MainCamera")))
                best = c;
        }
        return best;
    }

    public Vector3 Forward => transform.forward;
}
