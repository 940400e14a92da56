using Engine.Core;
using Engine.Logging;

namespace Courtyard.Services;

/// <summary>
/// The advert singleton. Until the advert service exists, a rewarded advert is only logged and
/// grants nothing; the callers' contract (a reason text, the warning's reason) is already fixed.
/// </summary>
public sealed class AdvertisementController : Behaviour
{
    public static AdvertisementController? Instance
    {
        get => Singleton<AdvertisementController>.Get();
        private set => Singleton<AdvertisementController>.Set(value);
    }

    /// <summary>The reasons asked for, in order (read by tests).</summary>
    public readonly List<string> Requested = new();

    /// <summary>The student a pending shortcut concerns (set by the part that offers it).</summary>
    public GameObject? tempStudent;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<AdvertisementController>.Clear(this);

    public void ShowRewarded(string reason)
    {
        Requested.Add(reason);
        Debug.Log("Advert: rewarded advert asked for \"" + reason + "\" (no advert service yet).");
    }

    /// <summary>The rewarded advert named after the warning panel's current reason.</summary>
    public void ShowRewardedForWarning(string reason) => ShowRewarded(reason);

    public void ShowInterstitial() => Debug.Log("Advert: interstitial asked for (no advert service yet).");
}
