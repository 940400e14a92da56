/*
 * Reads the town's groups, checkers, markers and props from JSON and checks them in that order,
 * throwing at the first fault. Load and Parse share Check, which hands back the same object it was
 * given. One set of names runs through groups, markers and props, so a name clash between two of
 * these lists is caught as well as one within a list. Positions, sizes and colours stay float
 * arrays in the data; ToVector converts one without checking its length, so it relies on the
 * checks made here.
 */
using Courtyard.Core;
using Engine.Rendering;

namespace Courtyard.Story;

/// <summary>
/// The story's places in the town (data/story/places.json): the checkers that report to the
/// objectives, the markers the tutorial's hints point at, and a few story props and groups.
/// </summary>
public static class StoryPlaces
{
    public const string FileName = "story/places.json";

    /// <summary>
    /// Shape is the name of a ShapeKind member. Size needs three values above 0 whatever the shape,
    /// a Plane included.
    /// </summary>
    public sealed class Look
    {
        public required string Shape { get; init; }
        public required float[] Size { get; init; }
        public required float[] Color { get; init; }
    }

    public sealed class Group
    {
        public required string Name { get; init; }
        public bool Hidden { get; init; }
    }

    /// <summary>
    /// Parent may name an object outside this file, so Check does not look it up.
    /// </summary>
    public sealed class Checker
    {
        public required string Name { get; init; }

        /// <summary>"Time", "Count", "Go" or "Speak".</summary>
        public required string Kind { get; init; }

        /// <summary>An object (or a group of this file) it belongs to; its position is then local to it.</summary>
        public string Parent { get; init; } = "";
        public float[] Position { get; init; } = [0, 0, 0];

        /// <summary>A sphere of this radius, unless a box size is given.</summary>
        public float Radius { get; init; } = 1f;
        /// <summary>
        /// When given, it replaces the sphere: Radius is then neither used as the shape nor
        /// checked.
        /// </summary>
        public float[]? Size { get; init; }

        /// <summary>False for a volume the story switches on later.</summary>
        public bool Enabled { get; init; } = true;
        /// <summary>
        /// Optional here, while a prop must have one.
        /// </summary>
        public Look? Look { get; init; }
    }

    public sealed class Marker
    {
        public required string Name { get; init; }
        public required float[] Position { get; init; }
    }

    public sealed class Prop
    {
        public required string Name { get; init; }
        public string Parent { get; init; } = "";
        public required float[] Position { get; init; }
        public required Look Look { get; init; }
        public bool Hidden { get; init; }
    }

    /// <summary>
    /// A list left out of the file is empty, so its loop in Check simply does nothing.
    /// </summary>
    public sealed class PlacesFile
    {
        public Group[] Groups { get; init; } = [];
        public Checker[] Checkers { get; init; } = [];
        public Marker[] Markers { get; init; } = [];
        public Prop[] Props { get; init; } = [];
    }

    public static PlacesFile Load(string path) => Check(DesignData.Load<PlacesFile>(path), Path.GetFileName(path));

    public static PlacesFile Parse(string json, string file) => Check(DesignData.Parse<PlacesFile>(json, file), file);

    static PlacesFile Check(PlacesFile f, string file)
    {
        // Ordinal comparison keeps case apart: "Gate" and "gate" count as two names.
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < f.Groups.Length; i++)
            Named(names, f.Groups[i].Name, $"{file}: group {i}");
        for (var i = 0; i < f.Checkers.Length; i++)
        {
            var c = f.Checkers[i];
            string Where(string field) => $"{file}: checker {i} ({c.Name}): {field}";
            // Only emptiness is tested; the name is not added to the set, so a checker may also
            // share its name with a group, marker or prop.
            if (string.IsNullOrWhiteSpace(c.Name)) throw StoryDataCheck.Bad(Where("name"), "is empty.");
            // IsDefined is needed because TryParse also accepts numeric text that matches no
            // member.
            if (!Enum.TryParse<ObjectiveType>(c.Kind, ignoreCase: false, out var kind) || !Enum.IsDefined(kind))
                throw StoryDataCheck.Bad(Where("kind"), $"is '{c.Kind}'; it must be Time, Count, Go or Speak.");
            Vector(c.Position, Where("position"));
            // Writing the radius test as !(Radius > 0) also catches NaN, for which every ordering
            // comparison is false; IsFinite then rejects infinity.
            if (c.Size != null) Size(c.Size, Where("size"));
            else if (!(c.Radius > 0) || !float.IsFinite(c.Radius)) throw StoryDataCheck.Bad(Where("radius"), "must be above 0.");
            if (c.Look != null) CheckLook(c.Look, Where("look"));
        }
        for (var i = 0; i < f.Markers.Length; i++)
        {
            var m = f.Markers[i];
            // Runs before the position check, so the message about the position can quote a name
            // known to be filled in.
            Named(names, m.Name, $"{file}: marker {i}");
            Vector(m.Position, $"{file}: marker {i} ({m.Name}): position");
        }
        for (var i = 0; i < f.Props.Length; i++)
        {
            var p = f.Props[i];
            Named(names, p.Name, $"{file}: prop {i}");
            Vector(p.Position, $"{file}: prop {i} ({p.Name}): position");
            CheckLook(p.Look, $"{file}: prop {i} ({p.Name}): look");
        }
        return f;
    }

    // Groups, markers and props are found by name: each name once. Checkers of one name may be many (three herbs).
    static void Named(HashSet<string> names, string name, string where)
    {
        if (string.IsNullOrWhiteSpace(name)) throw StoryDataCheck.Bad(where + ": name", "is empty.");
        // Add returns false when the name is already there, so the later entry is the one
        // reported. A group "Well" followed by a prop "Well" fails at the prop.
        if (!names.Add(name)) throw StoryDataCheck.Bad(where + ": name", $"'{name}' is used by an earlier group, marker or prop.");
    }

    static void Vector(float[] v, string where)
    {
        // The length is tested first; exactly three values are needed, and NaN or infinity in any
        // of them fails.
        if (v.Length != 3 || v.Any(x => !float.IsFinite(x))) throw StoryDataCheck.Bad(where, "must be 3 numbers.");
    }

    static void Size(float[] v, string where)
    {
        // Must come first: NaN would slip through the x <= 0 test below, since that comparison is
        // false for it.
        Vector(v, where);
        if (v.Any(x => x <= 0)) throw StoryDataCheck.Bad(where, "must be 3 numbers above 0.");
    }

    static void CheckLook(Look look, string where)
    {
        if (!Enum.TryParse<ShapeKind>(look.Shape, ignoreCase: false, out var kind) || !Enum.IsDefined(kind))
            throw StoryDataCheck.Bad(where + ".shape", $"is '{look.Shape}'; it must be Box, Sphere, Capsule, Cylinder or Plane.");
        Size(look.Size, where + ".size");
        // A null result from ToColor is the sign that the numbers do not form a colour.
        if (SchoolCatalog.ToColor(look.Color) == null) throw StoryDataCheck.Bad(where + ".color", "must be 3 or 4 numbers from 0 to 1.");
    }

    /// <summary>
    /// Throws on fewer than three values and ignores any after the third.
    /// </summary>
    public static System.Numerics.Vector3 ToVector(float[] v) => new(v[0], v[1], v[2]);
}
