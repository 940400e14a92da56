using Engine.UI;

namespace Engine.Physics;

/// <summary>Overlap tests between interface widgets, for the mini-games' sweeping indicators.</summary>
public static class Physics2DUI
{
    /// <summary>Whether two shown widgets' canvas rectangles overlap (touching edges do not).</summary>
    public static bool Overlaps(Widget a, Widget b) =>
        a != null && b != null && a.activeInHierarchy && b.activeInHierarchy && a.CanvasRect.Overlaps(b.CanvasRect);

    /// <summary>The first of <paramref name="candidates"/> that <paramref name="probe"/> overlaps, in list order.</summary>
    public static Widget? FirstOverlapping(Widget probe, IReadOnlyList<Widget> candidates)
    {
        foreach (var c in candidates)
            if (Overlaps(probe, c)) return c;
        return null;
    }
}
