using System.Numerics;
using Engine.Rendering;

namespace Courtyard.Desktop.Rendering;

/// <summary>Draws figures: each one posed from its animator, then its primitives put into the batch like shapes.</summary>
sealed class FigureRenderer
{
    readonly List<FigurePart> parts = new(24);

    /// <summary>The sphere a figure stays inside, standing or lying: around its middle, as wide as it is tall.</summary>
    public static (Vector3 center, float radius) Bounds(Figure figure)
    {
        var h = float.IsFinite(figure.height) && figure.height > 0 ? figure.height : 1.75f;
        return (figure.transform.position + new Vector3(0, h / 2, 0), h);
    }

    public void Emit(Figure figure, float clockSeconds)
    {
        FigureBody.Build(figure, FigurePose.Of(figure, clockSeconds), parts);
        foreach (var p in parts)
        {
            var (mesh, scale) = MeshFor(p);
            ShapeEmitter.Emit(mesh, scale, Vector3.Zero, Vector3.One, p.Rotation, p.Center, p.Color);
        }
    }

    static (ShapeMesh mesh, Vector3 scale) MeshFor(in FigurePart p)
    {
        var s = p.Size;
        switch (p.Kind)
        {
            case FigurePartKind.Sphere:
                return (ShapeMeshes.CoarseSphere, s);
            case FigurePartKind.Capsule:
                return (ShapeMeshes.CoarseCapsule(s.X > 0 ? s.Y / s.X : 1), new Vector3(s.X, s.X, s.Z));
            default:
                return (ShapeMeshes.Box, s);
        }
    }
}
