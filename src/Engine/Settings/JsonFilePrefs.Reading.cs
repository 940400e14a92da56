using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Engine.Settings;

/// <summary>
/// Reading the file at start. A file that is not JSON at all (or not UTF-8) is damaged: it is
/// moved aside as settings.json.damaged-&lt;time&gt; and the game starts from defaults. A damaged
/// entry costs only itself: it is dropped with a warning naming it, a copy of the file is kept
/// aside, and every other entry loads. A file that cannot be read (permissions, a disk error, a
/// pipe in its place) is not damaged: it is left alone and the error is thrown to the caller.
/// </summary>
public sealed partial class JsonFilePrefs
{
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    void Load()
    {
        if (!File.Exists(Path)) return;
        var bytes = SettingsFileIO.Read(Path);
        var dropped = new List<string>();
        try
        {
            Load(Decode(bytes), dropped);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or DecoderFallbackException)
        {
            DeleteAll();
            var aside = AsideName(Path);
            try
            {
                File.Move(Path, aside);
                log.Error($"Settings file {Path} could not be read ({e.Message}); it was kept as {aside} and the game starts from defaults.");
            }
            catch (Exception io) when (io is IOException or UnauthorizedAccessException)
            {
                log.Error($"Settings file {Path} could not be read ({e.Message}) nor kept aside ({io.Message}); the game starts from defaults.");
            }
            return;
        }
        if (dropped.Count > 0) KeepCopyAside(bytes, dropped);
    }

    void KeepCopyAside(byte[] bytes, List<string> dropped)
    {
        foreach (var entry in dropped) log.Warning($"Settings file {Path}: {entry}; it was dropped.");
        var aside = AsideName(Path);
        try
        {
            using (var copy = new FileStream(aside, FileMode.CreateNew, FileAccess.Write, FileShare.None)) copy.Write(bytes);
            log.Warning($"Settings file {Path} had {dropped.Count} unreadable {(dropped.Count == 1 ? "entry" : "entries")}; a copy was kept as {aside} and every other entry was loaded.");
        }
        catch (Exception io) when (io is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Settings file {Path} had {dropped.Count} unreadable {(dropped.Count == 1 ? "entry" : "entries")} and no copy could be kept ({io.Message}); every other entry was loaded.");
        }
    }

    /// <summary>Strict UTF-8 (a byte-order mark allowed): a replaced byte would be written back as a different text.</summary>
    static string Decode(byte[] bytes)
    {
        var span = bytes.AsSpan();
        if (span.StartsWith(Encoding.UTF8.Preamble)) span = span[Encoding.UTF8.Preamble.Length..];
        return StrictUtf8.GetString(span);
    }

    /// <summary>settings.json.damaged-&lt;time&gt;, numbered when one of that second is already kept.</summary>
    static string AsideName(string path)
    {
        var aside = path + ".damaged-" + DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var name = aside;
        for (var n = 2; File.Exists(name); n++) name = aside + "-" + n.ToString(CultureInfo.InvariantCulture);
        return name;
    }

    void Load(string text, List<string> dropped)
    {
        using var doc = JsonDocument.Parse(text);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("the file is not a JSON object");
        foreach (var section in doc.RootElement.EnumerateObject())
        {
            if (section.Name is not ("ints" or "floats" or "strings"))
            {
                dropped.Add($"the section \"{section.Name}\" is unknown");
                continue;
            }
            if (section.Value.ValueKind != JsonValueKind.Object)
            {
                dropped.Add($"the section \"{section.Name}\" is not an object");
                continue;
            }
            foreach (var entry in section.Value.EnumerateObject())
            {
                if (ReadEntry(section.Name, entry) is { } problem)
                    dropped.Add($"\"{section.Name}\" entry \"{entry.Name}\" {problem} ({Shorten(entry.Value.GetRawText())})");
            }
        }
    }

    /// <summary>Stores one entry; null when it was read, else what is wrong with it.</summary>
    string? ReadEntry(string section, JsonProperty entry)
    {
        var value = entry.Value;
        switch (section)
        {
            case "ints":
                // A whole number written with a fraction part (4.0) is still that number.
                if (value.ValueKind != JsonValueKind.Number || !value.TryGetDouble(out var d) || d != Math.Floor(d) || d < int.MinValue || d > int.MaxValue)
                    return "is not a whole number";
                Ints[entry.Name] = (int)d;
                return null;
            case "floats":
                if (!TryReadFloat(value, out var f)) return "is not a number";
                Floats[entry.Name] = f;
                return null;
            default:
                if (value.ValueKind != JsonValueKind.String) return "is not a string";
                Strings[entry.Name] = value.GetString()!;
                return null;
        }
    }

    static bool TryReadFloat(JsonElement value, out float f)
    {
        // Non-finite values cannot be JSON numbers; they are written as strings.
        if (value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out f)) return true;
        f = 0;
        return value.ValueKind == JsonValueKind.String &&
               float.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out f);
    }

    static string Shorten(string raw) => raw.Length <= 40 ? raw : raw[..37] + "...";
}
