using System.Numerics;
using Courtyard.Office;
using Courtyard.Roster;
using Courtyard.Town;
using Engine.Core;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweens;

namespace Courtyard.Students;

// Walking to a place: the walk itself, and the applicant turning to the desk while it waits.
public sealed partial class StudentScript
{
    /// <summary>Ordinary walks draw a speed in this range, both ends included.</summary>
    public const float WalkSpeedMin = 1.1f;
    public const float WalkSpeedMax = 1.2f;

    public const float TickPeriod = 0.5f;

    /// <summary>How near the student stops: to the player, and to anything else.</summary>
    public const float StopNearPlayer = 5f;
    public const float StopNearPlace = 0.75f;

    /// <summary>Arrived when this much nearer than the stopping distance.</summary>
    const float ArrivalMargin = 0.25f;

    const float SlideOntoPlace = 0.5f;

    /// <summary>
    /// Walks to <paramref name="pointedTarget"/>, or to a random place in town when none is given
    /// (which also leaves any equipment). Nothing happens for an inactive student.
    /// </summary>
    public void SetTargetAndWalk(Transform? pointedTarget, bool afterFollowing)
    {
        if (!gameObject.activeInHierarchy) return;
        if (agent != null)
        {
            agent.enabled = true;
            agent.isStopped = true;
        }
        if (pointedTarget == null) ReleaseEquipment();
        if (!isFollowingMode)
        {
            Speed = gameObject.World.Runtime.Rng.Range(WalkSpeedMin, WalkSpeedMax);
            if (agent != null) agent.speed = Speed;
        }
        if (afterFollowing)
        {
            Behave(true);
            return;
        }
        target = pointedTarget ?? CityPointsManager.Instance?.GetRandomTargetPoint(false);
        if (target != null && agent != null)
        {
            agent.isStopped = false;
            agent.SetDestination(target.position);
        }
        hasPath = true;
    }

    // A waiting applicant turns to the desk.
    void FaceTheDesk()
    {
        if (currentStatus != Status.InQueue || hasPath) return;
        var desk = ManagerTableScript.Instance;
        if (desk == null) return;
        var d = desk.transform.position - transform.position;
        d.Y = 0;
        if (d.LengthSquared() < 1e-6f) return;
        var facing = Euler.FromEuler(0, MathF.Atan2(d.X, d.Z) * 180f / MathF.PI, 0);
        transform.rotation = Quaternion.Slerp(transform.rotation, facing, Math.Clamp(2f * Time.deltaTime, 0f, 1f));
    }
}
