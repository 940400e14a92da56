using System.Collections;
using Engine.Core;
using Engine.Sequences;
using Engine.Timing;
using Engine.Tweens;

namespace Courtyard.Opponents;

// The alert on a foe and the start of the fight.
public sealed partial class EnemyScript
{
    static readonly string[] RealizeTriggers = ["Realize1", "Realize2"];

    /// <summary>Alerts on the target: a 2.5 s pause facing it, or (without the pause) the fight from the next frame.</summary>
    void Realize()
    {
        if (IsDead) return;
        var now = Time.time;
        var rng = Rng.Game;
        if (realizeBeforeAttack)
        {
            status = EnemyStatus.Realizing;
            StopAgent();
            LastTimeRealize = now;
            anim?.SetTrigger(RealizeTriggers[rng.Range(0, RealizeTriggers.Length)]);
            FaceTarget(FaceTurnSeconds);
            PlaySound(SoundType.Realize);
            StartSequence(EnterFightAfter(AlertPause));
        }
        else
        {
            StartSequence(EnterFightAfter(0));
            if (CreatedBySchool && rng.Range(0, 3) == 0) PlaySound(SoundType.Realize);
        }
        if (CreatedBySchool) LastRealizingAnyEnemy = now;
    }

    IEnumerator EnterFightAfter(float seconds)
    {
        if (seconds > 0) yield return Wait.Seconds(seconds);
        else yield return null;
        EnterFight();
    }

    void EnterFight()
    {
        if (IsDead) return;
        if (!HasTarget)
        {
            Idle(forced: true);
            return;
        }
        if (WeaponInHand != null)
        {
            WeaponOnBack?.SetActive(false);
            WeaponInHand.SetActive(true);
        }
        FaceTarget(FaceTurnSeconds);
        status = EnemyStatus.Hitting;
    }

    /// <summary>Turns about the vertical axis to face the target.</summary>
    void FaceTarget(float seconds)
    {
        if (HasTarget) Tween.LookAt(transform, target!.position, seconds);
    }
}
