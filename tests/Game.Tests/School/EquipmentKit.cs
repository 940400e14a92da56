using System.Numerics;
using Courtyard.Equipment;
using Courtyard.Office;
using Courtyard.Students;
using Engine.Core;
using Game.Tests.Harness;

namespace Game.Tests.School;

/// <summary>The school at story stage 6 with equipment to place and students to train on it.</summary>
internal static class EquipmentKit
{
    public const string Bag = "Punching Bag";
    public const string Post = "Kicking Post";

    /// <summary>Places on the training floor off the mats, in the school's frame (x, z), and the world point for one.</summary>
    public static readonly Vector2[] FloorSpots = [new(-9.5f, 0f), new(-9.5f, 3.2f), new(-9.5f, -2.2f), new(9f, -1.5f)];

    public static Vector3 OnTheFloor(this GameHarness game, int spot)
    {
        var school = game.Find("SchoolBuilding")!.transform;
        var s = FloorSpots[spot];
        return school.TransformPoint(new Vector3(s.X, 0.2f, s.Y));
    }

    public static InventoryManager Inventory(this GameHarness game) => game.Get<InventoryManager>();

    public static ShopOrganizer Office(this GameHarness game) => game.Get<ShopOrganizer>();

    /// <summary>Places one of a kind as the place button does (the object, its slot, the list), facing the school's middle.</summary>
    public static PhysicalEquipmentDetails PlaceKind(this GameHarness game, string kind, Vector3 at, float yaw = -90f)
    {
        var inventory = game.Inventory();
        var row = inventory.Row(kind) ?? throw new InvalidOperationException($"No kind '{kind}'.");
        var go = game.World.Instantiate(row.PlacedTemplate!, at, Euler.FromEuler(0, yaw, 0), inventory.shop);
        inventory.SavetoSystem(go, row);
        inventory.CurrentEquipmentList.Add(go);
        game.Frames(1);
        return go.GetComponent<PhysicalEquipmentDetails>()!;
    }

    /// <summary>A registered student made from the first template, standing at the desk.</summary>
    public static StudentScript Registered(this GameHarness game)
    {
        var s = game.Applicant();
        s.Save();
        game.Advance(StudentScript.HallWalkDelay + 0.1f);
        return s;
    }

    /// <summary>Lets decisions come every frame until the student picks training equipment.</summary>
    public static void DecideUntilTraining(this GameHarness game, StudentScript s)
    {
        for (var i = 0; i < 200 && s.selectedEquipment == null; i++)
        {
            s.LastDecisionTime = -1000f;
            game.Frames(1);
        }
        if (s.selectedEquipment == null) throw new Xunit.Sdk.XunitException("The student never picked equipment.");
    }

    /// <summary>Steps until the condition holds; fails after <paramref name="seconds"/>.</summary>
    public static void Until(this GameHarness game, Func<bool> done, float seconds, string what)
    {
        for (var t = 0f; t < seconds; t += 0.25f)
        {
            if (done()) return;
            game.Advance(0.25f);
        }
        if (!done()) throw new Xunit.Sdk.XunitException($"Not within {seconds} s: {what}.");
    }
}

internal static class PickingUp
{
    /// <summary>Picks a placed object back into storage as the interaction with it does.</summary>
    public static void PickUp(this GameHarness game, PhysicalEquipmentDetails e)
    {
        var inventory = game.Inventory();
        inventory.Recover(e.Name);
        inventory.CurrentEquipmentList.Remove(e.gameObject);
        inventory.RemovefromSystem(e.transform, e.Name);
        game.World.Destroy(e.gameObject);
        game.Frames(1);
    }
}
