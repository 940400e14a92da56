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
        if (FlickIt && !isFlickering) StartSequence(Flicker());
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

    IEnumerator Flicker()
    {
        isFlickering = true;
        Switch(false);
        timeDelay = Rng.Game.Range(0.01f, 0.2f);
        yield return Wait.Seconds(timeDelay);
        Switch(true);
        timeDelay = Rng.Game.Range(0.01f, 0.2f);
        yield return Wait.Seconds(timeDelay);
        isFlickering = false;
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
