/*
 * Checks that the touch controls give way to the keyboard and return when their place is pressed
 * after a quiet spell. The pointer events go through the canvas, whose raycast shows whether the
 * hidden controls still catch a press.
 */
using Courtyard.Player;
using Engine.Input;
using Engine.UI;

namespace Game.Tests.Player;

public class OnScreenControlsTests
{
    [Fact]
    public void Keys_hide_the_touch_controls_and_a_press_on_their_place_after_a_quiet_spell_brings_them_back()
    {
        var game = PlayerKit.Town();
        game.Advance(1f);
        var canvas = Canvas.Of(game.World);
        var controls = game.World.FindObjectOfType<OnScreenControls>()!;
        var stick = game.Widget<SimpleJoystick>("MovementStick");
        // The stick's centre is taken while it is shown, so the same point can be tried after it
        // is hidden.
        var at = stick.JoystickBase.CanvasRect.center;

        // A pointer press is what a touch player does: the controls stay.
        game.Input().Click(0);
        game.Frames(2);
        Assert.True(controls.Shown);

        game.Input().Press(KeyCode.W);
        game.Frames(2);
        Assert.False(controls.Shown);
        foreach (var name in new[] { "MovementStick", "Touchpad", "Button_Jump", "Interact_Button" })
            Assert.False(game.Widget<Widget>(name).activeInHierarchy, name + " still shows");
        // Right after the keys, a press there is the game's, not the interface's.
        Assert.Null(canvas.Raycast(at));

        game.Advance(OnScreenControls.TouchAfterQuiet + 0.1f);
        // The press itself must be accepted and bring the controls back, with no frame stepped in
        // between.
        Assert.True(canvas.PointerDown(at, 4));
        canvas.PointerUp(at, 4);
        Assert.True(controls.Shown);
        Assert.Equal("MovementStick", canvas.Raycast(at)?.name);
    }
}
