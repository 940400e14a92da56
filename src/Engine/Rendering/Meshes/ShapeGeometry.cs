using System.Numerics;
using Engine.Physics;

namespace Engine.Rendering.Meshes;

/// <summary>
/// How a shape is drawn: which unit primitive, stretched how far on each of its axes (X and Z
/// across, Y the height; a zero height means "as wide as X"), then moved by the shape's offset
/// and placed like its object.
/// </summary>
public readonly record struct ShapeGeometry(UnitShape Shape, float HeightInDiameters, Vector3 Stretch)
{
    public static ShapeGeometry Of(ShapeKind kind, Vector3 s)
    {
        var across = s.X;
        var deep = s.Z != 0 ? s.Z : across;
        switch (kind)
        {
            case ShapeKind.Plane:
                return new(UnitShape.Plane, 1, new Vector3(s.X, 1, s.Z));
            case ShapeKind.Sphere:
                return new(UnitShape.Sphere, 1, new Vector3(across, s.Y != 0 ? s.Y : across, deep));
            case ShapeKind.Cylinder:
                return new(UnitShape.Cylinder, 1, new Vector3(across, s.Y != 0 ? s.Y : across, deep));
            case ShapeKind.Capsule:
                // The capsule mesh is one unit across and as many tall as the shape is diameters tall.
                var height = s.Y != 0 ? s.Y : 2 * across;
                return new(UnitShape.Capsule, across > 0 ? height / across : 1, new Vector3(across, across, deep));
            default:
                return new(UnitShape.Box, 1, s);
        }
    }

    public static ShapeGeometry Of(Shape shape) => Of(shape.kind, shape.size);

    public MeshKey Mesh(MeshDetail detail) => MeshKey.Of(Shape, detail, HeightInDiameters);

    /// <summary>True for the primitives that are cut more coarsely far away.</summary>
    public bool IsRound => Shape is UnitShape.Sphere or UnitShape.Cylinder or UnitShape.Capsule;

    /// <summary>The unit mesh's vertices to the world.</summary>
    public Matrix4x4 Model(Vector3 offset, Vector3 lossyScale, Quaternion rotation, Vector3 position) =>
        Matrix4x4.CreateScale(Stretch) * Matrix4x4.CreateTranslation(offset) *
        Matrix4x4.CreateScale(lossyScale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    public Matrix4x4 Model(Shape shape)
    {
        var t = shape.transform;
        return Model(shape.offset, t.lossyScale, t.rotation, t.position);
    }

    /// <summary>The world box around the unit mesh placed by <paramref name="model"/>.</summary>
    public Bounds WorldBounds(in Matrix4x4 model) => Transformed(model, Mesh(MeshDetail.Near).HalfExtents);

    /// <summary>The world box around a centred box of the given half extents placed by a matrix.</summary>
    public static Bounds Transformed(in Matrix4x4 m, Vector3 half)
    {
        var centre = new Vector3(m.M41, m.M42, m.M43);
        var extent = new Vector3(
            MathF.Abs(m.M11) * half.X + MathF.Abs(m.M21) * half.Y + MathF.Abs(m.M31) * half.Z,
            MathF.Abs(m.M12) * half.X + MathF.Abs(m.M22) * half.Y + MathF.Abs(m.M32) * half.Z,
            MathF.Abs(m.M13) * half.X + MathF.Abs(m.M23) * half.Y + MathF.Abs(m.M33) * half.Z);
        return new Bounds(centre, extent * 2);
    }
}
