using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Raylib_cs;

namespace Courtyard.Desktop.Input;

/// <summary>
/// The window's mouse for the interface, at the start of every frame (the game's clock already
/// set): the pointer and the left button to the current scene's canvas, the wheel, and typed text
/// with Enter, Backspace and Esc while a text field has the keyboard. The game's own mouse and
/// keys are the device mapping's (<see cref="DesktopInput"/>).
/// </summary>
sealed class PointerToCanvas
{
    readonly CanvasPointerFeed feed = new();
    Runtime? attached;

    /// <summary>Whether the left press now held went to the interface.</summary>
    public bool PressTaken => feed.PressTaken;

    /// <summary>Feeds the runtime's canvas from its frames on; attaching again to the same runtime does nothing.</summary>
    public void Attach(Runtime runtime)
    {
        if (attached == runtime) return;
        if (attached != null) attached.BeforeFrame -= Feed;
        attached = runtime;
        runtime.BeforeFrame += Feed;
    }

    void Feed(Runtime runtime)
    {
        // Characters typed since the last frame are taken even when no field listens, so none are left over for the next edit.
        var typed = Typed();
        var canvas = runtime.World.GetSystem<Canvas>();
        if (canvas == null) return;
        var sample = new PointerSample(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetMouseWheelMove(), typed,
            Enter: Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter),
            Backspace: Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace),
            Escape: Raylib.IsKeyPressed(KeyboardKey.Escape),
            Captured: Raylib.IsCursorHidden());
        feed.Feed(canvas, sample, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    static string Typed()
    {
        var text = new System.Text.StringBuilder();
        for (var c = Raylib.GetCharPressed(); c > 0; c = Raylib.GetCharPressed())
            if (c >= 32 && c != 127) text.Append(char.ConvertFromUtf32(c));
        return text.ToString();
    }
}
