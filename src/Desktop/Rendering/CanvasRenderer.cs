using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Raylib_cs;
using Image = Engine.UI.Image;
using Rect = Engine.UI.Rect;

namespace Courtyard.Desktop.Rendering;

/// <summary>
/// Draws the world's interface over the scene from the canvas's own draw list, so what is drawn
/// is what the pointer hits: panels as filled rectangles, texts wrapped in their rectangles,
/// images as generated icons or tinted rectangles filled from the left by their fill amount. The
/// canvas is placed by <see cref="CanvasScaler"/>; clipped parts (scroll lists) are cut by a scissor.
/// </summary>
sealed class CanvasRenderer
{
    const float LineHeight = 1.15f;

    /// <summary>No text is drawn smaller than this many pixels, however small the window.</summary>
    public const float SmallestReadable = 11f;

    readonly Fonts fonts;
    readonly SpriteIcons icons;

    public CanvasRenderer(Fonts fonts)
    {
        this.fonts = fonts;
        icons = new SpriteIcons();
        // The caret of a text field is placed with the font that draws it (canvas units scale linearly).
        TextMetrics.Measure = (text, size) => fonts.Measure(text, size).X;
    }

    public void Draw(World world)
    {
        var canvas = world.GetSystem<Canvas>();
        if (canvas == null) return;
        float w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        if (w <= 0 || h <= 0) return;
        Rect? clip = null;
        var scissor = false;
        try
        {
            foreach (var item in canvas.DrawList())
            {
                if (item.clip != clip)
                {
                    if (scissor) Raylib.EndScissorMode();
                    clip = item.clip;
                    scissor = clip is { } c && BeginScissor(CanvasScaler.CanvasToScreen(c, w, h));
                }
                var rect = CanvasScaler.CanvasToScreen(item.rect, w, h);
                switch (item.widget)
                {
                    case Panel panel:
                        Fill(rect, panel.color, 1f);
                        break;
                    case Image { rotation: not 0 } turned:
                        DrawTurned(turned, rect, w, h);
                        break;
                    case Image image:
                        DrawImage(image, rect, w, h);
                        break;
                    case Text text:
                        DrawText(text, rect, w, h);
                        break;
                }
            }
        }
        finally
        {
            if (scissor) Raylib.EndScissorMode();
        }
    }

    static bool BeginScissor(Rect r)
    {
        var x0 = (int)MathF.Floor(r.x);
        var y0 = (int)MathF.Floor(r.y);
        Raylib.BeginScissorMode(x0, y0, Math.Max(0, (int)MathF.Ceiling(r.x + r.width) - x0), Math.Max(0, (int)MathF.Ceiling(r.y + r.height) - y0));
        return true;
    }

    static void Fill(Rect r, Engine.Rendering.Color color, float fraction)
    {
        if (color.a <= 0 || r.width <= 0 || r.height <= 0) return;
        Raylib.DrawRectangleRec(new Rectangle(r.x, r.y, r.width * Math.Clamp(fraction, 0f, 1f), r.height), color.ToRaylib());
    }

    void DrawImage(Image image, Rect rect, float w, float h)
    {
        if (image.color.a <= 0) return;
        if (icons.TryDraw(image.sprite, rect, image.color.ToRaylib())) return;
        Fill(rect, image.color, image.fillAmount);
        if (string.IsNullOrEmpty(image.sprite)) return;
        // A one-letter sprite (an emblem) is drawn as its letter; another name as a small label that reads over the tint.
        if (image.sprite.Length <= 2)
        {
            var glyph = rect.height * 0.75f;
            var m = fonts.Measure(image.sprite, glyph);
            fonts.Draw(image.sprite, Snap(new Vector2(rect.x + (rect.width - m.X) / 2, rect.y + (rect.height - m.Y) / 2)), glyph, Raylib_cs.Color.White);
            return;
        }
        var size = Math.Min(rect.height * 0.3f, CanvasScaler.FontSize(27f, w, h));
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

    /// <summary>The image drawn as usual, with everything it draws turned about its pivot.</summary>
    void DrawTurned(Image image, Rect rect, float w, float h)
    {
        if (!float.IsFinite(image.rotation)) return;
        var pivot = new Vector2(rect.x + rect.width * image.pivot.X, rect.y + rect.height * image.pivot.Y);
        Rlgl.PushMatrix();
        try
        {
            Rlgl.Translatef(pivot.X, pivot.Y, 0);
            Rlgl.Rotatef(image.rotation, 0, 0, 1);
            Rlgl.Translatef(-pivot.X, -pivot.Y, 0);
            DrawImage(image, rect, w, h);
        }
        finally
        {
            Rlgl.PopMatrix();
        }
    }

    void DrawText(Text text, Rect rect, float w, float h)
    {
        Fill(rect, text.background, 1f);
        if (string.IsNullOrEmpty(text.text) || text.color.a <= 0) return;
        var size = Math.Max(SmallestReadable, CanvasScaler.FontSize(text.fontSize, w, h));
        // A plate's text keeps a margin from its edges.
        var inset = text.background.a > 0 ? size * 0.3f : 0f;
        var inner = new Rect(rect.x + inset, rect.y, Math.Max(1, rect.width - 2 * inset), rect.height);
        var lines = TextWrap.Lines(text.text, inner.width, s => fonts.Measure(s, size).X);
        var lineHeight = size * LineHeight;
        // The block is centred in the rectangle's height; each line aligned across it.
        var y = inner.y + (inner.height - lines.Count * lineHeight) / 2 + (lineHeight - size) / 2;
        var color = text.color.ToRaylib();
        foreach (var line in lines)
        {
            var width = fonts.Measure(line, size).X;
            var x = text.alignment switch
            {
                TextAlign.Center => inner.x + (inner.width - width) / 2,
                TextAlign.Right => inner.x + inner.width - width,
                _ => inner.x,
            };
            fonts.Draw(line, Snap(new Vector2(x, y)), size, color);
            y += lineHeight;
        }
    }

    static Vector2 Snap(Vector2 p) => new(MathF.Round(p.X), MathF.Round(p.Y));
}
