/*
 * Drives scripted mouse axes, pointer events and mode changes through a running town and checks
 * how far the view turns and whether the cursor is captured. The tests start from PlayerKit.Town,
 * which has already stepped two frames, so the controls are on before input arrives. Input set on
 * an axis stays until it is set again, so a test zeroes it or lets it run on purpose. Expected
 * angles come from degrees per unit, sensitivity and frame time.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.UI;
using Engine.Core;
using Engine.Input;
using Engine.UI;

namespace Game.Tests.Player;

public class LookTests
{
    /// <summary>
    /// Takes the signed difference from 0, so a view raised by 60 degrees reads as -60 and not as
    /// 300.
    /// </summary>
    static float Pitch(Engine.Core.Transform t) => Euler.DeltaAngle(0, Euler.ToEuler(t.rotation).X);

    [Theory]
    [InlineData(1, 1f, -1)]
    [InlineData(1, -1f, 1)]
    [InlineData(-1, 1f, 1)]
    public void The_mouse_turns_the_view_and_the_inverted_look_turns_the_pitch_the_other_way(int invert, float mouseY, int pitchSign)
    {
        var game = PlayerKit.Town();
        game.Manager.isInvert = invert;
        var camera = game.Look().transform;
        var yaw = Euler.ToEuler(camera.rotation).Y;
        game.Input().SetAxis(InputNames.MouseX, 1f).SetAxis(InputNames.MouseY, mouseY);
        // Ten frames of one unit give 25 degrees of yaw and 15 of pitch. The second with zeroed
        // axes lets any remaining motion end before the angles are read.
        game.Frames(10);
        game.Input().SetAxis(InputNames.MouseX, 0f).SetAxis(InputNames.MouseY, 0f);
        game.Advance(1f);

        // 250 (yaw) and 150 (pitch) degrees per unit of a 1/60 s frame, at the default sensitivity 0.6.
        Assert.Equal(250 * 0.6f * 10 / 60f, Euler.DeltaAngle(yaw, Euler.ToEuler(camera.rotation).Y), 1);
        Assert.Equal(pitchSign * 150 * 0.6f * 10 / 60f, Pitch(camera), 1);
        // The body follows the view's heading only.
        Assert.Equal(Euler.ToEuler(camera.rotation).Y, Euler.ToEuler(game.Hero().transform.rotation).Y, 1);
        Assert.Equal(0f, Euler.DeltaAngle(0, Euler.ToEuler(game.Hero().transform.rotation).X), 3);
    }

    [Fact]
    public void The_pitch_never_passes_sixty_degrees()
    {
        var game = PlayerKit.Town(p => p.SetFloat("MouseSensivity", 5f));
        // At sensitivity 5 this input would carry the pitch far past the limit, so the stored
        // angle and the camera must both stop at 60.
        game.Input().SetAxis(InputNames.MouseY, -10f);
        game.Advance(2f);
        Assert.Equal(60f, game.Look().v);
        Assert.Equal(60f, Pitch(game.Look().transform), 1);
        game.Input().SetAxis(InputNames.MouseY, 10f);
        game.Advance(2f);
        Assert.Equal(-60f, Pitch(game.Look().transform), 1);
    }

    [Fact]
    public void A_finger_held_still_on_the_look_pad_stops_the_look_and_a_released_one_coasts_to_a_stop()
    {
        var game = PlayerKit.Town();
        game.Advance(1f);
        var canvas = Canvas.Of(game.World);
        var pad = game.Widget<Touchpad>("Touchpad");
        var at = pad.CanvasRect.center;
        canvas.PointerDown(at, 5);
        // The pad reports the last movement of 12 for a short while without new events: it still
        // stands after two frames and is 0 after four.
        canvas.PointerMove(at + new Vector2(12, 0), 5);
        Assert.Equal(12f, pad.HorizontalValue);
        game.Frames(2);
        Assert.Equal(12f, pad.HorizontalValue);
        game.Frames(2);
        Assert.Equal(0f, pad.HorizontalValue);

        canvas.PointerMove(at + new Vector2(24, 0), 5);
        canvas.PointerUp(at + new Vector2(24, 0), 5);
        game.Frames(1);
        // The second move is again 12 units. One 1/60 s frame after release takes off 3/60 of it,
        // leaving 11.4.
        Assert.Equal(12f * (1 - 3f / 60f), pad.HorizontalValue, 3);
        game.Advance(3f);
        Assert.True(pad.HorizontalValue < 0.01f);
    }

    [Fact]
    public void The_cursor_is_captured_only_while_the_view_follows_the_mouse()
    {
        var game = PlayerKit.Town();
        var input = InputState.Of(game.Runtime);
        Assert.True(input.cursorCaptured);

        game.Manager.CurrentMode = Mode.InMerchantList;
        game.Frames(1);
        Assert.False(input.cursorCaptured);
        // Seated at the desk the view still looks round for the desk's items.
        game.Manager.CurrentMode = Mode.InManagerTableSitting;
        game.Frames(1);
        Assert.True(input.cursorCaptured);
        game.Manager.CurrentMode = Mode.Free;
        game.Get<GameCanvas>().isPaused = true;
        game.Frames(1);
        Assert.False(input.cursorCaptured);
        game.Get<GameCanvas>().isPaused = false;
        game.Frames(1);
        Assert.True(input.cursorCaptured);

        game.Advance(1f);
        game.Hero().GetDamage(500);
        game.Frames(1);
        Assert.False(input.cursorCaptured);
    }

    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 144f)]
    public void The_same_mouse_motion_turns_the_view_as_far_at_any_frame_rate(float frameTime)
    {
        var game = PlayerKit.Town();
        var look = game.Look();
        var h = look.h;
        // 60 units of motion, spread over one second of frames of the given length.
        var frames = (int)MathF.Round(1f / frameTime);
        for (var i = 0; i < frames; i++)
        {
            game.Input().SetAxis(InputNames.MouseX, 60f / frames);
            game.Runtime.Step(frameTime);
        }
        // 60 units at 250 * 0.6 / 60 degrees each make 150, whether they came as 2 per frame at 30
        // frames or about 0.42 at 144.
        Assert.Equal(250f * 0.6f, look.h - h, 1);
    }
}
