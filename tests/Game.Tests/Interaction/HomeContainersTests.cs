/*
 * Plays the home's containers as a player would: walk up, aim, press the key, then reach for what
 * is inside. Approach does the walking and aiming and fails the test if the crosshair lands on
 * anything but the wanted item. The clock is advanced after each opening so that the content can
 * be targeted, and a restart checks that a bag already taken does not come back.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.Scenes.Town;
using Engine.Core;
using Engine.Physics;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.Interaction;

// The home's chest, drawer and wardrobe, through the crosshair and the interact key.
public class HomeContainersTests
{
    /// <summary>Stands the player in front of a collider's centre, on the side <paramref name="from"/> points to, and lets the crosshair find it.</summary>
    internal static ItemScript Approach(GameHarness game, Collider target, Vector3 from, float distance = 1.1f)
    {
        var centre = target.bounds.center;
        // Only the direction of the vector counts, as it is normalised; a zero vector has none and
        // would give no valid position.
        var feet = new Vector3(centre.X, 0.1f, centre.Z) + Vector3.Normalize(from) * distance;
        // The yaw faces back along the vector. For (-1, 0, 0) it is atan2(1, 0), or 90 degrees, so
        // a player standing on the -X side looks towards +X.
        game.Place(feet, MathF.Atan2(-from.X, -from.Z) * 180f / MathF.PI);
        game.LookAt(centre);
        game.Sight();
        var item = target.GetComponent<ItemScript>()!;
        Assert.Same(item, game.Hero().InteractedItems);
        return item;
    }

    [Fact]
    public void The_chest_opens_to_the_padlock_and_its_coins_are_found_once()
    {
        var game = ItemDispatchTests.Town();
        var chest = game.Find(HomeContainersBuilder.Chest)!.GetComponent<ChestScript>()!;
        Approach(game, chest.collider!, Vector3.UnitZ);
        // The chest does not open at this point; the interaction only wakes its padlock.
        game.Interact();
        var padlock = chest.Lock!;
        Assert.True(padlock.enabled);

        // The mark well clear of 0, where the engine's 0-360 reading would part needle and mark.
        var mark = padlock.lockItem!;
        mark.localEulerAngles = mark.localEulerAngles with { Z = 40 };
        padlock.angle = 40;
        game.Input().Click();
        game.Frames(2);
        Assert.True(chest.isOpened);
        game.Advance(1f);

        var bag = game.Find("Home_ChestBag")!;
        Approach(game, bag.GetComponent<Collider>()!, new Vector3(0, 0, 1), 0.9f);
        game.Interact();
        Assert.Equal(HomeContainersBuilder.ChestCoins, GameInfo.GetMoney(0));

        // Restarting checks that the taken bag was remembered, not just destroyed in the running
        // world.
        var again = game.Restart(2);
        again.Frames(2);
        Assert.Null(again.Find("Home_ChestBag"));
    }

    [Fact]
    public void The_drawer_slides_out_with_a_potion_and_the_wardrobe_opens()
    {
        var game = ItemDispatchTests.Town();
        var drawer = game.Find(HomeContainersBuilder.Drawer)!.GetComponent<DrawerScript>()!;
        Approach(game, drawer.GetComponent<Collider>()!, -Vector3.UnitX);
        game.Interact();
        game.Advance(1.1f);
        Assert.True(drawer.isOpened);

        var potion = drawer.itemInDrawer!;
        Approach(game, potion.GetComponent<Collider>()!, new Vector3(-1, 0, 0), 0.8f);
        game.Interact();
        Assert.Equal(1, game.Prefs.GetInt("Smuggler_3", 0));

        // Leaves the half-second gap after taking the potion, or the wardrobe could ignore the
        // next interaction.
        game.Advance(0.5f);
        var wardrobe = game.Find(HomeContainersBuilder.Wardrobe)!.GetComponent<CabinetScript>()!;
        Approach(game, wardrobe.GetComponent<SphereCollider>()!, Vector3.UnitX, 1.2f);
        game.Interact();
        Assert.True(wardrobe.isOpened);
        Assert.False(wardrobe.GetComponent<SphereCollider>()!.enabled);
    }
}
