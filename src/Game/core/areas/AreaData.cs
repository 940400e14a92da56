/*
 * Reads the buyable areas and checks them in file order, throwing at the first bad entry, so a
 * caller gets either a list that passed these checks or no list.
 */
namespace Courtyard.Core;

/// <summary>One blockage of the town as data/areas.json gives it.</summary>
public sealed record AreaRecord(string Wall, string Id, string Name, int Price, int Experience, int RemoveInStage, string OnBought);

/// <summary>The buyable areas' design data (data/areas.json), checked at load.</summary>
public sealed class AreaData
{
    public const string FileName = "areas.json";

    /// <summary>The most a price or an experience limit may be.</summary>
    public const int Most = 1_000_000;

    public AreaRecord[] Areas { get; init; } = [];

    public static AreaData Load(string path)
    {
        var file = Path.GetFileName(path);
        var d = DesignData.Load<AreaData>(path);
        var walls = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < d.Areas.Length; i++)
        {
            var a = d.Areas[i];
            // Names the entry by index and wall for the later messages; the blank-wall message
            // leaves the wall out.
            var at = $"{file}: area {i} ({a.Wall})";
            if (string.IsNullOrWhiteSpace(a.Wall)) throw new DataException($"{file}: area {i}: wall must name an object.");
            // Walls compare by exact case, so "Gate" and "gate" count as two.
            if (!walls.Add(a.Wall)) throw new DataException($"{at}: wall is closed by another area already.");
            if (a.Price is < 0 or > Most) throw new DataException($"{at}: price must be 0 to {Most}.");
            if (a.Experience is < 0 or > Most) throw new DataException($"{at}: experience must be 0 to {Most}.");
            if (a.RemoveInStage is < -1 or > 100) throw new DataException($"{at}: removeInStage must be -1 to 100.");
            // Parsing alone would also accept a number: "48" parses to Warning_InsufficientMoney,
            // and comparing that name with the text refuses it.
            if (!Enum.TryParse<WordIDs>(a.Name, out var name) || name.ToString() != a.Name) throw new DataException($"{at}: name '{a.Name}' is not a word id.");
            if (string.IsNullOrWhiteSpace(a.OnBought)) throw new DataException($"{at}: onBought must name the game manager's hook.");
        }
        return d;
    }
}
