using Engine.Core;

namespace Engine.Audio;

/// <summary>
/// Plays clips from an object: one main clip (<see cref="Play"/>) and any number of one-shots
/// layered over it. Disabling or destroying the source silences it.
/// </summary>
public sealed class AudioSource : Behaviour
{
    AudioVoice? main;
    readonly List<AudioVoice> shots = new();
    float vol = 1;
    float pit = 1;
    bool looping;
    bool paused;

    /// <summary>The clip <see cref="Play"/> starts; changing it does not stop what plays.</summary>
    public AudioClip? clip;

    /// <summary>Starts the clip when the source is enabled (off unless the scene asks, so no stray sound at load).</summary>
    public bool playOnAwake;

    public float volume
    {
        get => vol;
        set
        {
            vol = float.IsFinite(value) ? Math.Clamp(value, 0, 1) : 1;
            ForEachVoice(v => Audio.Device.SetVolume(v.DeviceId, Audio.EffectiveVolume(v)));
        }
    }

    /// <summary>Playback rate, −3..3; the length a sound lasts is its clip's length over |pitch|.</summary>
    public float pitch
    {
        get => pit;
        set
        {
            pit = float.IsFinite(value) ? Math.Clamp(value, -3, 3) : 1;
            ForEachVoice(v =>
            {
                v.SetPitch(Audio.Now, pit);
                Audio.Device.SetPitch(v.DeviceId, pit);
            });
        }
    }

    /// <summary>The main clip starts over at its end; turning it off lets the current pass finish.</summary>
    public bool loop
    {
        get => looping;
        set
        {
            looping = value;
            if (main is { Done: false } m && Attached)
            {
                m.SetLoop(Audio.Now, value);
                Audio.Device.SetLoop(m.DeviceId, value);
            }
        }
    }

    /// <summary>The main clip or a one-shot is sounding (not paused, not ended); a looping clip stays playing.</summary>
    public bool isPlaying
    {
        get
        {
            if (!Attached) return false;
            var now = Audio.Now;
            if (main != null && main.Playing(now)) return true;
            foreach (var s in shots)
                if (s.Playing(now)) return true;
            return false;
        }
    }

    /// <summary>Seconds into the main clip's current pass.</summary>
    public float time
    {
        get
        {
            if (main == null || main.Done || !Attached || main.Clip.length <= 0) return 0;
            var p = main.Position(Audio.Now);
            return main.Loop ? p % main.Clip.length : Math.Min(p, main.Clip.length);
        }
    }

    AudioSystem Audio => AudioSystem.Of(gameObject.World.Runtime);

    /// <summary>Starts <see cref="clip"/> from the beginning, replacing the main clip (one-shots go on).</summary>
    public void Play()
    {
        if (!CanPlay("Play")) return;
        var last = main;
        if (last != null) Audio.StopVoice(last);
        main = null;
        paused = false;
        if (clip == null) return;
        main = Audio.Start(this, clip, 1, looping, last);
    }

    /// <summary>Plays a clip once over whatever this source plays, at <paramref name="volumeScale"/> times its volume.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1)
    {
        if (oneShot == null)
        {
            Logging.Debug.LogWarning($"PlayOneShot on '{SafeName}' was given no clip.");
            return;
        }
        if (!CanPlay("PlayOneShot")) return;
        // A loop, not a lambda: the capture would allocate at every shot.
        var now = Audio.Now;
        for (var i = shots.Count - 1; i >= 0; i--)
            if (shots[i].Done || shots[i].Ended(now)) shots.RemoveAt(i);
        var scale = float.IsFinite(volumeScale) ? Math.Max(0, volumeScale) : 1;
        var v = Audio.Start(this, oneShot, scale, false);
        if (paused) Pause(v);
        shots.Add(v);
    }

    /// <summary>Silences the main clip and every one-shot.</summary>
    public void Stop()
    {
        if (!Attached) return;
        ForEachVoice(v => Audio.StopVoice(v));
        main = null;
        shots.Clear();
        paused = false;
    }

    public void Pause()
    {
        if (!Attached) return;
        paused = true;
        ForEachVoice(Pause);
    }

    public void UnPause()
    {
        if (!Attached || !paused) return;
        paused = false;
        ForEachVoice(v =>
        {
            v.SetPaused(Audio.Now, false);
            Audio.Device.SetPaused(v.DeviceId, false);
        });
    }

    void Pause(AudioVoice v)
    {
        v.SetPaused(Audio.Now, true);
        Audio.Device.SetPaused(v.DeviceId, true);
    }

    bool CanPlay(string what)
    {
        if (isActiveAndEnabled) return true;
        if (!Attached) return false;
        gameObject.World.Runtime.Log.Warning($"{what} on '{SafeName}': a disabled or inactive audio source cannot play.");
        return false;
    }

    void ForEachVoice(Action<AudioVoice> action)
    {
        if (!Attached) return;
        if (main is { Done: false }) action(main);
        foreach (var s in shots)
            if (!s.Done) action(s);
    }

    string SafeName => Attached ? name : "?";

    protected internal override void OnEnable()
    {
        if (playOnAwake && clip != null) Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();
}
