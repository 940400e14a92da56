using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Navigation;
using Engine.Sequences;

namespace Courtyard.Scenes.Platform;

/// <summary>
/// Walks its person from point to point around the building, each next point drawn from the
/// game's seeded random source; at each stop it pauses, strikes at whoever is nearest, and goes on.
/// </summary>
public sealed class FigureWalker : Behaviour
{
    /// <summary>Give up on a point that takes longer than this to reach (blocked by a crowd).</summary>
    const float WalkTimeout = 25f;

    public Vector3[] points = [];
    public float pauseSeconds = 0.6f;

    NavMeshAgent? agent;
    PlatformFighter? fighter;
    int current = -1;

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
        while (true)
        {
            var next = rng.Range(0, points.Length - 1);
            if (next >= current && current >= 0) next++;
            current = next;
            agent!.SetDestination(points[current]);
            var started = Engine.Timing.Time.time;
            yield return Wait.Until(() => Arrived() || Engine.Timing.Time.time - started > WalkTimeout);
            Arrivals++;
            yield return Wait.Seconds(pauseSeconds);
            yield return Wait.Until(() => fighter == null || !fighter.IsDown);
            fighter?.Strike();
            yield return Wait.Seconds(1.2f);
            yield return Wait.Until(() => fighter == null || !fighter.IsDown);
        }
    }

    bool Arrived() => !agent!.pathPending && agent.remainingDistance <= agent.stoppingDistance + 0.05f;
}
