namespace Engine.Audio;

/// <summary>
/// What makes the sound: the desktop's device plays through the sound card, the headless one is
/// silent. The game's clock decides when a voice has ended (<see cref="AudioSystem"/>); the device
/// only follows orders.
/// </summary>
public interface IAudioDevice
{
    /// <summary>Starts a voice and returns its id (0 when it could not start).</summary>
    int Play(AudioClip clip, float volume, float pitch, bool loop);

    void Stop(int voice);

    void SetVolume(int voice, float volume);

    void SetPitch(int voice, float pitch);

    void SetLoop(int voice, bool loop);

    void SetPaused(int voice, bool paused);

    /// <summary>Once a frame, after everything else.</summary>
    void Tick();
}
