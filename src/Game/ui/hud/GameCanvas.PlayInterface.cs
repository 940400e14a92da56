using Engine.Tweens;
using Engine.UI;

namespace Courtyard.UI;

// The play interface as a whole, and the interact button's pulse.
public sealed partial class GameCanvas
{
    /// <summary>The whole play interface: counters, bars, buttons.</summary>
    public Widget? Panel_GameUI;

    /// <summary>The on-screen interact button of the prompt, pulsing until the story is under way.</summary>
    public Button? Interact_Button;

    /// <summary>Opens the map; shown once the story unlocks it.</summary>
    public Button? Button_Map;

    public void Show_GameUI() => Panel_GameUI?.SetActive(true);

    public void Hide_GameUI() => Panel_GameUI?.SetActive(false);

    /// <summary>Stops the interact button's pulse for good and gives it its plain size.</summary>
    public void RemoveAnimation_InteractButton()
    {
        if (Interact_Button == null) return;
        Tween.Kill(Interact_Button);
        Interact_Button.localScale = System.Numerics.Vector2.One;
    }

    // The throwing-star game's counters are not shown on this canvas.
    public void UpdateNinjaStarCount()
    {
    }

    public void Show_NewNinjaStarRecord()
    {
    }
}
