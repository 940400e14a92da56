/*
 * Checks the panel that offers the player's tools, boosters and quick service, and what opening
 * and closing it does to his mode, movement and stock. Town builds a saved game and hands back the
 * harness with its MechanicSelectionManager, and the tests then call the manager's click methods
 * or press the real button. Stock is kept in the "Smuggler_" preferences, so these are seeded
 * before the start and read again afterwards. Boosters take effect only after the sips, so the
 * tests advance past 2 * SipSeconds before they look.
 */
using Courtyard;
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Game.Tests.Flow;
using Game.Tests.Harness;
using Game.Tests.School;

namespace Game.Tests.Player;

public class ModePanelTests
{
    /// <summary>
    /// The fill callback runs after the stage is written, so a test can add preferences or replace
    /// the stage. Stage 9 is the default because it opens the storage from the build button, as the
    /// stage 3 and 9 cases show.
    /// </summary>
    static (GameHarness game, MechanicSelectionManager modes) Town(int stage = 9, int gems = 0, Action<Engine.Settings.MemoryPrefs>? fill = null)
    {
        var game = FlowKit.Town(gems: gems, fill: p =>
        {
            p.SetInt("Stage", stage);
            fill?.Invoke(p);
        });
        return (game, game.Get<MechanicSelectionManager>());
    }

    // stage, building tutorial, moves tutorial, move inventory seen -> only build, only moves, only clean, all
    [Theory]
    [InlineData(2, false, false, false, false, false, true, false)]
    [InlineData(3, false, false, true, true, false, false, false)]
    [InlineData(5, true, true, false, true, false, false, false)]
    [InlineData(5, false, true, false, false, true, false, false)]
    [InlineData(5, false, true, true, false, false, false, true)]
    [InlineData(5, false, false, false, false, false, false, true)]
    public void The_story_decides_which_buttons_the_panel_offers(int stage, bool building, bool moves, bool seen, bool onlyBuild, bool onlyMoves, bool onlyClean, bool all)
    {
        // At most one result is true in each row. At stage 5 the building tutorial wins over the
        // moves tutorial, and the moves tutorial narrows the panel only until the move inventory
        // has been seen.
        Assert.Equal((onlyBuild, onlyMoves, onlyClean, all), MechanicSelectionManager.ButtonsFor(stage, building, moves, seen));
    }

    [Fact]
    public void Opening_freezes_the_player_with_the_stages_buttons_and_the_stock_and_closing_gives_everything_back()
    {
        var (game, modes) = Town(stage: 2, fill: p => p.SetInt("Smuggler_3", 4));
        // Stage 2 shows the icon once a tool is needed.
        game.Canvas().Icon_Inventory!.SetActive(true);

        Assert.True(game.Click("Button_Inventory"));
        game.Frames(1);

        Assert.True(modes.IsPanelShown);
        Assert.Equal(Mode.InMechanicSelecting, game.Manager.CurrentMode);
        // The first two values are off while the panel is up, but the third stays on. The move
        // inventory turns that one off too.
        Assert.Equal((false, false, true), game.Play());
        // At stage 2 only the clean button is offered, so even the close button and the potions
        // stay hidden.
        Assert.Equal([false, false, false, false, true, false, false],
            new[] { modes.Button_Moves, modes.Button_Fight, modes.Button_Build, modes.Button_Fix, modes.Button_Clean, modes.Button_Close, modes.Panel_Potions }.Select(w => w!.activeSelf));
        // The label shows the stock seeded in "Smuggler_3".
        Assert.Equal("4", modes.Text_ExtraStamina!.text);

        // Opened from a tool mode, mid-pulse.
        modes.Button_Free!.SetActive(true);
        modes.Button_Inventory!.SetActive(false);
        // A pulse cut off at 1.3 would leave the button enlarged, so closing has to put the scale
        // back to one.
        modes.Button_Inventory.localScale = new System.Numerics.Vector2(1.3f);
        modes.Toogle_Panel_MechanicSelection();

        Assert.False(modes.IsPanelShown);
        Assert.Equal(Mode.Free, game.Manager.CurrentMode);
        Assert.Equal((true, true, true), game.Play());
        Assert.True(modes.Button_Inventory.activeSelf);
        Assert.Equal(System.Numerics.Vector2.One, modes.Button_Inventory.localScale);
        Assert.False(modes.Button_Free.activeSelf);
        // False leaves a shown panel alone; true closes it.
        modes.Toogle_Panel_MechanicSelection();
        modes.Toogle_Panel_MechanicSelection(false);
        Assert.True(modes.IsPanelShown);
        modes.Toogle_Panel_MechanicSelection(true);
        Assert.False(modes.IsPanelShown);
    }

