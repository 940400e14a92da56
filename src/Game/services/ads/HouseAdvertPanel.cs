using System.Globalization;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Timing;
using Engine.UI;

namespace Courtyard.Services;

/// <summary>
/// The house advert on the screen: a tip about running the school with a countdown of real
/// seconds, after which it can be closed. It freezes the player while it is up (the game itself
/// is paused by the advert controller), and holds the house banner's strip at the bottom.
/// </summary>
public sealed class HouseAdvertPanel : Behaviour
{
    static readonly WordIDs[] Tips =
        [WordIDs.HouseAdvert_Tip_1, WordIDs.HouseAdvert_Tip_2, WordIDs.HouseAdvert_Tip_3, WordIDs.HouseAdvert_Tip_4, WordIDs.HouseAdvert_Tip_5];

    public static HouseAdvertPanel? Instance
    {
        get => Singleton<HouseAdvertPanel>.Get();
        private set => Singleton<HouseAdvertPanel>.Set(value);
    }

    public Panel? Panel_HouseAdvert;
    public Text? Text_Tip;
    public Text? Text_Reward;
    public Button? Button_Close;
    public Widget? Banner;

    float remaining;
    bool rewarded;
    int nextTip;
    Action<bool>? onClosed;

    public bool IsOpen => onClosed != null;

    protected override void Awake()
    {
        Instance = this;
        Button_Close?.onClick.AddListener(Click_Close);
    }

    protected override void OnDestroy() => Singleton<HouseAdvertPanel>.Clear(this);

    /// <summary>Shows an advert; <paramref name="closed"/> is told, when the player closes it, whether it was a rewarded one watched to the end.</summary>
    public bool Open(bool isRewarded, float seconds, Action<bool> closed)
    {
        if (IsOpen || Panel_HouseAdvert == null) return false;
        rewarded = isRewarded;
        remaining = seconds;
        onClosed = closed;
        if (Text_Tip != null) Text_Tip.text = Loc.Get(Tips[nextTip++ % Tips.Length]);
        Text_Reward?.SetActive(false);
        var canvas = GameCanvas.Instance;
        if (canvas != null) canvas.Panels.Show(Panel_HouseAdvert, null, PlayerFreeze.Player);
        else Panel_HouseAdvert.SetActive(true);
        ShowCountdown();
        return true;
    }

    protected override void Update()
    {
        if (!IsOpen || remaining <= 0) return;
        // Real time: the game is paused while an advert is up.
        remaining -= Time.unscaledDeltaTime;
        ShowCountdown();
    }

    void ShowCountdown()
    {
        if (Button_Close == null) return;
        var done = remaining <= 0;
        Button_Close.interactable = done;
        Button_Close.label.text = done
            ? Loc.Get(WordIDs.HouseAdvert_Close)
            : Loc.Get(WordIDs.HouseAdvert_Wait).Replace("XXX", Math.Ceiling(remaining).ToString(CultureInfo.CurrentCulture), StringComparison.Ordinal);
        if (done && rewarded) Text_Reward?.SetActive(true);
    }

    /// <summary>The close button; it works once the countdown is over.</summary>
    public void Click_Close()
    {
        if (!IsOpen || remaining > 0) return;
        var closed = onClosed!;
        onClosed = null;
        if (Panel_HouseAdvert != null && !(GameCanvas.Instance?.Panels.Hide(Panel_HouseAdvert) ?? false)) Panel_HouseAdvert.SetActive(false);
        closed(rewarded);
    }

    public void SetBanner(bool shown) => Banner?.SetActive(shown);
}
