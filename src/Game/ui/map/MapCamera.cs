using Engine.Core;

namespace Courtyard.UI;

/// <summary>
/// The map's view from above: where it looks down from (its object's x and z) and how much of the
/// town it takes in (half the view's height, in metres). The map is drawn by the interface from
/// it, north up.
/// </summary>
public sealed class MapCamera : Behaviour
{
    public float orthographicSize = 40f;
}
