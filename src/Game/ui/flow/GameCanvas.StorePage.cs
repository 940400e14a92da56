using Engine.Logging;
using Engine.Platform;
using Engine.UI;

namespace Courtyard.UI;

// The game's store page, opened in the system's browser.
public sealed partial class GameCanvas
{
    /// <summary>From the design data; empty when there is none.</summary>
    public string StorePageAddress = "";

    public Widget? Button_StorePage;

    /// <summary>Opens the store page; the browser opener takes only absolute http and https addresses.</summary>
    public void GoToWishlistLink()
    {
        if (string.IsNullOrEmpty(StorePageAddress))
        {
            Debug.Log("GameCanvas: no store page address is set.");
            return;
        }
        Browser.OpenURL(StorePageAddress);
    }
}
