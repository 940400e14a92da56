using System.Numerics;

namespace Engine.Rendering.Meshes;

/// <summary>
/// Collects vertices and triangles. Each triangle is turned to wind counter-clockwise seen from
/// the side its normals point to; slivers (at sphere poles) are dropped.
/// </summary>
public sealed class MeshBuilder
{
    readonly List<Vector3> positions = new();
    readonly List<Vector3> normals = new();
    readonly List<Vector2> uvs = new();
    readonly List<ushort> indices = new();

    public int VertexCount => positions.Count;

    /// <summary>A vertex with texture coordinates from its place on a unit shape.</summary>
    public int Vertex(Vector3 p, Vector3 n) => Vertex(p, n, SurfaceTiles.BoxMap(p, n));

    public int Vertex(Vector3 p, Vector3 n, Vector2 uv)
    {
        if (positions.Count >= MeshData.MaxVertices) throw new InvalidOperationException("a unit mesh outgrew 16-bit indices");
        positions.Add(p);
        normals.Add(n);
        uvs.Add(uv);
        return positions.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (face.LengthSquared() < 1e-12f) return;
        if (Vector3.Dot(face, normals[a] + normals[b] + normals[c]) < 0) (b, c) = (c, b);
        indices.Add((ushort)a);
        indices.Add((ushort)b);
        indices.Add((ushort)c);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public MeshData Build() => new(positions.ToArray(), normals.ToArray(), uvs.ToArray(), indices.ToArray());
}
