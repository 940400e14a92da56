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
    // Reused from flush to flush (the writer hands finished snapshots back), so a frame that saves allocates nothing.
    KeyValuePair<string, int>[] ints = [];
    KeyValuePair<string, float>[] floats = [];
    KeyValuePair<string, string>[] strings = [];
    int intCount, floatCount, stringCount;

    /// <summary>Counts up with each flush, so the writer's outcome can be matched to the snapshot it wrote.</summary>
    public long Number { get; private set; }

    public void Fill(long number, Dictionary<string, int> ints, Dictionary<string, float> floats, Dictionary<string, string> strings)
    {
        Number = number;
        intCount = Copy(ints, ref this.ints);
        floatCount = Copy(floats, ref this.floats);
        stringCount = Copy(strings, ref this.strings);
    }

    static int Copy<T>(Dictionary<string, T> from, ref KeyValuePair<string, T>[] into)
    {
        if (into.Length < from.Count) into = new KeyValuePair<string, T>[from.Count + from.Count / 4];
        ((ICollection<KeyValuePair<string, T>>)from).CopyTo(into, 0);
        // Entries past the count are stale; cleared so the texts they hold can be collected.
        Array.Clear(into, from.Count, into.Length - from.Count);
        return from.Count;
    }

    /// <summary>{"ints": {...}, "floats": {...}, "strings": {...}}, invariant, round-trip floats; non-finite floats as strings.</summary>
    public void WriteJson(IBufferWriter<byte> output)
    {
        using var w = new Utf8JsonWriter(output, new JsonWriterOptions { Indented = true });
        w.WriteStartObject();
        w.WriteStartObject("ints");
        foreach (var (k, v) in ints.AsSpan(0, intCount)) w.WriteNumber(k, v);
        w.WriteEndObject();
        w.WriteStartObject("floats");
        foreach (var (k, v) in floats.AsSpan(0, floatCount))
        {
            // JSON has no NaN or infinity.
            if (float.IsFinite(v)) w.WriteNumber(k, v);
            else w.WriteString(k, v.ToString("R", CultureInfo.InvariantCulture));
        }
        w.WriteEndObject();
        w.WriteStartObject("strings");
        foreach (var (k, v) in strings.AsSpan(0, stringCount)) w.WriteString(k, v);
        w.WriteEndObject();
        w.WriteEndObject();
    }
}
