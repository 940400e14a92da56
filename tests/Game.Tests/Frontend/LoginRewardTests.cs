/*
 * Tests the seven-day login reward in the menu: which day is offered, what a claim pays and
 * stores, and how a watched advert pays it again. Menu() starts the scene with a fixed date, a
 * prepared store and, where needed, fake adverts. The offer rests on two stored numbers, the day
 * of the year of the last claim and the index of the day claimed. The tests then click through the
 * panel and compare the money, the analytics events and the visible widgets.
 */
using Courtyard.Core;
using Courtyard.Frontend.Login;
using Courtyard.Scenes;
using Courtyard.Services;
using Engine.Settings;
using Engine.UI;
using Game.Tests.Harness;
using Game.Tests.Services;

namespace Game.Tests.Frontend;

public class LoginRewardTests
{
    /// <summary>A calendar that shows one local date.</summary>
    sealed class FixedDate(DateTime date) : TimeProvider
    {
        /// <summary>
        /// The date is given out as UTC and the local zone is UTC too, so the local date is the
        /// same on whatever machine runs the test.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => new(date.Ticks, TimeSpan.Zero);
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }

    static readonly DateTime Today = new(2026, 3, 10);

    static GameHarness Menu(DateTime today, Action<MemoryPrefs>? fill = null, FakeAds? ads = null)
    {
        var game = GameHarness.Scene(GameScenes.Menu, fill, rt =>
        {
            // Installed while the scene is being set up, because the menu decides at its start
            // whether to show the reward button.
            rt.SetService<TimeProvider>(new FixedDate(today));
            if (ads != null) rt.SetService<IAdsService>(ads);
        });
        game.Frames(2);
        return game;
    }

    static DailyRewardScript Daily(GameHarness game) => game.Get<DailyRewardScript>();

    static bool Shown(GameHarness game, string widget) => game.Widget<Widget>(widget).activeInHierarchy;

    /// <summary>The store after a claim: the day of the year it was made on, and the day claimed (null: none stored).</summary>
    static Action<MemoryPrefs> Claimed(int dayOfYear, int? day) => p =>
    {
        p.SetInt("LastRewardTime", dayOfYear);
        // Days are counted from 1 but stored from 0, so a claim of day 4 is kept as 3. With null
        // the key stays absent.
        if (day is { } d) p.SetInt("LastRewardIndex", d - 1);
    };

    /// <summary>
    /// 10 March 2026 is day 69 of the year, so a claim on 68 was yesterday's: day 3 leads to 4, and
    /// day 7 wraps round to 1. A claim on 67 left a day out and starts again at 1.
    /// </summary>
    [Theory]
    [InlineData("2026-03-10", 68, 3, 4)]
    [InlineData("2026-03-10", 68, 7, 1)]
    [InlineData("2026-03-10", 67, 3, 1)]
    [InlineData("2027-01-01", 365, 3, 1)]
    // A new game dropped the day but kept the time of yesterday's claim.
    [InlineData("2026-03-10", 68, null, 2)]
    public void The_panel_offers_the_day_after_yesterdays_claim_and_day_1_after_any_break(string today, int lastClaim, int? lastDay, int offered)
    {
        var game = Menu(DateTime.Parse(today, System.Globalization.CultureInfo.InvariantCulture), Claimed(lastClaim, lastDay));
        Assert.True(Shown(game, "Button_ShowDailyReward"));

        Assert.True(game.Click("Button_ShowDailyReward"));

        var daily = Daily(game);
        Assert.Equal(offered, daily.ClaimableDay());
        for (var day = 1; day <= 7; day++)
        {
            // The day is paired with each value so that a failing check says which of the seven it
            // was.
            Assert.Equal((day, day == offered), (day, daily.button_reward[day - 1]!.interactable));
            Assert.Equal((day, day == offered), (day, daily.button_rewardPointer[day - 1]!.activeSelf));
            Assert.False(daily.button_rewardDouble[day - 1]!.activeSelf);
        }
    }

    [Fact]
    public void Opening_the_menu_on_a_day_already_claimed_hides_its_button()
    {
        var game = Menu(Today, Claimed(Today.DayOfYear, 2));

        Assert.False(Shown(game, "Button_ShowDailyReward"));
    }

