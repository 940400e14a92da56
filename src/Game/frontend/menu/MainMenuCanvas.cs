using Courtyard.Core;
using Courtyard.Player;
using Courtyard.Services;
using Engine.Animation;
using Engine.Audio;
using Engine.Core;
using Engine.Scenes;
using Engine.Settings;
using Engine.Timing;
using Engine.Tweens;
using Engine.UI;
using UIText = Engine.UI.Text;

namespace Courtyard.Frontend.Menu;

/// <summary>
/// The main menu (build index 1): the coins and gems, the chosen hero's model, play, continue,
/// a new game with its confirmation, the hero choice, settings and exit, and the loading of the
/// town behind a timed bar. The buttons are bound to the <c>Click_...</c> handlers in the scene;
/// one file per group of screens.
/// </summary>
public sealed partial class MainMenuCanvas : Behaviour
{
    /// <summary>The height the menu camera settles at, and how long it takes.</summary>
    public const float CameraHeight = 1.25f;
    public const float CameraMoveSeconds = 3f;

    public static MainMenuCanvas? Instance
    {
        get => Singleton<MainMenuCanvas>.Get();
        private set => Singleton<MainMenuCanvas>.Set(value);
    }

    public Widget? Panel_MainMenu;
    public Widget? Panel_Settings;
    public Widget? Button_Settings;
    public Widget? Panel_CharacterSelection;
    public Widget? Panel_CurrentStatus;
    public Widget? Panel_AreYouSure;
    public Widget? Panel_Loading;

    public GameObject? Character_Male;
    public GameObject? Character_Female;

    /// <summary>The menu camera; its own clip plays once it has settled.</summary>
    public GameObject? CameraMain;

    public UIText? text_coin;
    public UIText? text_gem;

    public AudioSource? audioSource;
    public AudioClip? audioClip_ButtonClickForward;
    public AudioClip? audioClip_ButtonClickBack;
    public AudioClip? audioClip_Coin;
    public AudioClip? audioClip_MaleSelection;
    public AudioClip? audioClip_FemaleSelection;

    /// <summary>Medal and emblem sprites for the leaderboard rows shown in the menu.</summary>
    public string[] sprites_firstTree = [];
    public string[] sprites_schools = [];

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<MainMenuCanvas>.Clear(this);

    protected override void Start()
    {
        GameAnalytics.Initialize();
        AnalyticsLogger.EnsureInitialized();
        CoreKeys.Died.Set(0);
        Prefs.Save();
        // The counters read the saved form, so an old store's plain coins are converted first.
        GameInfo.MigrateAllValuesOnce();
        UpdateCurrencies();
        // Slow motion left from the town ends here; the town's own time stops went with it.
        Time.Scale.ClearSlowMotion();
        FrontendKeys.GameMode.Set(1);
        Prefs.Save();
        SettleCamera();
        ShowHeroModel(PlayerKeys.CharacterType.Get());
    }

    void SettleCamera()
    {
        if (!CameraMain.IsAlive()) return;
        var camera = CameraMain!.transform;
        var p = camera.position;
        Tween.Move(camera, new System.Numerics.Vector3(p.X, CameraHeight, p.Z), CameraMoveSeconds)
            .SetEase(Ease.OutQuint)
            .OnComplete(() => CameraMain.GetComponent<Engine.Animation.Animation>()?.Play());
    }

    /// <summary>The coin and gem counters from the store.</summary>
    public void UpdateCurrencies()
    {
        if (text_coin != null) text_coin.text = Number(GameInfo.GetMoney(0));
        if (text_gem != null) text_gem.text = Number(GameInfo.GetGem(0));
    }

    static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void Play_Coin() => Play(audioClip_Coin);

    void PlayForward() => Play(audioClip_ButtonClickForward);

    void PlayBack() => Play(audioClip_ButtonClickBack);

    void Play(AudioClip? clip)
    {
        if (clip != null) audioSource?.PlayOneShot(clip);
    }

    static void Show(Widget? panel, bool shown) => panel?.SetActive(shown);
}
