using Engine.Core;

namespace Courtyard.Player;

/// <summary>The first-person player. For now its health and the parts others switch.</summary>
public sealed class HeroPlayerScript : Behaviour
{
    public static HeroPlayerScript? Instance
    {
        get => Singleton<HeroPlayerScript>.Get();
        private set => Singleton<HeroPlayerScript>.Set(value);
    }

    public FirstPersonController? firstPersonController;

    /// <summary>The player's camera object.</summary>
    public GameObject? MainCamera;

    public float Health = 100f;
    public float TotalHealth = 100f;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<HeroPlayerScript>.Clear(this);
}
