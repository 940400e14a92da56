/*
 * Checks when sequences resume and what ends them. A sequence runs up to its first yield inside
 * StartSequence; after that, the value it yielded decides the frame in which it goes on. The
 * iterators record frame numbers, ticks or log entries while the test drives the game with Frames
 * or Advance. A counter that ticks before each yield therefore reads one more than the frames run.
 */
using System.Collections;
using Engine.Core;
using Engine.Sequences;

namespace Engine.Tests.Sequences;

public class SequenceTests
{
    readonly TestGame game = new();

    int Frame => game.Runtime.Clock.FrameCount;

    Probe Host(string name = "Host", Transform? parent = null) => game.Object(name, parent: parent).AddProbe(new(), name);

    /// <summary>
    /// Turns a single wait into a whole sequence: done runs once, as soon as the wait is over.
    /// </summary>
    static IEnumerator After(object? wait, Action done)
    {
        yield return wait;
        done();
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    public void Game_seconds_hold_while_time_is_stopped_and_real_seconds_run_on(bool real, bool timeStopped, bool doneAfterASecond)
    {
        // Holds game seconds only, so of the four cases just the one with game seconds and stopped
        // time is still waiting after 1.1 s.
        if (timeStopped) game.Runtime.TimeScale.Stop("pause");
        var done = false;
        Host().StartSequence(After(real ? Wait.RealSeconds(1) : Wait.Seconds(1), () => done = true));

        // 0.9 s falls short of the 1 s wait and the further 0.2 s passes it, which leaves room for
        // the length of a frame on both sides.
        game.Advance(0.9f);
        Assert.False(done);
        game.Advance(0.2f);
        Assert.Equal(doneAfterASecond, done);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    public void Null_or_any_plain_value_waits_exactly_one_frame(object? wait)
    {
        var frames = new List<int>();
        IEnumerator Steps()
        {
            frames.Add(Frame);
            yield return wait;
            frames.Add(Frame);
            yield return wait;
            frames.Add(Frame);
        }
        // Started from an Update, before the frame's sequences resume.
        game.Object().AddProbe(new(), "p", p => p.OnUpdate = self =>
        {
            // Starting here puts the first entry at frame 1. Resuming in the same frame would
            // record 1 twice, and a wait of two frames would give 1, 3, 5.
            if (Frame == 1) self.StartSequence(Steps());
        });
        game.Frames(5);
        Assert.Equal([1, 2, 3], frames);
    }

    [Fact]
    public void Until_resumes_in_the_first_frame_its_condition_holds()
    {
        var open = false;
        var resumedAt = -1;
        Host().StartSequence(After(Wait.Until(() => open), () => resumedAt = Frame));
        game.Frames(3);
        Assert.Equal(-1, resumedAt);

        open = true;
        // Frame 4 is the first to see the condition hold; resuming a frame late would record 5.
        game.Frames(2);
        Assert.Equal(4, resumedAt);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EndOfFrame_resumes_after_the_late_updates_of_every_frame(bool startedInUpdate)
    {
        var journal = new List<string>();
        IEnumerator EveryFrameEnd()
        {
            while (true)
            {
                yield return Wait.EndOfFrame;
                journal.Add("end");
            }
        }
        var host = game.Object().AddProbe(journal, "p", p => p.OnUpdate = self =>
        {
            // Frame 2 is the first of the three frames compared, so a sequence started partway
            // through it must still get that frame's end.
            if (startedInUpdate && Frame == 2) self.StartSequence(EveryFrameEnd());
        });
        game.Frames(1);
        if (!startedInUpdate) host.StartSequence(EveryFrameEnd()); // between frames, as an event handler would
        // Drops the entries of frame 1, so that both cases compare the same three frames.
        journal.Clear();

        game.Frames(3);
        Assert.Equal(
            ["p.Update", "p.LateUpdate", "end", "p.Update", "p.LateUpdate", "end", "p.Update", "p.LateUpdate", "end"], journal);
    }

    [Fact]
    public void Nested_iterators_run_inline_and_a_handle_can_be_waited_on()
    {
        var log = new List<string>();
        var host = Host();
        IEnumerator Inner()
        {
            log.Add("inner");
            yield return null;
            yield return null;
            log.Add("inner done");
        }
        IEnumerator Timed()
        {
            yield return Wait.Seconds(0.5f);
            log.Add("timed done");
        }
        IEnumerator Outer()
        {
            // The inner iterator begins at once, and its end carries straight on into the outer
            // one: its two yields take two frames, and "after inner" is logged in the second of
            // them.
            yield return Inner();
            log.Add("after inner");
            // Timed runs as a sequence of its own here, and the outer one waits until its handle
            // has ended.
            yield return host.StartSequence(Timed());
            log.Add("after handle");
        }

        var outer = host.StartSequence(Outer());
        game.Frames(2);
        Assert.Equal(["inner", "inner done", "after inner"], log);
        Assert.True(outer.IsRunning);

        // 0.6 s passes the 0.5 s wait. The outer sequence can go on only after the timed one has
        // ended, which fixes the order of the last two entries.
        game.Advance(0.6f);
        Assert.Equal(["inner", "inner done", "after inner", "timed done", "after handle"], log);
        Assert.False(outer.IsRunning);
    }

    [Theory]
    [InlineData("hide", false)]
    [InlineData("hide and show again", false)]
    [InlineData("hide the parent", false)]
    [InlineData("destroy", false)]
    [InlineData("stop by handle", false)]
    [InlineData("stop all", false)]
    [InlineData("disable the behaviour", true)]
    public void A_sequence_ends_with_its_object_but_not_with_its_behaviour(string action, bool runsOn)
    {
        var parent = game.Object("Parent");
        // The host is a child, so that hiding the parent makes it inactive too.
        var host = Host(parent: parent.transform);
        var ticks = 0;
        IEnumerator Count()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
        var handle = host.StartSequence(Count());
        game.Frames(2);

        switch (action)
        {
            case "hide": host.gameObject.SetActive(false); break;
            // No frame runs between the two calls, so the sequence has to end at the hide itself,
            // and showing the object does not bring it back.
            case "hide and show again": host.gameObject.SetActive(false); host.gameObject.SetActive(true); break;
            case "hide the parent": parent.SetActive(false); break;
            case "destroy": game.World.Destroy(host.gameObject); break;
            case "stop by handle": host.StopSequence(handle); break;
            case "stop all": host.StopAllSequences(); break;
            case "disable the behaviour": host.enabled = false; break;
        }
        game.Frames(1); // a destroy takes effect at the end of this frame
        // Taken after the frame that completes a destroy, so a tick counted from here on means
        // that the sequence survived the action.
        var before = ticks;
        game.Frames(3);

        Assert.Equal(runsOn, ticks > before);
        Assert.Equal(runsOn, handle.IsRunning);
    }

    [Fact]
    public void Starting_on_an_inactive_object_does_nothing_and_says_so()
    {
        var host = game.Object("Sleeper", active: false).AddProbe(new(), "p");
        var ran = false;
        IEnumerator Body()
        {
            ran = true;
            yield break;
        }

        // A handle comes back although nothing was started, and it reads as not running. On an
        // active object the body would already have run by now, up to its first yield.
        var handle = host.StartSequence(Body());
        game.Frames(2);

        Assert.False(ran);
        Assert.False(handle.IsRunning);
        Assert.Equal(1, game.Log.Count("on an inactive object was not started"));
    }

    [Fact]
    public void A_failing_sequence_is_logged_and_ended_while_others_go_on()
    {
        var host = Host("Host");
        var ticks = 0;
        IEnumerator Failing()
        {
            // Moves the throw out of StartSequence and into a later frame.
            yield return null;
            throw new InvalidOperationException("bad step");
        }
        IEnumerator Counting()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
        var failing = host.StartSequence(Failing());
        host.StartSequence(Counting());
        game.Frames(3);

        Assert.False(failing.IsRunning);
        // One tick on starting plus three frames: the failure cost the other sequence no step.
        Assert.Equal(4, ticks);
        Assert.Equal(1, game.Log.Count("on 'Host' failed: InvalidOperationException: bad step"));
    }
}
