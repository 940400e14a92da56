using Engine.UI;

namespace Courtyard.UI;

// The play interface as a whole.
public sealed partial class GameCanvas
{
    /// <summary>The whole play interface: counters, bars, buttons.</summary>
    public Widget? Panel_GameUI;

    public void Show_GameUI() => Panel_GameUI?.SetActive(true);

    public void Hide_GameUI() => Panel_GameUI?.SetActive(false);

    // The throwing-star game's counters are not shown on this canvas.
    public void UpdateNinjaStarCount()
    {
    }

    public void Show_NewNinjaStarRecord()
    {
    }
}
