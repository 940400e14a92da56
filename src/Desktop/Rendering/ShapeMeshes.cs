using System.Numerics;

namespace Courtyard.Desktop.Rendering;

/// <summary>
/// The unit primitives the renderer draws shapes with: box, plane, sphere, cylinder and capsules by
/// proportion, and coarser spheres and capsules for the many small rounded parts of figures.
/// </summary>
static class ShapeMeshes
{
    const int Segments = 18;
    const int HemisphereRings = 6;
    const int CoarseSegments = 10;
    const int CoarseRings = 3;

    public static readonly ShapeMesh Box = BuildBox();
    public static readonly ShapeMesh Plane = BuildPlane();
    public static readonly ShapeMesh Sphere = BuildCapsule(0, Segments, HemisphereRings);
    public static readonly ShapeMesh CoarseSphere = BuildCapsule(0, CoarseSegments, CoarseRings);
    public static readonly ShapeMesh Cylinder = BuildCylinder();

    static readonly Dictionary<int, ShapeMesh> capsules = new();
    static readonly Dictionary<int, ShapeMesh> coarseCapsules = new();

    /// <summary>A capsule one unit across and <paramref name="heightInDiameters"/> tall (at least 1: a sphere).</summary>
    public static ShapeMesh Capsule(float heightInDiameters) => Capsule(heightInDiameters, capsules, Segments, HemisphereRings);

    /// <summary>Like <see cref="Capsule(float)"/> with fewer faces, for parts a few centimetres across.</summary>
    public static ShapeMesh CoarseCapsule(float heightInDiameters) => Capsule(heightInDiameters, coarseCapsules, CoarseSegments, CoarseRings);

    static ShapeMesh Capsule(float heightInDiameters, Dictionary<int, ShapeMesh> cache, int segments, int rings)
    {
        // Proportions are rounded so a few meshes serve every capsule in the town.
        var key = (int)MathF.Round(Math.Clamp(heightInDiameters, 1f, 50f) * 20f);
        if (!cache.TryGetValue(key, out var mesh))
        {
            mesh = BuildCapsule((key / 20f - 1f) / 2f, segments, rings);
            cache[key] = mesh;
        }
        return mesh;
    }

    static ShapeMesh BuildBox()
    {
        var b = new ShapeMesh.Builder();
        foreach (var n in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            var c = n * 0.5f;
            b.Quad(c - u * 0.5f - v * 0.5f, c + u * 0.5f - v * 0.5f, c + u * 0.5f + v * 0.5f, c - u * 0.5f + v * 0.5f, n, n, n, n);
        }
        return b.Build();
    }

    static ShapeMesh BuildPlane()
    {
        var b = new ShapeMesh.Builder();
        var n = Vector3.UnitY;
        b.Quad(new(-0.5f, 0, -0.5f), new(0.5f, 0, -0.5f), new(0.5f, 0, 0.5f), new(-0.5f, 0, 0.5f), n, n, n, n);
        return b.Build();
    }

    static Vector3 Around(int segment, float radius, float y, int segments = Segments)
    {
        var a = segment * MathF.Tau / segments;
        return new Vector3(MathF.Cos(a) * radius, y, MathF.Sin(a) * radius);
    }

    static ShapeMesh BuildCylinder()
    {
        var b = new ShapeMesh.Builder();
        for (var s = 0; s < Segments; s++)
        {
            var b0 = Around(s, 0.5f, -0.5f);
            var b1 = Around(s + 1, 0.5f, -0.5f);
            var t0 = Around(s, 0.5f, 0.5f);
            var t1 = Around(s + 1, 0.5f, 0.5f);
            var n0 = Around(s, 1, 0);
            var n1 = Around(s + 1, 1, 0);
            b.Quad(b0, b1, t1, t0, n0, n1, n1, n0);
            b.Triangle(new(0, 0.5f, 0), t0, t1, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY);
            b.Triangle(new(0, -0.5f, 0), b1, b0, -Vector3.UnitY, -Vector3.UnitY, -Vector3.UnitY);
        }
        return b.Build();
    }

    /// <summary>Two half spheres of diameter 1 moved apart by ±<paramref name="halfGap"/>; no gap is a sphere.</summary>
    static ShapeMesh BuildCapsule(float halfGap, int segments, int hemisphereRings)
    {
        // Rings from the top pole to the bottom one; the equator comes twice, once per half.
        var rings = new List<(float polar, float shift)>();
        for (var i = 0; i <= hemisphereRings; i++) rings.Add((MathF.PI / 2 * i / hemisphereRings, halfGap));
        for (var i = 0; i <= hemisphereRings; i++) rings.Add((MathF.PI / 2 * (1 + (float)i / hemisphereRings), -halfGap));
        var b = new ShapeMesh.Builder();
        for (var r = 0; r + 1 < rings.Count; r++)
        {
            for (var s = 0; s < segments; s++)
            {
                Vector3 N(int ring, int seg)
                {
                    var (sin, cos) = MathF.SinCos(rings[ring].polar);
                    return Around(seg, sin, cos, segments);
                }
                Vector3 P(int ring, int seg) => N(ring, seg) * 0.5f + new Vector3(0, rings[ring].shift, 0);
                b.Quad(P(r, s), P(r, s + 1), P(r + 1, s + 1), P(r + 1, s), N(r, s), N(r, s + 1), N(r + 1, s + 1), N(r + 1, s));
            }
        }
        return b.Build();
    }
}
