using Engine.Core;
using Engine.Timing;

namespace Engine.Hosting;

/// <summary>
/// The game loop of the window and of --headless alike. The simulation runs at one fixed step:
/// the loop adds up the real time the display reports and steps whole frames of
/// <see cref="StepTime"/>, at most <see cref="MaxStepsPerFrame"/> per drawn frame (beyond that the
/// game slows rather than stalls), then draws the last step. So a window run and a headless run
/// of the same input step the same frames. The devices are read once per drawn frame, before its
/// steps. The loop quits when the window closes, a stop is requested (Ctrl+C), the game asks to
/// quit (<see cref="Application.Quit"/>) or its own clock reaches --quit-after. Nothing thrown by
/// a frame ends the loop; quitting writes the settings store.
/// </summary>
public sealed class HostLoop
{
    /// <summary>Real seconds of one simulation frame.</summary>
    public const float StepTime = GameClock.DefaultFixedDeltaTime;

    /// <summary>Frames stepped for one drawn frame at most (a display at 15 fps still keeps real time).</summary>
    public const int MaxStepsPerFrame = 4;

    // Frame times are floats: a step's worth within this counts as a step.
    const double Tolerance = 1e-6;

    readonly Runtime runtime;
    readonly IGameDisplay display;
    readonly double? quitAfter;
    readonly string? screenshot;
    readonly Logging.FaultLog faults;
    volatile bool stopRequested;
    double unstepped;

    public HostLoop(Runtime runtime, IGameDisplay display, double? quitAfter = null, string? screenshot = null)
    {
        this.runtime = runtime;
        this.display = display;
        this.quitAfter = quitAfter;
        this.screenshot = screenshot;
        faults = runtime.Faults;
    }

    /// <summary>Seconds of the loop's own clock: the simulation frames it stepped.</summary>
    public double Clock { get; private set; }

    /// <summary>Simulation frames stepped.</summary>
    public int Frames { get; private set; }

    /// <summary>Frames drawn (each shows the last step).</summary>
    public int DrawnFrames { get; private set; }

    /// <summary>Asks the loop to quit after the current frame (safe from a signal handler's thread).</summary>
    public void RequestStop() => stopRequested = true;

    /// <summary>Runs until quitting; 0 when the store was written at the end, 1 when it could not be.</summary>
    public int Run()
    {
        while (!stopRequested && !display.CloseRequested && !runtime.QuitRequested)
        {
            var real = 0f;
            var last = false;
            try
            {
                real = display.NextFrameTime();
                if (!float.IsFinite(real) || real < 0) real = 0;
                unstepped = Math.Min(unstepped + real, (double)StepTime * MaxStepsPerFrame);
                Runtime.Current = runtime;
                // A device that fails to read loses its input for the frame, not the frame.
                try
                {
                    display.ReadInput(runtime, real);
                }
                catch (Exception e)
                {
                    faults.Report("Input", e);
                }
                last = StepDue();
            }
            catch (Exception e)
            {
                faults.Report("Frame", e);
            }
            try
            {
                display.Present(runtime, last ? screenshot : null);
            }
            catch (Exception e)
            {
                faults.Report("Drawing", e);
            }
            DrawnFrames++;
            if (last) break;
        }
        return Shutdown();
    }

    /// <summary>Steps the whole frames the real time owes; true when the last one reached --quit-after.</summary>
    bool StepDue()
    {
        for (var n = 0; n < MaxStepsPerFrame && unstepped >= StepTime - Tolerance && !stopRequested && !runtime.QuitRequested; n++)
        {
            unstepped -= StepTime;
            try
            {
                runtime.Step(StepTime);
            }
            catch (Exception e)
            {
                faults.Report("Frame", e);
            }
            Clock += StepTime;
            Frames++;
            // A tolerance, so 120 steps of 1/60 s count as two seconds despite rounding.
            if (quitAfter is { } q && Clock >= q - 1e-6) return true;
        }
        return false;
    }

    int Shutdown()
    {
        // The store is written at quit whether or not the game saved, as the game expects.
        runtime.Prefs.Save();
        return runtime.Shutdown() ? 0 : 1;
    }
}
