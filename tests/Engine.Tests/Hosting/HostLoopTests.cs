using Engine.Core;
using Engine.Hosting;
using Engine.Settings;

namespace Engine.Tests.Hosting;

public class HostLoopTests
{
    /// <summary>A display that steps fixed frames and records what it was asked to draw.</summary>
    sealed class FakeDisplay : IGameDisplay
    {
        public int CloseAfterFrames = int.MaxValue;
        public bool ThrowOnPresent;
        public readonly List<string?> Captures = new();

        public bool CloseRequested => Captures.Count >= CloseAfterFrames;

        public float NextFrameTime() => HeadlessDisplay.FrameTime;

        public void Present(Runtime runtime, string? capturePath)
        {
            Captures.Add(capturePath);
            if (ThrowOnPresent) throw new InvalidOperationException("draw broke");
        }

        public void Dispose()
        {
        }
    }

    sealed class UnwritableStore : MemoryPrefs
    {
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
            if (r.Clock.FrameCount == 7) loop.RequestStop();
        };

        Assert.Equal(0, loop.Run());
        Assert.Equal(7, loop.Frames);
    }

    [Theory]
    [InlineData("step")]
    [InlineData("draw")]
    public void A_fault_every_frame_neither_stops_the_loop_nor_floods_the_log(string where)
    {
        var rt = new Runtime();
        var display = new FakeDisplay { ThrowOnPresent = where == "draw" };
        if (where == "step") rt.BeforeFrame += _ => throw new InvalidOperationException("hook broke");
        var loop = new HostLoop(rt, display, quitAfter: 20);

        Assert.Equal(0, loop.Run());

        Assert.Equal(1200, loop.Frames);
        var reported = rt.Log.Lines.Count(l => l.Text.Contains("broke", StringComparison.Ordinal));
        Assert.InRange(reported, 1, 3);
    }

    [Fact]
    public void A_store_that_cannot_be_written_at_quit_is_reported()
    {
        var rt = new Runtime(new UnwritableStore());
        var loop = new HostLoop(rt, new FakeDisplay(), quitAfter: 0);

        Assert.Equal(1, loop.Run());
        Assert.True(rt.Log.Contains("disk full"));
    }
}
