/*
 * Finds a prop by name in the world, stands the player beside it at height 0.1 and turns the view
 * to it. GoTo takes its row from the Spots table and reads the prop's position at the time of the
 * call. If the prop, player or look is missing, it returns false before changing anything.
 */
using System.Numerics;
using Courtyard.Player;
using Engine.Core;

namespace Courtyard.Desktop;

/// <summary>Where a developer's check stands the player to look at a prop: in front of it, on the side it faces.</summary>
static class PropSpots
{
    /// <summary>
    /// From points from the prop to the standing place, and only its direction counts; Shift moves
    /// both that place and the point looked at.
    /// </summary>
    public readonly record struct Spot(string Name, Vector3 From, float Distance, float Height = 0.5f, Vector3 Shift = default);

    public static readonly Spot[] Spots =
    [
        new("Home_Chest", Vector3.UnitZ, 1.3f),
        new("Home_ChestOfDrawers", -Vector3.UnitX, 1.3f),
        new("Home_Wardrobe", Vector3.UnitX, 1.8f, 1f),
        // The school's doorway, between its two leaves.
        new("ShopDoor", -Vector3.UnitZ, 4f, 1.5f, new Vector3(-1.5f, 0, 0)),
        new("KatanaInKatanaArea", Vector3.UnitZ, 1.6f, 0f),
        new("Bamboos", Vector3.UnitZ, 5f, 0.8f),
        new("Bin", Vector3.UnitZ, 2.5f, 0.3f),
        new("HidingSpot", Vector3.UnitZ, 2.5f, 0.6f),
        new("HealingZone", Vector3.UnitZ, 3f, -0.6f),
        new("Parchment_8", Vector3.UnitZ, 1.2f, 0f),
        new("CardboardBox", Vector3.UnitZ, 1.2f, 0.1f),
    ];

    public static bool GoTo(World world, int index)
    {
        var spot = Spots[index];
        var target = world.Find(spot.Name);
        var player = HeroPlayerScript.Instance;
        var look = TouchpadFPSLook.Instance;
        if (target == null || player == null || look == null) return false;
        var at = target.transform.position + spot.Shift;
        var feet = new Vector3(at.X, 0.1f, at.Z) + Vector3.Normalize(spot.From) * spot.Distance;
        player.transform.position = feet;
        var lookAt = at + new Vector3(0, spot.Height, 0);
        var d = lookAt - look.transform.position;
        // Yaw is 0 towards +Z and 90 towards +X. Pitch is negated, so a point below the eye gives
        // a positive v: d = (0, -1, 1) gives h 0 and v 45.
        look.h = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
        look.v = -MathF.Asin(d.Y / d.Length()) * 180f / MathF.PI;
        look.UpdateCameraSecretly();
        return true;
    }
}
