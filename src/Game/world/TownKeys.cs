using Courtyard.Core;

namespace Courtyard.Town;

/// <summary>The settings entries of the day clock and the town's places.</summary>
public static class TownKeys
{
    /// <summary>The day counter, from 1.</summary>
    public static readonly IntKey Day = new("Day", 1);

    /// <summary>Seconds since midnight of the saved game day; the clock gives the default of a new game.</summary>
    public static readonly FloatKey Time = new("Time", DayNightManager.DefaultStartingDayTime * DayNightManager.DayLength);

    /// <summary>1 once the garden gate was broken down: the garden's points then belong to the town.</summary>
    public static readonly IntKey GardenGateDestroyed = new("GardenGateDestroyed", 0);
}
