using System.Globalization;
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.Services;
using Courtyard.Story;
using Engine.Core;
using Engine.Localisation;
using Engine.Settings;
using Engine.UI;

namespace Courtyard.UI;

/// <summary>One potion offer in the smuggler's shop: bought for gems once the player has the experience, or for an advert.</summary>
public sealed class SmugglerUIItem : Behaviour
{
    /// <summary>The offer's row; showing it refreshes the stock counters.</summary>
    public Widget? Row;
    public Image? Image;
    public Text? Text_Name;

    /// <summary>Shows the experience required.</summary>
    public Text? Text_Level;

    /// <summary>Shows the gem price.</summary>
    public Text? Text_Price;

    /// <summary>Gems it costs.</summary>
    public int Price;

    /// <summary>Experience required (not spent).</summary>
    public int Experience;

    public SmugglerItemType ItemType;

    /// <summary>The warning reason (and so the advert) of each potion, by its value.</summary>
    static readonly HCReason[] AdvertReasons =
        [HCReason.ExtraSpeed, HCReason.ExtraHitPower, HCReason.DamageDecreaser, HCReason.StaminaIncreaser, HCReason.HealthIncreaser];

    protected override void Awake()
    {
        if (Row != null) Row.Enabled += Shown;
    }

    protected override void OnDestroy()
    {
        if (Row != null) Row.Enabled -= Shown;
    }

    protected override void Start()
    {
        if (Text_Price != null) Text_Price.text = Price.ToString(CultureInfo.InvariantCulture);
        if (Text_Level != null) Text_Level.text = Experience.ToString(CultureInfo.InvariantCulture);
        if (Row is { activeInHierarchy: true }) Shown();
    }

    static void Shown() => GameCanvas.Instance?.UpdateBoosterAmounts();

    /// <summary>Gems first, then experience; then paid, stocked, reported and saved.</summary>
    public void Buy()
    {
        var manager = AdvancedGameManager.Instance;
        var canvas = GameCanvas.Instance;
        if (manager == null) return;
        manager.UpdatePlayerValues();
        if (manager.playerValues.Gem < Price)
        {
            notEnoughScript.Instance?.ShowPanel(true, Price);
            return;
        }
        if (manager.playerValues.Experience < Experience)
        {
            ShortOfExperience(canvas);
            return;
        }
        manager.Spend(CollactableType.Gem, Price, SpendReasons.BuyingPotion, ItemType.ToString());
        var stock = PlayerKeys.SmugglerStock((int)ItemType);
        stock.Set(stock.Get() + 1);
        ObjectiveManager.Instance?.CheckObjectiveStatus(ItemType.ToString(), ObjectiveType.Count);
        Prefs.Save();
        canvas?.UpdateBoosterAmounts();
    }

    /// <summary>The potion for an advert (<paramref name="i"/> is the potion's value); anything outside 0 to 4 does nothing.</summary>
    public void BuyWithAd(int i)
    {
        if (i < 0 || i >= AdvertReasons.Length) return;
        var canvas = GameCanvas.Instance;
        var experience = AdvancedGameManager.Instance?.playerValues.Experience ?? 0;
        if (experience < Experience)
        {
            ShortOfExperience(canvas);
            return;
        }
        if (canvas != null) canvas.currentWarningReason = AdvertReasons[i];
        AdvertisementController.Instance?.ShowRewardedForWarning((canvas?.currentWarningReason ?? AdvertReasons[i]).ToString());
    }

    static void ShortOfExperience(GameCanvas? canvas) =>
        canvas?.Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientExperience), false, 3, false, false, 0);
}
