using System.Numerics;
using Engine.Rendering;
using Raylib_cs;

namespace Courtyard.Desktop.Rendering;

/// <summary>Puts one shape's triangles into raylib's batch, transformed to world space here so the batch never breaks for a matrix change.</summary>
static class ShapeEmitter
{
    /// <summary>The mesh and its stretch for a shape: X and Z across, Y the height (0 means "as wide as X").</summary>
    public static (ShapeMesh mesh, Vector3 scale) MeshFor(Shape shape) => MeshFor(shape.kind, shape.size);

    public static (ShapeMesh mesh, Vector3 scale) MeshFor(ShapeKind kind, Vector3 s)
    {
        var across = s.X;
        var deep = s.Z != 0 ? s.Z : across;
        switch (kind)
        {
            case ShapeKind.Plane:
                return (ShapeMeshes.Plane, new Vector3(s.X, 1, s.Z));
            case ShapeKind.Sphere:
                return (ShapeMeshes.Sphere, new Vector3(across, s.Y != 0 ? s.Y : across, deep));
            case ShapeKind.Cylinder:
                return (ShapeMeshes.Cylinder, new Vector3(across, s.Y != 0 ? s.Y : across, deep));
            case ShapeKind.Capsule:
                var height = s.Y != 0 ? s.Y : 2 * across;
                return (ShapeMeshes.Capsule(across > 0 ? height / across : 1), new Vector3(across, across, deep));
            default:
                return (ShapeMeshes.Box, s);
        }
    }

    /// <summary>The world-space sphere around a shape, for culling and sorting.</summary>
    public static (Vector3 center, float radius) Bounds(Shape shape)
    {
        var t = shape.transform;
        var (mesh, scale) = MeshFor(shape);
        var extent = scale * t.lossyScale;
        if (mesh == ShapeMeshes.Box || mesh == ShapeMeshes.Plane || mesh == ShapeMeshes.Cylinder || mesh == ShapeMeshes.Sphere)
            return (t.TransformPoint(shape.offset), 0.5f * Abs(extent).Length());
        // Capsule: the mesh is taller than its stretch says.
        var height = shape.size.Y != 0 ? shape.size.Y : 2 * shape.size.X;
        return (t.TransformPoint(shape.offset), 0.5f * Abs(new Vector3(extent.X, height * t.lossyScale.Y, extent.Z)).Length());
    }

    static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));

    public static void Emit(Shape shape)
    {
        var t = shape.transform;
        var (mesh, meshScale) = MeshFor(shape);
        Emit(mesh, meshScale, shape.offset, t.lossyScale, t.rotation, t.position, shape.color);
    }

    /// <summary>A unit mesh stretched by <paramref name="meshScale"/>, moved by <paramref name="offset"/>, then placed like an object.</summary>
    public static void Emit(ShapeMesh mesh, Vector3 meshScale, Vector3 offset, Vector3 lossy, Quaternion rotation, Vector3 position, Engine.Rendering.Color c)
    {
        var model = Matrix4x4.CreateScale(meshScale) * Matrix4x4.CreateTranslation(offset) *
                    Matrix4x4.CreateScale(lossy) * Matrix4x4.CreateFromQuaternion(rotation) *
                    Matrix4x4.CreateTranslation(position);
        // Normals take the inverse stretch; a flattened axis (a plane's height) keeps its normal as it is.
        var stretch = meshScale * lossy;
        var inverse = new Vector3(Inv(stretch.X), Inv(stretch.Y), Inv(stretch.Z));
        var mirrored = stretch.X * stretch.Y * stretch.Z < 0;

        var positions = mesh.Positions;
        var normals = mesh.Normals;
        lastNormal = new Vector3(float.NaN);
        Rlgl.CheckRenderBatchLimit(positions.Length);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(Colors.Byte(c.r), Colors.Byte(c.g), Colors.Byte(c.b), Colors.Byte(c.a));
        for (var i = 0; i < positions.Length; i += 3)
        {
            if (mirrored)
            {
                Vertex(positions[i], normals[i], model, inverse, rotation);
                Vertex(positions[i + 2], normals[i + 2], model, inverse, rotation);
                Vertex(positions[i + 1], normals[i + 1], model, inverse, rotation);
            }
            else
            {
                Vertex(positions[i], normals[i], model, inverse, rotation);
                Vertex(positions[i + 1], normals[i + 1], model, inverse, rotation);
                Vertex(positions[i + 2], normals[i + 2], model, inverse, rotation);
            }
        }
        Rlgl.End();
    }

    static float Inv(float v) => MathF.Abs(v) < 1e-6f ? 1f : 1f / v;

    // Flat faces share a normal; the batch keeps the last one, so it is only sent when it changes.
    static Vector3 lastNormal;

    static void Vertex(Vector3 p, Vector3 n, in Matrix4x4 model, Vector3 inverseStretch, Quaternion rotation)
    {
        if (n != lastNormal)
        {
            lastNormal = n;
            var normal = Vector3.Transform(Vector3.Normalize(n * inverseStretch), rotation);
            Rlgl.Normal3f(normal.X, normal.Y, normal.Z);
        }
        var w = Vector3.Transform(p, model);
        Rlgl.Vertex3f(w.X, w.Y, w.Z);
    }
}
