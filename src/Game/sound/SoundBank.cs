using Courtyard.Core;
using Engine.Audio;
using Courtyard;
using Engine.Core;
using Engine.Logging;

namespace Dusklore;

/// <summary>
/// The clips of one game, made from the sound table and registered with the game's audio under
/// their names. The boards take their clips from here by field name; a name the table lacks is
/// reported once and stays silent.
/// </summary>
public sealed class SoundBank
{
    readonly AudioClipRegistry registry;
    readonly SoundTable? table;
    readonly LogBuffer log;
    readonly HashSet<string> missing = new(StringComparer.Ordinal);
    readonly HashSet<string> asked = new(StringComparer.Ordinal);

    SoundBank(Runtime runtime, SoundTable? table)
    {
        registry = AudioSystem.Of(runtime).Clips;
        this.table = table;
        log = runtime.Log;
        if (table == null) return;
        foreach (var (name, recipe) in table.Clips) registry.Add(AudioClip.FromRecipe(name, recipe));
    }

    /// <summary>The game's bank, made from the data folder's sound table on first use.</summary>
    public static SoundBank Of(Runtime runtime)
    {
        if (runtime.GetService<SoundBank>() is { } bank) return bank;
        bank = new SoundBank(runtime, LoadTable(runtime));
        runtime.SetService(bank);
        return bank;
    }

    static SoundTable? LoadTable(Runtime runtime)
    {
        var folder = runtime.GetService<GameDataFolder>()?.Path ?? GameAssembly.DataDirectory;
        try
        {
            var table = SoundTable.Load(Path.Combine(folder, SoundTable.FileName));
            foreach (var p in table.Problems) runtime.Log.Error(p + " That sound stays silent.");
            return table;
        }
        catch (DataException e)
        {
            runtime.Log.Error(e.Message + " The game runs without sound.");
            return null;
        }
    }

    /// <summary>Whether the table could be read.</summary>
    public bool HasTable => table != null;

    /// <summary>Names the boards asked for that the table lacks.</summary>
    public IReadOnlyCollection<string> Missing => missing;

    /// <summary>Every name the boards asked for, clips and lists.</summary>
    public IReadOnlyCollection<string> Asked => asked;

    public AudioClip? One(string name)
    {
        asked.Add(name);
        if (registry.Get(name) is { } clip && table != null && table.Clips.ContainsKey(name)) return clip;
        Report(name);
        return null;
    }

    /// <summary>A clip list; <paramref name="expected"/> (when above 0) is the count the board relies on.</summary>
    public AudioClip[] List(string name, int expected = 0)
    {
        asked.Add(name);
        if (table == null || !table.Lists.TryGetValue(name, out var names))
        {
            Report(name);
            return [];
        }
        var clips = names.Select(registry.Get).OfType<AudioClip>().ToArray();
        if (expected > 0 && clips.Length != expected)
            log.Warning($"Sounds: the list '{name}' holds {clips.Length} clips; {expected} are needed.");
        return clips;
    }

    void Report(string name)
    {
        // Without a table the one error already said it.
        if (table != null && missing.Add(name)) log.Warning($"Sounds: {SoundTable.FileName} has no clip '{name}'; it stays silent.");
    }
}
