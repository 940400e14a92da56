using Courtyard.Core;
using Courtyard.Player;
using Courtyard.Services;

namespace Courtyard.UI;

// Travelling home from the map: free while the free button shows, else for a gem or an advert.
public sealed partial class Minimap
{
    public const int FastHomeGemPrice = 1;

    static bool GameIsOver => GameCanvas.Instance is { isGameOver: true };

    /// <summary>The travel-home buttons: only a living player travels; without the free button the paid choice opens.</summary>
    public void Click_GoHomeFast()
    {
        if (GameIsOver || HeroPlayerScript.Instance is not { Health: > 0 }) return;
        if (tutorialGoHome is not { activeSelf: true })
        {
            panel_howtogo?.SetActive(true);
            return;
        }
        Travel();
    }

    /// <summary>The gem choice: with no gem the insufficient-funds panel for one.</summary>
    public void Spend_GemForFastHome()
    {
        var manager = AdvancedGameManager.Instance;
        if (GameIsOver || manager == null) return;
        manager.UpdatePlayerValues();
        if (manager.playerValues.Gem < FastHomeGemPrice)
        {
            notEnoughScript.Instance?.ShowPanel(true, FastHomeGemPrice);
            return;
        }
        manager.Spend(CollactableType.Gem, FastHomeGemPrice, SpendReasons.FastHealOrTravel, "");
        GoFastHome();
    }

    /// <summary>The advert choice; the advert's grant calls <see cref="GoFastHome"/>.</summary>
    public void Show_AdForFastHome()
    {
        if (GameIsOver) return;
        AdvertisementController.Instance?.ShowRewarded("FastHome");
    }

    /// <summary>A paid travel: the choice closes and the player goes home.</summary>
    public void GoFastHome()
    {
        if (GameIsOver) return;
        panel_howtogo?.SetActive(false);
        Travel();
    }

    // Home through the house door's blink, and the map closes (never opens: a late grant may find it shut).
    static void Travel()
    {
        AdvancedGameManager.Instance?.GoInOrOut(true);
        var canvas = GameCanvas.Instance;
        if (canvas is { IsMapShown: true }) canvas.ToggleMap();
    }
}
