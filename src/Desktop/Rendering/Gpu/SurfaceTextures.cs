using Engine.Rendering;
using Raylib_cs;

namespace Courtyard.Desktop.Rendering.Gpu;

/// <summary>One texture per surface, made at start from <see cref="TexturePatterns"/>, repeating, with mipmaps.</summary>
sealed unsafe class SurfaceTextures : IDisposable
{
    readonly Texture2D[] textures = new Texture2D[SurfaceTiles.Count];

    public SurfaceTextures()
    {
        for (var i = 0; i < textures.Length; i++)
        {
            var surface = (Surface)i;
            var pixels = TexturePatterns.Make(surface);
            var size = surface == Surface.Plain ? 1 : TexturePatterns.Size;
            fixed (byte* p = pixels)
            {
                var image = new Image { Data = p, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                var texture = Raylib.LoadTextureFromImage(image);
                if (size > 1)
                {
                    Raylib.GenTextureMipmaps(ref texture);
                    // Linear within the nearest mip level: half the texel reads of trilinear filtering, a cost a software renderer feels.
                    Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
                }
                Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
                textures[i] = texture;
            }
        }
    }

    public Texture2D this[Surface surface] => textures[(int)surface < textures.Length && surface >= 0 ? (int)surface : 0];

    public void Dispose()
    {
        foreach (var t in textures)
            if (t.Id != 0) Raylib.UnloadTexture(t);
    }
}
