/*
 * Checks how the town's panels freeze the player and give him back, and what some of them show
 * when opened. Tests start a harnessed game, open a panel through the canvas and compare what the
 * player can do with the expected values. State is the common measure: Now takes a snapshot of it,
 * and equality between two snapshots stands for "nothing was left changed". Panel supplies
 * matching open and close actions by name, so one test body serves many panels. Snapshots must be
 * taken after Town has finished its setup, or the setup itself would count as a difference.
 */
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Timing;
using Engine.UI;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.Shops;

public class ShopPanelTests
{
    /// <summary>
    /// A record compares by value, so one Assert.Equal covers the seven readings and a failure
    /// prints both sides. A new reading added here must also be filled in by Now and by the
    /// expected state in the panel test.
    /// </summary>
    sealed record State(Mode Mode, bool CanMove, bool Controller, bool Collider, bool Look, bool Paused, float Scale);

    /// <summary>
    /// Reads the live objects at the moment of the call, so a result is a frozen copy that later
    /// play doesn't alter. The hero's two controllers must exist.
    /// </summary>
    static State Now(GameHarness game)
    {
        var hero = game.Hero();
        return new State(game.Manager.CurrentMode, hero.firstPersonController!.canMove, hero.firstPersonController.enabled,
            hero.characterController!.enabled, game.Look().enabled, game.Canvas().isPaused, Time.timeScale);
    }

    /// <summary>
    /// Returns the actions without running them, so a snapshot can still be taken in between. The
    /// mission offer has no hide method here: it is closed by rejecting it, as a player would. A
    /// name outside the list throws, so a mistyped row can't pass unnoticed.
    /// </summary>
    static (Action show, Action hide) Panel(GameHarness game, string name)
    {
        var c = game.Canvas();
        return name switch
        {
            "Panel_SellerShop" => (c.Show_Panel_SellerShop, c.Hide_Panel_SellerShop),
            "Panel_SmugglerShop" => (c.Show_Panel_SmugglerShop, c.Hide_Panel_SmugglerShop),
            "Panel_MasterShop" => (c.Show_Panel_MasterShop, c.Hide_Panel_MasterShop),
            "Panel_MoveInventory" => (c.Show_Panel_MoveInventory, c.Hide_Panel_MoveInventory),
            "Panel_Tourmanent" => (c.Show_Panel_TournamentOrganizer, c.Hide_Panel_TournamentOrganizer),
            "Panel_NinjaStarExpert" => (c.Show_Panel_NinjaStarExpert, c.Hide_Panel_NinjaStarExpert),
            "Panel_MissionOffer" => (() => c.Show_MasterMissionPanel(3), game.Get<GettingObjectivePanelScript>().Click_Reject),
            _ => throw new ArgumentException(name),
        };
    }

    /// <summary>
    /// Switching off the objective rows is what makes the offer open. Tests that need an objective
    /// under way start from ShopKit.Met directly instead.
    /// </summary>
    static GameHarness Town()
    {
        var game = ShopKit.Met();
        // No objective under way, so the master's offer opens.
        foreach (var o in game.Get<ObjectiveManager>().Objectives) o.objectiveItemUI?.Row.SetActive(false);
        return game;
    }

    // panel -> while open: mode (Free: left alone), movement, controller, collider, look, canvas paused, time scale
    // (the town's hands have no animator to switch)
    [Theory]
    [InlineData("Panel_SellerShop", Mode.InMerchantList, true, false, true, false, true, 1f)]
    [InlineData("Panel_SmugglerShop", Mode.InSmugglerList, true, false, true, false, true, 0f)]
    [InlineData("Panel_MasterShop", Mode.InMasterList, true, false, true, false, true, 1f)]
    [InlineData("Panel_MoveInventory", Mode.Free, true, false, true, false, true, 0f)]
    [InlineData("Panel_Tourmanent", Mode.TournamentList, false, true, false, false, false, 1f)]
    [InlineData("Panel_NinjaStarExpert", Mode.ThrowingStar, true, false, true, false, false, 1f)]
    [InlineData("Panel_MissionOffer", Mode.Free, true, true, true, false, false, 1f)]
    public void Each_panel_takes_the_player_out_of_play_its_own_way_and_its_close_gives_everything_back(
        string name, Mode mode, bool canMove, bool controller, bool collider, bool look, bool paused, float scale)
    {
        var game = Town();
        var before = Now(game);
        var (show, hide) = Panel(game, name);

        show();
        Assert.True(game.Shown(name));
        Assert.Equal(new State(mode, canMove, controller, collider, look, paused, scale), Now(game));
        // Lets the panel stay up for a while, so the close is tried on a settled panel and not in
        // the frame that opened it.
        game.Advance(0.6f);

        hide();
        Assert.False(game.Shown(name));
        Assert.Equal(before, Now(game));
        // Being hidden is not enough: the canvas must also have dropped the panel from its list of
        // open ones.
        Assert.Empty(game.Canvas().Panels.Open);
    }

