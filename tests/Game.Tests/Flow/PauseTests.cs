/*
 * Tests how play in the town is halted and taken up again: pausing by key or button, the settings
 * and menu buttons of the pause page, waking at home after a death, and keys that belong to a text
 * field. The tests act through keys, buttons or canvas methods and then read the panels, isPaused
 * and the three values of Play(). Time is stopped under named reasons that can hold side by side,
 * so closing one screen must release its own stop and leave the others. Key presses need frames to
 * run before their effect can be read.
 */
using Courtyard.Scenes;
using Courtyard.Services;
using Courtyard.UI;
using Engine.Input;
using Engine.Timing;
using Engine.UI;
using Canvas = Engine.UI.Canvas;
using Game.Tests.Harness;
using Game.Tests.Player;
using Game.Tests.Services;

namespace Game.Tests.Flow;

public class PauseTests
{
    [Fact]
    public void Esc_pauses_the_world_and_frees_the_cursor_and_Esc_again_resumes()
    {
        var game = FlowKit.Town();
        var canvas = game.Canvas();
        Assert.True(Input.cursorCaptured);

        game.Input().Press(InputNames.Cancel);
        game.Frames(2);
        Assert.True(canvas.Panel_Pause!.activeSelf);
        Assert.True(canvas.isPaused);
        Assert.Equal((false, false, false), game.Play());
        Assert.False(Input.cursorCaptured);
        // The reading is taken after the pause has set in, so a further second of Advance must
        // leave the clock exactly where it was.
        var clock = game.Runtime.Clock.Time;
        game.Advance(1f);
        Assert.Equal(clock, game.Runtime.Clock.Time);

        game.Input().Press(InputNames.Cancel);
        game.Frames(2);
        Assert.False(canvas.Panel_Pause.activeSelf);
        Assert.False(canvas.isPaused);
        Assert.Equal((true, true, true), game.Play());
        Assert.True(Input.cursorCaptured);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Pausing_over_the_star_score_board_stops_only_time_and_the_look(bool boardShown, bool movesWhilePaused)
    {
        var game = FlowKit.Town();
        var canvas = game.Canvas();
        // The board is added beside Panel_GameUI and not inside it, so its visibility does not
        // hang on that panel.
        var board = canvas.Panel_GameUI!.Parent!.Add(new Panel("Panel_NinjaStarScoreBoard"));
        board.SetActive(boardShown);
        canvas.Panel_NinjaStarScoreBoard = board;

        canvas.Click_Button_Pause();
        // The first value is the player's movement: it stays on when the board is shown and goes
        // off with the rest when the board is hidden.
        Assert.Equal((movesWhilePaused, false, false), game.Play());
        canvas.Click_Button_Pause();
        Assert.Equal((true, true, true), game.Play());
    }

    [Fact]
    public void Pause_inside_a_shop_shows_over_it_and_continuing_leaves_the_shop_frozen_and_stopped()
    {
        var game = FlowKit.Town();
        var canvas = game.Canvas();
        var shop = game.OpenShop();
        Assert.True(canvas.isPaused);

        // The shop set isPaused; the pause button still opens the pause page over it.
        Assert.True(game.Click("Button_Pause"));
        Assert.True(canvas.Panel_Pause!.activeSelf);
        // Esc takes away only the topmost layer, the pause page. The shop below it keeps its
        // panel, its isPaused and its freeze.
        game.Input().Press(InputNames.Cancel);
        game.Frames(2);

        Assert.False(canvas.Panel_Pause.activeSelf);
        Assert.True(shop.activeSelf);
        Assert.True(canvas.isPaused);
        Assert.Equal((false, false, false), game.Play());
        // The shop's reason standing alone proves that the pause page released its own stop and no
        // other.
        Assert.Equal(["Panel Panel_SmugglerShop"], Time.Scale.Reasons);

        // Hiding the shop through the panel list releases the last stop, and only then does the
        // player get everything back.
        canvas.Panels.Hide(shop);
        Assert.Equal((true, true, true), game.Play());
    }
}

public class PausePageTests
{
    [Fact]
    public void The_settings_page_replaces_the_pause_page_and_Esc_there_resumes_the_game()
    {
        var game = FlowKit.Town();
        var canvas = game.Canvas();
        var settings = game.Widget<Panel>("Panel_Settings");
        Assert.Same(settings, canvas.Panel_Settings);

        canvas.Click_Pause();
        Assert.True(game.Click("Button_Settings"));
        // isPaused stays true while one page replaces the other, so the world does not run for a
        // moment between them.
        Assert.Equal((false, true, true), (canvas.Panel_Pause!.activeSelf, settings.activeSelf, canvas.isPaused));
        // The settings panel's own close button goes back to the pause page.
        Assert.True(game.Click("Button_CloseSettings"));
        Assert.Equal((true, false), (canvas.Panel_Pause.activeSelf, settings.activeSelf));

        // Opened a second time to show the difference: the close button goes back one page, while
        // Esc leaves both pages and returns to the game.
        canvas.Click_Settings();
        game.Input().Press(InputNames.Cancel);
        game.Frames(2);
        Assert.Equal((false, false, false), (canvas.Panel_Pause.activeSelf, settings.activeSelf, canvas.isPaused));
        Assert.Equal((true, true, true), game.Play());
    }

