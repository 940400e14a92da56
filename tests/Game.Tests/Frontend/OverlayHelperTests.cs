/*
 * Checks a hint overlay that is shown once, and a panel that stops time while it is open, both
 * built by hand on a headless menu scene. Overlay ties a full-size panel to a stored entry through
 * ShowOnce, and the tests then tap, step frames and read the panel, the store or the time scale.
 */
using System.Numerics;
using Courtyard.Frontend;
using Courtyard.Scenes;
using Engine.Core;
using Engine.Timing;
using Engine.UI;
using Game.Tests.Harness;

namespace Game.Tests.Frontend;

public class OverlayHelperTests
{
    static readonly Vector2 Middle = new(GameHarness.ScreenWidth / 2, GameHarness.ScreenHeight / 2);

    static (GameHarness game, Panel overlay, ShowOnce once) Overlay(int stored)
    {
        var game = GameHarness.Scene(GameScenes.Menu, p => p.SetInt("FirstMenuHint", stored));
        var overlay = Canvas.Of(game.World).Root.Add(new Panel("Overlay_Hint"));
        overlay.Stretch();
        var once = new GameObject(game.World, "ShowOnce").AddComponent<ShowOnce>(s =>
        {
            s.ID = "FirstMenuHint";
            s.overlay = overlay;
        });
        return (game, overlay, once);
    }

    [Fact]
    public void An_overlay_stays_until_a_tap_after_half_a_second_and_then_never_shows_again()
    {
        var (game, overlay, _) = Overlay(0);
        game.Frames(1);
        // Only a few frames of 1/60 s have passed, far below half a second, so this tap must be
        // ignored.
        game.Tap(Middle);
        Assert.True(overlay.activeSelf);

        game.Advance(0.5f);
        game.Tap(Middle);
        Assert.False(overlay.activeSelf);
        Assert.Equal(1, game.Prefs.GetInt("FirstMenuHint"));

        // A second game whose store starts with the 1 just written, as on a later launch.
        var (again, overlayAgain, _) = Overlay(game.Prefs.GetInt("FirstMenuHint"));
        again.Frames(1);
        Assert.False(overlayAgain.activeSelf);
    }

    [Fact]
    public void A_panel_with_a_time_scale_controller_stops_time_only_while_shown_and_keeps_other_stops()
    {
        var game = GameHarness.Scene(GameScenes.Menu);
        var panel = Canvas.Of(game.World).Root.Add(new Panel("Panel_Paused"));
        panel.SetActive(false);
        new GameObject(game.World, "Paused").AddComponent<TimeScaleController>(t => t.panel = panel);
        game.Frames(1);
        Assert.Equal(1f, Time.timeScale);

        panel.SetActive(true);
        Assert.Equal(0f, Time.timeScale);
        // With two stops held, hiding the panel may lift only its own; time runs again when the
        // advert's is released too.
        Time.Scale.Stop("advert");
        panel.SetActive(false);
        Assert.Equal(0f, Time.timeScale);
        Time.Scale.Release("advert");
        Assert.Equal(1f, Time.timeScale);

        panel.SetActive(true);
        // Destroying the controller while its panel is still shown must also give its stop back,
        // or time would stay at 0.
        game.World.Destroy(game.Find("Paused"));
        game.Frames(1);
        Assert.Equal(1f, Time.timeScale);
    }
}
