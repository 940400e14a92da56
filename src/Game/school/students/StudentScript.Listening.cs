using Dusklore;

namespace Courtyard.Students;

// Stopping to listen while the player looks at the student's training program, and walking on after.
public sealed partial class StudentScript
{
    public void ListenMe()
    {
        if (isOnChampionship || currentStatus != Status.Registered) return;
        if (agent != null) agent.isStopped = !agent.isStopped;
        AudioManager.Instance?.Play_Audio_Hoss(gender);
    }
}
