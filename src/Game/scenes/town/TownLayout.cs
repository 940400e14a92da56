/*
 * Reads the town's design file into plain records and refuses it whole at the first bad entry, so
 * a layout returned by Load has usable names, positions, sizes and colours. Load deserialises the
 * file, checks points, houses and trees in that order, and throws a DataException naming the
 * entry. TownScene catches it and builds from Fallback, which has the starting point but no houses
 * or trees. The static helpers turn raw number arrays into vectors and colours.
 */
using System.Numerics;
using Courtyard.Core;
using Engine.Rendering;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The town's design places as data/town.json gives them: named points (the wake-up point, the
/// rival schools' spawn points), the houses along the street and the trees.
/// </summary>
public sealed class TownLayout
{
    public const string FileName = "town.json";
    public const string StartingPointName = "Stage1_StartingPoint";

    public sealed class PointRecord
    {
        public required string Name { get; init; }
        public required float[] Position { get; init; }
        public float Yaw { get; init; }
    }

    public sealed class HouseRecord
    {
        public required string Name { get; init; }
        public required float[] Position { get; init; }
        public required float[] Size { get; init; }
        public float Yaw { get; init; }
        public required float[] Wall { get; init; }
        public required float[] Roof { get; init; }
    }

    public required PointRecord[] Points { get; init; }
    public HouseRecord[] Houses { get; init; } = [];

    /// <summary>Tree places as [x, z].</summary>
    public float[][] Trees { get; init; } = [];

    /// <summary>What the town falls back to when its file is unusable: the player's home and the wake-up point.</summary>
    public static TownLayout Fallback { get; } = new()
    {
        Points = [new PointRecord { Name = StartingPointName, Position = [HomeBuilder.Origin.X, 0, HomeBuilder.Origin.Z - 2], Yaw = 0 }],
    };

    public static TownLayout Load(string path)
    {
        var file = Path.GetFileName(path);
        var layout = DesignData.Load<TownLayout>(path);
        // Points and houses share this set, so a house cannot take a point's name. The comparison
        // is ordinal: "Gate" and "gate" count as two names.
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < layout.Points.Length; i++)
        {
            var p = layout.Points[i];
            string Where(string field) => $"{file}: point {i} ({p.Name}): {field}";
            if (string.IsNullOrWhiteSpace(p.Name)) throw new DataException(Where("name") + " is empty.");
            if (!names.Add(p.Name)) throw new DataException(Where("name") + " is used by an earlier point or house.");
            if (ToVector(p.Position) == null) throw new DataException(Where("position") + " must be 3 finite numbers.");
            if (!float.IsFinite(p.Yaw)) throw new DataException(Where("yaw") + " must be a finite number.");
        }
        // TownScene indexes its point dictionary by this name, and would get a
        // KeyNotFoundException if it were absent.
        if (!names.Contains(StartingPointName)) throw new DataException($"{file}: points: '{StartingPointName}' is missing.");
        for (var i = 0; i < layout.Houses.Length; i++)
        {
            var h = layout.Houses[i];
            string Where(string field) => $"{file}: house {i} ({h.Name}): {field}";
            if (string.IsNullOrWhiteSpace(h.Name)) throw new DataException(Where("name") + " is empty.");
            if (!names.Add(h.Name)) throw new DataException(Where("name") + " is used by an earlier point or house.");
            if (ToVector(h.Position) == null) throw new DataException(Where("position") + " must be 3 finite numbers.");
            var size = ToVector(h.Size);
            // A size of [8, 1.5, 6] fails on Y. NaN is not below 2, so it is the null from
            // ToVector that catches it.
            if (size == null || size.Value.X < 2 || size.Value.Y < 2 || size.Value.Z < 2) throw new DataException(Where("size") + " must be 3 numbers of at least 2 (metres).");
            if (!float.IsFinite(h.Yaw)) throw new DataException(Where("yaw") + " must be a finite number.");
            if (SchoolCatalog.ToColor(h.Wall) == null) throw new DataException(Where("wall") + " must be 3 or 4 numbers from 0 to 1.");
            if (SchoolCatalog.ToColor(h.Roof) == null) throw new DataException(Where("roof") + " must be 3 or 4 numbers from 0 to 1.");
        }
        for (var i = 0; i < layout.Trees.Length; i++)
        {
            var t = layout.Trees[i];
            // The null and length tests come first, so t[0] and t[1] are read only when they
            // exist.
            if (t == null || t.Length != 2 || !float.IsFinite(t[0]) || !float.IsFinite(t[1]))
                throw new DataException($"{file}: tree {i}: must be [x, z], two finite numbers.");
        }
        return layout;
    }

    /// <summary>
    /// Exact, case-sensitive match; TownScene hands this method to SchoolCatalog.Load as its test
    /// for point names.
    /// </summary>
    public bool HasPoint(string name) => Points.Any(p => p.Name == name);

    /// <summary>
    /// Null, a wrong length, NaN and infinity all give null, which lets Load report the entry and
    /// lets Vector choose a default.
    /// </summary>
    public static Vector3? ToVector(float[]? v) =>
        v is { Length: 3 } && v.All(float.IsFinite) ? new Vector3(v[0], v[1], v[2]) : null;

    /// <summary>
    /// The zero default matters only for arrays that did not go through Load, which has already
    /// refused unusable positions.
    /// </summary>
    public static Vector3 Vector(float[] v) => ToVector(v) ?? Vector3.Zero;

    public static Color Colour(float[] c) => SchoolCatalog.ToColor(c) ?? Color.White;
}
