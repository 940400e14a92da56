/*
 * Drives the player's body through simulated input and checks walking, sprinting, walls, stairs,
 * jumping, freezing and the touch joystick. The movement tests place him at a known spot and yaw,
 * set the axes or press a key, advance the game and read his position or the controller's state.
 * An axis keeps its value until it is set again, which is why Walk zeroes both axes when its time
 * is up. Yaw 0 faces +z, 90 faces +x and 180 faces -z. The joystick test sends pointer events to
 * the canvas instead.
 */
using System.Numerics;
using Courtyard.Player;
using Dusklore;
using Engine.Input;
using Engine.UI;
using Game.Tests.Harness;

namespace Game.Tests.Player;

public class ControllerTests
{
    static readonly Vector3 Street = new(40, 0.04f, 0);

    static void Walk(GameHarness game, float vertical, float seconds, float horizontal = 0)
    {
        game.Input().SetAxis(InputNames.Vertical, vertical).SetAxis(InputNames.Horizontal, horizontal);
        game.Advance(seconds);
        game.Input().SetAxis(InputNames.Vertical, 0).SetAxis(InputNames.Horizontal, 0);
    }

    [Theory]
    // The key stick (0.9) walks; the sprint key (1.0) runs in free or fist hands, not with a tool.
    [InlineData(0.9f, Hand_Type.Free, 4f, false)]
    [InlineData(1.0f, Hand_Type.Free, 6f, true)]
    [InlineData(1.0f, Hand_Type.Fight, 6f, true)]
    [InlineData(1.0f, Hand_Type.Build, 4f, true)]
    [InlineData(-1.0f, Hand_Type.Free, 6f, true)]
    public void The_stick_sprints_only_past_its_threshold(float vertical, Hand_Type hand, float speed, bool running)
    {
        var game = PlayerKit.Town();
        game.Place(Street, 90);
        game.Get<FPSHandRotator>().Current_HandType = hand;
        var start = game.Position();
        // Set directly and not through Walk, which would zero the stick before the speed is read.
        game.Input().SetAxis(InputNames.Vertical, vertical);
        game.Advance(1.5f);

        var controller = game.Controller();
        // The speed is a magnitude: the backwards row also expects 6. The tool row expects
        // isRunning to be true at only 4 m/s, so the flag follows the stick and does not prove a
        // higher speed.
        Assert.Equal(speed, controller._speed, 2);
        Assert.Equal(running, controller.isRunning);
        // Along the body's forward axis (east), forwards or backwards.
        var moved = game.Position() - start;
        Assert.True(MathF.Sign(moved.X) == MathF.Sign(vertical) && MathF.Abs(moved.Z) < 0.05f, $"moved {moved}");
    }

    [Theory]
    // The home's back wall, walking south from the wake-up point.
    [InlineData(-15f, 0.05f, -19f, 180f, 'z', -21.8f + 0.4f)]
    // A house on the street (the neighbour's, whose front faces the street at z = -13).
    [InlineData(1f, 0.16f, -11.2f, 180f, 'z', -13f + 0.4f)]
    public void Walls_stop_the_player_at_his_radius(float x, float y, float z, float yaw, char axis, float stop)
    {
        var game = PlayerKit.Town();
        game.Place(new Vector3(x, y, z), yaw);
        // Three seconds at 4 m/s would cover 12 m, far more than the 2.4 m and 1.4 m to the
        // stopping places, so it is the wall that ends the walk.
        Walk(game, 0.9f, 3f);
        var p = game.Position();
        var reached = axis == 'z' ? p.Z : p.X;
        // The stop is the wall's face plus the 0.4 m radius. For the home that is -21.4, and he
        // may end 2 cm past it or 12 cm short of it.
        Assert.InRange(reached, stop - 0.02f, stop + 0.12f);
    }

