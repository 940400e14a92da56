namespace Courtyard.Core;

/// <summary>
/// A snapshot of the player's values, only as fresh as the last
/// <see cref="AdvancedGameManager.UpdatePlayerValues"/>: refresh it before comparing a price.
/// </summary>
public sealed class PlayerValues
{
    public float Health;
    public int Money;
    public int Gem;
    public int Experience;
    public string Name = "";
    public int Symbol;
}
