using System.Collections;
using Courtyard.Core;
using Courtyard.Opponents;
using Courtyard.Player.Commands;
using Courtyard.Story.Arena;
using Engine.Core;
using Engine.Sequences;
using Engine.Settings;
using Engine.Tweens;

namespace Courtyard.Students;

// Taking hits: the guard, the flinch, and the fall at no health, which takes the student off the scene.
public sealed partial class StudentScript
{
    public const float GuardSeconds = 0.4f;
    public const float HitReactionSeconds = 0.75f;
    public const float KnockDownSeconds = 4f;
    public const float FaceHitterSeconds = 1f;

    static readonly string[] GuardTriggers = ["Guard0", "Guard1"];
    static readonly string[] DieTriggers = ["Die0", "Die1", "Die2"];
    static readonly string[] GetHitTriggers = ["GetHit0", "GetHit1", "GetHit2", "GetHit3"];

    /// <summary>An enemy's strike is about to land: one time in three the guard goes up for a moment.</summary>
    public void IncomingHit()
    {
        // Only a guard that can come down again goes up.
        if (!gameObject.activeInHierarchy) return;
        var rng = Rng.Game;
        if (rng.Range(0, 3) != 0) return;
        isBlocking = true;
        StartFightSequence(LowerGuardLater());
        Trigger(GuardTriggers[rng.Range(0, GuardTriggers.Length)]);
        PlaySound(SoundType.Block);
    }

    IEnumerator LowerGuardLater()
    {
        yield return Wait.Seconds(GuardSeconds);
        isBlocking = false;
    }

    /// <summary>
    /// Takes a hit, saved at once. At no health the student falls, leaves its followers' ranks and
    /// is taken off the scene 4 s later (an absent student only lies down as it is); otherwise it
    /// flinches and turns on whoever struck it. Ignored once down and during the hype attack.
    /// </summary>
    public void GetDamage(Transform? hitter, int Damage)
    {
        if (Health <= 0 || isHyping) return;
        Health = Math.Max(0, Health - Damage);
        var rng = Rng.Game;
        var present = gameObject.activeInHierarchy;
        if (Health == 0)
        {
            isLive = 0;
            StudentKeys.IsLive(studentIndex).Set(0);
            StopAgent();
            Trigger(DieTriggers[rng.Range(0, DieTriggers.Length)]);
            PlaySound(SoundType.Die);
            StopFollowingAtOnce();
            CommandScript.Instance?.TakipEdenSayisiGuncelle();
            var arena = OrganizerScript.Instance;
            if (arena != null && arena.tourmanentInProcess)
            {
                RivalOf(hitter)?.CheerAndWon();
                arena.tourmanentInProcess = false;
            }
            if (enabled && present) KnockDown();
            // An absent student (back injured from a championship) lies as it is, with no sequence to run.
            else if (!present && capsuleCollider != null) capsuleCollider.isTrigger = true;
        }
        else
        {
            Trigger(GetHitTriggers[rng.Range(0, GetHitTriggers.Length)]);
            if (hitter != null && hitter != target)
            {
                SetFightTarget(hitter);
                if (present) Tween.LookAt(transform, hitter.position, FaceHitterSeconds);
            }
        }
        StudentKeys.Health(studentIndex).Set(Health);
        Prefs.Save();
        // An absent student has no reaction to wait out: one left set would freeze it when it comes back.
        if (present) StartSequence(HitReaction());
    }

    /// <summary>The arena rival who struck, else the one the student fought.</summary>
    EnemyScript? RivalOf(Transform? hitter) =>
        hitter?.gameObject.GetComponent<EnemyScript>() ?? (target != null ? EnemyOf(target) : null);

    void KnockDown()
    {
        if (capsuleCollider != null) capsuleCollider.isTrigger = true;
        StartSequence(TakeOffTheScene());
    }

    IEnumerator TakeOffTheScene()
    {
        yield return Wait.Seconds(KnockDownSeconds);
        gameObject.SetActive(false);
    }

    IEnumerator HitReaction()
    {
        gettingHit = true;
        SetAgentSpeed(0);
        yield return Wait.Seconds(HitReactionSeconds);
        SetAgentSpeed(RunSpeed);
        gettingHit = false;
    }

    // A knocked-down follower stops following for good and its mark goes.
    void StopFollowingAtOnce()
    {
        isFollowingMode = false;
        cacheFollowing = false;
        followingSprite?.SetActive(false);
    }
}
