using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.Physics;
using Engine.Settings;
using Engine.Timing;

namespace Engine.Tests.Hosting;

public class HostLoopTests
{
    /// <summary>A display that steps fixed frames and records what it was asked to draw.</summary>
    sealed class FakeDisplay : IGameDisplay
    {
        public int CloseAfterFrames = int.MaxValue;
        public bool ThrowOnPresent;
        public readonly List<string?> Captures = new();

        /// <summary>
        /// Closing is tied to the number of draws, so the request appears once that many frames
        /// have been presented.
        /// </summary>
        public bool CloseRequested => Captures.Count >= CloseAfterFrames;

        public float NextFrameTime() => HeadlessDisplay.FrameTime;

        public void Present(Runtime runtime, string? capturePath)
        {
            // Recorded before the throw, so a draw that fails still counts.
            Captures.Add(capturePath);
            if (ThrowOnPresent) throw new InvalidOperationException("draw broke");
        }

        public void Dispose()
        {
        }
    }

    /// <summary>A window whose frames take uneven real time (a fast monitor, hitches), counting the steps behind each.</summary>
    sealed class UnevenWindow(float[] frameTimes) : IGameDisplay
    {
        int next;
        int stepsAtLastDraw;
        public readonly List<int> StepsPerDraw = new();

        public bool CloseRequested => false;

        /// <summary>
        /// The list of times repeats from its start for as long as the loop keeps asking.
        /// </summary>
        public float NextFrameTime() => frameTimes[next++ % frameTimes.Length];

        public void Present(Runtime runtime, string? capturePath)
        {
            // The clock counts steps since the start, so the difference from the last draw is the
            // number run for this one: 0 when the step is drawn again, more than 1 when the loop
            // catches up.
            StepsPerDraw.Add(runtime.Clock.FrameCount - stepsAtLastDraw);
            stepsAtLastDraw = runtime.Clock.FrameCount;
        }

        public void Dispose()
        {
        }
    }

    /// <summary>Walks by the "Horizontal" axis in game time.</summary>
    sealed class Walker : Behaviour
    {
        /// <summary>
        /// Scaled by deltaTime, so a different step length or count would show up in the walker's
        /// position.
        /// </summary>
        protected internal override void Update() => transform.position += new Vector3(Engine.Input.Input.GetAxis("Horizontal") * 3 * Time.deltaTime, 0, 0);
    }

    /// <summary>
    /// A ball dropped on a floor and a walker driven by a script of the input per frame, run by
    /// the loop over <paramref name="display"/> for two seconds; one line per frame stepped.
    /// </summary>
    static List<string> Run(IGameDisplay display)
    {
        var rt = new Runtime();
        var floor = new GameObject(rt.World, "Floor");
        floor.transform.position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider>(b => b.size = new Vector3(20, 1, 20));
        var ball = new GameObject(rt.World, "Ball");
        ball.transform.position = new Vector3(0, 2, 0);
        ball.AddComponent<SphereCollider>(c => c.radius = 0.25f);
        ball.AddComponent<Rigidbody>().velocity = new Vector3(1, 0, 0);
        var walker = new GameObject(rt.World, "Walker").AddComponent<Walker>();
        var input = ScriptedInput.For(rt);
        var frames = new List<string>();
        // The hook runs once per step, not once per draw, which gives both kinds of display
        // comparable lines. An axis set here after frame 10 first moves the walker in frame 11.
        rt.AfterFrame += r =>
        {
            var n = r.Clock.FrameCount;
            // The R format and the invariant culture keep the time and the walker's position
            // exact, so comparing the strings catches even the smallest drift.
            frames.Add(string.Create(CultureInfo.InvariantCulture,
                $"{n} t={r.Clock.Time:R} ball={ball.transform.position} walker={walker.transform.position.X:R}"));
            // The script: walk right from frame 10, back left from frame 50, stop at frame 90.
            if (n == 10) input.SetAxis("Horizontal", 1);
            if (n == 50) input.SetAxis("Horizontal", -0.5f);
            if (n == 90) input.SetAxis("Horizontal", 0);
        };
        new HostLoop(rt, display, quitAfter: 2).Run();
        return frames;
    }

    [Fact]
    public void A_window_of_uneven_frames_steps_the_same_frames_as_a_headless_run()
    {
        var headless = Run(new HeadlessDisplay());
        // 144 Hz, 30 Hz, a stutter and a half-second hitch.
        var window = new UnevenWindow([1 / 144f, 1 / 144f, 1 / 144f, 1 / 30f, 0.004f, 0.05f, 1 / 60f, 0.5f, 0.011f]);
        // Each call to Run builds its own runtime and scene, so the two runs share no state.
        var windowed = Run(window);

        Assert.Equal(120, headless.Count);
        Assert.Equal(headless, windowed);
        // The fast frames draw the last step again; no drawn frame runs more than a few steps.
        Assert.Contains(0, window.StepsPerDraw);
        // Two seconds give 120 steps, so a step is 1/60 s and the half-second hitch is worth 30.
        // The loop must stop at its cap in such a frame, and the cap must really be reached.
        Assert.Equal(HostLoop.MaxStepsPerFrame, window.StepsPerDraw.Max());
    }

