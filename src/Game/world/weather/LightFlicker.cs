using System.Collections;
using Courtyard.Opponents.Looks;
using Engine.Core;
using Engine.Rendering;
using Engine.Sequences;

namespace Courtyard.Town;

/// <summary>A lamp that flickers in bursts: a few quick drops to dark, then a pause of some seconds, again and again.</summary>
public sealed class LightFlicker : Behaviour
{
    public bool isFlicking;
    public Light? light;

    /// <summary>The lamp's renderer: its first material's emission goes dark with the light.</summary>
    public MaterialRenderer? meshRenderer;

    /// <summary>The light's intensity at the first frame, which every flicker comes back to.</summary>
    public float startIntesity;

    /// <summary>The pause before a burst, and the flickers in it.</summary>
    public float waitTime;
    public float flickerCount;

    public float delayBetweenFlickers;

    bool started;

    static readonly Color Dark = new(0, 0, 0, 1);
    static readonly Color Lit = new(1, 1, 1, 1);

    protected override void Start()
    {
        startIntesity = light?.intensity ?? 0f;
        var rng = Rng.Game;
        delayBetweenFlickers = rng.Range(0f, 0.1f);
        waitTime = rng.Range(2, 5);
        flickerCount = rng.Range(3, 8);
        isFlicking = true;
        started = true;
        RunSequence(Burst());
    }

    // Hiding the lamp (the street is hidden while the player is at home) ends its burst; showing it starts the next.
    protected override void OnEnable()
    {
        if (started && isFlicking) RunSequence(Burst());
    }

    // One wait kept for every pause, and one sequence looping burst after burst: a lamp allocates nothing as it flickers.
    readonly WaitSeconds pause = new();

    IEnumerator Burst()
    {
        while (true)
        {
            yield return pause.For(waitTime);
            var rng = Rng.Game;
            flickerCount = rng.Range(3, 8);
            waitTime = rng.Range(2, 5);
            if (light != null) light.enabled = true;
            for (var i = 0; i < flickerCount; i++)
            {
                var d = rng.Range(0.5f * delayBetweenFlickers, 1.5f * delayBetweenFlickers);
                yield return pause.For(d);
                Set(0f, Dark);
                yield return pause.For(d);
                Set(startIntesity, Lit);
            }
            if (isFlicking) continue;
            if (light != null) light.intensity = startIntesity;
            yield break;
        }
    }

    // A lamp hidden in the middle of a flicker must not come back dark.
    protected override void OnDisable()
    {
        if (light != null) light.intensity = startIntesity;
        meshRenderer?.material?.SetColor(ShapeMaterials.EmissionColor, Lit);
    }

    void Set(float intensity, Color emission)
    {
        if (light != null) light.intensity = intensity;
        meshRenderer?.material?.SetColor(ShapeMaterials.EmissionColor, emission);
    }
}
