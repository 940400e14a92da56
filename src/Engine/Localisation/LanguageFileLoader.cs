/*
 * Fills a Localisation from a folder of JSON files. LoadFolder goes through the files in a fixed
 * order, LoadFile turns each file name into a language and reads the text, and Parse checks the
 * content. Texts reach the target only once a whole file has passed, and each failure is logged
 * where it is found.
 */
using System.Text.Json;
using Engine.Logging;

namespace Engine.Localisation;

/// <summary>
/// Reads a folder of language files, each a flat JSON object of key → text named by its language
/// code. A file that cannot be used is named in the log and skipped as a whole, so a half-broken
/// translation never mixes with the English texts; nothing is thrown.
/// </summary>
internal sealed class LanguageFileLoader(Localisation target, LogBuffer? log)
{
    public void LoadFolder(string folder)
    {
        string[] files;
        try
        {
            // A missing folder gives an empty list instead of an exception, so it ends at the "no
            // English texts" error below.
            files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Error($"Localisation: the folder '{folder}' cannot be read ({e.Message}); keys are shown instead of texts.");
            return;
        }
        // GetFiles promises no order; sorting keeps loading and logging the same on each run. It
        // matters because codes match ignoring case: where "EN.json" and "en.json" can coexist,
        // both load as English, "EN.json" first.
        Array.Sort(files, StringComparer.Ordinal);
        foreach (var file in files) LoadFile(file);
        // Asks the target, not the file list, so an English file that was skipped or holds no
        // texts is noticed too.
        if (!target.KeysOf(SupportedLanguages.English).Any())
            log?.Error($"Localisation: no English texts in '{folder}'; keys are shown instead of texts.");
    }

    void LoadFile(string path)
    {
        var name = Path.GetFileName(path);
        // The whole name must match a code: "zh-Hans.json" loads, while "en-GB.json" is skipped,
        // not taken as English.
        if (!Languages.TryFromCode(Path.GetFileNameWithoutExtension(path), out var language))
        {
            log?.Warning($"Localisation: '{name}' is not named after a language code; it was skipped.");
            return;
        }
        string json;
        try
        {
            json = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Error($"Localisation: '{name}' cannot be read ({e.Message}); it was skipped.");
            return;
        }
        var texts = Parse(json, name);
        // Null means Parse has already logged the reason, so nothing more is reported here.
        if (texts != null) target.AddTexts(language, texts);
    }

    /// <summary>The texts of one file, or null (logged) when it is not a JSON object of strings.</summary>
    internal Dictionary<string, string>? Parse(string json, string name)
    {
        try
        {
            // With the default options, comments and trailing commas also raise JsonException,
            // which skips the file.
            using var doc = JsonDocument.Parse(json);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                log?.Error($"Localisation: '{name}' is not a JSON object of texts (it holds {Describe(doc.RootElement.ValueKind)}); it was skipped.");
                return null;
            }
            var texts = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                if (p.Value.ValueKind != JsonValueKind.String)
                {
                    log?.Error($"Localisation: '{name}' is not a JSON object of texts (\"{p.Name}\" holds {Describe(p.Value.ValueKind)}); it was skipped.");
                    // Gives up the texts gathered so far as well: one number among a hundred
                    // strings rejects the file.
                    return null;
                }
                // EnumerateObject yields repeated keys one by one, so the failed TryAdd is what
                // reveals a duplicate. GetString cannot be null here, as the kind was checked
                // above.
                if (!texts.TryAdd(p.Name, p.Value.GetString()!))
                {
                    log?.Warning($"Localisation: '{name}' gives \"{p.Name}\" twice; the last text is used.");
                    texts[p.Name] = p.Value.GetString()!;
                }
            }
            return texts;
        }
        catch (JsonException e)
        {
            log?.Error($"Localisation: '{name}' is not valid JSON ({e.Message}); it was skipped.");
            return null;
        }
    }

    static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Array => "an array",
        JsonValueKind.Object => "an object",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "a true/false value",
        JsonValueKind.Null => "null",
        _ => kind.ToString(),
    };
}
