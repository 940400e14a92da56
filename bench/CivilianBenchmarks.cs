using System.Numerics;
using BenchmarkDotNet.Attributes;
using Courtyard.Core;
using Courtyard.Scenes;
using Courtyard.Scenes.Prefabs;
using Courtyard.Scenes.Town;
using Courtyard.Town;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Settings;

namespace Courtyard.Bench;

/// <summary>
/// The town at noon with 100 townspeople strolling between its points (the shipped ones and more
/// of the same kind), none hidden by distance, against the same town without any: one whole frame
/// of each. The weather is held dry in both, so the figures are the people's.
/// </summary>
[MemoryDiagnoser]
public class CivilianBenchmarks
{
    const int Crowd = 100;
    const float Delta = 1f / 60f;

    Runtime crowd = null!;
    Runtime empty = null!;

    static Runtime Town(int people)
    {
        var prefs = new MemoryPrefs();
        prefs.SetInt("Stage", 7);
        prefs.SetFloat("Time", 43_200f);
        var rt = GameBoot.Create(prefs, seed: 11);
        rt.Launch();
        rt.Scenes.LoadNow(GameScenes.Town);
        Runtime.Current = rt;
        var world = rt.World;
        rt.Step(Delta);
        world.FindObjectOfType<EasyObjectActivatorByDistance>()!.CancelInvoke();
        world.FindObjectOfType<WeatherManager>()!.enabled = false;
        world.FindObjectOfType<WeatherManager>()!.rainParticleSystem!.Stop();
        var routine = world.FindObjectOfType<NPCManager>()!;
        if (people == 0)
        {
            foreach (var c in routine.Civilians) world.Destroy(c.gameObject);
            routine.Civilians.Clear();
        }
        var controller = SceneAnimators.Load(world, TownPeopleBuilder.ControllerName, "bench");
        var layer = LayerMask.NameToLayer("Interactable");
        for (var i = routine.Civilians.Count; i < people; i++)
        {
            using (world.HoldWaking())
            {
                var look = new CivilianLook(i % 2 == 0 ? Gender.Male : Gender.Female, new Color(0.4f, 0.5f, 0.6f), Color.Black, new Color(0.9f, 0.7f, 0.6f), 1.7f);
                routine.Civilians.Add(CivilianPrefab.Build(world, "Bench_" + i, look, controller, layer, Vector3.Zero, 0, false, false, null, c =>
                {
                    c.Conversations = ["Civilian_Talk_1"];
                    c.canBeDrunk = false;
                }));
            }
        }
        // Past the start-up, the first paths and the first pauses: the steady stroll.
        for (var i = 0; i < 60 * 30; i++) rt.Step(Delta);
        return rt;
    }

    [GlobalSetup]
    public void Setup()
    {
        empty = Town(0);
        crowd = Town(Crowd);
    }

    [Benchmark(Baseline = true)]
    public void TownFrameWithoutTownspeople()
    {
        Runtime.Current = empty;
        empty.Step(Delta);
    }

    [Benchmark]
    public void TownFrameWithHundredTownspeople()
    {
        Runtime.Current = crowd;
        crowd.Step(Delta);
    }
}
