using Engine.Core;

namespace Courtyard.Player;

/// <summary>The player's motion. For now only its switches; walking comes with the controls.</summary>
public sealed class FirstPersonController : Behaviour
{
    public static FirstPersonController? Instance
    {
        get => Singleton<FirstPersonController>.Get();
        private set => Singleton<FirstPersonController>.Set(value);
    }

    /// <summary>Cleared by panels that freeze the player.</summary>
    public bool canMove = true;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<FirstPersonController>.Clear(this);
}
