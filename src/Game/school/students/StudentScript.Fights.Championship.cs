using Courtyard.Opponents;
using Courtyard.Services;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;

namespace Courtyard.Students;

// Away at a championship and back: whole two times in three, else injured and in need of healing.
public sealed partial class StudentScript
{
    /// <summary>Gems that heal a student back injured from a championship at once.</summary>
    public const int InjuredHealingGems = 2;

    /// <summary>Leaves for a championship: out of any fight or training, and off the scene until back.</summary>
    public void GoToChampionship()
    {
        isOnChampionship = true;
        SetFightTarget(null);
        currentStatus = Status.Registered;
        status = EnemyStatus.Idle;
        SetFlag(FightingModeFlag, false);
        SetFlag(TrainingModeFlag, false);
        LeaveToTreain();
        gameObject.SetActive(false);
    }

    /// <summary>Back from a championship: present again, or one time in three injured, with the healing offer.</summary>
    public void BackFromChampionship()
    {
        isOnChampionship = false;
        if (Rng.Game.Range(0, 3) != 0)
        {
            gameObject.SetActive(true);
            return;
        }
        GetDamage(null, TotalHealth);
        var canvas = GameCanvas.Instance;
        if (canvas == null) return;
        canvas.currentWarningReason = HCReason.FastHealingInjuredTournament;
        canvas.Warning_Current_Needed_Gem = InjuredHealingGems;
        if (AdvertisementController.Instance is { } ads) ads.tempStudent = gameObject;
        canvas.Show_Warning_Not(Loc.Get(WordIDs.Warning_StudentInjured).Replace("XXX", Name), false, 0, true, true, 0);
    }
}
