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
/// </summary>
public sealed class CanvasPointerFeed
{
    bool down;

    /// <summary>Whether the press now held (or the last one) went to the interface, so the game leaves it alone.</summary>
    public bool PressTaken { get; private set; }

    public void Feed(Canvas canvas, PointerSample s, float windowWidth, float windowHeight)
    {
        if (!(windowWidth > 0) || !(windowHeight > 0)) return;
        if (s.Captured)
        {
            if (down) canvas.PointerCancel();
            down = false;
            return;
        }
        var at = CanvasScaler.ScreenToCanvas(s.Position, windowWidth, windowHeight);
        canvas.PointerMove(at);
        if (s.LeftDown && !down) PressTaken = canvas.PointerDown(at);
        else if (!s.LeftDown && down) canvas.PointerUp(at);
        down = s.LeftDown;
        if (s.Wheel != 0) canvas.Scroll(at, s.Wheel);
        if (!canvas.IsTyping) return;
        if (s.Typed.Length > 0) canvas.TypeText(s.Typed);
        if (s.Backspace) canvas.Key(UIKey.Backspace);
        if (s.Enter) canvas.Key(UIKey.Enter);
        if (s.Escape) canvas.Key(UIKey.Escape);
    }

    /// <summary>A window pixel as the game's input reads the pointer: origin at the bottom left, y up.</summary>
    public static Vector2 ToInputPosition(Vector2 windowPixel, float windowHeight) => new(windowPixel.X, windowHeight - windowPixel.Y);
}
