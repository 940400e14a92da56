using Engine.Core;

namespace Courtyard.Interaction;

/// <summary>Marks a press-and-hold job (a dirt spot, a repair): how many 0.25 s steps of holding finish it.</summary>
public sealed class ItemToMaintainScript : Component
{
    public int duration = 8;
}
