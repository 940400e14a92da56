using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A vertical list of rows built from a row template, inside a clipped viewport and scrolled by
/// dragging or the wheel. Rows are laid out top-down in child order, stretched to the list's width;
/// hidden rows take no room.
/// </summary>
public class ScrollList : Widget
{
    float offset;

    public readonly Widget viewport;
    public readonly Widget content;

    /// <summary>Builds one row (its height is its size delta's y unless <see cref="rowHeight"/> is set).</summary>
    public Func<Widget>? rowTemplate;

    /// <summary>A fixed height for every row; 0 keeps each row's own height.</summary>
    public float rowHeight;

    public float spacing = 8;

    /// <summary>Canvas units scrolled per wheel step.</summary>
    public float wheelStep = 80;

    public ScrollList(string name, Func<Widget>? rowTemplate = null) : base(name)
    {
        this.rowTemplate = rowTemplate;
        raycastTarget = true;
        viewport = Add(new Widget("Viewport") { clipChildren = true });
        viewport.Stretch();
        content = viewport.Add(new Content("Content", this));
        content.anchorMin = Vector2.Zero;
        content.anchorMax = new Vector2(1, 0);
        content.pivot = Vector2.Zero;
        content.sizeDelta = Vector2.Zero;
    }

    public IReadOnlyList<Widget> Rows => content.Children;

    /// <summary>A new row from the row template, added at the end.</summary>
    public Widget Instantiate() =>
        Instantiate(rowTemplate ?? throw new InvalidOperationException($"The list '{name}' has no row template."));

    public T Instantiate<T>() where T : Widget
    {
        var row = Instantiate();
        return row as T ?? throw new InvalidOperationException($"The row template of '{name}' builds {row.GetType().Name}, not {typeof(T).Name}.");
    }

    public Widget Instantiate(Func<Widget> template)
    {
        var row = template() ?? throw new InvalidOperationException($"The row template of '{name}' built nothing.");
        return content.Add(row);
    }

    /// <summary>Removes every row.</summary>
    public void Clear() => content.ClearChildren();

    public float contentHeight => content.sizeDelta.Y;

    public float maxScroll => MathF.Max(0, contentHeight - viewport.CanvasRect.height);

    /// <summary>How far the rows are scrolled up, 0 at the top to <see cref="maxScroll"/>.</summary>
    public float scrollOffset
    {
        get => Math.Clamp(offset, 0, maxScroll);
        set
        {
            offset = Math.Clamp(float.IsFinite(value) ? value : 0, 0, maxScroll);
            content.anchoredPosition = new Vector2(0, -offset);
        }
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float verticalNormalizedPosition
    {
        get => maxScroll <= 0 ? 1 : 1 - scrollOffset / maxScroll;
        set => scrollOffset = (1 - Math.Clamp(value, 0, 1)) * maxScroll;
    }

    /// <summary>Scrolls the least needed to show the row whole.</summary>
    public void ScrollTo(Widget row)
    {
        if (row.Parent != content) return;
        var top = row.anchoredPosition.Y;
        var bottom = top + row.sizeDelta.Y;
        var view = viewport.CanvasRect.height;
        if (top < scrollOffset) scrollOffset = top;
        else if (bottom > scrollOffset + view) scrollOffset = bottom - view;
    }

    /// <summary>Places the rows; runs by itself when rows come, go, show or hide.</summary>
    public void Layout()
    {
        var y = 0f;
        var first = true;
        foreach (var row in content.Children)
        {
            if (!row.activeSelf) continue;
            if (!first) y += spacing;
            first = false;
            var h = rowHeight > 0 ? rowHeight : row.sizeDelta.Y;
            row.anchorMin = Vector2.Zero;
            row.anchorMax = new Vector2(1, 0);
            row.pivot = Vector2.Zero;
            row.anchoredPosition = new Vector2(0, y);
            row.sizeDelta = new Vector2(0, h);
            y += h;
        }
        content.sizeDelta = new Vector2(0, y);
        scrollOffset = offset;
    }

    protected internal override bool ReceivesDrag => true;

    protected internal override bool ReceivesScroll => true;

    protected internal override void OnDrag(PointerEvent e)
    {
        scrollOffset -= e.delta.Y;
        base.OnDrag(e);
    }

    protected internal override void OnScroll(PointerEvent e)
    {
        scrollOffset -= e.scrollDelta * wheelStep;
        base.OnScroll(e);
    }

    sealed class Content : Widget
    {
        readonly ScrollList owner;

        public Content(string name, ScrollList owner) : base(name) => this.owner = owner;

        protected override void OnChildrenChanged() => owner.Layout();
    }
}
