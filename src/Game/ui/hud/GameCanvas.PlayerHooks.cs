using Engine.UI;

namespace Courtyard.UI;

// What the player's vitals and interaction call on the canvas beyond the play interface: the
// potion button and the marketing hint (its panel is not built yet).
public sealed partial class GameCanvas
{
    /// <summary>The play interface's potion button, pulsed by the low-vitals hint.</summary>
    public Widget? Button_Potion;

    public void Show_Hint_Marketing()
    {
    }
}
