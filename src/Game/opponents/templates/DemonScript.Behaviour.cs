/*
 * Drives an awake demon's choices between resting, patrolling, chasing and clawing. Update feeds
 * the walking animation each frame but calls Decide only once per BehoviourPeriod. Decide picks
 * the target afresh and hands over to Wander or Attack, or chases by itself. currentStatus carries
 * the state from one decision to the next, and ClawLands deals the damage later, as a sequence of
 * its own.
 */
using System.Collections;
using System.Numerics;
using Courtyard.Player;
using Engine.Core;
using Engine.Sequences;
using Engine.Timing;

namespace Courtyard.Opponents;

// Looking for the player twice a second: wander when he is away or hidden, chase, claw in reach.
public sealed partial class DemonScript
{
    public const float AttackGap = 2f;
    public const float ClawLandsAfter = 0.5f;

    protected override void Update()
    {
        if (!awake || currentStatus == BehoviourType.Dead) return;
        animator?.SetFloat("locomotion", agent?.velocity.Length() ?? 0);
        var now = Time.time;
        if (now <= LastBehoviourTime + BehoviourPeriod) return;
        LastBehoviourTime = now;
        Decide(now);
    }

    void Decide(float now)
    {
        target = null;
        if (player.IsAlive())
        {
            Distance = Vector3.Distance(transform.position, player!.transform.position);
            // Hiding works only from AttackRange outwards; a hidden player closer than that is
            // still found.
            if (Distance <= ChaseRange && (!player.isHiding || Distance < AttackRange)) target = player.transform;
        }
        if (target == null)
        {
            Wander(now);
            return;
        }
        if (Distance > AttackRange)
        {
            targetLocation = target.position;
            if (agent != null)
            {
                agent.isStopped = false;
                agent.SetDestination(targetLocation);
            }
            currentStatus = BehoviourType.Chasing;
            return;
        }
        Attack(now);
    }

    /// <summary>
    /// Reached only without a target. States with no case here, such as GettingHit and WakingUp,
    /// are left as they are.
    /// </summary>
    void Wander(float now)
    {
        switch (currentStatus)
        {
            case BehoviourType.Idle when now > LastIdleTime + IdlePeriod:
                var points = EnemySpawnerScript.Instance?.Points_Demon;
                // Once the rest is over, an even draw picks between a random patrol point and
                // another rest; with no points or no agent it is always a rest.
                if (Rng.Game.Range(0, 2) == 1 && points is { Count: > 0 } && agent != null)
                {
                    targetLocation = points[Rng.Game.Range(0, points.Count)].position;
                    agent.isStopped = false;
                    agent.SetDestination(targetLocation);
                    currentStatus = BehoviourType.Patrolling;
                }
                else
                {
                    RestHere(now);
                }
                break;
            case BehoviourType.Patrolling:
                // While a path is pending the remaining distance says nothing about arrival, so it
                // is read only afterwards.
                if (agent == null || (!agent.pathPending && agent.remainingDistance <= agent.stoppingDistance)) RestHere(now);
                break;
            // A hunt or a clawing the player got away from ends in a rest where it stands.
            case BehoviourType.Chasing or BehoviourType.Attacking:
                if (agent != null) agent.speed = InitSpeed;
                RestHere(now);
                break;
        }
    }

    void RestHere(float now)
    {
        if (agent != null) agent.isStopped = true;
        currentStatus = BehoviourType.Idle;
        // Drawn anew for each rest, so the pauses can differ in length.
        IdlePeriod = DrawIdlePeriod();
        LastIdleTime = now;
    }

    void Attack(float now)
    {
        if (currentStatus == BehoviourType.GettingHit) return;
        if (agent != null) agent.isStopped = true;
        // Tested only when Decide runs, so the real gap is two seconds or a little more. Until
        // then the demon stands still and keeps its status.
        if (now < LastAttackTime + AttackGap) return;
        LastAttackTime = now;
        currentStatus = BehoviourType.Attacking;
        attacked = true;
        animator?.SetTrigger("MeeleeAttack");
        PlayOnce(audioSource, Audio_Hits);
        StartSequence(ClawLands());
    }

    // The claw lands half a second into the swing, on a player still in reach.
    IEnumerator ClawLands()
    {
        yield return Wait.Seconds(ClawLandsAfter);
        // Half a second has passed since the swing began, so death and distance are checked again;
        // a player who has stepped out of AttackRange takes no damage.
        if (currentStatus == BehoviourType.Dead || !player.IsAlive()) yield break;
        Distance = Vector3.Distance(transform.position, player!.transform.position);
        if (Distance <= AttackRange) player.GetDamage(AttackDamage);
    }
}
