/*
 * Tests the mapping between the fixed-size reference canvas and a window of any shape. One scale
 * serves both axes and the spare room is split evenly into bars, so the mapping can be run
 * backwards for the pointer.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;

namespace Engine.Tests.Hosting;

public class CanvasViewportTests
{
    /// <summary>
    /// The smaller of the two window-to-canvas ratios wins. For 1000×1000 that is 1000/1920 =
    /// 0.5208, so the canvas is 562.5 high and leaves bars of 218.75 above and below.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f, 0f, 0f)]
    [InlineData(1280, 720, 2f / 3f, 0f, 0f)]
    [InlineData(1000, 1000, 1000f / 1920f, 0f, (1000 - 1080 * 1000f / 1920f) / 2)] // letterbox
    [InlineData(2560, 1080, 1f, 320f, 0f)] // pillarbox
    public void The_canvas_scales_uniformly_and_centres(float w, float h, float scale, float ox, float oy)
    {
        var v = CanvasViewport.For(w, h);
        Assert.Equal(scale, v.Scale, 4);
        Assert.Equal(ox, v.OffsetX, 3);
        Assert.Equal(oy, v.OffsetY, 3);
        // The whole canvas fits the window.
        var full = v.ToScreen(new Rect(0, 0, Canvas.ReferenceWidth, Canvas.ReferenceHeight));
        Assert.True(full.x >= -0.01f && full.y >= -0.01f && full.x + full.width <= w + 0.01f && full.y + full.height <= h + 0.01f);
    }

    [Fact]
    public void Pointer_positions_map_back_to_the_canvas()
    {
        var v = CanvasViewport.For(1000, 1000);
        var p = new Vector2(1500, 200);
        var back = v.ToCanvas(v.ToScreen(p));
        Assert.Equal(p.X, back.X, 3);
        Assert.Equal(p.Y, back.Y, 3);
    }

    [Fact]
    public void A_minimised_window_has_no_canvas()
    {
        Assert.Equal(0, CanvasViewport.For(0, 0).Scale);
        // Mapping back divides by the scale, so a scale of 0 needs its own answer rather than
        // infinity or NaN.
        Assert.Equal(Vector2.Zero, CanvasViewport.For(0, 0).ToCanvas(new Vector2(5, 5)));
    }
}
