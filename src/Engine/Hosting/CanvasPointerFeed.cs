using System.Numerics;
using Engine.UI;

namespace Engine.Hosting;

/// <summary>One frame of the window's pointer and text keys, in window pixels (origin top left, y down).</summary>
public readonly record struct PointerSample(
    Vector2 Position,
    bool LeftDown,
    float Wheel = 0,
    string Typed = "",
    bool Enter = false,
    bool Backspace = false,
    bool Escape = false,
    bool Captured = false);

/// <summary>
/// Gives the canvas the window's mouse once a frame: the position through the one scaling rule
/// (<see cref="CanvasScaler"/>), presses and releases on the left button's edges, the wheel, and
/// typed text and editing keys while a text field has the keyboard. While the cursor is captured
/// to turn the view, the pointer is not on the interface: a press held then ends without a click.
/// Only a press that begins over the interface goes to it; the feed remembers whether it took the
/// press until the button is released, so the game can leave that press alone.
/// </summary>
public sealed class CanvasPointerFeed
{
    bool held;
    Canvas? pressedOn;

    /// <summary>Whether the left press now held went to the interface (false once it is released).</summary>
    public bool PressTaken { get; private set; }

    /// <summary>Feeds one frame; returns <see cref="PressTaken"/>. A null canvas (a scene without an interface) takes nothing.</summary>
    public bool Feed(Canvas? canvas, PointerSample s, float windowWidth, float windowHeight)
    {
        var pressed = s.LeftDown && !held;
        var released = !s.LeftDown && held;
        held = s.LeftDown;
        if (released) PressTaken = false;
        var usable = canvas != null && windowWidth > 0 && windowHeight > 0;
        // A press whose canvas went away (a scene switch) or that the interface no longer sees ends without a click.
        if (pressedOn != null && (pressedOn != canvas || s.Captured || !usable))
        {
            pressedOn.PointerCancel();
            pressedOn = null;
        }
        if (!usable || s.Captured) return PressTaken;
        var at = CanvasScaler.ScreenToCanvas(s.Position, windowWidth, windowHeight);
        canvas!.PointerMove(at);
        if (pressed)
        {
            PressTaken = canvas.PointerDown(at);
            pressedOn = canvas;
        }
        else if (released && pressedOn == canvas)
        {
            canvas.PointerUp(at);
            pressedOn = null;
        }
        if (s.Wheel != 0) canvas.Scroll(at, s.Wheel);
        if (!canvas.IsTyping) return PressTaken;
        if (s.Typed.Length > 0) canvas.TypeText(s.Typed);
        if (s.Backspace) canvas.Key(UIKey.Backspace);
        if (s.Enter) canvas.Key(UIKey.Enter);
        if (s.Escape) canvas.Key(UIKey.Escape);
        return PressTaken;
    }

    /// <summary>A window pixel as the game's input reads the pointer: origin at the bottom left, y up.</summary>
    public static Vector2 ToInputPosition(Vector2 windowPixel, float windowHeight) => new(windowPixel.X, windowHeight - windowPixel.Y);
}
