using System.Numerics;
using Courtyard.Core;
using Courtyard.Office;
using Courtyard.Roster;
using Courtyard.Students;
using Engine.Core;
using Engine.Settings;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.School;

/// <summary>The school open for students: the town at story stage 6 with the record book usable, and the desk's steps.</summary>
internal static class RoadKit
{
    public const int StartingCoins = 500;

    /// <summary>The open school at stage 6; <paramref name="ads"/> stands in for the advert service when given.</summary>
    public static GameHarness Town(Action<MemoryPrefs>? fill = null, Courtyard.Services.IAdsService? ads = null)
    {
        var game = GameHarness.Town(p =>
        {
            p.SetInt("Stage", 6);
            p.SetInt("Tutorial6", 1);
            p.SetString("ENC_Money", GameHarness.Scrambled(StartingCoins.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            fill?.Invoke(p);
        }, boot: ads == null ? null : rt => rt.SetService(ads));
        game.Frames(2);
        return game;
    }

    public static ManagerTableScript Desk(this GameHarness game) => game.Get<ManagerTableScript>();

    public static StudentSpawner Roster(this GameHarness game) => game.Get<StudentSpawner>();

    /// <summary>Steps until an applicant stands in the first waiting place; fails after <paramref name="seconds"/>.</summary>
    public static StudentScript WaitForApplicant(this GameHarness game, float seconds = 300f)
    {
        for (var t = 0f; t < seconds; t += 0.5f)
        {
            game.Advance(0.5f);
            if (game.Desk().Queue1.StudentCandidate is { hasPath: false, isTriggered: true } s) return s;
        }
        throw new Xunit.Sdk.XunitException($"No applicant reached the desk in {seconds} s.");
    }

    /// <summary>A candidate made from the first template, standing in the first waiting place.</summary>
    public static StudentScript Applicant(this GameHarness game, RecordType wants = RecordType.Junior)
    {
        var desk = game.Desk();
        var roster = game.Roster();
        var go = game.World.Instantiate(roster.StudentTemplates[0].Prefab, desk.Queue1.Order!.position, desk.Queue1.Order.rotation);
        var s = go.GetComponent<StudentScript>()!;
        s.Name = "Applicant";
        s.recordType = wants;
        s.currentStatus = Status.InQueue;
        // Already arrived: it takes no place of its own.
        s.isTriggered = true;
        roster.SpawnedStudents.Add(go);
        go.SetActive(true);
        desk.Queue1.StudentCandidate = s;
        game.Frames(1);
        return s;
    }

    /// <summary>Registered students that only count on the roster (no record, no body).</summary>
    public static void FillRoster(this GameHarness game, int count, bool helpers = false)
    {
        for (var i = 0; i < count; i++)
            game.Roster().CurrentStudentList.Add(new GameObject(game.World, "Listed" + i).AddComponent<StudentScript>(s =>
            {
                s.currentStatus = Status.Registered;
                s.isHelper = helpers;
            }));
    }

    /// <summary>The player walks up to the desk, sits down, and waits for the move to end.</summary>
    public static void SitAtDesk(this GameHarness game)
    {
        var desk = game.Desk();
        game.Place(desk.Transform_Standing!.position, Euler.ToEuler(desk.Transform_Standing.rotation).Y);
        game.LookAt(desk.transform.position + new Vector3(0, 0.5f, 0));
        game.Advance(0.6f);
        game.Interact();
        game.Advance(ManagerTableScript.SitMoveLength + 0.1f);
    }
}
