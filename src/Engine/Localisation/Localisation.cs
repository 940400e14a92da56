using System.Globalization;
using Engine.Logging;

namespace Engine.Localisation;

/// <summary>
/// The game's texts in every language, and the current language. A text missing in the current
/// language falls back to English; a text missing in English too shows its key, and the log names
/// that key once. Registered on the runtime (<c>runtime.SetService(localisation)</c>) and read
/// through <see cref="Loc"/>.
/// </summary>
public sealed class Localisation
{
    readonly Dictionary<SupportedLanguages, Dictionary<string, string>> tables = new();
    readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);
    readonly LogBuffer? log;
    SupportedLanguages language = SupportedLanguages.English;

    public Localisation(LogBuffer? log = null) => this.log = log;

    /// <summary>Loads every <c>&lt;code&gt;.json</c> of a folder (en.json, zh-Hans.json, ...). Bad files are logged and skipped.</summary>
    public static Localisation Load(string folder, LogBuffer? log = null)
    {
        var loc = new Localisation(log);
        new LanguageFileLoader(loc, log).LoadFolder(folder);
        return loc;
    }

    /// <summary>Raised after the current language changed (screens re-localise their texts).</summary>
    public event Action<SupportedLanguages>? LanguageChanged;

    public SupportedLanguages Language
    {
        get => language;
        set
        {
            if (!Languages.IsSupported(value))
            {
                log?.Warning($"Localisation: {(int)value} is not a supported language; English is used.");
                value = SupportedLanguages.English;
            }
            if (value == language) return;
            language = value;
            LanguageChanged?.Invoke(value);
        }
    }

    public CultureInfo Culture => Languages.Culture(language);

    /// <summary>Puts (or replaces) texts of a language; later texts of the same key win.</summary>
    public void AddTexts(SupportedLanguages lang, IEnumerable<KeyValuePair<string, string>> texts)
    {
        if (!tables.TryGetValue(lang, out var table)) tables[lang] = table = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, text) in texts) table[key] = text;
    }

    /// <summary>The text of a key in the current language, else in English, else the key itself (logged once).</summary>
    public string Get(string key)
    {
        if (key == null) return "";
        if (TryGet(key, out var text)) return text;
        if (reportedMissing.Add(key)) log?.Warning($"Localisation: no text for \"{key}\"; the key is shown.");
        return key;
    }

    /// <summary>The text whose key is the member name of <paramref name="id"/>.</summary>
    public string Get<TEnum>(TEnum id) where TEnum : struct, Enum => Get(EnumNames<TEnum>.Of(id));

    /// <summary>The text of a key in the current language, else in English; false (and nothing logged) when neither has it.</summary>
    public bool TryGet(string key, out string text)
    {
        // An empty translation is one not made yet.
        if (tables.TryGetValue(language, out var current) && current.TryGetValue(key, out var own) && own.Length > 0)
        {
            text = own;
            return true;
        }
        if (tables.TryGetValue(SupportedLanguages.English, out var english) && english.TryGetValue(key, out var fallback))
        {
            text = fallback;
            return true;
        }
        text = key;
        return false;
    }

    /// <summary>Whether one language itself (without the English fallback) has a text for the key.</summary>
    public bool HasText(SupportedLanguages lang, string key) => tables.TryGetValue(lang, out var t) && t.ContainsKey(key);

    /// <summary>The keys a language has texts for.</summary>
    public IReadOnlyCollection<string> KeysOf(SupportedLanguages lang) =>
        tables.TryGetValue(lang, out var t) ? t.Keys : Array.Empty<string>();

    /// <summary>Upper case by the current language's rules.</summary>
    public string ToUpper(string text) => (text ?? "").ToUpper(Culture);
}
