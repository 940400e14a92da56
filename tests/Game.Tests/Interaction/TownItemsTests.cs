/*
 * Uses the town's own items the way a player does: Approach stands him in front of one until the
 * crosshair has picked it, and only then is the interact key pressed. The tests follow the result
 * through the interface, the stored money and a restart.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Interaction;
using Engine.Core;
using Engine.UI;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.Interaction;

// The things to use in front of the player's home, through the crosshair and the interact key.
public class TownItemsTests
{
    static readonly string[] Items = ["MoneyBag", "HealthPotion", "Bell", "OldPlank", "Dirt", "OldCart"];

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_town_items_appear_once_the_prologue_is_over(int stage, bool shown)
    {
        var game = GameHarness.Town(p => p.SetInt("Stage", stage));
        game.Frames(2);
        foreach (var name in Items)
        {
            // The lookup must also return inactive objects, because at stage 0 the items exist but
            // are hidden.
            var item = game.Find(name)!.GetComponent<ItemScript>()!;
            // The name is compared along with the state so that a failure shows which item is
            // wrong.
            Assert.Equal((name, shown), (name, item.gameObject.activeInHierarchy));
        }
    }

    /// <summary>Stands the player 1.2 m from an object, facing it, and lets the crosshair find it.</summary>
    static ItemScript Approach(GameHarness game, string name)
    {
        var item = game.Find(name)!.GetComponent<ItemScript>()!;
        var centre = item.GetComponent<Engine.Physics.BoxCollider>()!.bounds.center;
        // The player stands on the +Z side and is turned by 180 degrees to look back at the item.
        game.Place(new Vector3(centre.X, 0.2f, centre.Z + 1.2f), 180);
        game.LookAt(centre);
        game.Sight();
        // The interact key acts on what the crosshair holds, so a blocked view is caught here
        // instead of as a puzzling failure later.
        Assert.Same(item, game.Hero().InteractedItems);
        return item;
    }

    [Fact]
    public void The_money_bag_is_named_by_the_crosshair_and_the_interact_key_picks_it_up_for_its_coins_once()
    {
        var game = ItemDispatchTests.Town();
        Approach(game, "MoneyBag");
        Assert.Equal("Money Bag", game.Widget<Text>("Text_Info_0").text);
        Assert.Equal("Grab", game.Widget<Image>("Image_Interaction1").sprite);

        game.Interact();

        Assert.Equal(Courtyard.Scenes.Town.TownItemsBuilder.MoneyBagCoins, GameInfo.GetMoney(0));
        Assert.Equal("+25", game.Widget<Text>("Text_SpendGetNotification").text);
        Assert.Null(game.Find("MoneyBag"));

        // A found bag is found once: the next start has no bag to grab again.
        var again = game.Restart(2);
        again.Frames(2);
        Assert.Null(again.Find("MoneyBag"));
        Assert.NotNull(again.Find("Bell"));
        // The coins came back from storage and were not paid a second time.
        Assert.Equal(Courtyard.Scenes.Town.TownItemsBuilder.MoneyBagCoins, GameInfo.GetMoney(0));
    }

    [Fact]
    public void The_cart_carries_its_rider_along_the_road_and_the_get_off_button_sets_him_down()
    {
        var game = ItemDispatchTests.Town();
        var cart = Approach(game, "OldCart");
        var start = cart.transform.position;

        game.Interact();
        Assert.True(game.Hero().isOnOldCart);
        Assert.True(game.Widget<Button>("Button_GetOffCart").activeSelf);
        game.Advance(3f);
        Assert.True(cart.transform.position.X > start.X + 5, "the cart drives east");
        // While riding, the player's position is exactly the cart's, so he moves with it and not
        // merely near it.
        Assert.Equal(cart.transform.position, game.Position());

        Assert.True(game.Click("Button_GetOffCart"));
        Assert.False(game.Hero().isOnOldCart);
        Assert.False(game.Widget<Button>("Button_GetOffCart").activeSelf);
        // Taken right after getting off: over the next 2 s the cart must gain more than 2 units on
        // him while his own X changes by less than 0.5.
        var left = game.Position();
        game.Advance(2f);
        Assert.True(Vector3.Distance(cart.transform.position, game.Position()) > 2, "the cart drives on without him");
        Assert.True(Math.Abs(game.Position().X - left.X) < 0.5f);
    }
}
