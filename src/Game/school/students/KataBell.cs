using Engine.Core;
using Engine.Physics;

namespace Courtyard.Students;

/// <summary>The kata hall's bell: while the player stands at it, the hall's automatic kata pauses.</summary>
public sealed class KataBell : Behaviour
{
    public static KataBell? Instance
    {
        get => Singleton<KataBell>.Get();
        private set => Singleton<KataBell>.Set(value);
    }

    /// <summary>The player's body is inside the bell's volume.</summary>
    public bool isPlayerTriggering;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<KataBell>.Clear(this);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.CompareTag("Player")) isPlayerTriggering = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.CompareTag("Player")) isPlayerTriggering = false;
    }
}
