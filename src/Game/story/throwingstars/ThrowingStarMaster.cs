using Engine.Core;
using Engine.Logging;

namespace Courtyard.Story;

/// <summary>
/// The throwing-star expert. For now the player's word with him and the count of stars that the
/// player's throw reads and raises; the targets and the score come with the star game.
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

    public void Talk() => Debug.Log("ThrowingStarMaster: Talk; the throwing-star game comes with the game.");

    /// <summary>Shows as many star pictures as stars are left; the pictures come with the star game.</summary>
    public void UpdateStarImages()
    {
    }
}
