/*
 * Exercises the animator's states, triggers, events and parameters on the controller that
 * ControllerFixtures.Build makes anew for each test. The tests set a trigger or call Play, advance
 * time, then read the current state, the recorded event calls or the log. Some step the whole
 * runtime with rt.Step, others drive the animator alone with Update. Frame lengths vary on
 * purpose, because events must fire the same number of times however time is cut up.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public class AnimatorTests
{
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    [InlineData(1 / 3f)] // one frame jumps from 0 past the hit at 0.3 s
    public void A_strike_lands_once_at_its_hit_time_and_returns_to_idle(float frame)
    {
        var (rt, animator, events) = ControllerFixtures.Build();
        rt.Step(frame);
        var start = rt.Clock.Time;
        animator.SetTrigger("Attack");
        // 1.5 s leaves room for the 0.6 s strike and the return to idle, and would show a second
        // hit if there were one.
        for (var t = 0f; t < 1.5f; t += frame) rt.Step(frame);

        var hit = Assert.Single(events.Calls, c => c.name == "Hit");
        Assert.Equal(7, hit.arg);
        var at = hit.time - start;
        // The hit may be noticed up to one frame late but not early: with 0.1 s frames, between
        // 0.3 and 0.4 s. The 1e-4 absorbs float rounding.
        Assert.InRange(at, 0.3f - 1e-4f, 0.3f + frame + 1e-4f);
        Assert.Equal("idle", animator.GetCurrentStateName(0));
    }

    [Fact]
    public void A_trigger_is_consumed_by_the_transition_it_fires_and_waits_while_none_can_take_it()
    {
        var (rt, animator, events) = ControllerFixtures.Build();
        animator.SetTrigger("Attack");
        rt.Step(0.1f);
        Assert.True(animator.IsInState("strike"));
        Assert.False(animator.GetTrigger("Attack"));

        // Mid-strike no transition takes the trigger (the strike does not restart itself): it waits.
        animator.SetTrigger("Attack");
        // After these 0.6 s the trigger is still waiting; the next five steps bring the animator
        // back to idle, start the second strike and carry it past its hit, which makes two.
        for (var i = 0; i < 6; i++) rt.Step(0.1f);
        Assert.True(animator.GetTrigger("Attack"));
        for (var i = 0; i < 5; i++) rt.Step(0.1f);
        Assert.False(animator.GetTrigger("Attack"));
        Assert.Equal(2, events.Count("Hit"));

        // A reset trigger never fires.
        for (var i = 0; i < 10; i++) rt.Step(0.1f);
        // Set and reset with no step between, so no transition ever sees the trigger.
        animator.SetTrigger("Attack");
        animator.ResetTrigger("Attack");
        rt.Step(0.1f);
        Assert.True(animator.IsInState("idle"));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.35f)]
    [InlineData(0.5f)] // every step ends exactly on an event's time
    [InlineData(3.2f)] // several loops in one step
    public void A_looping_state_fires_its_event_once_on_every_loop(float step)
    {
        var (_, animator, events) = ControllerFixtures.Build();
        // Rounding gives 32, 9, 6 and 1 steps, that is 3.2, 3.15, 3 and 3.2 s. Each total lies
        // between the third event at 2.5 s and a fourth at 3.5 s, so the expected count is 3
        // throughout.
        var steps = (int)MathF.Round(3.2f / step);
        for (var i = 0; i < steps; i++) animator.Update(step);
        Assert.Equal(3, events.Count("Step")); // at 0.5, 1.5 and 2.5 s
        // The normalised time keeps counting across loops instead of wrapping; a loop lasts 1 s,
        // so it equals the seconds played.
        Assert.Equal(steps * step, animator.GetCurrentNormalizedTime(), 3);
    }

    [Fact]
    public void Play_reports_the_state_and_its_normalised_time_and_an_unknown_state_is_logged()
    {
        var (rt, animator, events) = ControllerFixtures.Build();
        animator.Play("strike", 0, 0.5f); // 0.3 s in: the hit is still due
        animator.Update(0.15f);
        var info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("strike"));
        // The strike lasts 0.6 s, so 0.15 s adds a quarter: 0.5 + 0.25 = 0.75.
        Assert.Equal(0.75f, info.normalizedTime, 3);
        Assert.Equal(1, events.Count("Hit"));

        // A failed Play leaves the current state running.
        animator.Play("flying");
        Assert.True(animator.IsInState("strike"));
        Assert.Contains(rt.Log.Lines, l => l.Text.Contains("no state 'flying'"));
    }

    [Fact]
    public void A_state_that_ignores_any_state_stays_put()
    {
        var (_, animator, _) = ControllerFixtures.Build();
        animator.Play("fall");
        animator.SetTrigger("Attack");
        // Two updates, so the trigger has a chance both during the long step and on the one after
        // it; "fall" must hold through both.
        animator.Update(2f);
        animator.Update(0.1f);
        Assert.True(animator.IsInState("fall"));
    }

    [Theory]
    [InlineData(false, "idle")]
    [InlineData(true, "fall")]
    public void Reactivating_the_object_starts_the_animator_over_unless_told_to_keep_its_state(bool keep, string expected)
    {
        var (rt, animator, _) = ControllerFixtures.Build();
        // Must be set before the object is deactivated, as that is when the state is kept or
        // dropped.
        animator.keepAnimatorStateOnDisable = keep;
        animator.Play("fall");
        animator.gameObject.SetActive(false);
        animator.gameObject.SetActive(true);
        rt.Step(0.1f);
        Assert.Equal(expected, animator.GetCurrentStateName());
    }

    [Fact]
    public void An_unknown_parameter_is_logged_once_and_ignored()
    {
        var (rt, animator, _) = ControllerFixtures.Build();
        // The same misspelt name twice must leave a single log line, so a call made on each frame
        // cannot flood the log.
        animator.SetTrigger("Atack");
        animator.SetTrigger("Atack");
        animator.SetBool("Attack", true); // a trigger, not a bool
        Assert.Single(rt.Log.Lines, l => l.Text.Contains("no parameter 'Atack'"));
        Assert.Contains(rt.Log.Lines, l => l.Text.Contains("'Attack'") && l.Text.Contains("is a trigger, not a bool"));
        // Neither the unknown name nor the call of the wrong type may have set the real trigger,
        // or this step would start the strike.
        rt.Step(0.1f);
        Assert.True(animator.IsInState("idle"));
    }
}
