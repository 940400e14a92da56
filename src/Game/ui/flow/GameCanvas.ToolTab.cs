using Courtyard.Core;
using Courtyard.Office;
using Courtyard.Player;

namespace Courtyard.UI;

// Tab: the tool-mode panel, in free play only.
public sealed partial class GameCanvas
{
    /// <summary>Toggles the tool-mode panel, except while paused (a shop too), after game over, at the desk, or away from the main camera.</summary>
    public void Click_Tab()
    {
        if (isPaused || isGameOver) return;
        if (ManagerTableScript.Instance is { isPlayerSitting: true }) return;
        var manager = AdvancedGameManager.Instance;
        if (manager == null || manager.CurrentMode is not (Mode.Free or Mode.InMechanicSelecting)) return;
        if (manager.CameraMain is not { activeInHierarchy: true }) return;
        MechanicSelectionManager.Instance?.Toogle_Panel_MechanicSelection();
    }
}
