/*
 * Gives the server a time that stands still until Advance moves it, locked because requests may
 * read it on other threads.
 */
namespace Leaderboard.Tests;

/// <summary>A clock the test moves by hand.</summary>
sealed class ManualClock : TimeProvider
{
    DateTimeOffset now = new(2025, 1, 1, 12, 0, 0, TimeSpan.Zero);
    readonly Lock gate = new();

    public override DateTimeOffset GetUtcNow()
    {
        lock (gate) return now;
    }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>
    /// Ticks match the frequency above, so measured intervals follow Advance too.
    /// </summary>
    public override long GetTimestamp() => GetUtcNow().UtcTicks;

    public void Advance(TimeSpan by)
    {
        lock (gate) now += by;
    }
}
