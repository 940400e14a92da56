using System.Numerics;

namespace Engine.Physics;

/// <summary>A box of <see cref="size"/> around <see cref="center"/>, both local to the object (scaled and turned with it).</summary>
public sealed class BoxCollider : Collider
{
    Vector3 c;
    Vector3 s = Vector3.One;

    public Vector3 center
    {
        get => c;
        set => SetPoint(ref c, value, nameof(center));
    }

    /// <summary>Full extents; negative components count as positive.</summary>
    public Vector3 size
    {
        get => s;
        set => SetLength(ref s, value, nameof(size));
    }

    internal override WorldShape BuildShape()
    {
        var t = transform;
        return WorldShape.Box(t.TransformPoint(c), t.rotation, s * AbsoluteScale * 0.5f);
    }
}
