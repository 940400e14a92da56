using Engine.Logging;

namespace Courtyard.UI;

// The second school's offer, until it arrives with the purchase panels.
public sealed partial class GameCanvas
{
    public void Show_BuyShop2() => Debug.Log("GameCanvas: Show_BuyShop2; the second school's offer comes with the purchase panels.");
}
