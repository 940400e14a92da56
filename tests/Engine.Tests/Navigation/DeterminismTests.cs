/*
 * Checks that a simulation run is repeatable. Run builds a yard, draws starts and targets from the
 * runtime's seeded source and records path corners and positions. The test compares two runs of
 * seed 42 exactly, then one of seed 43.
 */
using System.Numerics;
using Engine.Core;
using Engine.Navigation;

namespace Engine.Tests.Navigation;

public class DeterminismTests
{
    /// <summary>A yard with a few walls and eight agents sent to random points by the game's seeded random source.</summary>
    static (List<Vector3[]> corners, List<Vector3> track) Run(int seed)
    {
        var s = new NavScene(seed);
        s.Floor(Vector3.Zero, 30, 30);
        s.Wall(new Vector3(0, 1, -4), new Vector3(0.3f, 2, 18));
        s.Wall(new Vector3(-7, 1, 6), new Vector3(10, 2, 0.3f));
        s.Wall(new Vector3(8, 1, 8), new Vector3(3, 2, 3));
        // Starts and targets come from this one source, so the order of draws is part of the
        // result: an extra draw shifts all later ones.
        var rng = s.Runtime.Rng;
        var agents = new List<NavMeshAgent>();
        for (var i = 0; i < 8; i++) agents.Add(s.Agent(new Vector3(rng.Range(-13f, 13f), 0, rng.Range(-13f, 13f)), "A" + i));
        var track = new List<Vector3>();
        var corners = new List<Vector3[]>();
        for (var round = 0; round < 3; round++)
        {
            foreach (var a in agents) a.SetDestination(new Vector3(rng.Range(-13f, 13f), 0, rng.Range(-13f, 13f)));
            // One frame is stepped before the corners are read, so the new requests can be worked
            // out.
            s.Frames(1);
            corners.AddRange(agents.Select(a => a.path.corners));
            for (var f = 0; f < 200; f++)
            {
                s.Frames(1);
                track.AddRange(agents.Select(a => a.transform.position));
            }
        }
        return (corners, track);
    }

    [Fact]
    public void The_same_seed_and_scene_give_the_same_paths_and_positions()
    {
        var first = Run(42);
        var second = Run(42);

        Assert.Equal(first.corners.Count, second.corners.Count);
        // Each entry is an array, 3 rounds of 8 agents giving 24, and is compared corner by corner
        // without tolerance.
        for (var i = 0; i < first.corners.Count; i++) Assert.Equal(first.corners[i], second.corners[i]);
        Assert.Equal(first.track, second.track);
        // And the seed matters: another one sends the agents elsewhere.
        Assert.NotEqual(first.track, Run(43).track);
    }
}
