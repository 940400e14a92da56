/*
 * Checks which widget a canvas point hits, and that hits agree with where widgets are drawn at
 * different window sizes. Screen pixels are first turned into canvas units, then RaycastAll lists
 * the widgets under the point, topmost first. Raycast gives the top one, and pointer events or
 * Click act on it. Hidden widgets, switched-off images and labels are passed over.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class HitTestingTests
{
    /// <summary>A full-screen backdrop and a button 20 units in from the bottom-right corner.</summary>
    static (Canvas canvas, Panel backdrop, Button corner) CornerScene()
    {
        var canvas = new Canvas();
        var backdrop = canvas.Root.Add(new Panel("Backdrop"));
        backdrop.Stretch();
        var corner = backdrop.Add(new Button("Corner", "OK"));
        // On the 1920 by 1080 canvas the right and bottom edges lie at 1900 and 1060, so the 200
        // by 80 button is centred on (1800, 1020).
        corner.Anchor(new Vector2(1, 1), new Vector2(1, 1), new Vector2(-20, -20), new Vector2(200, 80));
        return (canvas, backdrop, corner);
    }

    /// <summary>
    /// The canvas keeps its shape and is centred in the window. At 1280 by 1024 the scale is 2/3,
    /// so the canvas is 720 high with bars of 152, and the centre is drawn at y = 1020 * 2/3 + 152
    /// = 832.
    /// </summary>
    [Theory]
    // Window size, then the pixel where the button's centre (1800, 1020 on the canvas) is drawn.
    [InlineData(1920, 1080, 1800, 1020)]
    [InlineData(1280, 720, 1200, 680)]
    [InlineData(2560, 1080, 2120, 1020)] // wider: bars left and right
    [InlineData(1280, 1024, 1200, 832)] // taller: bars above and below
    public void A_corner_anchored_button_is_hit_where_it_is_drawn(float w, float h, float px, float py)
    {
        var (canvas, backdrop, corner) = CornerScene();
        var clicks = 0;
        corner.onClick.AddListener(() => clicks++);

        var drawn = CanvasScaler.CanvasToScreen(corner.CanvasRect, w, h);
        Assert.Equal(px, drawn.center.X, 2);
        Assert.Equal(py, drawn.center.Y, 2);

        var at = Canvas.ScreenToCanvas(new Vector2(px, py), w, h);
        Assert.Equal(new Widget[] { corner, backdrop }, canvas.RaycastAll(at));
        canvas.PointerDown(at);
        canvas.PointerUp(at);
        Assert.Equal(1, clicks);

        // Just left of the button's drawn edge is the backdrop.
        var outside = Canvas.ScreenToCanvas(new Vector2(drawn.x - 2, py), w, h);
        Assert.Same(backdrop, canvas.Raycast(outside));
        Assert.Equal(new Vector2(drawn.x - 2, py), Canvas.CanvasToScreen(outside, w, h));
    }

    [Fact]
    public void The_letterbox_bars_are_not_part_of_the_canvas()
    {
        var (canvas, _, _) = CornerScene();
        // At this size the side bars are 320 pixels wide, so pixel 100 maps to a point left of the
        // canvas, where even the full-screen backdrop is not hit.
        var inBar = Canvas.ScreenToCanvas(new Vector2(100, 540), 2560, 1080);
        Assert.Empty(canvas.RaycastAll(inBar));
        Assert.False(canvas.PointerDown(inBar));
    }

    [Fact]
    public void A_hidden_panel_and_its_children_take_no_clicks_and_let_them_through()
    {
        var canvas = new Canvas();
        var under = canvas.Root.Add(new Button("Under"));
        under.At(800, 400, 400, 300);
        var shop = canvas.Root.Add(new Panel("Shop"));
        // The shop spans (700, 300) to (1300, 800) and wholly covers the button under it.
        shop.At(700, 300, 600, 500);
        var buy = shop.Add(new Button("Buy"));
        buy.At(20, 20, 200, 100);
        var (underClicks, buyClicks) = (0, 0);
        under.onClick.AddListener(() => underClicks++);
        buy.onClick.AddListener(() => buyClicks++);

        Assert.False(canvas.Click("Under")); // the shop covers it
        Assert.True(canvas.Click("Buy"));

        shop.SetActive(false);
        // Hiding the shop leaves the child's own flag set, so hit testing has to take the parents
        // into account and not only activeSelf.
        Assert.True(buy.activeSelf);
        Assert.False(canvas.Click("Buy"));
        Assert.False(canvas.Click("Shop"));
        Assert.True(canvas.Click("Under"));

        shop.SetActive(true);
        Assert.True(canvas.Click("Buy"));
        Assert.Equal((1, 2), (underClicks, buyClicks));
    }

    [Fact]
    public void The_last_drawn_widget_wins_even_over_a_deeper_one()
    {
        var canvas = new Canvas();
        var first = canvas.Root.Add(new Panel("First"));
        first.At(0, 0, 800, 800);
        var deep = first.Add(new Button("Deep"));
        deep.At(100, 100, 300, 300);
        // Added to the root after First, so it is drawn over First and everything inside it,
        // however deep. It shares the square from 300 to 400 with Deep.
        var later = canvas.Root.Add(new Button("Later"));
        later.At(300, 300, 300, 300);
        var clicked = new List<string>();
        deep.onClick.AddListener(() => clicked.Add("Deep"));
        later.onClick.AddListener(() => clicked.Add("Later"));

        var overlap = new Vector2(350, 350);
        Assert.Equal(new Widget[] { later, deep, first }, canvas.RaycastAll(overlap));
        canvas.PointerDown(overlap);
        canvas.PointerUp(overlap);
        // This point lies in Deep but outside Later, so Deep gets the second click.
        canvas.PointerDown(new Vector2(150, 150));
        canvas.PointerUp(new Vector2(150, 150));
        Assert.Equal(["Later", "Deep"], clicked);
    }

    [Fact]
    public void A_switched_off_image_and_a_label_let_the_pointer_through()
    {
        var canvas = new Canvas();
        var button = canvas.Root.Add(new Button("Button", "Press"));
        button.At(0, 0, 200, 100);
        var icon = button.Add(new Image("Icon") { enabled = false });
        icon.Stretch();
        // The caption is drawn after the button and covers it completely, yet a label never takes
        // the hit.
        var caption = canvas.Root.Add(new Text("Caption", "over the button"));
        caption.At(0, 0, 200, 100);

        Assert.Same(button, canvas.Raycast(new Vector2(50, 50)));
        icon.enabled = true;
        Assert.Same(icon, canvas.Raycast(new Vector2(50, 50)));
        // A press on the icon belongs to the button it sits on.
        Assert.True(canvas.Click("Icon"));
    }
}
