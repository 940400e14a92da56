/*
 * Finds where a ray first enters a sphere, capsule or box, and offers a cheaper test against
 * axis-aligned bounds. Cast picks the solver by shape type; the capsule solver combines its side
 * with two end spheres solved by Sphere. Directions must have unit length, since Sphere leaves out
 * the squared length of d and t is read as a distance. A zero direction hits nothing in Cast. The
 * out values mean something only when the result is true, as a miss may leave partial ones behind.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// Ray against shape. A ray that starts inside a shape does not hit it, so a camera inside the
/// player's own body sees past it.
/// </summary>
internal static class ShapeRaycast
{
    /// <summary>1 / d per axis, with axis-parallel components replaced by a huge finite value so slab tests never see NaN.</summary>
    public static Vector3 SafeInverse(Vector3 d) => new(SafeInv(d.X), SafeInv(d.Y), SafeInv(d.Z));

    /// <summary>
    /// For d = 0 and a slab 0..1, an origin at 0.5 gives -5e29 and 5e29, which limits nothing; an
    /// origin at 2 gives two huge negative values, so exit falls below zero and the ray misses.
    /// </summary>
    static float SafeInv(float v) => MathF.Abs(v) < 1e-20f ? (v < 0 ? -1e30f : 1e30f) : 1f / v;

    /// <summary>Whether a ray enters the bounds within maxT (invD from <see cref="SafeInverse"/>).</summary>
    public static bool HitsAabb(Vector3 o, Vector3 invD, Vector3 min, Vector3 max, float maxT)
    {
        var t1 = (min - o) * invD;
        var t2 = (max - o) * invD;
        var lo = Vector3.Min(t1, t2);
        var hi = Vector3.Max(t1, t2);
        // Starting at 0 makes an origin inside the bounds count as a hit, unlike in Cast; a
        // shape's bounds can hold the origin while the shape itself does not.
        var enter = MathF.Max(MathF.Max(lo.X, lo.Y), MathF.Max(lo.Z, 0f));
        var exit = MathF.Min(MathF.Min(hi.X, hi.Y), MathF.Min(hi.Z, maxT));
        return enter <= exit;
    }

    public static bool Cast(in WorldShape s, Vector3 o, Vector3 d, float maxT, out float t, out Vector3 normal)
    {
        switch (s.Type)
        {
            case ShapeType.Sphere:
                return Sphere(s.Center, s.Radius, o, d, maxT, out t, out normal);
            case ShapeType.Capsule:
                return Capsule(s, o, d, maxT, out t, out normal);
            default:
                return Box(s, o, d, maxT, out t, out normal);
        }
    }

    static bool Sphere(Vector3 c, float r, Vector3 o, Vector3 d, float maxT, out float t, out Vector3 normal)
    {
        t = 0;
        normal = default;
        var m = o - c;
        var cc = m.LengthSquared() - r * r;
        // The origin is inside or on the surface. The next check drops rays that move away from
        // the centre.
        if (cc <= 0) return false;
        var b = Vector3.Dot(m, d);
        if (b > 0) return false;
        var disc = b * b - cc;
        if (disc < 0) return false;
        // The nearer root of t² + 2bt + cc = 0. From 5 away, aimed at the centre of a sphere of
        // radius 1: b = -5, cc = 24, disc = 1 and t = 4.
        t = -b - MathF.Sqrt(disc);
        if (t < 0 || t > maxT) return false;
        normal = Vector3.Normalize(o + d * t - c);
        return true;
    }

    static bool Box(in WorldShape s, Vector3 o, Vector3 d, float maxT, out float t, out Vector3 normal)
    {
        t = 0;
        normal = default;
        var lo = s.ToLocal(o);
        // A direction is only turned into the box's axes, not shifted by its centre as ToLocal
        // does for a point.
        var ld = new Vector3(Vector3.Dot(d, s.AxisX), Vector3.Dot(d, s.AxisY), Vector3.Dot(d, s.AxisZ));
        var h = s.Half;
        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        var enterAxis = -1;
        var enterSign = 0f;
        for (var i = 0; i < 3; i++)
        {
            var oi = i == 0 ? lo.X : i == 1 ? lo.Y : lo.Z;
            var di = i == 0 ? ld.X : i == 1 ? ld.Y : ld.Z;
            var hi = i == 0 ? h.X : i == 1 ? h.Y : h.Z;
            if (MathF.Abs(di) < 1e-9f)
            {
                // A ray parallel to this pair of faces never crosses them, so it either misses at
                // once or the pair sets no limit.
                if (oi < -hi || oi > hi) return false;
                continue;
            }
            var inv = 1f / di;
            var t1 = (-hi - oi) * inv;
            var t2 = (hi - oi) * inv;
            // The outward sign of the face entered first: the negative one unless the order is
            // swapped. From x = 5 heading to -x with half extent 1, the times 6 and 4 swap, so the
            // ray enters at 4 through the +x face.
            var sign = -1f;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
                sign = 1f;
            }
            if (t1 > enter)
            {
                enter = t1;
                enterAxis = i;
                enterSign = sign;
            }
            if (t2 < exit) exit = t2;
            if (enter > exit) return false;
        }
        // Origin inside, or the box lies behind or beyond the ray.
        if (enterAxis < 0 || enter < 0 || enter > maxT) return false;
        t = enter;
        var ln = enterAxis == 0 ? new Vector3(enterSign, 0, 0) : enterAxis == 1 ? new Vector3(0, enterSign, 0) : new Vector3(0, 0, enterSign);
        normal = s.DirToWorld(ln);
        return true;
    }

    static bool Capsule(in WorldShape s, Vector3 o, Vector3 d, float maxT, out float t, out Vector3 normal)
    {
        t = 0;
        normal = default;
        var r = s.Radius;
        // Must come before the end spheres are tried: a ray starting midway inside the tube lies
        // outside both of them and would report hitting one from within.
        if (ShapeDistance.Signed(s, o, out _, out _) <= 0) return false;
        var axis = s.P1 - s.P0;
        var len = axis.Length();
        var best = float.MaxValue;
        var found = false;
        if (len > 1e-6f)
        {
            var u = axis / len;
            var w = o - s.P0;
            // Removing the part along the axis leaves a flat ray against circle problem. Here a is
            // not of unit length, so the full quadratic is needed.
            var a = d - u * Vector3.Dot(d, u);
            var b = w - u * Vector3.Dot(w, u);
            var qa = a.LengthSquared();
            // A ray parallel to the axis cannot enter through the side; only the ends can stop it.
            if (qa > 1e-12f)
            {
                var qb = 2 * Vector3.Dot(a, b);
                var qc = b.LengthSquared() - r * r;
                var disc = qb * qb - 4 * qa * qc;
                if (disc >= 0)
                {
                    var tc = (-qb - MathF.Sqrt(disc)) / (2 * qa);
                    var along = Vector3.Dot(w + d * tc, u);
                    // The quadratic describes an endless cylinder, so a hit beyond either end is
                    // left to the spheres.
                    if (tc >= 0 && along >= 0 && along <= len)
                    {
                        best = tc;
                        var p = o + d * tc;
                        normal = Vector3.Normalize(p - (s.P0 + u * along));
                        found = true;
                    }
                }
            }
        }
        // The spheres lie within the capsule, so neither can be entered before the capsule is, and
        // the smallest of the three times is the true entry.
        if (Sphere(s.P0, r, o, d, maxT, out var t0, out var n0) && t0 < best)
        {
            best = t0;
            normal = n0;
            found = true;
        }
        if (Sphere(s.P1, r, o, d, maxT, out var t1, out var n1) && t1 < best)
        {
            best = t1;
            normal = n1;
            found = true;
        }
        // The side hit has not been checked against maxT until here.
        if (!found || best > maxT) return false;
        t = best;
        return true;
    }
}
