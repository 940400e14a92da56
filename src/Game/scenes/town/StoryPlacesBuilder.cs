/*
 * Turns the records of a places file into objects in the world. Build makes the groups first and
 * then the checkers, markers and props, because Place finds a parent by name among the objects
 * that already exist.
 */
using Courtyard.Core;
using Courtyard.Story;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The story's places from data/story/places.json: its groups, the checkers whose volumes report
/// to the objectives, the markers of the tutorial's hints and its props.
/// </summary>
internal static class StoryPlacesBuilder
{
    /// <summary>Checkers sit on "Ignore Raycast", so their volumes never block the crosshair.</summary>
    const int CheckerLayer = 2;

    public static void Build(World world, StoryPlaces.PlacesFile places)
    {
        // Hidden groups are created inactive, and Place still finds them as parents. Groups get no
        // position, so a child's position in a group equals its world position.
        foreach (var g in places.Groups) new GameObject(world, g.Name, active: !g.Hidden);
        foreach (var c in places.Checkers) Checker(world, c);
        foreach (var m in places.Markers)
            new GameObject(world, m.Name).transform.position = StoryPlaces.ToVector(m.Position);
        foreach (var p in places.Props)
        {
            // A prop may name an earlier prop as its parent, but not one further down the file.
            var prop = Place(world, p.Name, p.Parent, p.Position);
            AddLook(prop, p.Look);
            if (p.Hidden) prop.SetActive(false);
        }
    }

    static GameObject Place(World world, string name, string parentName, float[] position)
    {
        // An empty name means no parent. A name that is not found logs a warning, and the object
        // is still made at the root, where its position counts from the world's origin.
        var parent = parentName.Length > 0 ? world.FindIncludingInactive(parentName) : null;
        if (parentName.Length > 0 && parent == null)
            world.Runtime.Log.Warning($"{StoryPlaces.FileName}: '{name}' belongs to '{parentName}', which is not in the town; it stands on its own.");
        var go = new GameObject(world, name, parent: parent?.transform);
        go.transform.localPosition = StoryPlaces.ToVector(position);
        return go;
    }

    static void Checker(World world, StoryPlaces.Checker c)
    {
        var go = Place(world, c.Name, c.Parent, c.Position);
        go.layer = CheckerLayer;
        // A size gives a box and the radius is then ignored; without a size the volume is a
        // sphere.
        Collider volume = c.Size != null
            ? go.AddComponent<BoxCollider>(b =>
            {
                b.size = StoryPlaces.ToVector(c.Size);
                b.isTrigger = true;
            })
            : go.AddComponent<SphereCollider>(s =>
            {
                s.radius = c.Radius;
                s.isTrigger = true;
            });
        // This switches only the volume, so a disabled checker's object and look remain.
        volume.enabled = c.Enabled;
        go.AddComponent<ObjectiveChecker>(k =>
        {
            k.Name = c.Name;
            // Kind must match a member's name, including case; Enum.Parse throws on an unknown
            // name.
            k.ObjectiveType = Enum.Parse<ObjectiveType>(c.Kind);
            // Every kind other than Count is counted as Killed.
            k.countType = c.Kind == nameof(ObjectiveType.Count) ? CountType.Collected : CountType.Killed;
        });
        if (c.Look != null) AddLook(go, c.Look);
    }

    static void AddLook(GameObject go, StoryPlaces.Look look) => go.AddComponent<Shape>(s =>
    {
        s.kind = Enum.Parse<ShapeKind>(look.Shape);
        s.size = StoryPlaces.ToVector(look.Size);
        // White stands in when ToColor gives null.
        s.color = SchoolCatalog.ToColor(look.Color) ?? Color.White;
    });
}
