using System.Collections;
using System.Globalization;
using Courtyard.Core;
using Courtyard.UI;
using Dusklore;
using Engine.Sequences;
using Engine.Settings;
using Engine.UI;

namespace Courtyard.Player;

// Stand-in until the mode panel arrives: drinking the five booster potions from their stock, the
// two refills at once, the three timed boosts for 30 s.
public sealed partial class MechanicSelectionManager
{
    public const float TimedBoostSeconds = 30f;

    /// <summary>Game seconds from the first sip to the energy, and from the energy to the effect.</summary>
    public const float SipSeconds = 0.5f;

    /// <summary>The move inventory of the mode panel (the equipment storage's panel is the storage's own).</summary>
    public Widget? Panel_MoveInventory;

    /// <summary>Two stock counters per booster: the panel's and the booster button's.</summary>
    public Text? Text_ExtraStamina, Text_ExtraStamina2, Text_ExtraHealth, Text_ExtraHealth2, Text_DamageDecreaser, Text_DamageDecreaser2,
        Text_ExtraSpeed, Text_ExtraSpeed2, Text_ExtraPower, Text_ExtraPower2;

    // The counters show the saved stock from the first frame on.
    protected override void Start()
    {
        RefreshStockCounters();
        GameCanvas.Instance?.UpdateBoosterAmounts();
    }

    /// <summary>Drinks one booster of kind <paramref name="i"/> (0 to 4) from the stock; an empty stock does nothing.</summary>
    public void Use_Booster(int i)
    {
        if (i < 0 || i > 4) return;
        var stock = PlayerKeys.SmugglerStock(i);
        var left = stock.Get();
        if (left <= 0) return;
        // The smuggler's shop stops time; it closes first, so the drink's timed steps can run.
        GameCanvas.Instance?.Hide_Panel_SmugglerShop();
        StartSequence(EffectPlayer((SmugglerItemType)i));
        stock.Set(left - 1);
        if (i == (int)SmugglerItemType.StaminaIncreaser) CoreKeys.FirstThirsty.Set(1);
        Prefs.Save();
        RefreshStockCounters();
        GameCanvas.Instance?.UpdateBoosterAmounts();
    }

    /// <summary>The ten counters, as plain numbers of the stored stock.</summary>
    public void RefreshStockCounters()
    {
        (SmugglerItemType kind, Text? a, Text? b)[] counters =
        [
            (SmugglerItemType.ExtraSpeed, Text_ExtraSpeed, Text_ExtraSpeed2),
            (SmugglerItemType.ExtraHitPower, Text_ExtraPower, Text_ExtraPower2),
            (SmugglerItemType.DamageDecreaser, Text_DamageDecreaser, Text_DamageDecreaser2),
            (SmugglerItemType.StaminaIncreaser, Text_ExtraStamina, Text_ExtraStamina2),
            (SmugglerItemType.HealthIncreaser, Text_ExtraHealth, Text_ExtraHealth2),
        ];
        foreach (var (kind, a, b) in counters)
        {
            var amount = StockText(kind);
            if (a != null) a.text = amount;
            if (b != null) b.text = amount;
        }
    }

    /// <summary>A potion's stored stock as a plain number.</summary>
    public static string StockText(SmugglerItemType kind) =>
        PlayerKeys.SmugglerStock((int)kind).Get().ToString(CultureInfo.InvariantCulture);

    IEnumerator EffectPlayer(SmugglerItemType kind)
    {
        AudioManager.Instance?.Play_Audio_Drinking();
        yield return Wait.Seconds(SipSeconds);
        GameCanvas.Instance?.Animate_Energy(kind);
        yield return Wait.Seconds(SipSeconds);
        var player = HeroPlayerScript.Instance;
        switch (kind)
        {
            case SmugglerItemType.StaminaIncreaser:
                player?.FillStamina();
                break;
            case SmugglerItemType.HealthIncreaser:
                player?.FillHealth();
                break;
            default:
                StartSequence(ActivateBoost(kind));
                break;
        }
    }

    // A second drink of a running kind starts a second countdown; the first to end clears the flag.
    IEnumerator ActivateBoost(SmugglerItemType kind)
    {
        SetBoost(kind, true);
        yield return Wait.Seconds(TimedBoostSeconds);
        SetBoost(kind, false);
    }

    void SetBoost(SmugglerItemType kind, bool on)
    {
        switch (kind)
        {
            case SmugglerItemType.ExtraSpeed:
                isExtraSpeedActivated = on;
                break;
            case SmugglerItemType.ExtraHitPower:
                isExtraHitPowerActivated = on;
                break;
            case SmugglerItemType.DamageDecreaser:
                isDamageDecreaserActivated = on;
                break;
        }
    }
}
