using Courtyard.Opponents;

namespace Courtyard.Students;

// What the fights and the followers need of the daily brain until it arrives: going idle, leaving
// training, and the decision of the frame (none yet: a student stands where its walk ended).
public sealed partial class StudentScript
{
    /// <summary>Stops what the student does; a student that followed before a fight follows again. Nothing in learning mode.</summary>
    public void Idle(bool acilmi, bool afterFollowing, int kacsaniyebeklesin)
    {
        if (learningNewMove) return;
        target = null;
        currentStatus = Status.Registered;
        status = EnemyStatus.Idle;
        animator?.SetBool(FightingModeFlag, false);
        animator?.SetBool(TrainingModeFlag, false);
        LeaveToTreain();
        if (cacheFollowing) isFollowingMode = true;
    }

    /// <summary>Leaves the equipment or kata spot in use.</summary>
    public void LeaveToTreain()
    {
        StopTraining();
        animator?.SetBool(FightingModeFlag, false);
        animator?.SetBool(TrainingModeFlag, false);
    }

    /// <summary>The daily decision, when one is due.</summary>
    public void Behave(bool acilmi)
    {
    }
}
