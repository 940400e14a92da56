/*
 * Measures how far points, segments and spheres lie from a sphere, capsule or box. Spheres and
 * capsules are treated as a core point or segment with a radius, while boxes are solved in their
 * own axes through ToLocal. Signed is the centre of it: ClosestPoint, the penetration tests and
 * the capsule raycast build on its sign, which is negative inside. For a capsule query the caller
 * first reduces the segment to one point with SegmentPointNearest, then passes that point to
 * Signed. No state is kept between calls.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>Closest points and signed distances between points, segments and shapes.</summary>
internal static class ShapeDistance
{
    /// <summary>
    /// Projects p onto the line and clamps the fraction t to 0..1, so points past an end give that
    /// end. With a = (0,0,0), b = (4,0,0) and p = (5,1,0), 20 / 16 = 1.25 clamps to 1 and the
    /// result is b. A segment of almost no length gives t = 0 and a, which avoids dividing by zero.
    /// </summary>
    public static Vector3 ClosestOnSegment(Vector3 p, Vector3 a, Vector3 b, out float t)
    {
        var ab = b - a;
        var len2 = ab.LengthSquared();
        t = len2 < 1e-12f ? 0 : Math.Clamp(Vector3.Dot(p - a, ab) / len2, 0f, 1f);
        return a + ab * t;
    }

    /// <summary>The closest points of segments p1–q1 and p2–q2 (the classic clamped solution).</summary>
    public static void SegmentSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = d1.LengthSquared();
        var e = d2.LengthSquared();
        var f = Vector3.Dot(d2, r);
        float s, t;
        const float eps = 1e-12f;
        // Segments shorter than a millionth count as points; sorting them out first keeps the
        // divisions by a and e below away from zero.
        if (a <= eps && e <= eps)
        {
            c1 = p1;
            c2 = p2;
            return;
        }
        if (a <= eps)
        {
            s = 0;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e <= eps)
            {
                t = 0;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denom = a * e - b * b;
                // A denom near zero means parallel segments, where many pairs are equally close; s
                // = 0 picks one and t follows from it.
                s = denom > eps ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0f;
                // The best t for the chosen s. If it falls outside 0..1 it is pinned to that end
                // and s must be solved again for the pinned point, or the pair would not be the
                // closest.
                t = (b * s + f) / e;
                if (t < 0)
                {
                    t = 0;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1)
                {
                    t = 1;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    /// <summary>Signed distance from a point to a box (negative inside).</summary>
    public static float BoxDistance(in WorldShape box, Vector3 p)
    {
        var l = box.ToLocal(p);
        // For half extents of 1, a local point (3,0,0) gives q = (2,-1,-1) and distance 2;
        // (0.5,0,0) gives (-0.5,-1,-1) and -0.5, the way to the nearest face.
        var q = Vector3.Abs(l) - box.Half;
        var outside = Vector3.Max(q, Vector3.Zero).Length();
        var inside = MathF.Min(MathF.Max(q.X, MathF.Max(q.Y, q.Z)), 0f);
        return outside + inside;
    }

    /// <summary>
    /// Signed distance from a point to a shape's surface (negative inside), with the outward
    /// normal there and the nearest surface point.
    /// </summary>
    public static float Signed(in WorldShape s, Vector3 p, out Vector3 normal, out Vector3 surface)
    {
        switch (s.Type)
        {
            case ShapeType.Sphere:
                return RoundSigned(s.Center, s.Radius, p, out normal, out surface);
            case ShapeType.Capsule:
                return RoundSigned(ClosestOnSegment(p, s.P0, s.P1, out _), s.Radius, p, out normal, out surface);
            default:
                return BoxSigned(s, p, out normal, out surface);
        }
    }

    /// <summary>
    /// Shared by spheres and capsules, whose core is the centre or the nearest axis point. A point
    /// on the core has no direction of its own, so the normal falls back to world up and the
    /// distance is -radius.
    /// </summary>
    static float RoundSigned(Vector3 core, float radius, Vector3 p, out Vector3 normal, out Vector3 surface)
    {
        var d = p - core;
        var len = d.Length();
        normal = len > 1e-7f ? d / len : Vector3.UnitY;
        surface = core + normal * radius;
        return len - radius;
    }

    static float BoxSigned(in WorldShape b, Vector3 p, out Vector3 normal, out Vector3 surface)
    {
        var l = b.ToLocal(p);
        var h = b.Half;
        // Clamping gives the nearest point of the solid box. It equals l when the point is inside
        // or on a face, so a zero difference selects the branch for inside points.
        var c = Vector3.Clamp(l, -h, h);
        var diff = l - c;
        var len = diff.Length();
        if (len > 1e-7f)
        {
            normal = b.DirToWorld(diff / len);
            surface = b.ToWorld(c);
            return len;
        }
        // Inside: leave through the nearest face.
        var dx = h.X - MathF.Abs(l.X);
        var dy = h.Y - MathF.Abs(l.Y);
        var dz = h.Z - MathF.Abs(l.Z);
        Vector3 n;
        float depth;
        // Ties go to Y, then X, so the centre of a cube leaves through its +Y face. The same input
        // therefore gives the same normal each time.
        if (dy <= dx && dy <= dz)
        {
            n = new Vector3(0, l.Y >= 0 ? 1 : -1, 0);
            depth = dy;
        }
        else if (dx <= dz)
        {
            n = new Vector3(l.X >= 0 ? 1 : -1, 0, 0);
            depth = dx;
        }
        else
        {
            n = new Vector3(0, 0, l.Z >= 0 ? 1 : -1);
            depth = dz;
        }
        normal = b.DirToWorld(n);
        surface = p + normal * depth;
        return -depth;
    }

    /// <summary>The point of segment a–b nearest to (or deepest inside) a shape.</summary>
    public static Vector3 SegmentPointNearest(in WorldShape s, Vector3 a, Vector3 b)
    {
        switch (s.Type)
        {
            case ShapeType.Sphere:
                return ClosestOnSegment(s.Center, a, b, out _);
            case ShapeType.Capsule:
                // Only the two axes matter here: the radius is the same all along the capsule, so
                // it does not change which point is nearest.
                SegmentSegment(a, b, s.P0, s.P1, out var onQuery, out _);
                return onQuery;
            default:
                return SegmentNearestBox(s, a, b);
        }
    }

    // The distance to a box along a segment is convex, so a golden-section search finds its least.
    static Vector3 SegmentNearestBox(in WorldShape box, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        if (ab.LengthSquared() < 1e-10f) return a;
        const float g = 0.618034f;
        float lo = 0, hi = 1;
        // Two inner probes at 0.382 and 0.618 of the range. Because g * g = 1 - g, the probe that
        // is kept lands where the next round needs one, so each round costs a single new distance.
        var x1 = hi - g * (hi - lo);
        var x2 = lo + g * (hi - lo);
        var f1 = BoxDistance(box, a + ab * x1);
        var f2 = BoxDistance(box, a + ab * x2);
        // Each round keeps 0.618 of the range, so 26 rounds narrow it to about 4 millionths of the
        // segment.
        for (var i = 0; i < 26; i++)
        {
            // The least lies left of x2, so the right part is dropped and x1 becomes the new x2;
            // the other branch mirrors this. The probe values must shift together with their
            // positions.
            if (f1 <= f2)
            {
                hi = x2;
                x2 = x1;
                f2 = f1;
                x1 = hi - g * (hi - lo);
                f1 = BoxDistance(box, a + ab * x1);
            }
            else
            {
                lo = x1;
                x1 = x2;
                f1 = f2;
                x2 = lo + g * (hi - lo);
                f2 = BoxDistance(box, a + ab * x2);
            }
        }
        var t = (lo + hi) * 0.5f;
        var best = BoxDistance(box, a + ab * t);
        // The least may sit on an end, where the search only comes close.
        var f0 = BoxDistance(box, a);
        if (f0 < best)
        {
            best = f0;
            t = 0;
        }
        if (BoxDistance(box, b) < best) t = 1;
        return a + ab * t;
    }

    /// <summary>Whether a sphere touches a shape; no roots or normals, for the many-candidate searches.</summary>
    public static bool SphereTouches(in WorldShape s, Vector3 c, float r)
    {
        switch (s.Type)
        {
            case ShapeType.Sphere:
            {
                // Compares squares to avoid a root. Exact touching counts as a hit.
                var rr = r + s.Radius;
                return (c - s.Center).LengthSquared() <= rr * rr;
            }
            case ShapeType.Capsule:
            {
                var rr = r + s.Radius;
                return (c - ClosestOnSegment(c, s.P0, s.P1, out _)).LengthSquared() <= rr * rr;
            }
            default:
            {
                // Axes on which the centre lies within the box add nothing, so a centre inside
                // gives zero and touches at any radius.
                var q = Vector3.Max(Vector3.Abs(s.ToLocal(c)) - s.Half, Vector3.Zero);
                return q.LengthSquared() <= r * r;
            }
        }
    }

    /// <summary>The point of a shape nearest to p (p itself when inside).</summary>
    public static Vector3 ClosestPoint(in WorldShape s, Vector3 p)
    {
        var d = Signed(s, p, out _, out var surface);
        return d <= 0 ? p : surface;
    }
}
