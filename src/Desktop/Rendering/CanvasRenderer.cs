using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Raylib_cs;
using Image = Engine.UI.Image;
using Rect = Engine.UI.Rect;

namespace Courtyard.Desktop.Rendering;

/// <summary>
/// Draws the world's interface tree over the scene: panels as filled rectangles, texts wrapped in
/// their rectangles, images as tinted rectangles labelled with their sprite name and filled from
/// the left by their fill amount. The 1920×1080 canvas is scaled by <see cref="CanvasViewport"/>.
/// </summary>
sealed class CanvasRenderer
{
    const float LineHeight = 1.15f;
    readonly Fonts fonts;

    public CanvasRenderer(Fonts fonts) => this.fonts = fonts;

    public void Draw(World world)
    {
        var canvas = world.GetSystem<Canvas>();
        if (canvas == null) return;
        var viewport = CanvasViewport.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (viewport.Scale <= 0) return;
        DrawTree(canvas.Root, viewport);
    }

    void DrawTree(Widget widget, in CanvasViewport viewport)
    {
        if (!widget.activeSelf) return;
        var rect = viewport.ToScreen(widget.CanvasRect);
        switch (widget)
        {
            case Panel panel:
                Fill(rect, panel.color, 1f);
                break;
            case Image image when image.enabled:
                DrawImage(image, rect, viewport.Scale);
                break;
            case Text text:
                DrawText(text, rect, viewport.Scale);
                break;
        }
        var children = widget.Children;
        for (var i = 0; i < children.Count; i++) DrawTree(children[i], viewport);
    }

    static void Fill(Rect r, Engine.Rendering.Color color, float fraction)
    {
        if (color.a <= 0 || r.width <= 0 || r.height <= 0) return;
        Raylib.DrawRectangleRec(new Rectangle(r.x, r.y, r.width * Math.Clamp(fraction, 0f, 1f), r.height), color.ToRaylib());
    }

    void DrawImage(Image image, Rect rect, float scale)
    {
        Fill(rect, image.color, image.fillAmount);
        if (string.IsNullOrEmpty(image.sprite) || image.color.a <= 0) return;
        // The sprite's name, small, in a colour that reads over the tint; left out where it cannot fit.
        var size = Math.Min(rect.height * 0.3f, 18f * scale * 1.5f);
        if (size < 8f) return;
        var measured = fonts.Measure(image.sprite, size);
        while (measured.X > rect.width - 4 && size > 8f)
        {
            size = Math.Max(8f, size * 0.85f);
            measured = fonts.Measure(image.sprite, size);
        }
        if (measured.X > rect.width - 4) return;
        var label = image.color.Luminance() > 0.55f ? new Raylib_cs.Color(0, 0, 0, 150) : new Raylib_cs.Color(255, 255, 255, 170);
        var at = new Vector2(rect.x + (rect.width - measured.X) / 2, rect.y + (rect.height - measured.Y) / 2);
        fonts.Draw(image.sprite, Snap(at), size, label);
    }

    void DrawText(Text text, Rect rect, float scale)
    {
        if (string.IsNullOrEmpty(text.text) || text.color.a <= 0) return;
        var size = text.fontSize * scale;
        if (size < 1f) return;
        var lines = TextWrap.Lines(text.text, rect.width, s => fonts.Measure(s, size).X);
        var lineHeight = size * LineHeight;
        // The block is centred in the rectangle's height; each line aligned across it.
        var y = rect.y + (rect.height - lines.Count * lineHeight) / 2 + (lineHeight - size) / 2;
        var color = text.color.ToRaylib();
        foreach (var line in lines)
        {
            var width = fonts.Measure(line, size).X;
            var x = text.alignment switch
            {
                TextAlign.Center => rect.x + (rect.width - width) / 2,
                TextAlign.Right => rect.x + rect.width - width,
                _ => rect.x,
            };
            fonts.Draw(line, Snap(new Vector2(x, y)), size, color);
            y += lineHeight;
        }
    }

    static Vector2 Snap(Vector2 p) => new(MathF.Round(p.X), MathF.Round(p.Y));
}
