using Courtyard.Scenes;
using Courtyard.Services;
using Courtyard.Town;
using Engine.Settings;

namespace Courtyard.UI;

// Leaving the town: back to the main menu, or the town again from its start.
public sealed partial class GameCanvas
{
    /// <summary>The day's time saved, the interstitial, then the main menu. The scene switch drops every time stop the town held.</summary>
    public void Click_BacktoMenu()
    {
        DayNightManager.Instance?.SaveTheTime();
        Prefs.Save();
        AdvertisementController.Instance?.ShowInterstitial();
        gameObject.World.Runtime.Scenes.LoadScene(GameScenes.Menu);
    }

    /// <summary>The scene loaded again; after a death the player wakes at home.</summary>
    public void Click_Restart() => gameObject.World.Runtime.Scenes.LoadScene(gameObject.World.BuildIndex);
}
