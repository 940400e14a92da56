namespace Engine.Settings;

/// <summary>The store kept in memory: the tests' store and the base of the file store.</summary>
public class MemoryPrefs : IPrefsStore
{
    protected readonly Dictionary<string, int> Ints = new(StringComparer.Ordinal);
    protected readonly Dictionary<string, float> Floats = new(StringComparer.Ordinal);
    protected readonly Dictionary<string, string> Strings = new(StringComparer.Ordinal);

    /// <summary>How many times the store was written (flushed after a save); the file store counts the writes it began.</summary>
    public int WriteCount { get; protected set; }

    public bool IsDirty { get; protected set; }

    public int GetInt(string key, int defaultValue = 0) => Ints.TryGetValue(key, out var v) ? v : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => Floats.TryGetValue(key, out var v) ? v : defaultValue;

    public string GetString(string key, string defaultValue = "") => Strings.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value)
    {
        Remove(key);
        Ints[key] = value;
    }

    public void SetFloat(string key, float value)
    {
        Remove(key);
        Floats[key] = value;
    }

    public void SetString(string key, string value)
    {
        Remove(key);
        Strings[key] = value ?? "";
    }

    public bool HasKey(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    public void DeleteKey(string key) => Remove(key);

    public void DeleteAll()
    {
        Ints.Clear();
        Floats.Clear();
        Strings.Clear();
    }

    public void Save() => IsDirty = true;

    public virtual void Flush(bool atQuit = false)
    {
        if (!IsDirty) return;
        Write();
        IsDirty = false;
        WriteCount++;
    }

    /// <summary>Persists the entries; the memory store has nowhere to write.</summary>
    protected virtual void Write()
    {
    }

    void Remove(string key)
    {
        Ints.Remove(key);
        Floats.Remove(key);
        Strings.Remove(key);
    }

    public IReadOnlyDictionary<string, int> IntEntries => Ints;
    public IReadOnlyDictionary<string, float> FloatEntries => Floats;
    public IReadOnlyDictionary<string, string> StringEntries => Strings;
}
