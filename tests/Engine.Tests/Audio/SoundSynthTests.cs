/*
 * Renders sound recipes to 16-bit samples and judges them by measurement instead of by stored
 * reference audio. Peak stands for volume, Energy for sound against silence, and Crossings for
 * pitch. The remaining tests cover note names and the recipe check, which reports problems as
 * texts that begin with the path of the field.
 */
using Engine.Audio.Synthesis;

namespace Engine.Tests.Audio;

public class SoundSynthTests
{
    const int Rate = 22050;

    static SoundRecipe One(Waveform wave, float from = 440, float? to = null, float duration = 0.25f) =>
        new() { Duration = duration, Volume = 0.5f, Tones = [new SoundTone { Wave = wave, From = from, To = to }] };

    /// <summary>
    /// Widening to int comes first because Math.Abs throws on the lowest short, whose positive
    /// counterpart does not fit.
    /// </summary>
    static float Peak(short[] s) => s.Max(v => Math.Abs((int)v)) / (float)short.MaxValue;

    /// <summary>
    /// Takes its window in seconds and returns a sum, not a mean, so longer windows give larger
    /// results. A window of 0.16 s holds 3528 samples.
    /// </summary>
    static float Energy(short[] s, float from, float to) =>
        s.Skip((int)(from * Rate)).Take((int)((to - from) * Rate)).Sum(v => Math.Abs((float)v)) / short.MaxValue;

    /// <summary>
    /// Counts changes of sign between neighbouring samples, with zero taken as positive. Here the
    /// bounds are sample indexes, not seconds. A plain wave crosses twice per cycle, so 440 Hz over
    /// 0.16 s gives about 141.
    /// </summary>
    static int Crossings(short[] s, int from, int to)
    {
        var n = 0;
        for (var i = from + 1; i < to; i++)
            if (s[i - 1] < 0 != s[i] < 0) n++;
        return n;
    }

    [Theory]
    [InlineData(Waveform.Sine, 0.25f)]
    [InlineData(Waveform.Square, 0.1f)]
    [InlineData(Waveform.Triangle, 1.5f)]
    [InlineData(Waveform.Saw, 0.05f)]
    [InlineData(Waveform.Noise, 0.4f)]
    public void A_recipe_renders_its_duration_at_its_volume(Waveform wave, float duration)
    {
        var samples = SoundSynth.Render(One(wave, duration: duration), Rate);

        // Round takes halves to the even number: 0.25 s is 5512.5 samples and must give 5512.
        Assert.Equal((int)MathF.Round(duration * Rate), samples.Length);
        Assert.Equal(0.5f, Peak(samples), 2);
        Assert.True(Energy(samples, 0, duration) > duration * Rate * 0.05f, "the sound is not silent");
        // Rendering the same recipe twice must give identical samples, for noise as well.
        Assert.Equal(samples, SoundSynth.Render(One(wave, duration: duration), Rate));
    }

    [Fact]
    public void A_sweep_rises_and_pitch_and_seed_make_variants()
    {
        var rise = SoundSynth.Render(One(Waveform.Sine, 200, 2000, 1f), Rate);
        var half = Rate / 2;
        // Even a linear sweep from 200 to 2000 Hz averages 650 Hz in the first half and 1550 Hz in
        // the second, about 2.4 times as many crossings.
        Assert.True(Crossings(rise, half, Rate) > 2 * Crossings(rise, 0, half));

        var plain = One(Waveform.Sine, 300);
        var higher = SoundSynth.Render(plain with { Pitch = 2f }, Rate);
        // Both renders are read up to the length of the pitched one, so doubling the pitch must
        // not make the sound longer than the plain one. The range allows ten percent either way
        // around double.
        Assert.InRange(Crossings(higher, 0, higher.Length), 1.8 * Crossings(SoundSynth.Render(plain, Rate), 0, higher.Length), 2.2 * Crossings(SoundSynth.Render(plain, Rate), 0, higher.Length));

        var noise = One(Waveform.Noise, 8000);
        Assert.NotEqual(SoundSynth.Render(noise, Rate), SoundSynth.Render(noise with { Seed = 2 }, Rate));
    }

