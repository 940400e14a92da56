using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Courtyard.Scenes.Town;

/// <summary>Small helpers that put coloured shapes in the town.</summary>
internal static class Blocks
{
    public static GameObject Group(World world, string name, Transform? parent = null, Vector3 position = default, float yaw = 0)
    {
        var go = new GameObject(world, name, parent: parent);
        go.transform.localPosition = position;
        go.transform.localRotation = Euler.FromEuler(0, yaw, 0);
        return go;
    }

    /// <summary>A box whose centre is at <paramref name="centre"/>, local to the parent.</summary>
    public static GameObject Box(World world, string name, Transform? parent, Vector3 centre, Vector3 size, Color colour, Vector3 euler = default) =>
        Make(world, name, parent, centre, euler, ShapeKind.Box, size, colour);

    /// <summary>A box given by its lower and upper corners, local to the parent.</summary>
    public static GameObject Span(World world, string name, Transform? parent, Vector3 min, Vector3 max, Color colour) =>
        Box(world, name, parent, (min + max) / 2, Vector3.Abs(max - min), colour);

    public static GameObject Cylinder(World world, string name, Transform? parent, Vector3 centre, float diameter, float height, Color colour) =>
        Make(world, name, parent, centre, default, ShapeKind.Cylinder, new Vector3(diameter, height, diameter), colour);

    public static GameObject Sphere(World world, string name, Transform? parent, Vector3 centre, float diameter, Color colour, bool emissive = false)
    {
        var go = Make(world, name, parent, centre, default, ShapeKind.Sphere, new Vector3(diameter), colour);
        go.GetComponent<Shape>()!.emissive = emissive;
        return go;
    }

    /// <summary>Gives the object's shape a surface (its texture in the window); returns the object.</summary>
    public static GameObject Of(this GameObject go, Surface surface)
    {
        if (go.GetComponent<Shape>() is { } shape) shape.surface = surface;
        return go;
    }

    public static GameObject Capsule(World world, string name, Transform? parent, Vector3 centre, float diameter, float height, Color colour, Vector3 euler = default) =>
        Make(world, name, parent, centre, euler, ShapeKind.Capsule, new Vector3(diameter, height, diameter), colour);

    static GameObject Make(World world, string name, Transform? parent, Vector3 centre, Vector3 euler, ShapeKind kind, Vector3 size, Color colour)
    {
        var go = new GameObject(world, name, parent: parent);
        go.transform.localPosition = centre;
        if (euler != default) go.transform.localRotation = Euler.FromEuler(euler);
        go.AddComponent<Shape>(s =>
        {
            s.kind = kind;
            s.size = size;
            s.color = colour;
        });
        return go;
    }

    /// <summary>
    /// A gable roof over a body of <paramref name="width"/> (x) by <paramref name="depth"/> (z)
    /// whose walls end at <paramref name="eaves"/>: two sloped boards meeting in a ridge along x,
    /// with stepped gable fills under them (of the walls' surface).
    /// </summary>
    public static void GableRoof(World world, Transform parent, float width, float depth, float eaves, float pitchDegrees, Color roof, Color gable, Surface gableSurface = Surface.Plain)
    {
        var half = depth / 2;
        var rise = half * MathF.Tan(pitchDegrees * MathF.PI / 180f);
        var slope = MathF.Sqrt(half * half + rise * rise) + 0.5f;
        const float thickness = 0.25f;
        Box(world, "Roof_Front", parent, new Vector3(0, eaves + rise / 2, -half / 2), new Vector3(width + 0.8f, thickness, slope), roof, new Vector3(-pitchDegrees, 0, 0)).Of(Surface.RoofTiles);
        Box(world, "Roof_Back", parent, new Vector3(0, eaves + rise / 2, half / 2), new Vector3(width + 0.8f, thickness, slope), roof, new Vector3(pitchDegrees, 0, 0)).Of(Surface.RoofTiles);
        // Steps under the boards close the triangular gable ends.
        const int steps = 8;
        for (var i = 0; i < steps; i++)
        {
            var h = rise / steps;
            var d = depth * (1f - (i + 0.8f) / steps);
            Box(world, "Gable_" + i, parent, new Vector3(0, eaves + h * (i + 0.5f), 0), new Vector3(width - 0.1f, h, d), gable).Of(gableSurface);
        }
    }
}
