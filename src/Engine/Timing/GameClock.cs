namespace Engine.Timing;

/// <summary>The clocks of one game: scaled game time and unscaled real time, advanced once a frame.</summary>
public sealed class GameClock
{
    /// <summary>A long hitch (a breakpoint, a dragged window) never becomes one giant step.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public float Time { get; private set; }
    public float UnscaledTime { get; private set; }
    public float RealtimeSinceStartup { get; private set; }
    public int FrameCount { get; private set; }
    public float TimeScale { get; private set; } = 1f;
    /// <summary>The simulation's step: the host steps frames of this much real time, and physics steps this much game time.</summary>
    public const float DefaultFixedDeltaTime = 1f / 60f;

    /// <summary>Game seconds per physics step (slow motion shortens it with the time scale).</summary>
    public float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;

    internal void BeginFrame(float realDelta, float scale)
    {
        if (float.IsNaN(realDelta) || realDelta < 0) realDelta = 0;
        RealtimeSinceStartup += realDelta;
        var step = Math.Min(realDelta, MaximumDeltaTime);
        UnscaledDeltaTime = step;
        UnscaledTime += step;
        TimeScale = scale;
        DeltaTime = step * scale;
        Time += DeltaTime;
        FrameCount++;
    }
}