    // stage -> the storage opens and the player stays frozen (or, at the first placement, he builds at once)
    [Theory]
    [InlineData(3, false)]
    [InlineData(9, true)]
    public void The_build_button_takes_the_build_tool_and_opens_the_storage_after_the_first_placement(int stage, bool storage)
    {
        var (game, modes) = Town(stage);
        modes.Toogle_Panel_MechanicSelection();

        // Index 2 is the build tool. The panel closes in both cases, but what follows depends on
        // the stage.
        modes.Click_Select_Mechanic(2);

        Assert.Equal(Hand_Type.Build, FPSHandRotator.Instance!.Current_HandType);
        Assert.False(modes.IsPanelShown);
        Assert.Equal(storage, modes.Panel_Inventory!.activeSelf);
        // An open storage keeps the player frozen, so movement is the opposite of the storage
        // being shown.
        Assert.Equal(!storage, game.Play().moves);
        Assert.True(modes.Button_Free!.activeSelf);
    }

    [Fact]
    public void Closing_the_shop_opened_from_the_storage_closes_both_and_gives_the_player_back()
    {
        var (game, modes) = Town();
        var canvas = game.Canvas();
        modes.Toogle_Panel_MechanicSelection();
        modes.Click_Select_Mechanic(2);
        // The shop now lies over the storage that the build button opened at stage 9. Hiding the
        // shop must close the storage as well, or it would go on holding the player.
        canvas.Show_Panel_SellerShop();

        canvas.Hide_Panel_SellerShop();

        Assert.False(modes.Panel_Inventory!.activeSelf);
        Assert.Empty(canvas.Panels.Open);
        Assert.Equal((true, true, true), game.Play());
    }

    [Fact]
    public void The_moves_button_leaves_the_player_to_the_move_inventory_which_stops_time()
    {
        var (game, modes) = Town();
        modes.Toogle_Panel_MechanicSelection();

        // Index 0 opens the move inventory. The panel's own closing must not release the player
        // here, since the inventory takes over the hold until Hide_MoveInventory.
        modes.Click_Select_Mechanic(0);

        Assert.False(modes.IsPanelShown);
        Assert.True(modes.Panel_MoveInventory!.activeSelf);
        Assert.Equal((false, false, false), game.Play());
        modes.Hide_MoveInventory();
        Assert.Equal((true, true, true), game.Play());
        Assert.Equal(Mode.Free, game.Manager.CurrentMode);
    }

    [Fact]
    public void A_speed_booster_uses_one_from_the_stock_and_lasts_30_seconds_on_the_badge()
    {
        var (game, modes) = Town(fill: p => p.SetInt("Smuggler_0", 1));
        var canvas = game.Canvas();
        modes.Toogle_Panel_MechanicSelection();

        modes.Use_Booster(0);
        // The stock is taken at once, before the drink has been sipped and before the boost
        // begins.
        Assert.Equal(0, game.Prefs.GetInt("Smuggler_0"));
        Assert.Equal("0", modes.Text_ExtraSpeed!.text);
        Assert.False(modes.IsPanelShown);
        // The extra 0.05 s steps just past the sips, so the boost has begun and the badge still
        // reads its full 30.
        game.Advance(2 * MechanicSelectionManager.SipSeconds + 0.05f);
        Assert.True(modes.isExtraSpeedActivated);
        Assert.True(canvas.UI_ActivatedExtraBooster!.activeSelf);
        Assert.Equal(("30", Loc.Get(WordIDs.Drink_Speed), modes.sprite_Speed), (canvas.Text_ActivatedBoosterTime!.text, canvas.Text_ActivatedBoosterTitle!.text, canvas.Image_ActivatedBooster!.sprite));

        // About 29.55 of the 30 seconds have passed. The badge reads 1 for the rest, and the next
        // 0.6 s carries the boost over its end.
        game.Advance(29.5f);
        Assert.Equal("1", canvas.Text_ActivatedBoosterTime.text);
        Assert.True(modes.isExtraSpeedActivated);
        game.Advance(0.6f);
        Assert.False(modes.isExtraSpeedActivated);
        Assert.False(canvas.UI_ActivatedExtraBooster.activeSelf);

        // None left: nothing happens.
        modes.Use_Booster(0);
        // With a stock of 0 the count must stay at 0 and not go to -1.
        game.Advance(2f);
        Assert.False(modes.isExtraSpeedActivated);
        Assert.Equal(0, game.Prefs.GetInt("Smuggler_0"));
    }

