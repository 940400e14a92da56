namespace Engine.Rendering.Meshes;

/// <summary>The unit primitives every shape and figure part is drawn with.</summary>
public enum UnitShape
{
    Box,
    Plane,
    Sphere,
    Cylinder,
    Capsule,
}

/// <summary>
/// How finely a primitive is cut: near and far shapes, and the small parts of figures (for a
/// box: the eight-cornered box far figures are drawn with).
/// </summary>
public enum MeshDetail
{
    Near,
    Far,
    Figure,
}

/// <summary>
/// One unit mesh: its primitive, its proportion (a capsule's height in diameters, ×20 and rounded,
/// so a few meshes serve every capsule) and its detail. Planes come in one detail only, boxes in
/// two: with a normal per face, and with shared corners for far figures.
/// </summary>
public readonly record struct MeshKey(UnitShape Shape, int Proportion, MeshDetail Detail)
{
    public const float ProportionSteps = 20f;

    public static MeshKey Of(UnitShape shape, MeshDetail detail, float heightInDiameters = 1f)
    {
        if (shape == UnitShape.Plane || (shape == UnitShape.Box && detail != MeshDetail.Figure)) return new MeshKey(shape, 0, MeshDetail.Near);
        var proportion = shape == UnitShape.Capsule
            ? (int)MathF.Round(Math.Clamp(float.IsFinite(heightInDiameters) ? heightInDiameters : 1f, 1f, 50f) * ProportionSteps)
            : 0;
        return new MeshKey(shape, proportion, detail);
    }

    /// <summary>The capsule's height in diameters (1 for every other primitive).</summary>
    public float HeightInDiameters => Shape == UnitShape.Capsule ? Proportion / ProportionSteps : 1f;

    /// <summary>Half the mesh's extent on each axis (a capsule is taller than it is wide).</summary>
    public System.Numerics.Vector3 HalfExtents => Shape switch
    {
        UnitShape.Plane => new(0.5f, 0f, 0.5f),
        UnitShape.Capsule => new(0.5f, HeightInDiameters / 2, 0.5f),
        _ => new(0.5f),
    };
}
