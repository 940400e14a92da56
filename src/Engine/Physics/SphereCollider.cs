using System.Numerics;

namespace Engine.Physics;

/// <summary>A sphere around <see cref="center"/> (local); the radius grows with the object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    Vector3 c;
    float r = 0.5f;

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

    internal override WorldShape BuildShape()
    {
        var s = AbsoluteScale;
        return WorldShape.Sphere(transform.TransformPoint(c), r * MathF.Max(s.X, MathF.Max(s.Y, s.Z)));
    }
}
