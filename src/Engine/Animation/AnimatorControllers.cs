using Engine.Animation.Data;

namespace Engine.Animation;

/// <summary>
/// The controllers of a data folder, one per <c>*.json</c> file, named after the file. Loading
/// checks every file and reports every fault at once.
/// </summary>
public sealed class AnimatorControllers
{
    readonly Dictionary<string, AnimatorController> byName;

    AnimatorControllers(Dictionary<string, AnimatorController> byName) => this.byName = byName;

    public IReadOnlyCollection<string> Names => byName.Keys;

    public IEnumerable<AnimatorController> All => byName.Values;

    /// <exception cref="AnimatorDataException">A file is missing, unreadable or inconsistent.</exception>
    public static AnimatorControllers Load(string directory)
    {
        if (!Directory.Exists(directory))
            throw new AnimatorDataException([$"{directory}: there is no animation data folder here."]);
        var errors = new List<string>();
        var found = new Dictionary<string, AnimatorController>(StringComparer.Ordinal);
        foreach (var path in Directory.GetFiles(directory, "*.json").Order(StringComparer.Ordinal))
        {
            var file = Path.GetFileName(path);
            string json;
            try
            {
                json = File.ReadAllText(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                errors.Add($"{file}: cannot be read: {e.Message}");
                continue;
            }
            var name = Path.GetFileNameWithoutExtension(path);
            if (ControllerReader.Read(json, name, file, errors) is { } c) found[name] = c;
        }
        if (errors.Count > 0) throw new AnimatorDataException(errors);
        return new AnimatorControllers(found);
    }

    /// <summary>Reads one controller from text.</summary>
    /// <exception cref="AnimatorDataException">The text is not a valid controller.</exception>
    public static AnimatorController Parse(string json, string name, string? source = null)
    {
        var errors = new List<string>();
        var c = ControllerReader.Read(json, name, source ?? name + ".json", errors);
        if (c == null) throw new AnimatorDataException(errors);
        return c;
    }

    public AnimatorController? Find(string name) => byName.GetValueOrDefault(name);

    public AnimatorController Get(string name) =>
        byName.TryGetValue(name, out var c) ? c : throw new KeyNotFoundException($"There is no animator controller '{name}'; known: {string.Join(", ", byName.Keys.Order(StringComparer.Ordinal))}.");
}
