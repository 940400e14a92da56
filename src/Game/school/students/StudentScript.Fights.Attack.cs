using System.Collections;
using System.Numerics;
using Courtyard.Opponents;
using Courtyard.Story.Arena;
using Courtyard.Town;
using Courtyard.UI;
using Courtyard.Office;
using Engine.Core;
using Engine.Localisation;
using Engine.Navigation;
using Engine.Sequences;
using Engine.Timing;

namespace Courtyard.Students;

// The fight step: re-targeting, closing in, striking with a known move, and running away when weak and afraid.
public sealed partial class StudentScript
{
    public const float RetargetPeriod = 1f;
    public const float FightTurnRate = 5f;
    public const float ChaseOrderGap = 0.5f;
    public const float EscapeCheckPeriod = 10f;
    public const float DodgeStep = 3f;
    public const float DodgeSample = 0.5f;
    public const float TurnSpeed = 120f;

    /// <summary>Below this health a student may lose heart.</summary>
    public const int EscapeBelowHealth = 40;

    /// <summary>Every frame while fighting.</summary>
    public void Attack()
    {
        learningNewMove = false;
        var t = target;
        if (t != null && t == heroTransform && status is EnemyStatus.Idle or EnemyStatus.Moving)
            t = NearestEnemy(living: false)?.transform;
        if (t == null || !t.gameObject.IsAlive())
        {
            if (!TargetNearestLivingEnemy()) Idle(true, false, 0);
            return;
        }

        var now = Time.time;
        if (now > attackNearestSearchTime + RetargetPeriod)
        {
            attackNearestSearchTime = now;
            CollectEnemies();
            if (TargetNearestLivingEnemy()) t = target!;
        }

        SetFlag(FightingModeFlag, true);
        var enemy = EnemyOf(t);
        if (enemy is { health: > 0 })
        {
            TakeFightStance(true);
            TurnTowards(t.position);
            if (now < lastAttackTime + attackPeriod) return;
            lastAttackTime = now;
            // The agent brakes to a stop at its stopping distance along the path, which can leave it a hair
            // beyond it in a straight line: within the slack is in reach, or it would chase on the spot for ever.
            if (Vector3.Distance(transform.position, t.position) > FightStoppingDistance + EnemyScript.StoppingSlack) StartFightSequence(GoToEnemy());
            else
            {
                StopAgent();
                HitNow();
            }
            CheckForEscape(now);
            return;
        }
        if (!TargetNearestLivingEnemy()) Idle(false, false, 0);
    }

    // The agent halts at striking distance while fighting, and walks right up to places otherwise.
    void TakeFightStance(bool fighting)
    {
        if (agent == null) return;
        if (fighting && !fightStance)
        {
            walkStoppingDistance = agent.stoppingDistance;
            agent.stoppingDistance = FightStoppingDistance;
        }
        else if (!fighting && fightStance)
        {
            agent.stoppingDistance = walkStoppingDistance;
        }
        fightStance = fighting;
    }

    bool fightStance;
    float walkStoppingDistance;

    /// <summary>The fighter brain of <paramref name="t"/>, from the cache when it is the current target's.</summary>
    EnemyScript? EnemyOf(Transform t)
    {
        if (enemyScript != null && enemyScript.IsAlive() && enemyScript.transform == t) return enemyScript;
        var found = t.gameObject.GetComponent<EnemyScript>();
        if (t == target) enemyScript = found;
        return found;
    }

    void TurnTowards(Vector3 point)
    {
        var to = point - transform.position;
        to.Y = 0;
        if (to.LengthSquared() < 1e-8f) return;
        transform.rotation = Quaternion.Lerp(transform.rotation, Euler.LookRotation(to), Math.Clamp(FightTurnRate * Time.deltaTime, 0, 1));
    }

