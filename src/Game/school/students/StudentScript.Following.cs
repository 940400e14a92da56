using System.Collections;
using System.Numerics;
using Courtyard.Opponents;
using Courtyard.Player.Commands;
using Dusklore;
using Engine.Core;
using Engine.Sequences;
using Engine.Timing;
using Engine.Tweens;

namespace Courtyard.Students;

// Following the player through the town (twelve at most), and joining his fights on the way.
public sealed partial class StudentScript
{
    /// <summary>A student refuses to follow once this many already do.</summary>
    public const int MaxFollowers = 12;

    /// <summary>The pause of the start and the stop, while the student turns to the player.</summary>
    public const float FollowTurnPause = 1.6f;

    // The walk after the player begins once the start's pause is over.
    float followWalkFrom;

    /// <summary>Follows the player, or was following when a fight began.</summary>
    public bool IsFollowing => isFollowingMode || cacheFollowing;

    /// <summary>The follow and dismiss commands: starts following, or stops. Nothing at a championship or for anyone not registered.</summary>
    public void FollowThePlayer()
    {
        if (isOnChampionship || currentStatus != Status.Registered || !gameObject.activeInHierarchy) return;
        StartSequence(IsFollowing ? StopFollowing() : StartFollowing());
    }

    public IEnumerator StartFollowing()
    {
        if (FollowerCount() >= MaxFollowers) yield break;
        LeaveToTreain();
        currentDecision = Decision.Idle;
        isFollowingMode = true;
        learningNewMove = false;
        followingSprite?.SetActive(true);
        FollowerCount();
        AudioManager.Instance?.Play_Audio_Hoss(gender);
        target = null;
        if (agent != null)
        {
            StopAgent();
            agent.enabled = false;
            agent.speed = 0;
        }
        FacePlayer(FaceTurnSeconds);
        followWalkFrom = Time.time + FollowTurnPause;
        yield return Wait.Seconds(FollowTurnPause);
        if (agent != null)
        {
            agent.enabled = true;
            agent.isStopped = true;
        }
        hasPath = false;
        SetTargetAndWalk(heroTransform, false);
        hasPath = true;
        SetAgentSpeed(RunSpeed);
    }

    public IEnumerator StopFollowing()
    {
        FollowerCount();
        if (!IsFollowing) yield break;
        learningNewMove = false;
        if (agent != null)
        {
            StopAgent();
            agent.enabled = false;
        }
        AudioManager.Instance?.Play_Audio_Hoss(gender);
        FacePlayer(FaceTurnSeconds);
        yield return Wait.Seconds(FollowTurnPause);
        isFollowingMode = false;
        cacheFollowing = false;
        followingSprite?.SetActive(false);
        FollowerCount();
        if (agent != null)
        {
            agent.enabled = true;
            agent.isStopped = true;
        }
        hasPath = false;
        Idle(true, true, 0);
        SetAgentSpeed(gameObject.World.Runtime.Rng.Range(WalkSpeedMin, WalkSpeedMax));
    }

    /// <summary>The school's followers, as the commands count them.</summary>
    static int FollowerCount()
    {
        if (CommandScript.Instance is not { } commands) return CommandScript.CountFollowers();
        commands.TakipEdenSayisiGuncelle();
        return commands.takipEdenOgrenciSayisi;
    }

    /// <summary>
    /// The half-second tick's share: a follower keeps the player as its target and walks again once
    /// more than 5 m from him; a student left in learning mode goes back to daily life.
    /// </summary>
    void FollowingTick()
    {
        if (learningNewMove) LearningTimeout();
        if (!isFollowingMode || Time.time < followWalkFrom || heroTransform == null) return;
        if (target == null)
        {
            target = heroTransform;
            SetAgentSpeed(RunSpeed);
        }
        if (target == heroTransform && Vector3.Distance(transform.position, heroTransform.position) > StopNearPlayer)
            SetTargetAndWalk(heroTransform, false);
    }

    void FacePlayer(float seconds)
    {
        if (heroTransform != null) Tween.LookAt(transform, heroTransform.position, seconds);
    }

    bool IsFightingNow => status == EnemyStatus.Hitting;
}
