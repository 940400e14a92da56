/*
 * Turns the rival schools' data into a checked Catalog. Load and Parse differ only in where the
 * JSON comes from; both end in Check, which goes through schools, fighters and raid starts in that
 * order and throws a DataException naming the file and entry when one of its own rules is broken.
 * The caller supplies the number of rival schools, because a place refers to its school by index
 * into a list kept elsewhere.
 */
using Courtyard.Core;
using Courtyard.Opponents.Data;

namespace Courtyard.Opponents;

/// <summary>
/// The rival schools' places and people as data/rivals.json gives them: each school's building
/// and door leader, the rival students who defend the doors and raid, and where raiders start.
/// </summary>
public static class RivalCatalog
{
    public const string FileName = "rivals.json";

    public sealed class LeaderRecord
    {
        /// <summary>The text key of his name in the speech box.</summary>
        public required string Name { get; init; }
        public required string Gender { get; init; }
        public float Height { get; init; } = 1.8f;
        public required string[] MeetingLines { get; init; }
        public required string[] ThreatLines { get; init; }
    }

    public sealed class SchoolPlaceRecord
    {
        /// <summary>
        /// Zero-based, and used by one place at most; Check enforces both.
        /// </summary>
        public required int SchoolIndex { get; init; }
        public required PlaceRecord Building { get; init; }
        public required LeaderRecord Leader { get; init; }
    }

    public sealed class RivalsFile
    {
        public required SchoolPlaceRecord[] Schools { get; init; }
        public required FighterRecord[] Fighters { get; init; }

        /// <summary>Where raiders of the player's first and second school start.</summary>
        public required PlaceRecord[] RaidStarts { get; init; }
        /// <summary>
        /// May be left out of the JSON, in which case it stays an empty array.
        /// </summary>
        public PlaceRecord[] RaidStarts2 { get; init; } = [];
    }

    /// <summary>
    /// The checked form of LeaderRecord, with the gender text already turned into a Gender value.
    /// </summary>
    public sealed record Leader(string Name, Gender Gender, float Height, string[] MeetingLines, string[] ThreatLines);

    public sealed record SchoolPlace(int SchoolIndex, PlaceRecord Building, Leader Leader);

    public sealed record Catalog(IReadOnlyList<SchoolPlace> Schools, IReadOnlyList<FighterKind> Fighters,
        IReadOnlyList<PlaceRecord> RaidStarts, IReadOnlyList<PlaceRecord> RaidStarts2);

    /// <param name="schools">How many rival schools the schools' file has: each place names one of them.</param>
    public static Catalog Load(string path, int schools) => Check(DesignData.Load<RivalsFile>(path), Path.GetFileName(path), schools);

    public static Catalog Parse(string json, string file, int schools) => Check(DesignData.Parse<RivalsFile>(json, file), file, schools);

    static Catalog Check(RivalsFile f, string file, int schoolCount)
    {
        var places = new List<SchoolPlace>();
        // Indexes met so far, kept only to catch two places claiming the same school.
        var seen = new HashSet<int>();
        for (var i = 0; i < f.Schools.Length; i++)
        {
            var s = f.Schools[i];
            var where = $"{file}: school {i} (schoolIndex {s.SchoolIndex})";
            // With 3 rival schools, 0 to 2 pass and 3 throws. Nothing here demands a place for
            // each school, so gaps are accepted.
            if (s.SchoolIndex < 0 || s.SchoolIndex >= schoolCount)
                throw new DataException($"{where}: schoolIndex must name one of the {schoolCount} rival schools, 0 to {schoolCount - 1}.");
            if (!seen.Add(s.SchoolIndex)) throw new DataException($"{where}: schoolIndex is used by an earlier school.");
            FighterData.Place(s.Building, where + ": building");
            var l = s.Leader;
            // The name is a text key too, so it is wrapped as a one-item list to share the check
            // used for the spoken lines.
            Lines([l.Name], $"{where}: leader: name");
            var gender = FighterData.GenderOf(l.Gender, $"{where}: leader: gender");
            // Both ends are allowed. The test is written as a negated range so that NaN, for which
            // each comparison is false, is refused as well.
            if (!(l.Height >= 1.4f && l.Height <= 2.1f)) throw new DataException($"{where}: leader: height must be 1.4 to 2.1 (metres).");
            Lines(l.MeetingLines, $"{where}: leader: meetingLines");
            Lines(l.ThreatLines, $"{where}: leader: threatLines");
            places.Add(new SchoolPlace(s.SchoolIndex, s.Building, new Leader(l.Name, gender, l.Height, l.MeetingLines, l.ThreatLines)));
        }
        if (f.Fighters.Length == 0) throw new DataException($"{file}: fighters: at least one rival student is needed.");
        var fighters = new List<FighterKind>();
        for (var i = 0; i < f.Fighters.Length; i++)
            fighters.Add(FighterData.Check(f.Fighters[i], $"{file}: fighter {i} ({f.Fighters[i].Name})", RivalType.Student));
        // Runs after the whole list is converted, since it looks at the parsed gender; a list of
        // male fighters alone is refused even though it is not empty.
        if (!fighters.Any(k => k.Look.Gender == Gender.Female))
            throw new DataException($"{file}: fighters: the girls' school needs at least one female fighter.");
        if (f.RaidStarts.Length == 0) throw new DataException($"{file}: raidStarts: at least one place is needed.");
        for (var i = 0; i < f.RaidStarts.Length; i++) FighterData.Place(f.RaidStarts[i], $"{file}: raidStart {i}");
        // No length check here, unlike raidStarts: an empty second list is valid and the loop
        // simply does nothing.
        for (var i = 0; i < f.RaidStarts2.Length; i++) FighterData.Place(f.RaidStarts2[i], $"{file}: raidStart2 {i}");
        return new Catalog(places, fighters, f.RaidStarts, f.RaidStarts2);
    }

    // Every line is a text of the game.
    static void Lines(string[] lines, string where)
    {
        if (lines.Length == 0) throw new DataException(where + ": at least one line is needed.");
        // Enum.TryParse also accepts a number written as text, so "12" would pass as a key;
        // int.TryParse turns such entries away. Names must match in case.
        foreach (var key in lines)
            if (!Enum.TryParse<WordIDs>(key, out _) || int.TryParse(key, out _)) throw new DataException($"{where}: '{key}' is not a text of the game.");
    }
}
