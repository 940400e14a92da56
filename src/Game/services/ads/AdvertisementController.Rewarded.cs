using Courtyard.UI;
using Engine.Logging;
using Engine.Timing;

namespace Courtyard.Services;

// Rewarded adverts: asked for with a reason, retried with a growing wait when none loads.
public sealed partial class AdvertisementController
{
    /// <summary>The longest wait between two tries to load a rewarded advert, as a power of two: 2^6 = 64 s.</summary>
    public const int MaxRetryExponent = 6;

    /// <summary>Shows a rewarded advert for reason <paramref name="why"/>; with none ready, nothing is granted and one is asked for.</summary>
    public void ShowRewarded(string why) => Show(why, AdvertPlacement.For(why));

    /// <summary>The warning panel's advert shortcut: named after the canvas's current warning reason.</summary>
    public void ShowRewardedForWarning() =>
        ShowRewardedForWarning((GameCanvas.Instance?.currentWarningReason ?? HCReason.None).ToString());

    /// <summary>The same, with the reason's name given (as the warning panel's button passes it); the name is also the placement.</summary>
    public void ShowRewardedForWarning(string reason) => Show(reason, reason);

    void Show(string why, string placement)
    {
        Requested.Add(why);
        if (IsShowing)
        {
            Debug.LogWarning($"Adverts: an advert is already up; \"{why}\" was not shown.");
            return;
        }
        if (ads is not { IsRewardedLoaded: true })
        {
            NotReady();
            return;
        }
        BeginFullScreen();
        lastRewardType = why;
        ads.ShowRewarded(placement);
    }

    void NotReady()
    {
        Debug.Log("Reward Reklam Relive Hata Gosterilemiyor");
        Time.Scale.Release(AdvertTimeStop);
        LoadRewardAd();
    }

    public void LoadRewardAd() => ads?.LoadRewarded();

    void OnRewardedLoaded() => retryAttempt = 0;

    void OnRewardedLoadFailed(string error)
    {
        retryAttempt++;
        var wait = 1 << Math.Min(MaxRetryExponent, retryAttempt);
        Invoke(nameof(LoadRewardAd), wait);
    }

    void OnRewardedOpenFailed(string error)
    {
        Debug.LogWarning("Adverts: the rewarded advert could not open: " + error);
        Restore();
        LoadRewardAd();
    }

    void OnRewardedClosed()
    {
        LoadRewardAd();
        Restore();
    }

    void OnRewardedRevenuePaid(AdRevenue revenue) =>
        AnalyticsLogger.LogAdImpression(AnalyticsLogger.AdsPlatform, revenue.NetworkName, lastRewardType, "reward", revenue.Revenue, revenue.Currency, revenue.Precision);
}
