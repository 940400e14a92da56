using System.Text.Json;
using System.Text.Json.Serialization;

namespace Courtyard.Core;

/// <summary>A design data file that cannot be used: the message names the file, the record and the field.</summary>
public sealed class DataException(string message) : Exception(message);

/// <summary>
/// Reads the JSON design files in data/. Unknown fields, missing required fields and nulls where a
/// value is needed are rejected, so a typo in a file is reported instead of silently ignored.
/// </summary>
public static class DesignData
{
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// A file of data/ read by <paramref name="load"/> (with its own checks); a bad one is logged
    /// with <paramref name="instead"/>, what the game does without it, and the fallback is used.
    /// </summary>
    public static T LoadOr<T>(string fileName, Func<string, T> load, Func<T> fallback, Engine.Logging.LogBuffer log, string instead)
    {
        try
        {
            return load(GameDataFolder.File(fileName));
        }
        catch (DataException e)
        {
            log.Error(e.Message + " " + instead);
            return fallback();
        }
    }

    public static T Load<T>(string path) where T : class
    {
        var file = Path.GetFileName(path);
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataException($"{file}: cannot be read ({e.Message}).");
        }
        return Parse<T>(text, file);
    }

    public static T Parse<T>(string json, string file) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new DataException($"{file}: the file holds no data.");
        }
        catch (JsonException e)
        {
            var at = string.IsNullOrEmpty(e.Path) ? "" : $" at {e.Path}";
            var line = e.LineNumber is { } n ? $" (line {n + 1})" : "";
            throw new DataException($"{file}{at}{line}: {Explain(e)}");
        }
    }

    // The serializer's messages name our internal types; say what is wrong with the file instead.
    static string Explain(JsonException e)
    {
        var m = FirstSentence(e.Message);
        if (m.Contains("could not be mapped", StringComparison.Ordinal)) return "is not a known field.";
        var missing = m.IndexOf("including: ", StringComparison.Ordinal);
        if (m.Contains("missing required properties", StringComparison.Ordinal) && missing > 0)
            return "lacks the required field " + m[(missing + 11)..].TrimEnd('.') + ".";
        if (m.Contains("could not be converted", StringComparison.Ordinal)) return "holds a value of the wrong kind.";
        if (m.Contains("allow setting null", StringComparison.Ordinal)) return "must not be null.";
        return m;
    }

    // The serializer appends its own path and line; the path is given in front already.
    static string FirstSentence(string message)
    {
        var cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        return cut > 0 ? message[..cut] : message;
    }
}
