/*
 * Checks the two pure functions that shape movement: KeyboardStick.FromKeys turns held keys into a
 * vector, and GamepadStick.ApplyDeadzone cleans a raw stick. Both matter for the 0.95 sprint
 * threshold, which walking must stay under and sprinting must pass.
 */
using System.Numerics;
using Engine.Input;

namespace Engine.Tests.Input;

public class StickTests
{
    [Theory]
    [InlineData(true, false, false, false, false, 0f, 0.9f)]
    [InlineData(false, false, true, false, false, 0f, -0.9f)]
    [InlineData(false, true, false, false, false, -0.9f, 0f)]
    [InlineData(true, false, false, true, false, 0.6364f, 0.6364f)] // diagonal: 0.9 long
    [InlineData(true, false, true, false, false, 0f, 0f)] // opposite keys cancel
    [InlineData(true, false, false, false, true, 0f, 1f)]
    [InlineData(true, false, false, true, true, 1f, 1f)] // sprinting diagonally reaches the threshold on both axes
    [InlineData(false, false, false, false, true, 0f, 0f)]
    public void Walking_keys_stay_below_the_sprint_threshold_and_the_sprint_key_passes_it(bool w, bool a, bool s, bool d, bool sprint, float x, float y)
    {
        var v = KeyboardStick.FromKeys(w, a, s, d, sprint);
        Assert.Equal(x, v.X, 3);
        Assert.Equal(y, v.Y, 3);
        // One axis above 0.95 is enough to sprint, so a walking diagonal of 0.6364 on both axes
        // stays a walk.
        var sprints = MathF.Abs(v.X) > 0.95f || MathF.Abs(v.Y) > 0.95f;
        Assert.Equal(sprint && (x != 0 || y != 0), sprints);
    }

    /// <summary>
    /// Lengths from 0.15 to 0.95 are stretched to 0 to 1: 0.55 gives (0.55 - 0.15) / 0.8 = 0.5, and
    /// a raw 1 is capped at 1.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f, 0f)]
    [InlineData(0.15f, 0f, 0f)]
    [InlineData(0.55f, 0f, 0.5f)]
    [InlineData(0.33f, 0.44f, 0.5f)] // 0.55 long, direction kept
    [InlineData(0.95f, 0f, 1f)]
    [InlineData(1f, 0f, 1f)]
    public void The_gamepad_dead_zone_swallows_rest_and_rescales_the_rest(float rawX, float rawY, float expected)
    {
        var v = GamepadStick.ApplyDeadzone(new Vector2(rawX, rawY));
        Assert.Equal(expected, v.Length(), 3);
        // Equal slopes mean the direction is kept; at rest the division would be 0 / 0, so it is
        // skipped.
        if (expected > 0) Assert.Equal(rawY / rawX, v.Y / v.X, 3);
    }
}
