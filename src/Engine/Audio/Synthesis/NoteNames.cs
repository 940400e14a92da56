using System.Globalization;

namespace Engine.Audio.Synthesis;

/// <summary>Note names ("A4", "C#5", "Eb3") and plain numbers as frequencies, equal temperament from A4 = 440 Hz.</summary>
public static class NoteNames
{
    public const string Rest = "-";

    static readonly int[] Semitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G from C

    /// <summary>The frequency of a note, or null when the text is neither a note nor a positive number.</summary>
    public static float? Frequency(string token)
    {
        if (string.IsNullOrEmpty(token)) return null;
        if (char.IsDigit(token[0]))
            return float.TryParse(token, NumberStyles.Float, CultureInfo.InvariantCulture, out var hz) && hz > 0 && float.IsFinite(hz) ? hz : null;
        var letter = char.ToUpperInvariant(token[0]);
        if (letter is < 'A' or > 'G') return null;
        var semitone = Semitones[letter - 'A'];
        var at = 1;
        if (at < token.Length && token[at] is '#' or 'b')
        {
            semitone += token[at] == '#' ? 1 : -1;
            at++;
        }
        if (!int.TryParse(token.AsSpan(at), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var octave) || octave is < 0 or > 9)
            return null;
        var fromA4 = semitone - 9 + (octave - 4) * 12;
        return 440f * MathF.Pow(2f, fromA4 / 12f);
    }

    /// <summary>The tokens of a phrase's note text.</summary>
    public static string[] Tokens(string notes) => notes.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
}
