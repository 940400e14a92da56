namespace Engine.Audio;

/// <summary>The clips of one game by name, so sound data and the device can refer to them by name.</summary>
public sealed class AudioClipRegistry
{
    readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);

    public IEnumerable<AudioClip> All => clips.Values;

    /// <summary>Adds a clip or replaces the one of the same name.</summary>
    public AudioClip Add(AudioClip clip)
    {
        clips[clip.name] = clip;
        return clip;
    }

    public AudioClip Add(string name, float length) => Add(new AudioClip(name, length));

    public AudioClip? Get(string name) => clips.GetValueOrDefault(name);

    public bool TryGet(string name, out AudioClip clip)
    {
        clip = clips.GetValueOrDefault(name)!;
        return clip != null;
    }
}
