using Engine.Audio;
using Engine.Core;
using Engine.Logging;
using Engine.Timing;
using Engine.UI;

namespace Courtyard.Services;

/// <summary>
/// The one component that talks to the advert service: a hidden banner, an interstitial every
/// 300 s of real play time, and rewarded adverts asked for with a reason. While a full-screen
/// advert is up the game is stopped (the advert's own time stop, so a shop that stopped time
/// stays stopped after it) and silent; both come back when it closes or fails. Only one advert
/// is up at a time, and the volume is saved only when one starts.
/// </summary>
public sealed partial class AdvertisementController : Behaviour
{
    /// <summary>The time stop an advert holds on the arbiter.</summary>
    public const string AdvertTimeStop = "Advert";

    public static AdvertisementController? Instance
    {
        get => Singleton<AdvertisementController>.Get();
        private set => Singleton<AdvertisementController>.Set(value);
    }

    /// <summary>The reason of the rewarded advert being shown.</summary>
    public string lastRewardType = "";

    /// <summary>Failed rewarded loads in a row; any successful load starts the series again.</summary>
    public int retryAttempt;

    /// <summary>The listener volume saved when a full-screen advert started.</summary>
    public float currentVolume;

    /// <summary>The interstitial timer runs only where this is set (the town).</summary>
    public bool isGamePlay;

    /// <summary>The pending reward's context, set by the part that asks.</summary>
    public Widget? tempHintButton;
    public int tempTutID;
    public GameObject? tempStudent;

    public int WatchAndEarnAmount = 150;

    /// <summary>The reasons asked for, in order.</summary>
    public readonly List<string> Requested = new();

    IAdsService? ads;

    /// <summary>Whether a full-screen advert of this controller is up.</summary>
    public bool IsShowing { get; private set; }

    protected override void Awake()
    {
        Instance = this;
        Handlers.Add(nameof(LoadRewardAd), LoadRewardAd);
        Handlers.Add(nameof(ShowBanner), ShowBanner);
        Handlers.Add(nameof(HideBanner), HideBanner);
        Handlers.Add(nameof(RestoreAfterInterstitial), RestoreAfterInterstitial);
        ads = AdsServices.Of(gameObject.World.Runtime);
        // The game pauses itself around adverts; failed rewarded loads are retried by the service
        // too. No consent or privacy flag is set on the player's behalf.
        ads.Configure(new AdsConfiguration(PauseGameItself: false, RetryFailedRewardedLoads: true));
        ads.Initialize();
    }

    protected override void Start()
    {
        if (ads == null) return;
        ads.Initialized += OnInitialized;
        ads.CreateBanner();
        bannerAdView = true;
        Subscribe(ads, true);
        LoadBannerAd();
        LoadRewardAd();
        LoadInterstitialAd();
    }

    protected override void OnDestroy()
    {
        if (ads != null)
        {
            ads.Initialized -= OnInitialized;
            Subscribe(ads, false);
        }
        // A scene that goes with an advert up must not leave the next one silent.
        if (IsShowing) Restore();
        Singleton<AdvertisementController>.Clear(this);
    }

    // One line per event, in the order the handlers hang on the service.
    void Subscribe(IAdsService s, bool on)
    {
        Bind(on, h => s.RewardedLoaded += h, h => s.RewardedLoaded -= h, OnRewardedLoaded);
        Bind(on, h => s.BannerLoaded += h, h => s.BannerLoaded -= h, OnBannerLoaded);
        Bind(on, h => s.InterstitialLoaded += h, h => s.InterstitialLoaded -= h, OnInterstitialLoaded);
        Bind<Action<string>>(on, h => s.RewardedLoadFailed += h, h => s.RewardedLoadFailed -= h, OnRewardedLoadFailed);
        Bind<Action<string>>(on, h => s.InterstitialOpenFailed += h, h => s.InterstitialOpenFailed -= h, OnInterstitialOpenFailed);
        Bind<Action<string>>(on, h => s.InterstitialLoadFailed += h, h => s.InterstitialLoadFailed -= h, OnInterstitialLoadFailed);
        Bind(on, h => s.RewardedOpened += h, h => s.RewardedOpened -= h, OnRewardedOpened);
        Bind<Action<string>>(on, h => s.RewardedOpenFailed += h, h => s.RewardedOpenFailed -= h, OnRewardedOpenFailed);
        Bind(on, h => s.RewardedClosed += h, h => s.RewardedClosed -= h, OnRewardedClosed);
        Bind<Action<AdReward>>(on, h => s.RewardedEarned += h, h => s.RewardedEarned -= h, OnRewardAdEarnedEvent);
        Bind(on, h => s.InterstitialClosed += h, h => s.InterstitialClosed -= h, OnInterstitialClosed);
        Bind<Action<AdRevenue>>(on, h => s.InterstitialRevenuePaid += h, h => s.InterstitialRevenuePaid -= h, OnInterstitialRevenuePaid);
        Bind<Action<AdRevenue>>(on, h => s.RewardedRevenuePaid += h, h => s.RewardedRevenuePaid -= h, OnRewardedRevenuePaid);
    }

    static void Bind<T>(bool on, Action<T> add, Action<T> remove, T handler)
    {
        if (on) add(handler);
        else remove(handler);
    }

    static void Bind(bool on, Action<Action> add, Action<Action> remove, Action handler) => Bind<Action>(on, add, remove, handler);

    static void OnInitialized(bool success, string? error)
    {
        Debug.Log($"Adverts: initialised = {success}, error = {error ?? "none"}");
        if (success) Debug.Log("Adverts: the advert service started.");
        else Debug.LogWarning("Adverts: the advert service did not start: " + (error ?? "no reason given") + ".");
    }

    /// <summary>Stops the game and silences it for an advert about to show; false when one is already up.</summary>
    bool BeginFullScreen()
    {
        if (IsShowing) return false;
        IsShowing = true;
        currentVolume = AudioListener.volume;
        AudioListener.volume = 0;
        Time.Scale.Stop(AdvertTimeStop);
        return true;
    }

    /// <summary>The advert's time stop released and the saved volume back; what else stopped time stays stopped.</summary>
    void Restore()
    {
        Time.Scale.Release(AdvertTimeStop);
        if (IsShowing) AudioListener.volume = currentVolume;
        IsShowing = false;
    }

    static void OnBannerLoaded()
    {
    }

    static void OnInterstitialLoadFailed(string error)
    {
        // Left to the timer's next try.
    }

    static void OnRewardedOpened()
    {
    }
}
