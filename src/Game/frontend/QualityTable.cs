/*
 * Turns the quality file into the list of graphics levels the runtime uses. Load and Parse differ
 * only in where the JSON comes from; both pass the raw records to Check, which validates them and
 * builds the finished levels in file order. Any broken rule throws a DataException that names the
 * file and, for a fault in one level, its index. Install is the entry point for a running game: it
 * catches that exception, logs it, falls back to Defaults and registers the result as a service.
 */
using Courtyard.Core;
using Engine.Core;
using Engine.Rendering;

namespace Courtyard.Frontend;

/// <summary>The graphics quality levels as data/quality.json gives them, checked at load.</summary>
public static class QualityTable
{
    public const string FileName = "quality.json";

    /// <summary>The levels used when the file cannot be: the same six the shipped file gives.</summary>
    public static readonly IReadOnlyList<QualityLevel> Defaults =
    [
        new("Very Low", LightShadows.None, 0.4f, 60f),
        new("Low", LightShadows.None, 0.6f, 90f),
        new("Medium", LightShadows.Hard, 0.8f, 120f),
        new("High", LightShadows.Hard, 1f, 160f),
        new("Very High", LightShadows.Soft, 1.5f, 220f),
        new("Ultra", LightShadows.Soft, 2f, 300f),
    ];

    public sealed class LevelRecord
    {
        public required string Name { get; init; }
        public required string Shadows { get; init; }
        public required float LodBias { get; init; }
        public required float DrawDistance { get; init; }
    }

    sealed class QualityFile
    {
        public required LevelRecord[] Levels { get; init; }
    }

    /// <summary>The word id that names a level in the settings panel: its name without spaces.</summary>
    public static string WordId(string levelName) => levelName.Replace(" ", "", StringComparison.Ordinal);

    public static IReadOnlyList<QualityLevel> Load(string path) => Check(DesignData.Load<QualityFile>(path), Path.GetFileName(path));

    public static IReadOnlyList<QualityLevel> Parse(string json, string file = FileName) => Check(DesignData.Parse<QualityFile>(json, file), file);

    /// <summary>
    /// All or nothing: the first bad level throws, so a caller gets either the whole list or none
    /// of it, and one bad level makes Install replace them all.
    /// </summary>
    static IReadOnlyList<QualityLevel> Check(QualityFile data, string file)
    {
        if (data.Levels.Length == 0) throw new DataException($"{file}: levels: there must be at least one level.");
        var names = new HashSet<string>(StringComparer.Ordinal);
        var levels = new List<QualityLevel>();
        for (var i = 0; i < data.Levels.Length; i++)
        {
            var r = data.Levels[i];
            string Where(string field) => $"{file}: level {i} ({r.Name}): {field}";
            // Tested before the other rules because Where quotes the name, and an empty one would
            // identify nothing.
            if (string.IsNullOrWhiteSpace(r.Name)) throw new DataException($"{file}: level {i}: name is empty.");
            if (!names.Add(r.Name)) throw new DataException(Where("name") + " is used by an earlier level.");
            // The settings panel needs a text for each level: "Very Low" becomes "VeryLow", which
            // must be a WordIDs member with exactly that casing.
            if (!Enum.IsDefined(typeof(WordIDs), WordId(r.Name)))
                throw new DataException(Where("name") + $" has no text: there is no word id '{WordId(r.Name)}'.");
            // TryParse also accepts numeric text, so IsDefined is needed to turn away a number
            // that matches no member.
            if (!Enum.TryParse<LightShadows>(r.Shadows, ignoreCase: false, out var shadows) || !Enum.IsDefined(shadows))
                throw new DataException(Where("shadows") + " must be \"None\", \"Hard\" or \"Soft\".");
            // The negated comparison also rejects NaN, for which every ordering test is false;
            // IsFinite then rejects infinity.
            if (!(r.LodBias > 0) || !float.IsFinite(r.LodBias)) throw new DataException(Where("lodBias") + " must be above 0.");
            if (!(r.DrawDistance > 0) || !float.IsFinite(r.DrawDistance)) throw new DataException(Where("drawDistance") + " must be above 0.");
            levels.Add(new QualityLevel(r.Name, shadows, r.LodBias, r.DrawDistance));
        }
        return levels;
    }

    /// <summary>Gives the runtime the data folder's levels; a bad file is reported and the defaults are used.</summary>
    public static QualityLevels Install(Runtime runtime, string dataDirectory)
    {
        IReadOnlyList<QualityLevel> levels;
        try
        {
            // Only DataException leads to the defaults; any other exception reaches the caller and
            // no service is set.
            levels = Load(Path.Combine(dataDirectory, FileName));
        }
        catch (DataException e)
        {
            runtime.Log.Error(e.Message + " The built-in quality levels are used.");
            levels = Defaults;
        }
        var installed = new QualityLevels(levels);
        runtime.SetService(installed);
        return installed;
    }
}
