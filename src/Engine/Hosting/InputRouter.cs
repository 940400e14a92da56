using Engine.Core;
using Engine.Input;
using Engine.UI;

namespace Engine.Hosting;

/// <summary>
/// One reading of the devices, routed the way a player expects: the pointer goes to the current
/// scene's interface first (hit test, press, release, wheel, typing), and only then does
/// <see cref="DeviceMapping"/> write the game's input, without the left press if the interface
/// took it. The window reads through it before each frame, and the test harness taps through it.
/// </summary>
public sealed class InputRouter
{
    readonly CanvasPointerFeed pointer = new();
    readonly DeviceMapping mapping = new();

    /// <summary>Whether the left press now held went to the interface.</summary>
    public bool PressTaken => pointer.PressTaken;

    /// <summary>Routes one reading; <paramref name="deltaTime"/> is the real time it covers (it scales the right stick's look).</summary>
    public void Route(Runtime runtime, DeviceReading reading, float deltaTime)
    {
        // Widget handlers run here, between frames, as they do for scripted clicks: they read this game.
        Runtime.Current = runtime;
        var canvas = runtime.World.GetSystem<Canvas>();
        var sample = new PointerSample(reading.Pointer, reading.MouseButtons[0], reading.Wheel, reading.Typed,
            reading.Enter, reading.Backspace, reading.Escape, reading.CursorCaptured);
        // A press the host keeps for itself (the click that captures the cursor) stays hidden too.
        reading.PointerTaken |= pointer.Feed(canvas, sample, reading.WindowWidth, reading.WindowHeight);
        mapping.Write(InputState.Of(runtime), reading, deltaTime);
    }
}
