using Engine.Core;

namespace Courtyard.Story;

/// <summary>
/// The throwing-star game's count of stars. For now only what the player's star throw reads and
/// raises; the expert, the targets and the score come with the star game.
/// </summary>
public sealed class ThrowingStarMaster : Behaviour
{
    public static ThrowingStarMaster? Instance
    {
        get => Singleton<ThrowingStarMaster>.Get();
        private set => Singleton<ThrowingStarMaster>.Set(value);
    }

    /// <summary>Stars thrown in this game.</summary>
    public int throwingIndex;

    /// <summary>Stars a game allows.</summary>
    public int totalStarCount = 6;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<ThrowingStarMaster>.Clear(this);

    /// <summary>Shows as many star pictures as stars are left; the pictures come with the star game.</summary>
    public void UpdateStarImages()
    {
    }
}
