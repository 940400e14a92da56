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
        set
        {
            if (!Accept(value, nameof(center))) return;
            c = value;
            ShapeChanged();
        }
    }

    /// <summary>Full extents; negative components count as positive.</summary>
    public Vector3 size
    {
        get => s;
        set
        {
            if (!Accept(value, nameof(size))) return;
            s = Vector3.Abs(value);
            ShapeChanged();
        }
    }

    internal override WorldShape BuildShape()
    {
        var t = transform;
        return WorldShape.Box(t.TransformPoint(c), t.rotation, s * AbsoluteScale * 0.5f);
    }
}
