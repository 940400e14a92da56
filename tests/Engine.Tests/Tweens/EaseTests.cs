/*
 * Checks Eases.Evaluate at its ends and at hand-worked points between. Expected values are
 * compared to five decimals, except at the ends, where they must be exact.
 */
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public class EaseTests
{
    public static TheoryData<Ease> AllButPulse()
    {
        var data = new TheoryData<Ease>();
        // Pulse is left out because it rises to 1 at the halfway point and is back at 0 at the
        // end. Any ease added to the enum joins this test by itself.
        foreach (var e in Enum.GetValues<Ease>())
            if (e != Ease.Pulse) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllButPulse))]
    public void Every_ease_starts_at_zero_and_lands_exactly_on_one(Ease ease)
    {
        Assert.Equal(0f, Eases.Evaluate(ease, 0f));
        Assert.Equal(1f, Eases.Evaluate(ease, 1f));
        Assert.Equal(1f, Eases.Evaluate(ease, 1.5f)); // a late step never passes the end
    }

    /// <summary>
    /// Worked examples: OutQuint at 0.5 is 1 - 0.5^5 = 0.96875, and InBack mirrors OutBack, so 1 -
    /// 1.0876975 = -0.0876975.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)] // overshoots the end before settling
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.Flash, 0.5f, 0.875f)]
    [InlineData(Ease.Pulse, 0.25f, 0.70710677f)]
    [InlineData(Ease.Pulse, 0.5f, 1f)]
    [InlineData(Ease.Pulse, 1f, 0f)]
    public void Eases_at_key_points(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Eases.Evaluate(ease, t), 5);
}
