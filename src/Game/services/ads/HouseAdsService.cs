using Engine.Core;

namespace Courtyard.Services;

/// <summary>
/// The game's own adverts, for a desktop with no advert network: every advert is a tip about
/// running the school shown on the scene's <see cref="HouseAdvertPanel"/>, and earns nothing but
/// the game's own reward. Loading answers on the next frame. Switched off in the settings, no
/// advert ever loads, so every advert path finds none ready. Its revenue is reported as 0.
/// </summary>
public sealed class HouseAdsService : IAdsService
{
    public const string Network = "House";

    static readonly AdRevenue Nothing = new(Network, 0, "USD", "exact");

    readonly Runtime runtime;
    readonly HouseAdvertTimings timings;
    bool bannerShown;

    public HouseAdsService(Runtime runtime, bool enabled, HouseAdvertTimings timings)
    {
        this.runtime = runtime;
        Enabled = enabled;
        this.timings = timings;
    }

    public bool Enabled { get; }

    public AdsConfiguration Configuration { get; private set; } = new(true, false);

    public void Configure(AdsConfiguration configuration) => Configuration = configuration;

    public event Action<bool, string?>? Initialized;
    public event Action? BannerLoaded;
    public event Action? InterstitialLoaded;
    // A house advert is at hand whenever it is switched on: its loads never fail.
    public event Action<string>? InterstitialLoadFailed
    {
        add { }
        remove { }
    }

    public event Action<string>? InterstitialOpenFailed;
    public event Action? InterstitialClosed;
    public event Action<AdRevenue>? InterstitialRevenuePaid;
    public event Action? RewardedLoaded;
    public event Action<string>? RewardedLoadFailed
    {
        add { }
        remove { }
    }

    public event Action? RewardedOpened;
    public event Action<string>? RewardedOpenFailed;
    public event Action? RewardedClosed;
    public event Action<AdReward>? RewardedEarned;
    public event Action<AdRevenue>? RewardedRevenuePaid;

    // Events come at the start of a frame, as a network's answers would.
    void Later(Action raise) => runtime.MainThread.Post(_ => raise(), null);

    public void Initialize()
    {
        var ok = Enabled;
        // A moment's start-up, so a listener subscribed at the first frame hears the answer.
        _ = Task.Delay(50).ContinueWith(_ => Later(() => Initialized?.Invoke(ok, ok ? null : "house adverts are switched off in the settings")));
    }

    // ---- banner ----

    public void CreateBanner()
    {
    }

    public void LoadBanner(string placement)
    {
        if (Enabled) Later(() => BannerLoaded?.Invoke());
    }

    public void ShowBanner()
    {
        bannerShown = Enabled;
        HouseAdvertPanel.Instance?.SetBanner(bannerShown);
    }

    public void HideBanner()
    {
        bannerShown = false;
        HouseAdvertPanel.Instance?.SetBanner(false);
    }

    public bool IsBannerShown => bannerShown;

    // ---- interstitial ----

    public bool IsInterstitialLoaded { get; private set; }

    public void LoadInterstitial()
    {
        if (!Enabled || IsInterstitialLoaded) return;
        Later(() =>
        {
            IsInterstitialLoaded = true;
            InterstitialLoaded?.Invoke();
        });
    }

    public void ShowInterstitial()
    {
        if (!IsInterstitialLoaded || !Open(false, timings.InterstitialSeconds, _ => InterstitialClosed?.Invoke()))
        {
            Later(() => InterstitialOpenFailed?.Invoke(IsInterstitialLoaded ? "there is no place to show it" : "none is loaded"));
            return;
        }
        IsInterstitialLoaded = false;
        InterstitialRevenuePaid?.Invoke(Nothing);
    }

    // ---- rewarded ----

    public bool IsRewardedLoaded { get; private set; }

    public void LoadRewarded()
    {
        if (!Enabled || IsRewardedLoaded) return;
        Later(() =>
        {
            IsRewardedLoaded = true;
            RewardedLoaded?.Invoke();
        });
    }

    public void ShowRewarded(string placement)
    {
        var shown = IsRewardedLoaded && Open(true, timings.RewardedSeconds, watched =>
        {
            if (watched) RewardedEarned?.Invoke(new AdReward(placement.Length > 0 ? placement : "reward", 1));
            RewardedClosed?.Invoke();
        });
        if (!shown)
        {
            Later(() => RewardedOpenFailed?.Invoke(IsRewardedLoaded ? "there is no place to show it" : "none is loaded"));
            return;
        }
        IsRewardedLoaded = false;
        RewardedOpened?.Invoke();
        RewardedRevenuePaid?.Invoke(Nothing);
    }

    bool Open(bool rewarded, float seconds, Action<bool> closed)
    {
        var panel = Singleton<HouseAdvertPanel>.Get();
        return panel != null && panel.Open(rewarded, seconds, closed);
    }
}
