/*
 * Checks the settings panel in the menu and the town: what it shows on a first start, and whether
 * each control stores, applies and restores its value. Town boots a game with a saved stage and a
 * few Turkish texts. For the round trip, Change moves one control, AssertApplied checks the
 * result, and the same checks run again on a restarted game. Further cases cover stored indexes
 * outside the lists, the mapping of languages and the close button.
 */
using Courtyard.Frontend.Settings;
using Courtyard.Player;
using Courtyard.Scenes;
using Engine.Audio;
using Engine.Core;
using Engine.Localisation;
using Engine.Platform;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Harness;

namespace Game.Tests.Frontend;

public class SettingsPanelTests
{
    // The town has a settings panel too (for the pause page); its first frame restores the settings.
    static GameHarness Town(Action<Engine.Settings.MemoryPrefs>? fill = null) =>
        GameHarness.Town(p =>
        {
            // Written before the caller's entries, so a test may replace the stage.
            p.SetInt("Stage", 2);
            fill?.Invoke(p);
        }, WithTurkish);

    // English is the one shipped table; a few Turkish texts make Turkish a choice.
    static void WithTurkish(Runtime rt) =>
        rt.GetService<Localisation>()!.AddTexts(SupportedLanguages.Turkish, [new("Menu_Play", "Oyna")]);

    [Fact]
    public void A_first_start_shows_the_defaults_and_the_level_and_window_in_use()
    {
        var game = Town();
        game.Frames(2);
        var s = game.Get<SettingsScript>();

        // Headless facts are a capable machine: the High tier's level, in a window.
        Assert.Equal(3, s.DropDown_Quality!.value);
        Assert.Equal("HIGH", s.DropDown_Quality.captionText.text);
        // Six levels are offered and HIGH is number 3, counted from 0.
        Assert.Equal(6, s.DropDown_Quality.options.Count);
        Assert.Equal("Windowed", s.DropDown_ScreenMode!.captionText.text);
        Assert.Equal(0.6f, s.Slider_Mouse!.value);
        Assert.Equal(1f, s.Slider_SoundFX!.value);
        Assert.Equal(0.5f, s.Slider_Music!.value);
        Assert.False(s.Toggle_InvertMouse!.isOn);
        // Turkish is listed only because the boot step added texts for it; a language without
        // texts is not offered.
        Assert.Equal(["English", "Türkçe"], s.DropDown_Language!.options);
        Assert.Equal("English", s.DropDown_Language.captionText.text);
        // Showing a value chose nothing: the next launch still follows the tier.
        foreach (var key in new[] { "QualitySetting", "ScreenMode", "MouseSensivity", "SoundVolume", "Music", "InvertLook", "Language" })
            Assert.False(game.Prefs.HasKey(key), key);
    }

    // The look's two settings act on the town's player; the music on the menu's camera.
    [Theory]
    [InlineData("quality", GameScenes.Menu)]
    [InlineData("screen", GameScenes.Menu)]
    [InlineData("sound", GameScenes.Menu)]
    [InlineData("music", GameScenes.Menu)]
    [InlineData("language", GameScenes.Menu)]
    [InlineData("mouse", GameScenes.Town)]
    [InlineData("invert", GameScenes.Town)]
    public void Each_control_stores_and_applies_its_value_and_the_next_start_applies_it_again(string control, int scene)
    {
        // Loads the scene directly instead of through Town, because each control needs the scene
        // in which its effect can be seen.
        var game = GameHarness.Scene(scene, p => p.SetInt("Stage", 2), WithTurkish);
        game.Frames(2);
        var s = game.Get<SettingsScript>();

        Change(s, control);
        game.Frames(1);
        Assert.True(game.Prefs.WriteCount > 0);
        AssertApplied(game, control);

        // The texts must be added again: a restart copies the store's entries, not what was put
        // into the first game's services.
        var again = game.Restart(scene, WithTurkish);
        again.Frames(2);
        // The restarted game has a runtime of its own, so these values can have come only from the
        // copied store.
        AssertApplied(again, control);
    }

    /// <summary>
    /// Each new value differs from what a first start shows, for example quality 1 against 3 and
    /// music 0.3 against 0.5, so a control that did nothing would be noticed. A new control name
    /// needs a case here and in AssertApplied.
    /// </summary>
    static void Change(SettingsScript s, string control)
    {
        switch (control)
        {
            case "quality": s.DropDown_Quality!.value = 1; break;
            case "screen": s.DropDown_ScreenMode!.value = 0; break;
            case "mouse": s.Slider_Mouse!.value = 1.2f; break;
            case "sound": s.Slider_SoundFX!.value = 0.25f; break;
            case "music": s.Slider_Music!.value = 0.3f; break;
            case "invert": s.Toggle_InvertMouse!.isOn = true; break;
            case "language": s.DropDown_Language!.value = 1; break;
        }
    }

