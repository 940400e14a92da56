namespace Courtyard.Player;

// Closing the mode panel from elsewhere (the quick service, the boosters). For now the mode panel
// is the storage panel alone.
public sealed partial class MechanicSelectionManager
{
    /// <summary>With <paramref name="Forceclose"/> the panel closes if it is shown; without, nothing happens.</summary>
    public void Toogle_Panel_MechanicSelection(bool Forceclose)
    {
        if (Forceclose) Hide_Inventory();
    }
}
