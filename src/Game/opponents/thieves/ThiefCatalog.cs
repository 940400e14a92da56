/*
 * Turns the thieves' JSON into a checked catalog, or throws a DataException at the first rule
 * broken. Load reads from a path and Parse takes text, and both hand the raw records to Check.
 * Check tests the places, then each thief, and copies the accepted values into ThiefKind records
 * in file order.
 */
using Courtyard.Core;
using Courtyard.Opponents.Data;

namespace Courtyard.Opponents;

/// <summary>The night thieves as data/thieves.json gives them: their six places and their kinds.</summary>
public static class ThiefCatalog
{
    public const string FileName = "thieves.json";

    public sealed class ThiefRecord
    {
        public required FighterRecord Fighter { get; init; }
        public required int MoneyRequired { get; init; }

        /// <summary>How near the player must come to be seen, in metres.</summary>
        public required float SightDistance { get; init; }

        /// <summary>Seconds between two looks.</summary>
        public required float SightPeriod { get; init; }
    }

    public sealed class ThievesFile
    {
        public required PlaceRecord[] Places { get; init; }
        public required ThiefRecord[] Thieves { get; init; }
    }

    /// <summary>A checked kind of thief.</summary>
    public sealed record ThiefKind(FighterKind Fighter, int MoneyRequired, float SightDistance, float SightPeriod);

    public sealed record Catalog(IReadOnlyList<PlaceRecord> Places, IReadOnlyList<ThiefKind> Kinds);

    /// <summary>
    /// Only the bare file name is passed on, to open the error messages.
    /// </summary>
    public static Catalog Load(string path) => Check(DesignData.Load<ThievesFile>(path), Path.GetFileName(path));

    public static Catalog Parse(string json, string file) => Check(DesignData.Parse<ThievesFile>(json, file), file);

    static Catalog Check(ThievesFile f, string file)
    {
        // The count must be exact because ThievesBanditsManager picks by index within pairs, so
        // the order in the file decides which places belong together.
        if (f.Places.Length != ThievesBanditsManager.PlaceCount)
            throw new DataException($"{file}: places: must hold {ThievesBanditsManager.PlaceCount} places, three pairs.");
        for (var i = 0; i < f.Places.Length; i++) FighterData.Place(f.Places[i], $"{file}: place {i}");
        // The manager draws its second thief from indexes 2 and 3, so fewer than four kinds would
        // leave it nothing to draw.
        if (f.Thieves.Length < ThievesBanditsManager.LeastTemplates)
            throw new DataException($"{file}: thieves: at least {ThievesBanditsManager.LeastTemplates} kinds of thief are needed.");
        var kinds = new List<ThiefKind>();
        for (var i = 0; i < f.Thieves.Length; i++)
        {
            var t = f.Thieves[i];
            var where = $"{file}: thief {i} ({t.Fighter.Name})";
            var fighter = FighterData.Check(t.Fighter, where, RivalType.Thief);
            if (t.MoneyRequired <= 0) throw new DataException($"{where}: moneyRequired must be above 0.");
            // The look's ray ends at 25 metres, so 25 passes and 25.1 is refused. Written as a
            // negated range, the test also refuses NaN, which a plain "<= 0 or > 25" would let
            // through.
            if (!(t.SightDistance > 0 && t.SightDistance <= ThiefScript.SightRayLength))
                throw new DataException($"{where}: sightDistance must be above 0 and at most {ThiefScript.SightRayLength} (metres).");
            if (!(t.SightPeriod > 0 && t.SightPeriod <= 10)) throw new DataException($"{where}: sightPeriod must be above 0 and at most 10 (seconds).");
            kinds.Add(new ThiefKind(fighter, t.MoneyRequired, t.SightDistance, t.SightPeriod));
        }
        // The places go out as the same array that was read, while the kinds are a new list.
        return new Catalog(f.Places, kinds);
    }
}
