using Engine.Core;
using Time = Engine.Timing.Time;

namespace Courtyard.Town;

/// <summary>A wall clock whose hands follow the day clock, turning about their own vertical axis.</summary>
public sealed class Clock : Behaviour
{
    const float Period = 0.05f;

    public GameObject? hourHand;
    public GameObject? minuteHand;

    /// <summary>The last time of day read.</summary>
    public float seconds;

    /// <summary>Game time of the last update.</summary>
    public float lastTime;

    /// <summary>Degrees of the hour hand: 30 per hour, wrapping at 12 hours.</summary>
    public static float HourAngle(float daySeconds) => daySeconds / 3600f % 12f * 30f;

    /// <summary>Degrees of the minute hand: 6 per minute, wrapping at 60 minutes.</summary>
    public static float MinuteAngle(float daySeconds) => daySeconds / 60f % 60f * 6f;

    protected override void Update()
    {
        var now = Time.time;
        if (now < lastTime + Period) return;
        lastTime = now;
        var clock = DayNightManager.Instance;
        if (clock == null) return;
        seconds = clock.time;
        Turn(hourHand, HourAngle(seconds));
        Turn(minuteHand, MinuteAngle(seconds));
    }

    static void Turn(GameObject? hand, float angle)
    {
        if (hand.IsAlive()) hand!.transform.localRotation = Euler.FromEuler(0, -angle, 0);
    }
}
