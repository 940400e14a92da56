using System.Numerics;

namespace Engine.Rendering.Meshes;

/// <summary>
/// Indexed triangles as the graphics card takes them. Indices are 16-bit, so one mesh holds at
/// most <see cref="MaxVertices"/> vertices. <see cref="Shade"/> carries, per vertex, the height
/// above a wall's foot in metres (walls darken toward the floor); <see cref="Colors"/> RGBA bytes.
/// </summary>
public sealed class MeshData
{
    public const int MaxVertices = ushort.MaxValue + 1;

    public MeshData(Vector3[] positions, Vector3[] normals, Vector2[] uvs, ushort[] indices, byte[]? colors = null, float[]? shade = null)
    {
        if (normals.Length != positions.Length || uvs.Length != positions.Length) throw new ArgumentException("every vertex needs a normal and texture coordinates");
        if (positions.Length > MaxVertices) throw new ArgumentException($"{positions.Length} vertices do not fit 16-bit indices");
        if (indices.Length % 3 != 0) throw new ArgumentException("indices must come in threes");
        if (colors != null && colors.Length != positions.Length * 4) throw new ArgumentException("four colour bytes per vertex");
        if (shade != null && shade.Length != positions.Length) throw new ArgumentException("one shade height per vertex");
        Positions = positions;
        Normals = normals;
        Uvs = uvs;
        Indices = indices;
        Colors = colors;
        Shade = shade;
    }

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Vector2[] Uvs { get; }
    public ushort[] Indices { get; }
    public byte[]? Colors { get; }
    public float[]? Shade { get; }

    public int VertexCount => Positions.Length;
    public int TriangleCount => Indices.Length / 3;
}
