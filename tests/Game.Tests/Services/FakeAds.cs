/*
 * Stands in for the advert service and leaves the timing to the test. Requests from the controller
 * are only written to Calls, and loading neither makes an advert ready nor raises an event. A test
 * sets the ready flags itself and uses the Raise methods to play the service's answers, which run
 * the subscribed handlers at once on the caller's thread.
 */
using Courtyard.Services;

namespace Game.Tests.Services;

/// <summary>An advert service the test drives: it says what it was asked and raises the events it is told to.</summary>
sealed class FakeAds : IAdsService
{
    public bool InterstitialReady;
    public bool RewardedReady;
    /// <summary>
    /// Entries keep the order of the calls, and tests compare the exact text, so changing a wording
    /// here breaks them.
    /// </summary>
    public readonly List<string> Calls = new();

    public void Configure(AdsConfiguration configuration) => Calls.Add($"configure pause={configuration.PauseGameItself} retry={configuration.RetryFailedRewardedLoads}");
    /// <summary>
    /// Initialized is not raised from here; the call is only recorded.
    /// </summary>
    public void Initialize() => Calls.Add("initialise");
    public event Action<bool, string?>? Initialized;
    public void CreateBanner() => Calls.Add("create banner");
    public void LoadBanner(string placement) => Calls.Add("load banner " + placement);
    public void ShowBanner() => Calls.Add("show banner");
    public void HideBanner() => Calls.Add("hide banner");
    public event Action? BannerLoaded;

    public void LoadInterstitial() => Calls.Add("load interstitial");
    public bool IsInterstitialLoaded => InterstitialReady;

    public void ShowInterstitial()
    {
        Calls.Add("show interstitial");
        // One showing uses the advert up, so a test that wants another must set the flag again.
        InterstitialReady = false;
    }

    public event Action? InterstitialLoaded;
    public event Action<string>? InterstitialLoadFailed;
    public event Action<string>? InterstitialOpenFailed;
    public event Action? InterstitialClosed;
    public event Action<AdRevenue>? InterstitialRevenuePaid;

    public void LoadRewarded() => Calls.Add("load rewarded");
    public bool IsRewardedLoaded => RewardedReady;

    public void ShowRewarded(string placement)
    {
        Calls.Add("show rewarded " + placement);
        // Cleared as for the interstitial. A test of a second ask during an advert has to set it
        // again, or the refusal could come from the missing advert.
        RewardedReady = false;
    }

    public event Action? RewardedLoaded;
    public event Action<string>? RewardedLoadFailed;
    public event Action? RewardedOpened;
    public event Action<string>? RewardedOpenFailed;
    public event Action? RewardedClosed;
    public event Action<AdReward>? RewardedEarned;
    public event Action<AdRevenue>? RewardedRevenuePaid;

    public void RaiseInterstitialLoaded() => InterstitialLoaded?.Invoke();
    public void RaiseInterstitialClosed() => InterstitialClosed?.Invoke();
    public void RaiseRewardedLoadFailed() => RewardedLoadFailed?.Invoke("no fill");
    /// <summary>
    /// Plays the usual end of an advert, with the reward before the close. Tests that need the
    /// moment between the two raise them one by one.
    /// </summary>
    public void RaiseRewardedEarnedAndClosed()
    {
        RaiseRewardedEarned();
        RaiseRewardedClosed();
    }

    /// <summary>
    /// With no subscriber the null check makes this do nothing, as in the other Raise methods.
    /// </summary>
    public void RaiseRewardedEarned() => RewardedEarned?.Invoke(new AdReward("reward", 1));
    public void RaiseRewardedClosed() => RewardedClosed?.Invoke();

    /// <summary>
    /// The network and currency are fixed, and tests expect both in the reported event.
    /// </summary>
    public void RaiseRewardedRevenue(double revenue) => RewardedRevenuePaid?.Invoke(new AdRevenue("TestNetwork", revenue, "EUR", ""));

    /// <summary>How many handlers hang on the service's events.</summary>
    public int Listeners =>
        new Delegate?[]
        {
            Initialized, BannerLoaded, InterstitialLoaded, InterstitialLoadFailed, InterstitialOpenFailed, InterstitialClosed, InterstitialRevenuePaid,
            RewardedLoaded, RewardedLoadFailed, RewardedOpened, RewardedOpenFailed, RewardedClosed, RewardedEarned, RewardedRevenuePaid,
        }.Sum(d => d?.GetInvocationList().Length ?? 0);
}
