namespace Engine.Input;

/// <summary>
/// Whether the window captures the cursor, frame by frame. The game asks for it while the mouse
/// turns the view (<see cref="InputState.cursorCaptured"/>), and only a focused window captures.
/// Esc gives the cursor back to the player while the game wants it; a click in the window then
/// captures it again. That click still goes to the interface (a button under it works), but it is
/// no attack: it is kept from the game until released, and the capture follows the release, so a
/// press on a button is not cut short. An Esc pressed while the game does not want the cursor (the
/// pause page closed with Esc) leaves it free once the game wants it again, until such a click, so
/// the interface's buttons stay in reach.
/// </summary>
public sealed class CursorCapture
{
    bool released;
    bool wasDown;

    /// <summary>Whether the cursor is captured after the last <see cref="Update"/>.</summary>
    public bool Captured { get; private set; }

    /// <summary>True while the click that ends a release is held: the game must not see it.</summary>
    public bool HoldingClick { get; private set; }

    /// <summary>One frame: what the game wants, the window's focus, and the Esc key's and left button's state.</summary>
    public bool Update(bool gameWants, bool focused, bool escapePressed, bool leftDown)
    {
        // The frame the capturing click is let go stays free, so the interface sees the release
        // and the button under it is clicked; the capture comes the frame after.
        var clickEnds = HoldingClick && !leftDown;
        if (clickEnds)
        {
            HoldingClick = false;
            released = false;
        }
        if (!gameWants) released = escapePressed;
        else if (Captured && escapePressed) released = true;
        else if (released && focused && leftDown && !HoldingClick && !wasDown) HoldingClick = true;
        wasDown = leftDown;
        Captured = gameWants && focused && !released && !clickEnds;
        return Captured;
    }
}
