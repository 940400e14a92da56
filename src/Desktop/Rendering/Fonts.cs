using System.Numerics;
using Raylib_cs;

namespace Courtyard.Desktop.Rendering;

/// <summary>
/// The interface font: DejaVu Sans (Debian's fonts-dejavu-core) rasterised large with mipmaps, so
/// it stays smooth at every window size; raylib's built-in font when the file is missing.
/// </summary>
sealed class Fonts : IDisposable
{
    public const int BaseSize = 64;
    const float SpacingRatio = 0.02f;

    static readonly string[] Candidates =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
    };

    readonly bool owned;

    public Fonts()
    {
        var path = Candidates.FirstOrDefault(File.Exists);
        if (path != null)
        {
            var codepoints = Codepoints();
            var font = Raylib.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
            if (font.GlyphCount > 0 && font.Texture.Id != 0)
            {
                Raylib.GenTextureMipmaps(ref font.Texture);
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
                Ui = font;
                owned = true;
                return;
            }
        }
        Ui = Raylib.GetFontDefault();
    }

    public Font Ui { get; }

    /// <summary>Letters the game's languages use: Latin with its extensions (Turkish included), Greek, Cyrillic, common punctuation and currency signs.</summary>
    static int[] Codepoints()
    {
        var list = new List<int>();
        void Range(int from, int to)
        {
            for (var c = from; c <= to; c++) list.Add(c);
        }
        Range(32, 126);
        Range(160, 383);
        Range(0x391, 0x3C9);
        Range(0x400, 0x45F);
        Range(0x2010, 0x2027);
        list.AddRange(new[] { 0x20AC, 0x20BA, 0x2122, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2713 });
        return list.ToArray();
    }

    public static float Spacing(float size) => size * SpacingRatio;

    public Vector2 Measure(string text, float size) => Raylib.MeasureTextEx(Ui, text, size, Spacing(size));

    public void Draw(string text, Vector2 position, float size, Raylib_cs.Color color) =>
        Raylib.DrawTextEx(Ui, text, position, size, Spacing(size), color);

    public void Dispose()
    {
        if (owned) Raylib.UnloadFont(Ui);
    }
}
