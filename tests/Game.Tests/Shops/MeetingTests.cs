/*
 * Follows the first meeting with the master, the seller and the smuggler: three talks say three
 * lines, the third stores a Meet_Before_ key, and from then on a talk opens the shop. Further
 * tests cover restarts, missing clips or lines, walking up and leaving, and the master's mission
 * offer. Most call Talk directly to isolate the series of lines; one goes through the interact key
 * with position and view set up first.
 */
using Courtyard.Story;
using Engine.Audio;
using Engine.Timing;
using Engine.UI;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.Shops;

public class MeetingTests
{
    /// <summary>
    /// Any name other than Master and Seller selects the smuggler.
    /// </summary>
    static MeetingCharacter Of(GameHarness game, string kind) => kind switch
    {
        "Master" => game.Character<MasterScript>(),
        "Seller" => game.Character<SellerScript>(),
        _ => game.Character<SmugglerScript>(),
    };

    static string Line(GameHarness game) => game.Widget<Text>("Text_CharacterSpeechText").text;

    [Theory]
    [InlineData("Master", "Panel_MasterShop")]
    [InlineData("Seller", "Panel_SellerShop")]
    [InlineData("Smuggler", "Panel_SmugglerShop")]
    public void Three_talks_say_the_three_lines_and_set_the_key_then_a_talk_opens_the_shop(string kind, string shop)
    {
        var game = ShopKit.Town();
        var who = Of(game, kind);
        game.StandBefore(who, 1.5f);
        for (var line = 1; line <= 3; line++)
        {
            who.Talk();
            // Three seconds let the line be typed to its end, because it is compared whole.
            game.Advance(3f);
            Assert.Equal(Engine.Localisation.Loc.Get($"Meet_{kind}_{line}"), Line(game));
            Assert.False(game.Shown(shop));
            // The key reads 0, 0 and then 1 over the three talks, so it is written by the third
            // talk itself and not by opening the shop.
            Assert.Equal(line == 3 ? 1 : 0, game.Prefs.GetInt("Meet_Before_" + kind, 0));
        }
        // The smuggler opens his shop by himself 4 s after his last line; the others at the next talk.
        game.Advance(1.1f);
        // 3 + 1.1 = 4.1 seconds after the last line, just past the smuggler's four.
        Assert.Equal(kind == "Smuggler", game.Shown(shop));
        // Closed again, so that the talk below has to open the shop itself.
        if (kind == "Smuggler") game.Canvas().Hide_Panel_SmugglerShop();
        who.Talk();
        Assert.True(game.Shown(shop));
        Assert.False(game.Shown("Panel_CharacterSpeech"));
    }

    [Fact]
    public void The_meeting_is_remembered_across_a_restart_but_an_unfinished_series_starts_again()
    {
        var game = ShopKit.Town();
        var seller = game.Character<SellerScript>();
        // Two of three talks leave no key, so after the restart the seller must begin with his
        // first line again.
        seller.Talk();
        seller.Talk();
        var again = game.Restart(Courtyard.Scenes.GameScenes.Town);
        again.Frames(2);
        again.StandBefore(again.Character<SellerScript>(), 1.5f);
        again.Character<SellerScript>().Talk();
        again.Advance(3f);
        Assert.StartsWith("Welcome, welcome!", Line(again));

        var master = again.Character<MasterScript>();
        // No time passes between these talks: the series advances by talks, not by lines that have
        // run out.
        for (var i = 0; i < 3; i++) master.Talk();
        var third = again.Restart(Courtyard.Scenes.GameScenes.Town);
        third.Frames(2);
        third.Character<MasterScript>().Talk();
        Assert.True(third.Shown("Panel_MasterShop"));
        Assert.False(third.Shown("Panel_CharacterSpeech"));
    }

    [Fact]
    public void A_line_without_its_voice_clip_still_shows_and_a_character_without_lines_opens_his_shop_at_once()
    {
        var game = ShopKit.Town();
        var seller = game.Character<SellerScript>();
        game.StandBefore(seller, 1.5f);
        // Makes sure there is a clip to lose, or emptying the array would prove nothing.
        Assert.NotNull(seller.audio_Converations[0]);
        seller.audio_Converations = [];
        seller.Talk();
        game.Advance(3f);
        Assert.StartsWith("Welcome, welcome!", Line(game));
        Assert.False(seller.audioSource!.isPlaying);

        var master = game.Character<MasterScript>();
        // With no lines to say, the first talk goes straight to the shop although the player has
        // not met him.
        master.MeetingConversations = [];
        master.Talk();
        Assert.True(game.Shown("Panel_MasterShop"));
    }

    [Fact]
    public void Walking_up_and_pressing_interact_greets_and_leaving_the_characters_volume_closes_the_box()
    {
        var game = ShopKit.Town();
        var master = game.Character<MasterScript>();
        game.StandBefore(master, 1.5f);
        // Standing near is not enough here; the view is turned to his head before interact is
        // pressed.
        game.LookAt(ShopKit.Head(master));
        // Past the half second in which no interaction follows another (the game has just begun).
        game.Advance(0.5f);
        game.Interact();
        Assert.True(game.Shown("Panel_CharacterSpeech"));
        Assert.Equal("SIFU", game.Widget<Text>("Text_CharacterSpeaker").text);
        Assert.True(master.audioSource!.isPlaying);

        // Half a metre outside the talk area, so the box closes because the player has left it.
        game.StandBefore(master, Courtyard.Scenes.Town.CharactersBuilder.TalkAreaRadius + 0.5f);
        game.Frames(2);
        Assert.False(game.Shown("Panel_CharacterSpeech"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_master_asks_for_a_mission_without_a_way_to_decline_during_the_first_move_step(bool firstMoveStep, bool cancelShown)
    {
        var game = ShopKit.Met(p =>
        {
            // When the first move step is over, its stored flag is set too, to agree with the
            // step's state set below.
            if (!firstMoveStep) p.SetInt("Tutorial6", 1);
        });
        var tutorials = game.Get<TutorialManager>();
        var step = tutorials.Tutorials.Find(t => t.ID == 6)!;
        // The two flags are set as opposites: the step is either under way or done.
        step.isAssigned = firstMoveStep;
        step.isDone = !firstMoveStep;
        // No other objective under way.
        foreach (var o in game.Get<ObjectiveManager>().Objectives) o.objectiveItemUI?.Row.SetActive(false);

        game.Character<MasterScript>().AskForMission(3);
        Assert.True(game.Shown("Panel_MissionOffer"));
        Assert.Equal(cancelShown, game.Shown("Button_MissionReject"));
        // The offer leaves the game running at normal speed.
        Assert.Equal(1f, Time.timeScale);
    }
}
