/*
 * Checks two rules for sequences that are started over and over: restarting with a kept enumerator
 * allocates nothing, and the handle of an ended sequence has no effect on a later one. Blinker and
 * Steps work together through the Running flag, which Blinker sets on starting and Steps clears on
 * its last step.
 */
using System.Collections;
using Engine.Core;
using Engine.Sequences;

namespace Engine.Tests.Sequences;

public class SequenceReuseTests
{
    readonly TestGame game = new();

    // A lamp-like behaviour: a short sequence started again as soon as the last one ended.
    sealed class Blinker : Behaviour
    {
        public readonly Steps steps = new();
        public int Runs;

        protected internal override void Update()
        {
            if (steps.Running) return;
            steps.Running = true;
            Runs++;
            RunSequence(steps);
        }
    }

    sealed class Steps : IEnumerator
    {
        readonly WaitSeconds pause = new();
        int step;
        public bool Running;

        public object Current => pause;

        public bool MoveNext()
        {
            // step goes through 0, 1 and 2: the first two calls pause, and the third resets the
            // count so that the same object can run again.
            if (step++ < 2)
            {
                // The one wait object is armed anew, so a pause needs no new object.
                pause.For(0.05f);
                return true;
            }
            step = 0;
            Running = false;
            return false;
        }

        public void Reset() => step = 0;
    }

    [Fact]
    public void Sequences_started_again_and_again_with_kept_steps_allocate_nothing()
    {
        var blinkers = new List<Blinker>();
        for (var i = 0; i < 50; i++) blinkers.Add(game.Object("Lamp" + i).AddComponent<Blinker>());
        // Warm-up, so that first-time allocations fall outside the measurement.
        game.Frames(30);
        var started = blinkers.Sum(b => b.Runs);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // 120 frames at about 7 a run give some 17 runs per lamp, within the 15 to 20 allowed
        // below.
        game.Frames(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Two pauses of 0.05 s and a frame to start again: about every 7 frames.
        Assert.InRange(blinkers.Sum(b => b.Runs) - started, 50 * 15, 50 * 20);
    }

    [Fact]
    public void A_handle_of_an_ended_sequence_does_not_reach_the_one_that_reuses_its_place()
    {
        var host = game.Object("Host").AddComponent<Blinker>();
        // Otherwise its Update would start a sequence of its own. Sequences started by hand run on
        // while the behaviour is disabled.
        host.enabled = false;
        IEnumerator Once()
        {
            yield return null;
        }
        var ended = host.StartSequence(Once());
        game.Frames(2);
        var ticks = 0;
        IEnumerator Counting()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
        var running = host.StartSequence(Counting());

        host.StopSequence(ended);
        game.Frames(2);

        Assert.False(ended.IsRunning);
        Assert.True(running.IsRunning);
        // One tick on the start itself and one in each of the two frames.
        Assert.Equal(3, ticks);
    }
}
