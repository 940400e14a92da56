namespace Engine.Timing;

/// <summary>Who holds a time stop: the loaded scene, or the game as a whole.</summary>
public enum TimeStopOwner
{
    /// <summary>Held by something of the loaded scene (a panel); dropped when the scene goes.</summary>
    World,

    /// <summary>Held by something that outlives scenes (a full-screen advert); kept across scene switches.</summary>
    Runtime,
}

/// <summary>
/// The one owner of the time scale. Pause, shops, adverts and time-stopping panels each hold a
/// named reason; time runs only while none is held, so closing one thing never restarts time
/// that another stopped. Each reason has an owner: the scene's reasons go with the scene, so a
/// panel left open never freezes the next one. Slow motion is a factor beneath the stops.
/// </summary>
public sealed class TimeScaleArbiter
{
    readonly Dictionary<string, TimeStopOwner> reasons = new(StringComparer.Ordinal);

    public float SlowMotionFactor { get; private set; } = 1f;

    public float Value => reasons.Count > 0 ? 0f : SlowMotionFactor;

    public bool IsStopped => reasons.Count > 0;

    public bool Holds(string reason) => reasons.ContainsKey(reason);

    public IReadOnlyCollection<string> Reasons => reasons.Keys;

    public TimeStopOwner? OwnerOf(string reason) => reasons.TryGetValue(reason, out var owner) ? owner : null;

    /// <summary>Stops time for <paramref name="reason"/>; a reason the game holds stays the game's.</summary>
    public void Stop(string reason, TimeStopOwner owner = TimeStopOwner.World)
    {
        if (reasons.TryGetValue(reason, out var held) && held == TimeStopOwner.Runtime) return;
        reasons[reason] = owner;
    }

    public void Release(string reason) => reasons.Remove(reason);

    /// <summary>Drops every reason the scene holds; returns them (a scene switch, a fresh start).</summary>
    public IReadOnlyList<string> ReleaseWorldReasons()
    {
        var dropped = new List<string>();
        foreach (var (reason, owner) in reasons)
            if (owner == TimeStopOwner.World) dropped.Add(reason);
        foreach (var reason in dropped) reasons.Remove(reason);
        return dropped;
    }

    public void SetSlowMotion(float factor) =>
        SlowMotionFactor = float.IsFinite(factor) && factor > 0 ? factor : 1f;

    public void ClearSlowMotion() => SlowMotionFactor = 1f;
}
