namespace Engine.Audio.Synthesis;

/// <summary>
/// How to make one short sound: tones (sweeps, hits, noise bursts) and note phrases mixed over a
/// duration, then scaled so the loudest sample reaches <see cref="Volume"/>. Pure data, so a table
/// of sounds can be read from a file and checked before anything is played.
/// </summary>
public sealed record SoundRecipe
{
    /// <summary>Seconds; the clip's length.</summary>
    public required float Duration { get; init; }

    /// <summary>Peak level of the rendered sound, 0..1.</summary>
    public float Volume { get; init; } = 0.8f;

    /// <summary>Multiplies every frequency: variants of one sound (a lower voice, a second hit).</summary>
    public float Pitch { get; init; } = 1f;

    /// <summary>Seed of the noise, so a recipe always renders the same samples.</summary>
    public int Seed { get; init; } = 1;

    public IReadOnlyList<SoundTone> Tones { get; init; } = [];

    public IReadOnlyList<SoundPhrase> Phrases { get; init; } = [];
}

/// <summary>One voice of a sound: a waveform swept from one frequency to another under an envelope.</summary>
public sealed record SoundTone
{
    public Waveform Wave { get; init; } = Waveform.Sine;

    /// <summary>Starting frequency in Hz (for noise: how often the value changes).</summary>
    public required float From { get; init; }

    /// <summary>Ending frequency in Hz; the sweep is exponential. The starting frequency when absent.</summary>
    public float? To { get; init; }

    public float Gain { get; init; } = 1f;

    /// <summary>Seconds from the sound's start.</summary>
    public float Start { get; init; }

    /// <summary>Seconds the tone lasts; to the end of the sound when absent.</summary>
    public float? Length { get; init; }

    /// <summary>Seconds to rise from silence.</summary>
    public float Attack { get; init; } = 0.005f;

    /// <summary>Exponential fall per second after the attack (0 holds the level).</summary>
    public float Decay { get; init; }

    /// <summary>Seconds of fade at the tone's end, so it never ends in a click.</summary>
    public float Release { get; init; } = 0.02f;

    /// <summary>Wobble of the frequency, in Hz, and its depth as a part of the frequency.</summary>
    public float Vibrato { get; init; }
    public float VibratoDepth { get; init; }
}

/// <summary>A run of notes, one per step: melodies, drum patterns, babble.</summary>
public sealed record SoundPhrase
{
    public Waveform Wave { get; init; } = Waveform.Triangle;

    /// <summary>Note names with octaves ("C4 E4 G4"), frequencies in Hz ("440"), or "-" for a rest.</summary>
    public required string Notes { get; init; }

    /// <summary>Seconds from one note to the next.</summary>
    public required float Step { get; init; }

    public float Start { get; init; }
    public float Gain { get; init; } = 1f;

    /// <summary>Part of each step the note sounds, 0..1.</summary>
    public float Gate { get; init; } = 0.9f;

    public float Attack { get; init; } = 0.005f;
    public float Decay { get; init; } = 6f;

    /// <summary>How many times the run is played.</summary>
    public int Repeat { get; init; } = 1;
}
