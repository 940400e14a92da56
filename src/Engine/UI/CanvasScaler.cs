using System.Numerics;

namespace Engine.UI;

/// <summary>
/// The one rule that maps the 1920×1080 reference canvas onto a window: a uniform scale of
/// min(width / 1920, height / 1080), the canvas centred with bars on the spare sides. The renderer
/// draws with it and the pointer is mapped back with it, so what is seen is what is hit.
/// </summary>
public static class CanvasScaler
{
    public static float Scale(float screenW, float screenH)
    {
        if (!(screenW > 0) || !(screenH > 0)) return 1f;
        return MathF.Min(screenW / Canvas.ReferenceWidth, screenH / Canvas.ReferenceHeight);
    }

    /// <summary>Screen position of the canvas's top-left corner (the letterbox bars' size).</summary>
    public static Vector2 Offset(float screenW, float screenH)
    {
        var s = Scale(screenW, screenH);
        return new Vector2((screenW - Canvas.ReferenceWidth * s) / 2, (screenH - Canvas.ReferenceHeight * s) / 2);
    }

    public static Vector2 ScreenToCanvas(Vector2 screenPixel, float screenW, float screenH) =>
        (screenPixel - Offset(screenW, screenH)) / Scale(screenW, screenH);

    public static Vector2 CanvasToScreen(Vector2 canvasPoint, float screenW, float screenH) =>
        canvasPoint * Scale(screenW, screenH) + Offset(screenW, screenH);

    /// <summary>A canvas rectangle in screen pixels (what the renderer fills).</summary>
    public static Rect CanvasToScreen(Rect canvasRect, float screenW, float screenH)
    {
        var s = Scale(screenW, screenH);
        var o = Offset(screenW, screenH);
        return new Rect(canvasRect.x * s + o.X, canvasRect.y * s + o.Y, canvasRect.width * s, canvasRect.height * s);
    }

    /// <summary>A canvas font size in screen pixels.</summary>
    public static float FontSize(float canvasFontSize, float screenW, float screenH) => canvasFontSize * Scale(screenW, screenH);
}
