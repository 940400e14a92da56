using Raylib_cs;

namespace Courtyard.Desktop.Rendering.Gpu;

/// <summary>The sun's shadow map: a square depth texture behind a framebuffer of its own.</summary>
sealed class ShadowTarget : IDisposable
{
    ShadowTarget(RenderTexture2D target, int size)
    {
        Target = target;
        Size = size;
    }

    public RenderTexture2D Target { get; }
    public int Size { get; }
    public Texture2D Depth => Target.Depth;

    /// <summary>The map, or null when the graphics driver cannot give one.</summary>
    public static ShadowTarget? TryCreate(int size)
    {
        var target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        if (target.Id == 0) return null;
        Rlgl.EnableFramebuffer(target.Id);
        var depth = Rlgl.LoadTextureDepth(size, size, false);
        target.Depth = new Texture2D { Id = depth, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR32 };
        // Begin/end texture mode read the size from the colour slot, which stays empty.
        target.Texture = new Texture2D { Id = 0, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        if (depth != 0) Rlgl.FramebufferAttach(target.Id, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        var complete = depth != 0 && Rlgl.FramebufferComplete(target.Id);
        Rlgl.DisableFramebuffer();
        if (complete) return new ShadowTarget(target, size);
        if (depth != 0) Rlgl.UnloadTexture(depth);
        Rlgl.UnloadFramebuffer(target.Id);
        return null;
    }

    public void Dispose()
    {
        Rlgl.UnloadTexture(Target.Depth.Id);
        Rlgl.UnloadFramebuffer(Target.Id);
    }
}
