using Courtyard.Interaction;
using Engine.Audio;
using Engine.Core;
using Engine.Physics;

namespace Courtyard.Player;

/// <summary>
/// The first-person player: the body with its character collider, the controller and the hands,
/// and the player's state. One file per area: vitals, damage, activation, appearance, props,
/// the crosshair and the interaction input.
/// </summary>
public sealed partial class HeroPlayerScript : Behaviour
{
    public static HeroPlayerScript? Instance
    {
        get => Singleton<HeroPlayerScript>.Get();
        private set => Singleton<HeroPlayerScript>.Set(value);
    }

    /// <summary>Inside a trigger tagged "Shop".</summary>
    public bool isTriggeringWithShop;

    public GameObject? HeroHips;
    public FirstPersonController? firstPersonController;

    /// <summary>Turned off to freeze the player.</summary>
    public CharacterController? characterController;

    /// <summary>Never below 0 after damage; the player counts as dead at 0.</summary>
    public float Health = 100f;

    /// <summary>100 + 0.5 × experience, recomputed at the first frame and every health step.</summary>
    public float TotalHealth = 100f;

    /// <summary>Standing in the katana hall's area.</summary>
    public bool isDailyTraining;

    public float Stamina = 1000f;

    /// <summary>What <see cref="Stamina"/> is at the first frame.</summary>
    public float TotalStamina = 1000f;

    public List<int> Keys_Grabbed = new();
    public GameObject? FPSHands;

    /// <summary>A box is carried: no sprint, and the crosshair keeps its item.</summary>
    public bool isHoldingBox;

    public bool isHiding;

    /// <summary>The player's camera object.</summary>
    public GameObject? MainCamera;

    /// <summary>The key held, −1 for none.</summary>
    public int currentKeyIdinHands = -1;

    /// <summary>Set while a press-and-hold job runs.</summary>
    public bool isHeroBusy;

    /// <summary>Game time of the last interaction with any item; one gap for the whole world.</summary>
    public float LastInteractedTime;

    /// <summary>The item under the crosshair.</summary>
    public ItemScript? InteractedItems;

    /// <summary>The body collider, off for a moment while a box is put down.</summary>
    public CapsuleCollider? CapsuleCollider;

    /// <summary>Guard up; attackers skip <see cref="GetDamage"/> while it is set.</summary>
    public bool isBlocking;

    public AudioSource? AudioSource;
    public bool isOnOldCart;

    public int karakterType;

    /// <summary>The 30-second fast stamina regeneration is on.</summary>
    public bool staminaIncrease;

    /// <summary>Game time of the last hit that passed the time test.</summary>
    public float lastDamageTime;

    public Transform? CameraParent;

    /// <summary>Game time of the last crosshair test.</summary>
    public float LastDetectionTime;

    /// <summary>Layers the crosshair ray sees.</summary>
    public LayerMask LayersToCheck = Physics.DefaultRaycastLayers;

    /// <summary>The reach volume in front of the player; on only with fists or sword.</summary>
    public BoxCollider? Collider_Fight;

    /// <summary>The interact button is down.</summary>
    public bool isButtonHeld;

    /// <summary>The interact button was released and the release is not handled yet.</summary>
    public bool isButtonUp;

    public int isPotionOpenedBefore;

    public float lastTimeLefttClick2;
    public float lastThrowingStarTime;

    /// <summary>The player counts as dead at 0 health.</summary>
    public bool IsDead => Health <= 0;

    protected override void Awake()
    {
        Instance = this;
        Handlers.Add(nameof(IncreaseStamina), IncreaseStamina);
        Handlers.Add(nameof(IncreaseHealth), IncreaseHealth);
        Handlers.Add(nameof(GetDamage), (Action<int>)GetDamage);
        Handlers.Add(nameof(ActivatePlayer), ActivatePlayer);
        Handlers.Add(nameof(DeactivatePlayer), DeactivatePlayer);
        Handlers.Add(nameof(ActivatePlayerInputs), ActivatePlayerInputs);
        Handlers.Add(nameof(RevivePlayerAtHome), RevivePlayerAtHome);
        Handlers.Add(nameof(ChangeTag), (Action<bool>)ChangeTag);
        Handlers.Add(nameof(GoOutOldCart), GoOutOldCart);
        Handlers.Add(nameof(Heal), Heal);
        Handlers.Add(nameof(Rest), Rest);
        Handlers.Add(nameof(FillStamina), FillStamina);
        Handlers.Add(nameof(FillHealth), FillHealth);
    }

    protected override void OnDestroy() => Singleton<HeroPlayerScript>.Clear(this);

    protected override void Start() => OnFirstFrame();

    protected override void Update() => InteractionFrame();
}
