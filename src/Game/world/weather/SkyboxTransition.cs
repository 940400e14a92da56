using Engine.Core;
using Engine.Timing;

namespace Courtyard.Town;

/// <summary>Blends the sky from its day look to its night look, or back, over a few seconds when the scene asks.</summary>
public sealed class SkyboxTransition : Behaviour
{
    public SkyMaterial? daySkybox;
    public SkyMaterial? nightSkybox;
    public float transitionDuration = 5f;

    /// <summary>How far the running blend is, 0 to 1.</summary>
    public float transitionTime;

    public bool transitioningToNight;
    public bool transitioningToDay;

    protected override void Awake()
    {
        Handlers.Add(nameof(StartTransitionToNight), StartTransitionToNight);
        Handlers.Add(nameof(StartTransitionToDay), StartTransitionToDay);
    }

    public void StartTransitionToNight()
    {
        transitionTime = 0;
        transitioningToNight = true;
        transitioningToDay = false;
    }

    public void StartTransitionToDay()
    {
        transitionTime = 0;
        transitioningToDay = true;
        transitioningToNight = false;
    }

    protected override void Update()
    {
        if (!transitioningToNight && !transitioningToDay) return;
        var (from, to) = transitioningToNight ? (daySkybox, nightSkybox) : (nightSkybox, daySkybox);
        transitionTime += transitionDuration > 0 ? Time.deltaTime / transitionDuration : 1f;
        var sky = gameObject.World.RenderSettings;
        if (from != null && to != null) sky.skyColor = SkyMaterial.Blend(from, to, transitionTime);
        // The lighting reads the sky afresh every frame: nothing more to refresh.
        if (transitionTime < 1f) return;
        transitioningToNight = transitioningToDay = false;
        transitionTime = 0;
        if (to != null) sky.skyColor = to.color;
    }
}
