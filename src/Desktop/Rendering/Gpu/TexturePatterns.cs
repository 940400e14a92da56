using Engine.Rendering;

namespace Courtyard.Desktop.Rendering.Gpu;

/// <summary>
/// The surfaces' textures, made in code at start: grey detail maps around mid grey (128 leaves
/// a shape's colour as it is), each tiling seamlessly: plaster, brick in running bond, wooden
/// floor boards, paving slabs, grass, roof tiles and asphalt. The same seed gives the same
/// pictures on every run.
/// </summary>
static class TexturePatterns
{
    public const int Size = 256;

    /// <summary>RGBA bytes, <see cref="Size"/> square (one pixel for a plain surface).</summary>
    public static byte[] Make(Surface surface)
    {
        if (surface == Surface.Plain) return [128, 128, 128, 255];
        var noise = new Noise((int)surface * 7919 + 17);
        var pixels = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var v = surface switch
                {
                    Surface.Plaster => Plaster(noise, x, y),
                    Surface.Brick => Brick(noise, x, y),
                    Surface.Wood => Wood(noise, x, y),
                    Surface.Paving => Paving(noise, x, y),
                    Surface.Grass => Grass(noise, x, y),
                    Surface.RoofTiles => Roof(noise, x, y),
                    _ => Asphalt(noise, x, y),
                };
                var b = (byte)Math.Clamp((int)MathF.Round(v * 128f), 0, 255);
                var i = (y * Size + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = b;
                pixels[i + 3] = 255;
            }
        return pixels;
    }

    static float Plaster(Noise n, int x, int y) =>
        1f + 0.07f * (n.Smooth(x, y, 64) - 0.5f) + 0.05f * (n.Smooth(x, y, 16) - 0.5f) + 0.04f * (n.Cell(x, y) - 0.5f);

    /// <summary>Where a pixel falls in rows of units, every other row shifted by half a unit: its row, its unit and its place in both.</summary>
    static (int row, int unit, int inRow, int inUnit) Bond(int x, int y, int rowHeight, int unitWidth)
    {
        var row = y / rowHeight;
        var shifted = (x + (row % 2) * unitWidth / 2) % Size;
        return (row, shifted / unitWidth, y % rowHeight, shifted % unitWidth);
    }

    // Sixteen courses of four bricks in running bond; light mortar.
    static float Brick(Noise n, int x, int y)
    {
        var (row, brick, inCourse, inBrick) = Bond(x, y, Size / 16, Size / 4);
        if (inCourse < 2 || inBrick < 2) return 1.3f + 0.05f * (n.Cell(x, y) - 0.5f);
        var tone = 0.88f + 0.2f * n.Hash(brick, row);
        return tone + 0.06f * (n.Smooth(x, y, 8) - 0.5f) + 0.04f * (n.Cell(x, y) - 0.5f);
    }

    // Boards along the texture's width, eight to a repeat, with grain, dark seams and staggered ends.
    static float Wood(Noise n, int x, int y)
    {
        const int board = Size / 8;
        var row = y / board;
        var offset = (int)(n.Hash(row, 3) * Size);
        var along = (x + offset) % Size;
        var plank = along / (Size / 2);
        if (y % board < 2 || along % (Size / 2) < 2) return 0.55f;
        var tone = 0.9f + 0.18f * n.Hash(plank, row);
        var grain = 0.06f * MathF.Sin((y % board) * 0.9f + 6f * n.Smooth(along, y, 32));
        return tone + grain + 0.03f * (n.Cell(x, y) - 0.5f);
    }

    // Square slabs, four to a repeat, each a little different, in dark joints.
    static float Paving(Noise n, int x, int y)
    {
        const int slab = Size / 4;
        if (x % slab < 3 || y % slab < 3) return 0.7f;
        var tone = 0.92f + 0.14f * n.Hash(x / slab, y / slab);
        return tone + 0.08f * (n.Smooth(x, y, 16) - 0.5f) + 0.08f * (n.Cell(x, y) - 0.5f);
    }

    static float Grass(Noise n, int x, int y) =>
        0.95f + 0.16f * (n.Smooth(x, y, 64) - 0.5f) + 0.12f * (n.Smooth(x, y, 8) - 0.5f) + 0.22f * (n.Cell(x, y) - 0.5f);

    // Rows of tiles, each darkest at its lower edge where the row above laps over it.
    static float Roof(Noise n, int x, int y)
    {
        const int rowHeight = Size / 8;
        var (row, tile, inRow, inTile) = Bond(x, y, rowHeight, Size / 8);
        if (inTile < 2) return 0.62f;
        var down = (float)inRow / rowHeight;
        var tone = 0.9f + 0.16f * n.Hash(tile, row);
        return tone * (1.12f - 0.4f * down * down) + 0.04f * (n.Cell(x, y) - 0.5f);
    }

    static float Asphalt(Noise n, int x, int y) =>
        1f + 0.06f * (n.Smooth(x, y, 32) - 0.5f) + 0.2f * (n.Cell(x, y) - 0.5f);

    /// <summary>Value noise on a lattice that wraps at <see cref="Size"/>, so every pattern tiles.</summary>
    sealed class Noise(int seed)
    {
        public float Hash(int x, int y)
        {
            unchecked
            {
                var h = (uint)(x * 374761393 + y * 668265263 + seed * 2147483647);
                h = (h ^ (h >> 13)) * 1274126177;
                return ((h ^ (h >> 16)) & 0xFFFFFF) / (float)0xFFFFFF;
            }
        }

        /// <summary>One value per pixel.</summary>
        public float Cell(int x, int y) => Hash(x + 101, y + 7);

        /// <summary>Smooth noise with lattice points <paramref name="step"/> pixels apart.</summary>
        public float Smooth(int x, int y, int step)
        {
            var cells = Size / step;
            float fx = (float)x / step, fy = (float)y / step;
            int x0 = (int)fx, y0 = (int)fy;
            float tx = fx - x0, ty = fy - y0;
            tx = tx * tx * (3 - 2 * tx);
            ty = ty * ty * (3 - 2 * ty);
            float At(int i, int j) => Hash(((i % cells) + cells) % cells * 31 + step, ((j % cells) + cells) % cells);
            var top = At(x0, y0) + (At(x0 + 1, y0) - At(x0, y0)) * tx;
            var bottom = At(x0, y0 + 1) + (At(x0 + 1, y0 + 1) - At(x0, y0 + 1)) * tx;
            return top + (bottom - top) * ty;
        }
    }
}
