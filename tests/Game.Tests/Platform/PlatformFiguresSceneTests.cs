/*
 * Plays the platform scene without a window and checks what its six fighters did. Play boots a
 * runtime from a seed, loads the scene, steps it at 60 frames a second and hands back the runtime
 * with the records it gathered on the way. The first test judges one 20-second run by those
 * records and by the fighters' own counters; the second replays shorter runs and compares where
 * everyone ended up. The scene has to be registered before it is loaded by its index.
 */
using System.Numerics;
using Courtyard;
using Courtyard.Scenes.Platform;
using Engine.Animation;
using Engine.Core;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Settings;

namespace Game.Tests.Platform;

public class PlatformFiguresSceneTests
{
    const float Delta = 1f / 60f;

    /// <summary>
    /// Walked is the path length per fighter name, SeenStates holds "name:state" strings, and Stood
    /// mixes the positions of all fighters, sampled on every tenth frame.
    /// </summary>
    sealed record Run(Runtime Runtime, PlatformFighter[] People, Dictionary<string, float> Walked, HashSet<string> SeenStates, List<Vector3> Stood);

    /// <summary>The scene built headless from the game's own data, stepped <paramref name="seconds"/>.</summary>
    static Run Play(int seed, float seconds)
    {
        var rt = GameBoot.Create(new MemoryPrefs(), seed);
        PlatformFiguresScene.Register(rt.Scenes);
        rt.Scenes.LoadNow(PlatformFiguresScene.BuildIndex);
        var people = rt.World.FindObjectsOfType<PlatformFighter>().ToArray();
        // Keyed by name, so two fighters sharing a name would make ToDictionary throw here.
        var walked = people.ToDictionary(p => p.name, _ => 0f);
        var states = new HashSet<string>();
        var stood = new List<Vector3>();
        var last = people.Select(p => p.transform.position).ToArray();
        for (var f = 0; f < (int)(seconds / Delta); f++)
        {
            rt.Step(Delta);
            for (var i = 0; i < people.Length; i++)
            {
                var at = people[i].transform.position;
                // Summed frame by frame, so a walk out and back counts both ways instead of
                // cancelling out.
                walked[people[i].name] += Vector3.Distance(at, last[i]);
                last[i] = at;
                states.Add(people[i].name + ":" + people[i].GetComponent<Animator>()!.GetCurrentStateName());
                if (f % 10 == 0) stood.Add(at);
            }
        }
        return new Run(rt, people, walked, states, stood);
    }

    [Fact]
    public void People_walk_round_the_building_strike_and_fall()
    {
        var run = Play(7, 20f);
        Assert.Empty(run.Runtime.Log.Lines.Where(l => l.Level >= Engine.Logging.LogLevel.Warning).Select(l => l.Text));
        Assert.Equal(6, run.People.Length);
        Assert.All(run.People, p => Assert.NotNull(p.GetComponent<Figure>()));

        var walkers = run.People.Where(p => p.GetComponent<FigureWalker>() != null).ToArray();
        Assert.Equal(4, walkers.Length);
        Assert.All(walkers, w =>
        {
            Assert.True(run.Walked[w.name] > 8f, $"{w.name} walked {run.Walked[w.name]:0.0} m");
            Assert.True(w.GetComponent<FigureWalker>()!.Arrivals >= 1, $"{w.name} reached no point");
            Assert.Contains(w.name + ":walk", run.SeenStates);
        });

        // Nobody walks through a wall: every sampled spot is on the walkable grid and outside the walls.
        var walls = run.Runtime.World.FindObjectsOfType<NavObstacle>().Select(o => o.GetComponent<BoxCollider>()!.bounds).ToArray();
        Assert.All(run.Stood, at =>
        {
            // The search reaches 0.3 m but the grid has to be nearer than 0.2 m: a body slightly
            // over the edge passes, one 0.25 m off fails.
            Assert.True(NavMesh.SamplePosition(at, out var hit, 0.3f) && hit.distance < 0.2f, $"{at} is off the grid");
            // Raised by a metre, since a point at floor level could lie on or under a box's lower
            // face and miss the wall.
            Assert.DoesNotContain(walls, b => b.Contains(at + new Vector3(0, 1, 0)));
        });

        Assert.True(run.People.Sum(p => p.HitEvents) >= 3);
        Assert.True(run.People.Sum(p => p.HitsLanded) >= 2);
        Assert.Contains(run.People, p => p.TimesFallen >= 1);
        Assert.Contains(run.SeenStates, s => s.EndsWith(":get-hit", StringComparison.Ordinal));
        Assert.Contains(run.SeenStates, s => s.EndsWith(":block", StringComparison.Ordinal));
        Assert.Contains(run.SeenStates, s => s.EndsWith(":fall", StringComparison.Ordinal));
        // Every strike thrown reached its hit event once, bar one still in the air at the end.
        Assert.InRange(run.People.Sum(p => p.StrikesThrown) - run.People.Sum(p => p.HitEvents), 0, run.People.Length);
    }

    [Fact]
    public void The_same_seed_gives_the_same_walks_and_another_seed_other_ones()
    {
        Vector3[] Where(int seed) => Play(seed, 8f).People.Select(p => p.transform.position).ToArray();
        var first = Where(3);
        // The comparison of positions is exact, so the slightest drift between two runs of seed 3
        // fails, while for seed 4 one differing coordinate is enough.
        Assert.Equal(first, Where(3));
        Assert.NotEqual(first, Where(4));
    }
}
