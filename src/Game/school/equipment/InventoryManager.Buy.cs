/*
 * Sells one unit of a row's kind for money or gems and raises the stock count saved under the
 * row's name by one. The player's values are refreshed first, and a shortage of experience, money
 * or gems returns with a warning before anything is spent or stored.
 */
using Courtyard.Core;
using Courtyard.UI;
using Engine.Localisation;
using Engine.Settings;

namespace Courtyard.Equipment;

// Buying from the seller into storage: experience first, then the price, then paid and stocked.
// What the tutorial does after a purchase comes with storage and placement.
public sealed partial class InventoryManager
{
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
        // A non-zero price makes this a money sale, and the gem cost is then ignored. The warning
        // carries the shortfall: 70 money against a price of 100 passes 30.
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

        // The new count builds on the saved key, not on the row's field, which may be out of date.
        var stock = EquipmentKeys.Stock(equipment.Name);
        equipment.CurrentInStorage = stock.Get() + 1;
        stock.Set(equipment.CurrentInStorage);
        Prefs.Save();
        canvas?.Show_Warning_Not(Loc.Get(WordIDs.Warning_AddedtoYourInventory), true, 0, false, false, 0);
    }
}
