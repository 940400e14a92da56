/*
 * Loads the civilians' JSON into plain records and refuses it unless its values agree with each
 * other and with the town's houses and texts. Load starts from a path and Parse from JSON text;
 * both hand the deserialised CatalogFile to Check, which calls Houses, Colours and Texts for the
 * lists. Knowledge of houses and texts comes in through two delegates, so nothing here holds state
 * between calls. The first broken rule throws a DataException naming the file and field, so a
 * caller gets a fully checked Catalog or none.
 */
using Courtyard.Core;
using Engine.Rendering;

namespace Courtyard.Town;

/// <summary>
/// The townspeople as data/civilians.json gives them: the names the town routine hands out, which
/// houses the townspeople and the students go home to, the looks a passer-by is dressed from, the
/// crowd's size and lines, and the few people with a role of their own (where they stand, what
/// they say, the objective they give, whether they fight).
/// </summary>
public static class CivilianCatalog
{
    public const string FileName = "civilians.json";

    public sealed class NamesRecord
    {
        public required string[] Male { get; init; }
        public required string[] Female { get; init; }
    }

    public sealed class HomesRecord
    {
        public required string[] Townspeople { get; init; }
        public required string[] Students { get; init; }
    }

    public sealed class LooksRecord
    {
        public required float[][] Clothes { get; init; }
        public required float[][] Sashes { get; init; }
        public required float[][] Skins { get; init; }
        public required float HeightMin { get; init; }
        public required float HeightMax { get; init; }
    }

    public sealed class CrowdRecord
    {
        /// <summary>
        /// Men and Women count only the nameless crowd; the entries in People come on top of them
        /// when names are counted.
        /// </summary>
        public required int Men { get; init; }
        public required int Women { get; init; }

        /// <summary>How many of the crowd may be drunk (each then is, one time in three).</summary>
        public int MayBeDrunk { get; init; }

        /// <summary>Lines each passer-by draws from the talk pool.</summary>
        public required int LinesEach { get; init; }

        /// <summary>
        /// Defaults to false when the file leaves it out, whereas a PersonRecord's own TalkInOrder
        /// defaults to true.
        /// </summary>
        public bool TalkInOrder { get; init; }
    }

    public sealed class LinesRecord
    {
        public required string[] Talk { get; init; }
        public required string[] Drunk { get; init; }
    }

    public sealed class FighterRecord
    {
        public required int Health { get; init; }
        public required int Damage { get; init; }
    }

    public sealed class PersonRecord
    {
        /// <summary>
        /// Unique among the people by ordinal comparison, so ids that differ only in case count as
        /// different.
        /// </summary>
        public required string Id { get; init; }
        public bool Woman { get; init; }

        /// <summary>Where one that does not walk stands, [x, y, z]; walkers appear at a spawn point.</summary>
        public float[]? Place { get; init; }

        public float Yaw { get; init; }
        public bool CanMove { get; init; } = true;
        public bool CanBeDrunk { get; init; }
        public string[] Lines { get; init; } = [];
        public bool TalkInOrder { get; init; } = true;
        /// <summary>
        /// Null means the person gives no objective; a number must be 1 or more.
        /// </summary>
        public int? Objective { get; init; }

        /// <summary>Goes away, once the player is far, after saying its thanks.</summary>
        public bool RemoveWhenThanked { get; init; }

        public FighterRecord? Fighter { get; init; }
        public bool AttackAfterLastLine { get; init; }
        /// <summary>
        /// Optional colour of 3 or 4 numbers from 0 to 1. Catalog carries no converted copy of it,
        /// unlike the shared looks, so a reader takes the raw numbers from here.
        /// </summary>
        public float[]? Clothes { get; init; }
    }

    public sealed class CatalogFile
    {
        public required NamesRecord Names { get; init; }
        public required HomesRecord Homes { get; init; }
        public required LooksRecord Looks { get; init; }
        public required CrowdRecord Crowd { get; init; }
        public required LinesRecord Lines { get; init; }
        public PersonRecord[] People { get; init; } = [];
    }

    /// <summary>The checked file with its colours read.</summary>
    public sealed record Catalog(CatalogFile File, Color[] Clothes, Color[] Sashes, Color[] Skins);

    /// <summary>
    /// Reads and checks the file: houses must be the town's (<paramref name="isHouse"/>), lines
    /// must have texts (<paramref name="hasText"/>), each name list must cover its gender.
    /// </summary>
    public static Catalog Load(string path, Func<string, bool> isHouse, Func<string, bool> hasText) =>
        Check(DesignData.Load<CatalogFile>(path), Path.GetFileName(path), isHouse, hasText);

    /// <summary>
    /// Applies the same checks as Load to text already in memory; file serves to label the error
    /// messages.
    /// </summary>
    public static Catalog Parse(string json, string file, Func<string, bool> isHouse, Func<string, bool> hasText) =>
        Check(DesignData.Parse<CatalogFile>(json, file), file, isHouse, hasText);

