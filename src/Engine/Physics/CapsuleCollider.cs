/*
 * Keeps a capsule's local measurements and turns them into a world-space segment with a radius.
 * Setters refuse bad values and report accepted ones through ShapeChanged; BuildShape then applies
 * the object's position, rotation and scale.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// A capsule around <see cref="center"/> (local) along a local axis (<see cref="direction"/>:
/// 0 x, 1 y, 2 z). <see cref="height"/> includes both rounded ends.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    Vector3 c;
    float r = 0.5f;
    float h = 2f;
    int dir = 1;

    public Vector3 center
    {
        get => c;
        set => SetPoint(ref c, value, nameof(center));
    }

    public float radius
    {
        get => r;
        set => SetLength(ref r, value, nameof(radius));
    }

    public float height
    {
        get => h;
        set => SetLength(ref h, value, nameof(height));
    }

    public int direction
    {
        get => dir;
        set
        {
            if (value is < 0 or > 2)
            {
                Warn($"CapsuleCollider.direction = {value} is not 0, 1 or 2; the old value was kept.");
                return;
            }
            dir = value;
            ShapeChanged();
        }
    }

    internal override WorldShape BuildShape()
    {
        var t = transform;
        var s = AbsoluteScale;
        // Radius takes the larger cross-axis scale because the capsule's section stays round:
        // scale (2, 1, 3) with direction 1 gives height × 1 and radius × 3.
        var (axisScale, radial, local) = dir switch
        {
            0 => (s.X, MathF.Max(s.Y, s.Z), Vector3.UnitX),
            2 => (s.Z, MathF.Max(s.X, s.Y), Vector3.UnitZ),
            _ => (s.Y, MathF.Max(s.X, s.Z), Vector3.UnitY),
        };
        return Build(t.TransformPoint(c), Vector3.Transform(local, t.rotation), h * axisScale, r * radial);
    }

    internal static WorldShape Build(Vector3 mid, Vector3 axis, float height, float radius)
    {
        // Distance from the middle to each end's centre: height 2, radius 0.5 gives 0.5. A height
        // below twice the radius clamps to 0, leaving a sphere.
        var half = MathF.Max(0, height * 0.5f - radius);
        return WorldShape.Capsule(mid - axis * half, mid + axis * half, radius);
    }
}
