/*
 * Drives a character controller through walls, steps, stairs, slopes, falls and being disabled.
 * Setup makes a floor and a player whose Walker calls Move once per frame with a constant flat
 * velocity plus its own gravity. Each test adds its obstacle, steps the scene for a fixed time and
 * judges the player's final position. The distances expected follow from speed times time.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Engine.Tests.PhysicsLayer;

using Physics = Engine.Physics.Physics;

public class CharacterControllerTests
{
    /// <summary>Walks like the player's controller: a flat velocity, gravity held at −2 while grounded.</summary>
    sealed class Walker : Behaviour
    {
        public Vector3 Velocity;
        public float VerticalSpeed;
        /// <summary>
        /// Latches over the whole walk, because the flags of a single Move tell only about that
        /// frame.
        /// </summary>
        public bool SawSides;
        public CharacterController Controller = null!;

        protected internal override void Update()
        {
            var dt = Engine.Timing.Time.deltaTime;
            // The small downward speed keeps pressing the controller onto the floor. With this
            // frame's gravity it becomes -2.25 m/s, about 0.04 m down per frame, instead of
            // growing for as long as it stands.
            if (Controller.isGrounded && VerticalSpeed < 0) VerticalSpeed = -2;
            VerticalSpeed += -15 * dt;
            var flags = Controller.Move(Velocity * dt + new Vector3(0, VerticalSpeed * dt, 0));
            SawSides |= (flags & CollisionFlags.Sides) != 0;
        }
    }

    static (PhysicsScene s, GameObject player, Walker walker) Setup(Vector3 start, Vector3 velocity)
    {
        var s = new PhysicsScene();
        s.Floor();
        var player = new GameObject(s.World, "Player") { tag = "Player" };
        player.transform.position = start;
        // The capsule's centre sits 1 m above the transform, so the player's position is at its
        // feet and y = 0 means standing on the floor. It is added first because Walker needs the
        // reference.
        var cc = player.AddComponent<CharacterController>(c => c.center = new Vector3(0, 1, 0));
        var walker = player.AddComponent<Walker>(w =>
        {
            w.Velocity = velocity;
            w.Controller = cc;
        });
        return (s, player, walker);
    }

    [Fact]
    public void It_slides_along_a_wall_it_walks_into()
    {
        var (s, player, walker) = Setup(Vector3.Zero, Vector3.Normalize(new Vector3(1, 0, 1)) * 4);
        // The wall's near face is at z = 2.5, so the player's centre should stop about half a
        // metre before it while x goes on at 2.83 m/s.
        s.Box("Wall", new Vector3(0, 1.5f, 3), new Vector3(40, 3, 1));
        s.Seconds(3);
        var p = player.transform.position;
        Assert.True(walker.SawSides);
        Assert.InRange(p.Z, 1.9f, 2.01f);
        // Free walking would give 8.5 m along x; sliding keeps nearly all of it.
        Assert.True(p.X > 7.5f, $"x = {p.X}");
        Assert.Equal(0, p.Y, 2);
        Assert.True(player.GetComponent<CharacterController>()!.isGrounded);
    }

    /// <summary>
    /// Setup leaves the step offset at its default, so the rows bracket it: 0.29 m must be climbed
    /// and 0.45 m must not.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.25f, true)]
    [InlineData(0.29f, true)]
    [InlineData(0.45f, false)]
    public void It_climbs_a_step_no_higher_than_its_step_offset(float rise, bool climbs)
    {
        var (s, player, _) = Setup(Vector3.Zero, new Vector3(0, 0, 2));
        // The step's front is at z = 2 and its top at the given rise. A free walk covers 6 m in
        // the 3 s, so a blocked player stands out clearly at about 1.5.
        s.Box("Step", new Vector3(0, rise / 2, 6), new Vector3(4, rise, 8));
        s.Seconds(3);
        var p = player.transform.position;
        if (climbs)
        {
            Assert.True(p.Z > 4, $"z = {p.Z}");
            Assert.Equal(rise, p.Y, 2);
        }
        else
        {
            Assert.InRange(p.Z, 1.2f, 1.51f);
            Assert.Equal(0, p.Y, 2);
        }
        Assert.True(player.GetComponent<CharacterController>()!.isGrounded);
    }

    [Fact]
    public void It_walks_up_a_stair_to_the_landing()
    {
        var (s, player, _) = Setup(Vector3.Zero, new Vector3(0, 0, 1.5f));
        for (var i = 0; i < 6; i++)
        {
            // Each stair is a solid block from the floor up to its top, rising 0.2 m per 0.3 m of
            // depth. The sixth ends at z = 3.8 and height 1.2, where the landing begins at the
            // same height.
            var top = 0.2f * (i + 1);
            s.Box("Stair" + i, new Vector3(0, top / 2, 2 + 0.3f * i + 0.15f), new Vector3(2, top, 0.3f));
        }
        s.Box("Landing", new Vector3(0, 0.6f, 2 + 0.3f * 6 + 1.5f), new Vector3(2, 1.2f, 3));
        s.Seconds(4);
        var p = player.transform.position;
        Assert.True(p.Z > 4.5f, $"z = {p.Z}");
        Assert.Equal(1.2f, p.Y, 2);
    }

    /// <summary>
    /// The slope limit is also left at its default, which must lie between the two angles.
    /// </summary>
    [Theory]
    [InlineData(25f, true)]
    [InlineData(60f, false)]
    public void It_walks_up_gentle_slopes_but_not_steep_ones(float degrees, bool climbs)
    {
        var (s, player, _) = Setup(Vector3.Zero, new Vector3(0, 0, 2));
        var ramp = s.Box("Ramp", Vector3.Zero, new Vector3(4, 0.2f, 10));
        // The centre lies half the 10 m length up the slope from the lower end: at 25 degrees that
        // is y = 2.11 and z = 6.53. The negative X angle raises the far end.
        var rad = degrees * MathF.PI / 180;
        // The ramp's lower end rests on the floor at z = 2.
        ramp.transform.position = new Vector3(0, MathF.Sin(rad) * 5, 2 + MathF.Cos(rad) * 5);
        ramp.transform.eulerAngles = new Vector3(-degrees, 0, 0);
        s.Seconds(3);
        var p = player.transform.position;
        if (climbs) Assert.True(p.Y > 1, $"y = {p.Y}");
        else Assert.True(p.Y < 0.6f && p.Z < 2.5f, $"at {p}");
    }

    [Fact]
    public void It_is_grounded_only_once_it_lands()
    {
        var (s, player, _) = Setup(new Vector3(0, 3, 0), Vector3.Zero);
        var cc = player.GetComponent<CharacterController>()!;
        // Falling 3 m at 15 m/s² takes about 0.63 s, so after 5 frames the player is still in the
        // air.
        s.Frames(5);
        Assert.False(cc.isGrounded);
        Assert.True(cc.velocity.Y < 0);
        s.Seconds(2);
        Assert.True(cc.isGrounded);
        Assert.Equal(0, player.transform.position.Y, 2);
    }

    [Fact]
    public void Disabled_it_neither_moves_nor_blocks_and_a_teleport_sticks()
    {
        var (s, player, _) = Setup(Vector3.Zero, new Vector3(3, 0, 0));
        var cc = player.GetComponent<CharacterController>()!;
        s.Frames(10);
        cc.enabled = false;
        player.transform.position = new Vector3(10, 5, 10);
        // Walker stays enabled and keeps calling Move in these frames, so the exact position below
        // shows that a disabled controller ignores it.
        s.Frames(30);
        Assert.Equal(new Vector3(10, 5, 10), player.transform.position);
        Assert.Equal(CollisionFlags.None, cc.Move(Vector3.UnitX));
        // The ray runs at y = 6, through the capsule's centre at (10, 6, 10), and would hit if the
        // collider still took part.
        Assert.False(Physics.Raycast(new Vector3(10, 6, 0), Vector3.UnitZ, 20));

        cc.enabled = true;
        Assert.True(Physics.Raycast(new Vector3(10, 6, 0), Vector3.UnitZ, out var hit, 20));
        Assert.Equal("Player", hit.collider.name);
        // Enabled again it falls from where it was put, walking on.
        s.Seconds(2);
        var p = player.transform.position;
        Assert.Equal(0, p.Y, 2);
        // Two seconds at 3 m/s lead to about x = 16, still on the 40 m floor.
        Assert.True(p.X > 14);
    }
}
