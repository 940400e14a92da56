using System.Collections;
using System.Globalization;
using Courtyard.Core;
using Courtyard.UI;
using Dusklore;
using Engine.Localisation;
using Engine.Sequences;
using Engine.Settings;
using Engine.UI;

namespace Courtyard.Player;

// Drinking the five booster potions: the two refills at once, the three timed boosts for 30 s
// with the canvas's badge counting them down.
public sealed partial class MechanicSelectionManager
{
    public const int TimedBoostSeconds = 30;

    /// <summary>Game seconds from the first sip to the energy, and from the energy to the effect.</summary>
    public const float SipSeconds = 0.5f;

    /// <summary>Two stock counters per booster: the mode panel's and the play interface's.</summary>
    public Text? Text_ExtraStamina, Text_ExtraStamina2, Text_ExtraHealth, Text_ExtraHealth2, Text_DamageDecreaser, Text_DamageDecreaser2,
        Text_ExtraSpeed, Text_ExtraSpeed2, Text_ExtraPower, Text_ExtraPower2;

    /// <summary>The badge pictures of the three timed boosters.</summary>
    public string sprite_Speed = "Potion_ExtraSpeed", sprite_GiveMoreDamage = "Potion_ExtraHitPower", sprite_TakeLessDamage = "Potion_DamageDecreaser";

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
        Toogle_Panel_MechanicSelection(true);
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

    // A second drink of a running kind starts a second countdown; the first to end clears the flag
    // and the badge, which all timed kinds share.
    IEnumerator ActivateBoost(SmugglerItemType kind)
    {
        var canvas = GameCanvas.Instance;
        canvas?.UI_ActivatedExtraBooster?.SetActive(true);
        ShowBadgeTime(canvas, TimedBoostSeconds);
        SetBoost(kind, true);
        var (sprite, title) = kind switch
        {
            SmugglerItemType.ExtraSpeed => (sprite_Speed, WordIDs.Drink_Speed),
            SmugglerItemType.ExtraHitPower => (sprite_GiveMoreDamage, WordIDs.Drink_PowerBooster),
            _ => (sprite_TakeLessDamage, WordIDs.Drink_Painkiller),
        };
        if (canvas?.Image_ActivatedBooster is { } picture) picture.sprite = sprite;
        if (canvas?.Text_ActivatedBoosterTitle is { } caption) caption.text = Loc.Get(title);
        for (var i = 0; i < TimedBoostSeconds; i++)
        {
            ShowBadgeTime(canvas, TimedBoostSeconds - i);
            yield return Wait.Seconds(1f);
        }
        SetBoost(kind, false);
        canvas?.UI_ActivatedExtraBooster?.SetActive(false);
    }

    static void ShowBadgeTime(GameCanvas? canvas, int seconds)
    {
        if (canvas?.Text_ActivatedBoosterTime is { } time) time.text = seconds.ToString(CultureInfo.InvariantCulture);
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