    /// <summary>Runs after the target enemy, at most one order every half second.</summary>
    IEnumerator GoToEnemy()
    {
        var enemy = target == null ? null : EnemyOf(target);
        if (enemy == null) yield break;
        if (enemy.health <= 0)
        {
            Idle(true, false, 0);
            yield break;
        }
        var now = Time.time;
        if (now <= lastTimeSend + ChaseOrderGap || agent is not { isActiveAndEnabled: true } a) yield break;
        lastTimeSend = now;
        a.angularSpeed = 0;
        a.autoRepath = true;
        a.ResetPath();
        a.SetDestination(enemy.transform.position);
        a.isStopped = false;
        yield return Wait.Until(() => !a.isActiveAndEnabled || !a.pathPending);
        a.angularSpeed = TurnSpeed;
    }

    /// <summary>One attack decision in reach: maybe a step aside, maybe a strike with one of the known moves.</summary>
    void HitNow()
    {
        var rng = Rng.Game;
        var roll = rng.Range(0, 6);
        if (roll == 1 && TryDodge(1f, "Right")) return;
        if (roll == 0 && TryDodge(-1f, "Left")) return;
        if (rng.Range(0, 4) == 3 || gettingHit) return;
        // Registration teaches the default move, so a student without any has nothing to strike with.
        if (knownTechnics.Count == 0) return;
        sonSecilen = knownTechnics[rng.Range(0, knownTechnics.Count)];
        Trigger(sonSecilen.AnimationID);
    }

    bool TryDodge(float side, string trigger)
    {
        var point = transform.position + transform.right * (DodgeStep * side);
        if (!NavMesh.SamplePosition(point, out _, DodgeSample, NavMesh.AllAreas)) return false;
        Trigger(trigger);
        if (agent is { isActiveAndEnabled: true } a)
        {
            a.SetDestination(point);
            a.isStopped = false;
        }
        return true;
    }

    void CheckForEscape(float now)
    {
        if (!(now > lastEscapeCheckingTime + EscapeCheckPeriod)) return;
        lastEscapeCheckingTime = now;
        var rng = Rng.Game;
        var roll = rng.Range(0, 100);
        var bravery = ShopOrganizer.Instance?.GeneralBravenessLevel ?? 100;
        var arena = OrganizerScript.Instance?.tourmanentInProcess == true;
        if (!LosesHeart(roll, bravery, isHelper, Health, arena) || rng.Range(0, 3) != 0) return;
        EscapeSomewhere(null);
        GameCanvas.Instance?.Show_Warning_Not(Loc.Get(WordIDs.Warning_StudentDishonored).Replace("XXX", Name), false, 0, false, false, 0);
    }

    /// <summary>
    /// Whether a student may run from a fight (then one time in three it does): a roll above the
    /// school's bravery, no helper, health below 40, and no arena fight going on.
    /// </summary>
    public static bool LosesHeart(int roll, int bravery, bool helper, int health, bool arenaFight) =>
        roll > bravery && !helper && health < EscapeBelowHealth && !arenaFight;

    /// <summary>An escaping student that reached safety stands and breathes; true when the arrival was that.</summary>
    bool EndEscape()
    {
        if (!isEscaping) return false;
        isEscaping = false;
        SetFightTarget(null);
        Idle(true, false, 0);
        Trigger("Idle");
        status = EnemyStatus.Idle;
        return true;
    }

    /// <summary>Runs away from the fight to <paramref name="pointedTarget"/>, or to a random place in town.</summary>
    public void EscapeSomewhere(Transform? pointedTarget)
    {
        if (!gameObject.activeInHierarchy) return;
        isFollowingMode = false;
        cacheFollowing = false;
        followingSprite?.SetActive(false);
        isEscaping = true;
        status = EnemyStatus.Escaping;
        SetFlag(FightingModeFlag, false);
        SetFightTarget(pointedTarget ?? CityPointsManager.Instance?.GetRandomTargetPoint(false));
        TakeFightStance(false);
        if (agent != null)
        {
            agent.enabled = true;
            agent.speed = RunSpeed;
            if (target != null)
            {
                agent.isStopped = false;
                agent.SetDestination(target.position);
            }
        }
        hasPath = true;
        Trigger("Escape");
    }
}
