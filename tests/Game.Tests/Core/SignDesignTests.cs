/*
 * Checks the sign designer, where the player names the school, picks an emblem and chooses the
 * sign's colour. Most tests open it through the manager, drive the script's fields and click
 * handlers, then compare the sign, the stored profile, coins and experience. The first save also
 * founds the school, so the town helper can start on either side of that event. Emblem unlocking
 * goes through a fake advert service whose reward the test raises by hand.
 */
using System.Globalization;
using Courtyard;
using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.Services;
using Courtyard.Story;
using Engine.Core;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Flow;
using Game.Tests.Harness;
using Game.Tests.Player;
using Game.Tests.Services;

namespace Game.Tests.Core;

public class SignDesignTests
{
    /// <summary>The town after the master's first talk (stage 1, the sign step assigned), or a founded school.</summary>
    static GameHarness Town(int coins = 200, bool founded = false, FakeAds? ads = null, Action<Engine.Settings.MemoryPrefs>? fill = null) =>
        FlowKit.Town(coins: coins, ads: ads, fill: p =>
        {
            // Stage, tutorials and profile have to agree: a founded school is at stage 2 with the
            // sign tutorial done and a name and emblem stored.
            p.SetInt("Stage", founded ? 2 : 1);
            p.SetInt("Tutorial1", 1);
            p.SetInt("TutorialAssigned2", 1);
            if (founded)
            {
                p.SetInt("Tutorial2", 1);
                p.SetString("ProfileName", "Old Name");
                p.SetInt("AvatarIndex", 1);
            }
            // Runs last, so a test can override the entries set above.
            fill?.Invoke(p);
        });

    /// <summary>
    /// Lets one frame pass after switching the mode, before the script is used.
    /// </summary>
    static ShopDesignScript Open(GameHarness game)
    {
        game.Manager.ShopDesignMode(true);
        game.Frames(1);
        return game.Get<ShopDesignScript>();
    }

    /// <summary>
    /// Gives an empty string while the panel is closed, so comparing it with a message also proves
    /// the panel is showing.
    /// </summary>
    static string Warning(GameHarness game) => game.Canvas().Panel_WarningPanel!.activeSelf ? game.Widget<Text>("Text_Warning").text : "";

    /// <summary>
    /// The values are refreshed before the read, so the result does not lag behind what a save has
    /// just awarded.
    /// </summary>
    static int Experience(GameHarness game)
    {
        game.Manager.UpdatePlayerValues();
        return game.Manager.playerValues.Experience;
    }

    [Fact]
    public void The_standing_sign_opens_the_designer_holds_the_player_and_only_saving_leaves_before_the_school_is_founded()
    {
        var game = Town();
        var sign = game.Find("Tabela_Shop")!;
        var centre = sign.GetComponent<Engine.Physics.BoxCollider>()!.bounds.center;
        // Stands 1.2 units short of the sign along Z and aims at its collider, so the interaction
        // goes through the real sight check rather than a direct call.
        game.Place(new System.Numerics.Vector3(centre.X, 0.2f, centre.Z - 1.2f), 0);
        game.LookAt(centre);
        game.Sight();
        Assert.Same(sign.GetComponent<ItemScript>(), game.Hero().InteractedItems);
        game.Interact();

        Assert.True(game.Canvas().Panel_ShopDesign!.activeInHierarchy);
        Assert.True(game.Find("CameraShopDesign")!.activeSelf);
        Assert.False(game.Find("CameraMain")!.activeSelf);
        // The first two flags drop while the designer is open; all three are true again after a
        // save.
        Assert.Equal((false, false, true), game.Play());
        // Without a founded school there is no close button, so saving is the way out.
        Assert.False(game.Get<ShopDesignScript>().Button_Close!.activeSelf);
        // The sign is used once: the school's founding ends the first design.
        Assert.False(sign.IsAlive());
    }

    [Fact]
    public void The_first_save_founds_the_school_for_500_coins_even_below_zero_and_a_second_changes_only_the_name_and_emblem()
    {
        var game = Town(coins: 200);
        var s = Open(game);
        s.inputfield_ShopName!.text = "Iron Crane";
        // The sign follows the typing at once, before anything is saved.
        Assert.Equal("Iron Crane", game.Manager.signText!.text);
        s.Click_Avatar_Right();
        s.Click_Button_Save_ShopDesign();

        // 200 - 500 = -300: a lack of coins does not stop the founding.
        Assert.Equal(-300, game.Coins());
        Assert.Equal(3, Experience(game));
        Assert.True(game.Get<TutorialManager>().CheckTutorialByID(2));
        Assert.Equal(2, game.Prefs.GetInt("Stage", 0));
        Assert.Equal(("Iron Crane", 1), (game.Prefs.GetString("ProfileName", ""), game.Prefs.GetInt("AvatarIndex", 0)));
        Assert.False(game.Canvas().Panel_ShopDesign!.activeSelf);
        Assert.True(game.Find("CameraMain")!.activeSelf);
        Assert.Equal((true, true, true), game.Play());
        Assert.Equal(game.Manager.Avatars[1], game.Manager.signImageLeft!.text);

        Open(game);
        // Once the school is founded the designer can be closed without saving.
        Assert.True(s.Button_Close!.activeSelf);
        s.inputfield_ShopName.text = "Iron Crane Dojo";
        // Steps from emblem 1 back to 0, so the second save has a changed index to store as well
        // as a new name.
        s.Click_Avatar_Left();
        s.Click_Button_Save_ShopDesign();

        // Coins and experience must equal their values after the first save, which shows that the
        // fee and the award are given once.
        Assert.Equal(-300, game.Coins());
        Assert.Equal(3, Experience(game));
        Assert.Equal(("Iron Crane Dojo", 0), (game.Prefs.GetString("ProfileName", ""), game.Prefs.GetInt("AvatarIndex", 0)));
    }

