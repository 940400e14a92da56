using Engine.Core;
using Engine.Input;
using Raylib_cs;

namespace Courtyard.Desktop.Input;

/// <summary>
/// Reads the keyboard, mouse and first gamepad each frame and hands them to the game's input
/// through <see cref="DeviceMapping"/>. The cursor is captured only while the game asks for it
/// (no panel open) and the window has focus; without focus every control reads released, so a
/// key held while switching windows does not stay down.
/// </summary>
sealed class DesktopInput
{
    const int Pad = 0;

    readonly DeviceReading reading = new();
    readonly DeviceMapping mapping = new();
    bool captured;

    // Capturing or releasing re-centres the cursor; that jump is not look motion.
    int settleFrames;

    public void Read(Runtime runtime, float deltaTime)
    {
        var state = InputState.Of(runtime);
        var focused = Raylib.IsWindowFocused();
        UpdateCapture(state.cursorCaptured && focused);

        reading.Clear();
        reading.Pointer = Raylib.GetMousePosition();
        reading.WindowHeight = Raylib.GetScreenHeight();
        if (focused)
        {
            foreach (var (code, key) in RaylibKeys.All) reading[code] = Raylib.IsKeyDown(key);
            reading.MouseButtons[0] = Raylib.IsMouseButtonDown(MouseButton.Left);
            reading.MouseButtons[1] = Raylib.IsMouseButtonDown(MouseButton.Right);
            reading.MouseButtons[2] = Raylib.IsMouseButtonDown(MouseButton.Middle);
            reading.CursorCaptured = captured && settleFrames == 0;
            reading.MouseDelta = Raylib.GetMouseDelta();
            if (Raylib.IsGamepadAvailable(Pad)) reading.Pad = ReadPad();
        }
        if (settleFrames > 0) settleFrames--;
        mapping.Write(state, reading, deltaTime);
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
