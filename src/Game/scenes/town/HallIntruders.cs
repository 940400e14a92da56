using System.Numerics;
using Courtyard.Core;
using Courtyard.Opponents;
using Courtyard.Scenes.FightTest;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;

namespace Courtyard.Scenes.Town;

/// <summary>
/// A check of the school's defence: the fight-test courtyard's raiders appear in the street before
/// the school's door and run into the hall, where the students meet them. Not part of the game's
/// own flow; the window's developer keys and the tests send them.
/// </summary>
public static class HallIntruders
{
    /// <summary>How far in front of the school's door they appear.</summary>
    const float BeforeTheDoor = 6f;

    const float Spacing = 1.6f;

    static readonly FighterLook Third = new("Raider_Sora", Gender.Male, new Color(0.95f, 0.95f, 0.92f), new Color(0.1f, 0.1f, 0.12f), 1.72f);

    /// <summary>Sends <paramref name="count"/> raiders (at most three) into the hall; none, logged, in a scene without one.</summary>
    public static List<EnemyScript> Send(World world, int count = 3)
    {
        var sent = new List<EnemyScript>();
        var hall = AdvancedGameManager.Instance?.StudentHallPoint;
        if (hall == null)
        {
            world.Runtime.Log.Warning("HallIntruders: this scene has no school hall; nobody was sent.");
            return sent;
        }
        var yaw = SchoolBuilder.Yaw;
        var facing = Euler.FromEuler(0, yaw, 0);
        var door = SchoolBuilder.Position + Vector3.Transform(new Vector3(0, 0, SchoolBuilder.Depth / 2 + BeforeTheDoor), facing);
        var side = Vector3.Transform(Vector3.UnitX, facing);
        FighterLook[] looks = [FightTestPeople.PatrollerLook, FightTestPeople.SwordsmanLook, Third];
        var detect = LayerMask.GetMask("Player", "Interactable");
        for (var i = 0; i < Math.Min(count, looks.Length); i++)
        {
            var at = door + side * ((i - 1) * Spacing);
            var fighter = FighterBuilder.Build(world, looks[i], at, yaw + 180, TownLayers.People, armed: looks[i] == FightTestPeople.SwordsmanLook,
                configure: e => e.layerToDetect = detect);
            fighter.GoToTarget(hall);
            sent.Add(fighter);
        }
        world.Runtime.Log.Info($"HallIntruders: {sent.Count} raiders run into the school hall.");
        return sent;
    }
}
