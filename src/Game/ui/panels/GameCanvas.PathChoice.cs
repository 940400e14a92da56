using System.Globalization;
using Engine.Logging;
using Engine.UI;

namespace Courtyard.UI;

// The choice of how to pay for a tutorial hint (a gem or an advert). For now the choice is only logged.
public sealed partial class GameCanvas
{
    public Widget? Panel_PathChoice;

    /// <summary>Offers the way to tutorial step <paramref name="ID"/>; <paramref name="button_Hint"/> is the row's hint button.</summary>
    public void ShowTheOptions(int ID, Widget? button_Hint)
    {
        Debug.Log("GameCanvas: the hint for tutorial step " + ID.ToString(CultureInfo.InvariantCulture) + " was asked for (no path choice yet).");
        Panel_PathChoice?.SetActive(true);
    }
}
