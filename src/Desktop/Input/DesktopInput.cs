using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Raylib_cs;

namespace Courtyard.Desktop.Input;

/// <summary>
/// Reads the keyboard, mouse and first gamepad each frame and hands them to the interface and
/// the game's input through <see cref="InputRouter"/> (the interface sees the pointer first).
/// The cursor is captured only while the game asks for it (no panel open), the window has focus
/// and the player has not freed it with Esc (<see cref="CursorCapture"/>); without focus every
/// control reads released, so a key held while switching windows does not stay down.
/// </summary>
sealed class DesktopInput
{
    const int Pad = 0;

    readonly DeviceReading reading = new();
    readonly InputRouter router = new();
    readonly CursorCapture capture = new();
    bool captured;

    // Capturing or releasing re-centres the cursor; that jump is not look motion.
    int settleFrames;

    public void Read(Runtime runtime, float deltaTime)
    {
        var state = InputState.Of(runtime);
        var focused = Raylib.IsWindowFocused();
        // Read before a capture warps the cursor to the middle: the click that captures again is released where it was pressed.
        var pointer = Raylib.GetMousePosition();
        var wasCaptured = captured;
        // Esc frees the cursor while the game wants it; a click in the window takes it back.
        UpdateCapture(capture.Update(state.cursorCaptured, focused, Raylib.IsKeyPressed(KeyboardKey.Escape),
            focused && Raylib.IsMouseButtonDown(MouseButton.Left)));

        reading.Clear();
        reading.Pointer = pointer;
        reading.WindowWidth = Raylib.GetScreenWidth();
        reading.WindowHeight = Raylib.GetScreenHeight();
        // The frame that captures again still gives its release to the interface, so a button under that click works.
        reading.CursorCaptured = captured && wasCaptured;
        // Characters typed since the last frame are taken even when no field listens, so none are left over for the next edit.
        reading.Typed = Typed();
        if (focused)
        {
            foreach (var (code, key) in RaylibKeys.All) reading[code] = Raylib.IsKeyDown(key);
            // Read once a frame, a key pressed and let go in between would be lost: the window's queue of presses keeps it.
            for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
                if (RaylibKeys.Code((KeyboardKey)key) is { } code) reading.Tap(code);
            reading.MouseButtons[0] = Raylib.IsMouseButtonDown(MouseButton.Left);
            reading.MouseButtons[1] = Raylib.IsMouseButtonDown(MouseButton.Right);
            reading.MouseButtons[2] = Raylib.IsMouseButtonDown(MouseButton.Middle);
            reading.MouseDelta = settleFrames == 0 ? Raylib.GetMouseDelta() : System.Numerics.Vector2.Zero;
            reading.Wheel = Raylib.GetMouseWheelMove();
            reading.Enter = Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter);
            reading.Backspace = Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace);
            reading.Escape = Raylib.IsKeyPressed(KeyboardKey.Escape);
            if (Raylib.IsGamepadAvailable(Pad)) reading.Pad = ReadPad();
        }
        if (settleFrames > 0) settleFrames--;
        // The click that captures the cursor again is no attack.
        reading.PointerTaken = capture.HoldingClick;
        router.Route(runtime, reading, deltaTime);
    }

    static string Typed()
    {
        var c = Raylib.GetCharPressed();
        if (c <= 0) return "";
        var text = new System.Text.StringBuilder();
        for (; c > 0; c = Raylib.GetCharPressed())
            if (c >= 32 && c != 127) text.Append(char.ConvertFromUtf32(c));
        return text.ToString();
    }

    void UpdateCapture(bool wanted)
    {
        if (wanted == captured) return;
        captured = wanted;
        if (wanted) Raylib.DisableCursor();
        else Raylib.EnableCursor();
        settleFrames = 2;
    }

    static GamepadReading ReadPad() => new()
    {
        Present = true,
        LeftStick = new(Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftY)),
        RightStick = new(Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.RightX), Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.RightY)),
        // Triggers rest at −1 and read 1 fully pressed.
        LeftTrigger = (Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftTrigger) + 1) / 2,
        RightTrigger = (Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.RightTrigger) + 1) / 2,
        A = Down(GamepadButton.RightFaceDown),
        B = Down(GamepadButton.RightFaceRight),
        X = Down(GamepadButton.RightFaceLeft),
        Y = Down(GamepadButton.RightFaceUp),
        Start = Down(GamepadButton.MiddleRight),
        LeftStickPress = Down(GamepadButton.LeftThumb),
        DpadLeft = Down(GamepadButton.LeftFaceLeft),
        DpadUp = Down(GamepadButton.LeftFaceUp),
        DpadRight = Down(GamepadButton.LeftFaceRight),
        DpadDown = Down(GamepadButton.LeftFaceDown),
    };

    static bool Down(GamepadButton b) => Raylib.IsGamepadButtonDown(Pad, b);
}
