using Courtyard.Player;
using Engine.Core;
using Engine.Rendering;
using Engine.Timing;

namespace Courtyard.Town;

/// <summary>
/// The rain the weather starts and stops: drops falling over an area round the player, splashes
/// at his feet, the storm's thunder, and while it rains a thicker haze and a greyer sky (laid over
/// whatever sky and haze the day clock and the sky's blend set). Under a roof the drops stop while
/// the storm goes on.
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

    /// <summary>How far the rain greys the sky and the haze towards their own brightness.</summary>
    public float overcast = 0.7f;

    public bool isRaining;

    /// <summary>The player is under a roof.</summary>
    public bool sheltered;

    float dryFogDensity;
    float wetness;

    // The sky and haze as others last set them, and as the rain last left them.
    Color clearSky, clearFog, wetSky, wetFog;
    bool tinted;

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
        if (wetness != goal)
        {
            var step = fadeSeconds > 0 ? Time.deltaTime / fadeSeconds : 1f;
            wetness = goal > wetness ? Math.Min(goal, wetness + step) : Math.Max(goal, wetness - step);
        }
        else if (!tinted)
        {
            return;
        }
        Weather(gameObject.World.RenderSettings);
    }

    void Weather(RenderSettings sky)
    {
        // A colour changed since the rain last set it was set by someone else: the new clear look.
        if (!tinted || sky.skyColor != wetSky) clearSky = sky.skyColor;
        if (!tinted || sky.fogColor != wetFog) clearFog = sky.fogColor;
        sky.fogDensity = dryFogDensity + (wetFogDensity - dryFogDensity) * wetness;
        sky.skyColor = wetSky = Overcast(clearSky, overcast * wetness);
        sky.fogColor = wetFog = Overcast(clearFog, overcast * wetness);
        tinted = wetness > 0;
    }

    /// <summary><paramref name="c"/> moved <paramref name="t"/> of the way to the grey of its own brightness.</summary>
    public static Color Overcast(Color c, float t)
    {
        var grey = 0.8f * (0.3f * c.r + 0.59f * c.g + 0.11f * c.b);
        return Color.Lerp(c, new Color(grey, grey, grey, c.a), Math.Clamp(t, 0f, 1f));
    }
}
