using Engine.Core;

namespace Courtyard.Opponents;

/// <summary>What a fighter leaves behind. For now the coins of a money bag; dropping loot comes with the fighters.</summary>
public sealed class GainScript : Behaviour
{
    /// <summary>A money bag's coins.</summary>
    public int amount;
}
