using Courtyard.Core;
using Courtyard.Player;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Settings;

namespace Courtyard.Services;

// The grants that act on play: room for students, the trip home, the arena's wait, the way to a
// tutorial's target, stamina, coins, the colour rewards and a booster potion.
public sealed partial class AdvertisementController
{
    /// <summary>The arena's wait cut short: the fixed text of its grant.</summary>
    public const string TournamentShortened = "Tournament Zamanı kısaltıldı!";

    void GrantCapacity() => GameCanvas.Instance?.IncreaseCapacity();

    void GrantFastHome() => Minimap.Instance?.GoFastHome();

    // One day back ends the arena's cooling-off.
    void GrantArenaWait()
    {
        StoryKeys.SetLastTournamentTime(DateTime.UtcNow.AddDays(-1));
        Prefs.Save();
        if (GameCanvas.Instance is not { } canvas) return;
        canvas.Show_Warning_Not(TournamentShortened, true, 0, false, false, 0);
        canvas.currentWarningReason = HCReason.None;
    }

    void GrantHint()
    {
        TutorialManager.Instance?.ShowWay(tempTutID);
        tempHintButton?.SetActive(false);
    }

    void GrantStamina() => HeroPlayerScript.Instance?.FillStamina();

    void GrantCoins() => AdvancedGameManager.Instance?.Get(CollactableType.Money, WatchAndEarnAmount, SpendReasons.AdReward);

    // Scene buttons may offer colours by reason; the entry named by the reason remembers the reward.
    static void GrantColour(string reason)
    {
        ServiceKeys.ColourReward(reason).Set(1);
        Prefs.Save();
    }

    static void GrantPotion(int potion)
    {
        var stock = PlayerKeys.SmugglerStock(potion);
        stock.Set(stock.Get() + 1);
        Prefs.Save();
        if (GameCanvas.Instance is not { } canvas) return;
        canvas.currentWarningReason = HCReason.None;
        canvas.UpdateBoosterAmounts();
    }
}
