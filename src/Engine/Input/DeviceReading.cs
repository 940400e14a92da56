using System.Numerics;

namespace Engine.Input;

/// <summary>
/// What the window read from its devices for one frame, as the devices report it: window pixels
/// with y down, gamepad sticks with y down. <see cref="DeviceMapping"/> turns it into the game's
/// axes and buttons. Reused from frame to frame: <see cref="Clear"/> releases everything.
/// </summary>
public sealed class DeviceReading
{
    static readonly int KeyCount = Enum.GetValues<KeyCode>().Max(k => (int)k) + 1;

    readonly bool[] keys = new bool[KeyCount];
    readonly bool[] tapped = new bool[KeyCount];

    /// <summary>Left, right, middle.</summary>
    public readonly bool[] MouseButtons = new bool[3];

    /// <summary>Mouse motion since the last frame, in window pixels (y down).</summary>
    public Vector2 MouseDelta;

    /// <summary>The pointer in window pixels, origin top left.</summary>
    public Vector2 Pointer;

    /// <summary>The window's size in pixels: the pointer's origin turns to the bottom left, and the interface is scaled to it.</summary>
    public float WindowWidth;

    public float WindowHeight;

    /// <summary>Wheel steps since the last reading (positive scrolls up).</summary>
    public float Wheel;

    /// <summary>Characters typed since the last reading, and the editing keys pressed, for a text field of the interface.</summary>
    public string Typed = "";

    public bool Enter, Backspace, Escape;

    /// <summary>
    /// Set by the routing, not the device: the left press now held went to the interface (or the
    /// host keeps it, as the click that captures the cursor again), so the game's "Fire1" and
    /// mouse button 0 do not see it until it is released.
    /// </summary>
    public bool PointerTaken;

    /// <summary>True while the cursor is captured: only then does mouse motion turn the view.</summary>
    public bool CursorCaptured;

    public GamepadReading Pad;

    /// <summary>Down when read, or tapped since the last reading (<see cref="Tap"/>).</summary>
    public bool this[KeyCode key]
    {
        get => (uint)key < (uint)keys.Length && (keys[(int)key] || tapped[(int)key]);
        set
        {
            if ((uint)key < (uint)keys.Length) keys[(int)key] = value;
        }
    }

    /// <summary>
    /// The key went down since the last reading, though it may be up again by now: it reads as
    /// down in this reading (and as up in the next unless still held), so a tap shorter than a
    /// frame, or made during a slow one, is still a press.
    /// </summary>
    public void Tap(KeyCode key)
    {
        if ((uint)key < (uint)tapped.Length) tapped[(int)key] = true;
    }

    public static int KeySlots => KeyCount;

    public void Clear()
    {
        Array.Clear(keys);
        Array.Clear(tapped);
        Array.Clear(MouseButtons);
        MouseDelta = Vector2.Zero;
        Wheel = 0;
        Typed = "";
        Enter = Backspace = Escape = false;
        PointerTaken = false;
        CursorCaptured = false;
        Pad = default;
    }
}

/// <summary>One gamepad's raw state: sticks in −1..1 with y down, triggers in 0..1.</summary>
public struct GamepadReading
{
    public bool Present;
    public Vector2 LeftStick;
    public Vector2 RightStick;
    public float LeftTrigger;
    public float RightTrigger;
    public bool A, B, X, Y;
    public bool Start;
    public bool LeftStickPress;
    public bool DpadLeft, DpadUp, DpadRight, DpadDown;
}
