using Courtyard.Core;
using Courtyard.Opponents;
using Engine.Core;

namespace Courtyard.Students;

// The arena's hype attack: the crowd's gauge full, the student lands one blow that no guard takes.
public sealed partial class StudentScript
{
    public const string HypeAttackTrigger = "HypeAttack";
    public const int HypeDamage = 30;
    public const int HypeDamageHappy = 40;

    /// <summary>The gauge is full: the student starts the hype attack, taking no damage until it lands.</summary>
    public void HypeUp()
    {
        isHyping = true;
        Trigger(HypeAttackTrigger);
    }

    /// <summary>The hype attack lands (animation event): a heavy blow past any guard.</summary>
    public void HypeAttack()
    {
        PlaySound(SoundType.Hit);
        var enemy = target != null && target.gameObject.IsAlive() ? EnemyOf(target!) : null;
        if (enemy != null)
        {
            if (enemy.enabled && enemy.gameObject.activeInHierarchy)
            {
                HitContract.Strike(enemy, transform, isHappy ? HypeDamageHappy : HypeDamage, skipIncomingHit: true);
                AdvancedGameManager.Instance?.ShowHitParticle(enemy.transform);
            }
            if (enemy.enabled && enemy.gameObject.activeInHierarchy && enemy.health > 0)
            {
                isHyping = false;
                return;
            }
            Idle(true, false, 0);
        }
        isHyping = false;
    }
}
