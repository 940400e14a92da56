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

    public static GameHarness Town(Action<MemoryPrefs>? fill = null)
    {
        var game = GameHarness.Town(p =>
        {
            p.SetInt("Stage", 6);
            p.SetInt("Tutorial6", 1);
            p.SetString("ENC_Money", GameHarness.Scrambled(StartingCoins.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            fill?.Invoke(p);
        });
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
