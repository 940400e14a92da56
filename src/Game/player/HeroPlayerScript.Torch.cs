namespace Courtyard.Player;

// The torch the player finds.
public sealed partial class HeroPlayerScript
{
    /// <summary>The player's torch, switched on when he picks one up.</summary>
    public FlashLightScript? FlashLight;
}
