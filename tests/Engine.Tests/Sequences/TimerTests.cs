/*
 * Checks timers that call a handler by name, once after a delay or again and again at a period.
 * Mover registers one handler that notes the game time of its calls; a test schedules it, advances
 * the game and compares the number of calls and, in places, their times. Stopped time and an
 * inactive object are covered too, as is a timer that runs on real time.
 */
using Engine.Core;
using Engine.Timing;

namespace Engine.Tests.Sequences;

public class TimerTests
{
    sealed class Mover : Behaviour
    {
        public readonly List<float> Fires = new();

        /// <summary>
        /// Timers find the action by this string, so a test has to pass exactly the same name.
        /// </summary>
        public Mover() => Handlers.Add("MakeTheMove", () => Fires.Add(Time.time));
    }

    readonly TestGame game = new();

    Mover NewMover() => game.Object("Fighter").AddComponent<Mover>();

    /// <summary>
    /// With delay 0.5 and period 5.5 the calls fall at 0.5 and 6.0, hence one by 5.9 s and two by
    /// 6.1 s. Delay 0 with period 1 gives 0, 1 and 2 within 2.5 s.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5.5f, 0.4f, 0)]
    [InlineData(0.5f, 5.5f, 0.6f, 1)]
    [InlineData(0.5f, 5.5f, 5.9f, 1)]
    [InlineData(0.5f, 5.5f, 6.1f, 2)]
    [InlineData(0f, 1f, 2.5f, 3)]
    public void InvokeRepeating_fires_after_its_delay_then_every_period(float delay, float period, float seconds, int fires)
    {
        var m = NewMover();
        m.InvokeRepeating("MakeTheMove", delay, period);
        game.Advance(seconds);

        Assert.Equal(fires, m.Fires.Count);
        // A call may come up to a frame after its due time. The due times are counted from the
        // start and not from the call before, so lateness must not add up.
        for (var i = 0; i < fires; i++)
            Assert.InRange(m.Fires[i], delay + i * period, delay + i * period + TestGame.Frame + 1e-4f);
        Assert.True(m.IsInvoking("MakeTheMove"));
    }

    [Fact]
    public void CancelInvoke_stops_the_timer_and_a_single_Invoke_ends_after_its_call()
    {
        var m = NewMover();
        m.InvokeRepeating("MakeTheMove", 0.1f, 0.1f);
        // Covers the calls due at 0.1, 0.2 and 0.3 s.
        game.Advance(0.35f);
        Assert.Equal(3, m.Fires.Count);

        m.CancelInvoke("MakeTheMove");
        Assert.False(m.IsInvoking("MakeTheMove"));
        game.Advance(1f);
        Assert.Equal(3, m.Fires.Count);

        m.Invoke("MakeTheMove", 0.2f);
        Assert.True(m.IsInvoking("MakeTheMove"));
        game.Advance(1f);
        Assert.Equal(4, m.Fires.Count);
        Assert.False(m.IsInvoking("MakeTheMove"));
    }

    [Fact]
    public void An_unknown_handler_is_logged_once_and_not_scheduled()
    {
        var m = NewMover();
        // This spelling is not the registered one, and the test depends on the difference.
        m.InvokeRepeating("MakeTheMvoe", 0.1f, 0.1f);
        game.Advance(1f);

        Assert.False(m.IsInvoking("MakeTheMvoe"));
        Assert.Equal(1, game.Log.Count("has no handler 'MakeTheMvoe'"));
    }

    [Fact]
    public void Timers_do_not_fire_while_time_is_stopped()
    {
        var m = NewMover();
        m.InvokeRepeating("MakeTheMove", 0.1f, 0.1f);
        game.Runtime.TimeScale.Stop("shop");
        game.Advance(2f);
        Assert.Empty(m.Fires);

        game.Runtime.TimeScale.Release("shop");
        // Only these 0.25 s count, giving calls at 0.1 and 0.2 s of game time; the 2 s under the
        // stop leave nothing to catch up.
        game.Advance(0.25f);
        Assert.Equal(2, m.Fires.Count);
    }

    [Fact]
    public void An_inactive_objects_timers_do_not_fire_and_go_on_without_a_burst_when_it_is_back()
    {
        var m = NewMover();
        m.InvokeRepeating("MakeTheMove", 0.5f, 0.5f);
        m.Invoke("MakeTheMove", 0.75f);
        m.gameObject.SetActive(false);
        // The beats at 0.5, 1.0, 1.5 and 2.0 s and the single call at 0.75 s pass while the object
        // is inactive.
        game.Advance(2.1f);
        Assert.Empty(m.Fires);
        Assert.True(m.IsInvoking("MakeTheMove"));

        // The single call fell due while away and is gone; the repeating one resumes on its beat.
        m.gameObject.SetActive(true);
        // Reaches 2.55 s, just past the beat at 2.5. A period begun anew on the return at 2.1
        // would not be due before 2.6.
        game.Advance(0.45f);
        Assert.Single(m.Fires);
        Assert.InRange(m.Fires[0], 2.5f - 1e-4f, 2.5f + TestGame.Frame + 1e-4f);
    }

    [Fact]
    public void A_real_time_timer_runs_on_while_game_time_is_stopped()
    {
        var m = NewMover();
        m.InvokeRepeatingRealtime("MakeTheMove", 0.5f, 1f);
        game.Runtime.TimeScale.Stop("advert");
        // By real time the calls fall at 0.5, 1.5 and 2.5 s.
        game.Advance(2.6f);
        Assert.Equal(3, m.Fires.Count);
        Assert.True(m.IsInvoking("MakeTheMove"));
    }
}
