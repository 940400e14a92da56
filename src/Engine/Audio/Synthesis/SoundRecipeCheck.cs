/*
 * Walks a recipe and reports each value outside its allowed range as text, without throwing or
 * changing anything. Problems tests the recipe's own fields, then runs Tone or Phrase over each
 * entry and puts the entry's index in front of what they return. These three are iterators, so no
 * test runs until the caller enumerates the result, and a caller that stops at the first problem
 * skips the rest. Ranges are written as a negated "inside" test because NaN fails every comparison
 * and so gets reported.
 */
using System.Globalization;

namespace Engine.Audio.Synthesis;

/// <summary>What is wrong with a recipe, field by field, so a bad sound table is reported before it is played.</summary>
public static class SoundRecipeCheck
{
    public const float LongestSound = 30f;
    public const float HighestFrequency = 20000f;

    /// <summary>Each problem as "field: what is wrong"; none for a good recipe.</summary>
    public static IEnumerable<string> Problems(SoundRecipe r)
    {
        if (!(r.Duration > 0 && r.Duration <= LongestSound)) yield return $"duration: must be more than 0 and at most {F(LongestSound)} s.";
        if (!(r.Volume > 0 && r.Volume <= 1)) yield return "volume: must be more than 0 and at most 1.";
        if (!(r.Pitch > 0 && r.Pitch <= 8)) yield return "pitch: must be more than 0 and at most 8.";
        if (r.Tones.Count == 0 && r.Phrases.Count == 0) yield return "tones: a sound needs at least one tone or phrase.";
        // The helpers name only the field; the index is added here, giving for example
        // "tones[2].gain: must not be negative."
        for (var i = 0; i < r.Tones.Count; i++)
            foreach (var p in Tone(r.Tones[i], r.Duration))
                yield return $"tones[{i}].{p}";
        for (var i = 0; i < r.Phrases.Count; i++)
            foreach (var p in Phrase(r.Phrases[i], r.Duration))
                yield return $"phrases[{i}].{p}";
    }

    static IEnumerable<string> Tone(SoundTone t, float duration)
    {
        if (!Frequency(t.From)) yield return $"from: must be more than 0 and at most {F(HighestFrequency)} Hz.";
        if (t.To is { } to && !Frequency(to)) yield return $"to: must be more than 0 and at most {F(HighestFrequency)} Hz.";
        if (!NonNegative(t.Gain)) yield return "gain: must not be negative.";
        // The start is measured against the recipe's duration, so a duration of 0 is reported once
        // for itself and again for every tone and phrase.
        if (!(t.Start >= 0 && t.Start < duration)) yield return "start: must lie within the sound's duration.";
        // A length running past the end of the sound is accepted, since the renderer cuts the tone
        // there.
        if (t.Length is { } l && !(l > 0 && float.IsFinite(l))) yield return "length: must be more than 0.";
        if (!NonNegative(t.Attack)) yield return "attack: must not be negative.";
        if (!NonNegative(t.Decay)) yield return "decay: must not be negative.";
        if (!NonNegative(t.Release)) yield return "release: must not be negative.";
        if (!NonNegative(t.Vibrato)) yield return "vibrato: must not be negative.";
        if (!(t.VibratoDepth >= 0 && t.VibratoDepth <= 1)) yield return "vibratoDepth: must be from 0 to 1.";
    }

    static IEnumerable<string> Phrase(SoundPhrase p, float duration)
    {
        // Null notes count as empty text and give the message below. Rests are tokens too, so a
        // phrase of rests alone passes.
        var tokens = NoteNames.Tokens(p.Notes ?? "");
        if (tokens.Length == 0) yield return "notes: must hold at least one note.";
        // An unreadable token and one that is too high get different messages. Octaves stop at 9,
        // which keeps note names under the limit, so only a plain number such as "25000" reaches
        // the second.
        foreach (var token in tokens)
            if (token != NoteNames.Rest && NoteNames.Frequency(token) is not { } hz)
                yield return $"notes: '{token}' is not a note (like C4, F#3, Bb5), a frequency or '-'.";
            else if (token != NoteNames.Rest && !Frequency(NoteNames.Frequency(token)!.Value))
                yield return $"notes: '{token}' is above {F(HighestFrequency)} Hz.";
        if (!(p.Step > 0 && float.IsFinite(p.Step))) yield return "step: must be more than 0.";
        if (!(p.Start >= 0 && p.Start < duration)) yield return "start: must lie within the sound's duration.";
        if (!NonNegative(p.Gain)) yield return "gain: must not be negative.";
        if (!(p.Gate > 0 && p.Gate <= 1)) yield return "gate: must be more than 0 and at most 1.";
        if (!NonNegative(p.Attack)) yield return "attack: must not be negative.";
        if (!NonNegative(p.Decay)) yield return "decay: must not be negative.";
        if (p.Repeat < 1) yield return "repeat: must be at least 1.";
    }

    static bool Frequency(float hz) => hz > 0 && hz <= HighestFrequency;

    /// <summary>
    /// Infinity passes the first comparison, hence the separate finite test.
    /// </summary>
    static bool NonNegative(float v) => v >= 0 && float.IsFinite(v);

    static string F(float v) => v.ToString(CultureInfo.InvariantCulture);
}
