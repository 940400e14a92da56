using Courtyard.Core;
using Engine.Logging;

namespace Courtyard.Story.Arena;

/// <summary>
/// The arena's design values (data/arena.json), checked at load: a bad file names itself, the
/// record and the field, and the town has no arena.
/// </summary>
public sealed class ArenaTable
{
    public const string FileName = "arena.json";

    public sealed class RivalRecord
    {
        public required string Name { get; init; }
        public bool Female { get; init; }
        public int Level { get; init; }
        public int NeededPrice { get; init; } = 500;
        public int NeededExperience { get; init; } = 500;
        public int Reward { get; init; } = 1;
        public int Health { get; init; } = 100;
        public int Damage { get; init; } = 5;
        public float AttackPeriod { get; init; } = 1.5f;

        /// <summary>Speaks with the heavy voice of the arena's champion.</summary>
        public bool Boris { get; init; }

        public required float[] Body { get; init; }
        public required float[] Belt { get; init; }
    }

    /// <summary>Minutes of real time between two arena fights.</summary>
    public int WaitingPeriod { get; init; } = 5;

    /// <summary>Moves the player must have learned before the organiser lists his rivals.</summary>
    public int NeededMove { get; init; } = 4;

    /// <summary>The organiser's place and facing.</summary>
    public required float[] Organizer { get; init; }
    public float OrganizerYaw { get; init; }

    /// <summary>The middle of the ring and the length of its side, in metres.</summary>
    public required float[] Ring { get; init; }
    public float RingSize { get; init; } = 14f;

    public required RivalRecord[] Rivals { get; init; }

    public static ArenaTable Parse(string json, string file = FileName) => Check(DesignData.Parse<ArenaTable>(json, file), file);

    public static ArenaTable Load(string path) => Check(DesignData.Load<ArenaTable>(path), Path.GetFileName(path));

    /// <summary>The game's table; a bad file is reported and none is used.</summary>
    public static ArenaTable? LoadOrReport(LogBuffer log)
    {
        try
        {
            return Load(GameDataFolder.File(FileName));
        }
        catch (DataException e)
        {
            log.Error(e.Message + " The town has no arena.");
            return null;
        }
    }

    static ArenaTable Check(ArenaTable t, string file)
    {
        if (t.WaitingPeriod is < 0 or > 24 * 60) throw new DataException($"{file}: waitingPeriod must be 0 to 1440 minutes.");
        if (t.NeededMove is < 0 or > 100) throw new DataException($"{file}: neededMove must be 0 to 100.");
        if (Point(t.Organizer) == null) throw new DataException($"{file}: organizer must be three finite numbers.");
        if (Point(t.Ring) == null) throw new DataException($"{file}: ring must be three finite numbers.");
        if (!(t.RingSize is >= 6f and <= 40f)) throw new DataException($"{file}: ringSize must be 6 to 40 metres.");
        if (t.Rivals.Length == 0) throw new DataException($"{file}: rivals lists none.");
        for (var i = 0; i < t.Rivals.Length; i++)
        {
            var r = t.Rivals[i];
            string Where(string field) => $"{file}: rival {i} ({r.Name}): {field}";
            if (string.IsNullOrWhiteSpace(r.Name)) throw new DataException(Where("name is empty."));
            if (r.Level is < 0 or > 1000) throw new DataException(Where("level must be 0 to 1000."));
            if (r.NeededPrice is < 0 or > 1_000_000) throw new DataException(Where("neededPrice must be 0 to 1000000 coins."));
            if (r.NeededExperience is < 0 or > 1_000_000) throw new DataException(Where("neededExperience must be 0 to 1000000."));
            if (r.Reward is < 0 or > 100_000) throw new DataException(Where("reward must be 0 to 100000."));
            if (r.Health is < 1 or > 100_000) throw new DataException(Where("health must be 1 to 100000."));
            if (r.Damage is < 0 or > 1000) throw new DataException(Where("damage must be 0 to 1000."));
            if (!(r.AttackPeriod is >= 0.2f and <= 30f)) throw new DataException(Where("attackPeriod must be 0.2 to 30 seconds."));
            if (SchoolCatalog.ToColor(r.Body) == null) throw new DataException(Where("body must be a colour of three or four numbers 0 to 1."));
            if (SchoolCatalog.ToColor(r.Belt) == null) throw new DataException(Where("belt must be a colour of three or four numbers 0 to 1."));
        }
        return t;
    }

    static System.Numerics.Vector3? Point(float[] v) =>
        v is { Length: 3 } && v.All(float.IsFinite) ? new System.Numerics.Vector3(v[0], v[1], v[2]) : null;
}