    /// <summary>
    /// A name of spaces counts as blank. The last case has a valid name, so only the emblem at
    /// index 4 can cause the refusal.
    /// </summary>
    [Theory]
    [InlineData("", 0, nameof(WordIDs.Warning_TypeYourSchoolName))]
    [InlineData("   ", 0, nameof(WordIDs.Warning_TypeYourSchoolName))]
    [InlineData("Iron Crane", 4, nameof(WordIDs.FirstWatchToEarnSymbol))]
    public void A_blank_name_or_a_locked_emblem_is_refused_and_nothing_is_stored(string name, int emblem, string warning)
    {
        var game = Town(coins: 1000);
        var s = Open(game);
        s.inputfield_ShopName!.text = name;
        // One click moves one emblem, so the loop ends on the index given by the case.
        for (var i = 0; i < emblem; i++) s.Click_Avatar_Right();

        s.Click_Button_Save_ShopDesign();

        Assert.Equal(Loc.Get(warning), Warning(game));
        Assert.False(game.Prefs.HasKey("ProfileName"));
        Assert.False(game.Prefs.HasKey("AvatarIndex"));
        Assert.Equal(1000, game.Coins());
        Assert.True(game.Canvas().Panel_ShopDesign!.activeSelf);
    }

    [Fact]
    public void Stepping_stops_at_both_ends_and_hides_the_arrow_that_points_past_them()
    {
        var game = Town();
        var s = Open(game);
        var last = game.Manager.Avatars.Length - 1;

        // The selection starts at 0, so this step has nowhere to go and the index must not turn
        // negative.
        s.Click_Avatar_Left();
        Assert.Equal(0, s.Current_Avatar);
        Assert.False(s.Button_Avatar_Left!.activeSelf);

        // Arriving at an end hides its arrow already; a step past it changes nothing.
        for (var i = 0; i < last; i++) s.Click_Avatar_Right();
        Assert.False(s.Button_Avatar_Right!.activeSelf);
        s.Click_Avatar_Right();
        Assert.Equal(last, s.Current_Avatar);
        Assert.False(s.Button_Avatar_Right.activeSelf);
        Assert.True(s.Button_Avatar_Left.activeSelf);
        Assert.Equal(game.Manager.Avatars[last], s.image_Logo!.text);
        // The right side of the sign is checked at this end and the left side at the other, so
        // both are seen to follow the selection.
        Assert.Equal(game.Manager.Avatars[last], game.Manager.signImageRight!.text);

        for (var i = 0; i < last; i++) s.Click_Avatar_Left();
        Assert.Equal(0, s.Current_Avatar);
        Assert.False(s.Button_Avatar_Left.activeSelf);
        Assert.True(s.Button_Avatar_Right.activeSelf);
        Assert.Equal(game.Manager.Avatars[0], game.Manager.signImageLeft!.text);
    }

    [Fact]
    public void A_locked_emblem_is_unlocked_by_a_watched_advert_for_good_and_can_then_be_saved()
    {
        var ads = new FakeAds { RewardedReady = true };
        var game = Town(ads: ads);
        var s = Open(game);
        s.inputfield_ShopName!.text = "Iron Crane";
        // Three steps from 0 reach index 3, a locked emblem, which makes the reward button appear.
        for (var i = 0; i < 3; i++) s.Click_Avatar_Right();
        Assert.True(s.Button_Reward!.activeSelf);

        Assert.True(game.Click("Button_Reward"));
        Assert.Contains("show rewarded AvatarAvailable", ads.Calls);
        // Showing the advert does not unlock anything by itself; the emblem opens when the reward
        // is reported.
        ads.RaiseRewardedEarnedAndClosed();

        Assert.False(s.Button_Reward.activeSelf);
        // The unlock is stored under the emblem's index, so it applies to emblem 3 alone.
        Assert.Equal(1, game.Prefs.GetInt("AvatarAvailable3", 0));
        // Emblem 4 is still locked, and returning to 3 shows that its unlock outlasts a change of
        // selection.
        s.Click_Avatar_Right();
        Assert.True(s.Button_Reward.activeSelf);
        s.Click_Avatar_Left();
        Assert.False(s.Button_Reward.activeSelf);
        s.Click_Button_Save_ShopDesign();
        Assert.Equal(3, game.Prefs.GetInt("AvatarIndex", 0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picked_colour_is_kept_at_once_and_shows_on_every_open_schools_sign(bool secondSchool)
    {
        var game = Town(founded: true, fill: p => p.SetInt("SecondSchoolOpened", secondSchool ? 1 : 0));
        // A text created here serves as the second sign, so its colour can be watched whether or
        // not the second school is open.
        var second = new GameObject(game.World, "SecondSign").AddComponent<WorldText>();
        game.Manager.signText2 = second;
        var s = Open(game);

        s.ColorPicker!.color = new Color(1f, 0f, 0f);

        Assert.Equal(new Color(1f, 0f, 0f), game.Manager.signText!.color);
        // The second sign must turn red if that school is open, and must not if it is closed.
        Assert.Equal(secondSchool, second.color == new Color(1f, 0f, 0f));
        // No save was clicked: picking the colour is enough to store its three components.
        Assert.Equal(("1", "0", "0"), (F(game, "ProfileNameColorR"), F(game, "ProfileNameColorG"), F(game, "ProfileNameColorB")));
    }

    /// <summary>
    /// The invariant culture keeps the text the same on every machine, and a missing key reads as
    /// "-1".
    /// </summary>
    static string F(GameHarness game, string key) => game.Prefs.GetFloat(key, -1).ToString(CultureInfo.InvariantCulture);
}
