/*
 * Drives the main menu of a headless game through its widgets, from the hero choice and the
 * settings to the loading of the town. Tests of the menu itself start from Menu, which seeds an
 * in-memory store, loads the scene and steps two frames; they then click by widget name and check
 * the store, the interface or the scene index. The wipe is run from the intro scene or through
 * Play, with FullStore supplying the entries it is judged on. RunLoading steps the loading and
 * returns the percentages seen. Static facades such as GameInfo answer for the game selected last,
 * so a test must select its own before using them.
 */
using Courtyard.Core;
using Courtyard.Frontend;
using Courtyard.Frontend.Menu;
using Courtyard.Scenes;
using Engine.Animation;
using Engine.Core;
using Engine.Settings;
using Engine.UI;
using Game.Tests.Harness;

namespace Game.Tests.Frontend;

public class MainMenuTests
{
    static GameHarness Menu(Action<MemoryPrefs>? fill = null)
    {
        // No house adverts: the loading's interstitial would cover its Start button.
        var game = GameHarness.Scene(GameScenes.Menu, p =>
        {
            p.SetInt("houseAdverts", 0);
            // Runs after the advert entry is written, so a test's own entries win over this
            // default.
            fill?.Invoke(p);
        });
        // Besides letting the scene start, Frames ends by selecting this game, so the static
        // facades already answer for it when Menu returns.
        game.Frames(2);
        return game;
    }

    static MainMenuCanvas Canvas(GameHarness game) => game.Get<MainMenuCanvas>();

    /// <summary>
    /// A misspelt name fails on the null instead of passing for a hidden widget, and a widget under
    /// a hidden parent counts as not shown. The canvas type is written in full because the plain
    /// name Canvas means the method above in this class.
    /// </summary>
    static bool Shown(GameHarness game, string widget) => Engine.UI.Canvas.Of(game.World).Find(widget)!.activeInHierarchy;

    /// <summary>
    /// Hero 5 stands for a stored value that matches neither model: the male one has to appear, so
    /// the menu is not left empty.
    /// </summary>
    [Theory]
    [InlineData(0, "Character_Male")]
    [InlineData(1, "Character_Female")]
    [InlineData(5, "Character_Male")]
    public void The_menu_clears_the_death_marks_the_mode_counts_the_currencies_and_shows_the_stored_hero(int hero, string shown)
    {
        var game = Menu(p =>
        {
            p.SetInt("Died", 1);
            p.SetInt("CharacterType", hero);
            // Money is stored scrambled and gems as a plain legacy number, so one start has to
            // read both forms: 300 and 7.
            p.SetString("ENC_Money", GameHarness.Scrambled("300"));
            p.SetInt("Gem", 7);
        });

        // The shipped data (sounds, texts, the hero's controller, the front end's values) builds it without a complaint.
        Assert.Empty(game.Runtime.Log.Lines.Where(l => l.Level != Engine.Logging.LogLevel.Info).Select(l => l.Text));
        Assert.Equal(0, game.Prefs.GetInt("Died"));
        Assert.Equal(1, game.Prefs.GetInt("GameMode"));
        Assert.Equal("300", game.Widget<Text>("Text_Money").text);
        Assert.Equal("7", game.Widget<Text>("Text_Gem").text);
        Assert.True(game.Find(shown)!.activeSelf);
        // Passes only when exactly one of the two models is active, which the check above alone
        // would not prove.
        Assert.Single(new[] { "Character_Male", "Character_Female" }, n => game.Find(n)!.activeSelf);
        // The camera settles at eye height.
        game.Advance(MainMenuCanvas.CameraMoveSeconds + 0.1f);
        // Compared to two decimals, after about six frames more than the move takes, so a tiny
        // remainder of the movement does not fail the test.
        Assert.Equal(MainMenuCanvas.CameraHeight, game.Find("CameraMain")!.transform.position.Y, 2);
    }

