using System.Numerics;

namespace Engine.Input;

/// <summary>
/// The movement stick as the keyboard drives it. Walking keys stay below the stick's sprint
/// threshold (an axis beyond 0.95): 0.9 in any direction, diagonals included. The sprint key
/// pushes to the edge: 1.0 straight on, and for a diagonal the square's corner (1, 1), because a
/// diagonal of length 1 (0.71 per axis) would never reach the threshold on either axis.
/// </summary>
public static class KeyboardStick
{
    public const float WalkMagnitude = 0.9f;

    public static Vector2 FromKeys(bool w, bool a, bool s, bool d, bool sprint)
    {
        var x = (d ? 1 : 0) - (a ? 1 : 0);
        var y = (w ? 1 : 0) - (s ? 1 : 0);
        if (x == 0 && y == 0) return Vector2.Zero;
        var dir = new Vector2(x, y);
        return sprint ? dir : Vector2.Normalize(dir) * WalkMagnitude;
    }
}
