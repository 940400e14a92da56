using System.Globalization;
using System.Text;
using Engine.Logging;
using Engine.Settings;

namespace Courtyard.Core;

/// <summary>
/// The player's coins, gems and experience in the settings store, each kept as scrambled text
/// under "ENC_" + its name so the saved numbers are not plain integers (obfuscation only; see
/// <see cref="CurrencyObfuscation"/>). No state of its own beyond a small cache of texts already
/// deciphered (the text and the key are the cache's key, so a change is always read afresh). Nothing throws out of it: an entry that cannot be read gives the caller's default with a
/// warning, a value that cannot be written is logged and not stored. <see cref="Set"/> never
/// saves; callers save.
/// </summary>
public static class GameInfo
{
    public const string ENCRYPTED_PREFIX = "ENC_";

    // ---- entries ----

    public static int Get(string key, int defaultValue)
    {
        try
        {
            var name = StoredName(key);
            if (!Prefs.HasKey(name)) return defaultValue;
            var text = Prefs.GetString(name, "");
            if (text.Length == 0) return defaultValue;
            return Decoded(text);
        }
        catch (Exception e)
        {
            Debug.LogWarning("GameInfo: Failed to decrypt " + key + ". Error: " + e.Message);
            return defaultValue;
        }
    }

    // The currencies are read every few frames (the counters, the player's health limit); their
    // stored names are built once, and a text already read is not decoded again.
    static readonly Dictionary<string, string> StoredNames = new(StringComparer.Ordinal)
    {
        [CoreKeys.Money] = ENCRYPTED_PREFIX + CoreKeys.Money,
        [CoreKeys.Gem] = ENCRYPTED_PREFIX + CoreKeys.Gem,
        [CoreKeys.Experience] = ENCRYPTED_PREFIX + CoreKeys.Experience,
    };

    static string StoredName(string key) => StoredNames.TryGetValue(key, out var name) ? name : ENCRYPTED_PREFIX + key;

    const int DecodedSlots = 4;

    [ThreadStatic] static string?[]? decodedTexts;
    [ThreadStatic] static byte[]?[]? decodedKeys;
    [ThreadStatic] static int[]? decodedValues;
    [ThreadStatic] static int decodedNext;

