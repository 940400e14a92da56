using Engine.Core;
using Engine.Input;
using Engine.Timing;
using Engine.UI;

namespace Courtyard.Player;

/// <summary>
/// The touch controls' keeper. Steps the look pad every frame, also while the look is off, so no
/// stale drag waits for it. Hides the movement stick, look pad, jump and interact buttons (each
/// group made with <see cref="Group"/>) as soon as the game is played with keys, the captured
/// mouse or a gamepad, and shows them again when the pointer presses where they sit after
/// <see cref="TouchAfterQuiet"/> seconds without such input.
/// </summary>
public sealed class OnScreenControls : Behaviour
{
    public const float TouchAfterQuiet = 5f;

    public Touchpad? Pad;

    readonly List<Widget> groups = new();
    readonly List<Widget> wakes = new();
    float lastDeviceInput = float.NegativeInfinity;

    /// <summary>Whether the touch controls are on screen.</summary>
    public bool Shown { get; private set; } = true;

    /// <summary>A full-size holder under <paramref name="parent"/> for touch-only controls; it hides and shows with the rest.</summary>
    public Widget Group(Widget parent, string name)
    {
        var group = parent.Add(new Widget(name));
        group.Stretch();
        groups.Add(group);
        return group;
    }

    /// <summary>
    /// An invisible area where a press brings the controls back; it takes presses only while
    /// they are hidden and the keys have been quiet, so a desktop player's clicks stay the game's.
    /// </summary>
    public Widget WakeArea(Widget parent, string name)
    {
        var area = parent.Add(new Widget(name) { raycastTarget = true });
        area.PointerDown += _ => Show(true);
        area.SetActive(false);
        wakes.Add(area);
        return area;
    }

    protected override void Update()
    {
        Pad?.Step(Time.frameCount, Time.deltaTime);
        if (DeviceInput())
        {
            lastDeviceInput = Time.realtimeSinceStartup;
            if (Shown) Show(false);
        }
        var wake = !Shown && Time.realtimeSinceStartup - lastDeviceInput >= TouchAfterQuiet;
        foreach (var area in wakes)
            if (area.activeSelf != wake) area.SetActive(wake);
    }

    /// <summary>A key pressed (mouse buttons aside), or the view turned by the captured mouse or a stick.</summary>
    static bool DeviceInput() =>
        (Input.anyKeyDown && !Input.GetMouseButtonDown(0) && !Input.GetMouseButtonDown(1) && !Input.GetMouseButtonDown(2)) ||
        (Input.cursorCaptured && (Input.GetAxis(InputNames.MouseX) != 0 || Input.GetAxis(InputNames.MouseY) != 0));

    void Show(bool on)
    {
        Shown = on;
        foreach (var g in groups) g.SetActive(on);
        if (on)
            foreach (var area in wakes) area.SetActive(false);
    }
}
