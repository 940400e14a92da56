using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;
using Engine.Rendering.Meshes;

namespace Engine.Tests.Rendering;

public class DetailAndCullingTests
{
    // Far clips of the device tiers: High 200, Medium 150, Low 120, VeryLow 100.
    [Theory]
    [InlineData(10f, 200f, MeshDetail.Near)]
    [InlineData(12f, 200f, MeshDetail.Near)]
    [InlineData(13f, 200f, MeshDetail.Far)]
    [InlineData(7f, 100f, MeshDetail.Far)]
    [InlineData(5.9f, 100f, MeshDetail.Near)]
    [InlineData(2f, 0f, MeshDetail.Near)]
    public void Figures_switch_to_boxes_at_a_distance_that_follows_the_far_clip(float distance, float farClip, MeshDetail expected) =>
        Assert.Equal(expected, DetailRange.Choose(distance, DetailRange.FigureNear(farClip)));

    [Theory]
    [InlineData(45f, 200f, MeshDetail.Near)]
    [InlineData(55f, 200f, MeshDetail.Far)]
    [InlineData(30f, 100f, MeshDetail.Far)]
    public void Round_shapes_are_cut_coarsely_beyond_a_quarter_of_the_far_clip(float distance, float farClip, MeshDetail expected) =>
        Assert.Equal(expected, DetailRange.Choose(distance, DetailRange.ShapeNear(farClip)));

    // A camera at the origin looking along +Z (60° tall, 16:9), near 0.1, far 100.
    [Theory]
    [InlineData(0f, 0f, 10f, 1f, true)] // straight ahead
    [InlineData(0f, 0f, -10f, 1f, false)] // behind
    [InlineData(0f, 0f, -0.5f, 1f, true)] // round the eye
    [InlineData(40f, 0f, 10f, 1f, false)] // far to the right
    [InlineData(9.5f, 0f, 10f, 1f, true)] // just inside the right edge (45.7° across at 16:9)
    [InlineData(12f, 0f, 10f, 2.5f, true)] // centred outside the edge, big enough to reach in
    [InlineData(0f, 30f, 10f, 1f, false)] // above
    [InlineData(0f, 0f, 110f, 5f, false)] // beyond the far clip
    [InlineData(0f, 0f, 103f, 5f, true)] // reaching back over the far clip
    public void A_box_is_drawn_only_when_it_may_be_in_view(float x, float y, float z, float half, bool visible)
    {
        var frustum = new ViewFrustum(Vector3.Zero, Quaternion.Identity, 60, 16f / 9f, 0.1f, 100);
        var box = new Bounds(new Vector3(x, y, z), new Vector3(half * 2));
        Assert.Equal(visible, frustum.Intersects(box));
    }

    [Fact]
    public void A_turned_camera_culls_in_its_own_frame()
    {
        // Turned to face +X: a box on +X is ahead, one on +Z is off to the left.
        var frustum = new ViewFrustum(Vector3.Zero, Euler.FromEuler(0, 90, 0), 60, 16f / 9f, 0.1f, 100);
        Assert.True(frustum.Intersects(new Bounds(new Vector3(20, 0, 0), Vector3.One)));
        Assert.False(frustum.Intersects(new Bounds(new Vector3(0, 0, 20), Vector3.One)));
    }
}
