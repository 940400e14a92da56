/*
 * Drives a Button through its Canvas with pointer events and checks clicks, press state, tint and
 * failing listeners. Pointer positions are canvas coordinates, and a press followed by a release
 * makes a click only if both fall on the button. Canvas.Click does the same by widget name and
 * returns whether the click was taken.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class ButtonTests
{
    /// <summary>
    /// The button covers x 100 to 300 and y 100 to 180, so (150, 140) is inside it and (600, 140)
    /// outside.
    /// </summary>
    static (Canvas, Button) OneButton()
    {
        var canvas = new Canvas();
        var button = canvas.Root.Add(new Button("Accept", "OK"));
        button.At(100, 100, 200, 80);
        return (canvas, button);
    }

    [Theory]
    [InlineData(150, 140, true)] // released where it was pressed
    [InlineData(600, 140, false)] // slid off and released outside
    public void A_click_needs_the_release_on_the_button(float upX, float upY, bool clicks)
    {
        var (canvas, button) = OneButton();
        var count = 0;
        var ups = 0;
        button.onClick.AddListener(() => count++);
        button.PointerUp += _ => ups++;

        canvas.PointerDown(new Vector2(150, 140));
        Assert.True(button.isPressed);
        // The pointer leaves the button in both cases. In the first it comes back before the
        // release, and that still counts as a click.
        canvas.PointerMove(new Vector2(600, 140));
        canvas.PointerMove(new Vector2(upX, upY));
        canvas.PointerUp(new Vector2(upX, upY));

        Assert.Equal(clicks ? 1 : 0, count);
        // The pressed button gets PointerUp even when the release falls outside it, so its press
        // state can end.
        Assert.Equal(1, ups);
        Assert.False(button.isPressed);
    }

    [Fact]
    public void A_press_that_starts_off_the_button_is_no_click_on_it()
    {
        var (canvas, button) = OneButton();
        var count = 0;
        button.onClick.AddListener(() => count++);
        canvas.PointerDown(new Vector2(600, 140));
        canvas.PointerUp(new Vector2(150, 140));
        Assert.Equal(0, count);
    }

    /// <summary>
    /// The tint multiplies the colour the game set, 0.72 when pressed and 0.92 when hovered, and
    /// disabling also halves the alpha. Reading color gives the tinted result, yet the red base is
    /// kept and returns once no state applies.
    /// </summary>
    [Fact]
    public void The_background_shows_pressed_and_disabled_and_keeps_a_colour_set_by_the_game()
    {
        var (canvas, button) = OneButton();
        var red = new Color(1, 0, 0);
        button.background.color = red;

        canvas.PointerDown(new Vector2(150, 140));
        Assert.Equal(new Color(0.72f, 0, 0), button.background.color);
        canvas.PointerUp(new Vector2(150, 140));
        Assert.Equal(new Color(0.92f, 0, 0), button.background.color); // the mouse still hovers it
        canvas.PointerMove(new Vector2(900, 900));
        Assert.Equal(red, button.background.color);

        button.interactable = false;
        Assert.Equal(new Color(0.72f, 0, 0, 0.5f), button.background.color);
        var count = 0;
        button.onClick.AddListener(() => count++);
        Assert.False(canvas.Click("Accept"));
        Assert.Equal(0, count);

        button.interactable = true;
        Assert.Equal(red, button.background.color);
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_others_still_run()
    {
        // The canvas is given no runtime, yet the failures are read from this one's log, so it is
        // created before the click.
        var runtime = new Runtime();
        var (canvas, button) = OneButton();
        var ran = false;
        button.onClick.AddListener(() => throw new InvalidOperationException("broken"));
        button.onClick.AddListener(() => ran = true);
        button.Clicked += _ => throw new InvalidOperationException("also broken");

        Assert.True(canvas.Click("Accept"));
        Assert.True(ran);
        Assert.True(runtime.Log.Contains("broken"));
        Assert.True(runtime.Log.Contains("'Accept' failed on input"));
    }

    [Fact]
    public void Hiding_a_pressed_button_cancels_the_press()
    {
        var (canvas, button) = OneButton();
        var count = 0;
        button.onClick.AddListener(() => count++);
        canvas.PointerDown(new Vector2(150, 140));
        button.SetActive(false);
        Assert.False(button.isPressed);
        // Showing the button again before the release does not revive the press, so the release
        // makes no click.
        button.SetActive(true);
        canvas.PointerUp(new Vector2(150, 140));
        Assert.Equal(0, count);
    }
}
