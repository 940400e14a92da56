/*
 * Describes collider volumes in world space as plain values. Each factory fills the fields its
 * type uses, together with the enclosing axis-aligned bounds, and the readonly members then work
 * from those fields. The bounds are stored rather than derived on demand, so code that moves or
 * resizes a shape must keep Min and Max in step, as Translated does.
 */
using System.Numerics;

namespace Engine.Physics;

internal enum ShapeType : byte
{
    Sphere,
    Capsule,
    Box,
}

/// <summary>
/// A collider's volume in world space: a sphere (centre, radius), a capsule (segment P0–P1,
/// radius) or an oriented box (centre, unit axes, half extents), with its world bounds.
/// </summary>
internal struct WorldShape
{
    public ShapeType Type;
    public Vector3 Center;
    public float Radius;
    /// <summary>
    /// A sphere sets both ends to its centre, a segment of zero length; a box leaves them at zero.
    /// </summary>
    public Vector3 P0;
    public Vector3 P1;
    public Vector3 AxisX;
    public Vector3 AxisY;
    public Vector3 AxisZ;
    public Vector3 Half;
    public Vector3 Min;
    public Vector3 Max;

    public static WorldShape Sphere(Vector3 center, float radius)
    {
        var r = new Vector3(radius);
        return new WorldShape { Type = ShapeType.Sphere, Center = center, Radius = radius, P0 = center, P1 = center, Min = center - r, Max = center + r };
    }

    public static WorldShape Capsule(Vector3 a, Vector3 b, float radius)
    {
        var r = new Vector3(radius);
        return new WorldShape
        {
            Type = ShapeType.Capsule,
            Center = (a + b) * 0.5f,
            Radius = radius,
            P0 = a,
            P1 = b,
            Min = Vector3.Min(a, b) - r,
            Max = Vector3.Max(a, b) + r,
        };
    }

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 half)
    {
        var ax = Vector3.Transform(Vector3.UnitX, rotation);
        var ay = Vector3.Transform(Vector3.UnitY, rotation);
        var az = Vector3.Transform(Vector3.UnitZ, rotation);
        // Sums how far each rotated half extent reaches along the world axes: half extents (1, 1,
        // 1) turned 45 degrees about Y give about 1.414 on X and Z, and 1 on Y.
        var ext = Vector3.Abs(ax) * half.X + Vector3.Abs(ay) * half.Y + Vector3.Abs(az) * half.Z;
        return new WorldShape
        {
            Type = ShapeType.Box,
            Center = center,
            AxisX = ax,
            AxisY = ay,
            AxisZ = az,
            Half = half,
            Min = center - ext,
            Max = center + ext,
        };
    }

    /// <summary>The smallest of the shape's extents: moves longer than half of it are split so nothing tunnels.</summary>
    public readonly float Thickness => Type == ShapeType.Box ? MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z)) : Radius;

    public readonly bool IsFinite =>
        float.IsFinite(Min.X) && float.IsFinite(Min.Y) && float.IsFinite(Min.Z) &&
        float.IsFinite(Max.X) && float.IsFinite(Max.Y) && float.IsFinite(Max.Z);

    /// <summary>
    /// The dot products undo the rotation because the axes are unit length and perpendicular. Only
    /// Box fills them; for other types the result is zero.
    /// </summary>
    public readonly Vector3 ToLocal(Vector3 p)
    {
        var d = p - Center;
        return new Vector3(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    }

    public readonly Vector3 ToWorld(Vector3 local) => Center + AxisX * local.X + AxisY * local.Y + AxisZ * local.Z;

    /// <summary>
    /// Leaves out Center, so a direction is turned without being shifted.
    /// </summary>
    public readonly Vector3 DirToWorld(Vector3 local) => AxisX * local.X + AxisY * local.Y + AxisZ * local.Z;

    /// <summary>
    /// The comparisons are inclusive, so bounds that merely touch overlap; a NaN on either side
    /// gives false.
    /// </summary>
    public readonly bool AabbOverlaps(Vector3 min, Vector3 max) =>
        Min.X <= max.X && min.X <= Max.X && Min.Y <= max.Y && min.Y <= Max.Y && Min.Z <= max.Z && min.Z <= Max.Z;

    public readonly WorldShape Translated(Vector3 d)
    {
        var s = this;
        s.Center += d;
        s.P0 += d;
        s.P1 += d;
        s.Min += d;
        s.Max += d;
        return s;
    }
}
