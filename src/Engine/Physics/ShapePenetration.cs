using System.Numerics;

namespace Engine.Physics;

/// <summary>How deep one shape reaches into another, and which way pushes it out.</summary>
internal static class ShapePenetration
{
    /// <summary>
    /// The depth of <paramref name="q"/> in <paramref name="t"/> (positive while they overlap,
    /// negative when apart), the unit normal that pushes q out of t, and a contact point.
    /// </summary>
    public static float Depth(in WorldShape q, in WorldShape t, out Vector3 normal, out Vector3 point)
    {
        switch (q.Type)
        {
            case ShapeType.Sphere:
                return q.Radius - ShapeDistance.Signed(t, q.Center, out normal, out point);
            case ShapeType.Capsule:
            {
                var p = ShapeDistance.SegmentPointNearest(t, q.P0, q.P1);
                return q.Radius - ShapeDistance.Signed(t, p, out normal, out point);
            }
        }
        switch (t.Type)
        {
            case ShapeType.Sphere:
            {
                var depth = t.Radius - ShapeDistance.Signed(q, t.Center, out var n, out point);
                normal = -n;
                return depth;
            }
            case ShapeType.Capsule:
            {
                var p = ShapeDistance.SegmentPointNearest(q, t.P0, t.P1);
                var depth = t.Radius - ShapeDistance.Signed(q, p, out var n, out point);
                normal = -n;
                return depth;
            }
            default:
                return BoxBox(q, t, out normal, out point);
        }
    }

    public static bool Overlaps(in WorldShape a, in WorldShape b) => Depth(a, b, out _, out _) > 0;

    // Separating axes: three face normals of each box and the nine edge crosses.
    static float BoxBox(in WorldShape a, in WorldShape b, out Vector3 normal, out Vector3 point)
    {
        var d = a.Center - b.Center;
        var best = float.MaxValue;
        var bestDepth = 0f;
        normal = Vector3.UnitY;
        for (var i = 0; i < 15; i++)
        {
            Vector3 axis;
            var cross = i >= 6;
            if (i < 3) axis = AxisOf(a, i);
            else if (i < 6) axis = AxisOf(b, i - 3);
            else axis = Vector3.Cross(AxisOf(a, (i - 6) / 3), AxisOf(b, (i - 6) % 3));
            var len2 = axis.LengthSquared();
            if (len2 < 1e-8f) continue;
            if (cross) axis /= MathF.Sqrt(len2);
            var ra = Radius(a, axis);
            var rb = Radius(b, axis);
            var dist = Vector3.Dot(axis, d);
            var overlap = ra + rb - MathF.Abs(dist);
            var dir = dist >= 0 ? axis : -axis;
            if (overlap < 0)
            {
                normal = dir;
                point = b.Center;
                return overlap;
            }
            // Prefer face axes a little, so resting boxes do not flicker onto an edge axis.
            var score = cross ? overlap * 1.05f + 1e-4f : overlap;
            if (score < best)
            {
                best = score;
                bestDepth = overlap;
                normal = dir;
            }
        }
        // The corner of a that reaches deepest into b, brought onto b's surface.
        point = normal * bestDepth + a.Center
            - a.AxisX * (MathF.Sign(Vector3.Dot(a.AxisX, normal)) * a.Half.X)
            - a.AxisY * (MathF.Sign(Vector3.Dot(a.AxisY, normal)) * a.Half.Y)
            - a.AxisZ * (MathF.Sign(Vector3.Dot(a.AxisZ, normal)) * a.Half.Z);
        return bestDepth;
    }

    static Vector3 AxisOf(in WorldShape b, int i) => i == 0 ? b.AxisX : i == 1 ? b.AxisY : b.AxisZ;

    static float Radius(in WorldShape b, Vector3 axis) =>
        MathF.Abs(Vector3.Dot(axis, b.AxisX)) * b.Half.X +
        MathF.Abs(Vector3.Dot(axis, b.AxisY)) * b.Half.Y +
        MathF.Abs(Vector3.Dot(axis, b.AxisZ)) * b.Half.Z;
}
