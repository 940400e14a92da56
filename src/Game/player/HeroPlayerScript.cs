using Engine.Core;

namespace Courtyard.Player;

/// <summary>The first-person player. For now its vitals and the parts others switch.</summary>
public sealed partial class HeroPlayerScript : Behaviour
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
    public float Stamina = 100f;
    public float TotalStamina = 100f;

    /// <summary>The hero: 0 male, 1 female.</summary>
    public int karakterType;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<HeroPlayerScript>.Clear(this);
}
