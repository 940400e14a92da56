using Engine.Core;

namespace Courtyard.Story.Arena;

/// <summary>
/// One rival of the organiser's list: what the list shows and the fight asks and pays (the same
/// values its fighter's <see cref="ArenaFighter"/> carries), and how to make the fighter.
/// </summary>
public sealed class ArenaRival
{
    public required string Name { get; init; }
    public string profileImage { get; init; } = "";
    public int Level { get; init; }
    public int NeededPrice { get; init; } = 500;
    public int NeededExperience { get; init; } = 500;
    public int Reward { get; init; } = 1;

    /// <summary>Makes the fighter: an <see cref="ArenaFighter"/> and a fighter brain that is still disabled.</summary>
    public required Func<World, GameObject> Template { get; init; }
}
