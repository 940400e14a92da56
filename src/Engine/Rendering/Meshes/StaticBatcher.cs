using System.Numerics;
using Engine.Physics;

namespace Engine.Rendering.Meshes;

/// <summary>Which merged mesh a still shape joins: its area of the ground, its surface and whether it glows.</summary>
public readonly record struct StaticBatchKey(int CellX, int CellZ, Surface Surface, bool Emissive)
{
    /// <summary>The cell of shapes wider than an area (the ground, the long road): one for the whole scene.</summary>
    public const int Wide = int.MinValue;
}

/// <summary>A still shape as the batcher takes it: its geometry placed in the world, its colour and material.</summary>
public readonly record struct StaticShapeInput(int Id, ShapeGeometry Geometry, Matrix4x4 Model, Vector3 Metres, Color Color, Surface Surface, bool Emissive)
{
    public static StaticShapeInput Of(int id, Shape shape)
    {
        var geometry = ShapeGeometry.Of(shape);
        var t = shape.transform;
        var lossy = t.lossyScale;
        return new StaticShapeInput(id, geometry, geometry.Model(shape.offset, lossy, t.rotation, t.position),
            Vector3.Abs(geometry.Stretch * lossy), shape.color, shape.surface, shape.emissive);
    }

    public Bounds WorldBounds => Geometry.WorldBounds(Model);
}

/// <summary>
/// Still shapes of one key merged into world-space meshes (as many as 16-bit indices need), once
/// cut finely for the near view and once coarsely for far away (the same meshes when nothing in
/// it is round), with the box around them for culling.
/// </summary>
public sealed class StaticBatch
{
    public StaticBatch(StaticBatchKey key, IReadOnlyList<MeshData> near, IReadOnlyList<MeshData> far, Bounds bounds, IReadOnlyList<int> shapeIds)
    {
        Key = key;
        Near = near;
        Far = far;
        Bounds = bounds;
        ShapeIds = shapeIds;
    }

    public StaticBatchKey Key { get; }
    public IReadOnlyList<MeshData> Near { get; }
    public IReadOnlyList<MeshData> Far { get; }
    public Bounds Bounds { get; }
    public IReadOnlyList<int> ShapeIds { get; }

    public IReadOnlyList<MeshData> Meshes(MeshDetail detail) => detail == MeshDetail.Far ? Far : Near;
}

/// <summary>
/// Merges still shapes into a few large meshes per area and material, so the town is drawn in a
/// few dozen calls instead of one per shape. Positions and normals are baked into the world;
/// texture coordinates run in metres of each object's own axes over its surface's tile, so a
/// brick is brick-sized on any wall; colours go into the vertices.
/// </summary>
public static class StaticBatcher
{
    /// <summary>The side of an area, in metres.</summary>
    public const float CellSize = 32f;

    /// <summary>No darkening: far above any wall's foot.</summary>
    public const float NoShade = 1000f;

    public static StaticBatchKey KeyOf(in StaticShapeInput shape, float cellSize = CellSize)
    {
        var b = shape.WorldBounds;
        if (b.size.X > cellSize * 2 || b.size.Z > cellSize * 2) return new StaticBatchKey(StaticBatchKey.Wide, StaticBatchKey.Wide, shape.Surface, shape.Emissive);
        return new StaticBatchKey((int)MathF.Floor(b.center.X / cellSize), (int)MathF.Floor(b.center.Z / cellSize), shape.Surface, shape.Emissive);
    }

    /// <summary>Groups the shapes by key and merges each group.</summary>
    public static List<StaticBatch> Merge(IEnumerable<StaticShapeInput> shapes, float cellSize = CellSize)
    {
        var groups = new Dictionary<StaticBatchKey, List<StaticShapeInput>>();
        foreach (var s in shapes)
        {
            var key = KeyOf(s, cellSize);
            if (!groups.TryGetValue(key, out var list)) groups[key] = list = new List<StaticShapeInput>();
            list.Add(s);
        }
        return groups.Select(g => MergeGroup(g.Key, g.Value)).ToList();
    }

