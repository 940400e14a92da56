namespace Courtyard.Desktop.Rendering;

/// <summary>The game's 0..1 colours as raylib's bytes.</summary>
static class Colors
{
    public static Raylib_cs.Color ToRaylib(this Engine.Rendering.Color c) => new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a));

    public static Raylib_cs.Color Scaled(this Engine.Rendering.Color c, float factor) =>
        new(Byte(c.r * factor), Byte(c.g * factor), Byte(c.b * factor), Byte(c.a));

    public static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round((float.IsFinite(v) ? v : 0) * 255f), 0, 255);

    /// <summary>Perceived brightness, to choose a readable label colour over a tint.</summary>
    public static float Luminance(this Engine.Rendering.Color c) => 0.299f * c.r + 0.587f * c.g + 0.114f * c.b;
}
