/*
 * Measures spatial queries and whole frames in a world generated from fixed seeds, so runs can be
 * compared. Setup places the colliders, then draws all query origins and directions in advance,
 * which keeps random-number work out of the timings. The two query benchmarks step through those
 * arrays with a shared wrapping index and move nothing. The frame benchmark instead shifts the
 * capsules and steps the runtime.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Physics;

namespace Courtyard.Bench;

/// <summary>
/// A town-sized scene (200 × 200 m): 500 static boxes and 300 capsules that move every frame.
/// One sphere overlap of radius 15 and one 100 m ray, each through the game's static facade,
/// from places and in directions that vary call to call.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class PhysicsBenchmarks
{
    /// <summary>
    /// Must stay a power of two, because the benchmarks wrap their index with a mask of Spots - 1:
    /// (255 + 1) &amp; 255 is 0.
    /// </summary>
    const int Spots = 256;
    Runtime runtime = null!;
    PhysicsWorld physics = null!;
    readonly List<Transform> movers = new();
    readonly Vector3[] centres = new Vector3[Spots];
    readonly Vector3[] directions = new Vector3[Spots];
    readonly Collider[] buffer = new Collider[PhysicsWorld.SharedBufferSize];
    int next;
    float clock;

    [GlobalSetup]
    public void Setup()
    {
        runtime = new Runtime(seed: 7);
        var world = runtime.World;
        physics = PhysicsWorld.Of(world);
        var rng = new Random(7);
        // All placement draws from this one sequence, so adding or reordering a call changes every
        // later position and direction.
        float R(float lo, float hi) => lo + (float)rng.NextDouble() * (hi - lo);
        for (var i = 0; i < 500; i++)
        {
            var box = new GameObject(world, "Box" + i);
            box.transform.position = new Vector3(R(-100, 100), R(0, 3), R(-100, 100));
            box.transform.eulerAngles = new Vector3(0, R(0, 360), 0);
            box.AddComponent<BoxCollider>(b => b.size = new Vector3(R(1, 4), R(1, 4), R(1, 4)));
        }
        for (var i = 0; i < 300; i++)
        {
            var person = new GameObject(world, "Person" + i);
            person.transform.position = new Vector3(R(-100, 100), 1, R(-100, 100));
            person.AddComponent<CapsuleCollider>(c =>
            {
                c.radius = 0.35f;
                c.height = 1.8f;
            });
            movers.Add(person.transform);
        }
        for (var i = 0; i < Spots; i++)
        {
            centres[i] = new Vector3(R(-90, 90), 1, R(-90, 90));
            var a = R(0, MathF.Tau);
            // Nearly level and not normalised: the length lies between 1 and about 1.001.
            directions[i] = new Vector3(MathF.Cos(a), R(-0.05f, 0.05f), MathF.Sin(a));
        }
        // The capsules are moved and synchronised before the count below, so that it queries their
        // current places.
        MoveCapsules();
        physics.SyncTransforms();
        var found = 0;
        for (var i = 0; i < Spots; i++) found += Engine.Physics.Physics.OverlapSphereNonAlloc(centres[i], 15, buffer);
        // The leading slashes make BenchmarkDotNet treat the line as a remark and not as a
        // measurement.
        Console.WriteLine($"// mean colliders per overlap: {found / (float)Spots:0.0}");
    }

    void MoveCapsules()
    {
        clock += 1 / 60f;
        for (var i = 0; i < movers.Count; i++)
        {
            var t = movers[i];
            var p = t.position;
            // Each step is 0.05 m long, or 3 m/s at 60 frames, and its heading turns by one radian
            // per second. A capsule therefore circles with a radius of about 3 m and the crowd
            // never drifts away; adding i gives each its own phase.
            t.position = new Vector3(p.X + MathF.Sin(clock + i) * 0.05f, p.Y, p.Z + MathF.Cos(clock + i) * 0.05f);
        }
    }

    [Benchmark]
    public int OverlapSphereNonAlloc_r15()
    {
        next = (next + 1) & (Spots - 1);
        return Engine.Physics.Physics.OverlapSphereNonAlloc(centres[next], 15, buffer);
    }

    [Benchmark]
    public bool Raycast_100m()
    {
        next = (next + 1) & (Spots - 1);
        // The hit itself is discarded; returning the result keeps the call from being optimised
        // away.
        return Engine.Physics.Physics.Raycast(centres[next], directions[next], out _, 100);
    }

    /// <summary>What a frame pays for the moving crowd: 300 moves by code, then a whole frame with its physics step.</summary>
    [Benchmark]
    public void Frame_300_capsules_moved_and_stepped()
    {
        // Moving first gives the step 300 changed transforms to process.
        MoveCapsules();
        runtime.Step(1 / 60f);
    }
}
