using System.Numerics;

namespace Courtyard.Story;

/// <summary>Where an arrow is drawn: its square's top-left corner, the point it turns about, and the turn (degrees, clockwise on a y-down screen).</summary>
public readonly record struct ArrowPlace(Vector2 TopLeft, Vector2 Pivot, float Rotation);

/// <summary>
/// Places a target's arrow on a screen of <c>width</c>×<c>height</c> (y down) from the viewport
/// point of what it aims at: pinned to the edge and turned towards it while it is off screen or
/// behind the camera, hanging beside it while it is in view. An arrow drawn at rotation 0 points
/// right. Pure, so the placement can be checked point by point.
/// </summary>
public static class ArrowPlacement
{
    /// <summary>No arrow (null) for a point in the camera's plane, or for one in view when arrows do not hover.</summary>
    public static ArrowPlace? Place(Vector3 viewport, float width, float height, float size, float hoverAngle, bool hoverOnScreen)
    {
        if (viewport.Z == 0 || !float.IsFinite(viewport.X) || !float.IsFinite(viewport.Y)) return null;
        var vx = viewport.X;
        var vy = viewport.Y;
        // Behind the camera the projection comes out mirrored through the centre: turn it back.
        if (viewport.Z < 0) (vx, vy) = (1 - vx, 1 - vy);
        var x = vx * width;
        var y = height - vy * height;
        var half = size * 0.5f;
        var offScreen = viewport.Z < 0 || y < 0 || y > height || x < 0 || x > width;
        if (offScreen) return AtEdge(x, y, width, height, size, half);
        if (!hoverOnScreen) return null;
        var a = (hoverAngle - 180f) * MathF.PI / 180f;
        var pivot = new Vector2(x + MathF.Cos(a) * size, y - MathF.Sin(a) * size);
        return new ArrowPlace(new Vector2(pivot.X, pivot.Y - half), pivot, 180f - (hoverAngle - 180f));
    }

    static ArrowPlace AtEdge(float x, float y, float width, float height, float size, float half)
    {
        float w2 = (int)width / 2, h2 = (int)height / 2;
        var dx = x - w2;
        var dy = y - h2;
        Vector2 pivot;
        float rotation;
        if (dx == 0 && dy == 0)
        {
            // Straight behind: no direction to turn to, so the arrow points down from the bottom edge.
            pivot = new Vector2(w2, height - half);
            rotation = 90f;
        }
        else
        {
            pivot = EdgeProjection(dx, dy, w2, h2, width, height, half);
            rotation = MathF.Atan2(dy, dx) * 180f / MathF.PI;
        }
        var left = MathF.Max(0, pivot.X - half);
        if (left + size > width) left = width - size;
        return new ArrowPlace(new Vector2(left, pivot.Y - half), pivot, rotation);
    }

    // The point on the edge band the direction from the centre runs to, kept half an arrow inside.
    static Vector2 EdgeProjection(float dx, float dy, float w2, float h2, float width, float height, float half)
    {
        float px, py;
        if (MathF.Abs(dx) > MathF.Abs(dy))
        {
            px = dx > 0 ? width - half : half;
            py = dy * ((w2 - half) / MathF.Abs(dx)) + h2;
        }
        else
        {
            py = dy > 0 ? height - half : half;
            px = dx * ((h2 - half) / MathF.Abs(dy)) + w2;
        }
        // Min after max: an arrow larger than the screen stays on it instead of failing the clamp.
        return new Vector2(MathF.Min(MathF.Max(px, half), width - half), MathF.Min(MathF.Max(py, half), height - half));
    }
}
