using System.Numerics;

namespace Engine.Navigation;

/// <summary>
/// String pulling through a chain of portals (the funnel algorithm): the shortest line from start to
/// goal that stays inside the corridor, turning only at portal ends. Works in the XZ plane; heights
/// ride along with the points.
/// </summary>
internal static class Funnel
{
    /// <summary>Positive when <paramref name="c"/> lies to the left of the line from a to b (seen from above).</summary>
    static float Cross(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Z - a.Z) - (b.Z - a.Z) * (c.X - a.X);

    static bool Same(Vector3 a, Vector3 b) => MathF.Abs(a.X - b.X) < 1e-5f && MathF.Abs(a.Z - b.Z) < 1e-5f;

    /// <summary>
    /// <paramref name="lefts"/>/<paramref name="rights"/> hold the portals' ends as seen walking through
    /// them; the first entry is the start and the last the goal (both ends equal).
    /// </summary>
    public static void Pull(List<Vector3> lefts, List<Vector3> rights, List<Vector3> corners)
    {
        corners.Clear();
        var n = lefts.Count;
        var apex = lefts[0];
        var left = lefts[0];
        var right = rights[0];
        int apexIndex = 0, leftIndex = 0, rightIndex = 0;
        corners.Add(apex);
        for (var i = 1; i < n; i++)
        {
            var l = lefts[i];
            var r = rights[i];
            // The right edge may only swing inwards (to the left).
            if (Cross(apex, right, r) >= 0)
            {
                if (Same(apex, right) || Cross(apex, left, r) < 0)
                {
                    right = r;
                    rightIndex = i;
                }
                else
                {
                    // The right edge crossed the left one: the left end is a corner.
                    apex = left;
                    apexIndex = leftIndex;
                    AddCorner(corners, apex);
                    left = right = apex;
                    leftIndex = rightIndex = apexIndex;
                    i = apexIndex;
                    continue;
                }
            }
            if (Cross(apex, left, l) <= 0)
            {
                if (Same(apex, left) || Cross(apex, right, l) > 0)
                {
                    left = l;
                    leftIndex = i;
                }
                else
                {
                    apex = right;
                    apexIndex = rightIndex;
                    AddCorner(corners, apex);
                    left = right = apex;
                    leftIndex = rightIndex = apexIndex;
                    i = apexIndex;
                    continue;
                }
            }
        }
        AddCorner(corners, lefts[n - 1]);
    }

    static void AddCorner(List<Vector3> corners, Vector3 p)
    {
        if (corners.Count > 0 && Same(corners[^1], p) && MathF.Abs(corners[^1].Y - p.Y) < 0.01f) return;
        corners.Add(p);
    }
}
