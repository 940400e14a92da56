using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A node of the interface tree. Its rectangle is placed in its parent's by anchors (0..1 of the
/// parent), a pivot, an anchored position and a size delta, on the 1920×1080 reference canvas.
/// Pointer input reaches it through its canvas: the virtual <c>OnPointer...</c> hooks for derived
/// widgets, the events of the same names for everyone else.
/// </summary>
public class Widget
{
    readonly List<Widget> children = new();
    bool self = true;

    /// <summary>Set on a canvas's root only, so any widget can reach the canvas it lives on.</summary>
    internal Canvas? ownerCanvas;

    /// <summary>Counts the times the widget was hidden, so a press it held across a hide is dropped.</summary>
    internal int hiddenCount;

    public string name;
    public Widget? Parent { get; private set; }
    public IReadOnlyList<Widget> Children => children;

    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);

    /// <summary>Offset of the pivot from the anchors' reference point, in canvas units (y down).</summary>
    public Vector2 anchoredPosition;

    /// <summary>Size beyond the anchors' span, in canvas units.</summary>
    public Vector2 sizeDelta = new(100, 100);

    public Vector2 localScale = Vector2.One;

    /// <summary>Whether hit testing can stop at this widget. Containers are see-through by default.</summary>
    public bool raycastTarget;

    /// <summary>Children are drawn and hit only inside this widget's rectangle (scroll views).</summary>
    public bool clipChildren;

    public Widget(string name) => this.name = name;

    public bool activeSelf => self;

    public bool activeInHierarchy => self && (Parent == null || Parent.activeInHierarchy);

    /// <summary>The topmost ancestor (the canvas root when the widget is in a canvas).</summary>
    public Widget root
    {
        get
        {
            var w = this;
            while (w.Parent != null) w = w.Parent;
            return w;
        }
    }

    /// <summary>The canvas this widget is attached to, or null while it is not in one.</summary>
    public Canvas? canvas => root.ownerCanvas;

    /// <summary>Raised when the widget becomes visible in the tree (after being hidden).</summary>
    public event Action? Enabled;

    public event Action? Disabled;

    public void SetActive(bool value)
    {
        if (self == value) return;
        var was = activeInHierarchy;
        self = value;
        NotifyVisibility(was);
        Parent?.OnChildrenChanged();
    }

    void NotifyVisibility(bool was)
    {
        var now = activeInHierarchy;
        if (was == now) return;
        if (now) OnEnable();
        else
        {
            hiddenCount++;
            OnDisable();
        }
        foreach (var c in children.ToArray())
            if (c.self) c.NotifyVisibility(was);
    }

    protected virtual void OnEnable() => Enabled?.Invoke();

    protected virtual void OnDisable() => Disabled?.Invoke();

    /// <summary>Called after a child was added, removed, shown or hidden (layouts rearrange here).</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    public T Add<T>(T child) where T : Widget
    {
        ArgumentNullException.ThrowIfNull(child);
        for (var w = (Widget?)this; w != null; w = w.Parent)
            if (w == child) throw new ArgumentException($"'{child.name}' cannot be put under itself or its own descendant '{name}'.");
        var oldParent = child.Parent;
        var was = child.activeInHierarchy;
        if (oldParent != null)
        {
            oldParent.children.Remove(child);
            oldParent.OnChildrenChanged();
        }
        child.Parent = this;
        children.Add(child);
        // A widget moved between parents shows or hides with its new place; a new one just joins.
        if (oldParent != null && child.self) child.NotifyVisibility(was);
        OnChildrenChanged();
        return child;
    }

    public void Remove(Widget child)
    {
        if (!children.Remove(child)) return;
        child.Parent = null;
        OnChildrenChanged();
    }

    public void ClearChildren()
    {
        if (children.Count == 0) return;
        foreach (var c in children) c.Parent = null;
        children.Clear();
        OnChildrenChanged();
    }

    /// <summary>The first descendant with this name (depth first).</summary>
    public Widget? Find(string childName)
    {
        foreach (var c in children)
        {
            if (c.name == childName) return c;
            var deeper = c.Find(childName);
            if (deeper != null) return deeper;
        }
        return null;
    }

    public T? Find<T>(string childName) where T : Widget => Find(childName) as T;

    /// <summary>True when this widget is <paramref name="other"/> or lies under it.</summary>
    public bool IsSelfOrDescendantOf(Widget other)
    {
        for (var w = (Widget?)this; w != null; w = w.Parent)
            if (w == other) return true;
        return false;
    }

    // ---- layout ----

    /// <summary>Places the widget at a fixed rectangle relative to the parent's top-left corner.</summary>
    public Widget At(float x, float y, float width, float height)
    {
        anchorMin = anchorMax = Vector2.Zero;
        pivot = Vector2.Zero;
        anchoredPosition = new Vector2(x, y);
        sizeDelta = new Vector2(width, height);
        return this;
    }

    /// <summary>Stretches the widget over the whole parent.</summary>
    public Widget Stretch()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f, 0.5f);
        anchoredPosition = Vector2.Zero;
        sizeDelta = Vector2.Zero;
        return this;
    }

    /// <summary>Anchors the widget to a point of the parent (0..1 each way, y down), with a pivot and size.</summary>
    public Widget Anchor(Vector2 anchor, Vector2 pivotPoint, Vector2 offset, Vector2 size)
    {
        anchorMin = anchorMax = anchor;
        pivot = pivotPoint;
        anchoredPosition = offset;
        sizeDelta = size;
        return this;
    }

    /// <summary>Spans the parent between two anchor points, inset by edges (left, top, right, bottom).</summary>
    public Widget Span(Vector2 min, Vector2 max, float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        anchorMin = min;
        anchorMax = max;
        pivot = Vector2.Zero;
        anchoredPosition = new Vector2(left, top);
        sizeDelta = new Vector2(-left - right, -top - bottom);
        return this;
    }

    /// <summary>The widget's rectangle in canvas units (x, y of the top-left corner, y down).</summary>
    public Rect CanvasRect => RectIn(Parent?.CanvasRect ?? new Rect(0, 0, Canvas.ReferenceWidth, Canvas.ReferenceHeight));

    /// <summary>The widget's rectangle given its parent's (tree walks pass it down instead of recomputing).</summary>
    internal Rect RectIn(Rect parentRect)
    {
        var min = new Vector2(parentRect.x + parentRect.width * anchorMin.X, parentRect.y + parentRect.height * anchorMin.Y);
        var max = new Vector2(parentRect.x + parentRect.width * anchorMax.X, parentRect.y + parentRect.height * anchorMax.Y);
        var size = (max - min) + sizeDelta;
        size *= localScale;
        var reference = min + (max - min) * pivot;
        var topLeft = reference + anchoredPosition - size * pivot;
        return new Rect(topLeft.X, topLeft.Y, size.X, size.Y);
    }

    // ---- pointer ----

    /// <summary>Whether hit testing may stop here right now (an image that is switched off is not hit).</summary>
    protected internal virtual bool IsRaycastable => raycastTarget;

    /// <summary>Whether this widget takes presses, releases and clicks (else they go to the nearest ancestor that does).</summary>
    protected internal virtual bool ReceivesPointer => PointerDown != null || PointerUp != null || Clicked != null;

    /// <summary>Whether this widget takes the drags of presses that start on it or on its descendants.</summary>
    protected internal virtual bool ReceivesDrag => Dragged != null || DragEnded != null;

    /// <summary>Whether this widget takes the mouse wheel.</summary>
    protected internal virtual bool ReceivesScroll => Scrolled != null;

    /// <summary>Whether a click delivered here counts as landed (a disabled button takes the press but not the click).</summary>
    protected internal virtual bool AcceptsClick => true;

    public event Action<PointerEvent>? PointerDown;
    public event Action<PointerEvent>? PointerUp;
    public event Action<PointerEvent>? Clicked;
    public event Action<PointerEvent>? Dragged;
    public event Action<PointerEvent>? DragEnded;
    public event Action<PointerEvent>? PointerEntered;
    public event Action<PointerEvent>? PointerExited;
    public event Action<PointerEvent>? Scrolled;

    protected internal virtual void OnPointerDown(PointerEvent e) => PointerDown?.Invoke(e);

    protected internal virtual void OnPointerUp(PointerEvent e) => PointerUp?.Invoke(e);

    protected internal virtual void OnPointerClick(PointerEvent e) => Clicked?.Invoke(e);

    protected internal virtual void OnDrag(PointerEvent e) => Dragged?.Invoke(e);

    protected internal virtual void OnEndDrag(PointerEvent e) => DragEnded?.Invoke(e);

    protected internal virtual void OnPointerEnter(PointerEvent e) => PointerEntered?.Invoke(e);

    protected internal virtual void OnPointerExit(PointerEvent e) => PointerExited?.Invoke(e);

    protected internal virtual void OnScroll(PointerEvent e) => Scrolled?.Invoke(e);

    /// <summary>A point of the canvas in this widget's rectangle as 0..1 each way (y down), clamped.</summary>
    public Vector2 NormalizedPoint(Vector2 canvasPoint)
    {
        var r = CanvasRect;
        var x = r.width > 0 ? (canvasPoint.X - r.x) / r.width : 0;
        var y = r.height > 0 ? (canvasPoint.Y - r.y) / r.height : 0;
        return new Vector2(Math.Clamp(x, 0, 1), Math.Clamp(y, 0, 1));
    }

    public override string ToString() => name;
}
