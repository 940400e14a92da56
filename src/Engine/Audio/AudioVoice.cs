namespace Engine.Audio;

/// <summary>
/// One sound in flight, timed on the real clock: where it is in its clip follows from when it
/// started, its pitch and its pauses, so every device reports the same ending.
/// </summary>
internal sealed class AudioVoice
{
    /// <summary>Zero or negative pitch would never finish; it plays at this rate instead.</summary>
    public const float SlowestRate = 0.05f;

    public required AudioSource Source;
    public required AudioClip Clip;
    public required float VolumeScale;
    public bool Loop;
    public int DeviceId;
    public bool Paused;
    public bool Done;

    /// <summary>Out of the system's list: only its source may still hold it, and may start it again.</summary>
    public bool Released;
    float position;
    float since;
    float rate = 1;

    public void Begin(float now, float pitch)
    {
        position = 0;
        since = now;
        rate = Rate(pitch);
    }

    public static float Rate(float pitch) => Math.Max(Math.Abs(pitch), SlowestRate);

    /// <summary>Seconds into the clip's timeline (beyond its length for a loop on a later pass).</summary>
    public float Position(float now) => Paused ? position : position + (now - since) * rate;

    public bool Playing(float now) =>
        !Done && !Paused && (Loop ? Clip.length > 0 : Position(now) < Clip.length);

    public bool Ended(float now) => Done || (!Loop || Clip.length <= 0) && Position(now) >= Clip.length;

    void Rebase(float now)
    {
        position = Position(now);
        since = now;
    }

    public void SetPitch(float now, float pitch)
    {
        Rebase(now);
        rate = Rate(pitch);
    }

    public void SetLoop(float now, bool loop)
    {
        if (Loop == loop) return;
        Rebase(now);
        // Looping stops at the end of the pass under way.
        if (!loop && Clip.length > 0) position %= Clip.length;
        Loop = loop;
    }

    public void SetPaused(float now, bool paused)
    {
        if (Paused == paused) return;
        Rebase(now);
        Paused = paused;
    }
}
