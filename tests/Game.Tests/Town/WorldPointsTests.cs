/*
 * Checks which spawn points, targets and doors CityPointsManager may choose, judged by distance.
 * Points builds a world with the lists laid out along the x axis, so that a point's x is also its
 * distance from the origin and names it in the assertions. As the choice is random, a test draws
 * many times and compares the set of points seen with the set allowed. That catches both a point
 * that should not be chosen and one that never is.
 */
using System.Numerics;
using Courtyard.Town;
using Engine.Core;
using Engine.Settings;

namespace Game.Tests.Town;

public class WorldPointsTests
{
    /// <summary>
    /// Enough draws to see every choice. If 15 points are equally likely, a given one is missed 400
    /// times running with a chance of (14/15)^400, about one in a million million.
    /// </summary>
    const int Draws = 400;

    // A bare world without a player: distances count from the origin. Points lie along +x at 1, 2, 3, ...
    static (Runtime rt, CityPointsManager city) Points(int spawns = 0, int targets = 0, Action<World, CityPointsManager>? more = null, bool gateDown = false)
    {
        var prefs = new MemoryPrefs();
        // Written before the runtime and the manager exist, because the manager looks at the gate
        // only while it is being set up.
        if (gateDown) prefs.SetInt("GardenGateDestroyed", 1);
        var rt = new Runtime(prefs);
        Runtime.Current = rt;
        // The lists are filled in the set-up callback, so they are there when the manager starts;
        // garden points added later would not be joined to the town's.
        var city = new GameObject(rt.World, "Points").AddComponent<CityPointsManager>(c =>
        {
            c.SpawnPoints = Line(rt.World, "Spawn", spawns);
            c.TargetPoints = Line(rt.World, "Target", targets);
            more?.Invoke(rt.World, c);
        });
        return (rt, city);
    }

    /// <summary>
    /// Places n points one unit apart, so n = 3 gives x = 1, 2, 3, and from = 100 puts them where
    /// no town point lies.
    /// </summary>
    static List<Transform> Line(World world, string name, int n, float from = 1f, float z = 0f) =>
        Enumerable.Range(0, n).Select(i => Point(world, name + i, new Vector3(from + i, 0, z))).ToList();

    static Transform Point(World world, string name, Vector3 at)
    {
        var go = new GameObject(world, name);
        go.transform.position = at;
        return go.transform;
    }

    [Fact]
    public void A_far_spawn_is_among_the_26th_to_35th_farthest_points_and_within_the_jitter()
    {
        // 40 points at x = 1..40: the farthest first are 40, 39, ...; the 26th to 35th are x = 15..6.
        var (_, city) = Points(spawns: 40);
        var seen = new HashSet<float>();
        for (var i = 0; i < Draws; i++)
        {
            var p = city.GetRandomSpawnPoint(farFromPlayer: true);
            // The jitter of up to 1.5 can round a point to a neighbour's x, so this set measures
            // the spread of the spawns and not exactly which points were used.
            var x = MathF.Round(p.X);
            Assert.InRange(p.X, 6 - 1.5f, 15 + 1.5f);
            Assert.InRange(p.Z, -1.5f, 1.5f);
            Assert.Equal(0f, p.Y);
            seen.Add(x);
        }
        Assert.True(seen.Count >= 8, "far spawns should spread over the ten points, saw " + seen.Count);
    }

    [Theory]
    [InlineData(20, 15)]
    [InlineData(6, 6)]
    public void A_far_target_is_one_of_the_15_farthest_or_any_of_fewer(int points, int choices)
    {
        var (_, city) = Points(targets: points);
        var chosen = Enumerable.Range(0, Draws).Select(_ => city.GetRandomTargetPoint(true)!.position.X).ToHashSet();
        // For 20 points and 15 choices the expected x run from 6 to 20; for 6 points all of 1 to 6
        // are expected.
        Assert.Equal(Enumerable.Range(points - choices + 1, choices).Select(x => (float)x).ToHashSet(), chosen);
    }

