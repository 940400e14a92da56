using System.Numerics;
using Courtyard.Opponents;
using Courtyard.Player;
using Courtyard.Scenes.FightTest;
using Courtyard.Students;
using Engine.Core;
using Engine.Rendering;
using Engine.Settings;
using Game.Tests.Harness;
using Game.Tests.Opponents;
using Game.Tests.Player;

namespace Game.Tests.School;

/// <summary>Students who fight and learn: in the emptied fight-test courtyard, or in the town with the commands open.</summary>
internal static class SchoolFightKit
{
    /// <summary>Where the town tests gather: the street before the school, open all round.</summary>
    public static readonly Vector3 Street = new(0, 0, -4);

    static int made;

    /// <summary>A student of the courtyard's kind (walking agent, the students' controller) that knows the default move.</summary>
    public static StudentScript FightingStudent(this GameHarness game, Vector3 at, Action<StudentScript>? configure = null)
    {
        var s = FightTestPeople.Student(game.World, "Student_Fighter" + ++made, at, 0, Color.White, Color.Black, 1.75f, 50 + made,
            [game.Manager.defaultTechnic!]);
        configure?.Invoke(s);
        game.Frames(1);
        return s;
    }

    /// <summary>A fighter that only stands and takes blows: held as if stunned, it never strikes back (a disabled one would not be struck).</summary>
    public static EnemyScript Dummy(this GameHarness game, Vector3 at, int health = 1000)
    {
        var dummy = game.Fighter(at, e => e.health = health);
        dummy.isStunned = true;
        return dummy;
    }

    /// <summary>The town at story stage 6 with the commands open (tutorial 10 done), the player in the street.</summary>
    public static GameHarness Town(Action<MemoryPrefs>? fill = null)
    {
        var game = RoadKit.Town(p =>
        {
            p.SetInt("Tutorial10", 1);
            fill?.Invoke(p);
        });
        game.Place(Street, 0);
        return game;
    }

    /// <summary>A registered student of the roster's first kind, on the roster, with a record index of its own.</summary>
    public static StudentScript Registered(this GameHarness game, Vector3 at, int level = 0)
    {
        var roster = game.Roster();
        var go = game.World.Instantiate(roster.StudentTemplates[0].Prefab, at, Quaternion.Identity);
        var s = go.GetComponent<StudentScript>()!;
        s.studentIndex = 100 + ++made;
        s.Name = "Pupil" + made;
        s.Level = level;
        s.currentStatus = Status.Registered;
        go.tag = StudentScript.CharacterTag;
        roster.CurrentStudentList.Add(s);
        go.SetActive(true);
        game.Frames(1);
        return s;
    }

    /// <summary>A move of the table, by its animation.</summary>
    public static OgretiScript Move(this GameHarness game, string animationId) =>
        Array.Find(game.World.FindObjectOfType<MoveManager>()!.InBrains, m => m.AnimationID == animationId)!;
}
