/*
 * Ages a clock to a million seconds, then checks that repeating calls, sequence waits and delayed
 * destroys still land on time. The clock is driven directly first, and the objects are made only
 * afterwards, so their half-second delays start from the large time.
 */
using System.Collections;
using Engine.Core;
using Engine.Timing;

namespace Engine.Tests.Timing;

public class LongPlayTests
{
    sealed class Timed : Behaviour
    {
        public int Fires;
        public bool Waited;

        public Timed() => Handlers.Add("Tick", () => Fires++);

        public IEnumerator HalfASecond()
        {
            yield return Engine.Sequences.Wait.Seconds(0.5f);
            Waited = true;
        }
    }

    [Fact]
    public void After_a_million_seconds_the_clock_timers_sequences_and_delayed_destroys_keep_time()
    {
        var game = new TestGame();
        var clock = game.Runtime.Clock;
        // A million seconds in the longest frames the clock takes.
        for (var i = 0; i < 3_000_000; i++) clock.BeginFrame(GameClock.MaximumDeltaTime, 1f);
        Assert.InRange(clock.Time, 999_999f, 1_000_001f);

        var timed = game.Object().AddComponent<Timed>();
        timed.InvokeRepeating("Tick", 0.5f, 0.5f);
        timed.StartSequence(timed.HalfASecond());
        var doomed = game.Object("Doomed");
        game.World.Destroy(doomed, 0.5f);
        // Read as a double because floats near a million are 0.0625 apart, wider than a frame.
        var start = clock.TimeAsDouble;
        // 1.01 / (1/60) is 60.6, which rounds to 61 frames: one past the second repeat at 1.0 s.
        game.Advance(1.01f);

        Assert.Equal(61 * (double)TestGame.Frame, clock.TimeAsDouble - start, 6);
        Assert.Equal((2, true, false), (timed.Fires, timed.Waited, doomed.IsAlive()));
    }
}
