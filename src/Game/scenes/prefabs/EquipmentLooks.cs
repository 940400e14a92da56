using System.Numerics;
using Courtyard.Equipment;
using Engine.Animation;
using Engine.Core;
using Engine.Rendering;

namespace Courtyard.Scenes.Prefabs;

/// <summary>What a look gives the placed object and its hologram, in the object's own frame.</summary>
internal sealed class LookParts
{
    /// <summary>The solid box: the collider, the walkers' obstacle and the hologram's fit volume.</summary>
    public Vector3 FootCentre, FootSize;

    /// <summary>Where a training student stands and which way it faces.</summary>
    public Vector3 WorkingPoint;
    public float WorkingYaw = 180f;

    /// <summary>The part that moves when the equipment is used, and its clip.</summary>
    public Transform? Moving;
    public AnimationClip? Motion;

    public GameObject? Portable;
    public Transform? PortableRest;
    public Transform? Container;

    /// <summary>A poster's picture: the shape the hologram tints.</summary>
    public Shape? Picture;

    public List<GameObject> Cups = new();
}

/// <summary>
/// The equipment kinds built from shapes, each in its own frame: standing on y = 0, the training
/// student's side at +z. Posters and tiles lie in their x-y plane, facing +z.
/// </summary>
internal static partial class EquipmentLooks
{
    public const string MotionClip = "Use";

    static readonly Color Steel = new(0.42f, 0.44f, 0.47f);
    static readonly Color DarkWood = new(0.4f, 0.26f, 0.15f);
    static readonly Color Rubber = new(0.12f, 0.12f, 0.13f);
    static readonly Color Cup = new(0.95f, 0.95f, 0.97f);

    public static LookParts Build(World world, Transform root, EquipmentKind kind) => kind.Look switch
    {
        EquipmentLook.PunchingBag => PunchingBag(world, root, kind),
        EquipmentLook.WoodenDummy => WoodenDummy(world, root, kind),
        EquipmentLook.KickingPost => KickingPost(world, root, kind),
        EquipmentLook.StoneBarbell => StoneBarbell(world, root, kind),
        EquipmentLook.WoodenBarbell => WoodenBarbell(world, root, kind),
        EquipmentLook.SitUpBench => SitUpBench(world, root, kind),
        EquipmentLook.Bench => Bench(world, root, kind),
        EquipmentLook.Poster => Poster(world, root, kind),
        EquipmentLook.Tile => Tile(world, root, kind),
        EquipmentLook.WaterCounter => WaterCounter(world, root, kind),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind.Look, "No builder for this look."),
    };

    // ---- shapes ----

    static GameObject Part(World world, Transform parent, string name, ShapeKind shape, Vector3 at, Vector3 size, Color colour, Vector3 euler = default)
    {
        var go = new GameObject(world, name, parent: parent);
        go.transform.localPosition = at;
        if (euler != default) go.transform.localRotation = Euler.FromEuler(euler);
        go.AddComponent<Shape>(s =>
        {
            s.kind = shape;
            s.size = size;
            s.color = colour;
        });
        return go;
    }

    static GameObject Box(World w, Transform p, string n, Vector3 at, Vector3 size, Color c, Vector3 euler = default) => Part(w, p, n, ShapeKind.Box, at, size, c, euler);

    /// <summary>A cylinder of <paramref name="diameter"/> and <paramref name="length"/>, standing unless turned.</summary>
    static GameObject Cylinder(World w, Transform p, string n, Vector3 at, float diameter, float length, Color c, Vector3 euler = default) =>
        Part(w, p, n, ShapeKind.Cylinder, at, new Vector3(diameter, length, diameter), c, euler);

    static GameObject Capsule(World w, Transform p, string n, Vector3 at, float diameter, float length, Color c) =>
        Part(w, p, n, ShapeKind.Capsule, at, new Vector3(diameter, length, diameter), c);

    static GameObject Sphere(World w, Transform p, string n, Vector3 at, float diameter, Color c) =>
        Part(w, p, n, ShapeKind.Sphere, at, new Vector3(diameter), c);

    static Transform Group(World world, Transform parent, string name, Vector3 at, Vector3 euler = default)
    {
        var go = new GameObject(world, name, parent: parent);
        go.transform.localPosition = at;
        if (euler != default) go.transform.localRotation = Euler.FromEuler(euler);
        return go.transform;
    }

    /// <summary>A clip that turns <paramref name="part"/> from its rest through the given angles (degrees) and back to rest.</summary>
    static AnimationClip Sway(Transform part, float length, params (float t, Vector3 euler)[] keys)
    {
        var clip = new AnimationClip(MotionClip, length);
        var at = part.localPosition;
        var rest = Euler.ToEuler(part.localRotation);
        clip.Key(0, at, rest);
        foreach (var (t, euler) in keys) clip.Key(t, at, rest + euler);
        clip.Key(length, at, rest);
        return clip;
    }
}
