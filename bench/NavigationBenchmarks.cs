using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Navigation;

namespace Courtyard.Bench;

/// <summary>
/// A 200 × 200 m town of 49 walled buildings (each with a door) and 100 agents that all ask for a
/// path to the far side of the town in the same frame.
/// </summary>
[MemoryDiagnoser]
public class NavigationBenchmarks
{
    const int Agents = 100;
    Runtime runtime = null!;
    readonly List<NavMeshAgent> agents = new();
    readonly List<Vector3> homes = new();
    readonly NavMeshPath path = new();
    int round;

    [GlobalSetup]
    public void Setup()
    {
        runtime = new Runtime(seed: 7);
        var world = runtime.World;
        Surface(world, new Vector3(0, -0.1f, 0), new Vector3(200, 0.2f, 200));
        for (var bx = 0; bx < 7; bx++)
            for (var bz = 0; bz < 7; bz++)
                Building(world, new Vector3(-84 + bx * 28, 0, -84 + bz * 28), (bx + bz) % 4);
        var rng = new Rng(7);
        for (var i = 0; i < Agents; i++)
        {
            // On the streets between the buildings.
            var x = -98 + 28 * rng.Range(0, 8) + rng.Range(-2f, 2f);
            var z = rng.Range(-95f, 95f);
            var go = new GameObject(world, "Agent" + i);
            go.transform.position = new Vector3(x, 0, z);
            agents.Add(go.AddComponent<NavMeshAgent>());
            homes.Add(go.transform.position);
        }
        NavMesh.Build(world);
        runtime.Step(1 / 60f);
    }

    static void Surface(World world, Vector3 center, Vector3 size)
    {
        var go = new GameObject(world, "Ground");
        go.transform.position = center;
        go.AddComponent<NavSurface>(s => s.size = size);
    }

    /// <summary>A 16 × 12 m building: four walls, a 1.2 m door in one of them.</summary>
    static void Building(World world, Vector3 c, int doorSide)
    {
        const float w = 16, d = 12, t = 0.3f, h = 3, door = 1.2f;
        void Wall(Vector3 center, Vector3 size)
        {
            var go = new GameObject(world, "Wall");
            go.transform.position = center + new Vector3(0, h / 2, 0);
            go.AddComponent<NavObstacle>(o => o.size = size);
        }
        void Side(Vector3 center, bool alongX, float length, bool withDoor)
        {
            var axis = alongX ? Vector3.UnitX : Vector3.UnitZ;
            Vector3 Size(float l) => alongX ? new Vector3(l, h, t) : new Vector3(t, h, l);
            if (!withDoor)
            {
                Wall(center, Size(length));
                return;
            }
            var part = (length - door) / 2;
            Wall(center - axis * (door / 2 + part / 2), Size(part));
            Wall(center + axis * (door / 2 + part / 2), Size(part));
        }
        Side(c + new Vector3(0, 0, -d / 2), true, w, doorSide == 0);
        Side(c + new Vector3(0, 0, d / 2), true, w, doorSide == 1);
        Side(c + new Vector3(-w / 2, 0, 0), false, d, doorSide == 2);
        Side(c + new Vector3(w / 2, 0, 0), false, d, doorSide == 3);
    }

    /// <summary>Every agent asks for a path across the town; the next frame computes all 100 and moves them.</summary>
    [Benchmark]
    public void RepathHundredAgentsInOneFrame()
    {
        round++;
        for (var i = 0; i < agents.Count; i++)
        {
            var h = homes[(i + 37 * round) % homes.Count];
            agents[i].SetDestination(new Vector3(-h.X, 0, -h.Z));
        }
        runtime.Step(1 / 60f);
    }

    /// <summary>The same hundred paths through the query alone, without the agents' step.</summary>
    [Benchmark]
    public int CalculateHundredPaths()
    {
        Runtime.Current = runtime;
        round++;
        var corners = 0;
        for (var i = 0; i < agents.Count; i++)
        {
            var from = homes[i];
            var h = homes[(i + 37 * round) % homes.Count];
            NavMesh.CalculatePath(from, new Vector3(-h.X, 0, -h.Z), NavMesh.AllAreas, path);
            corners += path.cornerCount;
        }
        return corners;
    }

    /// <summary>Building the whole town's grid from scratch (done once, at the first query after loading).</summary>
    [Benchmark]
    public bool BuildTownGrid()
    {
        var navigation = NavigationSystem.Of(runtime.World);
        navigation.Invalidate();
        return navigation.Build();
    }
}
