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
        // Walked by hand: the window asks every frame, and a query that builds lists would leave garbage each time.
        Camera? best = null;
        var objects = world.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (o.IsDestroyed || !o.activeInHierarchy) continue;
            var components = o.Components;
            for (var k = 0; k < components.Count; k++)
            {
                if (components[k] is not Camera c || !c.enabled) continue;
                if (best == null || c.depth > best.depth || (c.depth == best.depth && c.CompareTag("MainCamera") && !best.CompareTag("MainCamera")))
                    best = c;
            }
        }
        return best;
    }

    public Vector3 Forward => transform.forward;

    /// <summary>
    /// Where a world point falls in this camera's view for a view of the given width-to-height
    /// <paramref name="aspect"/>: x and y from 0 to 1 across it (y up), z the point's depth in front
    /// of the camera (negative behind it). Behind the camera the projection turns over, so x and y
    /// come out mirrored through the centre; at depth 0 there is no projection and they are the centre.
    /// </summary>
    public Vector3 WorldToViewportPoint(Vector3 point, float aspect)
    {
        var local = Vector3.Transform(point - transform.position, Quaternion.Inverse(transform.rotation));
        if (local.Z == 0) return new Vector3(0.5f, 0.5f, 0);
        var tan = MathF.Tan(Math.Clamp(fieldOfView, 1e-3f, 179f) * MathF.PI / 360f);
        var wide = aspect > 0 && float.IsFinite(aspect) ? aspect : 1f;
        return new Vector3(0.5f + 0.5f * local.X / (local.Z * tan * wide), 0.5f + 0.5f * local.Y / (local.Z * tan), local.Z);
    }
}
