using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A node of the interface tree. Its rectangle is placed in its parent's by anchors (0..1 of the
/// parent), a pivot, an anchored position and a size delta, on the 1920×1080 reference canvas.
/// </summary>
public class Widget
{
    readonly List<Widget> children = new();
    bool self = true;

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

    public Widget(string name) => this.name = name;

    public bool activeSelf => self;

    public bool activeInHierarchy => self && (Parent == null || Parent.activeInHierarchy);

    /// <summary>Raised when the widget becomes visible in the tree (after being hidden).</summary>
    public event Action? Enabled;

    public event Action? Disabled;

    public void SetActive(bool value)
    {
        if (self == value) return;
        var was = activeInHierarchy;
        self = value;
        NotifyVisibility(was);
    }

    void NotifyVisibility(bool was)
    {
        var now = activeInHierarchy;
        if (was == now) return;
        if (now) OnEnable();
        else OnDisable();
        foreach (var c in children.ToArray())
            if (c.self) c.NotifyVisibility(was);
    }

    protected virtual void OnEnable() => Enabled?.Invoke();

    protected virtual void OnDisable() => Disabled?.Invoke();

    public T Add<T>(T child) where T : Widget
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        return child;
    }

    public void Remove(Widget child)
    {
        if (children.Remove(child)) child.Parent = null;
    }

    public void ClearChildren()
    {
        foreach (var c in children) c.Parent = null;
        children.Clear();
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

    /// <summary>The widget's rectangle in canvas units (x, y of the top-left corner, y down).</summary>
    public Rect CanvasRect
    {
        get
        {
            var parentRect = Parent?.CanvasRect ?? new Rect(0, 0, Canvas.ReferenceWidth, Canvas.ReferenceHeight);
            var min = new Vector2(parentRect.x + parentRect.width * anchorMin.X, parentRect.y + parentRect.height * anchorMin.Y);
            var max = new Vector2(parentRect.x + parentRect.width * anchorMax.X, parentRect.y + parentRect.height * anchorMax.Y);
            var size = (max - min) + sizeDelta;
            size *= localScale;
            var reference = min + (max - min) * pivot;
            var topLeft = reference + anchoredPosition - size * pivot;
            return new Rect(topLeft.X, topLeft.Y, size.X, size.Y);
        }
    }

    public override string ToString() => name;
}

/// <summary>A rectangle in canvas units, y down.</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    public bool Contains(Vector2 p) => p.X >= x && p.X <= x + width && p.Y >= y && p.Y <= y + height;

    public bool Overlaps(Rect o) => x < o.x + o.width && o.x < x + width && y < o.y + o.height && o.y < y + height;

    public Vector2 center => new(x + width / 2, y + height / 2);
}

/// <summary>A plain coloured panel.</summary>
public class Panel : Widget
{
    public Color color = new(0, 0, 0, 0.6f);

    public Panel(string name) : base(name)
    {
    }
}

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>A line or block of text.</summary>
public class Text : Widget
{
    public string text = "";
    public float fontSize = 32;
    public Color color = Color.White;
    public TextAlign alignment = TextAlign.Left;

    public Text(string name, string text = "") : base(name) => this.text = text;
}

/// <summary>A picture by sprite name (drawn as a generated icon), tinted, optionally filled partway.</summary>
public class Image : Widget
{
    public string sprite = "";
    public Color color = Color.White;

    /// <summary>How much of the image is drawn (0..1), for bars and progress rings.</summary>
    public float fillAmount = 1f;

    public bool enabled = true;

    public Image(string name, string sprite = "") : base(name) => this.sprite = sprite;
}
