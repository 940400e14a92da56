using Courtyard.Core;
using Courtyard.Office;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Localisation;
using Engine.Settings;

namespace Courtyard.Equipment;

// Buying a kind into storage from its shop row.
public sealed partial class InventoryManager
{
    public void Buy(EquipmentScript equipment)
    {
        var kind = equipment.Kind;
        var manager = AdvancedGameManager.Instance;
        var canvas = GameCanvas.Instance;
        if (kind == null || manager == null) return;
        canvas?.Hide_Warning_Not();
        manager.UpdatePlayerValues();
        var have = manager.playerValues;
        if (have.Experience < kind.RequiredExperience)
        {
            canvas?.Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientExperience), false, 3, false, false, 0);
            return;
        }
        if (kind.Price != 0)
        {
            if (have.Money < kind.Price)
            {
                canvas?.Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientMoney), false, 1, false, false, kind.Price - have.Money);
                return;
            }
            manager.Spend(CollactableType.Money, kind.Price, SpendReasons.BuyingEquipment);
        }
        else
        {
            if (have.Gem < kind.Gem)
            {
                canvas?.Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientGem), false, 2, false, false, 0);
                return;
            }
            manager.Spend(CollactableType.Gem, kind.Gem, SpendReasons.BuyingEquipment);
        }
        var stock = EquipmentKeys.Stock(equipment.Name);
        equipment.CurrentInStorage = stock.Get() + 1;
        stock.Set(equipment.CurrentInStorage);
        Prefs.Save();
        if (Row(equipment.Name) is { } storage) storage.CurrentInStorage = equipment.CurrentInStorage;
        canvas?.Show_Warning_Not(Loc.Get(WordIDs.Warning_AddedtoYourInventory), true, 0, false, false, 0);
        if (TutorialManager.Instance?.IsTutorialActive(5) == true) PointAtTheOffice(canvas);
    }

    // The story's first purchase: the way now leads to the business office.
    static void PointAtTheOffice(GameCanvas? canvas)
    {
        var pointer = TargetPointer.Instance;
        pointer?.PointedTargetList.Clear();
        canvas?.Hide_Panel_SellerShop();
        if (pointer == null || ShopOrganizer.Instance is not { } office) return;
        pointer.PointedTargetList.Add(office.gameObject);
        TutorialManager.GrowArrow(pointer);
    }
}
