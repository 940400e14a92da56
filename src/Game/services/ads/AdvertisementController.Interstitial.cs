using Engine.Logging;
using Engine.Timing;

namespace Courtyard.Services;

// The interstitial: every 300 s of real time in the town, 15 s later again when none was ready.
public sealed partial class AdvertisementController
{
    public const float InterstitialInterval = 300;
    public const float InterstitialRetryDelay = 15;

    /// <summary>Real seconds since the last interstitial; kept by the run, so it counts across scenes.</summary>
    public float interstitialTimer
    {
        get => AdvertClock.Of(gameObject.World.Runtime).interstitialTimer;
        set => AdvertClock.Of(gameObject.World.Runtime).interstitialTimer = value;
    }

    protected override void Update()
    {
        if (!isGamePlay) return;
        interstitialTimer += Time.unscaledDeltaTime;
        if (interstitialTimer < InterstitialInterval) return;
        interstitialTimer = TryShowInterstitial() ? 0 : InterstitialInterval - InterstitialRetryDelay;
    }

    /// <summary>The loading screen's and the way back to the menu's interstitial.</summary>
    public void ShowInterstitial() => TryShowInterstitial();

    /// <summary>Shows a loaded interstitial (true), or asks for one (false); never over another advert.</summary>
    public bool TryShowInterstitial()
    {
        if (ads == null || IsShowing) return false;
        if (!ads.IsInterstitialLoaded)
        {
            LoadInterstitialAd();
            return false;
        }
        BeginFullScreen();
        ads.ShowInterstitial();
        return true;
    }

    public void LoadInterstitialAd() => ads?.LoadInterstitial();

    /// <summary>Time and the saved volume back (scene data calls it).</summary>
    public void RestoreAfterInterstitial() => Restore();

    void OnInterstitialLoaded() => retryAttempt = 0;

    void OnInterstitialOpenFailed(string error)
    {
        Debug.LogWarning("Adverts: the interstitial could not open: " + error);
        Restore();
        LoadInterstitialAd();
    }

    void OnInterstitialClosed()
    {
        Restore();
        LoadInterstitialAd();
    }

    void OnInterstitialRevenuePaid(AdRevenue revenue) =>
        AnalyticsLogger.LogAdImpression(AnalyticsLogger.AdsPlatform, revenue.NetworkName, "default", "interstitial", revenue.Revenue, revenue.Currency, revenue.Precision);
}
