namespace Engine.Rendering;

/// <summary>What a shape's surface is made of. The window gives each its own texture, tinted by the shape's colour.</summary>
public enum Surface
{
    Plain,
    Plaster,
    Brick,
    Wood,
    Paving,
    Grass,
    RoofTiles,
    Asphalt,
}

/// <summary>How large one repeat of each surface's texture is on the object, so bricks stay brick-sized on any wall.</summary>
public static class SurfaceTiles
{
    public const int Count = (int)Surface.Asphalt + 1;

    /// <summary>Metres covered by one repeat of the texture.</summary>
    public static float Metres(Surface surface) => surface switch
    {
        Surface.Plaster => 2.5f,
        Surface.Brick => 1.2f,
        Surface.Wood => 2f,
        Surface.Paving => 2f,
        Surface.Grass => 3f,
        Surface.RoofTiles => 1.6f,
        Surface.Asphalt => 4f,
        _ => 1f,
    };

    /// <summary>Walls darken toward the floor they stand on; only wall surfaces at least this tall (lintels and trims do not).</summary>
    public const float WallShadeMinHeight = 1.5f;

    public static bool IsWall(Surface surface) => surface is Surface.Plaster or Surface.Brick;

    /// <summary>
    /// Texture coordinates of a point on an object, in metres of the object's own axes, projected
    /// along the axis its face points most along: walls get rows along their height.
    /// </summary>
    public static System.Numerics.Vector2 BoxMap(System.Numerics.Vector3 metres, System.Numerics.Vector3 normal)
    {
        var a = System.Numerics.Vector3.Abs(normal);
        if (a.Y >= a.X && a.Y >= a.Z) return new(metres.X, metres.Z);
        return a.X >= a.Z ? new(metres.Z, -metres.Y) : new(metres.X, -metres.Y);
    }
}
