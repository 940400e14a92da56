using System.Numerics;
using Engine.UI;

namespace Engine.Hosting;

/// <summary>
/// Where the 1920×1080 reference canvas sits in a window: scaled uniformly by the smaller of the
/// two ratios and centred, so the layout never stretches and bars (letterbox or pillarbox) take
/// the rest. Drawing and pointer hit tests use the same mapping.
/// </summary>
public readonly record struct CanvasViewport(float Scale, float OffsetX, float OffsetY)
{
    public static CanvasViewport For(float windowWidth, float windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return new CanvasViewport(0, 0, 0);
        var scale = MathF.Min(windowWidth / Canvas.ReferenceWidth, windowHeight / Canvas.ReferenceHeight);
        return new CanvasViewport(scale,
            (windowWidth - Canvas.ReferenceWidth * scale) / 2f,
            (windowHeight - Canvas.ReferenceHeight * scale) / 2f);
    }

    /// <summary>A canvas rectangle in window pixels (y down).</summary>
    public Rect ToScreen(Rect canvas) =>
        new(OffsetX + canvas.x * Scale, OffsetY + canvas.y * Scale, canvas.width * Scale, canvas.height * Scale);

    public Vector2 ToScreen(Vector2 canvasPoint) => new(OffsetX + canvasPoint.X * Scale, OffsetY + canvasPoint.Y * Scale);

    /// <summary>A window pixel on the canvas (for pointer hit tests); may fall outside it in the bars.</summary>
    public Vector2 ToCanvas(Vector2 screenPoint) =>
        Scale <= 0 ? Vector2.Zero : new((screenPoint.X - OffsetX) / Scale, (screenPoint.Y - OffsetY) / Scale);
}
