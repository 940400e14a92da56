using Engine.Core;
using Engine.Timing;

namespace Dusklore;

/// <summary>One sound the board played: its clip, volume and game time.</summary>
public readonly record struct SoundPlay(string Clip, float Volume, float Time);

/// <summary>
/// The game's sound board: callers name the operation, the board picks the clip, volume and any
/// throttling. For now plays are recorded, not heard; the audio device comes later.
/// </summary>
public sealed class AudioManager : Behaviour
{
    public static AudioManager? Instance
    {
        get => Singleton<AudioManager>.Get();
        private set => Singleton<AudioManager>.Set(value);
    }

    /// <summary>The shared throttle stamp of the coin and level sounds: neither plays before it.</summary>
    public float lastTimeCoinManaSound;

    readonly List<SoundPlay> played = new();

    public IReadOnlyList<SoundPlay> Played => played;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<AudioManager>.Clear(this);

    /// <summary>The coin sound; silences both for 2 s, so a burst of payments sounds once.</summary>
    public void Play_audioClip_Coin()
    {
        var now = Time.time;
        if (!(now > lastTimeCoinManaSound)) return;
        lastTimeCoinManaSound = now + 2f;
        Play("audioClip_Coin", 0.125f);
    }

    /// <summary>The level (experience) sound; silences both for 3 s.</summary>
    public void Play_audioClip_Mana()
    {
        var now = Time.time;
        if (!(now > lastTimeCoinManaSound)) return;
        lastTimeCoinManaSound = now + 3f;
        Play("audioClip_Mana", 0.125f);
    }

    public void Play_Audio_Breathing() => Play("Audio_Breathing", 0.3f);

    public void Play_Loot() => Play("Audioclip_loot", 0.5f);

    public void Play_Audio_Healing() => Play("Audio_Healing", 1f);

    public void Play_Jump() => Play("Audio_Jump", 1f);

    public void Play_Audio_PressAndHoldMaintainDone() => Play("Audio_PressAndHoldMaintainDone", 1f);

    void Play(string clip, float volume) => played.Add(new SoundPlay(clip, volume, Time.time));
}
