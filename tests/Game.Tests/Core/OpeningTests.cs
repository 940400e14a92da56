/*
 * Checks the ways play can begin: a new game, a return after a lost fight, a daily start and a
 * wake-up called by a scene event. Each test starts a town, steps the clock to either side of an
 * expected change, and compares cameras, controls, hands and tutorials. The two shared assertion
 * helpers describe the state during the wake-up and the state after it, so tests differ mainly in
 * clip, timing and stored flags.
 */
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.Story;
using Dusklore;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Harness;
using ClipPlayer = Engine.Animation.Animation;

namespace Game.Tests.Core;

public class OpeningTests
{
    static bool HandsShown(GameHarness game) =>
        game.Find("FPS_Hand_Free")!.GetComponentsInChildren<Shape>(true).All(s => s.enabled);

    /// <summary>
    /// Not the negation of HandsShown: a hand with some shapes enabled and some disabled fails
    /// both. Inactive children are included in the search.
    /// </summary>
    static bool HandsHidden(GameHarness game) =>
        game.Find("FPS_Hand_Free")!.GetComponentsInChildren<Shape>(true).All(s => !s.enabled);

    static bool Breathed(GameHarness game) => game.Get<AudioManager>().Played.Any(p => p.Clip.StartsWith("Audio_Breathing", StringComparison.Ordinal));

    /// <summary>
    /// While the clip plays, the player has no canvas, movement, look control or hands, and no
    /// tutorial may have been assigned yet.
    /// </summary>
    static void AssertWakingUp(GameHarness game, string clip)
    {
        var m = game.Manager;
        Assert.False(m.GameCanvasMain!.activeSelf);
        Assert.False(m.CameraMain!.activeSelf);
        Assert.True(m.CameraStarting!.activeSelf);
        Assert.True(m.CameraStarting.GetComponent<ClipPlayer>()!.IsPlaying(clip));
        Assert.False(game.Get<HeroPlayerScript>().firstPersonController!.enabled);
        Assert.False(game.Get<TouchpadFPSLook>().enabled);
        Assert.True(HandsHidden(game));
        Assert.Empty(game.Get<TutorialManager>().AssignedTutorials);
    }

    /// <summary>
    /// The hands are left out because they appear slightly later than the controls.
    /// </summary>
    static void AssertAwake(GameHarness game)
    {
        var m = game.Manager;
        Assert.True(m.GameCanvasMain!.activeSelf);
        Assert.True(m.CameraMain!.activeSelf);
        Assert.False(m.CameraStarting!.activeSelf);
        Assert.True(game.Get<HeroPlayerScript>().firstPersonController!.enabled);
        Assert.True(game.Get<TouchpadFPSLook>().enabled);
        Assert.Equal([1], game.Get<TutorialManager>().AssignedTutorials);
    }

    [Fact]
    public void A_new_game_wakes_from_the_dream_breathing_and_then_assigns_the_first_tutorial()
    {
        var game = GameHarness.Town();
        // Moved away first, so the position check below proves that the start itself puts the
        // player at the starting point.
        game.Find("Player")!.transform.position = new System.Numerics.Vector3(30, 0, 30);
        game.Frames(1);

        Assert.Equal(game.Manager.Stage1_StartingPoint!.transform.position, game.Find("Player")!.transform.position);
        Assert.True(game.Widget<Image>("image_Blinking").activeSelf);
        Assert.False(Breathed(game));
        game.Advance(0.5f);
        AssertWakingUp(game, "FirstWaking");
        Assert.True(Breathed(game));

        // 0.5 + 6.4 = 6.9 seconds is still asleep and 7.1 is awake, so the move ends between the
        // two.
        game.Advance(6.4f);
        AssertWakingUp(game, "FirstWaking");
        game.Advance(0.2f);
        AssertAwake(game);
        Assert.False(HandsShown(game));
        game.Advance(0.15f);
        Assert.True(HandsShown(game));
    }

    [Fact]
    public void After_a_lost_fight_Died_is_consumed_and_the_wake_up_runs_without_breathing()
    {
        var game = GameHarness.Town(p =>
        {
            p.SetInt("Stage", 4);
            p.SetInt("Died", 1);
            // Nothing else to save at start-up, so the one write is the consumed flag.
            p.SetInt("DataMigrated_v1", 1);
            for (var id = 0; id < 3; id++) p.SetInt("SchoolStudentCount" + id, 5);
        });
        // With no write pending before the first frame, the single write counted below must come
        // from clearing Died.
        Assert.False(game.Prefs.IsDirty);
        game.Frames(1);

        // The default of -1 tells a stored 0 from a deleted key.
        Assert.Equal(0, game.Prefs.GetInt("Died", -1));
        Assert.Equal(1, game.Prefs.WriteCount);
        game.Advance(0.5f);
        AssertWakingUp(game, "FirstWaking");
        game.Advance(6.6f);
        AssertAwake(game);
        Assert.False(Breathed(game));
    }

    [Fact]
    public void A_daily_start_drops_the_wake_up_camera_and_shows_the_hands_a_moment_later()
    {
        var game = GameHarness.Town(p => p.SetInt("Stage", 4));
        var start = game.Find("Player")!.transform.position;
        game.Frames(1);

        var m = game.Manager;
        // A daily start destroys the camera, where the wake-up only deactivates it.
        Assert.False(m.CameraStarting.IsAlive());
        Assert.True(m.CameraMain!.activeSelf && m.GameCanvasMain!.activeSelf);
        Assert.True(game.Get<HeroPlayerScript>().firstPersonController!.enabled);
        Assert.True(game.Get<TouchpadFPSLook>().enabled);
        Assert.True(game.Widget<Image>("image_Blinking").activeSelf);
        Assert.Equal(start, game.Find("Player")!.transform.position);
        Assert.True(HandsHidden(game));
        // Hidden at 0.1 seconds and shown at 0.15, so the delay ends between them.
        game.Advance(0.1f);
        Assert.True(HandsHidden(game));
        game.Advance(0.05f);
        Assert.True(HandsShown(game));
        Assert.Empty(game.Get<TutorialManager>().AssignedTutorials);
        Assert.False(Breathed(game));
        game.Advance(1f);
        Assert.False(game.Widget<Image>("image_Blinking").activeSelf);
    }

    [Fact]
    public void The_scene_event_wake_up_plays_the_longer_move()
    {
        var game = GameHarness.Town();
        // 7.5 seconds outlasts the opening wake-up. Its tutorial is then cleared, because the
        // helpers expect an empty list during the move and exactly one entry after it.
        game.Advance(7.5f);
        game.Get<TutorialManager>().AssignedTutorials.Clear();

        Assert.True(game.World.CallByName("GameManager", "StoryStart"));
        game.Advance(0.5f);
        AssertWakingUp(game, "WakingUp");
        // Still asleep at 9.4 seconds and awake at 9.6, against about 7 for the first waking.
        game.Advance(8.9f);
        AssertWakingUp(game, "WakingUp");
        game.Advance(0.2f);
        AssertAwake(game);
    }
}
