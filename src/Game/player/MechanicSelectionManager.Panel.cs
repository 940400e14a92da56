using Engine.Logging;

namespace Courtyard.Player;

// The tool-mode panel's toggle. The panel is not built yet, so the toggle only says so.
public sealed partial class MechanicSelectionManager
{
    /// <summary>Opens or closes the tool-mode panel; with true it only closes, with false it does nothing.</summary>
    public void Toogle_Panel_MechanicSelection(bool? Forceclose = null)
    {
        if (Forceclose == false) return;
        Debug.Log("MechanicSelectionManager: the tool-mode panel is not built yet.");
    }
}
