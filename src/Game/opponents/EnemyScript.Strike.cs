using Courtyard.Core;
using Courtyard.Students;
using Engine.Core;
using Engine.Navigation;

namespace Courtyard.Opponents;

// Striking: the dodges, the strike roll, and the landing through the clips' events.
public sealed partial class EnemyScript
{
    public const string BlockedTrigger = "Blocked";
    public const string FlipAttackState = "FLIPAndAttack";
    public const int SwordDamageFactor = 3;

    static readonly string[] AttackTriggers = ["Attack1", "Attack2", "Attack3", "Attack4"];

    /// <summary>One attack decision in reach: maybe a dodge aside (unarmed fighters), maybe a strike.</summary>
    void HitNow()
    {
        if (IsDead) return;
        var rng = Rng.Game;
        if (WeaponOnBack == null)
        {
            var roll = rng.Range(0, 6);
            if (roll == 1 && TryDodge(1f, "Right")) return;
            if (roll == 0 && TryDodge(-1f, "Left")) return;
        }
        if (rng.Range(0, 4) == 3 || gettingHit) return;
        anim?.SetTrigger(AttackTriggers[rng.Range(0, AttackTriggers.Length)]);
    }

    /// <summary>Steps 3 m aside when the walkable grid reaches that far; false leaves the strike roll to follow.</summary>
    bool TryDodge(float side, string trigger)
    {
        var point = transform.position + transform.right * (DodgeStep * side);
        if (!NavMesh.SamplePosition(point, out _, DodgeSample, NavMesh.AllAreas)) return false;
        anim?.SetTrigger(trigger);
        if (agent != null && agent.isActiveAndEnabled)
        {
            agent.SetDestination(point);
            agent.isStopped = false;
        }
        return true;
    }

    bool InFlipAttack => anim != null && anim.IsInState(FlipAttackState);

    /// <summary>A fist strike lands (animation event): the target's guard may take it; a flip attack lands on a guarded student.</summary>
    public void Hit()
    {
        PlaySound(SoundType.Hit);
        if (!StrikeTarget(out var student)) return;
        if (student != null)
        {
            if (HitContract.Strike(student, transform, damagePower, ignoreGuard: InFlipAttack) == HitOutcome.Blocked)
            {
                anim?.SetTrigger(BlockedTrigger);
                return;
            }
            AdvancedGameManager.Instance?.ShowHitParticle(student.transform);
            if (student.Health <= 0 || student.isEscaping) Idle();
            return;
        }
        if (PlayerOf(target) is not { } player) return;
        // A flip attack neither lands on a guarded player nor bounces off him.
        var flip = InFlipAttack;
        if (player.isBlocking && flip) return;
        if (HitContract.Strike(player, damagePower) == HitOutcome.Blocked)
        {
            anim?.SetTrigger(BlockedTrigger);
            return;
        }
        if (player.Health <= 0) Idle();
    }

    /// <summary>A sword strike lands (animation event): through every guard, three times as hard on a student.</summary>
    public void HitSword()
    {
        PlaySound(SoundType.Hit);
        if (!StrikeTarget(out var student)) return;
        if (student != null)
        {
            HitContract.Strike(student, transform, SwordDamageFactor * damagePower, skipIncomingHit: true, ignoreGuard: true);
            AdvancedGameManager.Instance?.ShowHitParticle(student.transform);
            if (!(student.Health > 0 && !student.isEscaping)) Idle();
            return;
        }
        if (PlayerOf(target) is not { } player) return;
        HitContract.Strike(player, damagePower, ignoreGuard: true);
        if (player.Health <= 0) Idle();
    }

    /// <summary>
    /// Whether the strike reaches its target (a miss is only the voice), and the target's student
    /// brain if it has one; a student whose brain is off or who is away ends the fight instead.
    /// </summary>
    bool StrikeTarget(out StudentScript? student)
    {
        student = null;
        if (!HasTarget || DistanceTo(target!) > StrikeReach) return false;
        student = target!.gameObject.GetComponent<StudentScript>();
        if (student == null || (student.enabled && student.gameObject.activeInHierarchy)) return true;
        Idle();
        return false;
    }
}