    // Everything a store may hold: the kept entries and a sample of what a game writes.
    static void FullStore(MemoryPrefs p, bool legacyCurrencies)
    {
        // Both branches hold the same amounts, 300 and 7, as plain numbers or as scrambled text
        // with the migration mark, so one set of expectations serves either form.
        if (legacyCurrencies)
        {
            p.SetInt("Money", 300);
            p.SetInt("Gem", 7);
        }
        else
        {
            p.SetString("ENC_Money", GameHarness.Scrambled("300"));
            p.SetString("ENC_Gem", GameHarness.Scrambled("7"));
            p.SetInt("DataMigrated_v1", 1);
        }
        p.SetFloat("Music", 0.3f);
        p.SetFloat("SoundVolume", 0.8f);
        p.SetInt("LastRewardTime", 12345);
        p.SetInt("Language", 5);
        p.SetInt("QualitySetting", 2);
        p.SetInt("ScreenMode", 1);
        p.SetFloat("MouseSensivity", 1.1f);
        p.SetInt("InvertLook", 1);
        // Unlike LastRewardTime above, this entry has to go in a wipe; it is absent from KeptInts
        // for that reason.
        p.SetInt("LastRewardIndex", 3);
        p.SetString("ENC_Experience", GameHarness.Scrambled("90"));
        p.SetInt("Student_Count", 4);
        p.SetString("Student0_Name", "Aki");
        p.SetInt("Tutorial1", 1);
        p.SetFloat("Time", 40000);
        p.SetString("ProfileName", "Dragon Hall");
        // The online services' settings and the player's identity on the board.
        p.SetString("leaderboardUrl", "http://127.0.0.1:5080");
        p.SetString("leaderboardPlayerId", "p1");
        p.SetString("leaderboardToken", "t1");
        p.SetString("leaderboardServer", "http://127.0.0.1:5080/");
        // Repeated here although Menu sets it, because the wipe test loads the intro without Menu
        // and still expects the key among the survivors.
        p.SetInt("houseAdverts", 0);
    }

    /// <summary>
    /// These lists are exact: the wipe test compares whole key sets, so an entry that FullStore
    /// writes and the wipe keeps must be named here. The surviving texts are listed in the test
    /// itself.
    /// </summary>
    static readonly string[] KeptInts = ["LastRewardTime", "Language", "QualitySetting", "ScreenMode", "InvertLook", "houseAdverts"];
    static readonly string[] KeptFloats = ["Music", "SoundVolume", "MouseSensivity"];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_wipe_keeps_the_currencies_volumes_reward_time_and_preferences_and_nothing_else(bool legacy)
    {
        // Not the menu, whose start converts legacy currencies: the wipe must do it itself.
        var game = GameHarness.Scene(GameScenes.Intro, p => FullStore(p, legacy));
        // This is the same store object that p names after the wipe, not a copy, so the values to
        // compare must be read out into dictionaries first.
        var before = game.Prefs;
        var ints = KeptInts.ToDictionary(k => k, k => before.GetInt(k));
        var floats = KeptFloats.ToDictionary(k => k, k => before.GetFloat(k));

        // The wipe is static and takes no game, so the one to be wiped has to be selected
        // beforehand.
        game.Use();
        NewGameWipe.Run();

        var p = game.Prefs;
        // Sorting both sides makes this a comparison of sets: one entry too many fails as surely
        // as one missing. In the legacy case it also proves that the plain Money and Gem numbers
        // are gone.
        Assert.Equal(KeptInts.Order(), p.IntEntries.Keys.Order());
        Assert.Equal(KeptFloats.Order(), p.FloatEntries.Keys.Order());
        // Ordinal order puts the capital E before the small l whatever the machine's culture,
        // which the written list relies on.
        Assert.Equal(["ENC_Gem", "ENC_Money", "leaderboardPlayerId", "leaderboardServer", "leaderboardToken", "leaderboardUrl"], p.StringEntries.Keys.Order(StringComparer.Ordinal));
        Assert.All(ints, e => Assert.Equal(e.Value, p.GetInt(e.Key)));
        Assert.All(floats, e => Assert.Equal(e.Value, p.GetFloat(e.Key)));
        Assert.Equal(300, GameInfo.GetMoney(0));
        Assert.Equal(7, GameInfo.GetGem(0));
    }

    [Fact]
    public void A_fresh_store_keeps_the_default_volumes_and_no_preferences()
    {
        var game = GameHarness.Scene(GameScenes.Intro);
        NewGameWipe.Run();

        // The fallback of -1 tells a stored default from a missing entry: these checks pass only
        // if the wipe really wrote 0.5, 1 and 0.
        Assert.Equal(0.5f, game.Prefs.GetFloat("Music", -1));
        Assert.Equal(1f, game.Prefs.GetFloat("SoundVolume", -1));
        Assert.Equal(0, game.Prefs.GetInt("LastRewardTime", -1));
        Assert.Equal(["LastRewardTime"], game.Prefs.IntEntries.Keys);
    }

