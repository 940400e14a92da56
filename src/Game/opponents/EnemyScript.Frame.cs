using System.Numerics;
using Engine.Core;
using Engine.Timing;

namespace Courtyard.Opponents;

// Enabling, the first frame and the per-frame step.
public sealed partial class EnemyScript
{
    public const float AttackPeriodSpread = 0.25f;
    public const float ArrivalSlack = 0.2f;
    public const float StoppingSlack = 0.1f;

    // The base the enabling draws around: the last value someone else gave the period.
    float attackPeriodBase = float.NaN;
    float drawnAttackPeriod = float.NaN;

    void OnEnabled()
    {
        TotalHeath = health;
        // Drawn around the period as last set (scene, school, squad leader), never around an earlier
        // draw, so it cannot wander off over many enablings.
        if (!(attackPeriod == drawnAttackPeriod)) attackPeriodBase = attackPeriod;
        var rng = Rng.Game;
        attackPeriod = rng.Range(attackPeriodBase - AttackPeriodSpread, attackPeriodBase + AttackPeriodSpread);
        drawnAttackPeriod = attackPeriod;
        lastCheckPeriod = rng.Range(lastCheckPeriod, attackPeriod + ArrivalSlack);
        if (!HasTarget) Idle();
    }

    void OnFirstFrame()
    {
        if (isRivalSchoolStudent) TakeSchoolOnFirstFrame();
        if (agent != null) agent.speed = WalkSpeed();
        LastRealizingAnyEnemy = Time.time;
        DressOnFirstFrame();
    }

    void Frame()
    {
        RunTimedSteps();
        if (status == EnemyStatus.Died || gettingHit || isStunned) return;
        if (status is EnemyStatus.Moving or EnemyStatus.Escaping)
        {
            if (HasTarget) TestArrival();
        }
        else if (status == EnemyStatus.Hitting)
        {
            FightStep();
        }
        anim?.SetFloat(AnimHash_Speed, agent != null ? agent.velocity.Length() : 0);
        FoeSearch();
    }

    void TestArrival()
    {
        var now = Time.time;
        if (!(now > lastCheck + lastCheckPeriod) || agent == null) return;
        if (!WithinStoppingDistance(target!)) return;
        lastCheck = now;
        StopAgent();
        Idle();
    }

    /// <summary>The current target, unless it is gone.</summary>
    bool HasTarget => target != null && target.gameObject.IsAlive();

    float DistanceTo(Transform other) => Vector3.Distance(transform.position, other.position);

    /// <summary>
    /// Close enough to strike, or arrived. An agent brakes to a stop at its stopping distance along
    /// the path, which can leave it a hair beyond it in a straight line: within the slack counts.
    /// </summary>
    bool WithinStoppingDistance(Transform other) => agent != null && DistanceTo(other) < agent.stoppingDistance + StoppingSlack;

    /// <summary>A stroll's speed.</summary>
    static float WalkSpeed() => Rng.Game.Range(1.1f, 1.2f);

    void StopAgent()
    {
        if (agent != null && agent.isActiveAndEnabled) agent.isStopped = true;
    }
}
