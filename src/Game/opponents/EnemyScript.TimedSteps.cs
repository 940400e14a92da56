using Engine.Core;
using Engine.Timing;

namespace Courtyard.Opponents;

// The two waits an idle or walking fighter keeps starting: the decision wait and the wait for a
// computed path. They are polled here, before the frame's early returns, instead of running as
// sequences, so a crowd of idle fighters allocates nothing; a new wait of a kind replaces the old
// one, so a fighter never has two of either.
public sealed partial class EnemyScript
{
    enum Walk
    {
        None,
        Patrol,
        ToTarget,
        Thief,
        Chase,
    }

    bool decisionPending;
    float decisionAt;
    int decisionFrame;

    Walk pendingWalk;
    float pendingWalkSpeed;
    int pendingWalkFrame;

    /// <summary>An idle fighter is waiting for its next decision.</summary>
    public bool IsDeciding => decisionPending;

    void StartDecisionWait(int seconds)
    {
        decisionPending = true;
        decisionAt = Time.time + seconds;
        decisionFrame = Time.frameCount;
    }

    void AwaitPath(Walk walk, float speedAfter)
    {
        pendingWalk = walk;
        pendingWalkSpeed = speedAfter;
        pendingWalkFrame = Time.frameCount;
    }

    void RunTimedSteps()
    {
        var frame = Time.frameCount;
        if (decisionPending && frame > decisionFrame && Time.time >= decisionAt)
        {
            decisionPending = false;
            Decide();
        }
        if (pendingWalk != Walk.None && frame > pendingWalkFrame && (agent == null || !agent.isActiveAndEnabled || !agent.pathPending))
        {
            var walk = pendingWalk;
            pendingWalk = Walk.None;
            FinishWalk(walk, pendingWalkSpeed);
        }
    }

    void Decide()
    {
        if (IsDead || status is not (EnemyStatus.Idle or EnemyStatus.Moving)) return;
        if (isPatroller && Rng.Game.Range(0, 2) == 1) GoSomeWhere();
        else Idle();
    }
}
