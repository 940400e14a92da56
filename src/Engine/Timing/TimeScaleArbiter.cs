namespace Engine.Timing;

/// <summary>
/// The one owner of the time scale. Pause, shops, adverts and time-stopping panels each hold a
/// named reason; time runs only while none is held, so closing one thing never restarts time
/// that another stopped. Slow motion is a factor beneath the stops.
/// </summary>
public sealed class TimeScaleArbiter
{
    readonly HashSet<string> reasons = new(StringComparer.Ordinal);

    public float SlowMotionFactor { get; private set; } = 1f;

    public float Value => reasons.Count > 0 ? 0f : SlowMotionFactor;

    public bool IsStopped => reasons.Count > 0;

    public bool Holds(string reason) => reasons.Contains(reason);

    public IReadOnlyCollection<string> Reasons => reasons;

    public void Stop(string reason) => reasons.Add(reason);

    public void Release(string reason) => reasons.Remove(reason);

    public void SetSlowMotion(float factor) =>
        SlowMotionFactor = float.IsFinite(factor) && factor > 0 ? factor : 1f;

    public void ClearSlowMotion() => SlowMotionFactor = 1f;
}
