using System.Collections;
using Engine.Core;
using Engine.Rendering;
using Engine.Sequences;

namespace Courtyard.Interaction;

/// <summary>A light (or, without one, a particle effect) that flickers while <see cref="FlickIt"/> is set.</summary>
public sealed class FlickableObject : Behaviour
{
    public const float FlickerNowFor = 1f;

    public bool isFlickering;

    /// <summary>The last random pause of a flicker.</summary>
    public float timeDelay;

    public Light? light;
    public ParticleEffect? particle;
    public bool FlickIt;

    protected override void Awake() => Handlers.Add(nameof(FlickerNow), FlickerNow);

    protected override void Start()
    {
        light = GetComponent<Light>();
        particle = GetComponent<ParticleEffect>();
        if (light != null) light.range /= 1.5f;
    }

    protected override void Update()
    {
        if (FlickIt && !isFlickering) RunSequence(NextFlicker());
    }

    /// <summary>Flickers for a second (a scene event's call).</summary>
    public void FlickerNow()
    {
        FlickIt = true;
        StartSequence(StopAfter());
    }

    IEnumerator StopAfter()
    {
        yield return Wait.Seconds(FlickerNowFor);
        FlickIt = false;
    }

    // The steps are kept and started again: a light that keeps flickering allocates nothing.
    FlickerSteps? flicker;

    FlickerSteps NextFlicker()
    {
        if (flicker is not { Running: false }) flicker = new FlickerSteps(this);
        flicker.Running = true;
        return flicker;
    }

    /// <summary>One flicker: off, a random pause, on, another pause.</summary>
    sealed class FlickerSteps(FlickableObject owner) : IEnumerator
    {
        readonly WaitSeconds pause = new();
        int step;

        public bool Running;

        public object Current => pause;

        public bool MoveNext()
        {
            switch (step++)
            {
                case 0:
                    owner.isFlickering = true;
                    owner.Switch(false);
                    return Pause();
                case 1:
                    owner.Switch(true);
                    return Pause();
                default:
                    owner.isFlickering = false;
                    step = 0;
                    Running = false;
                    return false;
            }
        }

        bool Pause()
        {
            owner.timeDelay = Rng.Game.Range(0.01f, 0.2f);
            pause.For(owner.timeDelay);
            return true;
        }

        public void Reset() => step = 0;
    }

    void Switch(bool on)
    {
        if (light != null) light.enabled = on;
        else if (particle != null)
        {
            if (on) particle.Play();
            else particle.Stop();
        }
    }
}
