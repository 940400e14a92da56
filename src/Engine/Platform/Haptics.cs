using Engine.Core;

namespace Engine.Platform;

/// <summary>The current game's haptics, in the words the game uses: <c>Haptics.Pulse(HapticStrength.Heavy)</c>.</summary>
public static class Haptics
{
    /// <summary>The runtime's haptics; silent ones are installed on first use when the host gave none.</summary>
    public static IHaptics Of(Runtime runtime) => PlatformServices.Get<IHaptics>(runtime, () => new SilentHaptics());

    /// <summary>A pulse; a device that fails is logged and the game goes on.</summary>
    public static void Pulse(HapticStrength strength)
    {
        if (Runtime.Current is not { } rt) return;
        try
        {
            Of(rt).Pulse(strength);
        }
        catch (Exception e)
        {
            rt.Faults.Report("Haptics", $"A haptic pulse failed: {e.GetType().Name}: {e.Message}");
        }
    }
}
