using System.Numerics;

namespace Engine.UI;

/// <summary>What a widget learns about a pointer: where it is on the canvas and how it moved.</summary>
public sealed class PointerEvent
{
    public int pointerId;

    /// <summary>Where the pointer is now, in canvas units (y down).</summary>
    public Vector2 position;

    /// <summary>Movement since the previous move of this pointer, in canvas units.</summary>
    public Vector2 delta;

    /// <summary>Where the current press started.</summary>
    public Vector2 pressPosition;

    /// <summary>Wheel steps; positive turns away from the player (scrolls up).</summary>
    public float scrollDelta;

    public PointerEvent(int pointerId, Vector2 position)
    {
        this.pointerId = pointerId;
        this.position = position;
    }
}
