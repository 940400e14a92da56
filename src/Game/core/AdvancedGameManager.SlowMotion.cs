using System.Collections;
using Engine.Sequences;
using Engine.Timing;

namespace Courtyard.Core;

// The short slow motion of a killing blow.
public sealed partial class AdvancedGameManager
{
    /// <summary>The physics step at the normal time scale: the simulation's own step.</summary>
    public const float BasePhysicsStep = GameClock.DefaultFixedDeltaTime;

    public float slowMotionFactor = 0.1f;

    /// <summary>Real seconds the slow motion lasts.</summary>
    public float slowMotionLength = 0.4f;

    SequenceHandle? slowMotion;
    float stepBeforeSlowMotion;

    public bool IsInSlowMotion => slowMotion != null;

    /// <summary>
    /// Slows game time to <see cref="slowMotionFactor"/> for <see cref="slowMotionLength"/> real
    /// seconds, with a physics step to match. A second call while slow restarts the time and keeps
    /// the step from before the first, so the shortened step is never taken for the normal one.
    /// The slow motion is a factor on the time-scale arbiter: ending it leaves a pause or an advert
    /// that stopped time meanwhile stopped.
    /// </summary>
    public void MakeSlowMotion()
    {
        if (slowMotion == null) stepBeforeSlowMotion = Time.fixedDeltaTime;
        StopSequence(slowMotion);
        Time.Scale.SetSlowMotion(slowMotionFactor);
        Time.fixedDeltaTime = slowMotionFactor * BasePhysicsStep;
        slowMotion = StartSequence(SlowMotionFor(slowMotionLength));
    }

    IEnumerator SlowMotionFor(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        EndSlowMotion();
    }

    void EndSlowMotion()
    {
        if (slowMotion == null) return;
        slowMotion = null;
        Time.Scale.ClearSlowMotion();
        Time.fixedDeltaTime = stepBeforeSlowMotion;
    }
}
