using System.Numerics;
using Engine.Core;

namespace Engine.Navigation;

/// <summary>An oriented box in world space: the shape of a surface or an obstacle when the grid used it.</summary>
internal readonly record struct NavBox(Vector3 Center, Quaternion Rotation, Vector3 Half)
{
    public static NavBox From(Transform t, Vector3 center, Vector3 size)
    {
        var s = t.lossyScale;
        var half = new Vector3(MathF.Abs(size.X * s.X), MathF.Abs(size.Y * s.Y), MathF.Abs(size.Z * s.Z)) * 0.5f;
        return new NavBox(t.TransformPoint(center), t.rotation, half);
    }

    public Vector3 AxisX => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 AxisY => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 AxisZ => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Half of the world-aligned bounds.</summary>
    public Vector3 Extent
    {
        get
        {
            var ax = AxisX * Half.X;
            var ay = AxisY * Half.Y;
            var az = AxisZ * Half.Z;
            return new Vector3(
                MathF.Abs(ax.X) + MathF.Abs(ay.X) + MathF.Abs(az.X),
                MathF.Abs(ax.Y) + MathF.Abs(ay.Y) + MathF.Abs(az.Y),
                MathF.Abs(ax.Z) + MathF.Abs(ay.Z) + MathF.Abs(az.Z));
        }
    }

    /// <summary>Equal, counting two broken (not-a-number) shapes as the same so they are reported once, not every frame.</summary>
    public bool Same(NavBox other) => Equals(other) || (!IsFinite && !other.IsFinite);

    public bool IsFinite =>
        float.IsFinite(Center.X) && float.IsFinite(Center.Y) && float.IsFinite(Center.Z) &&
        float.IsFinite(Half.X) && float.IsFinite(Half.Y) && float.IsFinite(Half.Z) &&
        float.IsFinite(Rotation.X) && float.IsFinite(Rotation.Y) && float.IsFinite(Rotation.Z) && float.IsFinite(Rotation.W);
}
