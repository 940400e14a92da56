using System.Numerics;
using Engine.Animation;
using Engine.Core;
using ClipPlayer = Engine.Animation.Animation;

namespace Courtyard.Player;

/// <summary>
/// The first-person hands and what they hold: the current hand mode, the tool or weapon shown
/// with it, the grip the hand takes round a tool, the free or fight stance, and what each mode
/// allows (interaction mode, fight reach, fight panel, music). One file per area: the mode
/// switch, the tool-use motion.
/// </summary>
public sealed partial class FPSHandRotator : Behaviour
{
    public static FPSHandRotator? Instance
    {
        get => Singleton<FPSHandRotator>.Get();
        private set => Singleton<FPSHandRotator>.Set(value);
    }

    /// <summary>Parent of the whole hands rig.</summary>
    public GameObject? Hands_Parent;

    /// <summary>The rig whose shapes are the visible hands (the game manager shows and hides them); the rig's parent when not set apart.</summary>
    public GameObject? FPS_Hand_Free;

    /// <summary>The hands animator: the stance flag "FightMode", the attack and guard triggers, "Die"; off while the player is frozen.</summary>
    public Animator? FPS_Hand_Animator;

    public GameObject? FPS_Hand_Repair;
    public GameObject? FPS_Hand_Build;
    public GameObject? FPS_Hand_Clean;
    public GameObject? FPS_Hand_Sword;
    public GameObject? FPS_Hand_Star;

    /// <summary>Hand joints posed for each tool's grip, each beside the rotations it takes (same index).</summary>
    public List<GameObject> FPS_Hand_Clean_Joints = new();
    public List<Quaternion> FPS_Hand_Clean_Rotations = new();
    public List<GameObject> FPS_Hand_Repair_Joints = new();
    public List<Quaternion> FPS_Hand_Repair_Rotations = new();
    public List<GameObject> FPS_Hand_Build_Joints = new();
    public List<Quaternion> FPS_Hand_Build_Rotations = new();

    public Hand_Type Current_HandType = Hand_Type.Free;

    /// <summary>The hands' skeleton with animated fingers (free, fight, sword, star) and without (the tools, so the grip holds).</summary>
    public HandAvatar? Animator_Avatar_WithFinger;
    public HandAvatar? Animator_Avatar_NoFinger;

    /// <summary>Keep the hand on its tool; each is on only in its tool's mode.</summary>
    public LimbIK? HandIK_Cleaning;
    public LimbIK? HandIK_Reparing;
    public LimbIK? HandIK_Building;

    /// <summary>Plays the tool-use clips "RepairIKanim", "CleaningIKanim" and "BuildingIKanim".</summary>
    public ClipPlayer? FPS_Hand_Animation;

    public Func<World, GameObject>? Particle_Cleaning;
    public Transform? Point_Particle_Cleaning;
    public Func<World, GameObject>? Particle_Building;
    public Transform? Point_Particle_Building;

    /// <summary>The skeleton the hands animator runs on now.</summary>
    public HandAvatar? CurrentAvatar { get; private set; }

    protected override void Awake()
    {
        Instance = this;
        Handlers.Add(nameof(Hide_HandParent), Hide_HandParent);
        Handlers.Add(nameof(Show_HandParent), Show_HandParent);
    }

    protected override void Start() => CurrentAvatar ??= Animator_Avatar_WithFinger;

    protected override void OnDestroy() => Singleton<FPSHandRotator>.Clear(this);

    GameObject? Parent => Hands_Parent ?? FPS_Hand_Free;

    /// <summary>Seated at the desk: free hands, every tool away and the rig hidden.</summary>
    public void Hide_HandParent()
    {
        Switch_Hand(Hand_Type.Free, false);
        foreach (var tool in Tools) tool?.SetActive(false);
        Parent?.SetActive(false);
    }

    public void Show_HandParent() => Parent?.SetActive(true);

    IEnumerable<GameObject?> Tools => [FPS_Hand_Repair, FPS_Hand_Build, FPS_Hand_Clean, FPS_Hand_Sword, FPS_Hand_Star];
}
