using Engine.Platform;
using Engine.Rendering;

namespace Courtyard.Frontend;

/// <summary>The device's performance tier.</summary>
public enum PerformanceTier
{
    VeryLow = 0,
    Low = 1,
    Medium = 2,
    High = 3,
}

/// <summary>
/// View settings by device tier. A desktop counts as High until detection from the device's
/// memory, processors and graphics chip (<see cref="Device"/>) arrives with the launch step.
/// </summary>
public static class DevicePerformanceTier
{
    public static PerformanceTier Current => PerformanceTier.High;

    /// <summary>What the device says of itself: the window's facts, fixed ones headless.</summary>
    public static IDeviceFacts Device => SystemInfo.Current;

    public static int TargetFrameRate => TargetFrameRateFor(Current);
    public static float FarClipPlane => FarClipPlaneFor(Current);
    public static float TerrainDetailDistance => TerrainDetailDistanceFor(Current);
    public static LightShadows SunShadows => SunShadowsFor(Current);

    public static int TargetFrameRateFor(PerformanceTier tier) => tier == PerformanceTier.VeryLow ? 30 : 60;

    public static float FarClipPlaneFor(PerformanceTier tier) => tier switch
    {
        PerformanceTier.VeryLow => 100f,
        PerformanceTier.Low => 120f,
        PerformanceTier.Medium => 150f,
        _ => 200f,
    };

    public static float TerrainDetailDistanceFor(PerformanceTier tier) => tier switch
    {
        PerformanceTier.VeryLow => 0f,
        PerformanceTier.Low => 10f,
        PerformanceTier.Medium => 20f,
        _ => 30f,
    };

    public static LightShadows SunShadowsFor(PerformanceTier tier) => tier == PerformanceTier.High ? LightShadows.Hard : LightShadows.None;
}
