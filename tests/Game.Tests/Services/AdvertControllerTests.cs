/*
 * Tests the advert controller's timing, placements, retries and its hold on time and sound,
 * without a full town. AdvertGame joins a bare runtime, the fake advert service and one
 * controller; tests step it, raise events on the fake and read the fake's recorded calls. Two
 * clocks matter: the interstitial is measured in real time, which runs on through a pause, and the
 * rewarded retries in game time. Both are simulated by the steps, so minutes of play pass without
 * waiting.
 */
using Courtyard;
using Courtyard.Services;
using Engine.Audio;
using Engine.Core;
using Engine.Settings;
using Engine.Timing;

namespace Game.Tests.Services;

public class AdvertControllerTests
{
    /// <summary>A game with only the advert controller, over the fake service, stepped in quarter seconds of real time.</summary>
    sealed class AdvertGame
    {
        /// <summary>
        /// Quarter seconds keep long spans cheap, but a call can come up to a step late, hence the
        /// 0.3 s tolerances and the rounding in the tests.
        /// </summary>
        public const float Step = 0.25f;
        public readonly Runtime Runtime = GameBoot.Create(new MemoryPrefs());
        public readonly FakeAds Ads = new();
        public readonly AdvertisementController Controller;

        public AdvertGame(bool gamePlay = true)
        {
            // The fake is registered before the controller is created, so it is in place when the
            // controller looks for its service.
            Runtime.SetService<IAdsService>(Ads);
            using (Runtime.Enter())
                Controller = new GameObject(Runtime.World, "AdvertisementController").AddComponent<AdvertisementController>(a => a.isGamePlay = gamePlay);
            Frames(1);
        }

        public void Frames(int n)
        {
            for (var i = 0; i < n; i++) Runtime.Step(Step);
            // Makes this game the current one again after stepping, so static calls in the tests,
            // such as AudioListener.volume and Prefs.GetInt, reach it.
            Runtime.Current = Runtime;
        }

        public float Seconds => Runtime.Clock.RealtimeSinceStartup;

        /// <summary>Steps until the call is made; returns the real time it came at.</summary>
        public float Until(string call, float most = 1000)
        {
            // Counting the earlier calls first means that only a new one ends the wait; a "load
            // rewarded" made before does not.
            var before = Ads.Calls.Count(c => c == call);
            while (Ads.Calls.Count(c => c == call) == before)
            {
                // The limit is an absolute time on the game's clock, not a span from the start of
                // this wait.
                if (Seconds > most) throw new TimeoutException($"No '{call}' by {most} s.");
                Frames(1);
            }
            return Seconds;
        }
    }

    [Theory]
    [InlineData("Relive", "Relive")]
    [InlineData("FastHome", "FastHome")]
    [InlineData("WatchEarn", "WatchEarn")]
    [InlineData("Color3", "Color")]
    [InlineData("DoubleDaily_4", "DoubleDailyReward")]
    [InlineData("AvatarAvailable7", "AvatarAvailable")]
    [InlineData("IncreaseCapacity", "")]
    public void A_rewarded_advert_is_shown_under_its_reasons_placement(string why, string placement)
    {
        var g = new AdvertGame();
        g.Ads.RewardedReady = true;

        g.Controller.ShowRewarded(why);

        // Numbered reasons share a placement, so "Color3" goes out as "Color", while
        // lastRewardType keeps the full reason, number included. A reason without a placement is
        // shown under an empty name.
        Assert.Equal("show rewarded " + placement, g.Ads.Calls[^1]);
        Assert.Equal(why, g.Controller.lastRewardType);
    }

    [Fact]
    public void The_interstitial_comes_after_300_s_of_real_time_paused_or_not_and_15_s_later_when_none_was_ready()
    {
        var g = new AdvertGame();
        g.Frames(400);
        // A paused game does not hold the interstitial's clock.
        g.Runtime.TimeScale.Stop("Pause");
        // Both runs of 400 quarter seconds last 100 s. If the paused one did not count, the load
        // would be asked for at about 400 s and not at 300.
        g.Frames(400);
        g.Runtime.TimeScale.Release("Pause");

        // No interstitial is ready at 300 s, so the controller asks for one. Readiness is set only
        // after that, and the show follows at the next try, 15 s on.
        var asked = g.Until("load interstitial");
        g.Ads.InterstitialReady = true;
        var shown = g.Until("show interstitial");

        Assert.Equal(300f, asked, 0.3f);
        Assert.Equal(315f, shown, 0.3f);
        Assert.True(g.Runtime.TimeScale.Holds(AdvertisementController.AdvertTimeStop));
        // Closing the interstitial must release the advert's hold on time; the shop's own Pause
        // was released before, so no hold is left.
        g.Ads.RaiseInterstitialClosed();
        Assert.False(g.Runtime.TimeScale.IsStopped);
    }

