using Engine.Core;
using Engine.Logging;

namespace Courtyard.Story;

/// <summary>The master of the town. For now the player's word with him; the master's lessons come with the story characters.</summary>
public sealed class MasterScript : Behaviour
{
    public void Talk() => Debug.Log("MasterScript: Talk; the master's lessons come with the story characters.");
}
