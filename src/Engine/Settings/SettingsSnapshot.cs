using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Engine.Settings;

/// <summary>
/// The store's entries as they were at one flush: copied on the main thread (cheap), turned into
/// JSON on the writer's thread. Entries are written in the store's own order; the file is read
/// by key, so sorting it on every write would only cost time.
/// </summary>
sealed class SettingsSnapshot
{
    readonly KeyValuePair<string, int>[] ints;
    readonly KeyValuePair<string, float>[] floats;
    readonly KeyValuePair<string, string>[] strings;

    public SettingsSnapshot(long number, IReadOnlyDictionary<string, int> ints, IReadOnlyDictionary<string, float> floats, IReadOnlyDictionary<string, string> strings)
    {
        Number = number;
        this.ints = ints.ToArray();
        this.floats = floats.ToArray();
        this.strings = strings.ToArray();
    }

    /// <summary>Counts up with each flush, so the writer's outcome can be matched to the snapshot it wrote.</summary>
    public long Number { get; }

    /// <summary>{"ints": {...}, "floats": {...}, "strings": {...}}, invariant, round-trip floats; non-finite floats as strings.</summary>
    public void WriteJson(IBufferWriter<byte> output)
    {
        using var w = new Utf8JsonWriter(output, new JsonWriterOptions { Indented = true });
        w.WriteStartObject();
        w.WriteStartObject("ints");
        foreach (var (k, v) in ints) w.WriteNumber(k, v);
        w.WriteEndObject();
        w.WriteStartObject("floats");
        foreach (var (k, v) in floats)
        {
            // JSON has no NaN or infinity.
            if (float.IsFinite(v)) w.WriteNumber(k, v);
            else w.WriteString(k, v.ToString("R", CultureInfo.InvariantCulture));
        }
        w.WriteEndObject();
        w.WriteStartObject("strings");
        foreach (var (k, v) in strings) w.WriteString(k, v);
        w.WriteEndObject();
        w.WriteEndObject();
    }
}
