/*
 * Tests points and other rectangles against a canvas rectangle.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>A rectangle in canvas units, y down.</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    /// <summary>
    /// All four edges count as inside.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= x && p.X <= x + width && p.Y >= y && p.Y <= y + height;

    /// <summary>
    /// Strict comparisons: rectangles that merely touch do not overlap.
    /// </summary>
    public bool Overlaps(Rect o) => x < o.x + o.width && o.x < x + width && y < o.y + o.height && o.y < y + height;

    public Vector2 center => new(x + width / 2, y + height / 2);
}
