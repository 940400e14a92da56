using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.Tweens;

namespace Courtyard.Town;

// Wandering between the town's points, walking home and coming out, and the half-second check
// that notices arrivals and the end of a talk. The pause before the next walk is polled each
// frame rather than run as a sequence, so a crowd allocates nothing as it strolls.
public sealed partial class CivilianController
{
    /// <summary>A stroll's speed is drawn in this range, both ends included.</summary>
    public const float WalkSpeedMin = 1.1f;
    public const float WalkSpeedMax = 1.25f;

    /// <summary>Running to a given place, or away after a hit.</summary>
    public const float RunSpeed = 5f;

    /// <summary>After a talk it stands this long before the checks go on, and walks off by itself this long after.</summary>
    public const float TalkPause = 4f;
    public const float WalkOnAfterTalk = 15f;

    /// <summary>The pause at a point before the next walk: a whole number of seconds from 1 up to this, excluded.</summary>
    public const int PauseLimit = 4;

    /// <summary>Seconds of turning to face the player who spoke.</summary>
    public const float FaceTurnSeconds = 1f;

    /// <summary>
    /// Arrived when nearer than the agent's stopping distance plus this: an agent braking to a
    /// stop can halt a hair beyond its stopping distance, and would otherwise never arrive.
    /// </summary>
    public const float ArrivalSlack = 0.1f;

    bool wandering;
    float wanderAt;

    /// <summary>Starts a stroll: home when it is going home, otherwise a pause and then a random target point.</summary>
    void StartWandering()
    {
        if (!canMove) return;
        if (isDrunk)
        {
            animator?.SetInteger(TypeParameter, 1);
            if (audioSource != null && audioSource.IsAlive()) audioSource.volume = 0.5f;
            Sing();
        }
        if (!gameObject.activeInHierarchy) return;
        if (isGoingHome)
        {
            wandering = false;
            Walk(target, DrawWalkSpeed());
            return;
        }
        Halt();
        wandering = true;
        wanderAt = Time.time + Rng.Game.Range(1, PauseLimit);
    }

    // The end of the pause: off to a random point.
    void WalkOn()
    {
        wandering = false;
        Walk(CityPointsManager.Instance?.GetRandomTargetPoint(false), DrawWalkSpeed());
    }

    void HalfSecondCheck()
    {
        if (talkingWithHero)
        {
            talkingWithHero = false;
            Halt();
            FaceThePlayer();
        }
        var now = Time.time;
        if (!hasPath)
        {
            if (target == null && now > LastTimeSpeking + WalkOnAfterTalk) SetTargetAndWalkImmediately(null);
            if (!hasPath) return;
        }
        if (now < LastTimeSpeking + TalkPause) return;
        if (target == null || !target.gameObject.IsAlive())
        {
            hasPath = false;
            return;
        }
        if (agent != null && Vector3.Distance(transform.position, target.position) < agent.stoppingDistance + ArrivalSlack)
        {
            hasPath = false;
            if (isGoingHome)
            {
                // Inside for the night.
                Halt();
                gameObject.SetActive(false);
            }
            else
            {
                StartWandering();
            }
            return;
        }
        if (agent is { isActiveAndEnabled: true, isStopped: true }) agent.SetDestination(target.position);
    }

    /// <summary>Walks to <paramref name="t"/> at once at a run, or to a random target point at a stroll when none is given.</summary>
    public void SetTargetAndWalkImmediately(Transform? t)
    {
        if (!canMove) return;
        if (isDrunk)
        {
            animator?.SetInteger(TypeParameter, 1);
            Sing();
        }
        if (!gameObject.activeInHierarchy) return;
        wandering = false;
        float speed;
        if (isGoingHome)
        {
            speed = DrawWalkSpeed();
            if (t != null)
            {
                target = t;
                speed = RunSpeed;
            }
            else
            {
                target ??= CityPointsManager.Instance?.GetRandomTargetPoint(false);
            }
        }
        else
        {
            // A fresh path.
            agent?.ResetPath();
            if (t != null)
            {
                target = t;
                speed = RunSpeed;
            }
            else
            {
                target = CityPointsManager.Instance?.GetRandomTargetPoint(false);
                speed = DrawWalkSpeed();
            }
        }
        Walk(target, speed);
    }

    /// <summary>
    /// The evening's call: it walks home to <paramref name="homeDoor"/>. One that cannot move or is
    /// inactive (hidden by distance) only remembers the door, so it goes there once shown again.
    /// </summary>
    public void GoToHome(Transform? homeDoor)
    {
        hasPath = false;
        isGoingHome = true;
        target = homeDoor;
        if (!canMove || !gameObject.activeInHierarchy) return;
        wandering = false;
        Walk(homeDoor, DrawWalkSpeed());
    }

    /// <summary>The morning's call: out of the house, and off on a stroll.</summary>
    public void OutFromHome()
    {
        isGoingHome = false;
        gameObject.SetActive(true);
        hasPath = false;
        StartWandering();
    }

    void Walk(Transform? to, float speed)
    {
        target = to;
        if (to == null || agent == null || !agent.isActiveAndEnabled) return;
        agent.speed = speed;
        agent.isStopped = false;
        agent.SetDestination(to.position);
        hasPath = true;
    }

    void Halt()
    {
        if (agent is { isActiveAndEnabled: true }) agent.isStopped = true;
    }

    void FaceThePlayer()
    {
        if (heroTransform == null) return;
        Tween.Kill(transform);
        Tween.LookAt(transform, heroTransform.position, FaceTurnSeconds);
    }

    static float DrawWalkSpeed() => Rng.Game.Range(WalkSpeedMin, WalkSpeedMax);
}