    static Catalog Check(CatalogFile f, string file, Func<string, bool> isHouse, Func<string, bool> hasText)
    {
        Houses(f.Homes.Townspeople, $"{file}: homes: townspeople", isHouse);
        Houses(f.Homes.Students, $"{file}: homes: students", isHouse);
        var looks = f.Looks;
        var clothes = Colours(looks.Clothes, $"{file}: looks: clothes");
        var sashes = Colours(looks.Sashes, $"{file}: looks: sashes");
        var skins = Colours(looks.Skins, $"{file}: looks: skins");
        // Written as a negated "all is well" test so that NaN is refused too: each comparison with
        // NaN is false, which makes the whole condition true. Heights 1.6 and 1.9 pass, 1.9 and
        // 1.6 do not.
        if (!(looks.HeightMin >= 1f && looks.HeightMax <= 2.2f && looks.HeightMin <= looks.HeightMax))
            throw new DataException($"{file}: looks: heightMin and heightMax must lie from 1 to 2.2 metres, the least first.");

        var crowd = f.Crowd;
        if (crowd.Men < 0 || crowd.Women < 0) throw new DataException($"{file}: crowd: men and women cannot be negative.");
        if (crowd.MayBeDrunk < 0 || crowd.MayBeDrunk > crowd.Men + crowd.Women)
            throw new DataException($"{file}: crowd: mayBeDrunk must be from 0 to the crowd's size.");
        // Also rules out an empty talk list: with 0 lines, even the smallest allowed linesEach of
        // 1 is too many.
        if (crowd.LinesEach < 1 || crowd.LinesEach > f.Lines.Talk.Length)
            throw new DataException($"{file}: crowd: linesEach must be from 1 to the number of talk lines.");
        Texts(f.Lines.Talk, $"{file}: lines: talk", hasText);
        Texts(f.Lines.Drunk, $"{file}: lines: drunk", hasText);

        var ids = new HashSet<string>(StringComparer.Ordinal);
        // The tallies start from the crowd and grow by one for each listed person. A crowd of 5
        // men and 4 women plus 2 men and 1 woman in People needs at least 7 male and 5 female
        // names.
        var men = crowd.Men;
        var women = crowd.Women;
        for (var i = 0; i < f.People.Length; i++)
        {
            var p = f.People[i];
            // The index i counts from 0, and it still identifies the entry when its id is blank.
            string Where(string field) => $"{file}: person {i} ({p.Id}): {field}";
            if (string.IsNullOrWhiteSpace(p.Id)) throw new DataException(Where("id") + " is empty.");
            if (!ids.Add(p.Id)) throw new DataException(Where("id") + " is used by an earlier person.");
            // A missing place passes both halves, because null == false is false. [1, 2] fails on
            // length, and three numbers with a NaN or infinity among them fail on the second half.
            if (p.Place != null && p.Place.Length != 3 || p.Place?.All(float.IsFinite) == false)
                throw new DataException(Where("place") + " must be 3 finite numbers.");
            if (!p.CanMove && p.Place == null) throw new DataException(Where("place") + " is needed for one that does not walk.");
            if (!float.IsFinite(p.Yaw)) throw new DataException(Where("yaw") + " must be a finite number.");
            Texts(p.Lines, Where("lines"), hasText);
            // A null objective does not match this pattern and passes; 0 and negatives match and
            // are refused.
            if (p.Objective is < 1) throw new DataException(Where("objective") + " must be an objective's id, 1 or more.");
            if (p.Fighter is { } fighter && (fighter.Health < 1 || fighter.Damage < 0))
                throw new DataException(Where("fighter") + ": health must be 1 or more and damage not negative.");
            if (p.AttackAfterLastLine && p.Fighter == null) throw new DataException(Where("attackAfterLastLine") + " needs a fighter.");
            // The converted colour is only tested against null here and then dropped.
            if (p.Clothes != null && SchoolCatalog.ToColor(p.Clothes) == null) throw new DataException(Where("clothes") + " must be 3 or 4 numbers from 0 to 1.");
            if (p.Woman) women++;
            else men++;
        }
        // Compared only after the loop, when the tallies are complete. Surplus names are allowed.
        if (f.Names.Male.Length < men) throw new DataException($"{file}: names: male has {f.Names.Male.Length} names for {men} men.");
        if (f.Names.Female.Length < women) throw new DataException($"{file}: names: female has {f.Names.Female.Length} names for {women} women.");
        // Covers the whole of both lists, so a blank among the surplus names is refused as well.
        if (f.Names.Male.Concat(f.Names.Female).Any(string.IsNullOrWhiteSpace)) throw new DataException($"{file}: names: a name is empty.");
        return new Catalog(f, clothes, sashes, skins);
    }

    static void Houses(string[] houses, string where, Func<string, bool> isHouse)
    {
        if (houses.Length == 0) throw new DataException(where + ": at least one house is needed.");
        foreach (var h in houses)
            if (!isHouse(h)) throw new DataException(where + $": '{h}' is not a house of the town.");
    }

    static Color[] Colours(float[][] colours, string where)
    {
        if (colours.Length == 0) throw new DataException(where + ": at least one colour is needed.");
        // ToArray runs the lazy Select at once, so a bad colour throws during the check and not
        // when the colours are first used.
        return colours.Select((c, i) => SchoolCatalog.ToColor(c) ?? throw new DataException(where + $": colour {i} must be 3 or 4 numbers from 0 to 1.")).ToArray();
    }

    /// <summary>
    /// An empty list passes, which lets a person have no lines; the talk list gets its minimum from
    /// the linesEach check.
    /// </summary>
    static void Texts(string[] keys, string where, Func<string, bool> hasText)
    {
        foreach (var k in keys)
            if (!hasText(k)) throw new DataException(where + $": '{k}' has no English text.");
    }
}