    /// <summary>
    /// Looks at up to three places for each control: the stored entry, the engine or game value it
    /// drives, and the widget. It must hold both right after the change and after a restart, so it
    /// may not depend on the change having been made in this game.
    /// </summary>
    static void AssertApplied(GameHarness game, string control)
    {
        // Get also selects this game, which the static QualitySettings, Screen, AudioListener and
        // Loc below rely on.
        var s = game.Get<SettingsScript>();
        var p = game.Prefs;
        switch (control)
        {
            case "quality":
                Assert.Equal(1, p.GetInt("QualitySetting"));
                Assert.Equal(1, QualitySettings.GetQualityLevel());
                Assert.Equal("LOW", s.DropDown_Quality!.captionText.text);
                break;
            case "screen":
                Assert.Equal(0, p.GetInt("ScreenMode"));
                Assert.True(Screen.fullScreen);
                Assert.Equal("Full screen", s.DropDown_ScreenMode!.captionText.text);
                break;
            case "mouse":
                Assert.Equal(1.2f, p.GetFloat("MouseSensivity"));
                Assert.Equal(1.2f, game.Get<TouchpadFPSLook>().cachedMouseSensitivity);
                Assert.Equal(1.2f, s.Slider_Mouse!.value);
                break;
            case "sound":
                Assert.Equal(0.25f, p.GetFloat("SoundVolume"));
                Assert.Equal(0.25f, AudioListener.volume);
                Assert.Equal(0.25f, s.Slider_SoundFX!.value);
                break;
            case "music":
                Assert.Equal(0.3f, p.GetFloat("Music"));
                Assert.Equal(0.3f, game.Find("CameraMain")!.GetComponent<AudioSource>()!.volume);
                Assert.Equal(0.3f, s.Slider_Music!.value);
                break;
            case "invert":
                Assert.Equal(1, p.GetInt("InvertLook"));
                // The game holds the inversion as a sign, -1 when inverted, while the store holds
                // 1.
                Assert.Equal(-1, game.Manager.isInvert);
                Assert.True(s.Toggle_InvertMouse!.isOn);
                break;
            case "language":
                // Three numbers are in play for one language: place 1 in the dropdown, 5 in the
                // store and 37 as the language value. The dropdown's place must not be stored,
                // since it depends on which languages have texts.
                Assert.Equal(5, p.GetInt("Language"));
                Assert.Equal(SupportedLanguages.Turkish, Loc.Language);
                Assert.Equal(37, (int)Loc.Language);
                Assert.Equal("Türkçe", s.DropDown_Language!.captionText.text);
                break;
        }
    }

    /// <summary>
    /// Language 3 lies inside the mapped places 0 to 12 but has no texts in this game, so it falls
    /// back to English just as 20 does.
    /// </summary>
    [Theory]
    [InlineData("QualitySetting", 9, "HIGH")]
    [InlineData("QualitySetting", -7, "HIGH")]
    [InlineData("ScreenMode", 5, "Windowed")]
    [InlineData("Language", 20, "English")]
    [InlineData("Language", 3, "English")]
    public void A_stored_index_out_of_range_reads_as_a_value_the_list_has(string key, int stored, string shown)
    {
        var game = Town(p => p.SetInt(key, stored));
        game.Frames(2);
        var s = game.Get<SettingsScript>();

        var dropdown = key switch
        {
            "QualitySetting" => s.DropDown_Quality!,
            "ScreenMode" => s.DropDown_ScreenMode!,
            _ => s.DropDown_Language!,
        };
        Assert.Equal(shown, dropdown.captionText.text);
        Assert.InRange(dropdown.value, 0, dropdown.options.Count - 1);
        // The fallback must reach the engine as well as the caption: both 9 and -7 end at level 3.
        if (key == "QualitySetting") Assert.Equal(3, QualitySettings.GetQualityLevel());
        if (key == "Language") Assert.Equal(SupportedLanguages.English, Loc.Language);
        // The player's entry is left as it was.
        Assert.Equal(stored, game.Prefs.GetInt(key));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(5, 37)]
    [InlineData(12, 20)]
    [InlineData(13, 10)]
    [InlineData(-1, 10)]
    public void Language_places_and_values_map_both_ways(int index, int language)
    {
        Assert.Equal(language, SettingsScript.GetLanguageByIndex(index));
        // Only places 0 to 12 map back. Places 13 and -1 both read as 10, the value of place 0, so
        // the way back from them would give 0.
        if (index is >= 0 and <= 12) Assert.Equal(index, SettingsScript.GetLanguageIndex(language));
    }

    [Fact]
    public void The_close_button_hides_the_panel_unless_the_screen_says_otherwise()
    {
        var game = Town();
        game.Frames(2);
        var s = game.Get<SettingsScript>();
        var panel = game.Widget<Panel>("Panel_Settings");

        s.Show_Settings();
        // Click returns false for a hidden widget, so this also proves that Show_Settings opened
        // the panel.
        Assert.True(game.Click("Button_CloseSettings"));
        Assert.False(panel.activeSelf);
    }
}