    [Fact]
    public void Claiming_day_5_pays_300_coins_reports_them_and_offers_to_double_them()
    {
        var game = Menu(Today, p =>
        {
            // Day 4 claimed yesterday is what makes day 5 the one that can be clicked; the other
            // buttons are not interactable.
            Claimed(Today.DayOfYear - 1, 4)(p);
            p.SetString("ENC_Money", GameHarness.Scrambled("50"));
        });
        game.Click("Button_ShowDailyReward");

        Assert.True(game.Click("button_reward5"));

        // 50 coins at the start plus 300 for day 5.
        Assert.Equal(350, GameInfo.GetMoney(0));
        Assert.Equal("350", game.Widget<Text>("Text_Money").text);
        var e = Assert.Single(game.Analytics.ResourceEvents);
        Assert.Equal(new ResourceEvent(ResourceFlow.Source, "Coins", 300, "DailyReward", "LoginDay5"), e);
        // The claim moves both stored numbers on: today's day of the year, and index 4 for day 5.
        Assert.Equal((Today.DayOfYear, 4), (game.Prefs.GetInt("LastRewardTime"), game.Prefs.GetInt("LastRewardIndex")));
        Assert.True(Shown(game, "button_reward5Double"));
        Assert.True(Shown(game, "image_RewardDone"));
        // The claimed button gives way to its doubling button, and the menu's entry button goes
        // too, since today has nothing more to claim.
        Assert.False(Shown(game, "button_reward5"));
        Assert.False(Shown(game, "Button_ShowDailyReward"));
        Assert.Equal("Collected! Come back tomorrow for the next day's reward.", game.Widget<Text>("text_Description").text);
    }

    /// <summary>
    /// A day pays in one currency and the other amount is 0, so a single formula covers both rows:
    /// day 4 ends with 2 x 5 = 10 gems, day 7 with 2 x 400 = 800 coins.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 5, "Gems")]
    [InlineData(7, 400, 0, "Coins")]
    public void A_watched_advert_pays_the_days_reward_once_more(int day, int coins, int gems, string currency)
    {
        var ads = new FakeAds { RewardedReady = true };
        var game = Menu(Today, Claimed(Today.DayOfYear - 1, day - 1), ads);
        game.Click("Button_ShowDailyReward");
        game.Click("button_reward" + day);

        Assert.True(game.Click($"button_reward{day}Double"));
        Assert.Contains("show rewarded DoubleDailyReward", ads.Calls);
        ads.RaiseRewardedEarnedAndClosed();

        Assert.Equal((2 * coins, 2 * gems), (GameInfo.GetMoney(0), GameInfo.GetGem(0)));
        // The claim itself reports an event as well, so the doubling has to be picked out by its
        // item type.
        var doubled = Assert.Single(game.Analytics.ResourceEvents, e => e.ItemType == "DailyRewardDouble");
        // One of the two amounts is 0, so their sum is the amount paid.
        Assert.Equal(new ResourceEvent(ResourceFlow.Source, currency, coins + gems, "DailyRewardDouble", "DailyReward"), doubled);
        Assert.False(Shown(game, $"button_reward{day}Double"));
        Assert.True(Shown(game, "image_RewardDone2"));
    }

    [Fact]
    public void A_doubling_for_a_day_outside_the_week_only_shows_the_second_done_picture()
    {
        var ads = new FakeAds { RewardedReady = true };
        var game = Menu(Today, ads: ads);
        var controller = game.Get<AdvertisementController>();

        // Called directly with a day that has no button. The advert still runs to its end, but
        // there is no reward to look up and nothing is paid or reported.
        controller.ShowRewarded("DoubleDaily_9");
        ads.RaiseRewardedEarnedAndClosed();

        Assert.Equal((0, 0), (GameInfo.GetMoney(0), GameInfo.GetGem(0)));
        Assert.Empty(game.Analytics.ResourceEvents);
        // The reward panel was never opened in this test, so the picture's own flag is read and
        // not its visibility on screen.
        Assert.True(game.Widget<Widget>("image_RewardDone2").activeSelf);
    }
}
