using Engine.Core;
using Engine.Logging;

namespace Courtyard.Story;

/// <summary>The throwing-star expert. For now the player's word with him; the star game comes with the game.</summary>
public sealed class ThrowingStarMaster : Behaviour
{
    public void Talk() => Debug.Log("ThrowingStarMaster: Talk; the throwing-star game comes with the game.");
}
