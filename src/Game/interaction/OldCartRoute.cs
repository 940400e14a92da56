using System.Numerics;
using Engine.Core;
using Engine.Navigation;

namespace Courtyard.Interaction;

/// <summary>
/// The old cart's way: it waits until a rider gives its agent a speed, drives to the other end of
/// its way, stops there and waits to take the next rider back.
/// </summary>
public sealed class OldCartRoute : Behaviour
{
    /// <summary>The two ends of the way; it starts at <see cref="From"/>.</summary>
    public Vector3 From;
    public Vector3 To;

    /// <summary>Within this of an end the cart has arrived.</summary>
    public float arrival = 0.3f;

    NavMeshAgent? agent;
    bool towardsTo = true;

    protected override void Start()
    {
        agent = GetComponent<NavMeshAgent>();
        agent?.SetDestination(To);
    }

    protected override void Update()
    {
        if (agent is not { enabled: true } || agent.speed <= 0 || agent.pathPending) return;
        var end = towardsTo ? To : From;
        if (Vector3.Distance(Flat(transform.position), Flat(end)) > arrival) return;
        agent.speed = 0;
        towardsTo = !towardsTo;
        agent.SetDestination(towardsTo ? To : From);
    }

    static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);
}
