/*
 * Checks the conversion between screen points and world rays for a Camera, in both directions, and
 * its use for picking with Physics.Raycast. Screen points are in pixels with y down from the
 * top-left corner, while viewport points run from 0 to 1 with y up. The cameras are moved and
 * turned off the axes in the first two tests, so that a mix-up of world and camera axes shows.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;

namespace Engine.Tests.PhysicsLayer;

using Physics = Engine.Physics.Physics;

public class ScreenRayTests
{
    [Theory]
    [InlineData(0f, 0f, 1920f, 1080f)]
    [InlineData(20f, 45f, 1920f, 1080f)]
    [InlineData(-35f, 200f, 1280f, 720f)]
    public void The_centre_ray_is_the_camera_forward_and_corners_lean_their_way(float pitch, float yaw, float w, float h)
    {
        var s = new PhysicsScene();
        var go = new GameObject(s.World, "Cam");
        go.transform.position = new Vector3(1, 2, 3);
        go.transform.eulerAngles = new Vector3(pitch, yaw, 0);
        var cam = go.AddComponent<Camera>();
        var t = go.transform;

        var centre = Physics.ScreenPointToRay(cam, new Vector2(w / 2, h / 2), w, h);
        Assert.True(Vector3.Distance(t.forward, centre.direction) < 1e-5f);
        // A ray starts on the near clip plane, not at the camera's position.
        Assert.True(Vector3.Distance(t.position + t.forward * cam.nearClipPlane, centre.origin) < 1e-5f);

        // Top-left (y down): up and to the left, at half the vertical field of view from the centre.
        var corner = cam.ScreenPointToRay(new Vector2(0, 0), w, h);
        Assert.True(Vector3.Dot(corner.direction, t.up) > 0);
        Assert.True(Vector3.Dot(corner.direction, t.right) < 0);
        var topMiddle = cam.ScreenPointToRay(new Vector2(w / 2, 0), w, h);
        // The arc cosine of the dot product is the angle only because both directions have unit
        // length. The top middle point is used since a corner would add the horizontal angle.
        var angle = MathF.Acos(Vector3.Dot(topMiddle.direction, t.forward)) * 180 / MathF.PI;
        Assert.Equal(cam.fieldOfView / 2, angle, 2);
    }

    [Theory]
    [InlineData(960f, 540f)]
    [InlineData(0f, 0f)]
    [InlineData(1700f, 900f)]
    public void A_point_on_a_screen_ray_projects_back_to_that_screen_point_and_its_reflection_behind_the_camera_lands_there_too(float sx, float sy)
    {
        var s = new PhysicsScene();
        var go = new GameObject(s.World, "Cam");
        go.transform.position = new Vector3(1, 2, 3);
        go.transform.eulerAngles = new Vector3(10, 70, 0);
        var cam = go.AddComponent<Camera>();
        var ray = cam.ScreenPointToRay(new Vector2(sx, sy), 1920, 1080);

        var ahead = cam.WorldToViewportPoint(ray.origin + ray.direction * 5, 1920f / 1080);
        // The flip between y down and y up shows in the numbers: (1700, 900) must come back as
        // about (0.885, 0.167).
        Assert.Equal(sx / 1920, ahead.X, 3);
        Assert.Equal(1 - sy / 1080, ahead.Y, 3);
        Assert.True(ahead.Z > 3);

        // Through the camera to the other side: the projection turns over onto the same point.
        var behind = cam.WorldToViewportPoint(go.transform.position - (ray.origin + ray.direction * 5 - go.transform.position), 1920f / 1080);
        Assert.Equal(sx / 1920, behind.X, 3);
        Assert.Equal(1 - sy / 1080, behind.Y, 3);
        // Mirrored through the camera, both the sideways offsets and the depth change sign, so
        // their ratio and thus X and Y stay the same. Only the sign of Z tells a point behind from
        // one ahead.
        Assert.True(behind.Z < -3);
    }

    [Fact]
    public void The_crosshair_ray_finds_what_the_camera_looks_at()
    {
        var s = new PhysicsScene();
        var item = s.Box("Item", new Vector3(0, 1.5f, 1.5f), new Vector3(0.4f, 0.4f, 0.4f));
        item.tag = "Item";
        var go = new GameObject(s.World, "Cam");
        go.transform.position = new Vector3(0, 1.5f, 0);
        var cam = go.AddComponent<Camera>();
        var ray = cam.ScreenPointToRay(new Vector2(960, 540), 1920, 1080);
        // The box's near face is at 1.5 - 0.2 = 1.3 m, so a ray of length 2 reaches it and the one
        // of length 1 below falls short.
        Assert.True(Physics.Raycast(ray, out var hit, 2));
        Assert.Equal("Item", hit.collider.tag);
        Assert.False(Physics.Raycast(cam.ScreenPointToRay(new Vector2(960, 540), 1920, 1080), out _, 1));
    }
}
