using System.Numerics;
using Courtyard;
using Courtyard.Core;
using Courtyard.Roster;
using Courtyard.Scenes;
using Courtyard.Scenes.Prefabs;
using Courtyard.Story;
using Courtyard.Students;
using Courtyard.Town;
using Engine.Core;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;
using Game.Tests.Harness;

namespace Game.Tests.Town;

/// <summary>The town at a time of day and a story stage, with ways to add townspeople and students of a test's own.</summary>
internal static class TownKit
{
    /// <summary>A stretch of pavement in front of the houses, away from the player's home.</summary>
    public static readonly Vector3 Street = new(24, 0.16f, -6.5f);

    public static GameHarness Town(int stage = 7, float time = 40_000f, int speed = 0, Action<Engine.Settings.MemoryPrefs>? fill = null)
    {
        var game = GameHarness.Town(p =>
        {
            p.SetInt("Stage", stage);
            p.SetFloat("Time", time);
            fill?.Invoke(p);
        });
        game.Get<DayNightManager>().speed = speed;
        // Past the first frames and the player's half-second gap between interactions.
        game.Advance(1f);
        return game;
    }

    static int made;

    /// <summary>
    /// A townsperson of the test's own, after its first frame: standing at <paramref name="at"/> when
    /// it does not walk, otherwise at a spawn point. Its lines are the first town lines.
    /// </summary>
    public static CivilianController Civilian(this GameHarness game, Action<CivilianController>? configure = null, bool fighter = false,
        bool walks = false, Vector3? at = null, ObjectiveItem? objective = null, bool removeWhenThanked = false, bool woman = false)
    {
        var world = game.World;
        var look = new CivilianLook(woman ? Gender.Female : Gender.Male, Color.White, Color.Black, new Color(0.9f, 0.7f, 0.6f), 1.75f);
        var moves = fighter ? new CivilianFighter(50, 5, SceneAnimators.Load(world, "fighter", "test"), LayerMask.GetMask("Player", "Interactable")) : null;
        var civilian = CivilianPrefab.Build(world, "Probe" + ++made, look, SceneAnimators.Load(world, "civilian", "test"),
            LayerMask.NameToLayer("Interactable"), at ?? Street, 0f, objective != null, removeWhenThanked, moves, c =>
            {
                c.canMove = walks;
                c.canBeDrunk = false;
                c.Name = "Probe";
                c.Conversations = [nameof(WordIDs.Civilian_Talk_1), nameof(WordIDs.Civilian_Talk_2), nameof(WordIDs.Civilian_Talk_3)];
                c.DrunkConveraations = [nameof(WordIDs.Civilian_Drunk_1), nameof(WordIDs.Civilian_Drunk_2)];
                c.talkConversationInOrder = true;
                c.Objective = objective;
                configure?.Invoke(c);
            });
        game.Frames(1);
        return civilian;
    }

    /// <summary>The lines the character speech box was asked to show, in order.</summary>
    public static List<string> Said(this GameHarness game) => game.Get<Farwalk.SpeechManager>().Shown.Select(s => s.speech).ToList();

    /// <summary>A registered student of the school walking in town, in the roster.</summary>
    public static StudentScript Student(this GameHarness game, Vector3 at)
    {
        var go = new GameObject(game.World, "Student_Probe_" + ++made) { tag = StudentScript.CharacterTag };
        go.transform.position = at;
        go.AddComponent<NavMeshAgent>(a => a.stoppingDistance = 0.2f);
        var student = go.AddComponent<StudentScript>(s => s.currentStatus = Status.Registered);
        game.Get<StudentSpawner>().CurrentStudentList.Add(student);
        game.Frames(1);
        return student;
    }

    /// <summary>Steps frames until the condition holds; false after <paramref name="seconds"/>.</summary>
    public static bool Until(this GameHarness game, Func<bool> condition, float seconds)
    {
        for (var t = 0f; t < seconds; t += GameHarness.Delta)
        {
            game.Frames(1);
            if (condition()) return true;
        }
        return false;
    }
}
