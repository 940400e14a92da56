/*
 * Tests the path from raw pointer samples in window pixels to widgets laid out on the canvas.
 * Screen builds a canvas with a button and a text field, and passes each sample through one
 * CanvasPointerFeed, which remembers the press between frames. Because of that memory the order of
 * samples matters: a click needs a frame with the button down and then one with it up. The tests
 * read the results from click counts, ended edits and the canvas's own state.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;

namespace Engine.Tests.Hosting;

public class CanvasPointerFeedTests
{
    /// <summary>A button at the top-right corner of the canvas and a name field in the middle.</summary>
    sealed class Screen
    {
        public readonly Canvas canvas = new();
        public readonly Button button;
        public readonly InputField field;
        public readonly CanvasPointerFeed feed = new();
        public int clicks;
        public readonly List<string> ends = new();

        public Screen()
        {
            button = canvas.Root.Add(new Button("Button_Refill", "+"));
            // Anchored to the top-right corner, the button's right edge is at 1920 - 30 = 1890 and
            // its top at 30. With a size of 200 by 100 its centre is (1790, 80), the point the
            // tests aim at.
            button.Anchor(new Vector2(1, 0), new Vector2(1, 0), new Vector2(-30, 30), new Vector2(200, 100));
            button.onClick.AddListener(() => clicks++);
            field = canvas.Root.Add(new InputField("inputfield_ShopName"));
            field.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600, 80));
            field.onEndEdit.AddListener(ends.Add);
        }

        public void Frame(PointerSample s, float w, float h) => feed.Feed(canvas, s, w, h);

        /// <summary>A press and release; returns whether the interface held the press.</summary>
        public bool Tap(Vector2 pixel, float w, float h)
        {
            // Starting with the button up makes the next sample a fresh press, whatever the
            // previous call left behind.
            Frame(new PointerSample(pixel, false), w, h);
            Frame(new PointerSample(pixel, true), w, h);
            // Read while the button is still down, because the release clears it.
            var taken = feed.PressTaken;
            Frame(new PointerSample(pixel, false), w, h);
            return taken;
        }
    }

    /// <summary>
    /// At 1280×720 the scale is 2/3, so 1790 becomes 1193.3 and 80 becomes 53.3. At 2560×1080 the
    /// scale stays 1 and the left bar adds 320, giving 2110.
    /// </summary>
    [Theory]
    // The button's centre (1790, 80 on the canvas) in window pixels.
    [InlineData(1280, 720, 1193.3f, 53.3f)]
    [InlineData(1920, 1080, 1790f, 80f)]
    [InlineData(2560, 1080, 2110f, 80f)] // bars left and right
    public void A_click_in_window_pixels_lands_on_the_button_drawn_there(float w, float h, float px, float py)
    {
        var s = new Screen();
        Assert.True(s.Tap(new Vector2(px, py), w, h));
        Assert.Equal(1, s.clicks);
        Assert.False(s.feed.PressTaken);

        // Just left of it, nothing is hit and the press is the game's.
        var left = CanvasScaler.CanvasToScreen(s.button.CanvasRect, w, h).x - 3;
        Assert.False(s.Tap(new Vector2(left, py), w, h));
        Assert.Equal(1, s.clicks);
    }

    [Fact]
    public void A_press_held_while_the_cursor_is_captured_is_released_without_a_click()
    {
        var s = new Screen();
        var at = new Vector2(1790, 80);
        s.Frame(new PointerSample(at, true), 1920, 1080);
        Assert.True(s.canvas.IsPressed());

        // The pointer has not moved and the button is still down, so the capture alone must end
        // the press.
        s.Frame(new PointerSample(at, true, Captured: true), 1920, 1080);
        Assert.False(s.canvas.IsPressed());
        s.Frame(new PointerSample(at, false, Captured: true), 1920, 1080);
        // Back over the button with the capture gone, the release must not be taken as the end of
        // the earlier press.
        s.Frame(new PointerSample(at, false), 1920, 1080);
        Assert.Equal(0, s.clicks);
    }

    [Fact]
    public void Typed_text_and_keys_reach_a_focused_field_only()
    {
        var s = new Screen();
        // The pointer is over the field, but hovering gives no focus, so the text is dropped.
        s.Frame(new PointerSample(new Vector2(960, 540), false, Typed: "ignored"), 1920, 1080);
        Assert.Equal("", s.field.text);

        s.Tap(new Vector2(960, 540), 1920, 1080);
        Assert.True(s.canvas.IsTyping);
        // Each sample carries one kind of input: the text leaves "Dojoo", Backspace cuts it to
        // "Dojo", and Enter ends the edit, which fires onEndEdit once and drops the focus.
        s.Frame(new PointerSample(new Vector2(960, 540), false, Typed: "Dojoo"), 1920, 1080);
        s.Frame(new PointerSample(new Vector2(960, 540), false, Backspace: true), 1920, 1080);
        s.Frame(new PointerSample(new Vector2(960, 540), false, Enter: true), 1920, 1080);

        Assert.Equal(["Dojo"], s.ends);
        Assert.False(s.canvas.IsTyping);
    }

    [Fact]
    public void The_wheel_goes_to_the_widget_under_the_pointer_and_positions_flip_for_the_game()
    {
        var s = new Screen();
        var scrolled = 0f;
        s.button.Scrolled += e => scrolled += e.scrollDelta;
        s.Frame(new PointerSample(new Vector2(1790, 80), false, Wheel: 2), 1920, 1080);
        Assert.Equal(2f, scrolled);
        // The game counts y from the bottom of the window: 720 - 100 = 620, with x unchanged.
        Assert.Equal(new Vector2(100, 620), CanvasPointerFeed.ToInputPosition(new Vector2(100, 100), 720));
    }

    [Fact]
    public void A_minimised_window_feeds_nothing()
    {
        var s = new Screen();
        // The canvas has no size on screen here, so even a held button must not start a press.
        s.Frame(new PointerSample(Vector2.Zero, true), 0, 0);
        Assert.False(s.canvas.IsPressed());
    }
}
