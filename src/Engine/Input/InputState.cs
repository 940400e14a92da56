using System.Numerics;
using Engine.Core;
using Engine.Logging;

namespace Engine.Input;

/// <summary>
/// The input of one game. The host (the window's mapping of mouse, keyboard and gamepad, or a
/// test script) writes at any time; what it wrote takes effect when the next frame begins, so
/// every behaviour in a frame reads the same values and down/up edges last exactly one frame.
/// </summary>
public sealed class InputState
{
    readonly ControlSet<string> buttons = new();
    readonly ControlSet<KeyCode> keys = new();
    readonly ControlSet<int> mouse = new();
    readonly Dictionary<string, float> axes = new(StringComparer.Ordinal);
    readonly Dictionary<string, float> pendingAxes = new(StringComparer.Ordinal);
    readonly Dictionary<string, float> pendingMotion = new(StringComparer.Ordinal);
    readonly HashSet<string> motionAxes = new(StringComparer.Ordinal);
    readonly HashSet<string> knownAxes = new(InputNames.Axes, StringComparer.Ordinal);
    readonly HashSet<string> knownButtons = new(InputNames.Buttons, StringComparer.Ordinal);
    // Names already warned of, one set per kind, so asking again builds no text.
    readonly HashSet<string> warnedAxes = new(StringComparer.Ordinal);
    readonly HashSet<string> warnedButtons = new(StringComparer.Ordinal);
    readonly LogBuffer? log;
    Vector2? pendingMouse;
    int? pendingTouches;

    public InputState(LogBuffer? log = null) => this.log = log;

    /// <summary>The runtime's input, created on first use and committed at the start of each of its frames.</summary>
    public static InputState Of(Runtime runtime) => runtime.GetService<InputState>() ?? Create(runtime);

    // Apart from Of: the closure of its frame hook would otherwise be allocated on every call.
    static InputState Create(Runtime runtime)
    {
        var input = new InputState(runtime.Log);
        runtime.SetService(input);
        runtime.BeforeFrame += _ => input.BeginFrame();
        return input;
    }

    /// <summary>How many frames have begun.</summary>
    public int frame { get; private set; }

    /// <summary>Primary pointer in screen pixels, origin at the bottom left, y up.</summary>
    public Vector2 mousePosition { get; private set; }

    public int touchCount { get; private set; }

    /// <summary>Set by the game while the mouse should turn the view (no panel open); the window captures the cursor only then.</summary>
    public bool cursorCaptured { get; set; }

    /// <summary>Makes what the host wrote the state of the frame that begins now.</summary>
    public void BeginFrame()
    {
        frame++;
        buttons.Commit(frame);
        keys.Commit(frame);
        mouse.Commit(frame);
        foreach (var (k, v) in pendingAxes) axes[k] = v;
        pendingAxes.Clear();
        foreach (var k in motionAxes) axes[k] = pendingMotion.GetValueOrDefault(k);
        pendingMotion.Clear();
        if (pendingMouse is { } m) mousePosition = m;
        if (pendingTouches is { } t) touchCount = t;
        pendingMouse = null;
        pendingTouches = null;
    }

    // ---- written by the host ----

    /// <summary>An axis that keeps its value from frame to frame until set again (a stick, movement keys).</summary>
    public void SetAxis(string axis, float value)
    {
        knownAxes.Add(axis);
        motionAxes.Remove(axis);
        pendingAxes[axis] = float.IsFinite(value) ? value : 0;
    }

    /// <summary>
    /// Motion on an axis (mouse look): what is added before a frame begins is that frame's value,
    /// and a frame with none reads 0. Devices read once per drawn frame while the simulation may
    /// step no frame or several in between, so motion is neither lost nor counted twice.
    /// </summary>
    public void AddAxisMotion(string axis, float amount)
    {
        knownAxes.Add(axis);
        motionAxes.Add(axis);
        pendingAxes.Remove(axis);
        pendingMotion[axis] = pendingMotion.GetValueOrDefault(axis) + (float.IsFinite(amount) ? amount : 0);
    }

    public void SetButton(string button, bool down)
    {
        knownButtons.Add(button);
        buttons.Set(button, down);
    }

    public void SetKey(KeyCode key, bool down) => keys.Set(key, down);

    public void SetMouseButton(int button, bool down) => mouse.Set(button, down);

    public void SetMousePosition(Vector2 position) => pendingMouse = position;

    public void SetTouchCount(int count) => pendingTouches = Math.Max(0, count);

    internal void TapButton(string button)
    {
        knownButtons.Add(button);
        buttons.Tap(button);
    }

    internal void TapKey(KeyCode key) => keys.Tap(key);

    internal void TapMouseButton(int button) => mouse.Tap(button);

    // ---- read by the game ----

    /// <summary>The axis as the host set it (the host does any smoothing); 0 for an unknown name, logged once.</summary>
    public float GetAxis(string axis)
    {
        if (axes.TryGetValue(axis, out var v)) return v;
        if (!knownAxes.Contains(axis) && warnedAxes.Add(axis)) log?.Warning($"Input axis '{axis}' is not set up; it reads 0.");
        return 0;
    }

    public float GetAxisRaw(string axis) => GetAxis(axis);

    public bool GetButton(string button) => Check(button) && buttons.Held(button);

    public bool GetButtonDown(string button) => Check(button) && buttons.Down(button);

    public bool GetButtonUp(string button) => Check(button) && buttons.Up(button);

    public bool GetKey(KeyCode key) => MouseKey(key) is { } b ? mouse.Held(b) : keys.Held(key);

    public bool GetKeyDown(KeyCode key) => MouseKey(key) is { } b ? mouse.Down(b) : keys.Down(key);

    public bool GetKeyUp(KeyCode key) => MouseKey(key) is { } b ? mouse.Up(b) : keys.Up(key);

    /// <summary>0 left (the primary pointer), 1 right, 2 middle.</summary>
    public bool GetMouseButton(int button) => mouse.Held(button);

    public bool GetMouseButtonDown(int button) => mouse.Down(button);

    public bool GetMouseButtonUp(int button) => mouse.Up(button);

    public bool anyKey => keys.AnyHeld() || mouse.AnyHeld();

    public bool anyKeyDown => keys.AnyDown() || mouse.AnyDown();

    static int? MouseKey(KeyCode key) => key is >= KeyCode.Mouse0 and <= KeyCode.Mouse2 ? key - KeyCode.Mouse0 : null;

    bool Check(string button)
    {
        if (knownButtons.Contains(button)) return true;
        if (warnedButtons.Add(button)) log?.Warning($"Input button '{button}' is not set up; it reads as not pressed.");
        return false;
    }
}
