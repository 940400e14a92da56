using System.Numerics;
using Courtyard.Desktop.Rendering.Gpu;
using Engine.Rendering;
using Engine.Rendering.Meshes;

namespace Courtyard.Desktop.Rendering;

/// <summary>
/// Figures as instances: each posed from its animator, each part one instance of a unit mesh.
/// Near the camera the parts are rounded (lean cuts: a crowd is thousands of them); far away only
/// the body, head and limbs remain, as eight-cornered boxes. A part keeps its mesh from figure to
/// figure, so the list it goes to is remembered by its place in the body.
/// </summary>
sealed class FigureInstances
{
    readonly List<FigurePart> parts = new(24);
    readonly List<(InstanceKey key, InstanceLists.List list)?> nearSlots = new();
    readonly List<(InstanceKey key, InstanceLists.List list)?> farSlots = new();

    /// <summary>The sphere a figure stays inside, standing or lying: around its middle, as wide as it is tall.</summary>
    public static (Vector3 center, float radius) Bounds(Figure figure)
    {
        var h = float.IsFinite(figure.height) && figure.height > 0 ? figure.height : 1.75f;
        return (figure.transform.position + new Vector3(0, h / 2, 0), h);
    }

    public void Add(Figure figure, float clockSeconds, Vector3 eye, float nearDistance, InstanceLists into)
    {
        FigureBody.Build(figure, FigurePose.Of(figure, clockSeconds), parts);
        var detail = DetailRange.Choose(Vector3.Distance(eye, figure.transform.position), nearDistance);
        var slots = detail == MeshDetail.Far ? farSlots : nearSlots;
        for (var i = 0; i < parts.Count; i++)
        {
            var p = parts[i];
            if (detail == MeshDetail.Far && !FigureDetail.DrawnFar(p.Name)) continue;
            var (key, stretch) = PartMesh(p, detail);
            while (slots.Count <= i) slots.Add(null);
            if (slots[i] is not { } slot || slot.key != key) slots[i] = slot = (key, into.For(key));
            slot.list.Add(Instance(stretch, p.Rotation, p.Center, p.Color));
        }
    }

    /// <summary>A part's mesh and its stretch: rounded near, a box far away.</summary>
    static (InstanceKey key, Vector3 stretch) PartMesh(in FigurePart p, MeshDetail detail)
    {
        var s = p.Size;
        if (detail == MeshDetail.Far) return (Key(UnitShape.Box, MeshDetail.Figure), s);
        // Near, boxes keep a normal per face.
        if (p.Kind == FigurePartKind.Box) return (Key(UnitShape.Box, MeshDetail.Near), s);
        if (p.Kind == FigurePartKind.Sphere) return (Key(UnitShape.Sphere, MeshDetail.Figure), s);
        // The capsule mesh is one unit across and as many tall as the part is thick.
        return (Key(UnitShape.Capsule, MeshDetail.Figure, s.X > 0 ? s.Y / s.X : 1), new Vector3(s.X, s.X, s.Z));
    }

    static InstanceKey Key(UnitShape shape, MeshDetail cut, float proportion = 1) => new(MeshKey.Of(shape, cut, proportion), Surface.Plain, false);

    /// <summary>
    /// The instance of a stretched, turned and placed part, built directly in the transposed form
    /// the device takes (<see cref="RenderDevice.Instance"/>), its colour in the spare row.
    /// </summary>
    static Matrix4x4 Instance(Vector3 s, Quaternion q, Vector3 at, Engine.Rendering.Color c)
    {
        var r = Matrix4x4.CreateFromQuaternion(q);
        return new Matrix4x4(
            r.M11 * s.X, r.M21 * s.Y, r.M31 * s.Z, at.X,
            r.M12 * s.X, r.M22 * s.Y, r.M32 * s.Z, at.Y,
            r.M13 * s.X, r.M23 * s.Y, r.M33 * s.Z, at.Z,
            c.r, c.g, c.b, c.a);
    }
}