    [Fact]
    public void Play_with_no_game_under_way_wipes_and_offers_the_hero_choice()
    {
        // FullStore writes no Stage entry, and that is what makes Play treat the store as having
        // no game under way; its four students are wiped without a question.
        var game = Menu(p => FullStore(p, legacyCurrencies: false));

        Assert.True(game.Click("Button_Play"));

        Assert.False(game.Prefs.HasKey("Student_Count"));
        Assert.False(game.Prefs.HasKey("LastRewardIndex"));
        Assert.Equal(300, GameInfo.GetMoney(0));
        // The mode must read 1 after the wipe as well, not only after the menu's start.
        Assert.Equal(1, game.Prefs.GetInt("GameMode"));
        Assert.True(Shown(game, "Panel_CharacterSelection"));
        Assert.False(Shown(game, "Panel_MainMenu"));
        Assert.False(Shown(game, "Button_Settings"));
        Assert.False(Shown(game, "Button_PlayNow"));
    }

    [Fact]
    public void Play_with_a_game_under_way_offers_to_continue_and_wipes_only_when_confirmed()
    {
        var game = Menu(p =>
        {
            FullStore(p, legacyCurrencies: false);
            // The only difference from the store of the previous test, and enough to make Play
            // offer the saved game.
            p.SetInt("Stage", 3);
        });

        game.Click("Button_Play");
        Assert.True(Shown(game, "Panel_CurrentStatus"));
        // Opening the status panel must not touch the save; the same is checked below, after the
        // No answer, with the student count of 4.
        Assert.Equal(3, game.Prefs.GetInt("Stage"));

        game.Click("Button_NewGame");
        Assert.True(Shown(game, "Panel_AreYouSure"));
        game.Click("Button_NewGameNo");
        Assert.False(Shown(game, "Panel_AreYouSure"));
        Assert.Equal(4, game.Prefs.GetInt("Student_Count"));

        game.Click("Button_NewGame");
        game.Click("Button_NewGameYes");
        Assert.False(game.Prefs.HasKey("Stage"));
        Assert.False(game.Prefs.HasKey("Student_Count"));
        Assert.True(Shown(game, "Panel_CharacterSelection"));
        Assert.False(Shown(game, "Panel_CurrentStatus"));
    }

    [Theory]
    [InlineData(0, "Button_Male", "Character_Male", "Character_Female")]
    [InlineData(1, "Button_Female", "Character_Female", "Character_Male")]
    public void Choosing_a_hero_stores_it_shows_its_model_greeting_and_offers_play(int hero, string button, string model, string other)
    {
        // Stores the other hero first, 1 for case 0 and 0 for case 1, so the expected value can
        // only come from the click.
        var game = Menu(p => p.SetInt("CharacterType", 1 - hero));
        game.Click("Button_Play");

        Assert.True(game.Click(button));
        game.Frames(3);

        Assert.Equal(hero, game.Prefs.GetInt("CharacterType"));
        Assert.True(game.Find(model)!.activeSelf);
        Assert.False(game.Find(other)!.activeSelf);
        Assert.Equal(MainMenuCanvas.Selected, game.Widget<Button>(button).background.color);
        Assert.Equal(Engine.Rendering.Color.White, game.Widget<Button>(hero == 0 ? "Button_Female" : "Button_Male").background.color);
        Assert.True(game.Find(model)!.GetComponent<Animator>()!.IsInState("greet-guard"));
        // Play-now is hidden when the selection opens, as the test of Play shows, and appears once
        // a hero is chosen.
        Assert.True(Shown(game, "Button_PlayNow"));
    }

    // Steps until the town loads or the time runs out, recording each new percentage text.
    static List<string> RunLoading(GameHarness game, float seconds)
    {
        var texts = new List<string>();
        var text = game.Widget<Text>("text_Progress");
        for (var t = 0f; t < seconds && game.World.BuildIndex == GameScenes.Menu; t += GameHarness.Delta)
        {
            // Reads before stepping, so the text present at the start is included, and a text that
            // stays for several frames is recorded once.
            if (texts.Count == 0 || texts[^1] != text.text) texts.Add(text.text);
            game.Frames(1);
        }
        return texts;
    }

