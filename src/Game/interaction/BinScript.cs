using Engine.Core;

namespace Courtyard.Interaction;

/// <summary>A rubbish bin: two pictures of trash bags and two of boxes, hidden until one is thrown in.</summary>
public sealed class BinScript : Behaviour
{
    public List<GameObject> trashBags = new();
    public List<GameObject> Boxes = new();
}
