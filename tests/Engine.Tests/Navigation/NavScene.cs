/*
 * Scene builder shared by the navigation tests. A test creates a scene, adds floors, walls, stairs
 * and agents to its world, then advances time with Frames or RunUntil. Nothing moves between those
 * calls, so a test decides exactly when the simulation runs. Arrived and Flat are the usual
 * measures of the outcome.
 */
using System.Numerics;
using Engine.Core;
using Engine.Navigation;

namespace Engine.Tests.Navigation;

/// <summary>A small world with floors, walls, doors and stairs, stepped at 60 frames a second.</summary>
internal sealed class NavScene
{
    public const float Dt = 1 / 60f;

    public Runtime Runtime { get; }
    public World World => Runtime.World;

    public NavScene(int seed = 1)
    {
        Runtime = new Runtime(seed: seed);
    }

    /// <summary>
    /// The centre given is that of the top face: the object is lowered by half the thickness, so y
    /// = 3 with 0.2 m puts the box at 2.9 and the walking level at 3.
    /// </summary>
    public GameObject Floor(Vector3 center, float sizeX, float sizeZ, float thickness = 0.2f)
    {
        var go = new GameObject(World, "Floor");
        go.transform.position = center - new Vector3(0, thickness / 2, 0);
        go.AddComponent<NavSurface>(s => s.size = new Vector3(sizeX, thickness, sizeZ));
        return go;
    }

    public GameObject Wall(Vector3 center, Vector3 size, bool carving = false, string name = "Wall")
    {
        var go = new GameObject(World, name);
        go.transform.position = center;
        go.AddComponent<NavObstacle>(o =>
        {
            o.size = size;
            o.carving = carving;
        });
        return go;
    }

    /// <summary>A straight flight along +Z from <paramref name="bottom"/> to <paramref name="top"/>.</summary>
    public GameObject Stairs(Vector3 bottom, Vector3 top, float width, float thickness = 0.2f)
    {
        // The pitch uses only Y and Z, so both ends must share the same X. A run of (0, 3, 4)
        // gives length 5 and about 36.9 degrees.
        var run = top - bottom;
        var length = run.Length();
        var angle = MathF.Atan2(run.Y, run.Z);
        // A positive turn about X lowers the +Z end, hence the minus sign.
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -angle);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var go = new GameObject(World, "Stairs");
        // Shifting by half the thickness along the tilted up vector makes the top face, not the
        // middle, pass through both ends.
        go.transform.position = (bottom + top) / 2 - up * (thickness / 2);
        go.transform.rotation = rotation;
        go.AddComponent<NavSurface>(s => s.size = new Vector3(width, thickness, length));
        return go;
    }

    public NavMeshAgent Agent(Vector3 at, string name = "Agent", float speed = 3.5f)
    {
        var go = new GameObject(World, name);
        go.transform.position = at;
        return go.AddComponent<NavMeshAgent>(a => a.speed = speed);
    }

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++) Runtime.Step(Dt);
    }

    /// <summary>Steps until the condition holds; false when it still does not after <paramref name="seconds"/>.</summary>
    public bool RunUntil(Func<bool> done, float seconds)
    {
        var frames = (int)(seconds / Dt);
        for (var i = 0; i < frames; i++)
        {
            if (done()) return true;
            Runtime.Step(Dt);
        }
        // A last check counts a condition that came true in the final step.
        return done();
    }

    /// <summary>
    /// Distance and speed must both be small, so an agent gliding over its target is not yet there.
    /// Path status is left to the caller.
    /// </summary>
    public static bool Arrived(NavMeshAgent a) =>
        !a.pathPending && a.hasPath && a.remainingDistance <= a.stoppingDistance + 0.01f && a.velocity.Length() < 0.01f;

    public static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
}
