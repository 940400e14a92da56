using Engine.Audio;
using Engine.Audio.Synthesis;
using Engine.Logging;
using Raylib_cs;

namespace Courtyard.Desktop.Audio;

/// <summary>
/// The sound card, through raylib's audio. Each clip is rendered from its recipe the first time it
/// plays and kept; voices of one clip are aliases of its sound, so a clip can sound several times
/// at once. Looping voices are started again when they end. The game's clock decides when a
/// voice is over (the audio system stops it); this only follows orders.
/// </summary>
sealed unsafe class RaylibAudioDevice : IAudioDevice, IDisposable
{
    public const int SampleRate = SoundSynth.DefaultSampleRate;

    /// <summary>At most this many voices of one clip at a time; more are not started.</summary>
    public const int VoicesPerClip = 8;

    sealed class LoadedClip
    {
        public Sound sound;
        public readonly List<Sound> aliases = new();
        public readonly List<bool> busy = new();
    }

    sealed class Voice
    {
        public required LoadedClip clip;
        public required int alias;
        public bool loop;
        public bool paused;
    }

    readonly Dictionary<string, LoadedClip?> clips = new(StringComparer.Ordinal);
    readonly Dictionary<int, Voice> voices = new();
    readonly LogBuffer log;
    int next;
    bool closed;

    RaylibAudioDevice(LogBuffer log) => this.log = log;

    /// <summary>Opens the sound card; null (and one line in the log) when there is none, and the game stays silent.</summary>
    public static RaylibAudioDevice? Open(LogBuffer log)
    {
        if (AudioProbe.Problem() is { } problem)
        {
            log.Info($"No sound: {problem}; the game runs silent.");
            return null;
        }
        // raylib's own lines about a missing device say the same at length.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        try
        {
            Raylib.InitAudioDevice();
            if (Raylib.IsAudioDeviceReady()) return new RaylibAudioDevice(log);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            log.Info($"No sound: the audio library could not be loaded ({e.Message}); the game runs silent.");
            return null;
        }
        finally
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        }
        log.Info("No sound device could be opened; the game runs silent.");
        return null;
    }

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        if (closed) return 0;
        var loaded = Load(clip);
        if (loaded == null) return 0;
        var alias = FreeAlias(loaded);
        if (alias < 0) return 0;
        var sound = loaded.aliases[alias];
        Raylib.SetSoundVolume(sound, Math.Clamp(volume, 0f, 1f));
        Raylib.SetSoundPitch(sound, Rate(pitch));
        Raylib.PlaySound(sound);
        loaded.busy[alias] = true;
        var id = ++next;
        voices[id] = new Voice { clip = loaded, alias = alias, loop = loop };
        return id;
    }

    public void Stop(int voice)
    {
        if (!voices.Remove(voice, out var v)) return;
        Raylib.StopSound(v.clip.aliases[v.alias]);
        v.clip.busy[v.alias] = false;
    }

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var v)) Raylib.SetSoundVolume(v.clip.aliases[v.alias], Math.Clamp(volume, 0f, 1f));
    }

    public void SetPitch(int voice, float pitch)
    {
        if (voices.TryGetValue(voice, out var v)) Raylib.SetSoundPitch(v.clip.aliases[v.alias], Rate(pitch));
    }

    public void SetLoop(int voice, bool loop)
    {
        if (voices.TryGetValue(voice, out var v)) v.loop = loop;
    }

    public void SetPaused(int voice, bool paused)
    {
        if (!voices.TryGetValue(voice, out var v) || v.paused == paused) return;
        v.paused = paused;
        var sound = v.clip.aliases[v.alias];
        if (paused) Raylib.PauseSound(sound);
        else Raylib.ResumeSound(sound);
    }

    /// <summary>Looping voices that reached their end start again.</summary>
    public void Tick()
    {
        foreach (var v in voices.Values)
        {
            if (!v.loop || v.paused) continue;
            var sound = v.clip.aliases[v.alias];
            if (!Raylib.IsSoundPlaying(sound)) Raylib.PlaySound(sound);
        }
    }

    // Zero or negative pitch would never finish; the game's clock plays it slowest instead.
    static float Rate(float pitch) => Math.Max(Math.Abs(pitch), 0.05f);

    LoadedClip? Load(AudioClip clip)
    {
        if (clips.TryGetValue(clip.name, out var known)) return known;
        LoadedClip? loaded = null;
        if (clip.recipe == null)
        {
            log.Warning($"Sound '{clip.name}' has no recipe; it stays silent.");
        }
        else
        {
            var samples = SoundSynth.Render(clip.recipe, SampleRate);
            fixed (short* data = samples)
            {
                var wave = new Wave { SampleCount = (uint)samples.Length, SampleRate = SampleRate, SampleSize = 16, Channels = 1, Data = (void*)data };
                loaded = new LoadedClip { sound = Raylib.LoadSoundFromWave(wave) };
            }
        }
        clips[clip.name] = loaded;
        return loaded;
    }

    static int FreeAlias(LoadedClip clip)
    {
        // An alias is free once its voice was stopped (a paused voice keeps its own).
        for (var i = 0; i < clip.aliases.Count; i++)
            if (!clip.busy[i]) return i;
        if (clip.aliases.Count >= VoicesPerClip) return -1;
        clip.aliases.Add(Raylib.LoadSoundAlias(clip.sound));
        clip.busy.Add(false);
        return clip.aliases.Count - 1;
    }

    public void Dispose()
    {
        if (closed) return;
        closed = true;
        voices.Clear();
        foreach (var clip in clips.Values)
        {
            if (clip == null) continue;
            foreach (var alias in clip.aliases)
            {
                Raylib.StopSound(alias);
                Raylib.UnloadSoundAlias(alias);
            }
            Raylib.UnloadSound(clip.sound);
        }
        clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
