using Courtyard.Core;
using Courtyard.Opponents;
using Courtyard.Player;
using Engine.Core;

namespace Courtyard.Students;

// A strike lands through its clip's event: the enemy's guard may take it, else it hurts by the move's damage.
public sealed partial class StudentScript
{
    /// <summary>A happy student strikes this much harder.</summary>
    public const int HappyBonus = 10;

    /// <summary>A move's damage above the student's own power, less this margin, bounds its strikes (excluded).</summary>
    public const int MoveDamageMargin = 5;

    void FightHit()
    {
        PlaySound(SoundType.Hit);
        if (target == null || !target.gameObject.IsAlive()) return;
        var enemy = EnemyOf(target);
        if (enemy == null)
        {
            // A kata step's blow lands on the air; so does a copied move.
            if (target.gameObject.GetComponent<KataPoint>() == null && !learningNewMove) Idle(false, false, 0);
            return;
        }
        if (enemy.enabled && enemy.gameObject.activeInHierarchy)
        {
            var damage = StrikeDamage(DamagePower, sonSecilen, isHappy, Rng.Game);
            if (HitContract.Strike(enemy, transform, damage) == HitOutcome.Blocked)
            {
                Trigger(EnemyScript.BlockedTrigger);
                return;
            }
            AdvancedGameManager.Instance?.ShowHitParticle(enemy.transform);
            if (enemy.health > 0) return;
        }
        if (!TargetNearestLivingEnemy()) Idle(true, false, 0);
    }

    /// <summary>
    /// The damage of one strike: the student's own power before any move was chosen, else a draw
    /// from its power (included) up to the move's damage less 5 (excluded); +10 when happy. A
    /// move too weak for that range strikes with the student's own power.
    /// </summary>
    public static int StrikeDamage(int damagePower, OgretiScript? move, bool happy, Rng rng)
    {
        var damage = damagePower;
        if (move != null)
        {
            var upper = move.Damage - MoveDamageMargin;
            if (upper > damagePower) damage = rng.Range(damagePower, upper);
        }
        return happy ? damage + HappyBonus : damage;
    }

    /// <summary>The swing's whoosh (animation event of the strike clips).</summary>
    public void SwingEffect() => PlaySound(SoundType.Swing);

    // Events the master's clips carry, which students share and have no use for.
    public void CameraAktivate()
    {
    }

    public void CameraDeaktivate()
    {
    }
}
