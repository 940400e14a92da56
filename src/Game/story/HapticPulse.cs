namespace Courtyard.Story;

/// <summary>
/// The story's heavy haptic pulse, at each step and objective event. A desktop has no vibration
/// motor: this stays silent until the platform's haptics (a gamepad's rumble) are in.
/// </summary>
internal static class HapticPulse
{
    public static void Heavy()
    {
    }
}
