using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Courtyard.Leaderboard;

/// <summary>
/// An entry's metadata: the school's name and emblem. Checked member by member and written back
/// in one canonical form, so what a board stores and hands out is always its own JSON, never the
/// sender's text.
/// </summary>
public static class EntryMetadata
{
    public const string NameMember = "name";
    public const string SymbolMember = "symbol_index";

    /// <summary>Letters of any script stay as they are; markup-like and control characters are escaped.</summary>
    public static readonly JavaScriptEncoder Encoder = JavaScriptEncoder.Create(UnicodeRanges.All);

    static readonly JsonDocumentOptions Reading = new() { MaxDepth = 4 };

    /// <summary>
    /// Checks metadata text ("{}" when empty) and gives its canonical form; false with the reason
    /// when it is too long, not an object, has other or repeated members, or a value out of range.
    /// </summary>
    public static bool TryNormalize(string? json, out string canonical, out string? error)
    {
        canonical = "{}";
        error = null;
        if (string.IsNullOrEmpty(json)) return true;
        if (Encoding.UTF8.GetByteCount(json) > ScoreRules.MaxMetadataBytes)
        {
            error = $"The metadata is longer than {ScoreRules.MaxMetadataBytes} bytes.";
            return false;
        }
        try
        {
            using var doc = JsonDocument.Parse(json, Reading);
            return TryNormalize(doc.RootElement, out canonical, out error);
        }
        catch (JsonException)
        {
            error = "The metadata is not valid JSON.";
            return false;
        }
    }

    public static bool TryNormalize(JsonElement root, out string canonical, out string? error)
    {
        canonical = "{}";
        error = null;
        if (root.ValueKind != JsonValueKind.Object)
        {
            error = "The metadata must be a JSON object.";
            return false;
        }
        string? name = null;
        int? symbol = null;
        foreach (var member in root.EnumerateObject())
        {
            switch (member.Name)
            {
                case NameMember when name == null:
                    if (member.Value.ValueKind != JsonValueKind.String)
                    {
                        error = "The metadata's name must be text.";
                        return false;
                    }
                    name = member.Value.GetString()!.Trim();
                    if (name.Length > ScoreRules.MaxNameLength)
                    {
                        error = $"The school name is longer than {ScoreRules.MaxNameLength} characters.";
                        return false;
                    }
                    if (name.Any(char.IsControl))
                    {
                        error = "The school name holds control characters.";
                        return false;
                    }
                    break;
                case SymbolMember when symbol == null:
                    if (member.Value.ValueKind != JsonValueKind.Number || !member.Value.TryGetInt32(out var s) || s < 0 || s > ScoreRules.MaxSymbolIndex)
                    {
                        error = $"The emblem index must be a whole number from 0 to {ScoreRules.MaxSymbolIndex}.";
                        return false;
                    }
                    symbol = s;
                    break;
                default:
                    error = $"The metadata member '{Shorten(member.Name)}' is unknown or repeated.";
                    return false;
            }
        }
        canonical = Write(name, symbol);
        return true;
    }

    /// <summary>The canonical text: "name" when not empty, "symbol_index" when given.</summary>
    public static string Write(string? name, int? symbol)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = Encoder }))
        {
            w.WriteStartObject();
            if (!string.IsNullOrEmpty(name)) w.WriteString(NameMember, name);
            if (symbol is { } s) w.WriteNumber(SymbolMember, s);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    static string Shorten(string s) => s.Length <= 40 ? s : s[..40] + "…";
}
