using Engine.Core;
using Engine.Navigation;

namespace Courtyard.Town;

// Until civilians walk the town: sending one somewhere at once, which a freed captive needs.
public sealed partial class CivilianController
{
    public const float RunStandInSpeed = 3.5f;

    /// <summary>Runs to <paramref name="t"/> at once on its navigation agent, if it has one.</summary>
    public void SetTargetAndWalkImmediately(Transform? t)
    {
        var agent = GetComponent<NavMeshAgent>();
        if (t == null || agent == null || !agent.isActiveAndEnabled) return;
        agent.speed = RunStandInSpeed;
        agent.isStopped = false;
        agent.SetDestination(t.position);
    }
}
