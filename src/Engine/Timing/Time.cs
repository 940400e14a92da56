using Engine.Core;

namespace Engine.Timing;

/// <summary>The frame clock of the current game, in the names the game code uses.</summary>
public static class Time
{
    static GameClock Clock => Runtime.Current?.Clock ?? throw new InvalidOperationException("No game is running.");

    public static float deltaTime => Clock.DeltaTime;
    public static float unscaledDeltaTime => Clock.UnscaledDeltaTime;
    public static float time => Clock.Time;
    public static float unscaledTime => Clock.UnscaledTime;
    public static float realtimeSinceStartup => Clock.RealtimeSinceStartup;

    /// <summary>The exact sums, for code that measures long spans.</summary>
    public static double timeAsDouble => Clock.TimeAsDouble;

    public static double unscaledTimeAsDouble => Clock.UnscaledTimeAsDouble;
    public static double realtimeSinceStartupAsDouble => Clock.RealtimeAsDouble;
    public static int frameCount => Clock.FrameCount;
    public static float timeScale => Runtime.Current?.TimeScale.Value ?? 1f;

    public static float fixedDeltaTime
    {
        get => Clock.FixedDeltaTime;
        set => Clock.FixedDeltaTime = value > 0 && float.IsFinite(value) ? value : GameClock.DefaultFixedDeltaTime;
    }

    /// <summary>The arbiter that holds the reasons time is stopped.</summary>
    public static TimeScaleArbiter Scale => Runtime.Current?.TimeScale ?? throw new InvalidOperationException("No game is running.");
}
