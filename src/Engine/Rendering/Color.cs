/*
 * Holds an immutable colour as four floats, opaque unless an alpha is given. Construction does not
 * clamp, so out-of-range components persist until a caller tests IsValid.
 */
namespace Engine.Rendering;

/// <summary>A colour with components from 0 to 1.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Clamping t keeps the result between the two colours. Alpha blends like the other components:
    /// White to Clear at 0.5 gives 0.5 in all four.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new Color(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);
    }

    public Color WithAlpha(float alpha) => this with { a = alpha };

    /// <summary>True when every component lies in 0..1 (stored colours are checked with it).</summary>
    public bool IsValid =>
        InRange(r) && InRange(g) && InRange(b) && InRange(a);

    static bool InRange(float v) => float.IsFinite(v) && v >= 0f && v <= 1f;

    /// <summary>
    /// Dividing by 255 maps 255 to exactly 1 and 51 to 0.2, so the result passes IsValid.
    /// </summary>
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);
}
