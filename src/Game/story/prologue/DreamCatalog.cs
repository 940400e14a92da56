/*
 * Turns the dream's JSON into a catalog, from a path or from text already in memory. Both entries
 * deserialize to a DreamFile and pass it through the same Check, which converts the fighter
 * records to FighterKind and throws a DataException on a negative count or an empty list. No
 * result is kept here, so callers hold on to the catalog they get.
 */
using Courtyard.Core;
using Courtyard.Opponents;
using Courtyard.Opponents.Data;

namespace Courtyard.Story;

/// <summary>The prologue dream's fighters as data/dream.json gives them: the first attacker, the wave attackers, where they come from and how many.</summary>
public static class DreamCatalog
{
    public const string FileName = "dream.json";

    public sealed class DreamFile
    {
        /// <summary>Attackers to beat after the first.</summary>
        public required int TotalCount { get; init; }

        public required FighterRecord FirstAttacker { get; init; }

        /// <summary>Where the first attacker waits.</summary>
        public required PlaceRecord FirstAttackerPlace { get; init; }

        public required FighterRecord[] Attackers { get; init; }
        public required PlaceRecord[] SpawnPoints { get; init; }
    }

    public sealed record Catalog(int TotalCount, FighterKind FirstAttacker, PlaceRecord FirstAttackerPlace, IReadOnlyList<FighterKind> Attackers,
        IReadOnlyList<PlaceRecord> SpawnPoints);

    public static Catalog Load(string path) => Check(DesignData.Load<DreamFile>(path), Path.GetFileName(path));

    /// <summary>
    /// Here `file` is only a label for error messages; nothing is opened under that name.
    /// </summary>
    public static Catalog Parse(string json, string file) => Check(DesignData.Parse<DreamFile>(json, file), file);

    static Catalog Check(DreamFile f, string file)
    {
        // Zero passes: the first attacker is then the only one to beat, yet the lists below must
        // still not be empty.
        if (f.TotalCount < 0) throw new DataException($"{file}: totalCount must not be negative.");
        var first = FighterData.Check(f.FirstAttacker, $"{file}: firstAttacker ({f.FirstAttacker.Name})", RivalType.Mafia);
        FighterData.Place(f.FirstAttackerPlace, $"{file}: firstAttackerPlace");
        if (f.Attackers.Length == 0) throw new DataException($"{file}: attackers: at least one attacker is needed.");
        var attackers = new List<FighterKind>();
        // Messages count from zero, so a fault in the second record is reported as attacker 1,
        // with its name.
        for (var i = 0; i < f.Attackers.Length; i++)
            attackers.Add(FighterData.Check(f.Attackers[i], $"{file}: attacker {i} ({f.Attackers[i].Name})", RivalType.Mafia));
        if (f.SpawnPoints.Length == 0) throw new DataException($"{file}: spawnPoints: at least one point is needed.");
        // Place's result is not used; the catalog carries the point records as they were read.
        for (var i = 0; i < f.SpawnPoints.Length; i++) FighterData.Place(f.SpawnPoints[i], $"{file}: spawnPoint {i}");
        return new Catalog(f.TotalCount, first, f.FirstAttackerPlace, attackers, f.SpawnPoints);
    }
}