    [Theory]
    [InlineData("Panel_SellerShop")]
    [InlineData("Panel_SmugglerShop")]
    public void A_pause_inside_a_shop_opens_over_it_and_resuming_keeps_the_shops_freeze_and_time_stop(string name)
    {
        var game = Town();
        var before = Now(game);
        var (show, hide) = Panel(game, name);
        show();
        // This second snapshot is the one resuming must return to. In the seller's shop time goes
        // 1, 0, 1; in the smuggler's it is 0 throughout, so a resume that simply set 1 would fail
        // there.
        var inShop = Now(game);
        var canvas = game.Canvas();

        canvas.Click_Button_Pause();
        Assert.True(game.Shown("Panel_Pause"));
        Assert.True(game.Shown(name));
        Assert.Equal(0f, Time.timeScale);
        // The same button toggles, so the second click resumes.
        canvas.Click_Button_Pause();
        Assert.False(game.Shown("Panel_Pause"));
        Assert.Equal(inShop, Now(game));
        Assert.True(game.Shown(name));

        hide();
        Assert.Equal(before, Now(game));
    }

    [Fact]
    public void The_masters_shop_brings_the_player_to_his_learning_point_and_hides_the_stick()
    {
        var game = Town();
        var master = game.Character<MasterScript>();
        master.Talk();
        game.Advance(0.6f);
        // Compares by distance with a small tolerance, because exact float equality on a position
        // would be brittle.
        Assert.True(System.Numerics.Vector3.Distance(master.LearningPoint!.position, game.Position()) < 0.01f);
        Assert.False(game.Shown("MovementStick"));
        master.Leave();
        Assert.True(game.Shown("MovementStick"));
    }

    [Fact]
    public void A_mission_asked_for_while_another_objective_is_under_way_is_refused()
    {
        var game = ShopKit.Met();
        game.Get<ObjectiveManager>().AssignObjective(9);
        game.Frames(1);
        game.Canvas().Show_MasterMissionPanel(3);
        Assert.False(game.Shown("Panel_MissionOffer"));
        Assert.Equal("Finish your current objective first.", game.WarningText());
        // A refusal must leave play untouched: time still runs and the look control stays on.
        Assert.Equal(1f, Time.timeScale);
        Assert.True(game.Look().enabled);
    }

    // learned beside the jab -> the pointer at the slots on the first opening, the knock-out slot
    [Theory]
    [InlineData("", false, false)]
    [InlineData("Cross", true, false)]
    [InlineData("Flying Kick", true, true)]
    public void The_move_inventory_points_at_the_slots_once_with_two_moves_and_shows_the_knock_out_slot_for_one(string learned, bool pointer, bool knockOut)
    {
        var game = ShopKit.Met(p =>
        {
            // Preferences are written before the game starts. The empty row writes none, leaving
            // the hero with the jab alone.
            if (learned.Length > 0) p.SetInt(learned, 1);
        });
        var canvas = game.Canvas();
        canvas.Show_Panel_MoveInventory();
        Assert.Equal(pointer, game.Shown("TutorialCursor"));
        Assert.Equal(knockOut, game.Shown("Slot_FlyingKick"));
        // The stored 1 is what makes the pointer a one-time hint; with a single move it stays 0,
        // so the hint isn't used up.
        Assert.Equal(pointer ? 1 : 0, game.Prefs.GetInt("MoveInventory", 0));

        canvas.Hide_Panel_MoveInventory();
        // The cursor is switched off by hand, so if it shows after the next opening, that opening
        // must have turned it on.
        game.Get<MoveManager>().TutorialCursor!.SetActive(false);
        canvas.Show_Panel_MoveInventory();
        Assert.False(game.Shown("TutorialCursor"));
    }
}
