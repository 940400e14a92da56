using System.Numerics;
using Courtyard.Core;
using Courtyard.Opponents;
using Courtyard.Player;
using Courtyard.Scenes.FightTest;
using Courtyard.Students;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Game.Tests.Harness;

namespace Game.Tests.Opponents;

/// <summary>The fight-test courtyard emptied of its own people, with ways to place fighters, students and the player.</summary>
internal static class FightKit
{
    public static readonly Vector3 Centre = new(0, 0, 0);

    /// <summary>The courtyard after its first frames, its fighters and students sent away, the player at the centre.</summary>
    public static GameHarness Empty(Action<Engine.Settings.MemoryPrefs>? fill = null)
    {
        var game = GameHarness.FightTest(fill);
        // Past the player's gap between two hits, which counts from the start.
        game.Advance(1);
        foreach (var f in game.World.FindObjectsOfType<EnemyScript>()) f.gameObject.SetActive(false);
        foreach (var s in game.World.FindObjectsOfType<StudentScript>()) s.gameObject.SetActive(false);
        game.Player().transform.position = Centre;
        return game;
    }

    public static HeroPlayerScript Player(this GameHarness game) => game.Get<HeroPlayerScript>();

    static int made;

    /// <summary>A plain fighter (5 damage, 100 health, no school) at a point, facing the centre, after its first frame.</summary>
    public static EnemyScript Fighter(this GameHarness game, Vector3 at, Action<EnemyScript>? configure = null, Action<GameObject>? equip = null,
        bool armed = false)
    {
        var look = new FighterLook("Probe_" + ++made, Gender.Male, Color.White, Color.Black);
        var to = Centre - at;
        var yaw = MathF.Atan2(to.X, to.Z) * 180 / MathF.PI;
        var fighter = FighterBuilder.Build(game.World, look, at, yaw, FightTestScene.PeopleLayer, armed, equip, e =>
        {
            e.layerToDetect = LayerMask.GetMask("Player", "People");
            configure?.Invoke(e);
        });
        game.Frames(1);
        return fighter;
    }

    /// <summary>A registered student of the player at a point.</summary>
    public static StudentScript Student(this GameHarness game, Vector3 at, Action<StudentScript>? configure = null)
    {
        var go = new GameObject(game.World, "Student_Probe_" + ++made) { tag = EnemyScript.StudentTag, layer = FightTestScene.PeopleLayer };
        go.transform.position = at;
        go.AddComponent<CapsuleCollider>(c =>
        {
            c.radius = 0.35f;
            c.height = 1.8f;
            c.center = new Vector3(0, 0.9f, 0);
        });
        var student = go.AddComponent<StudentScript>(s =>
        {
            s.currentStatus = Status.Registered;
            configure?.Invoke(s);
        });
        game.Frames(1);
        return student;
    }

    /// <summary>Runs the fighter's foe search in the next frame.</summary>
    public static void SearchNow(this GameHarness game, EnemyScript fighter)
    {
        fighter.lastCheckForRealize = -10;
        game.Frames(1);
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
