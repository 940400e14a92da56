/*
 * Render adds every tone and then every phrase into one float buffer, and ToSamples scales that
 * buffer to the recipe's volume and converts it. AddPhrase turns each note into a tone, so AddTone
 * is the one place where waveforms and envelopes are computed. The noise state passes by reference
 * through all of them, which makes the order of tones and phrases part of the result. Render does
 * not call SoundRecipeCheck.
 */
namespace Engine.Audio.Synthesis;

/// <summary>
/// Renders recipes into 16-bit mono samples. Pure and deterministic: the same recipe and rate
/// always give the same samples, so sounds can be tested without a sound card.
/// </summary>
public static class SoundSynth
{
    public const int DefaultSampleRate = 22050;

    /// <summary>The number of samples a recipe renders to.</summary>
    public static int SampleCount(SoundRecipe recipe, int sampleRate) =>
        Math.Max(1, (int)MathF.Round(Math.Clamp(recipe.Duration, 0f, SoundRecipeCheck.LongestSound) * sampleRate));

    public static short[] Render(SoundRecipe recipe, int sampleRate = DefaultSampleRate)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        if (sampleRate < 1000) throw new ArgumentOutOfRangeException(nameof(sampleRate), "A sample rate of at least 1000 Hz is needed.");
        var mix = new float[SampleCount(recipe, sampleRate)];
        var pitch = recipe.Pitch > 0 && float.IsFinite(recipe.Pitch) ? recipe.Pitch : 1f;
        // With the 1 added, a Seed of 0 starts from state 1; xorshift could never leave state 0.
        var seed = (uint)recipe.Seed * 2654435761u + 1;
        foreach (var tone in recipe.Tones) AddTone(mix, sampleRate, tone, pitch, ref seed);
        foreach (var phrase in recipe.Phrases) AddPhrase(mix, sampleRate, phrase, pitch, ref seed);
        return ToSamples(mix, recipe.Volume);
    }

    static void AddPhrase(float[] mix, int rate, SoundPhrase p, float pitch, ref uint seed)
    {
        var tokens = NoteNames.Tokens(p.Notes ?? "");
        // A step of 0.2 s with a gate of 0.9 sounds for 0.18 s and leaves 0.02 s of silence.
        var length = p.Step * Math.Clamp(p.Gate, 0.01f, 1f);
        var index = 0;
        for (var r = 0; r < Math.Max(1, p.Repeat); r++)
        {
            foreach (var token in tokens)
            {
                // The index advances before the rest test and carries on across repeats, so rests
                // take up time and a second pass of four 0.25 s steps begins 1 s after the first.
                var start = p.Start + index++ * p.Step;
                if (token == NoteNames.Rest || NoteNames.Frequency(token) is not { } hz) continue;
                var note = new SoundTone
                {
                    Wave = p.Wave,
                    From = hz,
                    Gain = p.Gain,
                    Start = start,
                    Length = length,
                    Attack = p.Attack,
                    Decay = p.Decay,
                    Release = Math.Min(0.02f, length / 3),
                };
                AddTone(mix, rate, note, pitch, ref seed);
            }
        }
    }

    static void AddTone(float[] mix, int rate, SoundTone t, float pitch, ref uint seed)
    {
        var first = (int)(t.Start * rate);
        if (first < 0 || first >= mix.Length) return;
        // A tone lasts at least one sample and is cut at the end of the buffer.
        var span = t.Length is { } l ? (int)(l * rate) : mix.Length - first;
        var last = Math.Min(mix.Length, first + Math.Max(1, span));
        var count = last - first;
        // Taken from the cut count, so a tone shortened by the sound's end still fades out before
        // it.
        var seconds = count / (float)rate;
        var from = t.From * pitch;
        var to = (t.To ?? t.From) * pitch;
        // The sweep multiplies by equal factors in equal times: from 400 to 100 Hz the ratio is
        // 0.25, and halfway through the tone is at 200 Hz.
        var ratio = from > 0 && to > 0 ? to / from : 1f;
        var attack = Math.Max(0, t.Attack);
        var release = Math.Min(Math.Max(0, t.Release), seconds / 2);
        // Phase counts cycles and is summed sample by sample, which keeps the wave continuous
        // while sweep and vibrato change the frequency.
        var phase = 0.0;
        // Drawn for every waveform, so even a sine placed earlier changes the noise that follows.
        var held = NextNoise(ref seed);
        for (var i = 0; i < count; i++)
        {
            var time = i / (float)rate;
            // Reaches exactly 1 on the last sample; a single-sample tone would otherwise divide
            // zero by zero.
            var u = count > 1 ? i / (float)(count - 1) : 0f;
            var hz = from * MathF.Pow(ratio, u);
            if (t.Vibrato > 0 && t.VibratoDepth > 0) hz *= 1 + t.VibratoDepth * MathF.Sin(2 * MathF.PI * t.Vibrato * time);
            var before = phase;
            phase += hz / rate;
            // A new value is drawn when the phase enters another cycle: 1000 Hz at 22050 samples
            // per second holds each for about 22 samples.
            if (t.Wave == Waveform.Noise && Math.Floor(phase) != Math.Floor(before)) held = NextNoise(ref seed);
            var frac = (float)(phase - Math.Floor(phase));
            var value = t.Wave switch
            {
                Waveform.Sine => MathF.Sin(2 * MathF.PI * frac),
                Waveform.Square => frac < 0.5f ? 1f : -1f,
                Waveform.Triangle => 1 - 4 * MathF.Abs(frac - 0.5f),
                Waveform.Saw => 2 * frac - 1,
                _ => held,
            };
            var envelope = attack > 0 && time < attack ? time / attack : 1f;
            // Time counts from the tone's start, so the fall already acts during the attack. A
            // decay of 6 leaves about 5% after half a second.
            if (t.Decay > 0) envelope *= MathF.Exp(-t.Decay * time);
            var left = seconds - time;
            if (release > 0 && left < release) envelope *= Math.Max(0, left / release);
            mix[first + i] += value * envelope * t.Gain;
        }
    }

    // xorshift32: noise that is the same on every machine and runtime.
    static float NextNoise(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue * 2 - 1;
    }

    static short[] ToSamples(float[] mix, float volume)
    {
        var peak = 0f;
        foreach (var v in mix) peak = MathF.Max(peak, MathF.Abs(v));
        var level = Math.Clamp(float.IsFinite(volume) ? volume : 0.8f, 0f, 1f);
        // Quiet mixes are raised as well as loud ones lowered, so gains only set the balance
        // between tones. A peak of 2 at volume 0.8 gives a scale of 0.4; a practically silent mix
        // becomes zeros instead of being divided by almost nothing.
        var scale = peak > 1e-6f ? level / peak : 0f;
        var samples = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++)
            samples[i] = (short)Math.Clamp(MathF.Round(mix[i] * scale * short.MaxValue), short.MinValue, short.MaxValue);
        return samples;
    }
}
