using System.Numerics;

namespace Engine.Input;

/// <summary>
/// The desktop's controls in the game's names, written into an <see cref="InputState"/> once a
/// frame before it steps. Keys win over the gamepad for movement; look adds the captured mouse
/// and the right stick. Walking never passes the sprint threshold: keys give 0.9, and a fully
/// pushed stick is held at 0.9 too unless the sprint key is held or the stick was clicked (the
/// click lasts until the stick comes back to rest).
/// </summary>
public sealed class DeviceMapping
{
    /// <summary>"Mouse X"/"Mouse Y" per pixel of captured motion.</summary>
    public const float MouseUnitsPerPixel = 0.1f;

    /// <summary>"Mouse X"/"Mouse Y" per second with the right stick fully pushed (as 900 px/s of mouse).</summary>
    public const float PadLookUnitsPerSecond = 90f;

    /// <summary>A trigger counts as pressed past this.</summary>
    public const float TriggerThreshold = 0.5f;

    /// <summary>"Mouse ScrollWheel" per notch of the wheel.</summary>
    public const float WheelUnitsPerNotch = 0.1f;

    static readonly KeyCode[] AllKeys = Enum.GetValues<KeyCode>().Where(k => k != KeyCode.None && k is < KeyCode.Mouse0 or > KeyCode.Mouse2).ToArray();

    readonly bool[] lastKeys = new bool[DeviceReading.KeySlots];
    readonly bool[] lastMouse = new bool[3];
    readonly bool[] mouseNow = new bool[3];
    bool padSprint;
    bool lastStickPress;

    /// <summary>Writes one reading; <paramref name="deltaTime"/>, the real time it covers, scales the right stick's look.</summary>
    public void Write(InputState state, DeviceReading r, float deltaTime)
    {
        var pad = r.Pad.Present ? r.Pad : default;
        var shift = r[KeyCode.LeftShift] || r[KeyCode.RightShift];

        var left = GamepadStick.ApplyDeadzone(new Vector2(pad.LeftStick.X, -pad.LeftStick.Y));
        if (pad.LeftStickPress && !lastStickPress) padSprint = true;
        if (left == Vector2.Zero) padSprint = false;
        lastStickPress = pad.LeftStickPress;
        var sprint = shift || padSprint;

        var move = KeyboardStick.FromKeys(
            r[KeyCode.W] || r[KeyCode.UpArrow],
            r[KeyCode.A] || r[KeyCode.LeftArrow],
            r[KeyCode.S] || r[KeyCode.DownArrow],
            r[KeyCode.D] || r[KeyCode.RightArrow],
            sprint);
        if (move == Vector2.Zero) move = PadMove(left, sprint);
        state.SetAxis(InputNames.Horizontal, move.X);
        state.SetAxis(InputNames.Vertical, move.Y);
        state.SetAxis(InputNames.JoyX, left.X);
        state.SetAxis(InputNames.JoyY, left.Y);

        var look = Vector2.Zero;
        if (r.CursorCaptured) look = new Vector2(r.MouseDelta.X, -r.MouseDelta.Y) * MouseUnitsPerPixel;
        var right = GamepadStick.ApplyDeadzone(new Vector2(pad.RightStick.X, -pad.RightStick.Y));
        if (float.IsFinite(deltaTime) && deltaTime > 0) look += right * PadLookUnitsPerSecond * deltaTime;
        state.AddAxisMotion(InputNames.MouseX, look.X);
        state.AddAxisMotion(InputNames.MouseY, look.Y);
        if (float.IsFinite(r.Wheel)) state.AddAxisMotion(InputNames.MouseScrollWheel, r.Wheel * WheelUnitsPerNotch);

        state.SetButton(InputNames.Jump, r[KeyCode.Space] || pad.A);
        state.SetButton(InputNames.Submit, r[KeyCode.Return] || pad.A);
        state.SetButton(InputNames.Interact, r[KeyCode.E] || pad.X);
        // A left press the interface took is not the game's, until it is released.
        for (var b = 0; b < mouseNow.Length; b++) mouseNow[b] = r.MouseButtons[b];
        if (r.PointerTaken) mouseNow[0] = false;

        state.SetButton(InputNames.Fire1, mouseNow[0] || pad.RightTrigger > TriggerThreshold);
        state.SetButton(InputNames.Fire2, mouseNow[1] || pad.LeftTrigger > TriggerThreshold);
        state.SetButton(InputNames.Slot1, r[KeyCode.Alpha1] || pad.DpadLeft);
        state.SetButton(InputNames.Slot2, r[KeyCode.Alpha2] || pad.DpadUp);
        state.SetButton(InputNames.Slot3, r[KeyCode.Alpha3] || pad.DpadRight);
        state.SetButton(InputNames.Cancel, r[KeyCode.Escape] || pad.Start);
        state.SetButton(InputNames.Sprint, sprint);

        // Keys and mouse buttons only when they change: the state keeps what it was told.
        foreach (var k in AllKeys)
        {
            var down = r[k];
            if (down == lastKeys[(int)k]) continue;
            lastKeys[(int)k] = down;
            state.SetKey(k, down);
        }
        for (var b = 0; b < lastMouse.Length; b++)
        {
            if (mouseNow[b] == lastMouse[b]) continue;
            lastMouse[b] = mouseNow[b];
            state.SetMouseButton(b, mouseNow[b]);
        }
        if (float.IsFinite(r.Pointer.X) && float.IsFinite(r.Pointer.Y))
            state.SetMousePosition(new Vector2(r.Pointer.X, r.WindowHeight - r.Pointer.Y));
    }

    /// <summary>
    /// Walking scales the stick to at most 0.9. Sprinting stretches it to the square, so a full
    /// push in any direction reaches 1 on its larger axis, as the sprint key does on a diagonal.
    /// </summary>
    static Vector2 PadMove(Vector2 stick, bool sprint)
    {
        if (stick == Vector2.Zero) return stick;
        if (!sprint) return stick * KeyboardStick.WalkMagnitude;
        var larger = MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y));
        return stick / larger * stick.Length();
    }
}
