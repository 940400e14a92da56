using Courtyard.Player;
using Engine.Core;
using Engine.Rendering;
using Engine.Timing;

namespace Courtyard.Town;

/// <summary>
/// The rain the weather starts and stops: drops falling over an area round the player, splashes
/// at his feet, the storm's thunder, and a thicker haze while it rains. Under a roof the drops stop
/// while the storm goes on.
/// </summary>
public sealed class RainShower : Behaviour
{
    public ParticleEffect? drops;
    public ParticleEffect? splashes;

    /// <summary>Out only while it rains: the thunder and its flash.</summary>
    public GameObject? storm;

    /// <summary>Whom the rain falls round: the player.</summary>
    public Transform? follow;

    /// <summary>The haze's density while it rains; it thickens and clears over <see cref="fadeSeconds"/>.</summary>
    public float wetFogDensity = 0.022f;
    public float fadeSeconds = 4f;

    public bool isRaining;

    /// <summary>The player is under a roof.</summary>
    public bool sheltered;

    float dryFogDensity;
    float wetness;

    protected override void Awake() => Handlers.Add(nameof(Shelter), (Action<bool>)Shelter);

    // The storm is built awake, so the scene can call its thunder from the start, and put away here.
    protected override void Start()
    {
        if (!isRaining) storm?.SetActive(false);
        follow ??= HeroPlayerScript.Instance?.transform;
        dryFogDensity = gameObject.World.RenderSettings.fogDensity;
    }

    public void Play()
    {
        if (isRaining) return;
        isRaining = true;
        storm?.SetActive(true);
        if (!sheltered) StartDrops();
    }

    public void Stop()
    {
        if (!isRaining) return;
        isRaining = false;
        drops?.Stop();
        splashes?.Stop();
        storm?.SetActive(false);
    }

    /// <summary>The player went under a roof (true) or out again (false).</summary>
    public void Shelter(bool inside)
    {
        sheltered = inside;
        if (!isRaining) return;
        if (inside)
        {
            drops?.Clear();
            splashes?.Clear();
        }
        else
        {
            StartDrops();
        }
    }

    void StartDrops()
    {
        drops?.Play();
        splashes?.Play();
    }

    protected override void LateUpdate()
    {
        if (follow != null) transform.position = follow.position;
        var goal = isRaining ? 1f : 0f;
        if (wetness == goal) return;
        var step = fadeSeconds > 0 ? Time.deltaTime / fadeSeconds : 1f;
        wetness = goal > wetness ? Math.Min(goal, wetness + step) : Math.Max(goal, wetness - step);
        gameObject.World.RenderSettings.fogDensity = dryFogDensity + (wetFogDensity - dryFogDensity) * wetness;
    }
}
