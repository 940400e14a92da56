/*
 * Runs tweens through a real Runtime and checks the values they write, when they complete and what
 * stops them. Each test makes its own TweenFixture, starts tweens through the static Tween calls,
 * then steps frames. The tweens take no runtime argument, so the fixture has to exist before the
 * first one is made. Frames last 0.25 s unless a test says otherwise, so a one-second tween takes
 * four of them.
 */
using System.Numerics;
using Engine.Core;
using Engine.Logging;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Engine.Tests.Tweens;

public class TweenTests
{
    [Fact]
    public void A_move_reaches_its_end_exactly_at_its_duration_and_completes_once()
    {
        var f = new TweenFixture();
        var t = f.Make().transform;
        t.position = new Vector3(0.1f, 0.2f, 0.3f);
        var end = new Vector3(1.7f, -2.3f, 9.1f);
        var completed = 0;
        var tween = Tween.Move(t, end, 1f).OnComplete(() => completed++);

        // Stops one frame short of the full second, so the next frame alone must both land and
        // complete.
        f.Frames(59, 1 / 60f);
        Assert.NotEqual(end, t.position);
        Assert.Equal(0, completed);
        Assert.True(tween.IsActive);

        f.Frames(1, 1 / 60f);
        // Vector equality is exact here, so the last step must leave the end value itself, not a
        // sum with rounding error.
        Assert.Equal(end, t.position);
        Assert.Equal(1, completed);
        Assert.False(tween.IsActive);

        f.Frames(30, 1 / 60f);
        Assert.Equal(1, completed);
        Assert.Equal(end, t.position);
    }

    /// <summary>
    /// An even number of Yoyo passes finishes at the start value and an odd number at the end
    /// value. Completion comes once, after the last pass, and a count of -1 never completes. For
    /// example, 11.25 s of endless Yoyo is eleven passes plus a quarter of a backward one, giving
    /// 0.75.
    /// </summary>
    [Theory]
    // loops, type, seconds stepped, value then, completions
    [InlineData(2, LoopType.Restart, 1.25f, 0.25f, 0)]
    [InlineData(2, LoopType.Restart, 2.0f, 1f, 1)]
    [InlineData(2, LoopType.Yoyo, 1.25f, 0.75f, 0)]
    [InlineData(2, LoopType.Yoyo, 2.0f, 0f, 1)]
    [InlineData(3, LoopType.Yoyo, 3.0f, 1f, 1)]
    [InlineData(-1, LoopType.Restart, 10.5f, 0.5f, 0)]
    [InlineData(-1, LoopType.Yoyo, 11.25f, 0.75f, 0)]
    public void Loops_restart_or_go_back_and_forth(int loops, LoopType type, float seconds, float expected, int completions)
    {
        var f = new TweenFixture();
        var value = 0f;
        var completed = 0;
        var tween = Tween.To(() => value, v => value = v, 1f, 1f)
            .SetEase(Ease.Linear).SetLoops(loops, type).OnComplete(() => completed++);

        // The cast truncates, so the seconds in each row must be a multiple of 0.25: 1.25 gives 5
        // frames.
        f.Frames((int)(seconds / 0.25f));

        Assert.Equal(expected, value, 5);
        Assert.Equal(completions, completed);
        Assert.Equal(completions == 0, tween.IsActive);
    }

    [Fact]
    public void A_delayed_tween_waits_then_starts_from_the_value_it_finds()
    {
        var f = new TweenFixture();
        var value = 0f;
        Tween.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f);

        f.Frames(1);
        value = 6f; // changed by someone else while the tween waits
        // This frame uses up the 0.5 s delay, and the tween must not have written over the 6 yet.
        f.Frames(1);
        Assert.Equal(6f, value);

