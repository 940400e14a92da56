/*
 * Checks the gamepad's on-screen cursor and the registry of virtual axes and buttons that stands
 * beside the engine's input. The cursor tests place a widget under the cursor's canvas point, feed
 * the joystick axes or Fire2, and look at the position, the image and the clicks. In free play the
 * stick does not move the cursor, while with a panel open it does, so the game's mode decides what
 * the same input means. The registry tests go through AdvancedFPSInputManager.Instance, fetched
 * after the town has been built.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Player;
using Engine.Input;
using Engine.UI;
using Game.Tests.Harness;
using Game.Tests.Interaction;

namespace Game.Tests.Player;

// The gamepad's cursor over the interface, and the registry of virtual axes and buttons.
public class GamepadCursorTests
{
    static (GamePadMouseControl cursor, Image image) Cursor(GameHarness game) =>
        (game.Get<Courtyard.UI.GameCanvas>().GetComponent<GamePadMouseControl>()!, game.Widget<Image>("Image_GamepadCursor"));

    /// <summary>A button under the canvas point; counts its clicks.</summary>
    static Func<int> ButtonAt(GameHarness game, Vector2 canvasPoint)
    {
        // The listener and the returned function share this variable, so a caller holding the
        // function reads the current count and not a snapshot.
        var clicks = 0;
        var button = Canvas.Of(game.World).Root.Add(new Button("TestButton", "Test"));
        // Centred on the point by the half-and-half pivot, so a press exactly there lands in the
        // middle of the button.
        button.Anchor(Vector2.Zero, new Vector2(0.5f, 0.5f), canvasPoint, new Vector2(120, 80));
        button.onClick.AddListener(() => clicks++);
        return () => clicks;
    }

    [Fact]
    public void In_free_play_the_stick_leaves_the_cursor_alone_but_Fire2_still_presses_under_it()
    {
        var game = ItemDispatchTests.Town();
        var (cursor, image) = Cursor(game);
        var clicks = ButtonAt(game, cursor.CanvasPoint);
        var at = cursor.cursorPosition;

        // Full tilt for ten frames would move an active cursor visibly, so an unchanged position
        // means that the stick was ignored.
        game.Input().SetAxis(InputNames.JoyX, 1);
        game.Frames(10);
        Assert.Equal(at, cursor.cursorPosition);
        Assert.False(image.activeSelf);

        // The stick is released first, so that the click can come from Fire2 alone while the
        // cursor image stays hidden.
        game.Input().SetAxis(InputNames.JoyX, 0).Press(InputNames.Fire2);
        game.Frames(2);
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void With_a_panel_open_the_stick_moves_the_shown_cursor_which_hides_2_s_after_it_stopped()
    {
        var game = ItemDispatchTests.Town();
        var (cursor, image) = Cursor(game);
        // Any panel mode would leave free play; reading a note stands for them here.
        game.Manager.CurrentMode = Mode.ReadingNote;
        var at = cursor.cursorPosition;

        game.Input().SetAxis(InputNames.JoyX, 0.5f).SetAxis(InputNames.JoyY, -1f);
        game.Frames(30);
        game.Input().SetAxis(InputNames.JoyX, 0).SetAxis(InputNames.JoyY, 0);
        // One frame with the stick at rest starts the hiding time and must add no movement, since
        // the expected path counts 30 frames.
        game.Frames(1);
        var moved = cursor.cursorPosition - at;
        // Speed times tilt times frame time times the factor, summed over the 30 frames. The half
        // tilt gives half the horizontal speed, and a JoyY of -1 lowers y.
        var expected = new Vector2(cursor.horizontalSpeed * 0.5f, -cursor.verticalSpeed) * GameHarness.Delta * GamePadMouseControl.SpeedFactor * 30;
        Assert.Equal(expected.X, moved.X, 1);
        Assert.Equal(expected.Y, moved.Y, 1);
        Assert.True(image.activeSelf);
        Assert.Equal(cursor.CanvasPoint, new Vector2(image.CanvasRect.x, image.CanvasRect.y));

        // The two checks bracket the two seconds: still shown about 1.9 s after the stop, gone at
        // about 2.1 s.
        game.Advance(1.9f);
        Assert.True(image.activeSelf);
        game.Advance(0.2f);
        Assert.False(image.activeSelf);

        var spot = cursor.cursorPosition;
        // Even a tilt of 0.01 brings the image back, and the cursor goes on from where it was left
        // instead of jumping to a start position.
        game.Input().SetAxis(InputNames.JoyY, 0.01f);
        game.Frames(1);
        Assert.True(image.activeSelf);
        Assert.Equal(spot.X, cursor.cursorPosition.X, 3);
    }

    [Fact]
    public void A_press_on_a_dropdown_steps_it_to_the_next_option_and_after_the_last_to_the_first()
    {
        var game = ItemDispatchTests.Town();
        var (cursor, _) = Cursor(game);
        var dropdown = Canvas.Of(game.World).Root.Add(new Dropdown("TestDropdown", ["Low", "Medium", "High"]));
        dropdown.Anchor(Vector2.Zero, new Vector2(0.5f, 0.5f), cursor.CanvasPoint, new Vector2(300, 60));
        // Starts on the last of three options, so the first press has to wrap from 2 to 0 and the
        // second step on to 1.
        dropdown.value = 2;

        game.Input().Press(InputNames.Fire2);
        game.Frames(2);
        Assert.Equal(0, dropdown.value);
        game.Input().Press(InputNames.Fire2);
        game.Frames(2);
        Assert.Equal(1, dropdown.value);
        Assert.Contains(game.LogLines, l => l == "TestDropdown Dropdown");
    }

    [Fact]
    public void A_virtual_buttons_down_and_up_hold_for_the_frame_after_it_changed()
    {
        var game = ItemDispatchTests.Town();
        var button = new VirtualButton("Kick");
        Assert.False(button.GetButtonDown);

        button.Press();
        // A second press while the button is already down must not disturb the timing checked
        // below.
        button.Press();
        // The held state changes at once, but the down edge shows one frame later: pressed in
        // frame n, GetButtonDown is true in n + 1 and false again in n + 2. Release follows the
        // same pattern with GetButtonUp.
        Assert.Equal((true, false), (button.GetButton, button.GetButtonDown));
        game.Frames(1);
        Assert.True(button.GetButtonDown);
        game.Frames(1);
        Assert.False(button.GetButtonDown);

        button.Release();
        game.Frames(1);
        Assert.Equal((false, true), (button.GetButton, button.GetButtonUp));
        game.Frames(1);
        Assert.False(button.GetButtonUp);
    }

    [Theory]
    // the engine's value, the registered axes' values, a held button of the name -> the reading
    [InlineData(0.3f, new[] { 0.8f }, false, 0.3f)]
    [InlineData(0f, new[] { 0f, 0.5f, 0.9f }, false, 0.5f)]
    [InlineData(0f, new[] { 0f, 0f }, true, 0f)]
    [InlineData(0f, new float[0], true, 1f)]
    [InlineData(0.4f, new float[0], false, 0.4f)]
    public void An_axis_reads_the_engine_then_its_registered_axes_in_turn_then_its_buttons(float engine, float[] axes, bool button, float read)
    {
        var game = ItemDispatchTests.Town();
        var registry = AdvancedFPSInputManager.Instance;
        // Several axes may share one name, and they are read in the order of registration. With 0,
        // 0.5 and 0.9 the first that is not zero wins, not the largest.
        foreach (var v in axes) registry.RegisterVirtualAxis(new VirtualAxis(InputNames.Horizontal) { Value = v });
        var held = new VirtualButton(InputNames.Horizontal);
        // Registered in every row, held or not. A held button reads as 1 only where no axis has
        // the name: two registered axes at rest still give 0.
        registry.RegisterVirtualButton(held);
        if (button) held.Press();
        game.Input().SetAxis(InputNames.Horizontal, engine);
        game.Frames(1);

        Assert.Equal(read, registry.GetAxis(InputNames.Horizontal), 4);
    }

    [Fact]
    public void Unregistering_what_is_not_registered_says_so_and_changes_nothing()
    {
        var game = ItemDispatchTests.Town();
        var registry = AdvancedFPSInputManager.Instance;
        var axis = new VirtualAxis("Lean");
        var button = new VirtualButton("Duck");

        registry.UnregisterVirtualAxis(axis);
        registry.UnregisterVirtualButton(button);
        // Same names but different objects from here on: the registry must compare the instance,
        // or the next two calls would remove entries that belong to someone else.
        registry.RegisterVirtualAxis(new VirtualAxis("Lean"));
        registry.RegisterVirtualButton(new VirtualButton("Duck"));
        registry.UnregisterVirtualAxis(axis);
        registry.UnregisterVirtualButton(button);

        // One message for an unknown name and another for a known name with a different object;
        // each appears once, which shows that the two attempts took different branches.
        Assert.Equal(1, game.LogCount("Trying to unregister an axis Lean is not registered"));
        Assert.Equal(1, game.LogCount("Requested axis Lean exists."));
        Assert.Equal(1, game.LogCount("Trying to unregister a button that was never registered"));
        Assert.Equal(1, game.LogCount("Requested button axis exists, but there's no such virtual button that you're trying to unregister"));
        Assert.True(registry.AxisExists("Lean") && registry.ButtonExists("Duck"));
    }
}
