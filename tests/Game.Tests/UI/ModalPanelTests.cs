/*
 * Checks that ModalPanels takes control from the player while a panel is open and gives back just
 * what that panel took. Town starts the game and gathers the canvas, manager, controller and look
 * pad in a Fixture, whose State puts the six affected values in one tuple. The tests open and
 * close panels in various orders and compare that tuple at each point. What matters throughout is
 * overlap: a switch held by two panels must stay held until both are closed.
 */
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.Scenes;
using Courtyard.UI;
using Engine.Timing;
using Engine.UI;
using Game.Tests.Harness;

namespace Game.Tests.UI;

public class ModalPanelTests
{
    sealed record Fixture(GameHarness Game, GameCanvas Canvas, AdvancedGameManager Manager, FirstPersonController Controller, TouchpadFPSLook Look)
    {
        public ModalPanels Panels => Canvas.Panels;

        /// <summary>
        /// Adds the panel beside the game interface and not inside it. It starts inactive, so that
        /// only Show can make it visible.
        /// </summary>
        public Panel NewPanel(string name)
        {
            var panel = Canvas.Panel_GameUI!.Parent!.Add(new Panel(name));
            panel.SetActive(false);
            return panel;
        }

        /// <summary>
        /// The order is canMove, controller, look, paused, mode, time scale; the expected tuples in
        /// the tests depend on it. The scale is read from the static Time, so it is that of the
        /// running game.
        /// </summary>
        public (bool canMove, bool controller, bool look, bool paused, Mode mode, float scale) State() =>
            (Controller.canMove, Controller.enabled, Look.enabled, Canvas.isPaused, Manager.CurrentMode, Time.timeScale);
    }

    static Fixture Town()
    {
        var game = GameHarness.Town(p => p.SetInt("Stage", 4));
        game.Frames(1);
        var player = game.Get<HeroPlayerScript>();
        return new Fixture(game, game.Get<GameCanvas>(), game.Manager, player.firstPersonController!, game.Get<TouchpadFPSLook>());
    }

    [Theory]
    [InlineData(PlayerFreeze.Player, false, false, true, false)]
    [InlineData(PlayerFreeze.Shop, true, true, false, true)]
    public void A_panel_opened_and_closed_gives_back_mode_player_and_time(PlayerFreeze freeze, bool stopsTime, bool canMoveOpen, bool controllerOpen, bool pausedOpen)
    {
        var f = Town();
        var before = f.State();
        var shop = f.NewPanel("Panel_Test");

        f.Panels.Show(shop, Mode.InSmugglerList, freeze, stopsTime);
        Assert.True(shop.activeSelf);
        // The look pad goes off in both cases. Player clears canMove but leaves the controller on,
        // while Shop switches the controller off, sets paused and leaves canMove alone.
        Assert.Equal((canMoveOpen, controllerOpen, false, pausedOpen, Mode.InSmugglerList, stopsTime ? 0f : 1f), f.State());

        Assert.True(f.Panels.Hide(shop));
        Assert.False(shop.activeSelf);
        Assert.Equal(before, f.State());
    }

    [Fact]
    public void A_town_reload_with_a_time_stopping_panel_open_starts_with_time_running()
    {
        var f = Town();
        // The time scale belongs to the runtime and not to the scene, so this reference stays good
        // across the reload.
        var scale = f.Game.Runtime.TimeScale;
        f.Panels.Show(f.NewPanel("Panel_Pause"), null, PlayerFreeze.Player, stopsTime: true);
        // Marked as owned by the runtime, so this stop must outlive the scene, unlike the panel's.
        scale.Stop("Advert", TimeStopOwner.Runtime);

        f.Game.Runtime.Scenes.LoadScene(GameScenes.Town);
        f.Game.Frames(1);
        // The panel's stop went with its scene; the advert's is the game's and stays.
        Assert.Equal(["Advert"], scale.Reasons);

        scale.Release("Advert");
        var before = f.Game.Runtime.Clock.Time;
        f.Game.Advance(1f);
        // A second of frames must move the clock by a second, which shows that time really runs
        // and not only that the list of reasons is empty.
        Assert.Equal(1f, f.Game.Runtime.Clock.Time - before, 2);
    }

    [Fact]
    public void The_pause_inside_a_shop_does_not_free_the_player_while_the_shop_is_open()
    {
        var f = Town();
        var shop = f.NewPanel("Panel_SellerShop");
        var pause = f.NewPanel("Panel_Pause");

        f.Panels.Show(shop, Mode.InMerchantList, PlayerFreeze.Shop);
        f.Panels.Show(pause, null, PlayerFreeze.Player, stopsTime: true);
        f.Panels.Hide(pause);

        // Closing the pause gives back canMove and time, which it alone had taken. The look pad
        // stays off because the shop holds it too, and the mode is still the shop's because the
        // pause was opened with null.
        Assert.Equal((true, false, false, true, Mode.InMerchantList, 1f), f.State());
        f.Panels.Hide(shop);
        Assert.Equal((true, true, true, false, Mode.Free, 1f), f.State());
    }

    [Fact]
    public void Panels_closed_out_of_order_each_undo_their_own_and_two_time_stoppers_overlap()
    {
        var f = Town();
        var smuggler = f.NewPanel("Panel_SmugglerShop");
        var moves = f.NewPanel("Panel_MoveInventory");

        f.Panels.Show(smuggler, Mode.InSmugglerList, PlayerFreeze.Shop, stopsTime: true);
        // Takes the controller, look pad and paused flag singly, the same ones Shop affects, so
        // both panels hold the same switches and both stop time.
        f.Panels.Show(moves, Mode.InMoveSelecting, PlayerFreeze.MovementController | PlayerFreeze.LookPad | PlayerFreeze.Paused, stopsTime: true);

        // The panel opened first closes first. Restoring the values saved at its opening would
        // free the player under the panel that is still open.
        f.Panels.Hide(smuggler);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(Mode.InMoveSelecting, f.Manager.CurrentMode);
        Assert.False(f.Controller.enabled);
        Assert.True(f.Canvas.isPaused);

        f.Game.Advance(0.5f);
        f.Panels.Hide(moves);
        Assert.Equal((true, true, true, false, Mode.Free, 1f), f.State());
        // A scale of 1 alone could hide a leftover reason, so the list itself is checked.
        Assert.Empty(Time.Scale.Reasons);
    }

    [Fact]
    public void A_switch_that_was_off_before_the_panel_stays_off_and_a_second_open_changes_nothing()
    {
        var f = Town();
        var panel = f.NewPanel("Panel_Test");
        // Switched off by something other than a panel, so closing the panel must not switch it
        // on.
        f.Look.enabled = false;

        var first = f.Panels.Show(panel, Mode.TournamentList, PlayerFreeze.Player);
        // The panel is already open: the first handle comes back, and the new mode and freeze are
        // ignored.
        Assert.Same(first, f.Panels.Show(panel, Mode.Map, PlayerFreeze.Shop));
        Assert.Equal(Mode.TournamentList, f.Manager.CurrentMode);
        f.Panels.Hide(panel);

        Assert.False(f.Look.enabled);
        Assert.True(f.Controller.canMove);
        // False tells the caller that the panel was not open, so nothing was undone a second time.
        Assert.False(f.Panels.Hide(panel));
    }
}