    [Fact]
    public void Points_at_equal_distance_keep_their_list_order()
    {
        // Twenty points 10 m from the origin every way: the 15 "farthest" are the first 15 listed.
        var (rt, city) = Points();
        Vector3[] ways = [new(10, 0, 0), new(0, 0, 10), new(-10, 0, 0), new(0, 0, -10)];
        // Four places are shared by twenty points, five to each, all at distance 10.
        city.TargetPoints = Enumerable.Range(0, 20).Select(i => Point(rt.World, "Ring" + i, ways[i % 4])).ToList();
        // Compared by list index, since points 0, 4, 8, 12 and 16 have the same position.
        var chosen = Enumerable.Range(0, Draws).Select(_ => city.TargetPoints.IndexOf(city.GetRandomTargetPoint(true)!)).ToHashSet();
        // Holds only if the sort by distance is stable; otherwise one of points 15 to 19 could
        // move up among the first fifteen.
        Assert.Equal(Enumerable.Range(0, 15).ToHashSet(), chosen);
    }

    [Theory]
    [InlineData(10, 5)]
    [InlineData(3, 3)]
    public void A_person_goes_home_through_one_of_the_five_nearest_doors(int doors, int choices)
    {
        // The person stands at x = 0.5, so the doors at x = 1, 2, ... are nearest first.
        var (rt, city) = Points(more: (w, c) => c.Doors2 = Line(w, "Door", doors));
        var person = Point(rt.World, "Person", new Vector3(0.5f, 0, 0));
        var chosen = Enumerable.Range(0, Draws).Select(_ => city.GetRandomDoor2(person)!.position.X).ToHashSet();
        Assert.Equal(Enumerable.Range(1, choices).Select(x => (float)x).ToHashSet(), chosen);
        Assert.Empty(city.Doors);
        // Doors and Doors2 are separate lists: filling one leaves the other empty, and a draw from
        // an empty list gives null.
        Assert.Null(city.GetRandomDoor(person));
    }

    [Fact]
    public void Without_a_person_any_door_can_be_chosen()
    {
        var (_, city) = Points(more: (w, c) => c.Doors = Line(w, "Door", 8));
        // With null there is nobody to measure from, so all eight doors are open to choice and not
        // just the nearest five.
        var chosen = Enumerable.Range(0, Draws).Select(_ => city.GetRandomDoor(null)).ToHashSet();
        Assert.Equal(8, chosen.Count);
    }

    [Theory]
    [InlineData(true, 7, 5)]
    [InlineData(false, 5, 3)]
    public void The_garden_joins_the_town_at_the_start_once_its_gate_is_down(bool gateDown, int spawns, int targets)
    {
        var (rt, city) = Points(spawns: 5, targets: 3, gateDown: gateDown, more: (w, c) =>
        {
            c.SpawnPoints_Garden = Line(w, "GardenSpawn", 2, from: 100);
            c.TargetPoints_Garden = Line(w, "GardenTarget", 2, from: 100);
        });
        Assert.Equal(spawns, city.SpawnPoints.Count);
        Assert.Equal(targets, city.TargetPoints.Count);
        if (gateDown)
        {
            // Index 5 is the first place after the five town spawns, so the garden's points are
            // appended and the town's keep their places.
            Assert.Equal(100f, city.SpawnPoints[5].position.X);
            // One draw at x = 100 or beyond is enough to show that the joined points are really
            // used and not merely listed.
            Assert.Contains(Enumerable.Range(0, Draws), _ => city.GetRandomTargetPoint(false)!.position.X >= 100);
        }
        // Knocking the gate down later changes nothing until the next scene.
        rt.Prefs.SetInt("GardenGateDestroyed", 1);
        rt.Step(1 / 60f);
        // With the gate up, the count must stay 5 although the setting has changed; with it down,
        // it must stay 7, so the garden is not joined twice.
        Assert.Equal(spawns, city.SpawnPoints.Count);
    }
}
