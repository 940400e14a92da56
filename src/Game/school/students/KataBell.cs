using Engine.Core;

namespace Courtyard.Students;

/// <summary>The kata hall's bell; while the player stands at it the hall's automatic kata pauses.</summary>
public sealed class KataBell : Behaviour
{
    public static KataBell? Instance
    {
        get => Singleton<KataBell>.Get();
        private set => Singleton<KataBell>.Set(value);
    }

    public bool isPlayerTriggering;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<KataBell>.Clear(this);
}
