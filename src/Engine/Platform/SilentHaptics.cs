namespace Engine.Platform;

/// <summary>
/// Haptics where nothing can be felt: headless, and on the desktop too, whose window library has
/// no gamepad rumble. It counts the pulses, so tests can see that one was asked for.
/// </summary>
public sealed class SilentHaptics : IHaptics
{
    readonly int[] counts = new int[3];

    public HapticStrength? Last { get; private set; }

    public int Count(HapticStrength strength) => (uint)strength < (uint)counts.Length ? counts[(int)strength] : 0;

    public void Pulse(HapticStrength strength)
    {
        if ((uint)strength >= (uint)counts.Length) return;
        counts[(int)strength]++;
        Last = strength;
    }
}
