using Engine.Rendering;

namespace Courtyard.Town;

/// <summary>A look of the sky: the colour the world is seen against (its brightness stays the day clock's).</summary>
public sealed record SkyMaterial(Color color)
{
    /// <summary>The look between two, <paramref name="t"/> of the way from <paramref name="from"/>.</summary>
    public static Color Blend(SkyMaterial from, SkyMaterial to, float t) => Color.Lerp(from.color, to.color, Math.Clamp(t, 0f, 1f));
}
