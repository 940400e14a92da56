using Engine.Core;
using Engine.UI;

namespace Courtyard.Frontend.Settings;

/// <summary>
/// The settings panel of the menu and of the town (one in each scene): graphics quality, screen
/// mode, look sensitivity and inversion, sound and music volumes, and the language. Each control
/// applies its value at once and stores it; at its first frame the panel restores them all, so a
/// scene that holds it starts with the player's settings even while the panel stays hidden. One
/// file per group of controls. Other screens open it with <see cref="Show_Settings"/>.
/// </summary>
public sealed partial class SettingsScript : Behaviour
{
    public static SettingsScript? Instance
    {
        get => Singleton<SettingsScript>.Get();
        private set => Singleton<SettingsScript>.Set(value);
    }

    /// <summary>The panel the controls sit on; shown and hidden by the screens that offer settings.</summary>
    public Widget? Panel_Settings;

    public Dropdown? DropDown_Quality;
    public Dropdown? DropDown_ScreenMode;
    public Slider? Slider_Mouse;
    public Slider? Slider_SoundFX;
    public Slider? Slider_Music;
    public Toggle? Toggle_InvertMouse;
    public Dropdown? DropDown_Language;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<SettingsScript>.Clear(this);

    protected override void Start()
    {
        RestoreQuality();
        RestoreScreenMode();
        RestoreMouse();
        RestoreSoundFX();
        RestoreMusic();
        RestoreInvert();
        RestoreLanguage();
    }

    /// <summary>Shows the panel (the menu's settings button, the pause page's).</summary>
    public void Show_Settings() => Panel_Settings?.SetActive(true);

    public void Hide_Settings() => Panel_Settings?.SetActive(false);

    public bool IsShown => Panel_Settings?.activeInHierarchy ?? false;
}
