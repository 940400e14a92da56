using Engine.UI;

namespace Courtyard.UI;

// The player's move inventory, where learned moves go into the three fight slots; game time stops while it is open.
public sealed partial class GameCanvas
{
    public Widget? Panel_MoveInventory;

    /// <summary>Opens it from play; while a shop has the player (the canvas paused) the button does nothing.</summary>
    public void Show_Panel_MoveInventory()
    {
        if (Panel_MoveInventory == null || isPaused) return;
        Panels.Show(Panel_MoveInventory, PanelRules.MoveInventory);
    }

    /// <summary>Closes it, giving back only what its opening took (a mode panel under it keeps the player frozen).</summary>
    public void Hide_Panel_MoveInventory()
    {
        if (Panel_MoveInventory != null) Panels.Hide(Panel_MoveInventory);
    }
}