    [Fact]
    public void Loading_waits_fills_the_bar_from_0_to_100_then_Start_lets_the_town_in()
    {
        var game = Menu();
        game.Click("Button_Play");
        game.Click("Button_Female");
        Assert.True(game.Click("Button_PlayNow"));
        // Play-now and Continue both start the loading; the second asks for nothing more.
        Canvas(game).Click_ButtonContinue();

        Assert.True(Shown(game, "Panel_Loading"));
        Assert.Single(Canvas(game).hints, h => h.activeSelf);
        // Stops 0.1 s short of the pause, when no load may have been started yet.
        game.Advance(MainMenuCanvas.LoadingPause - 0.1f);
        Assert.Null(Canvas(game).asyncLoad);

        var texts = RunLoading(game, 4f);
        // Expects all 101 texts from %0 to %100 in order, so a skipped percentage fails. The loop
        // runs its full four seconds here, because the scene stays the menu until Start is
        // clicked.
        Assert.Equal(Enumerable.Range(0, 101).Select(i => "%" + i), texts);
        var start = game.Widget<Button>("ButtonStart");
        Assert.True(start.activeInHierarchy);
        Assert.All(Canvas(game).hints, h => Assert.False(h.activeSelf));
        Assert.False(Shown(game, "Progress"));
        Assert.Equal(GameScenes.Menu, game.World.BuildIndex);
        // The town is held back by this flag, so a finished bar alone must not change the scene.
        Assert.False(Canvas(game).asyncLoad!.allowSceneActivation);

        Assert.True(game.Click("ButtonStart"));
        game.Frames(1);
        Assert.Equal(GameScenes.Town, game.World.BuildIndex);
        // A new game wakes up in bed: the prologue wake-up runs.
        game.Frames(2);
        Assert.True(game.Find("CameraStarting")!.activeSelf);
    }

    [Fact]
    public void Continue_on_a_second_start_brings_the_saved_game_back()
    {
        var first = Menu(p => p.SetInt("Stage", 3));
        first.Use();
        GameInfo.SetMoney(450);
        // Has to come before Restart, which copies the store's entries into a new game; nothing
        // else carries over. The advert entry of 0 travels along, so the second game needs no
        // filling of its own.
        Prefs.Save();
        var game = first.Restart(GameScenes.Menu);
        game.Frames(2);

        game.Click("Button_Play");
        Assert.True(game.Click("Button_Continue"));
        RunLoading(game, 6f);
        game.Click("ButtonStart");
        game.Frames(3);

        Assert.Equal(GameScenes.Town, game.World.BuildIndex);
        Assert.Equal(3, game.Prefs.GetInt("Stage"));
        // Read from the running town's values, not the store, which shows that the saved 450 was
        // loaded into play.
        Assert.Equal(450, game.Manager.playerValues.Money);
        // The morning start, not the wake-up of a new game.
        Assert.False(game.Find("CameraStarting").IsAlive());
    }

    [Fact]
    public void Exit_saves_and_asks_the_game_to_quit()
    {
        var game = Menu();
        // Counted after the menu has started, so writes made during the start cannot satisfy the
        // check below.
        var writes = game.Prefs.WriteCount;

        Assert.True(game.Click("Button_Exit"));
        game.Frames(1);

        Assert.True(game.Runtime.QuitRequested);
        Assert.True(game.Prefs.WriteCount > writes);
    }

    [Fact]
    public void Settings_open_over_the_main_screen_and_close_back_to_it_and_the_music_follows_the_slider()
    {
        var game = Menu();
        var music = game.Find("CameraMain")!.GetComponent<Engine.Audio.AudioSource>()!;
        Assert.Equal(0.5f, music.volume);

        Assert.True(game.Click("Button_Settings"));
        Assert.True(Shown(game, "Panel_Settings"));
        Assert.False(Shown(game, "Panel_MainMenu"));
        Assert.False(Shown(game, "Button_Settings"));
        game.Widget<Slider>("Slider_Music").value = 0.2f;
        // No frame is stepped after the slider moves, so the volume and the stored entry must both
        // follow at once.
        Assert.Equal(0.2f, music.volume);
        Assert.Equal(0.2f, game.Prefs.GetFloat("Music"));

        Assert.True(game.Click("Button_CloseSettings"));
        Assert.False(Shown(game, "Panel_Settings"));
        Assert.True(Shown(game, "Panel_MainMenu"));
        Assert.True(Shown(game, "Button_Settings"));
    }
}
