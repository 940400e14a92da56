/*
 * Converts by splitting the hue circle into six sectors, in each of which one channel holds the
 * maximum, one the minimum and one ramps between them.
 */
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Hue, saturation and value (each 0..1) to and from colours, for the colour picker.</summary>
public static class Hsv
{
    public static Color ToColor(float h, float s, float v, float alpha = 1f)
    {
        // Wraps any finite hue: -0.25 becomes 0.75, and 1 becomes 0. A hue of 0.25 scales to 1.5,
        // so sector 1 with f 0.5, giving (0.5, 1, 0) at full saturation and value.
        h = (h % 1f + 1f) % 1f * 6f;
        s = Math.Clamp(s, 0, 1);
        v = Math.Clamp(v, 0, 1);
        var sector = (int)MathF.Floor(h) % 6;
        var f = h - MathF.Floor(h);
        var p = v * (1 - s);
        var q = v * (1 - s * f);
        var t = v * (1 - s * (1 - f));
        return sector switch
        {
            0 => new Color(v, t, p, alpha),
            1 => new Color(q, v, p, alpha),
            2 => new Color(p, v, t, alpha),
            3 => new Color(p, q, v, alpha),
            4 => new Color(t, p, v, alpha),
            _ => new Color(v, p, q, alpha),
        };
    }

    public static (float h, float s, float v) FromColor(Color c)
    {
        var max = MathF.Max(c.r, MathF.Max(c.g, c.b));
        var min = MathF.Min(c.r, MathF.Min(c.g, c.b));
        var d = max - min;
        var s = max > 0 ? d / max : 0;
        float h;
        // Greys have no hue and report 0. The red case can go negative, so it is wrapped: (1, 0,
        // 0.5) gives -0.5, then 5.5.
        if (d <= 0) h = 0;
        else if (max == c.r) h = ((c.g - c.b) / d % 6 + 6) % 6;
        else if (max == c.g) h = (c.b - c.r) / d + 2;
        else h = (c.r - c.g) / d + 4;
        return (h / 6f, s, max);
    }
}
