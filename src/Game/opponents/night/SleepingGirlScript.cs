using Engine.Animation;
using Engine.Audio;
using Engine.Core;

namespace Courtyard.Opponents;

/// <summary>The girl who sleeps by the clothes line, with her dog: both turn on the player who is caught.</summary>
public sealed class SleepingGirlScript : Behaviour
{
    public const string AngryTrigger = "Angry";

    public static SleepingGirlScript? Instance
    {
        get => Singleton<SleepingGirlScript>.Get();
        private set => Singleton<SleepingGirlScript>.Set(value);
    }

    /// <summary>The dog: its animator and its bark.</summary>
    public GameObject? Dog;

    /// <summary>Kept from the scene; nothing reads it.</summary>
    public float Aci;

    Animator? animator;

    protected override void Awake()
    {
        Instance = this;
        animator = GetComponent<Animator>();
    }

    protected override void OnDestroy() => Singleton<SleepingGirlScript>.Clear(this);

    /// <summary>The player is caught: the girl and the dog turn angry and the dog barks.</summary>
    public void StopNow()
    {
        animator?.SetTrigger(AngryTrigger);
        if (Dog == null) return;
        Dog.GetComponent<Animator>()?.SetTrigger(AngryTrigger);
        Dog.GetComponent<AudioSource>()?.Play();
    }
}
