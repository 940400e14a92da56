/*
 * Reads the props file into plain records and refuses it at the first broken rule, so a caller of
 * Load gets either a checked layout or an exception. The deserialised object is walked list by
 * list, and each failure names the file, the entry's index and the field. Positions stay raw
 * number arrays in the records; Vec tests them during the checks, and At turns them into vectors
 * for later use.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Interaction;

namespace Courtyard.Scenes.Town;

/// <summary>
/// Where the town's small props stand (data/props.json): parchments to collect, notes, boxes and
/// trash bags with their bin, the infirmary's healing zone, the alley's hiding barrel, a ladder,
/// and the katana hall with its bamboo.
/// </summary>
public sealed class PropsLayout
{
    public const string FileName = "props.json";

    public sealed class Parchment
    {
        public required int Id { get; init; }
        public required float[] Position { get; init; }
    }

    public sealed class Placed
    {
        /// <summary>
        /// Optional in the data because just the notes need a name; Load skips the name checks for
        /// the other lists of this type.
        /// </summary>
        public string Name { get; init; } = "";
        public required float[] Position { get; init; }
        public float Yaw { get; init; }
    }

    public sealed class BoxRecord
    {
        public required string Kind { get; init; }
        public required float[] Position { get; init; }
    }

    public sealed class Zone
    {
        public required float[] Position { get; init; }
        public required float[] Size { get; init; }
    }

    public sealed class Hall
    {
        public required float[] Position { get; init; }
        public float Yaw { get; init; }

        /// <summary>Bamboo places as [x, z] in the hall's own frame.</summary>
        public required float[][] Bamboos { get; init; }
    }

    /// <summary>
    /// A list left out of the file keeps this empty default, so its checking loop simply runs zero
    /// times.
    /// </summary>
    public Parchment[] Parchments { get; init; } = [];
    public Placed[] Notes { get; init; } = [];
    public BoxRecord[] Boxes { get; init; } = [];
    public Placed[] Bins { get; init; } = [];
    public Zone[] HealingZones { get; init; } = [];
    public Placed[] HidingSpots { get; init; } = [];
    public Placed[] Ladders { get; init; } = [];
    public Hall? KatanaHall { get; init; }

    public static PropsLayout Load(string path)
    {
        var file = Path.GetFileName(path);
        var props = DesignData.Load<PropsLayout>(path);
        // Stops at the first failure, so later checks may rely on earlier ones having passed.
        void Check(bool ok, string where, string field, string what)
        {
            if (!ok) throw new DataException($"{file}: {where}: {field} {what}");
        }
        const string threeNumbers = "must be 3 finite numbers.";
        var ids = new HashSet<int>();
        for (var i = 0; i < props.Parchments.Length; i++)
        {
            var p = props.Parchments[i];
            var where = $"parchment {i}";
            // Add does the test and the bookkeeping at once: it returns false for an id already
            // seen. With ids 1, 2, 1 the third entry fails, reported as "parchment 2" since
            // indices start at 0.
            Check(ids.Add(p.Id), where, "id", $"{p.Id} is used by an earlier parchment.");
            Check(Vec(p.Position) != null, where, "position", threeNumbers);
        }
        void Places(Placed[] list, string kind, bool named)
        {
            // A fresh set for each call, so names must differ within one kind only. The comparison
            // is ordinal: "Well" and "well" count as two names.
            var names = new HashSet<string>(StringComparer.Ordinal);
            for (var i = 0; i < list.Length; i++)
            {
                var p = list[i];
                var where = $"{kind} {i}";
                if (named)
                {
                    Check(!string.IsNullOrWhiteSpace(p.Name), where, "name", "is empty.");
                    Check(names.Add(p.Name), where, "name", "is used by an earlier " + kind + ".");
                }
                Check(Vec(p.Position) != null, where, "position", threeNumbers);
                Check(float.IsFinite(p.Yaw), where, "yaw", "must be a finite number.");
            }
        }
        Places(props.Notes, "note", named: true);
        Places(props.Bins, "bin", named: false);
        Places(props.HidingSpots, "hiding spot", named: false);
        Places(props.Ladders, "ladder", named: false);
        for (var i = 0; i < props.Boxes.Length; i++)
        {
            var b = props.Boxes[i];
            // The kind is compared with the item script's own name constants, so renaming those
            // changes what the data file must say.
            Check(b.Kind is ItemScript.BoxName or ItemScript.TrashBagName, $"box {i}", "kind", $"must be \"{ItemScript.BoxName}\" or \"{ItemScript.TrashBagName}\".");
            Check(Vec(b.Position) != null, $"box {i}", "position", threeNumbers);
        }
        for (var i = 0; i < props.HealingZones.Length; i++)
        {
            var z = props.HealingZones[i];
            Check(Vec(z.Position) != null, $"healing zone {i}", "position", threeNumbers);
            // The pattern fails on null as well as on a side of 0 or less, so one test covers both
            // an unreadable size and a flat zone. A size of [4, 0, 4] is refused for its Y.
            Check(Vec(z.Size) is { X: > 0, Y: > 0, Z: > 0 }, $"healing zone {i}", "size", "must be 3 numbers above 0.");
        }
        // The hall is optional; without it none of these checks run.
        if (props.KatanaHall is { } hall)
        {
            Check(Vec(hall.Position) != null, "katanaHall", "position", threeNumbers);
            Check(float.IsFinite(hall.Yaw), "katanaHall", "yaw", "must be a finite number.");
            // The length pattern also turns away a null entry before its numbers are looked at.
            for (var i = 0; i < hall.Bamboos.Length; i++)
                Check(hall.Bamboos[i] is { Length: 2 } b && b.All(float.IsFinite), "katanaHall", $"bamboo {i}", "must be [x, z], two finite numbers.");
        }
        return props;
    }

    /// <summary>
    /// Gives null where no vector can be made, which Load's checks turn into an error message.
    /// </summary>
    public static Vector3? Vec(float[]? v) => TownLayout.ToVector(v);

    /// <summary>
    /// For positions that have already passed Load, where the nullable result of Vec would only be
    /// in the way.
    /// </summary>
    public static Vector3 At(float[] v) => TownLayout.Vector(v);
}
