using System.Globalization;
using System.Text;
using System.Text.Json;
using Engine.Logging;

namespace Engine.Settings;

/// <summary>
/// The desktop store: one JSON file {"ints": {...}, "floats": {...}, "strings": {...}}, written
/// with the invariant culture and round-trip floats, atomically (temporary file, flush, rename),
/// so a crash never leaves a torn file. A file that cannot be read is kept aside as
/// settings.json.damaged-&lt;time&gt; and the game starts from defaults.
/// </summary>
public sealed class JsonFilePrefs : MemoryPrefs
{
    public string Path { get; }

    public JsonFilePrefs(string path, LogBuffer log)
    {
        Path = path;
        if (!File.Exists(path)) return;
        try
        {
            Load(File.ReadAllText(path, Encoding.UTF8));
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidDataException or DecoderFallbackException
                                       or IOException or UnauthorizedAccessException)
        {
            DeleteAll();
            var aside = AsideName(path);
            try
            {
                File.Move(path, aside);
                log.Error($"Settings file {path} could not be read ({e.Message}); it was kept as {aside} and the game starts from defaults.");
            }
            catch (Exception io) when (io is IOException or UnauthorizedAccessException)
            {
                log.Error($"Settings file {path} could not be read ({e.Message}) nor kept aside ({io.Message}); the game starts from defaults.");
            }
        }
    }

    /// <summary>settings.json.damaged-&lt;time&gt;, numbered when one of that second is already kept.</summary>
    static string AsideName(string path)
    {
        var aside = path + ".damaged-" + DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var name = aside;
        for (var n = 2; File.Exists(name); n++) name = aside + "-" + n.ToString(CultureInfo.InvariantCulture);
        return name;
    }

    void Load(string text)
    {
        using var doc = JsonDocument.Parse(text);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("the file is not a JSON object");
        foreach (var section in doc.RootElement.EnumerateObject())
        {
            if (section.Value.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException($"section \"{section.Name}\" is not an object");
            foreach (var entry in section.Value.EnumerateObject())
            {
                switch (section.Name)
                {
                    case "ints":
                        if (entry.Value.ValueKind != JsonValueKind.Number || !entry.Value.TryGetInt32(out var i))
                            throw new InvalidDataException($"\"{entry.Name}\" is not an integer");
                        Ints[entry.Name] = i;
                        break;
                    case "floats":
                        Floats[entry.Name] = ReadFloat(entry);
                        break;
                    case "strings":
                        if (entry.Value.ValueKind != JsonValueKind.String)
                            throw new InvalidDataException($"\"{entry.Name}\" is not a string");
                        Strings[entry.Name] = entry.Value.GetString()!;
                        break;
                    default:
                        throw new InvalidDataException($"unknown section \"{section.Name}\"");
                }
            }
        }
    }

    static float ReadFloat(JsonProperty entry)
    {
        // Non-finite values cannot be JSON numbers; they are written as strings.
        if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetSingle(out var f)) return f;
        if (entry.Value.ValueKind == JsonValueKind.String &&
            float.TryParse(entry.Value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var s)) return s;
        throw new InvalidDataException($"\"{entry.Name}\" is not a number");
    }

    protected override void Write()
    {
        var dir = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var tmp = Path + ".tmp";
        try
        {
            WriteTo(tmp);
            File.Move(tmp, Path, overwrite: true);
        }
        catch
        {
            // A failed write (a full disk) leaves the old file as it was and no stray temporary.
            try
            {
                File.Delete(tmp);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
            throw;
        }
    }

    void WriteTo(string tmp)
    {
        using (var stream = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            {
                w.WriteStartObject();
                w.WriteStartObject("ints");
                foreach (var (k, v) in Ints.OrderBy(p => p.Key, StringComparer.Ordinal)) w.WriteNumber(k, v);
                w.WriteEndObject();
                w.WriteStartObject("floats");
                foreach (var (k, v) in Floats.OrderBy(p => p.Key, StringComparer.Ordinal))
                {
                    if (float.IsFinite(v)) w.WriteNumber(k, v);
                    else w.WriteString(k, v.ToString("R", CultureInfo.InvariantCulture));
                }
                w.WriteEndObject();
                w.WriteStartObject("strings");
                foreach (var (k, v) in Strings.OrderBy(p => p.Key, StringComparer.Ordinal)) w.WriteString(k, v);
                w.WriteEndObject();
                w.WriteEndObject();
            }
            stream.Flush(flushToDisk: true);
        }
    }
}
