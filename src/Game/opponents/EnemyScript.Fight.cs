/*
 * Runs one frame of a fight, called by Frame while the status is Hitting and no stun or hit pause
 * holds. It turns to the nearest foe, looked up about once a second, then decides once per
 * attackPeriod. The decision chases a foe out of reach and strikes one within it, but a thief not
 * yet refused demands money instead.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.UI;
using Engine.Core;
using Engine.Timing;

namespace Courtyard.Opponents;

// The fight step: re-targeting, facing the foe, and the attack decision.
public sealed partial class EnemyScript
{
    public const float RetargetPeriod = 1f;
    public const float FightTurnRate = 5f;

    void FightStep()
    {
        if (IsDead) return;
        if (!HasTarget)
        {
            Idle();
            return;
        }
        var now = Time.time;
        if (now > attackNearestSearchTime + RetargetPeriod)
        {
            attackNearestSearchTime = now;
            // Adds to the list without clearing it, so foes from the last FoeSearch still compete.
            CollectFoes();
            if (NearestFoe() is { } nearest) target = nearest.transform;
        }

        anim?.SetTrigger(FightingModeTrigger);
        TurnTowards(target!.position);

        if (now < lastAttackTime + attackPeriod) return;
        // Spent before the choice below, so a chase order or a demand uses up the period just like
        // a strike.
        lastAttackTime = now;
        if (!WithinStoppingDistance(target))
        {
            GoToEnemy();
        }
        else if (thiefScript == null || GameCanvas.Instance?.warningNotAccepted == true)
        {
            StopAgent();
            HitNow();
        }
        else
        {
            DemandMoney(thiefScript);
        }
    }

    void TurnTowards(Vector3 point)
    {
        var to = point - transform.position;
        to.Y = 0;
        if (to.LengthSquared() < 1e-8f) return;
        var look = Euler.LookRotation(to);
        // A 0.02 s frame covers a tenth of the remaining turn; the clamp stops frames over 0.2 s
        // from overshooting.
        transform.rotation = Quaternion.Lerp(transform.rotation, look, Math.Clamp(FightTurnRate * Time.deltaTime, 0, 1));
    }

    /// <summary>A thief nobody refused yet asks once for the player's money, or walks off when he has too little.</summary>
    void DemandMoney(ThiefScript thief)
    {
        var manager = AdvancedGameManager.Instance;
        if (thief.isRealized || manager?.CurrentMode == Mode.InManagerTableSitting) return;
        thief.isRealized = true;
        if (manager != null) manager.CurrentThief = gameObject;
        // The snapshot is only as fresh as its last refresh.
        manager?.UpdatePlayerValues();
        var money = manager?.playerValues.Money ?? 0;
        if (money < thief.moneyRequired)
        {
            // Sets gotPayment though nothing was paid, so PlayerQualifies stops listing the player
            // for this thief.
            GoSomeWhereThief();
            ThievesBanditsManager.Instance?.RemoveOtherThieves();
        }
        else
        {
            GameCanvas.Instance?.Show_Warning_YourMoneyOrYourLife();
        }
    }
}
