using System.Numerics;

namespace Engine.Input;

/// <summary>
/// A gamepad stick's raw reading made usable: nothing inside the dead zone (a worn stick rests
/// a little off centre), then rescaled so the output still spans 0..1, reaching 1 at the
/// <paramref name="outer"/> edge that real sticks seldom pass.
/// </summary>
public static class GamepadStick
{
    public const float DefaultDeadzone = 0.15f;
    public const float DefaultOuter = 0.95f;

    public static Vector2 ApplyDeadzone(Vector2 raw, float deadzone = DefaultDeadzone, float outer = DefaultOuter)
    {
        if (!float.IsFinite(raw.X) || !float.IsFinite(raw.Y)) return Vector2.Zero;
        deadzone = Math.Clamp(deadzone, 0, 0.9f);
        outer = Math.Clamp(outer, deadzone + 0.05f, 1);
        var m = raw.Length();
        if (m <= deadzone) return Vector2.Zero;
        var scaled = Math.Min(1, (m - deadzone) / (outer - deadzone));
        return raw / m * scaled;
    }
}
