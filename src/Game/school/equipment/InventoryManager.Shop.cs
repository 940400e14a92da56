using Courtyard.Core;
using Courtyard.Player;
using Courtyard.UI;
using Engine.UI;

namespace Courtyard.Equipment;

// The storage's own shop of the equipment kinds, opened by its Shop button.
public sealed partial class InventoryManager
{
    public Widget? Panel_EquipmentShop;

    public void Show_EquipmentShop()
    {
        if (Panel_EquipmentShop == null || GameCanvas.Instance is not { } canvas) return;
        RefreshRows();
        canvas.Panels.Show(Panel_EquipmentShop, Mode.InMerchantList, PlayerFreeze.Shop);
    }

    /// <summary>Closes the shop and the storage panel (a purchase that leads on, or the start of placing, closes both); the seller's shop too.</summary>
    public void Hide_EquipmentShop()
    {
        if (Panel_EquipmentShop is { activeSelf: true } shop) GameCanvas.Instance?.Panels.Hide(shop);
        GameCanvas.Instance?.Hide_Panel_SellerShop();
        MechanicSelectionManager.Instance?.Hide_Inventory();
    }
}
