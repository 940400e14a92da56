using Engine.UI;

namespace Courtyard.Player;

// The mode panel's buttons that the hand modes show and hide; the panel itself comes with the mode panel.
public sealed partial class MechanicSelectionManager
{
    /// <summary>A second interact button, shown with the building and cleaning tools.</summary>
    public Widget? Button_InteractFake;

    /// <summary>Back to free hands.</summary>
    public Widget? Button_Free;

    /// <summary>Opens the mode panel; it pulses while the player has something to choose.</summary>
    public Button? Button_Inventory;
}
