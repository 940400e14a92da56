using Engine.Core;

namespace Engine.Hosting;

/// <summary>
/// The game loop of the window and of --headless alike: step a frame, draw it, and quit when the
/// window closes, a stop is requested (Ctrl+C) or the loop's own clock reaches --quit-after.
/// Nothing thrown by a frame ends the loop; quitting writes the settings store.
/// </summary>
public sealed class HostLoop
{
    readonly Runtime runtime;
    readonly IGameDisplay display;
    readonly double? quitAfter;
    readonly string? screenshot;
    readonly Logging.FaultLog faults;
    volatile bool stopRequested;

    public HostLoop(Runtime runtime, IGameDisplay display, double? quitAfter = null, string? screenshot = null)
    {
        this.runtime = runtime;
        this.display = display;
        this.quitAfter = quitAfter;
        this.screenshot = screenshot;
        faults = runtime.Faults;
    }

    /// <summary>Seconds of the loop's own clock: the sum of the frame times it stepped.</summary>
    public double Clock { get; private set; }

    public int Frames { get; private set; }

    /// <summary>Asks the loop to quit after the current frame (safe from a signal handler's thread).</summary>
    public void RequestStop() => stopRequested = true;

    /// <summary>Runs until quitting; 0 when the store was written at the end, 1 when it could not be.</summary>
    public int Run()
    {
        while (!stopRequested && !display.CloseRequested)
        {
            var dt = 0f;
            try
            {
                dt = display.NextFrameTime();
                // A device that fails to read loses its input for the frame, not the frame.
                try
                {
                    display.ReadInput(runtime, dt);
                }
                catch (Exception e)
                {
                    faults.Report("Input", e);
                }
                runtime.Step(dt);
            }
            catch (Exception e)
            {
                faults.Report("Frame", e);
            }
            Clock += dt;
            Frames++;
            // A tolerance, so 120 steps of 1/60 s count as two seconds despite rounding.
            var last = quitAfter is { } q && Clock >= q - 1e-6;
            try
            {
                display.Present(runtime, last ? screenshot : null);
            }
            catch (Exception e)
            {
                faults.Report("Drawing", e);
            }
            if (last) break;
        }
        return Shutdown();
    }

    int Shutdown()
    {
        // The store is written at quit whether or not the game saved, as the game expects.
        runtime.Prefs.Save();
        return runtime.Shutdown() ? 0 : 1;
    }
}
