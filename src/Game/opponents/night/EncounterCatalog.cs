/*
 * Turns the encounter data into a checked Catalog. Load takes a path and Parse takes text; both
 * hand the deserialised EncountersFile to Check, the one place where a Catalog is built. The
 * record classes mirror the shape of the JSON, while Catalog holds the attackers as FighterKind
 * values.
 */
using Courtyard.Core;
using Courtyard.Opponents.Data;

namespace Courtyard.Opponents;

/// <summary>The massage salon's attackers and the stealth scene's place, as data/encounters.json gives them.</summary>
public static class EncounterCatalog
{
    public const string FileName = "encounters.json";

    public sealed class SalonRecord
    {
        /// <summary>Attackers come only late at night.</summary>
        public bool OnlyNight { get; init; }

        /// <summary>Where they run to, before the salon's door.</summary>
        public required float[] Point { get; init; }

        public required FighterRecord[] Attackers { get; init; }
    }

    public sealed class StealthRecord
    {
        public required PlaceRecord Place { get; init; }
    }

    public sealed class EncountersFile
    {
        public required SalonRecord Salon { get; init; }
        public required StealthRecord Stealth { get; init; }
    }

    public sealed record Catalog(bool OnlyNight, PlaceRecord SalonPoint, IReadOnlyList<FighterKind> SalonAttackers, PlaceRecord StealthPlace);

    /// <summary>
    /// Only the file's name, without its folders, goes into error messages.
    /// </summary>
    public static Catalog Load(string path) => Check(DesignData.Load<EncountersFile>(path), Path.GetFileName(path));

    public static Catalog Parse(string json, string file) => Check(DesignData.Parse<EncountersFile>(json, file), file);

    static Catalog Check(EncountersFile f, string file)
    {
        // The bare coordinates are wrapped in a PlaceRecord so that the salon's point goes through
        // the same FighterData.Place check as the stealth place.
        var point = new PlaceRecord { Position = f.Salon.Point };
        FighterData.Place(point, $"{file}: salon: point");
        if (f.Salon.Attackers.Length == 0) throw new DataException($"{file}: salon: attackers: at least one attacker is needed.");
        var attackers = new List<FighterKind>();
        // Messages count from 0, so the second entry is reported as "attacker 1" with its name.
        for (var i = 0; i < f.Salon.Attackers.Length; i++)
            attackers.Add(FighterData.Check(f.Salon.Attackers[i], $"{file}: salon: attacker {i} ({f.Salon.Attackers[i].Name})", RivalType.Mafia));
        FighterData.Place(f.Stealth.Place, $"{file}: stealth: place");
        return new Catalog(f.Salon.OnlyNight, point, attackers, f.Stealth.Place);
    }
}
