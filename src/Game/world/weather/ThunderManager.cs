using System.Collections;
using Engine.Audio;
using Engine.Core;
using Engine.Rendering;
using Engine.Sequences;
using Engine.Timing;

namespace Courtyard.Town;

/// <summary>
/// Thunder: every so often a lightning flash (its light flickering on and off a few times, always
/// ending off) and a thunderclap drawn from its sounds. Quieter and rarer while the player is
/// indoors, as the scene binds it.
/// </summary>
public sealed class ThunderManager : Behaviour
{
    public const float IndoorVolume = 0.15f, OutdoorVolume = 1f;
    public const float IndoorPeriodMin = 30f, IndoorPeriodMax = 60f;
    public const float OutdoorPeriodMin = 10f, OutdoorPeriodMax = 30f;

    /// <summary>Toggles per flash: a whole number from 3 up to this, excluded.</summary>
    public const int ToggleLimit = 8;

    /// <summary>The flash, the object's own light.</summary>
    public Light? testLight;

    /// <summary>The pause between two toggles of the flash is drawn in this range (scene values).</summary>
    public float anonymousWaitTime = 0.05f;
    public float maxWaitTime = 0.15f;

    public float LastThunderTime;

    /// <summary>The current pause between thunders.</summary>
    public float ThunderPeriod;

    public float ThunderPeriodMin = 5f;
    public float ThunderPeriodMax = 10f;
    public List<AudioClip> thunderSounds = new();
    public AudioSource? audioSource;

    /// <summary>Toggles left in the current flash.</summary>
    public int count;

    protected override void Awake()
    {
        audioSource ??= GetComponent<AudioSource>();
        Handlers.Add(nameof(DecreaseVolume), DecreaseVolume);
        Handlers.Add(nameof(IncreaseVolume), IncreaseVolume);
    }

    protected override void Start()
    {
        testLight = GetComponent<Light>() ?? testLight;
        ThunderPeriod = Rng.Game.Range(ThunderPeriodMin, ThunderPeriodMax);
    }

    protected override void Update()
    {
        var now = Time.time;
        if (!(now > LastThunderTime + ThunderPeriod)) return;
        LastThunderTime = now;
        var rng = Rng.Game;
        count = rng.Range(3, ToggleLimit);
        RunSequence(NextFlash());
        if (thunderSounds.Count > 0) audioSource?.PlayOneShot(thunderSounds[rng.Range(0, thunderSounds.Count)]);
        ThunderPeriod = rng.Range(ThunderPeriodMin, ThunderPeriodMax);
    }

    // A flash cut short (the storm passed, the object hidden) leaves the sky dark.
    protected override void OnDisable()
    {
        if (testLight != null) testLight.enabled = false;
        // Its steps may still be held by the ended sequence: the next flash takes new ones.
        flash = null;
    }

    FlashSteps? flash;

    // The steps are kept and started again at every thunder, so a storm allocates nothing; a flash
    // that has not ended (one thunder right after another) keeps its own.
    FlashSteps NextFlash()
    {
        if (flash is not { Running: false }) flash = new FlashSteps(this);
        flash.Running = true;
        return flash;
    }

    /// <summary>The flash: a pause drawn between two toggles of the light, until the toggles are used up (then the light is off).</summary>
    sealed class FlashSteps(ThunderManager thunder) : IEnumerator
    {
        readonly WaitSeconds pause = new();
        bool paused;

        public bool Running;

        public object Current => pause;

        public bool MoveNext()
        {
            if (paused && !Toggle()) return Done();
            paused = true;
            pause.For(Rng.Game.Range(thunder.anonymousWaitTime, thunder.maxWaitTime));
            return true;
        }

        // False once the flash is over.
        bool Toggle()
        {
            var light = thunder.testLight;
            if (light == null) return false;
            light.enabled = !light.enabled;
            thunder.count--;
            if (thunder.count > 0) return true;
            light.enabled = false;
            return false;
        }

        bool Done()
        {
            paused = false;
            Running = false;
            return false;
        }

        public void Reset() => paused = false;
    }

    /// <summary>Indoors: quieter, and a thunder every 30 to 60 s from the next one on.</summary>
    public void DecreaseVolume()
    {
        if (audioSource != null) audioSource.volume = IndoorVolume;
        ThunderPeriodMin = IndoorPeriodMin;
        ThunderPeriodMax = IndoorPeriodMax;
    }

    /// <summary>Outdoors: full volume, and a thunder every 10 to 30 s from the next one on.</summary>
    public void IncreaseVolume()
    {
        if (audioSource != null) audioSource.volume = OutdoorVolume;
        ThunderPeriodMin = OutdoorPeriodMin;
        ThunderPeriodMax = OutdoorPeriodMax;
    }
}
