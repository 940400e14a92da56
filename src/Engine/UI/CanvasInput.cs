using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// The canvas's event routing. A press goes to the nearest widget, from the topmost hit upwards,
/// that takes presses; its drags go to the nearest that takes drags (the same one for a stick or a
/// slider, the list around a row button). A click lands when the release is over the widget that
/// took the press, unless a list took over the drag. Hidden or detached widgets get nothing.
/// </summary>
sealed class CanvasInput
{
    sealed class Pointer
    {
        public Widget? press;
        public Widget? drag;
        public int pressHidden;
        public int dragHidden;
        public Vector2 pressPosition;
        public Vector2 last;
        public bool down;
        public bool clickable;
        public readonly List<Widget> hovered = new();
    }

    readonly Canvas canvas;
    readonly Dictionary<int, Pointer> pointers = new();

    internal InputField? focused;
    internal float dragThreshold = 10;

    public CanvasInput(Canvas canvas) => this.canvas = canvas;

    Pointer Get(int id)
    {
        if (!pointers.TryGetValue(id, out var p)) pointers[id] = p = new Pointer();
        return p;
    }

    internal bool IsPressed(int id) => pointers.TryGetValue(id, out var p) && p.down;

    bool Live(Widget? w) => w != null && w.activeInHierarchy && w.canvas == canvas;

    /// <summary>The press's widgets, dropped when they were hidden or taken out since the press.</summary>
    void Prune(Pointer p)
    {
        if (p.press != null && (!Live(p.press) || p.press.hiddenCount != p.pressHidden)) p.press = null;
        if (p.drag != null && (!Live(p.drag) || p.drag.hiddenCount != p.dragHidden)) p.drag = null;
    }

    static Widget? Bubble(Widget? from, Func<Widget, bool> takes)
    {
        for (var w = from; w != null; w = w.Parent)
            if (takes(w)) return w;
        return null;
    }

    static Widget? PressTarget(Widget? hit) => Bubble(hit, w => w.ReceivesPointer);

    internal bool Down(Vector2 at, int id)
    {
        var p = Get(id);
        if (p.down) Up(p.last, id);
        var hit = canvas.Raycast(at);
        UpdateHover(p, hit, at, id);
        p.down = true;
        p.pressPosition = p.last = at;
        p.press = PressTarget(hit);
        p.drag = Bubble(hit, w => w.ReceivesDrag);
        p.clickable = p.press != null;
        p.pressHidden = p.press?.hiddenCount ?? 0;
        p.dragHidden = p.drag?.hiddenCount ?? 0;

        // A press anywhere moves the keyboard: to the field pressed, or away from the one that had it.
        var field = p.press as InputField;
        Focus(field != null && field.IsInteractable() ? field : null);

        if (p.press != null) Send(p.press, w => w.OnPointerDown(Event(p, id, at, Vector2.Zero)));
        return hit != null;
    }

    internal void Move(Vector2 at, int id)
    {
        var p = Get(id);
        var delta = at - p.last;
        p.last = at;
        UpdateHover(p, canvas.Raycast(at), at, id);
        if (!p.down) return;
        Prune(p);
        if (p.drag == null) return;
        // A list that scrolls away from under a row button takes the press from the button.
        if (p.clickable && p.drag != p.press && Vector2.Distance(at, p.pressPosition) > dragThreshold)
        {
            p.clickable = false;
            if (p.press != null) Send(p.press, w => w.OnPointerUp(Event(p, id, at, delta)));
            p.press = null;
        }
        Send(p.drag, w => w.OnDrag(Event(p, id, at, delta)));
    }

    /// <summary>Ends the press; returns the widget the click landed on, if one did.</summary>
    internal Widget? Up(Vector2 at, int id)
    {
        var p = Get(id);
        if (!p.down) return null;
        if (at != p.last) Move(at, id);
        p.down = false;
        Prune(p);
        var press = p.press;
        var drag = p.drag;
        p.press = p.drag = null;
        Widget? clicked = null;
        var e = Event(p, id, at, Vector2.Zero);
        if (press != null)
        {
            Send(press, w => w.OnPointerUp(e));
            if (p.clickable && Live(press) && PressTarget(canvas.Raycast(at)) == press)
            {
                // Judged before the click runs: a close button hides itself on its own click.
                if (press.AcceptsClick) clicked = press;
                Send(press, w => w.OnPointerClick(e));
            }
        }
        if (drag != null && Live(drag)) Send(drag, w => w.OnEndDrag(e));
        // Touches and scripted clicks leave nothing hovered; the mouse stays where it is.
        if (id != 0) UpdateHover(p, null, at, id);
        else UpdateHover(p, canvas.Raycast(at), at, id);
        return clicked;
    }

    /// <summary>Ends a press where it is without a click (the pointer left the interface, e.g. the cursor was captured).</summary>
    internal void Cancel(int id)
    {
        var p = Get(id);
        if (!p.down) return;
        p.clickable = false;
        Up(p.last, id);
    }

    internal bool Scroll(Vector2 at, float delta)
    {
        var target = Bubble(canvas.Raycast(at), w => w.ReceivesScroll);
        if (target == null) return false;
        Send(target, w => w.OnScroll(new PointerEvent(0, at) { scrollDelta = delta }));
        return true;
    }

    internal void Focus(InputField? field)
    {
        if (focused == field) return;
        var old = focused;
        focused = field;
        if (old != null) Send(old, w => ((InputField)w).EndEdit());
        if (field != null && focused == field) Send(field, w => ((InputField)w).BeginEdit());
    }

    InputField? Typing()
    {
        if (focused != null && (!Live(focused) || !focused.interactable)) Focus(null);
        return focused;
    }

    internal bool Type(string text)
    {
        var f = Typing();
        if (f == null || string.IsNullOrEmpty(text)) return f != null;
        // A line break in typed text is the end of the line.
        var cut = text.IndexOfAny(['\r', '\n']);
        Send(f, w => ((InputField)w).Type(cut < 0 ? text : text[..cut]));
        if (cut >= 0) Send(f, w => ((InputField)w).Press(UIKey.Enter));
        return true;
    }

    internal bool Key(UIKey key)
    {
        var f = Typing();
        if (f == null) return false;
        Send(f, w => ((InputField)w).Press(key));
        return true;
    }

    /// <summary>Once a frame: a field that was taken out of the tree loses the keyboard.</summary>
    internal void DropStale() => Typing();

    void UpdateHover(Pointer p, Widget? hit, Vector2 at, int id)
    {
        var now = new List<Widget>();
        for (var w = hit; w != null; w = w.Parent) now.Add(w);
        foreach (var old in p.hovered.ToArray())
            if (!now.Contains(old) && Live(old)) Send(old, w => w.OnPointerExit(new PointerEvent(id, at)));
        foreach (var w0 in now)
            if (!p.hovered.Contains(w0)) Send(w0, w => w.OnPointerEnter(new PointerEvent(id, at)));
        p.hovered.Clear();
        p.hovered.AddRange(now);
    }

    static PointerEvent Event(Pointer p, int id, Vector2 at, Vector2 delta) =>
        new(id, at) { delta = delta, pressPosition = p.pressPosition };

    /// <summary>A widget's handler that fails is logged; the interface and the frame go on.</summary>
    static void Send(Widget w, Action<Widget> call)
    {
        try
        {
            call(w);
        }
        catch (Exception e)
        {
            Runtime.Current?.Log.Error($"The widget '{w.name}' failed on input: {e.GetType().Name}: {e.Message}");
        }
    }
}
