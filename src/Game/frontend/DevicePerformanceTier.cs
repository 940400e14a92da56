using System.Globalization;
using System.Text.RegularExpressions;
using Courtyard.Frontend.Settings;
using Engine.Core;
using Engine.Logging;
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
/// Sorts the device once per game into a tier from its memory, processors and graphics chip, and
/// derives from the tier the quality level (unless the player chose one), the frame-rate target,
/// the view distance, the terrain detail distance and the sun's shadows. The launch step applies
/// the level and the frame rate; the town's start-up reads the view values. The tier is kept per
/// game (on the runtime), so parallel games never share it.
/// </summary>
public static class DevicePerformanceTier
{
    /// <summary>The settings entry of the player's chosen quality level.</summary>
    public static string PrefKey_UserQuality => SettingsKeys.QualitySetting.Name;

    /// <summary>Quality level index per tier, VeryLow first.</summary>
    public static readonly IReadOnlyList<int> QualityLevelForTier = [0, 1, 2, 3];

    // The tier, computed at the first read of a game.
    sealed class Detection
    {
        public bool _detected;
        public PerformanceTier _tier = PerformanceTier.Medium;
    }

    public static PerformanceTier Current
    {
        get
        {
            var rt = Runtime.Current;
            if (rt == null) return Detect();
            var state = rt.GetService<Detection>();
            if (state == null)
            {
                state = new Detection();
                rt.SetService(state);
            }
            if (!state._detected)
            {
                state._tier = Detect();
                state._detected = true;
            }
            return state._tier;
        }
    }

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

    public static PerformanceTier Detect() => Detect(Device);

    /// <summary>Little memory or few processors is VeryLow whatever the chip; otherwise memory decides and a weak chip costs one tier.</summary>
    public static PerformanceTier Detect(IDeviceFacts device)
    {
        var memory = device.systemMemorySize;
        if (memory <= 4608 || device.processorCount <= 4) return PerformanceTier.VeryLow;
        var tier = memory < 6657 ? PerformanceTier.Low
            : memory <= 8704 ? PerformanceTier.Medium
            : PerformanceTier.High;
        if (IsLowEndGpu(device.graphicsDeviceName)) tier--;
        return tier;
    }

    static readonly Regex ThreeDigits = new(@"\d{3}", RegexOptions.CultureInvariant);
    static readonly Regex MaliNumber = new(@"g(\d{2,3})", RegexOptions.CultureInvariant);

    /// <summary>The older and smaller phone chips; a name that matches no rule is not low-end.</summary>
    public static bool IsLowEndGpu(string? name)
    {
        if (string.IsNullOrEmpty(name)) return false;
        var n = name.ToLowerInvariant();
        if (n.Contains("adreno", StringComparison.Ordinal)) return NumberBelow(ThreeDigits.Match(n), 0, 620);
        if (n.Contains("mali", StringComparison.Ordinal))
            return n.Contains("-t", StringComparison.Ordinal) || NumberBelow(MaliNumber.Match(n), 1, 58);
        return n.Contains("powervr", StringComparison.Ordinal) && n.Contains("ge", StringComparison.Ordinal);
    }

    static bool NumberBelow(Match match, int group, int limit) =>
        match.Success && int.TryParse(match.Groups[group].Value, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value < limit;

    /// <summary>
    /// The launch step: the player's quality level, or the tier's when none (or no valid one) was
    /// chosen; the tier's frame-rate target; one log line with what was found.
    /// </summary>
    public static void ApplyOnLaunch()
    {
        var levels = QualitySettings.names.Count;
        var level = SettingsKeys.QualitySetting.Get(-1);
        if (level < 0 || level >= levels) level = QualityLevelForTier[(int)Current];
        QualitySettings.SetQualityLevel(level);
        Application.targetFrameRate = TargetFrameRate;
        var active = QualitySettings.names.ElementAtOrDefault(QualitySettings.GetQualityLevel()) ?? "";
        var device = Device;
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "[Perf] Tier={0} Quality={1} ", Current, active)
            + string.Format(CultureInfo.InvariantCulture, "FPS={0} RAM={1}MB ", TargetFrameRate, device.systemMemorySize)
            + string.Format(CultureInfo.InvariantCulture, "Cores={0} GPU={1}", device.processorCount, device.graphicsDeviceName));
    }
}