    [Fact]
    public void The_school_stairs_lead_to_the_first_floor()
    {
        var game = PlayerKit.Town();
        var stairs = game.World.Objects.Where(o => o.name == "Stair").Select(o => o.transform.position).ToArray();
        // The stairs climb towards +z, so the step with the smallest z is the bottom one. MinBy
        // throws if the town has no object called Stair.
        var foot = stairs.MinBy(p => p.Z);
        game.Place(new Vector3(foot.X, 0.2f, foot.Z - 1f), 0);
        Walk(game, 0.9f, 4f);
        Assert.InRange(game.Position().Y, 4.25f, 4.35f);
        Assert.True(game.Controller().Grounded);
    }

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(1.1f, 2)]
    public void A_jump_locks_the_next_one_for_a_second(float again, int jumps)
    {
        var game = PlayerKit.Town();
        game.Place(Street, 90);
        // Lets the body settle first, so that the height read next is the true ground level for
        // the later comparisons.
        game.Advance(0.5f);
        var ground = game.Position().Y;

        game.Input().Press(InputNames.Jump);
        game.Advance(0.4f);
        Assert.True(game.Position().Y > ground + 0.9f, "about 1.2 m up at the top");
        // Brings the time since the first jump to the row's value: at 0.5 s the second press is
        // ignored, at 1.1 s it counts.
        game.Advance(again - 0.4f);
        game.Input().Press(InputNames.Jump);
        game.Frames(2);

        // Jumps are counted by their sounds, because a refused press plays no jump clip.
        Assert.Equal(jumps, game.Get<AudioManager>().Played.Count(p => p.Clip.StartsWith("Audio_Jump", StringComparison.Ordinal)));
        game.Advance(2.5f);
        Assert.InRange(game.Position().Y, ground - 0.01f, ground + 0.01f);
    }

    [Fact]
    public void A_frozen_player_neither_moves_nor_jumps()
    {
        var game = PlayerKit.Town();
        game.Place(Street, 90);
        game.Advance(0.5f);
        var start = game.Position();
        game.Hero().DeactivatePlayer();
        game.Input().SetAxis(InputNames.Vertical, 1f).Press(InputNames.Jump);
        game.Advance(1f);
        // Exact equality holds because he had settled before the freeze; leftover falling would
        // show here as a change in height.
        Assert.Equal(start, game.Position());
        Assert.Equal(0f, game.Controller()._speed);

        // The stick is still held from before, so unfreezing alone must set him moving: at the 6
        // m/s sprint, 3 m within the second leaves ample room.
        game.Hero().ActivatePlayer();
        game.Advance(1f);
        Assert.True(game.Position().X > start.X + 3f);
    }

    [Fact]
    public void A_finger_dragged_past_the_range_drags_the_base_and_the_output_stays_at_one()
    {
        var game = PlayerKit.Town();
        // The morning blink covers the screen for its first second.
        game.Advance(1f);
        var canvas = Canvas.Of(game.World);
        var stick = game.Widget<SimpleJoystick>("MovementStick");
        var at = stick.JoystickBase.CanvasRect.center;
        Assert.Equal("MovementStick", canvas.Raycast(at)?.name);
        canvas.PointerDown(at, 3);
        Assert.True(stick.IsTouched);
        canvas.PointerMove(at + new Vector2(120, 0), 3);

        Assert.Equal(1f, stick.HorizontalValue, 4);
        Assert.Equal(0f, stick.VerticalValue, 4);
        // The stick's range is 50, so a finger 120 to the right pulls the base along by the 70
        // that are left over.
        Assert.Equal(at.X + 70, stick.JoystickBase.CanvasRect.center.X, 2);

        // The base now sits 70 to the right, so this point is 50 straight above it. Canvas y grows
        // downwards, and up on the stick reads as +1.
        canvas.PointerMove(at + new Vector2(70, -50), 3);
        Assert.Equal(1f, stick.VerticalValue, 4);
        canvas.PointerUp(at + new Vector2(70, -50), 3);
        Assert.Equal(0f, stick.HorizontalValue);
        Assert.Equal(0f, stick.VerticalValue);
        Assert.Equal(at, stick.JoystickBase.CanvasRect.center);
    }
}