    // Keyed by the stored text itself and the key it was read with: a changed value is a new
    // text, decoded afresh, and a game with another key never reads another's result.
    static int Decoded(string text)
    {
        var key = KeyBytes();
        var texts = decodedTexts ??= new string?[DecodedSlots];
        var keys = decodedKeys ??= new byte[]?[DecodedSlots];
        var values = decodedValues ??= new int[DecodedSlots];
        for (var i = 0; i < DecodedSlots; i++)
            if (ReferenceEquals(texts[i], text) && ReferenceEquals(keys[i], key)) return values[i];
        var value = int.Parse(Unscramble(text), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        texts[decodedNext] = text;
        keys[decodedNext] = key;
        values[decodedNext] = value;
        decodedNext = (decodedNext + 1) % DecodedSlots;
        return value;
    }

    public static void Set(string key, int value) => TrySet(key, value);

    /// <summary>Stores the value; false (and the error logged) when it could not be.</summary>
    internal static bool TrySet(string key, int value)
    {
        try
        {
            // Invariant culture: some locales write U+2212 for minus, which would not read back elsewhere.
            Prefs.SetString(StoredName(key), Scramble(value.ToString(CultureInfo.InvariantCulture)));
            return true;
        }
        catch (Exception e)
        {
            Debug.LogError("GameInfo: Failed to encrypt " + key + ". Error: " + e.Message);
            return false;
        }
    }

    public static void Delete(string key)
    {
        try
        {
            if (Prefs.HasKey(ENCRYPTED_PREFIX + key)) Prefs.DeleteKey(ENCRYPTED_PREFIX + key);
        }
        catch (InvalidOperationException e)
        {
            Debug.LogError("GameInfo: Failed to delete " + key + ". Error: " + e.Message);
        }
    }

    public static bool HasKey(string key)
    {
        try
        {
            return Prefs.HasKey(ENCRYPTED_PREFIX + key);
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    public static void Save()
    {
        try
        {
            Prefs.Save();
        }
        catch (InvalidOperationException e)
        {
            Debug.LogError("GameInfo: Failed to save. Error: " + e.Message);
        }
    }

    public static int GetMoney(int defaultValue) => Get(CoreKeys.Money, defaultValue);
    public static int GetGem(int defaultValue) => Get(CoreKeys.Gem, defaultValue);
    public static int GetExperience(int defaultValue) => Get(CoreKeys.Experience, defaultValue);
    public static void SetMoney(int value) => Set(CoreKeys.Money, value);
    public static void SetGem(int value) => Set(CoreKeys.Gem, value);
    public static void SetExperience(int value) => Set(CoreKeys.Experience, value);

    // ---- scrambling ----

    /// <summary>XOR with the key's bytes, then Base64; null when there is no valid key.</summary>
    public static string? Encrypt(string plainText)
    {
        try
        {
            return Scramble(plainText);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Base64-decode, XOR with the key, read as UTF-8; null when the text or the key is unusable.</summary>
    public static string? Decrypt(string encryptedText)
    {
        try
        {
            return Unscramble(encryptedText);
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException)
        {
            return null;
        }
    }

    static string Scramble(string plainText)
    {
        var key = KeyBytes();
        var bytes = Encoding.UTF8.GetBytes(plainText);
        for (var i = 0; i < bytes.Length; i++) bytes[i] ^= key[i % key.Length];
        return Convert.ToBase64String(bytes);
    }

    static string Unscramble(string encryptedText)
    {
        var key = KeyBytes();
        var bytes = Convert.FromBase64String(encryptedText);
        for (var i = 0; i < bytes.Length; i++) bytes[i] ^= key[i % key.Length];
        return Encoding.UTF8.GetString(bytes);
    }

    static byte[] KeyBytes() =>
        (CurrencyObfuscation.Current ?? throw new InvalidOperationException("no currency obfuscation key is configured")).KeyBytes;

    // ---- conversion of the plain entries of earlier versions ----

    /// <summary>Converts the legacy plain entries once per store; called before the town reads a currency.</summary>
    public static void MigrateAllValuesOnce()
    {
        try
        {
            if (CoreKeys.DataMigrated.Get() == 1) return;
            Debug.Log("GameInfo: Starting data migration from old format to encrypted format...");
            var converted = MigrateOldValue(CoreKeys.Money, 0);
            converted &= MigrateOldValue(CoreKeys.Gem, 0);
            converted &= MigrateOldValue(CoreKeys.Experience, 1);
            if (!converted)
            {
                // The flag stays unset so the kept legacy entries are converted at a later start.
                Debug.LogError("GameInfo: Data migration incomplete; the old entries were kept and it runs again at the next start.");
                return;
            }
            CoreKeys.DataMigrated.Set(1);
            Save();
            Debug.Log("GameInfo: Data migration completed successfully!");
        }
        catch (InvalidOperationException e)
        {
            Debug.LogError("GameInfo: Data migration failed. Error: " + e.Message);
        }
    }

    /// <summary>
    /// Converts one legacy entry. The plain entry is deleted only after the scrambled one was
    /// written, so a failed write loses nothing. False when the write failed.
    /// </summary>
    public static bool MigrateOldValue(string key, int defaultValue)
    {
        try
        {
            if (HasKey(key) || !Prefs.HasKey(key)) return true;
            var value = Prefs.GetInt(key, defaultValue);
            if (!TrySet(key, value)) return false;
            Prefs.DeleteKey(key);
            Debug.Log(string.Format(CultureInfo.InvariantCulture, "GameInfo: Migrated {0} = {1}", key, value));
            return true;
        }
        catch (InvalidOperationException e)
        {
            Debug.LogError("GameInfo: Failed to migrate " + key + ". Error: " + e.Message);
            return false;
        }
    }
}
