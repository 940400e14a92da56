/*
 * Reads the two first-name lists from JSON, by path or from text, and hands them out only after
 * both pass the same check; the first bad entry throws a DataException naming the file, the list
 * and the entry's index.
 */
using Courtyard.Core;

namespace Courtyard.Roster;

/// <summary>The candidates' first names as data/names.json gives them, one list per gender.</summary>
public static class NamePools
{
    public const string FileName = "names.json";

    /// <summary>The longest name the record book accepts.</summary>
    public const int MaxNameLength = 39;

    public sealed class NamesFile
    {
        public required string[] Male { get; init; }
        public required string[] Female { get; init; }
    }

    public static NamesFile Load(string path) => Check(DesignData.Load<NamesFile>(path), Path.GetFileName(path));

    public static NamesFile Parse(string json, string file) => Check(DesignData.Parse<NamesFile>(json, file), file);

    static NamesFile Check(NamesFile f, string file)
    {
        Pool(f.Male, file, "male");
        Pool(f.Female, file, "female");
        return f;
    }

    static void Pool(string[] names, string file, string field)
    {
        if (names.Length == 0) throw new DataException($"{file}: {field}: at least one name is needed.");
        // Ordinal comparison makes "Ali" and "ali" two names. The set is new for each list, so one
        // name may stand in both.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < names.Length; i++)
        {
            var n = names[i];
            // The null test comes first, so a null entry is reported here instead of failing at
            // Length.
            if (string.IsNullOrWhiteSpace(n) || n.Length > MaxNameLength || n.Trim() != n)
                throw new DataException($"{file}: {field}: name {i} must be 1 to {MaxNameLength} characters without spaces around it.");
            if (!seen.Add(n)) throw new DataException($"{file}: {field}: name {i} ({n}) is listed twice.");
        }
    }
}
