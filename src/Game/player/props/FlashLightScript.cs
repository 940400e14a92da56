using Courtyard.UI;
using Engine.Audio;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;

namespace Courtyard.Player;

/// <summary>
/// The player's torch: off until he finds it, then a light he switches with <see cref="ToggleKey"/>.
/// </summary>
public sealed class FlashLightScript : Behaviour
{
    public const string Hint = "Press T for Flashlight!";

    /// <summary>F raises the fists on the desktop, so the torch has its own key.</summary>
    public const KeyCode ToggleKey = KeyCode.T;

    public static FlashLightScript? Instance
    {
        get => Singleton<FlashLightScript>.Get();
        private set => Singleton<FlashLightScript>.Set(value);
    }

    public bool isGrabbed;
    public Light? Light;

    /// <summary>The torch's hum, looping while it is on.</summary>
    public AudioSource? audioSource;

    protected override void Awake()
    {
        Instance = this;
        Handlers.Add(nameof(FlashLight_Decision), (Action<bool>)FlashLight_Decision);
        Handlers.Add(nameof(PlayAudioBlueLight), PlayAudioBlueLight);
        Handlers.Add(nameof(StopAudioBlueLight), StopAudioBlueLight);
    }

    protected override void OnDestroy() => Singleton<FlashLightScript>.Clear(this);

    protected override void Start() => Light ??= GetComponent<Light>();

    protected override void Update()
    {
        if (!isGrabbed || Light == null || !Input.GetKeyDown(ToggleKey)) return;
        var on = !Light.enabled;
        FlashLight_Decision(on);
        if (on) PlayAudioBlueLight();
        else StopAudioBlueLight();
    }

    public void Grabbed()
    {
        GameCanvas.Instance?.ShowHintInTime(Hint);
        HeroPlayerScript.Instance?.FPSHands?.SetActive(true);
        isGrabbed = true;
    }

    public void FlashLight_Decision(bool decision)
    {
        Light ??= GetComponent<Light>();
        if (Light != null) Light.enabled = decision;
    }

    public void PlayAudioBlueLight()
    {
        if (audioSource == null || audioSource.isPlaying) return;
        audioSource.loop = true;
        audioSource.Play();
    }

    public void StopAudioBlueLight() => audioSource?.Stop();
}
