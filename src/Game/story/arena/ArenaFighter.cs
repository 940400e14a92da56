using Engine.Core;

namespace Courtyard.Story.Arena;

/// <summary>Marks an arena rival; the fighter brain only asks whether its character carries one. Its record comes with the arena.</summary>
public sealed class ArenaFighter : Behaviour
{
}
