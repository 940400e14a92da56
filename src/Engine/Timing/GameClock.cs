namespace Engine.Timing;

/// <summary>
/// The clocks of one game: scaled game time and unscaled real time, advanced once a frame. The
/// running sums are doubles: a float sum loses a 1/60 s step after about 116 hours of play and
/// stops; timers, sequences and delayed destroys compare against the doubles.
/// </summary>
public sealed class GameClock
{
    /// <summary>A long hitch (a breakpoint, a dragged window) never becomes one giant step.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Game seconds since the start, exactly.</summary>
    public double TimeAsDouble { get; private set; }

    public double UnscaledTimeAsDouble { get; private set; }

    /// <summary>Real seconds since the start (not capped per frame), exactly.</summary>
    public double RealtimeAsDouble { get; private set; }

    /// <summary>Game seconds as the game's float fields keep them.</summary>
    public float Time => (float)TimeAsDouble;

    public float UnscaledTime => (float)UnscaledTimeAsDouble;
    public float RealtimeSinceStartup => (float)RealtimeAsDouble;
    public int FrameCount { get; private set; }
    public float TimeScale { get; private set; } = 1f;
    /// <summary>The simulation's step: the host steps frames of this much real time, and physics steps this much game time.</summary>
    public const float DefaultFixedDeltaTime = 1f / 60f;

    /// <summary>Game seconds per physics step (slow motion shortens it with the time scale).</summary>
    public float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;

    internal void BeginFrame(float realDelta, float scale)
    {
        if (float.IsNaN(realDelta) || realDelta < 0) realDelta = 0;
        RealtimeAsDouble += realDelta;
        var step = Math.Min(realDelta, MaximumDeltaTime);
        UnscaledDeltaTime = step;
        UnscaledTimeAsDouble += step;
        TimeScale = scale;
        DeltaTime = step * scale;
        TimeAsDouble += DeltaTime;
        FrameCount++;
    }
}
