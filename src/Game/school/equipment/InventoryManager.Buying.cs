/*
 * Charges the player for a shop row's kind, adds one to the stock saved under the row's name and
 * copies the new count to the storage row. Experience is checked first, then money or gems, and a
 * failed check returns before Spend, so a refused purchase changes neither balance nor stock.
 * While tutorial 5 is active, a completed purchase also closes the shop and points the player at
 * the office.
 */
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
        var manager = AdvancedGameManager.Instance;
        var canvas = GameCanvas.Instance;
        if (manager == null || equipment.Name.Length == 0) return;
        // The row's kind carries its prices (a seller's row, the seller's own).
        if (equipment.Kind is not { } kind) return;
        var (price, gem, experience) = (kind.Price, kind.Gem, kind.RequiredExperience);
        canvas?.Hide_Warning_Not();
        manager.UpdatePlayerValues();
        var have = manager.playerValues;
        if (have.Experience < experience)
        {
            canvas?.Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientExperience), false, 3, false, false, 0);
            return;
        }
        // One currency is charged: price 100 with gem 5 costs 100 money, and gems count only when
        // the price is 0.
        if (price != 0)
        {
            if (have.Money < price)
            {
                canvas?.Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientMoney), false, 1, false, false, price - have.Money);
                return;
            }
            manager.Spend(CollactableType.Money, price, SpendReasons.BuyingEquipment);
        }
        else
        {
            if (have.Gem < gem)
            {
                canvas?.Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientGem), false, 2, false, false, 0);
                return;
            }
            manager.Spend(CollactableType.Gem, gem, SpendReasons.BuyingEquipment);
        }
        var stock = EquipmentKeys.Stock(equipment.Name);
        equipment.CurrentInStorage = stock.Get() + 1;
        stock.Set(equipment.CurrentInStorage);
        Prefs.Save();
        // Use tests the storage row's own count, so without this copy a first purchase could not
        // be placed until that row reloads its stock.
        if (Row(equipment.Name) is { } storage) storage.CurrentInStorage = equipment.CurrentInStorage;
        canvas?.Show_Warning_Not(Loc.Get(WordIDs.Warning_AddedtoYourInventory), true, 0, false, false, 0);
        if (TutorialManager.Instance?.IsTutorialActive(5) == true) PointAtTheOffice(canvas);
    }

    // The story's first purchase: the way now leads to the business office.
    static void PointAtTheOffice(GameCanvas? canvas)
    {
        var pointer = TargetPointer.Instance;
        // Old targets are cleared and the shop closed even when there is no office to point at.
        pointer?.PointedTargetList.Clear();
        Instance?.Hide_EquipmentShop();
        if (pointer == null || ShopOrganizer.Instance is not { } office) return;
        pointer.PointedTargetList.Add(office.gameObject);
        TutorialManager.GrowArrow(pointer);
    }
}
