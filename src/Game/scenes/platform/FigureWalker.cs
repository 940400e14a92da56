using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Navigation;
using Engine.Sequences;

namespace Courtyard.Scenes.Platform;

/// <summary>
/// Walks its person from point to point of a ring round the building, now and then turning back,
/// and from the point by the door sometimes inside and out again; every choice comes from the
/// game's seeded random source. At each stop it pauses, strikes at whoever is nearest, and goes on.
/// </summary>
public sealed class FigureWalker : Behaviour
{
    /// <summary>Give up on a point that takes longer than this to reach (blocked by a crowd).</summary>
    const float WalkTimeout = 25f;

    const float TurnBackChance = 0.25f;
    const float GoInsideChance = 0.5f;

    /// <summary>The ring of points, in order round the building.</summary>
    public Vector3[] points = [];

    /// <summary>The ring point in front of the door, and the point inside it.</summary>
    public int doorPoint = -1;
    public Vector3? inside;

    /// <summary>Where on the ring the person starts.</summary>
    public int startPoint;

    public float pauseSeconds = 0.6f;

    NavMeshAgent? agent;
    PlatformFighter? fighter;

    /// <summary>Points reached so far.</summary>
    public int Arrivals { get; private set; }

    protected override void Start()
    {
        agent = GetComponent<NavMeshAgent>();
        fighter = GetComponent<PlatformFighter>();
        if (agent != null && points.Length > 1) StartSequence(Rounds());
    }

    IEnumerator Rounds()
    {
        var rng = gameObject.World.Runtime.Rng;
        var at = Math.Clamp(startPoint, 0, points.Length - 1);
        var direction = rng.Value < 0.5f ? 1 : -1;
        while (true)
        {
            if (at == doorPoint && inside is { } room && rng.Value < GoInsideChance)
            {
                yield return Visit(room);
                yield return Visit(points[at]);
                continue;
            }
            if (rng.Value < TurnBackChance) direction = -direction;
            at = (at + direction + points.Length) % points.Length;
            yield return Visit(points[at]);
        }
    }

    IEnumerator Visit(Vector3 point)
    {
        agent!.SetDestination(point);
        var started = Engine.Timing.Time.time;
        yield return Wait.Until(() => Arrived() || Engine.Timing.Time.time - started > WalkTimeout);
        Arrivals++;
        yield return Wait.Seconds(pauseSeconds);
        yield return Wait.Until(() => fighter == null || !fighter.IsDown);
        fighter?.Strike();
        yield return Wait.Seconds(1.2f);
        yield return Wait.Until(() => fighter == null || !fighter.IsDown);
    }

    bool Arrived() => !agent!.pathPending && agent.remainingDistance <= agent.stoppingDistance + 0.05f;
}
