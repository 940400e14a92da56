using System.Collections.Concurrent;
using System.Numerics;

namespace Engine.Rendering.Meshes;

/// <summary>
/// The unit primitives, centred on the origin and one unit across: box, plane, sphere, cylinder
/// and capsules by proportion, each cut as finely as its detail asks. Made once and shared.
/// </summary>
public static class UnitMeshes
{
    static readonly ConcurrentDictionary<MeshKey, MeshData> cache = new();

    public static MeshData Get(MeshKey key) => cache.GetOrAdd(key, Build);

    /// <summary>Around-segments and rings per half sphere for a round primitive of a detail.</summary>
    public static (int segments, int rings) Cuts(UnitShape shape, MeshDetail detail) => (shape, detail) switch
    {
        (_, MeshDetail.Near) => (12, 4),
        (_, MeshDetail.Far) => (6, 2),
        // Figures' limbs are thin: six sides and a cone at each end; heads and fists a little rounder.
        (UnitShape.Capsule, MeshDetail.Figure) => (6, 1),
        (_, MeshDetail.Figure) => (6, 2),
        _ => (8, 2),
    };

    static MeshData Build(MeshKey key)
    {
        var (segments, rings) = Cuts(key.Shape, key.Detail);
        return key.Shape switch
        {
            UnitShape.Box => key.Detail == MeshDetail.Figure ? BuildCornerBox() : BuildBox(),
            UnitShape.Plane => BuildPlane(),
            UnitShape.Sphere => BuildCapsule(0, segments, rings),
            UnitShape.Cylinder => BuildCylinder(segments),
            _ => BuildCapsule((key.HeightInDiameters - 1f) / 2f, segments, rings),
        };
    }

    static MeshData BuildBox()
    {
        var b = new MeshBuilder();
        foreach (var n in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            var c = n * 0.5f;
            b.Quad(b.Vertex(c - u * 0.5f - v * 0.5f, n), b.Vertex(c + u * 0.5f - v * 0.5f, n), b.Vertex(c + u * 0.5f + v * 0.5f, n), b.Vertex(c - u * 0.5f + v * 0.5f, n));
        }
        return b.Build();
    }

    /// <summary>
    /// A box of eight shared corners, each with its normal pointing out through the corner: a
    /// third of the vertices of a box with flat faces, shaded like a rounded block. For figures
    /// far away, where only their outline and colours show.
    /// </summary>
    static MeshData BuildCornerBox()
    {
        var b = new MeshBuilder();
        var corner = new int[8];
        for (var i = 0; i < 8; i++)
        {
            var p = new Vector3((i & 1) == 0 ? -0.5f : 0.5f, (i & 2) == 0 ? -0.5f : 0.5f, (i & 4) == 0 ? -0.5f : 0.5f);
            corner[i] = b.Vertex(p, Vector3.Normalize(p));
        }
        // Each face by its four corners, the bit that stays fixed on it.
        foreach (var (bit, side) in new[] { (1, 0), (1, 1), (2, 0), (2, 2), (4, 0), (4, 4) })
        {
            var face = Enumerable.Range(0, 8).Where(i => (i & bit) == side).ToArray();
            // Around the face: 0, 1, 3, 2 of its corners in bit order.
            b.Quad(corner[face[0]], corner[face[1]], corner[face[3]], corner[face[2]]);
        }
        return b.Build();
    }

    static MeshData BuildPlane()
    {
        var b = new MeshBuilder();
        var n = Vector3.UnitY;
        b.Quad(b.Vertex(new(-0.5f, 0, -0.5f), n), b.Vertex(new(0.5f, 0, -0.5f), n), b.Vertex(new(0.5f, 0, 0.5f), n), b.Vertex(new(-0.5f, 0, 0.5f), n));
        return b.Build();
    }

    static Vector3 Around(int segment, int segments, float radius, float y)
    {
        var (sin, cos) = MathF.SinCos(segment * MathF.Tau / segments);
        return new Vector3(cos * radius, y, sin * radius);
    }

    static MeshData BuildCylinder(int segments)
    {
        var b = new MeshBuilder();
        var bottom = new int[segments];
        var top = new int[segments];
        for (var s = 0; s < segments; s++)
        {
            var n = Around(s, segments, 1, 0);
            bottom[s] = b.Vertex(Around(s, segments, 0.5f, -0.5f), n);
            top[s] = b.Vertex(Around(s, segments, 0.5f, 0.5f), n);
        }
        for (var s = 0; s < segments; s++)
        {
            var t = (s + 1) % segments;
            b.Quad(bottom[s], bottom[t], top[t], top[s]);
        }
        foreach (var (y, n) in new[] { (0.5f, Vector3.UnitY), (-0.5f, -Vector3.UnitY) })
        {
            var centre = b.Vertex(new Vector3(0, y, 0), n);
            var rim = new int[segments];
            for (var s = 0; s < segments; s++) rim[s] = b.Vertex(Around(s, segments, 0.5f, y), n);
            for (var s = 0; s < segments; s++) b.Triangle(centre, rim[s], rim[(s + 1) % segments]);
        }
        return b.Build();
    }

    /// <summary>Two half spheres of diameter 1 moved apart by ±<paramref name="halfGap"/>; no gap is a sphere.</summary>
    static MeshData BuildCapsule(float halfGap, int segments, int hemisphereRings)
    {
        // Rows from the top pole to the bottom one; with a gap the equator comes twice, once per half.
        var rows = new List<(float polar, float shift)>();
        for (var i = 0; i <= hemisphereRings; i++) rows.Add((MathF.PI / 2 * i / hemisphereRings, halfGap));
        for (var i = halfGap > 0 ? 0 : 1; i <= hemisphereRings; i++) rows.Add((MathF.PI / 2 * (1 + (float)i / hemisphereRings), -halfGap));

        var b = new MeshBuilder();
        var ids = new int[rows.Count][];
        for (var r = 0; r < rows.Count; r++)
        {
            var (sin, cos) = MathF.SinCos(rows[r].polar);
            var shift = new Vector3(0, rows[r].shift, 0);
            var pole = sin < 1e-4f;
            ids[r] = new int[pole ? 1 : segments];
            for (var s = 0; s < ids[r].Length; s++)
            {
                var n = pole ? new Vector3(0, MathF.Sign(cos), 0) : Around(s, segments, sin, cos);
                ids[r][s] = b.Vertex(n * 0.5f + shift, n);
            }
        }
        for (var r = 0; r + 1 < rows.Count; r++)
        {
            var upper = ids[r];
            var lower = ids[r + 1];
            for (var s = 0; s < segments; s++)
            {
                var t = (s + 1) % segments;
                if (upper.Length == 1) b.Triangle(upper[0], lower[s], lower[t]);
                else if (lower.Length == 1) b.Triangle(upper[s], upper[t], lower[0]);
                else b.Quad(upper[s], upper[t], lower[t], lower[s]);
            }
        }
        return b.Build();
    }
}
