using Engine.Core;

namespace Engine.Audio;

/// <summary>
/// The sound of one game: its device, its clips, the listener volume and every voice in flight.
/// Voices count real time, so sounds go on while the game is paused (an advert mutes the listener
/// instead). Ended voices are released at the end of each frame.
/// </summary>
public sealed class AudioSystem
{
    readonly Runtime runtime;
    readonly List<AudioVoice> voices = new();
    float listenerVolume = 1;

    AudioSystem(Runtime runtime, IAudioDevice device)
    {
        this.runtime = runtime;
        Device = device;
    }

    /// <summary>The runtime's audio, created with the silent device on first use.</summary>
    public static AudioSystem Of(Runtime runtime) => runtime.GetService<AudioSystem>() ?? Create(runtime);

    // Apart from Of: the closure of its frame hook would otherwise be allocated on every call.
    static AudioSystem Create(Runtime runtime)
    {
        var audio = new AudioSystem(runtime, new SilentAudioDevice());
        runtime.SetService(audio);
        runtime.AfterFrame += _ => audio.Tick();
        return audio;
    }

    public IAudioDevice Device { get; private set; }

    public AudioClipRegistry Clips { get; } = new();

    /// <summary>Voices playing or paused.</summary>
    public int ActiveVoices => voices.Count(v => !v.Done);

    /// <summary>Installs the device that makes the sound (the desktop's); voices already playing end.</summary>
    public void UseDevice(IAudioDevice device)
    {
        foreach (var v in voices)
        {
            StopVoice(v);
            v.Released = true;
        }
        voices.Clear();
        Device = device;
    }

    /// <summary>The global volume (0..1) that scales every voice.</summary>
    public float ListenerVolume
    {
        get => listenerVolume;
        set
        {
            listenerVolume = float.IsFinite(value) ? Math.Clamp(value, 0, 1) : 1;
            foreach (var v in voices)
                if (!v.Done) Device.SetVolume(v.DeviceId, EffectiveVolume(v));
        }
    }

    internal float Now => runtime.Clock.RealtimeSinceStartup;

    internal float EffectiveVolume(AudioVoice v) => v.Source.volume * v.VolumeScale * listenerVolume;

    /// <param name="reuse">The source's last voice: taken again when the system let it go, so a
    /// sound played over and over allocates no new voice.</param>
    internal AudioVoice Start(AudioSource source, AudioClip clip, float volumeScale, bool loop, AudioVoice? reuse = null)
    {
        AudioVoice v;
        if (reuse is { Released: true } && ReferenceEquals(reuse.Source, source))
        {
            v = reuse;
            v.Clip = clip;
            v.VolumeScale = volumeScale;
            v.Loop = loop;
            v.DeviceId = 0;
            v.Paused = v.Done = v.Released = false;
        }
        else
        {
            v = new AudioVoice { Source = source, Clip = clip, VolumeScale = volumeScale, Loop = loop };
        }
        v.Begin(Now, source.pitch);
        v.DeviceId = Device.Play(clip, EffectiveVolume(v), source.pitch, loop);
        voices.Add(v);
        return v;
    }

    internal void StopVoice(AudioVoice v)
    {
        if (v.Done) return;
        v.Done = true;
        if (v.DeviceId != 0) Device.Stop(v.DeviceId);
    }

    internal void Tick()
    {
        var now = Now;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (!v.Ended(now)) continue;
            StopVoice(v);
            voices.RemoveAt(i);
            v.Released = true;
        }
        Device.Tick();
    }
}
