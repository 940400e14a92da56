using Courtyard.Player;
using Engine.Audio;
using Engine.Core;
using Engine.Timing;

namespace Dusklore;

/// <summary>One sound the board played on its main source: its clip, volume and game time.</summary>
public readonly record struct SoundPlay(string Clip, float Volume, float Time);

/// <summary>
/// The game's sound board: callers name the operation, the board picks the clip, the source, the
/// volume, any random pick and any throttling. One file per kind of operation; the clips come
/// from the sound table by field name (<see cref="LoadClips"/>).
/// </summary>
public sealed partial class AudioManager : Behaviour
{
    public const int MomSpeechLines = 3;
    public const int PlayedLimit = 512;

    public static AudioManager? Instance
    {
        get => Singleton<AudioManager>.Get();
        private set => Singleton<AudioManager>.Set(value);
    }

    /// <summary>The board's own source, for one-shots and the tool sounds.</summary>
    public AudioSource? audioSource;

    /// <summary>The music source (scene).</summary>
    public AudioSource? AudioSource_Ambience;

    /// <summary>How many of the mother's lines were said.</summary>
    public int imommyIndex;

    /// <summary>The shared throttle stamp of the coin and level sounds: neither plays before it.</summary>
    public float lastTimeCoinManaSound;

    readonly List<SoundPlay> played = new();

    /// <summary>What the main source was given to play, latest last (the last <see cref="PlayedLimit"/>).</summary>
    public IReadOnlyList<SoundPlay> Played => played;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<AudioManager>.Clear(this);

    protected override void Start()
    {
        audioSource ??= GetComponent<AudioSource>();
        SwitchAmbience(0);
    }

    // A call before the first frame still finds the board's own source.
    AudioSource? Main => audioSource ??= GetComponent<AudioSource>();

    /// <summary>The hero's gender index: 0 male, 1 female; anything else counts as male.</summary>
    static int HeroGender => HeroPlayerScript.Instance?.karakterType == 1 ? 1 : 0;

    void OneShot(AudioClip? clip, float volume = 1f)
    {
        if (clip == null) return;
        var source = Main;
        if (source == null) return;
        source.PlayOneShot(clip, volume);
        Record(clip.name, volume);
    }

    void Record(string clip, float volume)
    {
        if (played.Count == PlayedLimit) played.RemoveAt(0);
        played.Add(new SoundPlay(clip, volume, Time.time));
    }

    /// <summary>A uniform pick from a list, or nothing from an empty one.</summary>
    static AudioClip? Pick(AudioClip[] list) => list.Length == 0 ? null : list[Rng.Game.Range(0, list.Length)];

    /// <summary>The element of a male-first pair at the hero's gender.</summary>
    static AudioClip? ByHeroGender(AudioClip[] pair) => pair.Length == 0 ? null : pair[Math.Min(HeroGender, pair.Length - 1)];

    /// <summary>The coin sound; silences coin and level sounds for 2 s, so a burst of payments sounds once.</summary>
    public void Play_audioClip_Coin()
    {
        var now = Time.time;
        if (!(now > lastTimeCoinManaSound)) return;
        lastTimeCoinManaSound = now + 2f;
        OneShot(audioClip_Coin, 0.125f);
    }

    /// <summary>The level (experience) sound; silences both for 3 s.</summary>
    public void Play_audioClip_Mana()
    {
        var now = Time.time;
        if (!(now > lastTimeCoinManaSound)) return;
        lastTimeCoinManaSound = now + 3f;
        OneShot(audioClip_Mana, 0.125f);
    }

    /// <summary>The mother's next line (they go round in threes); returns how many were said.</summary>
    public int PlayerMomSpeech()
    {
        var lines = HeroGender == 1 ? audioClip_momSpeechFemale : audioClip_momSpeechMale;
        if (lines.Length > 0) OneShot(lines[imommyIndex % lines.Length]);
        imommyIndex++;
        return imommyIndex;
    }
}
