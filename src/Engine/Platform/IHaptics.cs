namespace Engine.Platform;

/// <summary>How hard a haptic pulse is: the three impacts a phone offers.</summary>
public enum HapticStrength
{
    Light,
    Medium,
    Heavy,
}

/// <summary>The device's haptics: a short pulse, felt in the hand where the device has a motor.</summary>
public interface IHaptics
{
    void Pulse(HapticStrength strength);
}
