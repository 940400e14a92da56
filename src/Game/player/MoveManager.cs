using Engine.Core;

namespace Courtyard.Player;

/// <summary>The player's fight moves. For now only the moves he knows; buying and learning come with the moves.</summary>
public sealed class MoveManager : Behaviour
{
    public static MoveManager? Instance
    {
        get => Singleton<MoveManager>.Get();
        private set => Singleton<MoveManager>.Set(value);
    }

    /// <summary>The moves the player knows.</summary>
    public List<OgretiScript> currentOgretis = new();

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<MoveManager>.Clear(this);
}
