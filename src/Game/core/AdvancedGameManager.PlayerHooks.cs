using Engine.Core;

namespace Courtyard.Core;

// What the player's death and revival reach through the game manager.
public sealed partial class AdvancedGameManager
{
    /// <summary>Scene calls made when the player dies.</summary>
    public SceneEvent? gameOverEventToInvoke;

    /// <summary>Where "restart from home" puts the player.</summary>
    public Transform? HomeRevivePoint;

    /// <summary>The player is inside his house.</summary>
    public bool isInHouse;
}
