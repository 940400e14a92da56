using System.Collections;
using Courtyard.Core;
using Courtyard.Story;
using Courtyard.Story.Arena;
using Courtyard.UI;
using Engine.Core;
using Engine.Sequences;
using Engine.Settings;
using Engine.Tweens;

namespace Courtyard.Opponents;

// Taking hits: the guard, the damage with its flinch or stun, death, and the arena rival's win.
public sealed partial class EnemyScript
{
    public const string RivalEliminatedWord = "RivalStudentEliminated";

    /// <summary>Clip states during which a hit is ignored altogether.</summary>
    public static readonly string[] ImmuneStates = ["FLIPAndAttack", "Stun0", "Stun1", "Stun2", "BackStunUp", "BackStunUp2"];

    static readonly string[] GuardTriggers = ["Guard0", "Guard1"];
    static readonly string[] DieTriggers = ["Die0", "Die1", "Die2"];
    static readonly string[] StunTriggers = ["Stun0", "Stun1", "Stun2"];
    static readonly string[] StunnedTriggers = ["Stunned0", "Stunned1"];
    static readonly string[] GetHitTriggers = ["GetHit0", "GetHit1", "GetHit2", "GetHit3"];

    /// <summary>A strike is about to land: one time in three the guard goes up for a moment. Knock-out hits cannot be guarded.</summary>
    public void IncomingHit(Transform? hitter, bool LastMoveWasKnocksOut)
    {
        // The dead raise no guard.
        if (LastMoveWasKnocksOut || IsDead) return;
        var rng = Rng.Game;
        if (rng.Range(0, 3) != 0) return;
        isBlocking = true;
        StartSequence(LowerGuardAfter(GuardSeconds));
        anim?.SetTrigger(GuardTriggers[rng.Range(0, GuardTriggers.Length)]);
        PlaySound(SoundType.Block);
    }

    IEnumerator LowerGuardAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        isBlocking = false;
    }

    /// <summary>Takes a hit: ignored once dead and during a flip attack or a stun; otherwise wounds, then death or a flinch or stun.</summary>
    public void GetDamage(Transform? hitter, int damage, bool knocksOut)
    {
        if (health <= 0 || InImmuneState()) return;
        if (thiefScript != null && GameCanvas.Instance?.warningNotAccepted != true) RefusedByTheBlow(thiefScript);

        health -= damage;
        FaceStep();
        if (health <= 0) Die(hitter);
        else Flinch(hitter, knocksOut);
        StartSequence(HitPause());
    }

    bool InImmuneState()
    {
        if (anim == null) return false;
        foreach (var state in ImmuneStates)
            if (anim.IsInState(state)) return true;
        return false;
    }

    // Hitting a thief before anyone refused it is the refusal.
    void RefusedByTheBlow(ThiefScript thief)
    {
        var manager = AdvancedGameManager.Instance;
        if (manager != null) manager.CurrentThief = gameObject;
        GameCanvas.Instance?.Click_RejectGivingBribe();
        thief.gotPayment = false;
        thief.rejected = true;
    }

    void Die(Transform? hitter)
    {
        var rng = Rng.Game;
        StopAgent();
        health = 0;
        gainScript?.Spread();
        status = EnemyStatus.Died;
        if (agent != null) agent.enabled = false;
        anim?.SetTrigger(DieTriggers[rng.Range(0, DieTriggers.Length)]);
        PlaySound(SoundType.Die);
        if (isRivalSchoolStudent) ReportSchoolLoss();
        gameObject.World.Destroy(gameObject, BodyRemovalDelay);
        if (eventToInvokeWhenDied is { Calls.Count: > 0 } died) died.Invoke(gameObject.World);
        if (eventInvokeWhenDie is { Calls.Count: > 0 } die) die.Invoke(gameObject.World);
        if (capsuleCollider != null) capsuleCollider.isTrigger = true;
        if (hitter != null && hitter.gameObject.CompareTag(PlayerTag)) AdvancedGameManager.Instance?.MakeSlowMotion();
    }

    /// <summary>The school has one student fewer, saved at once; never fewer than none.</summary>
    void ReportSchoolLoss()
    {
        TutorialManager.Instance?.CheckTutorial(RivalEliminatedWord);
        var schools = AdvancedGameManager.Instance?.Schools;
        if (schools == null || SchoolIndex < 0 || SchoolIndex >= schools.Count) return;
        var school = schools[SchoolIndex];
        // A negative size would read as "never stored" at the next start and refill the school.
        school.StudentCount = Math.Max(0, school.StudentCount - 1);
        CoreKeys.SchoolStudentCount(school.ID).Set(school.StudentCount);
        Prefs.Save();
    }

    void Flinch(Transform? hitter, bool knocksOut)
    {
        var rng = Rng.Game;
        if (knocksOut)
        {
            anim?.SetTrigger(StunTriggers[0]);
            Stun();
        }
        else if (hitter != null && hitter.gameObject.CompareTag(PlayerTag))
        {
            // The player's ordinary hits stun one time in six; thieves and arena rivals are tougher.
            var odds = thiefScript != null || arenaFighterScript != null ? 10 : 6;
            if (rng.Range(0, odds) == 0)
            {
                anim?.SetTrigger(StunTriggers[rng.Range(0, StunTriggers.Length)]);
                Stun();
            }
            else
            {
                anim?.SetTrigger(GetHitTriggers[rng.Range(0, GetHitTriggers.Length)]);
            }
        }
        else
        {
            anim?.SetTrigger(GetHitTriggers[rng.Range(0, GetHitTriggers.Length)]);
        }
        if (hitter != null && hitter != target)
        {
            target = hitter;
            Tween.LookAt(transform, hitter.position, 1f, verticalAxisOnly: false);
        }
        if (rng.Range(0, 3) == 0) PlaySound(SoundType.GetDamage);
    }

    IEnumerator HitPause()
    {
        gettingHit = true;
        if (agent != null) agent.speed = 0;
        yield return Wait.Seconds(HitPauseSeconds);
        if (agent != null) agent.speed = RunSpeed;
        gettingHit = false;
    }

    void Stun()
    {
        isStunned = true;
        if (agent != null) agent.enabled = false;
        anim?.SetTrigger(StunnedTriggers[Rng.Game.Range(0, StunnedTriggers.Length)]);
        StartSequence(StunEnd());
    }

    IEnumerator StunEnd()
    {
        yield return Wait.Seconds(StunSeconds);
        isStunned = false;
        // A fighter that died while stunned keeps its navigation off.
        if (agent != null && !IsDead) agent.enabled = true;
    }

    /// <summary>The arena rival won: it cheers, leaves 4 s later, and the player has lost.</summary>
    public void CheerAndWon()
    {
        isStunned = true;
        anim?.SetTrigger("Cheer0");
        gameObject.World.Destroy(gameObject, BodyRemovalDelay);
        OrganizerScript.Instance?.PlayerLost();
    }
}
