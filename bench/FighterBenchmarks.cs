using BenchmarkDotNet.Attributes;
using Courtyard.Opponents;
using Courtyard.Scenes.FightTest;
using Engine.Core;
using Engine.Settings;

namespace Courtyard.Bench;

/// <summary>
/// The fight-test courtyard with a field of 100 fighters far from the player, idling, patrolling
/// and searching once a second: one whole frame, the same scene's frame without them (the rest of
/// the scene), and one fighter's foe search.
/// </summary>
[MemoryDiagnoser]
public class FighterBenchmarks
{
    const int Crowd = 100;
    const int SceneIndex = 99;
    const float Delta = 1f / 60f;

    Runtime crowd = null!;
    Runtime empty = null!;
    EnemyScript[] fighters = [];
    int next;

    static Runtime Scene(int count)
    {
        var rt = GameBoot.Create(new MemoryPrefs(), seed: 11);
        rt.Scenes.Register(SceneIndex, "FighterBench", world => FightTestScene.Build(world, count, courtyardPeople: false));
        rt.Scenes.LoadNow(SceneIndex);
        Runtime.Current = rt;
        // Past the start-up, the first paths and the first decisions: the steady state.
        for (var i = 0; i < 60 * 30; i++) rt.Step(Delta);
        return rt;
    }

    [GlobalSetup]
    public void Setup()
    {
        empty = Scene(0);
        crowd = Scene(Crowd);
        fighters = crowd.World.FindObjectsOfType<EnemyScript>();
    }

    [Benchmark(Baseline = true)]
    public void FrameWithoutFighters()
    {
        Runtime.Current = empty;
        empty.Step(Delta);
    }

    [Benchmark]
    public void FrameWithHundredFighters()
    {
        Runtime.Current = crowd;
        crowd.Step(Delta);
    }

    [Benchmark]
    public int FoeSearchOfOneFighter()
    {
        Runtime.Current = crowd;
        var f = fighters[next++ % fighters.Length];
        return f.ListFoes();
    }
}
