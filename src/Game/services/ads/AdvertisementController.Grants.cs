using Courtyard.Core;
using Courtyard.Player;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Core;
using Engine.Logging;
using Engine.Settings;

namespace Courtyard.Services;

// What a rewarded advert watched to the end grants. The full table of reasons comes with the
// parts whose effects it calls; until then the reasons whose effects the game already has are
// granted here, and the others are logged.
public sealed partial class AdvertisementController
{
    static readonly string[] Potions = ["ExtraSpeed", "ExtraHitPower", "DamageDecreaser", "StaminaIncreaser", "HealthIncreaser"];

    /// <summary>The arena's wait cut short: the fixed text of its grant.</summary>
    public const string TournamentShortened = "Tournament Zamanı kısaltıldı!";

    public void OnRewardAdEarnedEvent(AdReward reward)
    {
        var r = lastRewardType;
        Debug.Log("LastRewardType: " + r);
        Grant(r);
        Restore();
    }

    void Grant(string r)
    {
        var canvas = GameCanvas.Instance;
        var potion = Array.IndexOf(Potions, r);
        if (r == "Relive")
        {
            canvas?.ReliveByRewardnOW();
        }
        else if (r == "FastHome")
        {
            Minimap.Instance?.GoFastHome();
        }
        else if (r == nameof(HCReason.ShorteningArenaFightTime))
        {
            StoryKeys.SetLastTournamentTime(DateTime.UtcNow.AddDays(-1));
            Prefs.Save();
            if (canvas != null)
            {
                canvas.ShowWarningPanel(TournamentShortened, true, false, false);
                canvas.currentWarningReason = HCReason.None;
            }
        }
        else if (potion >= 0)
        {
            var stock = PlayerKeys.SmugglerStock(potion);
            stock.Set(stock.Get() + 1);
            Prefs.Save();
            if (canvas != null) canvas.currentWarningReason = HCReason.None;
        }
        else if (r == nameof(HCReason.FastHealingInjuredTournament))
        {
            // A student no longer at the school gets nothing; the reason goes either way.
            GameCanvas.PendingStudent()?.ReliveStudentFully();
            tempStudent = null;
            if (canvas != null) canvas.currentWarningReason = HCReason.None;
        }
        else if (r == nameof(HCReason.StudentHealing))
        {
            HealSelectedStudent(canvas);
        }
        else if (r == "WatchEarn")
        {
            AdvancedGameManager.Instance?.Get(CollactableType.Money, WatchAndEarnAmount, SpendReasons.AdReward);
        }
        else
        {
            Debug.Log($"Adverts: \"{r}\" has no grant in this build.");
        }
    }

    // The office's healing offer, watched for: the selected student whole again, the offer gone.
    static void HealSelectedStudent(GameCanvas? canvas)
    {
        var manager = AdvancedGameManager.Instance;
        manager?.UpdatePlayerValues();
        if (manager?.SelectedStudentList is not { } student || !student.IsAlive()) return;
        student.ReliveStudentFully();
        if (canvas == null) return;
        canvas.Button_SelectedStudent_Assign?.SetActive(false);
        canvas.PaneL_StudentHealing?.SetActive(false);
        canvas.ListAllCurrentStudents();
    }
}
