using System.Collections;
using System.Numerics;
using Courtyard.Opponents;
using Courtyard.Player;
using Engine.Core;
using Engine.Physics;
using Engine.Sequences;
using Engine.Timing;
using Engine.Tweens;

namespace Courtyard.Students;

// Noticing enemies once a second, and the alert before the fight.
public sealed partial class StudentScript
{
    public const float ScanPeriod = 1f;
    public const float AlertPause = 2.5f;
    public const float FaceTurnSeconds = 0.5f;

    /// <summary>Enemies are fought only while the player is this near them.</summary>
    public const float EnemiesNeedPlayerWithin = 50f;

    static readonly string[] RealizeTriggers = ["Realize1", "Realize2"];

    /// <summary>The enemy scan, at most once a second: a student notices the nearest enemy and alerts on it.</summary>
    public void CheckForRealize()
    {
        var now = Time.time;
        if (!(now > lastCheckForRealize + ScanPeriod)) return;
        if (status == EnemyStatus.Escaping)
        {
            SetAgentSpeed(RunSpeed);
            return;
        }
        lastCheckForRealize = now;
        EnemyList.Clear();
        CollectEnemies();
        if (EnemyList.Count == 0) return;
        if (status == EnemyStatus.Realizing && now < LastTimeRealize + AlertPause) return;

        DropDestroyedEnemies();
        var nearest = NearestEnemy(living: false);
        if (nearest != null)
        {
            LeaveToTreain();
            if (status is not (EnemyStatus.Idle or EnemyStatus.Moving)) return;
            if (isFollowingMode)
            {
                // Following resumes once the fight is over.
                cacheFollowing = true;
                isFollowingMode = false;
            }
            SetFightTarget(nearest.transform);
            SetFlag(TrainingModeFlag, false);
            SetFlag(FightingModeFlag, true);
            SetAgentSpeed(RunSpeed);
            Realize();
            return;
        }
        // Everyone seen is gone: a student standing at its target settles there.
        if (target != null && target.gameObject.IsAlive() && agent != null
            && Vector3.Distance(transform.position, target.position) < agent.stoppingDistance + ArrivalMargin)
        {
            Tween.Move(transform, target.position, SlideOntoPlace).SetEase(Ease.Linear);
            StopAgent();
            Idle(false, false, 0);
        }
    }

    /// <summary>Adds every enemy in range worth fighting to <see cref="EnemyList"/>, once each, in the query's order.</summary>
    void CollectEnemies()
    {
        var buffer = OverlapBuffer;
        var found = Physics.OverlapSphereNonAlloc(transform.position, Range, buffer, layerToDetect);
        var player = HeroPlayerScript.Instance;
        for (var i = 0; i < found; i++)
        {
            var go = buffer[i].gameObject;
            if (!go.CompareTag(EnemyTag) || EnemyList.Contains(go)) continue;
            var enemy = go.GetComponent<EnemyScript>();
            if (enemy == null || enemy.health <= 0) continue;
            // A thief is the player's business until someone refused him.
            if (enemy.thiefScript != null && !enemy.thiefScript.rejected) continue;
            if (player == null || Vector3.Distance(player.transform.position, go.transform.position) >= EnemiesNeedPlayerWithin) continue;
            EnemyList.Add(go);
        }
    }

    /// <summary>The alert: the student faces its target, calls out, and fights 2.5 s later.</summary>
    void Realize()
    {
        LeaveToTreain();
        FaceTarget(FaceTurnSeconds);
        status = EnemyStatus.Realizing;
        StopAgent();
        LastTimeRealize = Time.time;
        learningNewMove = false;
        Trigger(RealizeTriggers[Rng.Game.Range(0, RealizeTriggers.Length)]);
        PlaySound(SoundType.Realize);
        StartFightSequence(HitStatusAfterRealize());
    }

    IEnumerator HitStatusAfterRealize()
    {
        yield return Wait.Seconds(AlertPause);
        if (Health <= 0) yield break;
        if (target == null || !target.gameObject.IsAlive())
        {
            Idle(true, false, 0);
            yield break;
        }
        FaceTarget(FaceTurnSeconds);
        status = EnemyStatus.Hitting;
    }

    /// <summary>Turns about the vertical axis to face the target.</summary>
    void FaceTarget(float seconds)
    {
        if (target != null && target.gameObject.IsAlive()) Tween.LookAt(transform, target.position, seconds);
    }

    /// <summary>A sequence of the fights, only on an active student (an absent one has nothing to wait for).</summary>
    void StartFightSequence(IEnumerator routine)
    {
        if (gameObject.activeInHierarchy) StartSequence(routine);
    }
}
