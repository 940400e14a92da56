using Engine.Core;
using Engine.Timing;

namespace Courtyard.Town;

/// <summary>Rain that comes and goes at random: every interval a draw starts it (one time in five) or stops it.</summary>
public sealed class WeatherManager : Behaviour
{
    /// <summary>A draw of this, from 0 to <see cref="DrawLimit"/> excluded, brings rain.</summary>
    public const int RainDraw = 1;
    public const int DrawLimit = 5;

    public RainShower? rainParticleSystem;

    /// <summary>Seconds of game time to the next draw.</summary>
    public float weatherChangeTimer;

    public float weatherChangeInterval = 10f;

    protected override void Awake() => Handlers.Add(nameof(ChangeWeather), ChangeWeather);

    protected override void Start()
    {
        weatherChangeTimer = weatherChangeInterval;
        ChangeWeather();
    }

    protected override void Update()
    {
        weatherChangeTimer -= Time.deltaTime;
        if (weatherChangeTimer > 0) return;
        ChangeWeather();
        weatherChangeTimer = weatherChangeInterval;
    }

    /// <summary>Draws the weather now.</summary>
    public void ChangeWeather()
    {
        var draw = Rng.Game.Range(0, DrawLimit);
        if (rainParticleSystem == null) return;
        if (draw == RainDraw) rainParticleSystem.Play();
        else rainParticleSystem.Stop();
    }
}
