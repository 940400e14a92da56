using Courtyard.Player;
using Courtyard.Students;
using Engine.Core;

namespace Courtyard.Opponents;

/// <summary>How a strike ended: it hurt, or the target's guard took it.</summary>
public enum HitOutcome
{
    Landed,
    Blocked,
}

/// <summary>
/// The one rule every fight follows when a strike lands: the target may raise its guard
/// (<c>IncomingHit</c>), and only an unguarded target takes the damage (<c>GetDamage</c>). The
/// attacker plays its own reaction to a blocked strike. Civilians and the rival door leader have
/// no guard: their attackers call their <c>GetDamage</c> directly.
/// </summary>
public static class HitContract
{
    /// <summary>
    /// A strike on a fighter. <paramref name="unblockable"/> is the flag its guard reads (the
    /// player's sword or a knock-out move), <paramref name="knocksOut"/> the move's own; a student's
    /// special attack skips the guard altogether.
    /// </summary>
    public static HitOutcome Strike(EnemyScript target, Transform hitter, int damage, bool unblockable = false, bool knocksOut = false,
        bool skipIncomingHit = false)
    {
        if (!skipIncomingHit)
        {
            target.IncomingHit(hitter, unblockable);
            if (target.isBlocking) return HitOutcome.Blocked;
        }
        target.GetDamage(hitter, damage, knocksOut);
        return HitOutcome.Landed;
    }

    /// <summary>A strike on a student; a sword skips the guard's chance, and <paramref name="ignoreGuard"/> lands through a raised one.</summary>
    public static HitOutcome Strike(StudentScript target, Transform hitter, int damage, bool skipIncomingHit = false, bool ignoreGuard = false)
    {
        if (!skipIncomingHit) target.IncomingHit();
        if (target.isBlocking && !ignoreGuard) return HitOutcome.Blocked;
        target.GetDamage(hitter, damage);
        return HitOutcome.Landed;
    }

    /// <summary>A strike on the player, who has no guard chance of his own: his guard is up or it is not.</summary>
    public static HitOutcome Strike(HeroPlayerScript target, int damage, bool ignoreGuard = false)
    {
        if (target.isBlocking && !ignoreGuard) return HitOutcome.Blocked;
        target.GetDamage(damage);
        return HitOutcome.Landed;
    }
}
