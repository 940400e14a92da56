using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.UI;
using Raylib_cs;

namespace Courtyard.Desktop.Input;

/// <summary>
/// The window's mouse for the interface, at the start of every frame: the pointer and the left
/// button to the current scene's canvas, the wheel, and typed text with Enter, Backspace and Esc
/// while a text field has the keyboard. The game's input gets the pointer position (origin at the
/// bottom left) and the mouse buttons, except a left press the interface took.
/// </summary>
sealed class PointerToCanvas
{
    readonly CanvasPointerFeed feed = new();
    bool leftToGame;
    bool wasLeft;

    public void Attach(Runtime runtime) => runtime.BeforeFrame += Feed;

    void Feed(Runtime runtime)
    {
        float w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        var position = Raylib.GetMousePosition();
        var left = Raylib.IsMouseButtonDown(MouseButton.Left);
        var typed = Typed();
        var captured = Raylib.IsCursorHidden();
        var canvas = runtime.World.GetSystem<Canvas>();
        if (canvas != null)
        {
            var sample = new PointerSample(position, left, Raylib.GetMouseWheelMove(), typed,
                Enter: Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter),
                Backspace: Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace),
                Escape: Raylib.IsKeyPressed(KeyboardKey.Escape),
                Captured: captured);
            feed.Feed(canvas, sample, w, h);
        }

        var input = InputState.Of(runtime);
        input.SetMousePosition(CanvasPointerFeed.ToInputPosition(position, h));
        // A press that landed on the interface is not also a press in the world.
        if (left && !wasLeft) leftToGame = captured || canvas == null || !feed.PressTaken;
        if (!left) leftToGame = false;
        wasLeft = left;
        input.SetMouseButton(0, left && leftToGame);
        input.SetMouseButton(1, Raylib.IsMouseButtonDown(MouseButton.Right));
        input.SetMouseButton(2, Raylib.IsMouseButtonDown(MouseButton.Middle));
    }

    // Every character typed since the last frame (the queue is emptied even when no field listens).
    static string Typed()
    {
        var text = new System.Text.StringBuilder();
        for (var c = Raylib.GetCharPressed(); c > 0; c = Raylib.GetCharPressed())
            if (c >= 32 && c != 127) text.Append(char.ConvertFromUtf32(c));
        return text.ToString();
    }
}
