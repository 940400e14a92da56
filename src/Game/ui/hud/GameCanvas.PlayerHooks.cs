using Engine.UI;

namespace Courtyard.UI;

// What the player's vitals call on the canvas beyond the play interface: the potion button.
public sealed partial class GameCanvas
{
    /// <summary>The play interface's potion button, pulsed by the low-vitals hint.</summary>
    public Widget? Button_Potion;
}