    sealed class UnwritableStore : MemoryPrefs
    {
        /// <summary>
        /// Fails at the moment of writing, so the loop meets the error when it saves on the way
        /// out.
        /// </summary>
        protected override void Write() => throw new IOException("disk full");
    }

    [Fact]
    public void Quit_after_counts_the_loops_clock_captures_the_last_frame_and_writes_the_store()
    {
        var prefs = new MemoryPrefs();
        var rt = new Runtime(prefs);
        var display = new FakeDisplay();
        var loop = new HostLoop(rt, display, quitAfter: 2, screenshot: "/tmp/shot.png");

        Assert.Equal(0, loop.Run());

        // Two seconds at 60 steps a second make 120 frames, each drawn once: the first 119
        // captures are null and the last carries the path.
        Assert.Equal(120, loop.Frames);
        Assert.Equal(120, rt.Clock.FrameCount);
        Assert.Equal(2.0, loop.Clock, 4);
        Assert.Equal("/tmp/shot.png", display.Captures[^1]);
        Assert.All(display.Captures.Take(119), Assert.Null);
        // Nothing was saved during play, yet quitting writes the store.
        Assert.Equal(1, prefs.WriteCount);
    }

    [Fact]
    public void Closing_the_window_quits_without_a_capture()
    {
        var prefs = new MemoryPrefs();
        var display = new FakeDisplay { CloseAfterFrames = 5 };
        // With no time limit the display's close request is what ends the loop. A screenshot path
        // is given to show that this way out does not use it.
        var loop = new HostLoop(new Runtime(prefs), display, quitAfter: null, screenshot: "/tmp/shot.png");

        Assert.Equal(0, loop.Run());

        Assert.Equal(5, loop.Frames);
        Assert.All(display.Captures, Assert.Null);
        Assert.Equal(1, prefs.WriteCount);
    }

    [Fact]
    public void A_stop_request_ends_the_loop_after_the_current_frame()
    {
        var rt = new Runtime();
        var loop = new HostLoop(rt, new FakeDisplay());
        rt.AfterFrame += r =>
        {
            // Asked for inside frame 7, the stop lets that frame finish and be counted, but no
            // eighth one starts.
            if (r.Clock.FrameCount == 7) loop.RequestStop();
        };

        Assert.Equal(0, loop.Run());
        Assert.Equal(7, loop.Frames);
    }

    [Fact]
    public void The_games_own_quit_ends_the_loop_after_its_frame_with_the_store_written()
    {
        var prefs = new MemoryPrefs();
        var rt = new Runtime(prefs);
        // The limit of 10 seconds would be 600 frames, so ending at 30 shows that the game's quit
        // did it.
        var loop = new HostLoop(rt, new FakeDisplay(), quitAfter: 10);
        rt.AfterFrame += r =>
        {
            if (r.Clock.FrameCount != 30) return;
            r.Prefs.SetInt("Exited", 1);
            Application.Quit();
        };

        Assert.Equal(0, loop.Run());
        Assert.Equal(30, loop.Frames);
        Assert.Equal(1, prefs.GetInt("Exited"));
        // SetInt changes the value in memory; the single write comes from the loop on its way out.
        Assert.Equal(1, prefs.WriteCount);
    }

    [Theory]
    [InlineData("step")]
    [InlineData("draw")]
    public void A_fault_every_frame_neither_stops_the_loop_nor_floods_the_log(string where)
    {
        var rt = new Runtime();
        var display = new FakeDisplay { ThrowOnPresent = where == "draw" };
        // The hook throws before the frame's work, while the "draw" case throws from Present, so
        // both halves of a loop turn are covered.
        if (where == "step") rt.BeforeFrame += _ => throw new InvalidOperationException("hook broke");
        var loop = new HostLoop(rt, display, quitAfter: 20);

        Assert.Equal(0, loop.Run());

        // 20 seconds at 60 steps a second: frames that fail still advance the clock, or the loop
        // would never reach its limit.
        Assert.Equal(1200, loop.Frames);
        var reported = rt.Log.Lines.Count(l => l.Text.Contains("broke", StringComparison.Ordinal));
        // At least one report must appear, and the 1200 repeats must not each add a line.
        Assert.InRange(reported, 1, 3);
    }

    [Fact]
    public void A_store_that_cannot_be_written_at_quit_is_reported()
    {
        var rt = new Runtime(new UnwritableStore());
        var loop = new HostLoop(rt, new FakeDisplay(), quitAfter: 0);

        // The failed save becomes exit code 1 and a log line with the exception's text, rather
        // than an exception thrown out of Run.
        Assert.Equal(1, loop.Run());
        Assert.True(rt.Log.Contains("disk full"));
    }
}