    [Fact]
    public void Without_a_settings_panel_the_pause_page_offers_no_settings_button()
    {
        var game = FlowKit.Town();
        var canvas = game.Canvas();
        // Cleared before the pause page opens, so the button is judged with no panel to lead to.
        // The direct call further down must then leave the pause page standing, or the player
        // would face an empty screen.
        canvas.Panel_Settings = null;
        canvas.Click_Pause();
        Assert.False(game.Widget<Button>("Button_Settings").activeSelf);
        canvas.Click_Settings();
        Assert.True(canvas.Panel_Pause!.activeSelf);
    }

    [Fact]
    public void Back_to_the_menu_saves_the_time_shows_the_interstitial_and_leaves_no_town_time_stop()
    {
        var ads = new FakeAds { InterstitialReady = true };
        var game = FlowKit.Town(ads: ads);
        var canvas = game.Canvas();
        game.Get<Courtyard.Town.DayNightManager>().time = 50_000f;
        // The shop is left open under the pause page, so the town holds its time stops through
        // more than one screen when it is left.
        game.OpenShop();
        canvas.Click_Pause();
        Time.Scale.Stop("Game-wide test stop", TimeStopOwner.Runtime);

        Assert.True(game.Click("Button_BacktoMenu"));
        game.Frames(1);

        Assert.Equal(GameScenes.Menu, game.World.BuildIndex);
        // Compared at zero decimals, so a fraction gained by the day clock between setting and
        // saving does not matter.
        Assert.Equal(50_000f, game.Prefs.GetFloat("Time", 0f), 0);
        Assert.Contains("show interstitial", ads.Calls);
        // A game-wide stop stays; every stop the town held went with it.
        Assert.Equal(["Game-wide test stop"], Time.Scale.Reasons);
    }

    [Fact]
    public void Waking_at_home_from_the_game_over_panel_loads_the_town_again_and_the_player_stands_up_there()
    {
        var game = FlowKit.Town();
        // The old world is kept for comparison because the build index is the town's before and
        // after; only a different object proves the reload.
        var town = game.World;
        game.DieAndWait();

        Assert.True(game.Click("Button_WakeAtHome"));
        game.Frames(3);

        Assert.NotSame(town, game.World);
        Assert.Equal(GameScenes.Town, game.World.BuildIndex);
        // The default is 1, so this passes only if a 0 was really stored.
        Assert.Equal(0, game.Prefs.GetInt("Died", 1));
        Assert.False(game.Canvas().isGameOver);
        Assert.Empty(Time.Scale.Reasons);
    }
}

public class FlowKeysWhileTypingTests
{
    [Theory]
    [InlineData("esc ends typing")]
    [InlineData("m typed")]
    public void Keys_that_go_to_a_text_field_open_neither_the_pause_page_nor_the_map(string what)
    {
        var game = FlowKit.Town();
        var canvas = game.Canvas();
        var ui = Canvas.Of(game.World);
        var field = canvas.Panel_GameUI!.Add(new InputField("Field_Test"));
        // The field needs the focus before the key arrives, since the focus is what makes the key
        // belong to it.
        ui.Focus(field);
        game.Frames(1);

        if (what == "esc ends typing")
        {
            // The window gives the field its Esc before the frame, then the game's "Cancel".
            ui.Key(UIKey.Escape);
            game.Input().Press(InputNames.Cancel);
        }
        else
        {
            // One keystroke reaches the game twice, as text for the field and as the map key. The
            // second must be ignored because the field took the first.
            ui.TypeText("m");
            game.Input().Press(GameFlowInput.MapKey);
        }
        game.Frames(2);

        Assert.False(canvas.Panel_Pause!.activeSelf);
        Assert.False(canvas.IsMapShown);
    }
}
