using Courtyard.Player;
using Engine.UI;

namespace Courtyard.UI;

// The button that lets the player off the old cart, shown while he rides it.
public sealed partial class GameCanvas
{
    public Button? Button_GetOffCart;

    /// <summary>Bound to the cart's scene event: the ride began.</summary>
    public void Show_GetOffCart() => Button_GetOffCart?.SetActive(true);

    public void Click_GetOffCart()
    {
        HeroPlayerScript.Instance?.GoOutOldCart();
        Button_GetOffCart?.SetActive(false);
    }
}
