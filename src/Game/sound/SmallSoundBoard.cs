using Engine.Audio;
using Engine.Core;

namespace Dusklore;

/// <summary>
/// What the two framework boards share: one live board per kind, the coin and objective clips,
/// and one-shots on the board's own source.
/// </summary>
public abstract class SmallSoundBoard<TSelf> : Behaviour where TSelf : SmallSoundBoard<TSelf>
{
    public static TSelf? instance
    {
        get => Singleton<TSelf>.Get();
        private set => Singleton<TSelf>.Set(value);
    }

    public AudioSource? audioSource;
    public AudioClip? audioClip_CoinUpdate, audioClip_ObjectiveCompleted, audioClip_ObjectiveNew;

    protected override void Awake() => instance = (TSelf)this;

    protected override void OnDestroy() => Singleton<TSelf>.Clear((TSelf)this);

    public virtual void LoadClips(SoundBank bank)
    {
        audioClip_CoinUpdate = bank.One(nameof(audioClip_CoinUpdate));
        audioClip_ObjectiveCompleted = bank.One(nameof(audioClip_ObjectiveCompleted));
        audioClip_ObjectiveNew = bank.One(nameof(audioClip_ObjectiveNew));
    }

    public void Play_Coin() => OneShot(audioClip_CoinUpdate);

    public void Play_ObjectiveNew() => OneShot(audioClip_ObjectiveNew);

    protected void OneShot(AudioClip? clip)
    {
        audioSource ??= GetComponent<AudioSource>();
        if (clip != null) audioSource?.PlayOneShot(clip);
    }
}
