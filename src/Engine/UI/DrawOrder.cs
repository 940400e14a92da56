namespace Engine.UI;

/// <summary>One primitive to draw: a panel, text or image, its canvas rectangle and the clip it lies in.</summary>
public readonly record struct DrawItem(Widget widget, Rect rect, Rect? clip);

/// <summary>
/// The visible primitives of a tree in drawing order (parents before children, siblings in order),
/// with the clip of every <see cref="Widget.clipChildren"/> ancestor already intersected. The same
/// walk as hit testing, so the renderer and the pointer agree.
/// </summary>
public static class DrawOrder
{
    public static List<DrawItem> Collect(Widget root)
    {
        var items = new List<DrawItem>();
        Walk(root, root.CanvasRect, null, items);
        return items;
    }

    static void Walk(Widget w, Rect rect, Rect? clip, List<DrawItem> items)
    {
        if (!w.activeSelf) return;
        if (w is Panel or Text || w is Image { enabled: true })
            items.Add(new DrawItem(w, rect, clip));
        var inner = w.clipChildren ? Intersect(rect, clip) : clip;
        if (inner is { width: <= 0 } or { height: <= 0 }) return;
        foreach (var c in w.Children) Walk(c, c.RectIn(rect), inner, items);
    }

    static Rect Intersect(Rect a, Rect? b)
    {
        if (b is not { } o) return a;
        var x0 = MathF.Max(a.x, o.x);
        var y0 = MathF.Max(a.y, o.y);
        var x1 = MathF.Min(a.x + a.width, o.x + o.width);
        var y1 = MathF.Min(a.y + a.height, o.y + o.height);
        return new Rect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }
}
