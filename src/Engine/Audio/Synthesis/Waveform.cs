using System.Text.Json.Serialization;

namespace Engine.Audio.Synthesis;

/// <summary>The basic shapes a generated sound is made of.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<Waveform>))]
public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,

    /// <summary>Random values held for one period of the tone's frequency: high for hiss, low for rumble.</summary>
    Noise,
}
