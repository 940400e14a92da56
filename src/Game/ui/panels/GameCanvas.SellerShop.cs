using Courtyard.Core;
using Courtyard.Equipment;
using Courtyard.Player;
using Engine.UI;

namespace Courtyard.UI;

// The seller's shop: for now its equipment rows only, opened from the storage panel until the
// seller himself opens it.
public sealed partial class GameCanvas
{
    public Widget? Panel_SellerShop;

    public void Show_Panel_SellerShop()
    {
        if (Panel_SellerShop == null) return;
        InventoryManager.Instance?.RefreshRows();
        Panels.Show(Panel_SellerShop, Mode.InMerchantList, PlayerFreeze.Shop);
    }

    /// <summary>Closes the shop and the storage panel (a purchase or the start of placing closes both).</summary>
    public void Hide_Panel_SellerShop()
    {
        if (Panel_SellerShop != null) Panels.Hide(Panel_SellerShop);
        MechanicSelectionManager.Instance?.Hide_Inventory();
    }
}
