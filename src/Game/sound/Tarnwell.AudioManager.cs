using Dusklore;
using Engine.Audio;
using Engine.Core;
using Engine.Timing;

namespace Tarnwell;

/// <summary>The objective framework's board: a new objective, a completed one (at most every 5 s), the coin.</summary>
public sealed class AudioManager : Behaviour
{
    public const float ObjectiveCompletedGap = 5f;

    public static AudioManager? instance
    {
        get => Singleton<AudioManager>.Get();
        private set => Singleton<AudioManager>.Set(value);
    }

    public AudioSource? audioSource;
    public AudioClip? audioClip_CoinUpdate;
    public AudioClip? audioClip_ObjectiveCompleted;
    public AudioClip? audioClip_ObjectiveNew;

    /// <summary>Game time of the last completed-objective sound.</summary>
    public float lastObjectiveCompletedSound;

    protected override void Awake() => instance = this;

    protected override void OnDestroy() => Singleton<AudioManager>.Clear(this);

    public void LoadClips(SoundBank bank)
    {
        audioClip_CoinUpdate = bank.One(nameof(audioClip_CoinUpdate));
        audioClip_ObjectiveCompleted = bank.One(nameof(audioClip_ObjectiveCompleted));
        audioClip_ObjectiveNew = bank.One(nameof(audioClip_ObjectiveNew));
    }

    public void Play_Coin() => OneShot(audioClip_CoinUpdate);

    public void Play_ObjectiveNew() => OneShot(audioClip_ObjectiveNew);

    public void Play_ObjectiveCompleted()
    {
        var now = Time.time;
        if (!(now > lastObjectiveCompletedSound + ObjectiveCompletedGap)) return;
        lastObjectiveCompletedSound = now;
        OneShot(audioClip_ObjectiveCompleted);
    }

    void OneShot(AudioClip? clip)
    {
        audioSource ??= GetComponent<AudioSource>();
        if (clip != null) audioSource?.PlayOneShot(clip);
    }
}
