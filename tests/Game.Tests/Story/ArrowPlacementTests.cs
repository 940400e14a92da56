using System.Numerics;
using Courtyard.Story;

namespace Game.Tests.Story;

public class ArrowPlacementTests
{
    const float W = 1920, H = 1080, Size = 100;

    [Theory]
    // viewport point of the aimed spot (x, y up, depth) -> pivot, rotation (clockwise, 0 pointing right)
    [InlineData(1.5f, 0.5f, 5f, 1870f, 540f, 0f)] // right
    [InlineData(-0.5f, 0.5f, 5f, 50f, 540f, 180f)] // left
    [InlineData(0.5f, 1.5f, 5f, 960f, 50f, -90f)] // above
    [InlineData(0.5f, -0.5f, 5f, 960f, 1030f, 90f)] // below
    [InlineData(1.2f, 1.2f, 5f, 1870f, 50f, -29.358f)] // up and right, pinned in the corner band
    [InlineData(0.3f, 0.5f, -5f, 1870f, 540f, 0f)] // behind and to the right (the projection turned over)
    [InlineData(0.5f, 0.5f, -5f, 960f, 1030f, 90f)] // straight behind: the bottom edge, pointing down
    public void An_arrow_off_screen_or_behind_is_pinned_to_the_edge_towards_its_target(float vx, float vy, float vz, float px, float py, float rotation)
    {
        var place = ArrowPlacement.Place(new Vector3(vx, vy, vz), W, H, Size, 270f, hoverOnScreen: true);

        Assert.NotNull(place);
        var p = place.Value;
        Assert.Equal(px, p.Pivot.X, 2);
        Assert.Equal(py, p.Pivot.Y, 2);
        Assert.Equal(rotation, p.Rotation, 2);
        Assert.Equal(p.Pivot - new Vector2(Size / 2), p.TopLeft);
        Assert.True(float.IsFinite(p.Rotation) && float.IsFinite(p.Pivot.X) && float.IsFinite(p.Pivot.Y));
    }

    [Theory]
    // viewport point, hovering -> shown, pivot, rotation
    [InlineData(0.5f, 0.5f, 5f, true, true, 960f, 440f, 90f)] // in view: hangs an arrow's length above, pointing down at it
    [InlineData(0.25f, 0.75f, 5f, true, true, 480f, 170f, 90f)]
    [InlineData(0.5f, 0.5f, 5f, false, false, 0f, 0f, 0f)] // in view without hovering: none
    [InlineData(0.5f, 0.5f, 0f, true, false, 0f, 0f, 0f)] // in the camera's plane: none
    public void In_view_the_arrow_hovers_beside_its_target_or_is_not_drawn(float vx, float vy, float vz, bool hover, bool shown, float px, float py, float rotation)
    {
        var place = ArrowPlacement.Place(new Vector3(vx, vy, vz), W, H, Size, 270f, hover);

        Assert.Equal(shown, place.HasValue);
        if (!shown) return;
        Assert.Equal(new Vector2(px, py), place!.Value.Pivot);
        Assert.Equal(new Vector2(px, py - Size / 2), place.Value.TopLeft);
        Assert.Equal(rotation, place.Value.Rotation);
    }
}
