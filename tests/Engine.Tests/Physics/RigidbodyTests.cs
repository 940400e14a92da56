/*
 * Drives rigidbodies through a PhysicsScene and checks where they end up, how fast they go and
 * which contacts they report. Each test places objects, adds a Rigidbody, then lets time pass with
 * Seconds or Frames, since nothing falls or collides until the scene steps. A ContactLog on an
 * object records the collisions it receives, so both sides of one impact can be compared. The
 * later tests tie the bodies to the game clock, by stopping it, slowing it and changing the fixed
 * step.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Engine.Tests.PhysicsLayer;

public class RigidbodyTests
{
    [Theory]
    [InlineData("sphere", false, 0.25f, 1)]
    [InlineData("box", false, 0.25f, 1)]
    [InlineData("turned box", false, 0.25f, 1)]
    [InlineData("sphere", true, 3f, 0)]
    public void A_falling_thing_stops_on_the_floor_with_one_collision(string shape, bool kinematic, float restY, int hits)
    {
        // The floor's top is at height 0, so a sphere of radius 0.25 and a box of side 0.5 both
        // come to rest with their centre at 0.25. A turn about Y leaves the box flat on its face,
        // so the same height holds. The kinematic sphere ignores gravity, stays at 3 and has no
        // contacts to inspect, hence the early return.
        var s = new PhysicsScene();
        var floor = s.Floor();
        var floorLog = floor.AddComponent<ContactLog>();
        var thing = shape == "sphere"
            ? s.Sphere("Thing", new Vector3(0, 3, 0), 0.25f)
            : s.Box("Thing", new Vector3(0, 3, 0), new Vector3(0.5f, 0.5f, 0.5f));
        if (shape == "turned box") thing.transform.eulerAngles = new Vector3(0, 30, 0);
        var log = thing.AddComponent<ContactLog>();
        var rb = thing.AddComponent<Rigidbody>(r => r.isKinematic = kinematic);
        rb.velocity = new Vector3(1, 0, 0);

        s.Seconds(3);

        Assert.Equal(restY, thing.transform.position.Y, 2);
        Assert.Equal(hits, log.Collisions.Count);
        Assert.Equal(hits, floorLog.Collisions.Count);
        if (hits == 0) return;
        // Friction stops the slide.
        Assert.True(rb.velocity.Length() < 0.05f, $"still moving at {rb.velocity}");
        var c = log.Collisions[0];
        Assert.Same(floor.GetComponent<Collider>(), c.collider);
        Assert.Same(floor, c.gameObject);
        // The drop is 2.75 m, which ends near 7.3 m/s under a gravity of 9.81, so -5 leaves room
        // for stepping error. The sign is that of the falling thing's motion as seen from the
        // floor.
        Assert.True(c.relativeVelocity.Y < -5, $"impact {c.relativeVelocity}");
        Assert.Equal(0, c.GetContact(0).point.Y, 1);
        // The normal points from the other collider towards the object that receives the call, so
        // the thing sees it up and the floor sees the same contact down.
        Assert.True(c.GetContact(0).normal.Y > 0.99f);
        Assert.Same(thing.GetComponent<Collider>(), floorLog.Collisions[0].collider);
        Assert.True(floorLog.Collisions[0].GetContact(0).normal.Y < -0.99f);
    }

    [Fact]
    public void A_fast_star_does_not_pass_through_a_thin_board()
    {
        var s = new PhysicsScene();
        var board = s.Box("Board", new Vector3(0, 1.5f, 6), new Vector3(2, 2, 0.05f));
        board.tag = "RotatingBoard";
        var star = s.Sphere("Star", new Vector3(0, 1.5f, 0), 0.03f);
        var log = star.AddComponent<ContactLog>();
        var rb = star.AddComponent<Rigidbody>(r => r.mass = 0.1f);
        // An impulse changes the velocity at once by impulse over mass: 1.4 / 0.1 = 14 m/s. At
        // that speed the star crosses the board's 0.05 m thickness in under 4 ms, so comparing
        // only its positions between steps could miss the board.
        rb.AddForce(Vector3.UnitZ * 1.4f, ForceMode.Impulse);
        Assert.Equal(14, rb.velocity.Z, 3);

        s.Seconds(1);

        Assert.Equal(new[] { "Star hit Board" }, log.Lines);
        Assert.True(star.transform.position.Z < 6, $"star at {star.transform.position}");
    }

    [Theory]
    [InlineData(2f, 5f, 0f, 6f, 0f)]
    [InlineData(2f, 5f, 2f, 4.2426f, 4.2426f)]
    [InlineData(2f, 0f, 0f, 10f, 0f)]
    [InlineData(-4f, 5f, 0f, -2f, 0f)]
    [InlineData(6f, 5f, 0f, 0f, 0f)]
    public void Explosion_pushes_away_from_its_centre_fading_with_distance(float x, float radius, float upwards, float vx, float vy)
    {
        var s = new PhysicsScene();
        var go = new GameObject(s.World, "Barrel");
        go.transform.position = new Vector3(x, 0, 0);
        var rb = go.AddComponent<Rigidbody>(r =>
        {
            r.useGravity = false;
            r.mass = 2;
        });
        // Full strength is 20 / 2 = 10 m/s and fades as 1 - distance / radius: at x = 2 with
        // radius 5 that is 0.6, giving 6. An upwards value of 2 aims as if from (0, -2, 0), which
        // splits the 6 into 4.2426 on each axis without changing the fade. Radius 0 means no
        // fading, and x = 6 lies outside the radius.
        rb.AddExplosionForce(20, Vector3.Zero, radius, upwards, ForceMode.Impulse);
        Assert.Equal(vx, rb.velocity.X, 3);
        Assert.Equal(vy, rb.velocity.Y, 3);
        Assert.Equal(0, rb.velocity.Z, 3);
    }

    [Fact]
    public void Explosion_measures_from_the_nearest_point_and_force_mode_waits_for_the_step()
    {
        var s = new PhysicsScene();
        var crate = s.Box("Crate", new Vector3(3, 0, 0), new Vector3(2, 2, 2));
        var rb = crate.AddComponent<Rigidbody>(r => r.useGravity = false);
        // Nearest point is 2 m away: half force; as a force it acts over the next step.
        rb.AddExplosionForce(120, Vector3.Zero, 4);
        Assert.Equal(Vector3.Zero, rb.velocity);
        s.Frames(1);
        Assert.Equal(60 * PhysicsScene.Dt, rb.velocity.X, 3);
    }

    [Fact]
    public void Time_stopped_freezes_bodies()
    {
        var s = new PhysicsScene();
        var ball = s.Sphere("Ball", new Vector3(0, 5, 0), 0.25f);
        ball.AddComponent<Rigidbody>();
        // Stop and Release are paired by the string, so both calls must pass the same one.
        s.Runtime.TimeScale.Stop("pause");
        s.Frames(30);
        // Compared without tolerance, because not even one small step may run while time is
        // stopped.
        Assert.Equal(5, ball.transform.position.Y);
        s.Runtime.TimeScale.Release("pause");
        s.Frames(30);
        Assert.True(ball.transform.position.Y < 4);
    }

    [Theory]
    // Half the time scale with the normal step: a step every other frame; with the step halved too (slow motion): every frame.
    [InlineData(0.5f, 1f, "still, moved, still, moved")]
    [InlineData(0.5f, 0.5f, "moved, moved, moved, moved")]
    [InlineData(1f, 2f, "still, moved, still, moved")]
    public void Bodies_step_game_time_in_fixed_steps(float timeScale, float stepShare, string expected)
    {
        var s = new PhysicsScene();
        var ball = s.Sphere("Ball", new Vector3(0, 5, 0), 0.25f);
        ball.AddComponent<Rigidbody>();
        s.Runtime.TimeScale.SetSlowMotion(timeScale);
        // Set after SetSlowMotion so that this step length is the one in force. In the last case
        // the step is doubled at full speed, so two frames of game time fill one step and the ball
        // moves on the second.
        s.Runtime.Clock.FixedDeltaTime = stepShare * Engine.Timing.GameClock.DefaultFixedDeltaTime;
        var seen = new List<string>();
        for (var i = 0; i < 4; i++)
        {
            var y = ball.transform.position.Y;
            s.Frames(1);
            seen.Add(ball.transform.position.Y != y ? "moved" : "still");
        }
        Assert.Equal(expected, string.Join(", ", seen));
    }
}
