/*
 * Draws multi-line text into the 3D scene as one textured quad per visible glyph, sent straight to
 * raylib's batch. Draw lays the text out in font pixels, with the block's middle at zero and y
 * upwards, using LineWidth to centre each line; Corner turns each pixel position into a world
 * point. The points are in world space, so the camera's matrices must be in force when Draw is
 * called.
 */
using System.Numerics;
using Engine.Rendering;
using Raylib_cs;

namespace Courtyard.Desktop.Rendering;

/// <summary>
/// World texts (the school sign, boards) as flat lettering in the object's X–Y plane, centred on
/// it, read facing along its forward axis; <see cref="WorldText.size"/> is the letter height in metres.
/// </summary>
sealed class WorldTextRenderer
{
    const float LineHeight = 1.15f;
    readonly Fonts fonts;

    public WorldTextRenderer(Fonts fonts) => this.fonts = fonts;

    public unsafe void Draw(WorldText text)
    {
        if (string.IsNullOrEmpty(text.text) || text.size <= 0) return;
        var font = fonts.Ui;
        var t = text.transform;
        var scale = t.lossyScale;
        // Metres per font pixel: a base size of 32 and a text size of 0.5 give 0.015625. Folding
        // it and the object's scale into right and up lets the layout below stay in pixels.
        var unit = text.size / font.BaseSize;
        var right = t.right * scale.X * unit;
        var up = t.up * scale.Y * unit;
        var origin = t.position;
        var spacing = Fonts.Spacing(font.BaseSize);
        var lines = text.text.Replace("\r\n", "\n").Split('\n');
        var blockHeight = lines.Length * font.BaseSize * LineHeight;
        var texW = (float)font.Texture.Width;
        var texH = (float)font.Texture.Height;
        var pad = font.GlyphPadding;
        var c = text.color;

        Rlgl.SetTexture(font.Texture.Id);
        for (var l = 0; l < lines.Length; l++)
        {
            var line = lines[l];
            var width = LineWidth(font, line, spacing);
            var penX = -width / 2;
            // Three lines at a base size of 32 make a block 110.4 high, with line tops at 55.2,
            // 18.4 and -18.4. An empty line draws nothing but still takes its height.
            var top = blockHeight / 2 - l * font.BaseSize * LineHeight;
            foreach (var rune in line.EnumerateRunes())
            {
                var index = Raylib.GetGlyphIndex(font, rune.Value);
                var glyph = font.Glyphs[index];
                var rec = font.Recs[index];
                if (rune.Value != ' ' && rune.Value != '\t')
                {
                    var x0 = penX + glyph.OffsetX - pad;
                    // Glyph offsets count downwards from the line's top, hence the subtraction.
                    // The padding widens quad and texture area alike, so the glyph keeps its size.
                    var y0 = top - (glyph.OffsetY - pad);
                    var w = rec.Width + 2 * pad;
                    var h = rec.Height + 2 * pad;
                    var u0 = (rec.X - pad) / texW;
                    var v0 = (rec.Y - pad) / texH;
                    var u1 = (rec.X + rec.Width + pad) / texW;
                    var v1 = (rec.Y + rec.Height + pad) / texH;
                    // Flushes a batch without room for four more vertices; it has to come before
                    // Begin so a quad is never split.
                    Rlgl.CheckRenderBatchLimit(4);
                    Rlgl.Begin(DrawMode.Quads);
                    Rlgl.Color4ub(Colors.Byte(c.r), Colors.Byte(c.g), Colors.Byte(c.b), Colors.Byte(c.a));
                    Corner(origin, right, up, x0, y0, u0, v0);
                    Corner(origin, right, up, x0, y0 - h, u0, v1);
                    Corner(origin, right, up, x0 + w, y0 - h, u1, v1);
                    Corner(origin, right, up, x0 + w, y0, u1, v0);
                    Rlgl.End();
                }
                penX += Advance(glyph, rec) + spacing;
            }
        }
        Rlgl.SetTexture(0);
    }

    static void Corner(Vector3 origin, Vector3 right, Vector3 up, float x, float y, float u, float v)
    {
        // The texture coordinate applies to the vertex that follows, so it must be set first.
        Rlgl.TexCoord2f(u, v);
        var p = origin + right * x + up * y;
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    static float Advance(GlyphInfo glyph, Rectangle rec) => glyph.AdvanceX != 0 ? glyph.AdvanceX : rec.Width;

    /// <summary>
    /// Has to add up the same Advance and spacing as Draw's pen, or lines drift off centre. Gaps
    /// count only between runes: advances 10, 12 and 10 with spacing 2 give 36, and an empty line
    /// gives 0.
    /// </summary>
    static unsafe float LineWidth(Font font, string line, float spacing)
    {
        var width = 0f;
        var count = 0;
        foreach (var rune in line.EnumerateRunes())
        {
            var index = Raylib.GetGlyphIndex(font, rune.Value);
            width += Advance(font.Glyphs[index], font.Recs[index]);
            count++;
        }
        return width + Math.Max(0, count - 1) * spacing;
    }
}
