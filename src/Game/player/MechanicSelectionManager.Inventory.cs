using Courtyard.Core;
using Courtyard.Equipment;
using Courtyard.UI;
using Engine.UI;

namespace Courtyard.Player;

// The storage panel, opened by the mode panel's build button.
public sealed partial class MechanicSelectionManager
{
    public Widget? Panel_Inventory;

    /// <summary>Shows the storage panel, its rows refreshed; the player stands still while it is open.</summary>
    public void Show_Inventory()
    {
        if (Panel_Inventory == null || GameCanvas.Instance is not { } canvas) return;
        InventoryManager.Instance?.CancelLocating2();
        InventoryManager.Instance?.RefreshRows();
        canvas.Panels.Show(Panel_Inventory, Mode.InMechanicSelecting, PlayerFreeze.Player);
    }

    public void Hide_Inventory()
    {
        if (Panel_Inventory != null) GameCanvas.Instance?.Panels.Hide(Panel_Inventory);
    }

    /// <summary>Stops placing and puts the hands back to free.</summary>
    public void Close_Building()
    {
        InventoryManager.Instance?.CancelLocating();
        FPSHandRotator.Instance?.Switch_Hand(Hand_Type.Free, false);
    }
}
