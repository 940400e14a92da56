/*
 * Tests the water counter's coins and cups through its own methods and through a player's click,
 * and the cleaning of dirt spots by a held brush. The counter tests write money and saved cups
 * into the preferences while the town is being set up, then place a counter on the floor and
 * compare lit cups, money and the saved amount. The dirt test has the office create a spot, cleans
 * it through simulated input and then refreshes the office's list.
 */
using System.Globalization;
using System.Numerics;
using Courtyard;
using Courtyard.Core;
using Courtyard.Equipment;
using Courtyard.Interaction;
using Courtyard.Player;
using Courtyard.Scenes.Prefabs;
using Engine.Core;
using Engine.Localisation;
using Engine.Timing;
using Engine.UI;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.School;

public class WaterCounterTests
{
    const string Counter = "Water Counter";

    static GameHarness Town(int coins, int savedCups = 0) => RoadKit.Town(p =>
    {
        // Money is stored as scrambled text, so the coins are formatted without regard to culture
        // and scrambled before they are saved.
        p.SetString("ENC_Money", GameHarness.Scrambled(coins.ToString(CultureInfo.InvariantCulture)));
        // The 0 in the key is the equipment index of the first counter placed. With no saved cups
        // the key is left out, as in a town where the counter is new.
        if (savedCups > 0) p.SetInt(Counter + "0_BardakAmount", savedCups);
    });

    static TezgahScript Place(GameHarness game, int spot = 0) => game.PlaceKind(Counter, game.OnTheFloor(spot)).GetComponent<TezgahScript>()!;

    /// <summary>
    /// A cup counts when its object is active; the Bardaks list holds the unlit cups too.
    /// </summary>
    static int CupsOn(TezgahScript t) => t.Bardaks.Count(c => c.activeSelf);

    // coins, cups already on (-1: all) -> cups added, coins left, the money warning
    [Theory]
    [InlineData(5, 0, 1, 4, false)]
    [InlineData(1, 2, 1, 0, false)]
    [InlineData(0, 0, 0, 0, true)]
    [InlineData(5, -1, 0, 5, false)]
    public void A_cup_costs_a_coin_needs_one_and_a_full_counter_takes_none(int coins, int on, int added, int coinsLeft, bool warned)
    {
        var game = Town(coins);
        var counter = Place(game);
        var before = on < 0 ? counter.Bardaks.Count : on;
        // Cups are lit directly, past the counter's own methods, so nothing is saved here. That is
        // why the saved amount below is still 0 in the rows where no cup is added.
        for (var i = 0; i < counter.Bardaks.Count; i++) counter.Bardaks[i].SetActive(i < before);

        // With 1 coin and 2 cups on, this lights the third, saves 3 and leaves 0 coins. With a
        // full counter the 5 coins stay and no warning is shown.
        counter.AddABardak();

        Assert.Equal((before + added, coinsLeft), (CupsOn(counter), GameInfo.GetMoney(0)));
        Assert.Equal(added > 0 ? before + added : 0, game.Prefs.GetInt(Counter + "0_BardakAmount"));
        Assert.Equal(warned, game.Get<Courtyard.UI.GameCanvas>().Panel_WarningPanel!.activeSelf);
        if (warned) Assert.Equal(Loc.Get(WordIDs.Warning_InsufficientMoney), game.Widget<Text>("Text_Warning").text);
    }

    [Fact]
    public void A_student_pays_two_coins_a_cup_and_an_empty_counter_gives_nothing()
    {
        var game = Town(10, savedCups: 1);
        var counter = Place(game);
        Assert.True(counter.isThereAnyAvailableDrink());

        counter.UseABardak();
        // The second use meets an empty counter. Money ends at 10 + 2 = 12 rather than 14, and the
        // single resource event below shows that this use reports nothing either.
        counter.UseABardak();

        Assert.Equal((0, 12), (CupsOn(counter), GameInfo.GetMoney(0)));
        Assert.False(counter.isThereAnyAvailableDrink());
        Assert.Equal(0, game.Prefs.GetInt(Counter + "0_BardakAmount"));
        Assert.Single(game.Analytics.ResourceEvents, e => e.ItemType == SpendReasons.DrinkingWaterByStudent);
    }

    [Fact]
    public void The_saved_cups_come_back_on_their_counter_and_a_new_slot_starts_empty()
    {
        var game = Town(10, savedCups: 2);
        var first = Place(game);
        var second = Place(game, 1);

        Assert.Equal(0, first.GetComponent<PhysicalEquipmentDetails>()!.equipmentIndex);
        Assert.Equal(new[] { true, true }, first.Bardaks.Take(2).Select(c => c.activeSelf));
        // Together with the line above, this means the two lit cups are the first two of the list,
        // so cups return in list order.
        Assert.Equal(2, CupsOn(first));
        Assert.Equal(0, CupsOn(second));
    }

    [Fact]
    public void A_click_on_the_counter_adds_a_cup_and_lets_the_next_interaction_come_sooner()
    {
        var game = Town(10);
        var counter = Place(game);
        var box = counter.GetComponent<Engine.Physics.BoxCollider>()!.bounds;
        // Stands the player 1.3 in front of the counter's centre along z, just above the bottom of
        // its box, so the look that follows meets the counter.
        game.Place(box.center + new Vector3(0, -box.extents.Y + 0.05f, -1.3f), 0);
        game.LookAt(box.center);
        game.Sight();
        Assert.Same(counter.GetComponent<ItemScript>(), game.Hero().InteractedItems);

        game.Input().Click();
        game.Frames(2);

        Assert.Equal((1, 9), (CupsOn(counter), GameInfo.GetMoney(0)));
        // Two frames alone would leave a much smaller gap. The click must therefore have set
        // LastInteractedTime back by nearly half a second, which is what shortens the wait.
        Assert.InRange(Time.time - game.Hero().LastInteractedTime, 0.4f, 0.5f);
    }

    [Fact]
    public void A_dirt_spot_is_cleaned_by_holding_the_brush_on_it_and_the_office_forgets_it()
    {
        var game = RoadKit.Town();
        var office = game.Office();
        var anchor = new GameObject(game.World, "Anchor").transform;
        anchor.position = game.OnTheFloor(0);
        office.CreateDirt(anchor);
        var spot = Assert.Single(office.CurrentDirts);
        Assert.Equal(DirtPrefabs.CleaningSteps, spot.GetComponent<ItemToMaintainScript>()!.duration);
        game.Get<FPSHandRotator>().Switch_Hand(Hand_Type.Clean, false);
        var at = spot.transform.position;
        game.Place(at + new Vector3(0, 0, -1.1f), 0);
        game.LookAt(at);
        game.Sight();
        Assert.Same(spot.GetComponent<ItemScript>(), game.Hero().InteractedItems);

        game.Input().HoldMouse();
        // Allows a quarter second for every step of the spot's duration and 0.6 s to spare, with
        // the button held throughout.
        game.Advance(DirtPrefabs.CleaningSteps * 0.25f + 0.6f);
        game.Input().ReleaseMouse();
        game.Frames(1);

        Assert.False(spot.IsAlive());
        // The hold outlasts the cleaning, so a count of 1 also shows that the extra time does not
        // finish the job twice.
        Assert.Equal(1, game.Get<Dusklore.AudioManager>().Played.Count(p => p.Clip == "Audio_PressAndHoldMaintainDone"));
        // The destroyed spot is looked for in the office's list only after this refresh, the step
        // that is expected to drop it.
        office.RefreshShop();
        Assert.Empty(office.CurrentDirts);
    }
}