    public static StaticBatch MergeGroup(StaticBatchKey key, IReadOnlyList<StaticShapeInput> shapes)
    {
        var near = Bake(shapes, MeshDetail.Near);
        var far = shapes.Any(s => s.Geometry.IsRound) ? Bake(shapes, MeshDetail.Far) : near;
        var bounds = shapes.Count == 0 ? new Bounds() : shapes.Select(s => s.WorldBounds).Aggregate(Union);
        return new StaticBatch(key, near, far, bounds, shapes.Select(s => s.Id).ToArray());
    }

    static Bounds Union(Bounds a, Bounds b) => Bounds.FromMinMax(Vector3.Min(a.min, b.min), Vector3.Max(a.max, b.max));

    static List<MeshData> Bake(IReadOnlyList<StaticShapeInput> shapes, MeshDetail detail)
    {
        var meshes = new List<MeshData>();
        var acc = new Accumulator();
        foreach (var s in shapes)
        {
            var unit = UnitMeshes.Get(s.Geometry.Mesh(detail));
            if (acc.VertexCount + unit.VertexCount > MeshData.MaxVertices)
            {
                meshes.Add(acc.Build());
                acc = new Accumulator();
            }
            acc.Add(unit, s);
        }
        if (acc.VertexCount > 0) meshes.Add(acc.Build());
        return meshes;
    }

    sealed class Accumulator
    {
        readonly List<Vector3> positions = new();
        readonly List<Vector3> normals = new();
        readonly List<Vector2> uvs = new();
        readonly List<float> shade = new();
        readonly List<byte> colors = new();
        readonly List<ushort> indices = new();

        public int VertexCount => positions.Count;

        public void Add(MeshData unit, in StaticShapeInput s)
        {
            var m = s.Model;
            // Normals take the inverse transpose; a flattened shape keeps its normals as they are.
            var normalMatrix = Matrix4x4.Invert(m, out var inverse) ? Matrix4x4.Transpose(inverse) : m;
            var mirrored = Determinant3(m) < 0;
            var tile = 1f / SurfaceTiles.Metres(s.Surface);
            var shadeWalls = SurfaceTiles.IsWall(s.Surface) && s.Metres.Y >= SurfaceTiles.WallShadeMinHeight;
            var (r, g, b, a) = (Byte(s.Color.r), Byte(s.Color.g), Byte(s.Color.b), Byte(s.Color.a));
            var first = positions.Count;
            for (var i = 0; i < unit.VertexCount; i++)
            {
                var p = unit.Positions[i];
                var n = unit.Normals[i];
                positions.Add(Vector3.Transform(p, m));
                var wn = Vector3.TransformNormal(n, normalMatrix);
                normals.Add(wn.LengthSquared() > 1e-12f ? Vector3.Normalize(wn) : n);
                uvs.Add(SurfaceTiles.BoxMap(p * s.Metres, n) * tile);
                shade.Add(shadeWalls && MathF.Abs(n.Y) < 0.5f ? (p.Y + 0.5f) * s.Metres.Y : NoShade);
                colors.Add(r);
                colors.Add(g);
                colors.Add(b);
                colors.Add(a);
            }
            var idx = unit.Indices;
            for (var i = 0; i < idx.Length; i += 3)
            {
                indices.Add((ushort)(first + idx[i]));
                indices.Add((ushort)(first + (mirrored ? idx[i + 2] : idx[i + 1])));
                indices.Add((ushort)(first + (mirrored ? idx[i + 1] : idx[i + 2])));
            }
        }

        public MeshData Build() => new(positions.ToArray(), normals.ToArray(), uvs.ToArray(), indices.ToArray(), colors.ToArray(), shade.ToArray());
    }

    static float Determinant3(in Matrix4x4 m) =>
        m.M11 * (m.M22 * m.M33 - m.M23 * m.M32) - m.M12 * (m.M21 * m.M33 - m.M23 * m.M31) + m.M13 * (m.M21 * m.M32 - m.M22 * m.M31);

    static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round((float.IsFinite(v) ? v : 0) * 255f), 0, 255);
}
