using Engine.Core;

namespace Courtyard.Services;

/// <summary>What the advert controllers of one run share across scenes: the real seconds since the last interstitial.</summary>
public sealed class AdvertClock
{
    public float interstitialTimer;

    public static AdvertClock Of(Runtime runtime)
    {
        if (runtime.GetService<AdvertClock>() is { } clock) return clock;
        clock = new AdvertClock();
        runtime.SetService(clock);
        return clock;
    }
}
