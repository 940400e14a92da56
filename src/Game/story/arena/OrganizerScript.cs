using Engine.Core;
using Engine.Logging;

namespace Courtyard.Story.Arena;

/// <summary>The arena's organiser. For now the player's word with him; the arena fights come with the arena.</summary>
public sealed class OrganizerScript : Behaviour
{
    public void Talk() => Debug.Log("OrganizerScript: Talk; the arena comes with the arena fights.");
}
