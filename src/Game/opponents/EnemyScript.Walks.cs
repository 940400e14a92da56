using Courtyard.Player;
using Courtyard.Students;
using Courtyard.Town;
using Engine.Core;
using Engine.Timing;

namespace Courtyard.Opponents;

// Walking to a point (patrol, a spawner's target, a paid thief's leave) and the chase.
public sealed partial class EnemyScript
{
    public const float ChaseOrderGap = 0.5f;

    /// <summary>A patroller strolls to one of its patrol points.</summary>
    public void GoSomeWhere()
    {
        if (IsDead || agent == null || !agent.enabled || !isPatroller || Patrolling_Points.Count == 0) return;
        var point = Patrolling_Points[Rng.Game.Range(0, Patrolling_Points.Count)];
        if (point == null || !point.gameObject.IsAlive()) return;
        BeginWalk(point, Walk.Patrol, 0);
    }

    /// <summary>Runs to a point (the raid and the night attackers send fighters so).</summary>
    public void GoToTarget(Transform newTarget)
    {
        if (IsDead) return;
        BeginWalk(newTarget, Walk.ToTarget, RunSpeed);
    }

    /// <summary>A paid thief strolls away to a town point and leaves the player alone.</summary>
    public void GoSomeWhereThief()
    {
        if (IsDead) return;
        if (thiefScript != null)
        {
            thiefScript.gotPayment = true;
            thiefScript.rejected = false;
        }
        BeginWalk(CityPointsManager.Instance?.GetRandomTargetPoint(false), Walk.Thief, 0);
    }

    void BeginWalk(Transform? to, Walk walk, float speedAfter)
    {
        target = to;
        if (agent == null) return;
        agent.angularSpeed = 0;
        agent.ResetPath();
        agent.autoRepath = true;
        if (to != null && agent.isActiveAndEnabled) agent.SetDestination(to.position);
        agent.isStopped = false;
        AwaitPath(walk, speedAfter);
    }

    void FinishWalk(Walk walk, float speedAfter)
    {
        if (IsDead || agent == null) return;
        if (walk == Walk.Chase)
        {
            if (agent.enabled) agent.angularSpeed = TurnSpeed;
            return;
        }
        agent.angularSpeed = TurnSpeed;
        status = EnemyStatus.Moving;
        agent.speed = walk == Walk.ToTarget ? speedAfter : WalkSpeed();
    }

    /// <summary>Runs after the foe, at most one order every half second.</summary>
    void GoToEnemy()
    {
        if (IsDead || target == null) return;
        var student = target.gameObject.GetComponent<StudentScript>();
        if (student != null && (student.isEscaping || student.Health <= 0))
        {
            Idle();
            return;
        }
        if (PlayerOf(target) is { Health: <= 0 })
        {
            Idle();
            return;
        }
        if (agent == null || !agent.enabled) return;
        var now = Time.time;
        if (now <= lastTimeSend + ChaseOrderGap) return;
        lastTimeSend = now;
        agent.angularSpeed = 0;
        agent.autoRepath = true;
        agent.ResetPath();
        if (agent.isActiveAndEnabled) agent.SetDestination(target.position);
        agent.isStopped = false;
        agent.speed = RunSpeed;
        AwaitPath(Walk.Chase, 0);
    }

    /// <summary>The player, when <paramref name="t"/> is his.</summary>
    static HeroPlayerScript? PlayerOf(Transform? t) => t != null && t.gameObject.CompareTag(PlayerTag) ? HeroPlayerScript.Instance : null;
}
