namespace Engine.Audio;

/// <summary>
/// A named sound of a length. We ship no recordings: the desktop device makes the sound from the
/// name, and everything else only needs the length.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name, float length)
    {
        this.name = name;
        this.length = float.IsFinite(length) ? Math.Max(0, length) : 0;
    }

    public string name { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float length { get; }

    public override string ToString() => name;
}
