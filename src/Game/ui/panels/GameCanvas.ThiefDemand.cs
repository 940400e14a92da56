namespace Courtyard.UI;

// The night thief's demand.
public sealed partial class GameCanvas
{
    /// <summary>Somebody refused a thief tonight; cleared at every dusk.</summary>
    public bool warningNotAccepted;
}
