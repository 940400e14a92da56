/*
 * Words the location of a deserializing fault for ControllerReader's messages. Describe splits the
 * path into segments and follows them through the parsed document, so that a layer or state can be
 * called by the name it has in the file. Segments that have a label become phrases, and what is
 * left at the end becomes the field.
 */
using System.Text;
using System.Text.Json;

namespace Engine.Animation.Data;

/// <summary>Turns a serializer path such as <c>$.layers[0].states[2].lenght</c> into words: layer and state by name, then the field.</summary>
internal static class JsonPath
{
    /// <summary>
    /// The result starts with a comma so it can be appended to the caller's text:
    /// "$.layers[0].states[2].lenght" may give ", layer 'Base', state 'run', field 'lenght'". No
    /// usable path, or text that does not parse, gives an empty string.
    /// </summary>
    public static string Describe(string json, string? path)
    {
        if (string.IsNullOrEmpty(path) || path == "$") return "";
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException)
        {
            return "";
        }
        using (doc)
        {
            var sb = new StringBuilder();
            var field = new List<string>();
            JsonElement? at = doc.RootElement;
            foreach (var (prop, index) in Segments(path))
            {
                // Becomes null once the path leaves the document and stays so; labels then fall
                // back to numbers.
                at = Step(at, prop, index);
                var label = Label(prop, index, at);
                if (label != null)
                {
                    sb.Append(", ").Append(label);
                    // The label replaces the names gathered before it, so the field is given
                    // relative to the last labelled item.
                    field.Clear();
                }
                else field.Add(index is { } i ? $"{prop}[{i}]" : prop);
            }
            if (field.Count > 0) sb.Append(", field '").Append(string.Join('.', field)).Append('\'');
            return sb.ToString();
        }
    }

    /// <summary>
    /// Null means "no label", and the segment is then treated as part of the field. Layers pass the
    /// index from 0, as LayerName expects, so an unnamed second layer is "Layer 1"; the others
    /// count from 1.
    /// </summary>
    static string? Label(string prop, int? index, JsonElement? at)
    {
        if (index is not { } i) return null;
        var named = at is { ValueKind: JsonValueKind.Object } o && o.TryGetProperty("name", out var n) && n.ValueKind == JsonValueKind.String ? n.GetString() : null;
        return prop switch
        {
            "layers" => $"layer '{ControllerReader.LayerName(named, i)}'",
            "states" => named != null ? $"state '{named}'" : $"state {i + 1}",
            "events" => $"event {i + 1}",
            "transitions" => $"transition {i + 1}",
            "anyState" => $"any-state transition {i + 1}",
            "conditions" => $"condition {i + 1}",
            _ => null,
        };
    }

    /// <summary>
    /// The kind is tested first because TryGetProperty throws on anything but an object.
    /// </summary>
    static JsonElement? Step(JsonElement? at, string prop, int? index)
    {
        if (at is not { ValueKind: JsonValueKind.Object } obj || !obj.TryGetProperty(prop, out var child)) return null;
        if (index is not { } i) return child;
        return child.ValueKind == JsonValueKind.Array && i < child.GetArrayLength() ? child[i] : null;
    }

    /// <summary>
    /// Yields "layers[0]" as ("layers", 0) and "name" as ("name", null). Brackets without a
    /// readable number leave the segment whole, with no index.
    /// </summary>
    static IEnumerable<(string prop, int? index)> Segments(string path)
    {
        foreach (var raw in path.TrimStart('$').Split('.', StringSplitOptions.RemoveEmptyEntries))
        {
            var open = raw.IndexOf('[');
            if (open < 0)
            {
                yield return (raw.Trim('\''), null);
                continue;
            }
            var name = raw[..open].Trim('\'');
            var close = raw.IndexOf(']', open);
            if (close > open && int.TryParse(raw[(open + 1)..close], out var i)) yield return (name, i);
            else yield return (raw, null);
        }
    }
}