        // Half of the one-second run from 6 to 10 gives 8. A start value captured at creation
        // would give 5 instead.
        f.Frames(2);
        Assert.Equal(8f, value, 5);
    }

    [Fact]
    public void Kill_stops_where_it_is_and_kill_with_completion_jumps_to_the_end()
    {
        var f = new TweenFixture();
        float a = 0, b = 0;
        int aDone = 0, bDone = 0;
        var ta = Tween.To(() => a, v => a = v, 1f, 1f).SetEase(Ease.Linear).OnComplete(() => aDone++);
        var tb = Tween.To(() => b, v => b = v, 1f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).OnComplete(() => bDone++);
        f.Frames(1);

        // Plain Kill leaves the value at 0.25 and skips OnComplete. With complete: true even an
        // endless Yoyo jumps to its end value, 1, and reports completion once. The eight further
        // frames would expose a tween that kept running.
        ta.Kill();
        tb.Kill(complete: true);
        f.Frames(8);

        Assert.Equal(0.25f, a);
        Assert.Equal(0, aDone);
        Assert.Equal(1f, b);
        Assert.Equal(1, bDone);
        Assert.False(ta.IsActive || tb.IsActive);
    }

    /// <summary>
    /// Kill returns how many tweens it stopped, so the counts show which target each tween belongs
    /// to. A tween on a component is matched by that component or by its GameObject, but not by a
    /// sibling component.
    /// </summary>
    [Fact]
    public void Killing_a_target_stops_all_its_tweens_and_no_others()
    {
        var f = new TweenFixture();
        var box = f.Make("Box");
        var shape = box.AddComponent<Shape>();
        var other = f.Make("Other").transform;
        var badge = new Image("Badge");
        var move = Tween.Move(box.transform, Vector3.One, 1f);
        var scale = Tween.Scale(box.transform, 2f, 1f);
        var tint = Tween.Color(shape, Color.Red, 1f);
        var otherMove = Tween.Move(other, Vector3.One, 1f);
        var pulse = Tween.Scale(badge, 1.5f, 0.25f).SetLoops(-1, LoopType.Yoyo);
        f.Frames(1);

        // Stops the move and the scale. The tint belongs to the Shape, so it lives on until the
        // box itself is killed, and that call then counts only 1.
        Assert.Equal(2, Tween.Kill(box.transform));
        Assert.True(tint.IsActive);
        Assert.Equal(1, Tween.Kill(box)); // the object's own parts go with it
        Assert.Equal(1, Tween.Kill(badge));
        Assert.Equal(0, Tween.Kill(badge));

        Assert.False(move.IsActive || scale.IsActive || tint.IsActive || pulse.IsActive);
        Assert.True(otherMove.IsActive);
        Assert.False(Tween.IsTweening(box));
        Assert.True(Tween.IsTweening(other));
    }

    [Fact]
    public void Stopped_time_holds_a_game_time_tween_but_not_a_real_time_one()
    {
        var f = new TweenFixture();
        float game = 0, real = 0;
        Tween.To(() => game, v => game = v, 1f, 1f).SetEase(Ease.Linear);
        Tween.To(() => real, v => real = v, 1f, 1f).SetEase(Ease.Linear).SetRealTime();

        // Two frames pass while stopped: real time gains 0.5 and game time nothing. After the
        // release both advance by 0.25, so the held tween resumes without catching up.
        f.Rt.TimeScale.Stop("Pause");
        f.Frames(2);
        Assert.Equal(0f, game);
        Assert.Equal(0.5f, real);

        f.Rt.TimeScale.Release("Pause");
        f.Frames(1);
        Assert.Equal(0.25f, game);
        Assert.Equal(0.75f, real);
    }

    [Fact]
    public void A_tween_whose_object_is_destroyed_stops_silently()
    {
        var f = new TweenFixture();
        var go = f.Make();
        var completed = 0;
        var tween = Tween.Move(go.transform, new Vector3(4, 0, 0), 1f).SetEase(Ease.Linear).OnComplete(() => completed++);
        f.Frames(1);

        f.World.Destroy(go);
        f.Frames(1); // the destroy lands at the end of this frame, after the tween moved
        // Read only after the frame in which the tween still moved. The six frames that follow
        // would carry a live tween to its end at x = 4, so an unchanged position proves it
        // stopped.
        var at = go.transform.position;
        f.Frames(6);

        Assert.False(tween.IsActive);
        Assert.Equal(0, completed);
        Assert.Equal(at, go.transform.position);
        Assert.DoesNotContain(f.Rt.Log.Lines, l => l.Level != LogLevel.Info);
    }

    [Fact]
    public void A_faulting_tween_is_logged_and_stopped_while_the_others_go_on()
    {
        var f = new TweenFixture();
        var value = 0f;
        // The setter throws on every call. A count of one "boom" after two frames shows that the
        // tween was dropped at its first failure and not retried.
        var broken = Tween.To(() => 0f, _ => throw new InvalidOperationException("boom"), 1f, 1f).SetTarget("Gauge");
        Tween.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear);

        f.Frames(2);

        Assert.False(broken.IsActive);
        Assert.Equal(0.5f, value);
        Assert.Equal(1, f.Rt.Log.Count("boom"));
    }

    /// <summary>
    /// From 350 to 10 degrees the short way is 20 degrees up through 360, so halfway the heading is
    /// 0. The long way would pass 180.
    /// </summary>
    [Fact]
    public void A_rotation_turns_the_shortest_way()
    {
        var f = new TweenFixture();
        var t = f.Make().transform;
        t.eulerAngles = new Vector3(0, 350, 0);
        Tween.Rotate(t, new Vector3(0, 10, 0), 1f).SetEase(Ease.Linear);

        f.Frames(2);
        // Compared as an angle difference, because a heading of 0 may also read as just under 360.
        Assert.Equal(0f, Euler.DeltaAngle(0, t.eulerAngles.Y), 2);

        f.Frames(2);
        Assert.Equal(10f, t.eulerAngles.Y, 2);
    }

    /// <summary>
    /// The target lies at (1, 5, 1) from the object. Equal X and Z offsets give a heading of 45
    /// degrees, while the height of 5 must not disturb the existing 20-degree pitch.
    /// </summary>
    [Fact]
    public void A_look_at_turns_only_about_the_vertical_axis()
    {
        var f = new TweenFixture();
        var t = f.Make().transform;
        t.position = new Vector3(1, 0, 1);
        t.eulerAngles = new Vector3(20, 0, 0);
        Tween.LookAt(t, new Vector3(2, 5, 2), 0.5f);

        f.Frames(2);

        Assert.Equal(45f, t.eulerAngles.Y, 2);
        Assert.Equal(20f, t.eulerAngles.X, 2);
    }

    [Fact]
    public void A_jump_hops_on_the_way_and_lands_on_its_point()
    {
        var f = new TweenFixture();
        var t = f.Make().transform;
        var end = new Vector3(4, 0, 0);
        // Height 2, two hops, one second: each hop lasts 0.5 s, so it peaks at 0.25 s and touches
        // down at 0.5 s, while X moves evenly towards 4.
        Tween.Jump(t, end, 2f, 2, 1f).SetEase(Ease.Linear);

        f.Frames(1); // the top of the first hop
        Assert.Equal(new Vector3(1, 2, 0), t.position);
        f.Frames(1); // between the hops
        Assert.Equal(new Vector3(2, 0, 0), t.position);
        f.Frames(2);
        Assert.Equal(end, t.position);
    }

    [Fact]
    public void A_punch_swings_and_returns_to_where_it_began()
    {
        var f = new TweenFixture();
        var t = f.Make().transform;
        t.localScale = new Vector3(2);
        Tween.PunchScale(t, new Vector3(1), 1f, vibrato: 2);

        f.Frames(1); // at the crest of the first swing, part-way decayed
        // The base scale of 2 plus the punch of 1 with three quarters of its strength left gives
        // 2.75.
        Assert.Equal(2.75f, t.localScale.X, 4);
        f.Frames(3);
        // The return is compared exactly, so repeated punches must not leave the scale drifting.
        Assert.Equal(new Vector3(2), t.localScale);
    }
}
