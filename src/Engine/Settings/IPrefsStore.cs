namespace Engine.Settings;

/// <summary>
/// The key-value settings store: ints, floats and strings. A key holds one kind at a time; reading
/// it as another kind gives the caller's default. <see cref="Save"/> only marks the store dirty:
/// the frame loop writes it once at the end of a frame that saved, and at quit.
/// </summary>
public interface IPrefsStore
{
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();
    void Save();

    /// <summary>True when a save was asked for and not yet written.</summary>
    bool IsDirty { get; }

    /// <summary>
    /// Writes the store if it was saved since the last write. The file store takes a snapshot and
    /// hands it to its writer thread, so the frame never waits for the disk. <paramref name="atQuit"/>:
    /// the last chance, so it writes now (also while backing off after a failure), returns once
    /// the entries are on disk and throws when they could not be written.
    /// </summary>
    void Flush(bool atQuit = false);
}