    [Fact]
    public void A_phrase_sounds_its_notes_on_their_steps_and_rests_in_silence()
    {
        // Each token takes one 0.4 s step and the gate holds a note for half of it. A4 therefore
        // sounds from 0 to 0.2 s, the rest begins at 0.4 s, and A5 sounds from 0.8 to 1.0 s.
        var recipe = new SoundRecipe
        {
            Duration = 1.2f,
            Phrases = [new SoundPhrase { Notes = "A4 - A5", Step = 0.4f, Gate = 0.5f, Decay = 0 }],
        };
        var s = SoundSynth.Render(recipe, Rate);

        Assert.True(Energy(s, 0.02f, 0.18f) > 100);
        // The window runs from just after the first gate closes to just before the third step, and
        // every sample in it must be exactly zero. The other windows also keep 0.02 s clear of the
        // note edges.
        Assert.Equal(0, Energy(s, 0.22f, 0.78f));
        Assert.True(Energy(s, 0.82f, 0.98f) > 100);
        // The third note is an octave above the first.
        var first = Crossings(s, (int)(0.02f * Rate), (int)(0.18f * Rate));
        var third = Crossings(s, (int)(0.82f * Rate), (int)(0.98f * Rate));
        Assert.InRange(third, 1.8 * first, 2.2 * first);
    }

    /// <summary>
    /// C#5 lies four semitones above A4, so it is 440 times 2 to the power 4/12, or 554.37 Hz. A
    /// bare positive number is taken as hertz. An unknown letter, a missing octave or a negative
    /// number gives null.
    /// </summary>
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("C4", 261.63f)]
    [InlineData("C#5", 554.37f)]
    [InlineData("Eb3", 155.56f)]
    [InlineData("110", 110f)]
    [InlineData("H4", null)]
    [InlineData("C", null)]
    [InlineData("-3", null)]
    public void Note_names_give_equal_tempered_frequencies(string note, float? hz)
    {
        var f = NoteNames.Frequency(note);
        if (hz == null) Assert.Null(f);
        else Assert.Equal(hz.Value, f!.Value, 1);
    }

    /// <summary>
    /// The second value is how a reported problem must begin. Indexes count from zero, so
    /// "tones[1].from:" points at the second tone, the one with -5.
    /// </summary>
    public static TheoryData<SoundRecipe, string> BadRecipes => new()
    {
        { new SoundRecipe { Duration = 0, Tones = [new SoundTone { From = 440 }] }, "duration:" },
        { new SoundRecipe { Duration = 1 }, "tones: a sound needs" },
        { new SoundRecipe { Duration = 1, Volume = 1.5f, Tones = [new SoundTone { From = 440 }] }, "volume:" },
        { new SoundRecipe { Duration = 1, Tones = [new SoundTone { From = 440 }, new SoundTone { From = -5 }] }, "tones[1].from:" },
        { new SoundRecipe { Duration = 1, Tones = [new SoundTone { From = 440, Start = 2 }] }, "tones[0].start:" },
        { new SoundRecipe { Duration = 1, Tones = [new SoundTone { From = 440, VibratoDepth = 3 }] }, "tones[0].vibratoDepth:" },
        { new SoundRecipe { Duration = 1, Phrases = [new SoundPhrase { Notes = "C4 X9", Step = 0.1f }] }, "phrases[0].notes: 'X9'" },
        { new SoundRecipe { Duration = 1, Phrases = [new SoundPhrase { Notes = "C4", Step = 0 }] }, "phrases[0].step:" },
    };

    [Theory]
    [MemberData(nameof(BadRecipes))]
    public void A_bad_recipe_names_the_field(SoundRecipe recipe, string expected)
    {
        // Any one problem with this start is enough; the recipe may have others.
        Assert.Contains(SoundRecipeCheck.Problems(recipe), p => p.StartsWith(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void A_good_recipe_has_no_problems()
    {
        // The falling sweep also shows that an end frequency below the start is accepted.
        Assert.Empty(SoundRecipeCheck.Problems(One(Waveform.Saw, 100, 50)));
    }
}
