using System.Collections;
using Courtyard.Core;
using Courtyard.Player;
using Dusklore;
using Engine.Sequences;
using Engine.Settings;
using Engine.Tweens;
using Engine.UI;

namespace Courtyard.UI;

// The smuggler's booster shop: it stops game time while open. Also its two first-time openings
// (the first exhaustion and the first heavy hit), which give a potion and hide the close button
// until that potion is drunk.
public sealed partial class GameCanvas
{
    public Widget? Panel_SmugglerShop;
    public Widget? Button_Close_SmugglerShop;

    /// <summary>Pointers to the potion to drink after a first-time opening.</summary>
    public Widget? Pointer_Stamina_Use;
    public Widget? Pointer_DamageBooster_Use;

    /// <summary>Potion stock in the shop; the same names ending in 2 are the booster buttons' counters.</summary>
    public Text? Text_ExtraStamina, Text_ExtraHealth, Text_DamageDecreaser, Text_ExtraSpeed, Text_ExtraPower;
    public Text? Text_ExtraStamina2, Text_ExtraHealth2, Text_DamageDecreaser2, Text_ExtraSpeed2, Text_ExtraPower2;

    /// <summary>Game seconds between drinking and the energy sound.</summary>
    public const float EnergySoundDelay = 0.5f;

    public void Show_Panel_SmugglerShop()
    {
        if (HeroPlayerScript.Instance is { } player) player.isPotionOpenedBefore = 1;
        PlayerKeys.PotionOpenedBefore.Set(1);
        Prefs.Save();
        if (Button_Potion != null)
        {
            Tween.Kill(Button_Potion);
            Button_Potion.localScale = System.Numerics.Vector2.One;
        }
        Farwalk.SpeechManager.instance?.HideSpeechNow();
        // The shop owns the screen: the prompt of the one who opened it goes.
        Hide_Warning();
        if (Panel_SmugglerShop != null) Panels.Show(Panel_SmugglerShop, PanelRules.SmugglerShop);
        Button_Close_SmugglerShop?.SetActive(true);
        Pointer_Stamina_Use?.SetActive(false);
        Pointer_DamageBooster_Use?.SetActive(false);
    }

    public void Hide_Panel_SmugglerShop()
    {
        if (Panel_SmugglerShop != null) Panels.Hide(Panel_SmugglerShop);
        MechanicSelectionManager.Instance?.Panel_Inventory?.SetActive(false);
    }

    /// <summary>Whether the shop is open from a first-time offer (no close button: only drinking closes it).</summary>
    public bool IsFirstTimeSmugglerShopOpen =>
        Panel_SmugglerShop != null && Panels.IsOpen(Panel_SmugglerShop) && Button_Close_SmugglerShop is { activeSelf: false };

    /// <summary>The first time health falls low: a hit-power potion if there is none, the shop and a pointer to drink it.</summary>
    public void ShowFirstDamagePowerTime() => FirstPotionOffer(SmugglerItemType.ExtraHitPower, Pointer_DamageBooster_Use);

    /// <summary>The first time stamina runs out: a stamina potion if there is none, the shop and a pointer to drink it.</summary>
    public void ShowFirstThirstyStaminaTime() => FirstPotionOffer(SmugglerItemType.StaminaIncreaser, Pointer_Stamina_Use);

    void FirstPotionOffer(SmugglerItemType potion, Widget? pointer)
    {
        var stock = PlayerKeys.SmugglerStock((int)potion);
        if (stock.Get() == 0)
        {
            stock.Set(1);
            Prefs.Save();
        }
        Show_Panel_SmugglerShop();
        Button_Close_SmugglerShop?.SetActive(false);
        pointer?.SetActive(true);
        AdvancedGameManager.Instance?.Panel_Booster?.SetActive(true);
        UpdateBoosterAmounts();
    }

    /// <summary>Writes each potion's stock into the shop and onto the booster buttons; an offer whose stock changed pulses.</summary>
    public void UpdateBoosterAmounts()
    {
        (SmugglerItemType kind, Text? shop, Text? button)[] counters =
        [
            (SmugglerItemType.StaminaIncreaser, Text_ExtraStamina, Text_ExtraStamina2),
            (SmugglerItemType.HealthIncreaser, Text_ExtraHealth, Text_ExtraHealth2),
            (SmugglerItemType.DamageDecreaser, Text_DamageDecreaser, Text_DamageDecreaser2),
            (SmugglerItemType.ExtraSpeed, Text_ExtraSpeed, Text_ExtraSpeed2),
            (SmugglerItemType.ExtraHitPower, Text_ExtraPower, Text_ExtraPower2),
        ];
        foreach (var (kind, shop, button) in counters)
        {
            var amount = MechanicSelectionManager.StockText(kind);
            if (button != null) button.text = amount;
            if (shop == null || shop.text == amount) continue;
            shop.text = amount;
            // The offer the counter sits in; time stands still in the shop, so the pulse runs on real time.
            if (shop.Parent?.Parent is not { } offer) continue;
            Tween.Kill(offer);
            offer.localScale = System.Numerics.Vector2.One;
            Tween.Scale(offer, 1.12f, 0.15f).SetEase(Ease.Flash).SetLoops(2, LoopType.Yoyo).SetRealTime();
        }
    }

    /// <summary>The drinking's energy sound, half a second (game time) after it starts.</summary>
    public void Animate_Energy(SmugglerItemType smugglerItemType) => StartSequence(EnergySound());

    IEnumerator EnergySound()
    {
        yield return Wait.Seconds(EnergySoundDelay);
        AudioManager.Instance?.Play_Audios_Energy();
    }
}
