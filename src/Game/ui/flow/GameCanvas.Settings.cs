using Engine.UI;

namespace Courtyard.UI;

// The settings page of the pause page. The panel itself is the scene's settings panel, handed
// over by the scene's builder; without one the pause page offers no settings button.
public sealed partial class GameCanvas
{
    public Widget? Panel_Settings;

    /// <summary>The pause page's settings button.</summary>
    public Widget? Button_Settings;

    /// <summary>The settings page replaces the pause page; the game stays paused.</summary>
    public void Click_Settings()
    {
        if (Panel_Settings == null || !IsPausePageOpen) return;
        Panel_Pause!.SetActive(false);
        Panel_Settings.SetActive(true);
    }

    /// <summary>Back from the settings page to the pause page.</summary>
    public void Click_Close_Settings()
    {
        Panel_Settings?.SetActive(false);
        if (IsPausePageOpen) Panel_Pause!.SetActive(true);
    }
}
