using Courtyard.Services;
using Engine.Core;
using Engine.Rendering;
using Engine.Settings;
using Engine.UI;

namespace Courtyard.Core;

/// <summary>
/// The school sign designer's panel: the school's name, its emblem and the colour of the name,
/// each change shown at once on the sign the design camera looks at. Saving the first design
/// founds the school. Emblems from <see cref="SignDesignData.FreeEmblems"/> on are unlocked by a
/// rewarded advert first. One file per step: loading and showing, the emblems, saving.
/// </summary>
public sealed partial class ShopDesignScript : Behaviour
{
    public static ShopDesignScript? Instance
    {
        get => Singleton<ShopDesignScript>.Get();
        private set => Singleton<ShopDesignScript>.Set(value);
    }

    /// <summary>The panel this component drives; what it does when shown hangs on it.</summary>
    public Widget? Panel;

    public InputField? inputfield_ShopName;

    /// <summary>The panel's preview of the emblem (emblems are glyphs, so a text).</summary>
    public Text? image_Logo;

    public int Current_Avatar;
    public Widget? Button_Avatar_Left;
    public Widget? Button_Avatar_Right;
    public Widget? Button_Close;

    /// <summary>Offers an advert to unlock the emblem shown; shown only while that emblem is locked.</summary>
    public Widget? Button_Reward;

    public ColorPicker? ColorPicker;

    public SignDesignData Data = new();

    protected override void Awake()
    {
        Instance = this;
        if (Panel != null) Panel.Enabled += OnShown;
    }

    protected override void OnDestroy()
    {
        if (Panel != null) Panel.Enabled -= OnShown;
        Singleton<ShopDesignScript>.Clear(this);
    }

    protected override void Start() => LoadProfile();

    static AdvancedGameManager? Manager => AdvancedGameManager.Instance;

    /// <summary>Before the school is founded the panel can only be left by saving.</summary>
    void OnShown()
    {
        Button_Close?.SetActive((StageManager.Instance?.CurrentStage ?? CoreKeys.Stage.Get()) > 1);
        if (ColorPicker == null) return;
        ColorPicker.onColorChanged.RemoveAllListeners();
        ColorPicker.onColorChanged.AddListener(ColourChanged);
    }

    // The name's colour is kept at every change, saved design or not.
    static void ColourChanged(Color colour)
    {
        var m = Manager;
        if (m?.signText != null) m.signText.color = colour;
        if (m is { SecondSchoolOpened: true, signText2: { } second }) second.color = colour;
        CoreKeys.ProfileNameColorR.Set(colour.r);
        CoreKeys.ProfileNameColorG.Set(colour.g);
        CoreKeys.ProfileNameColorB.Set(colour.b);
        Prefs.Save();
    }

    /// <summary>Fills the panel from the store: the name, the emblem and the name's colour.</summary>
    public void LoadProfile()
    {
        inputfield_ShopName?.SetTextWithoutNotify(CoreKeys.ProfileName.Get());
        if (inputfield_ShopName != null) inputfield_ShopName.characterLimit = Data.NameLength;
        // A hand-edited number outside the emblems shows the nearest one.
        Current_Avatar = Math.Clamp(CoreKeys.AvatarIndex.Get(), 0, LastAvatar);
        ShowPreview();
        if (Current_Avatar > 0)
        {
            Button_Avatar_Left?.SetActive(true);
        }
        else
        {
            Button_Avatar_Left?.SetActive(false);
            ShowOnSigns();
        }
        Button_Avatar_Right?.SetActive(true);
        ShowRewardButton();
        ColorPicker?.SetColorWithoutNotify(new Color(CoreKeys.ProfileNameColorR.Get(), CoreKeys.ProfileNameColorG.Get(), CoreKeys.ProfileNameColorB.Get()));
    }

    /// <summary>The name input changed: the sign shows it at once.</summary>
    public void TextChange()
    {
        if (Manager?.signText is { } sign) sign.text = inputfield_ShopName?.text ?? "";
    }
}
