/*
 * Checks that two UI widgets count as overlapping only while their rectangles truly cover each
 * other and the target is active.
 */
using System.Numerics;
using Engine.Physics;
using Engine.UI;

namespace Engine.Tests.PhysicsLayer;

public class WidgetOverlapTests
{
    [Theory]
    [InlineData(0f, true, true)]
    [InlineData(45f, true, true)]
    [InlineData(50f, true, false)]
    [InlineData(120f, true, false)]
    [InlineData(0f, false, false)]
    public void An_indicator_overlaps_a_target_it_covers_while_both_are_shown(float offset, bool shown, bool expected)
    {
        var bar = new Widget("Bar");
        // Both are centred on the bar, with half widths 10 and 40, so they overlap while the
        // offset is below 50. At 45 they share 5 units; at exactly 50 the edges only touch, which
        // does not count.
        var indicator = new Widget("Indicator").Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(offset, 0), new Vector2(20, 40));
        var target = new Widget("Target").Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(80, 40));
        bar.Add(indicator);
        bar.Add(target);
        target.SetActive(shown);
        Assert.Equal(expected, Physics2DUI.Overlaps(indicator, target));
        Assert.Equal(expected ? target : null, Physics2DUI.FirstOverlapping(indicator, new[] { target }));
    }
}
