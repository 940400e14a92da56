using Courtyard.Core;
using Engine.Audio.Synthesis;

namespace Dusklore;

/// <summary>
/// The game's sound table (data/sounds.json): every clip name with the recipe it is made from. A
/// list entry names a clip list of the boards; its clips are the list's name plus _1, _2, ...,
/// given one by one or as variants of one recipe at rising pitch. An entry with a fault is left
/// out and reported; the rest of the table stands.
/// </summary>
public sealed class SoundTable
{
    public const string FileName = "sounds.json";
    public const int MostVariants = 8;

    public sealed class ListRecord
    {
        public SoundRecipe? Recipe { get; init; }
        public SoundRecipe[]? Recipes { get; init; }

        /// <summary>How many variants of <see cref="Recipe"/>; each next one is pitched up by <see cref="PitchStep"/>.</summary>
        public int Count { get; init; } = 1;
        public float PitchStep { get; init; } = 0.1f;
    }

    sealed class TableFile
    {
        public required Dictionary<string, SoundRecipe> Clips { get; init; }
        public Dictionary<string, ListRecord> Lists { get; init; } = new();
    }

    readonly Dictionary<string, SoundRecipe> clips = new(StringComparer.Ordinal);
    readonly Dictionary<string, IReadOnlyList<string>> lists = new(StringComparer.Ordinal);
    readonly List<string> problems = new();

    SoundTable()
    {
    }

    /// <summary>Every clip by name, list clips included.</summary>
    public IReadOnlyDictionary<string, SoundRecipe> Clips => clips;

    /// <summary>The clip names of each list, in order.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<string>> Lists => lists;

    /// <summary>The entries left out, each naming the file, the entry and the field.</summary>
    public IReadOnlyList<string> Problems => problems;

    /// <summary>Reads the table; a file that cannot be read or parsed throws a <see cref="DataException"/>.</summary>
    public static SoundTable Load(string path) => Build(DesignData.Load<TableFile>(path), Path.GetFileName(path));

    public static SoundTable Parse(string json, string file = FileName) => Build(DesignData.Parse<TableFile>(json, file), file);

    public static string ListClipName(string list, int index) => list + "_" + (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    static SoundTable Build(TableFile file, string name)
    {
        var table = new SoundTable();
        foreach (var (clip, recipe) in file.Clips)
            if (table.Check(name, $"clip '{clip}'", recipe)) table.clips[clip] = recipe;
        foreach (var (list, record) in file.Lists) table.AddList(name, list, record);
        return table;
    }

    void AddList(string file, string list, ListRecord r)
    {
        var where = $"list '{list}'";
        if (clips.ContainsKey(list))
        {
            problems.Add($"{file}: {where}: is also the name of a clip.");
            return;
        }
        SoundRecipe[] recipes;
        if (r.Recipe != null && r.Recipes == null)
        {
            if (r.Count is < 1 or > MostVariants)
            {
                problems.Add($"{file}: {where}: count: must be from 1 to {MostVariants}.");
                return;
            }
            if (!(r.PitchStep > -0.5f && r.PitchStep <= 2f))
            {
                problems.Add($"{file}: {where}: pitchStep: must be more than -0.5 and at most 2.");
                return;
            }
            recipes = Enumerable.Range(0, r.Count)
                .Select(i => r.Recipe with { Pitch = r.Recipe.Pitch * (1 + r.PitchStep * i), Seed = r.Recipe.Seed + i })
                .ToArray();
        }
        else if (r.Recipes is { Length: > 0 } given && r.Recipe == null)
        {
            recipes = given;
        }
        else
        {
            problems.Add($"{file}: {where}: needs either 'recipe' (with 'count') or a non-empty 'recipes', not both.");
            return;
        }
        var names = new List<string>();
        for (var i = 0; i < recipes.Length; i++)
        {
            var clip = ListClipName(list, i);
            if (clips.ContainsKey(clip))
            {
                problems.Add($"{file}: {where}: its clip '{clip}' is also the name of a clip.");
                continue;
            }
            if (!Check(file, $"{where}, clip {i + 1}", recipes[i])) continue;
            clips[clip] = recipes[i];
            names.Add(clip);
        }
        if (names.Count > 0) lists[list] = names;
    }

    bool Check(string file, string where, SoundRecipe recipe)
    {
        var found = SoundRecipeCheck.Problems(recipe).ToList();
        foreach (var p in found) problems.Add($"{file}: {where}: {p}");
        return found.Count == 0;
    }
}