    [Fact]
    public void The_refills_fill_stamina_or_health_and_the_first_stamina_drink_is_remembered()
    {
        var (game, modes) = Town(fill: p =>
        {
            p.SetInt("Smuggler_3", 1);
            p.SetInt("Smuggler_4", 1);
        });
        var hero = game.Hero();
        hero.Stamina = 1;
        hero.Health = 1;

        // Index 3 refills stamina and index 4 health. The second is used without waiting for the
        // first, and both must still take effect.
        modes.Use_Booster(3);
        modes.Use_Booster(4);
        game.Advance(2 * MechanicSelectionManager.SipSeconds + 0.05f);

        Assert.Equal((hero.TotalStamina, hero.TotalHealth), (hero.Stamina, hero.Health));
        Assert.Equal(1, game.Prefs.GetInt("FirstThirsty"));
        Assert.Equal((0, 0), (game.Prefs.GetInt("Smuggler_3"), game.Prefs.GetInt("Smuggler_4")));
    }

    [Fact]
    public void The_massage_boosts_speed_and_power_from_no_stock_and_the_first_to_end_hides_the_shared_badge()
    {
        var (game, modes) = Town();
        modes.Use_BoosterMassage(0);
        // The 5 s between the two massages sets their ends 5 s apart, which the last checks rely
        // on.
        game.Advance(5f);
        modes.Use_BoosterMassage(1);
        game.Advance(2 * MechanicSelectionManager.SipSeconds + 0.05f);
        Assert.True(modes.isExtraSpeedActivated && modes.isExtraHitPowerActivated);
        Assert.Equal((0, 0), (game.Prefs.GetInt("Smuggler_0"), game.Prefs.GetInt("Smuggler_1")));

        // This lands 0.05 s after the speed boost's end, while the power boost has about 4.95 s
        // left. The badge is already hidden although that boost still runs.
        game.Advance(MechanicSelectionManager.TimedBoostSeconds - 5f);
        Assert.False(modes.isExtraSpeedActivated);
        Assert.True(modes.isExtraHitPowerActivated);
        Assert.False(game.Canvas().UI_ActivatedExtraBooster!.activeSelf);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void The_quick_service_costs_a_gem_a_dirt_spot_and_broken_training_piece_and_clears_the_passage_even_when_too_dear(int gems, bool paid)
    {
        var (game, modes) = Town(gems: gems);
        var office = game.Office();
        var bag = game.PlaceKind(EquipmentKit.Bag, game.OnTheFloor(0));
        // The bench is broken too but is no training piece, so it adds nothing to the price and
        // stays at zero health even when the service is paid for.
        var bench = game.PlaceKind("Wooden Bench", game.OnTheFloor(1));
        (bag.Health, bench.Health) = (0, 0);
        office.CreateDirt(bag.transform);
        office.CreateDirt(bench.transform);
        var wall = new GameObject(game.World, "PassageWall");
        // The wall is registered while the component is being added. It must be gone in both
        // cases, because clearing the passage does not depend on the payment.
        game.Manager.shop1PassageHole = new GameObject(game.World, "Passage").AddComponent<PassageHoleScript>(h => h.AllStaffToClear.Add(wall));

        modes.Toogle_Panel_MechanicSelection();
        Assert.True(modes.Button_QuickRepairClean!.activeSelf);
        // Two dirt spots and the broken bag make 3 gems.
        Assert.Equal("3", modes.Text_QuickRepairClean!.text);

        modes.Click_Select_Mechanic(6);
        game.Frames(1);

        // One gem is too few, so it is kept, the bag stays broken and the panel stays open. Three
        // gems are spent to the last.
        Assert.Equal(paid ? 0 : gems, game.Gems());
        Assert.Equal(paid ? bag.TotalHealth : 0, bag.Health);
        Assert.Equal(0, bench.Health);
        Assert.Equal(!paid, modes.IsPanelShown);
        Assert.False(wall.IsAlive());
    }
}
