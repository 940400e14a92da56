using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Finds the widgets under a point in reverse drawing order: later siblings before earlier ones,
/// a widget's descendants before the widget. Hidden subtrees are skipped, and a clipping widget
/// hides the parts of its subtree outside its rectangle.
/// </summary>
static class HitTest
{
    internal static void Collect(Widget root, Vector2 p, List<Widget> hits, bool firstOnly) =>
        Collect(root, root.CanvasRect, p, hits, firstOnly);

    static bool Collect(Widget w, Rect rect, Vector2 p, List<Widget> hits, bool firstOnly)
    {
        if (!w.activeSelf) return false;
        var inside = rect.Contains(p);
        if (!w.clipChildren || inside)
        {
            var children = w.Children;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                var c = children[i];
                if (Collect(c, c.RectIn(rect), p, hits, firstOnly) && firstOnly) return true;
            }
        }
        if (inside && w.IsRaycastable)
        {
            hits.Add(w);
            return true;
        }
        return false;
    }
}
