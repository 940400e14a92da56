namespace Courtyard.Services;

/// <summary>What a finished rewarded advert says it gave.</summary>
public sealed record AdReward(string Type, double Amount);

/// <summary>The revenue of one shown advert, as the advert service reports it.</summary>
public sealed record AdRevenue(string NetworkName, double Revenue, string Currency, string Precision);

/// <summary>The service's own behaviour the game chooses at start-up.</summary>
public sealed record AdsConfiguration(bool PauseGameItself, bool RetryFailedRewardedLoads);

/// <summary>
/// The advert service: one banner, interstitial and rewarded adverts, each loaded before it can
/// be shown, and events for what happens to them. Every event comes on the game's thread. The
/// game sets no privacy or consent flags on the player's behalf.
/// </summary>
public interface IAdsService
{
    void Configure(AdsConfiguration configuration);
    void Initialize();

    /// <summary>Success, and the error when it failed.</summary>
    event Action<bool, string?>? Initialized;

    /// <summary>The one banner: standard size at the bottom centre.</summary>
    void CreateBanner();
    void LoadBanner(string placement);
    void ShowBanner();
    void HideBanner();
    event Action? BannerLoaded;

    void LoadInterstitial();
    bool IsInterstitialLoaded { get; }
    void ShowInterstitial();
    event Action? InterstitialLoaded;
    event Action<string>? InterstitialLoadFailed;
    event Action<string>? InterstitialOpenFailed;
    event Action? InterstitialClosed;
    event Action<AdRevenue>? InterstitialRevenuePaid;

    void LoadRewarded();
    bool IsRewardedLoaded { get; }
    void ShowRewarded(string placement);
    event Action? RewardedLoaded;
    event Action<string>? RewardedLoadFailed;
    event Action? RewardedOpened;
    event Action<string>? RewardedOpenFailed;
    event Action? RewardedClosed;
    event Action<AdReward>? RewardedEarned;
    event Action<AdRevenue>? RewardedRevenuePaid;
}