    [Fact]
    public void No_interstitial_over_a_rewarded_advert_and_none_where_the_timer_is_off()
    {
        var g = new AdvertGame();
        g.Ads.RewardedReady = true;
        g.Ads.InterstitialReady = true;
        // 1180 steps are 295 s, which puts the rewarded advert on screen just before the
        // interstitial is due.
        g.Frames(1180);
        g.Controller.ShowRewarded("Hint");

        // Ten more seconds pass the 300 s mark while the rewarded advert is up. The interstitial
        // is put off rather than dropped, and comes at 315 s.
        g.Frames(40);
        Assert.DoesNotContain("show interstitial", g.Ads.Calls);
        g.Ads.RaiseRewardedEarnedAndClosed();
        Assert.Equal(315f, g.Until("show interstitial"), 0.3f);

        var menu = new AdvertGame(gamePlay: false);
        menu.Ads.InterstitialReady = true;
        // 400 s go by, well past both the due time and its retry.
        menu.Frames(1600);
        Assert.DoesNotContain("show interstitial", menu.Ads.Calls);
    }

    [Fact]
    public void Failed_rewarded_loads_are_retried_after_2_4_8_16_and_32_s_and_a_load_starts_the_series_again()
    {
        var g = new AdvertGame();
        var waits = new List<float>();
        for (var i = 0; i < 5; i++)
        {
            // Waits are taken on the game clock from the moment of failure, and rounding hides the
            // part of a step by which a load may come late.
            var failedAt = g.Runtime.Clock.Time;
            g.Ads.RaiseRewardedLoadFailed();
            g.Until("load rewarded");
            waits.Add(MathF.Round(g.Runtime.Clock.Time - failedAt));
        }
        // The load raised here is an interstitial's, and after it the next failed rewarded load is
        // retried after 2 s again.
        g.Ads.RaiseInterstitialLoaded();
        var again = g.Runtime.Clock.Time;
        g.Ads.RaiseRewardedLoadFailed();
        g.Until("load rewarded");

        Assert.Equal([2f, 4, 8, 16, 32], waits);
        Assert.Equal(2f, MathF.Round(g.Runtime.Clock.Time - again));
    }

    [Fact]
    public void A_rewarded_advert_from_a_shop_that_stops_time_leaves_the_shop_stopped_and_the_volume_as_it_was()
    {
        var g = new AdvertGame();
        AudioListener.volume = 0.7f;
        // Stands for a shop panel that already holds time, under a reason of its own.
        g.Runtime.TimeScale.Stop("Panel Panel_Smuggler");
        g.Ads.RewardedReady = true;

        g.Controller.ShowRewardedForWarning("ExtraSpeed");
        Assert.Equal(0f, AudioListener.volume);
        // A second ask while it is up neither shows nor saves the silence as the volume.
        g.Ads.RewardedReady = true;
        // The fake is ready again, so only the controller can turn this ask down. Had it gone
        // through, the volume of 0 would have been remembered and restored later.
        g.Controller.ShowRewarded("Hint");
        Assert.Single(g.Ads.Calls, c => c.StartsWith("show rewarded", StringComparison.Ordinal));
        g.Ads.RaiseRewardedEarnedAndClosed();

        Assert.Equal(0.7f, AudioListener.volume);
        // Time is held by named reasons. The advert takes away just its own, so the shop's remains
        // and the game does not start to run behind the panel.
        Assert.Equal(["Panel Panel_Smuggler"], g.Runtime.TimeScale.Reasons);
        Assert.Equal(1, Prefs.GetInt("Smuggler_0", 0));
    }

    [Fact]
    public void With_no_rewarded_advert_ready_the_game_runs_on_nothing_is_granted_and_one_is_asked_for()
    {
        var g = new AdvertGame();
        g.Controller.ShowRewarded("WatchEarn");

        Assert.Equal(1f, Time.timeScale);
        Assert.Equal("load rewarded", g.Ads.Calls[^1]);
        Assert.Equal(1, g.Runtime.Log.Count("Reward Reklam Relive Hata Gosterilemiyor"));
        Assert.False(g.Controller.IsShowing);
    }

    [Fact]
    public void A_rewarded_advert_reports_its_revenue_under_its_reason()
    {
        var g = new AdvertGame();
        // Revenue events are skipped until the analytics check has answered, so the game is
        // stepped until the logger is ready.
        using (g.Runtime.Enter()) AnalyticsLogger.EnsureInitialized();
        while (!AnalyticsLogger.IsReady) g.Frames(1);
        g.Ads.RewardedReady = true;
        g.Controller.ShowRewarded("Relive");

        g.Ads.RaiseRewardedRevenue(0.02);

        var e = Assert.Single(((LocalGameAnalytics)g.Runtime.GetService<IGameAnalytics>()!).NamedEvents);
        Assert.Equal(["HouseAdverts", "TestNetwork", "Relive", "reward", 0.02, "EUR"], e.Parameters.Select(p => p.Value));
    }

    [Fact]
    public void A_destroyed_controller_leaves_no_handler_on_the_service()
    {
        var g = new AdvertGame();
        // Without this the zero below would also pass for a controller that had hooked nothing.
        Assert.True(g.Ads.Listeners > 0);

        g.Runtime.World.Destroy(g.Controller.gameObject);
        // A frame is stepped so that the destruction has run before the handlers are counted.
        g.Frames(1);

        Assert.Equal(0, g.Ads.Listeners);
    }
}
