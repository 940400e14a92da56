/*
 * Reads the rival schools from JSON, rejects a bad record, and turns records into run-time
 * schools. Load parses through DesignData, then checks the records in file order and throws a
 * DataException at the first broken rule, so a caller gets the whole list or none. ToSchool makes
 * no checks of its own: a spawn point that findPoint answers with null is dropped, and an unusable
 * colour becomes white. Pass it records that came through Load, which has ruled out the bad
 * colours.
 */
using Engine.Core;
using Engine.Rendering;

namespace Courtyard.Core;

/// <summary>The rival schools as data/schools.json gives them.</summary>
public static class SchoolCatalog
{
    public const string FileName = "schools.json";

    /// <summary>
    /// A required member missing from the JSON fails the parse; the others fall back to their
    /// initial value.
    /// </summary>
    public sealed class SchoolRecord
    {
        public required int Id { get; init; }
        public required string Name { get; init; }
        public string Description { get; init; } = "";
        public string Symbol { get; init; } = "";
        public required int DamagePower { get; init; }
        public required float Speed { get; init; }
        public required int Health { get; init; }
        public required float HitPeriod { get; init; }
        public required float[] Color { get; init; }
        public required int StudentCount { get; init; }

        /// <summary>Names of the scene points where its fighters appear.</summary>
        public string[] SpawnPoints { get; init; } = [];
    }

    /// <summary>
    /// The file's root is an object with a schools array, not a bare array.
    /// </summary>
    sealed class SchoolsFile
    {
        public required SchoolRecord[] Schools { get; init; }
    }

    /// <summary>Reads and checks the file; <paramref name="pointExists"/> tells which scene points there are.</summary>
    public static IReadOnlyList<SchoolRecord> Load(string path, Func<string, bool> pointExists)
    {
        var file = Path.GetFileName(path);
        var records = DesignData.Load<SchoolsFile>(path).Schools;
        var ids = new HashSet<int>();
        for (var i = 0; i < records.Length; i++)
        {
            var r = records[i];
            // Counts from 0, so a nameless third record with id 7 reads "schools.json: school 2
            // (id 7): name is empty."
            string Where(string field) => $"{file}: school {i} (id {r.Id}): {field}";
            // Add returns false for an id already in the set, so the later of two duplicates is
            // the one reported.
            if (!ids.Add(r.Id)) throw new DataException(Where("id") + " is used by an earlier school.");
            if (r.Id < 0) throw new DataException(Where("id") + " must not be negative.");
            if (string.IsNullOrWhiteSpace(r.Name)) throw new DataException(Where("name") + " is empty.");
            if (r.DamagePower <= 0) throw new DataException(Where("damagePower") + " must be above 0.");
            // The negated comparison also catches NaN, which a plain "<= 0" would let through;
            // IsFinite stops infinity.
            if (!(r.Speed > 0) || !float.IsFinite(r.Speed)) throw new DataException(Where("speed") + " must be above 0.");
            if (r.Health <= 0) throw new DataException(Where("health") + " must be above 0.");
            if (!(r.HitPeriod > 0) || !float.IsFinite(r.HitPeriod)) throw new DataException(Where("hitPeriod") + " must be above 0.");
            if (r.StudentCount < 0) throw new DataException(Where("studentCount") + " must not be negative.");
            if (ToColor(r.Color) == null) throw new DataException(Where("color") + " must be 3 or 4 numbers from 0 to 1.");
            foreach (var point in r.SpawnPoints)
                if (!pointExists(point)) throw new DataException(Where("spawnPoints") + $" names '{point}', which is not a point of the town.");
        }
        return records;
    }

    /// <summary>A fresh run-time copy of a record, with its spawn points found in the scene.</summary>
    public static School ToSchool(SchoolRecord r, Func<string, Transform?> findPoint) => new()
    {
        ID = r.Id,
        Name = r.Name,
        Description = r.Description,
        Symbol = r.Symbol,
        DamagePower = r.DamagePower,
        Speed = r.Speed,
        Health = r.Health,
        HitPeriod = r.HitPeriod,
        SchoolColor = ToColor(r.Color) ?? Color.White,
        StudentCount = r.StudentCount,
        SpawnPoint = r.SpawnPoints.Select(findPoint).OfType<Transform>().ToList(),
    };

    /// <summary>
    /// Null means unusable, which Load reports as an error. Three numbers get alpha 1: [1, 0.5, 0]
    /// becomes (1, 0.5, 0, 1).
    /// </summary>
    public static Color? ToColor(float[]? c)
    {
        if (c == null || c.Length is < 3 or > 4) return null;
        var colour = new Color(c[0], c[1], c[2], c.Length == 4 ? c[3] : 1f);
        return colour.IsValid ? colour : null;
    }
}
