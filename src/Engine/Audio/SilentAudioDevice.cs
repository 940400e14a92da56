namespace Engine.Audio;

/// <summary>One sound that a device was told to play, as the silent device remembers it.</summary>
public readonly record struct PlayedSound(int voice, string clip, float volume, float pitch, bool loop);

/// <summary>
/// The headless device: makes no sound, remembers what it was asked to play (the last
/// <see cref="HistoryLimit"/> sounds) and which voices it holds.
/// </summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public const int HistoryLimit = 512;

    readonly List<PlayedSound> history = new();
    readonly HashSet<int> live = new();
    int next;

    public IReadOnlyList<PlayedSound> History => history;

    /// <summary>Voices started and not yet stopped.</summary>
    public int LiveVoices => live.Count;

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var id = ++next;
        live.Add(id);
        if (history.Count == HistoryLimit) history.RemoveAt(0);
        history.Add(new PlayedSound(id, clip.name, volume, pitch, loop));
        return id;
    }

    public void Stop(int voice) => live.Remove(voice);

    public void SetVolume(int voice, float volume)
    {
    }

    public void SetPitch(int voice, float pitch)
    {
    }

    public void SetLoop(int voice, bool loop)
    {
    }

    public void SetPaused(int voice, bool paused)
    {
    }

    public void Tick()
    {
    }
}
