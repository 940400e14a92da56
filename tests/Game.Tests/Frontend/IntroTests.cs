/*
 * Tests the title card in its two roles. In the intro a tap, a key or the end of the card leads to
 * the menu, and only once even if two of these fall together. In a dream, which Dream() builds,
 * presses do nothing, the card runs to its end and another object is woken in place of a scene
 * change. The outcome is read from the world's build index and from how often one log line was
 * written.
 */
using System.Numerics;
using Courtyard.Frontend;
using Courtyard.Scenes;
using Engine.Core;
using Engine.Input;
using Engine.Platform;
using Engine.UI;
using Game.Tests.Harness;

namespace Game.Tests.Frontend;

public class IntroTests
{
    static readonly Vector2 Middle = new(GameHarness.ScreenWidth / 2, GameHarness.ScreenHeight / 2);

    [Theory]
    [InlineData("tap")]
    [InlineData("key")]
    [InlineData("end")]
    [InlineData("tap and end")]
    [InlineData("end and tap")]
    public void A_click_a_key_or_the_end_of_the_card_loads_the_menu_once(string how)
    {
        var game = GameHarness.Scene(GameScenes.Intro);
        game.Frames(30);
        // Thirty frames without input must leave the intro in place, so whatever follows is caused
        // by the chosen action.
        Assert.Equal(GameScenes.Intro, game.World.BuildIndex);
        var card = game.World.FindObjectOfType<TitleCard>()!;
        Assert.Equal("COURTYARD", game.Widget<Text>("TitleCard_Text").text);

        switch (how)
        {
            case "tap":
                Assert.True(game.Tap(Middle));
                break;
            case "key":
                ScriptedInput.For(game.Runtime).Press(KeyCode.Space);
                game.Frames(1);
                break;
            case "end":
                // The full length is added to the frames already run, so the card's end is
                // certainly passed.
                game.Advance(FrontendData.Of(game.Runtime).IntroSeconds);
                break;
            case "tap and end":
                // The press reaches the card between frames, the card ends before the next frame reads it.
                Canvas.Of(game.World).PointerDown(Middle);
                card.Skip();
                game.Frames(1);
                break;
            case "end and tap":
                // The reverse order: the card has already ended when the click arrives, and the
                // click must not start a second load.
                card.Skip();
                ScriptedInput.For(game.Runtime).Click();
                game.Frames(1);
                break;
        }
        game.Frames(1);

        Assert.Equal(GameScenes.Menu, game.World.BuildIndex);
        // The build index looks the same after one load or two; the count of log lines tells them
        // apart.
        Assert.Equal(1, game.LogCount("Intro: on to the menu."));
    }

    /// <summary>
    /// Builds a dream on top of the ordinary intro scene. The card and the script share one object,
    /// which is also the video to be hidden, so the end of the dream switches off the script's own
    /// object. The object to be woken starts inactive, so that its waking can be seen.
    /// </summary>
    static (GameHarness game, VideoScript video, TitleCard card, GameObject ruya, Farwalk.SpeechManager speech) Dream()
    {
        var game = GameHarness.Scene(GameScenes.Intro);
        var world = game.World;
        var speech = new GameObject(world, "SpeechManager").AddComponent<Farwalk.SpeechManager>(s =>
        {
            s.Panel_Speech = new Panel("Panel_Speech");
            s.Panel_Speech.SetActive(false);
            s.Text_Speaker = new Text("Text_Speaker");
        });
        var ruya = new GameObject(world, "Ruya", active: false);
        var clip = new GameObject(world, "DreamVideo");
        var card = clip.AddComponent<TitleCard>(c => c.duration = 30);
        var video = clip.AddComponent<VideoScript>(v =>
        {
            v.player = card;
            v.isDream = true;
            v.ruya = ruya;
            v.video = clip;
        });
        // Only the dream's card here.
        game.World.Destroy(game.Find("Video"));
        return (game, video, card, ruya, speech);
    }

    [Fact]
    public void A_dream_video_ignores_presses_ends_on_its_dream_and_brings_the_notice()
    {
        var (game, video, card, ruya, speech) = Dream();
        game.Frames(2);

        game.Tap(Middle);
        ScriptedInput.For(game.Runtime).Press(KeyCode.Space);
        // Both presses have had 21.5 s to act, and the card must still be playing with no notice
        // shown.
        game.Advance(21.5f);
        Assert.False(speech.Panel_Speech!.activeSelf);
        Assert.True(card.isPlaying);

        // The notice is due within this second, between about 21.5 and 22.5 s, well before the
        // card is over.
        game.Advance(1f);
        Assert.True(speech.Panel_Speech.activeSelf);
        Assert.Equal("A STRANGE TOWN", speech.Text_Speaker!.text);
        // This brings the total to about 30.5 s, just past the card's duration of 30.
        game.Advance(8f);

        Assert.False(card.isPlaying);
        Assert.True(ruya.activeSelf);
        Assert.False(video.gameObject.activeSelf);
        Assert.Equal(GameScenes.Intro, game.World.BuildIndex);
        Assert.Equal(0, game.LogCount("Intro: on to the menu."));
    }
}
