using Engine.Logging;

namespace Courtyard.UI;

// The seller's shop panel, until it comes with the character panels: its closing, which the
// posters hint asks for.
public sealed partial class GameCanvas
{
    public void Hide_Panel_SellerShop() => Debug.Log("GameCanvas: Hide_Panel_SellerShop; the seller's shop comes with the character panels.");
}
