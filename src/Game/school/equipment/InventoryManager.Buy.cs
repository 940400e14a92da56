using Courtyard.Core;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Localisation;
using Engine.Settings;
using Engine.Tweens;
using Courtyard.Office;

namespace Courtyard.Equipment;

// Buying from the seller into storage: experience first, then the price, then paid and stocked.
public sealed partial class InventoryManager
{
    /// <summary>The tutorial step that ends with the first purchase.</summary>
    public const int FirstPurchaseTutorial = 5;

    public void Buy(EquipmentScript equipment)
    {
        var manager = AdvancedGameManager.Instance;
        var canvas = GameCanvas.Instance;
        var details = equipment.Details;
        if (manager == null || details == null || equipment.Name.Length == 0) return;
        canvas?.Panel_WarningPanel?.SetActive(false);
        manager.UpdatePlayerValues();
        var values = manager.playerValues;
        if (values.Experience < details.RequiredExperience)
        {
            canvas?.Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientExperience), false, 3, false, false, 0);
            return;
        }
        if (details.Price != 0 && values.Money < details.Price)
        {
            canvas?.Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientMoney), false, 1, false, false, details.Price - values.Money);
            return;
        }
        if (details.Price == 0 && values.Gem < details.Gem)
        {
            canvas?.Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientGem), false, 2, false, false, 0);
            return;
        }
        if (details.Price != 0) manager.Spend(CollactableType.Money, details.Price, SpendReasons.BuyingEquipment);
        else manager.Spend(CollactableType.Gem, details.Gem, SpendReasons.BuyingEquipment);

        var stock = EquipmentKeys.Stock(equipment.Name);
        equipment.CurrentInStorage = stock.Get() + 1;
        stock.Set(equipment.CurrentInStorage);
        Prefs.Save();
        canvas?.Show_Warning_Not(Loc.Get(WordIDs.Warning_AddedtoYourInventory), true, 0, false, false, 0);

        if (TutorialManager.Instance?.IsTutorialActive(FirstPurchaseTutorial) == true) PointAtOffice(canvas);
    }

    // The first purchase's step goes on at the business office: the shop closes and a large arrow
    // shrinks onto the office.
    static void PointAtOffice(GameCanvas? canvas)
    {
        canvas?.Hide_Panel_SellerShop();
        if (TargetPointer.Instance is not { } pointer) return;
        pointer.PointedTargetList.Clear();
        if (ShopOrganizer.Instance is { } office) pointer.PointedTargetList.Add(office.gameObject);
        pointer.size = 500f;
        Tween.Kill(pointer);
        Tween.To(() => pointer.size, v => pointer.size = v, 100f, 2f).SetTarget(pointer);
    }
}
