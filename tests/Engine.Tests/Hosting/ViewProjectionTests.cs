using System.Numerics;
using Engine.Core;
using Engine.Hosting;

namespace Engine.Tests.Hosting;

public class ViewProjectionTests
{
    const float W = 1280, H = 720;

    static Vector2 Project(Vector3 eye, Vector3 euler, Vector3 point)
    {
        var rotation = Euler.FromEuler(euler);
        var vp = ViewProjection.View(eye, rotation) * ViewProjection.Projection(60, W / H, 0.1f, 500);
        Assert.True(ViewProjection.TryProject(point, vp, W, H, out var screen));
        return screen;
    }

    // The game's right must be the screen's right, whichever way the camera faces.
    [Theory]
    [InlineData(0f, 1f, 0f, 5f)] // facing +Z: +X is to the right
    [InlineData(90f, 5f, 0f, -1f)] // yaw +90 faces +X: −Z is to the right
    [InlineData(-90f, -5f, 0f, 1f)]
    [InlineData(180f, -1f, 0f, -5f)]
    public void A_point_to_the_cameras_right_lands_right_of_centre(float yaw, float x, float y, float z)
    {
        var eye = new Vector3(2, 1, 3);
        var s = Project(eye, new Vector3(0, yaw, 0), eye + new Vector3(x, y, z));
        Assert.True(s.X > W / 2 + 50, $"x = {s.X}");
        Assert.Equal(H / 2, s.Y, 1);
    }

    [Fact]
    public void Up_is_up_and_looking_down_moves_the_ground_up_the_screen()
    {
        var level = Project(Vector3.Zero, Vector3.Zero, new Vector3(0, 1, 5));
        Assert.True(level.Y < H / 2);
        // Positive pitch looks down, so a point straight ahead rises on the screen.
        var down = Project(Vector3.Zero, new Vector3(20, 0, 0), new Vector3(0, 0, 5));
        Assert.True(down.Y < H / 2);
    }

    [Fact]
    public void Depth_spans_the_clip_range_from_near_to_far()
    {
        var p = ViewProjection.Projection(60, 16f / 9f, 0.5f, 100);
        float Ndc(float distance)
        {
            // Eye space looks down −Z.
            var clip = Vector4.Transform(new Vector4(0, 0, -distance, 1), p);
            return clip.Z / clip.W;
        }
        Assert.Equal(-1f, Ndc(0.5f), 4);
        Assert.Equal(1f, Ndc(100f), 4);
    }

    [Fact]
    public void Points_behind_the_camera_do_not_project()
    {
        var vp = ViewProjection.View(Vector3.Zero, Quaternion.Identity) * ViewProjection.Projection(60, 1, 0.1f, 100);
        Assert.False(ViewProjection.TryProject(new Vector3(0, 0, -3), vp, W, H, out _));
    }

    [Theory]
    [InlineData(0f, 0f, 10f, 0.5f, true)]
    [InlineData(0f, 0f, -10f, 0.5f, false)] // behind
    [InlineData(0f, 0f, 150f, 1f, false)] // past the far plane
    [InlineData(0f, 0f, 150f, 60f, true)] // big enough to reach back into view
    [InlineData(30f, 0f, 10f, 1f, false)] // far off to the right
    [InlineData(12f, 0f, 10f, 2f, true)] // centre outside (the edge is at x = 10.3), rim inside
    [InlineData(0f, 12f, 10f, 1f, false)] // above the top edge
    [InlineData(0f, 0f, 0.05f, 0.01f, false)] // nearer than the near plane
    public void The_frustum_keeps_what_may_be_seen(float x, float y, float z, float radius, bool visible)
    {
        var f = new ViewFrustum(Vector3.Zero, Quaternion.Identity, 60, 16f / 9f, 0.1f, 100);
        Assert.Equal(visible, f.Intersects(new Vector3(x, y, z), radius));
    }

    [Fact]
    public void The_frustum_turns_with_the_camera()
    {
        var f = new ViewFrustum(new Vector3(5, 0, 5), Euler.FromEuler(0, 90, 0), 60, 16f / 9f, 0.1f, 100);
        Assert.True(f.Intersects(new Vector3(15, 0, 5), 0.5f));
        Assert.False(f.Intersects(new Vector3(5, 0, 15), 0.5f));
    }

    [Fact]
    public void Carried_things_keep_their_place_on_screen_and_come_before_any_wall()
    {
        var p = ViewProjection.Projection(65, W / H, 0.05f, 1000);
        var carried = ViewProjection.ViewModelProjection(p);
        Vector3 Ndc(Matrix4x4 m, Vector3 eye)
        {
            var c = Vector4.Transform(new Vector4(eye, 1), m);
            return new Vector3(c.X, c.Y, c.Z) / c.W;
        }
        var hand = new Vector3(0.24f, -0.27f, -0.52f);
        var hand2 = new Vector3(0.24f, -0.27f, -0.6f);
        Assert.Equal(Ndc(p, hand).X, Ndc(carried, hand).X, 5);
        Assert.Equal(Ndc(p, hand).Y, Ndc(carried, hand).Y, 5);
        // A wall 6 cm from the eye is nearer than the hand, yet the hand wins; hands still order among themselves.
        Assert.True(Ndc(carried, hand).Z < Ndc(p, new Vector3(0, 0, -0.06f)).Z);
        Assert.True(Ndc(carried, hand).Z < Ndc(carried, hand2).Z);
    }
}
