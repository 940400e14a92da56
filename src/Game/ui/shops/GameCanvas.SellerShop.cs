using Courtyard.Player;
using Engine.UI;

namespace Courtyard.UI;

// The seller's equipment shop.
public sealed partial class GameCanvas
{
    public Widget? Panel_SellerShop;

    public void Show_Panel_SellerShop()
    {
        if (Panel_SellerShop == null) return;
        Farwalk.SpeechManager.instance?.HideSpeechNow();
        // The shop owns the screen: the prompt of the one who opened it goes.
        Hide_Warning();
        Panels.Show(Panel_SellerShop, PanelRules.SellerShop);
    }

    public void Hide_Panel_SellerShop()
    {
        if (Panel_SellerShop != null) Panels.Hide(Panel_SellerShop);
        // Through the panels, so the storage gives back the player it froze.
        MechanicSelectionManager.Instance?.Hide_Inventory();
    }
}
