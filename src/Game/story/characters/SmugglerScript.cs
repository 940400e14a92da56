using Engine.Core;
using Engine.Logging;

namespace Courtyard.Story;

/// <summary>The smuggler of the town. For now the player's word with him; the smuggler's shop comes with the story characters.</summary>
public sealed class SmugglerScript : Behaviour
{
    public void Talk() => Debug.Log("SmugglerScript: Talk; the smuggler's shop comes with the story characters.");
}
