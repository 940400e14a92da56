/*
 * Checks the map screen: opening and closing it by key, where the pins fall, the zoom and pan
 * limits, and when the free way home is offered. Each test builds a town with FlowKit, opens the
 * map through OpenMap and then calls the Minimap's click methods directly. Panning takes game
 * time, so those checks advance the clock before reading the position.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Input;
using Game.Tests.Flow;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.Map;

public class MapTests
{
    /// <summary>
    /// Runs two frames after the key press before anything is read. The key is a toggle, so call
    /// this only while the map is closed; otherwise it would shut it.
    /// </summary>
    static Minimap OpenMap(GameHarness game)
    {
        game.Input().Press(GameFlowInput.MapKey);
        game.Frames(2);
        return game.Get<Minimap>();
    }

    [Fact]
    public void M_opens_the_map_over_a_frozen_player_centred_on_him_with_the_school_marked_and_M_closes_it()
    {
        var game = FlowKit.Town();
        var canvas = game.Canvas();
        // Standing off the origin and facing 90 degrees makes a pin that ignored position or
        // heading show up in the checks below.
        game.Place(new Vector3(-15, 0, -5), 90f);

        OpenMap(game);
        Assert.True(canvas.IsMapShown);
        Assert.Equal(Mode.Map, game.Manager.CurrentMode);
        // The first two values drop while the map is open and return when it closes; the third
        // stays true throughout.
        Assert.Equal((false, false, true), game.Play());
        Assert.False(game.Manager.CameraMain!.activeSelf);
        Assert.True(canvas.MapPanelCamera!.activeSelf);

        // The player's pin in the middle, turned his way; the school up and to his right, at the view's scale.
        var pin = game.Widget<Engine.UI.Image>("Map_Pin");
        var school = game.Widget<Engine.UI.Widget>("Map_School");
        var middle = new Vector2(960, 540);
        // The view's half height in metres is spread over half of the 1080 pixel canvas, so a size
        // of 30 would give 18 pixels per metre.
        var perMetre = 540f / canvas.MapPanelCamera.GetComponent<MapCamera>()!.orthographicSize;
        Assert.Equal(middle, pin.CanvasRect.center);
        Assert.Equal(90f, pin.rotation, 2);
        // The school lies 15 metres further along X and 25 further along Z than the player. Canvas
        // Y grows downwards, so the 25 is negative to point up.
        var expected = middle + new Vector2(15, -25) * perMetre;
        Assert.True(Vector2.Distance(expected, school.CanvasRect.center) < 0.5f, $"school at {school.CanvasRect.center}, expected {expected}");

        game.Input().Press(GameFlowInput.MapKey);
        game.Frames(2);
        Assert.False(canvas.IsMapShown);
        Assert.Equal(Mode.Free, game.Manager.CurrentMode);
        Assert.Equal((true, true, true), game.Play());
        Assert.True(game.Manager.CameraMain.activeSelf);
        Assert.False(canvas.MapPanelCamera.activeSelf);
    }

    /// <summary>
    /// A smaller orthographic size means a closer view, so zooming in subtracts 5. The rows at 30
    /// and 70 prove that a press at the limit changes nothing.
    /// </summary>
    [Theory]
    [InlineData(35f, true, 30f)]
    [InlineData(30f, true, 30f)]
    [InlineData(65f, false, 70f)]
    [InlineData(70f, false, 70f)]
    public void Zoom_moves_in_steps_of_five_between_thirty_and_seventy(float size, bool zoomIn, float after)
    {
        var game = FlowKit.Town();
        var map = OpenMap(game);
        map.view!.orthographicSize = size;

        if (zoomIn) map.Click_ZoomIn();
        else map.Click_ZoomOut();

        Assert.Equal(after, map.view.orthographicSize);
    }

    /// <summary>
    /// The second press comes 0.2 seconds into the first step and must be dropped, not queued or
    /// added: the map ends exactly one PanStep to the right. isDone is false while a step is
    /// running.
    /// </summary>
    [Fact]
    public void A_pan_step_runs_alone_and_none_starts_beyond_a_limit()
    {
        var game = FlowKit.Town();
        var map = OpenMap(game);
        var start = map.transform.position;

        map.Click_Right();
        game.Advance(0.2f);
        map.Click_Right();
        game.Advance(Minimap.PanSeconds);
        Assert.Equal(start.X + Minimap.PanStep, map.transform.position.X, 3);
        Assert.True(map.isDone);

        // At the limit a step still starts and ends a step beyond it; from there no further.
        map.transform.position = new Vector3(map.maxX, start.Y, 0);
        // The limit is compared with where the map stands, not with where the step would end. From
        // maxX the first press therefore still moves, and the second, from beyond it, does not.
        map.Click_Right();
        game.Advance(Minimap.PanSeconds + 0.05f);
        map.Click_Right();
        game.Advance(Minimap.PanSeconds + 0.05f);
        Assert.Equal(map.maxX + Minimap.PanStep, map.transform.position.X, 3);

        // Already past the lower limit, Down starts no step and isDone stays true, while Top leads
        // back inside and starts at once.
        map.transform.position = new Vector3(0, start.Y, map.minZ - 1);
        map.Click_Down();
        Assert.True(map.isDone);
        map.Click_Top();
        Assert.False(map.isDone);
    }

    // first: the map never opened in the dark before; tutorial: the go-home step is active.
    [Theory]
    [InlineData(true, true, false, true, true)]
    [InlineData(true, false, false, false, true)]
    [InlineData(true, false, true, true, false)]
    [InlineData(false, true, false, false, true)]
    [InlineData(false, true, true, false, true)]
    public void The_free_way_home_shows_at_night_on_the_first_opening_or_for_the_go_home_step_and_only_then_may_the_close_button_hide(
        bool night, bool first, bool tutorial, bool freeShown, bool closeShown)
    {
        var game = FlowKit.Town(night: night, fill: p => p.SetInt("FirstTimeNightMap", first ? 0 : 1));
        if (tutorial)
        {
            game.Get<TutorialManager>().AssignTutorial(Minimap.GoHomeTutorial);
            // The step does not count as active straight after being assigned, so time passes and
            // the next line confirms it before the map is opened.
            game.Advance(6f);
            Assert.True(game.Get<TutorialManager>().IsTutorialActive(Minimap.GoHomeTutorial));
        }

        var map = OpenMap(game);

        Assert.Equal(freeShown, map.tutorialGoHome!.activeSelf);
        Assert.Equal(closeShown, game.Canvas().Button_MapClose!.activeSelf);
        // Only a night opening marks the preference. By day it keeps its starting value, so a
        // first-time player still has the free trip waiting for his first night.
        Assert.Equal(night || !first ? 1 : 0, game.Prefs.GetInt("FirstTimeNightMap", 0));
    }
}
