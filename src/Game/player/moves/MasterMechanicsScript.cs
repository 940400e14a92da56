using Courtyard.Story;
using Courtyard.UI;
using Dusklore;
using Engine.Core;
using Engine.Input;
using Engine.Platform;
using Engine.Tweens;
using Engine.UI;

namespace Courtyard.Player;

/// <summary>
/// The master's three learning mini-games on his shop's screen; which one teaches a move is its
/// mini-game number. Winning calls <see cref="MoveManager.BuyCertainly"/>, which pays for and
/// learns the move; losing costs nothing. The master performs the move as the player does well.
/// One file per mini-game: timing points, tap to fill, highlighted keys.
/// </summary>
public sealed partial class MasterMechanicsScript : Behaviour
{
    public static MasterMechanicsScript? Instance
    {
        get => Singleton<MasterMechanicsScript>.Get();
        private set => Singleton<MasterMechanicsScript>.Set(value);
    }

    /// <summary>The mini-games' common panel: nothing runs while it is hidden.</summary>
    public Widget? Panel_Mechanics_Main;

    /// <summary>One panel per mini-game, by number.</summary>
    public Widget[] Panel_Mechanics = [];

    public Image? Mechanic1_filler, Mechanic2_filler, Mechanic3_filler;

    /// <summary>The panels' fail shakes (mini-games 0 and 1 play theirs).</summary>
    public Widget? Mechanic1_anim, Mechanic2_anim, Mechanic3_anim;

    /// <summary>The running mini-game.</summary>
    public int SelectedMechanics;

    /// <summary>A mini-game is running.</summary>
    public bool isMechanicActive;

    /// <summary>A press of the primary pointer on the mini-games' panel (the interface takes it before the game's input does).</summary>
    bool tapped;

    protected override void Awake()
    {
        Instance = this;
        Handlers.Add(nameof(Show_Mechanic), (Action<int>)Show_Mechanic);
        Handlers.Add(nameof(Close_MechanicsAndCancel), Close_MechanicsAndCancel);
        Handlers.Add(nameof(Close_MechanicsAfterBuy), Close_MechanicsAfterBuy);
        Handlers.Add(nameof(Click_Mechanics3), (Action<int>)Click_Mechanics3);
        if (Panel_Mechanics_Main != null) Panel_Mechanics_Main.PointerDown += OnPanelPressed;
    }

    protected override void OnDestroy()
    {
        if (Panel_Mechanics_Main != null) Panel_Mechanics_Main.PointerDown -= OnPanelPressed;
        Singleton<MasterMechanicsScript>.Clear(this);
    }

    protected override void Start() => keyCodes = [0, 1, 2, 3, 4, 5];

    void OnPanelPressed(PointerEvent e) => tapped = true;

    /// <summary>Opens mini-game <paramref name="z"/> from its start.</summary>
    public void Show_Mechanic(int z)
    {
        foreach (var p in Panel_Mechanics) p.SetActive(false);
        if (z < 0 || z >= Panel_Mechanics.Length) return;
        SelectedMechanics = z;
        Panel_Mechanics[z].SetActive(true);
        PanelSifuShop.Instance?.Button_buy?.SetActive(false);
        // No key of a cancelled game counts towards the next one, whichever move it teaches.
        Index_Mechanic3 = 0;
        tapped = false;
        switch (z)
        {
            case 0:
                ResetTimingPoints();
                break;
            case 1:
                SetFill(Mechanic2_filler, 0f);
                break;
            case 2:
                ResetKeys();
                break;
        }
        isMechanicActive = true;
    }

    /// <summary>The Cancel button: back to the move cards with the Buy button; nothing is learned.</summary>
    public void Close_MechanicsAndCancel()
    {
        PanelSifuShop.Instance?.Button_buy?.SetActive(true);
        Close();
    }

    /// <summary>After a win: back to the move cards, the Buy button stays hidden.</summary>
    public void Close_MechanicsAfterBuy() => Close();

    void Close()
    {
        Panel_Mechanics_Main?.SetActive(false);
        PanelSifuShop.Instance?.ShowTabContent();
    }

    protected override void Update()
    {
        var pressed = tapped || Input.GetMouseButtonDown(0);
        tapped = false;
        if (Panel_Mechanics_Main is not { activeInHierarchy: true } || !isMechanicActive) return;
        switch (SelectedMechanics)
        {
            case 0:
                TimingPointsFrame(pressed);
                break;
            case 1:
                TapFillFrame(pressed);
                break;
            case 2:
                KeysFrame();
                break;
        }
    }

    // A win ends the game: the move is paid and learned, and the cards come back.
    void Win(bool completedSound)
    {
        isMechanicActive = false;
        MoveManager.Instance?.BuyCertainly();
        if (completedSound) AudioManager.Instance?.Play_Master_Completed();
        Close_MechanicsAfterBuy();
    }

    /// <summary>The master performs the chosen move.</summary>
    static void MasterPerforms()
    {
        var move = MoveManager.Instance?.currentSelectedOgreti;
        if (move != null) MasterScript.Instance?.animator?.SetTrigger(move.AnimationID);
    }

    static void Pulse() => Haptics.Pulse(HapticStrength.Heavy);

    static void SetFill(Image? bar, float value)
    {
        if (bar == null) return;
        Tween.Kill(bar);
        bar.fillAmount = value;
    }

    static float Fill(Image? bar) => bar?.fillAmount ?? 0f;

    // A short shake of a panel when the player misses.
    static void Shake(Widget? panel)
    {
        if (panel == null) return;
        Tween.Kill(panel);
        var at = panel.anchoredPosition;
        Tween.Move(panel, at + new System.Numerics.Vector2(18, 0), 0.06f).SetLoops(4, LoopType.Yoyo).OnComplete(() => panel.anchoredPosition = at);
    }
}
