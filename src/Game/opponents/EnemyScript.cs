using Courtyard.Core;
using Courtyard.Opponents.Looks;
using Courtyard.Story.Arena;
using Engine.Animation;
using Engine.Audio;
using Engine.Core;
using Engine.Navigation;
using Engine.Physics;

namespace Courtyard.Opponents;

/// <summary>
/// The one brain of every hostile person: raiders and door defenders, thieves, story guards, dream
/// and night attackers, arena rivals and civilians turned hostile. Once a second it looks for the
/// player and the player's students, alerts on the nearest, chases, strikes, dodges, guards,
/// flinches, is stunned and dies. One file per area: the frame, walks, idling, the foe search, the
/// alert, the fight, strikes, taking hits, and the looks and voice.
/// </summary>
public sealed partial class EnemyScript : Behaviour
{
    /// <summary>The decision wait of an idle fighter lasts a whole number of seconds below this.</summary>
    public const int DecisionWaitLimit = 6;

    public const float AlertPause = 2.5f;
    public const float StrikeReach = 3f;
    public const float DodgeStep = 3f;
    public const float DodgeSample = 0.5f;
    public const float GuardSeconds = 0.4f;
    public const float HitPauseSeconds = 0.75f;
    public const float StunSeconds = 3.75f;
    public const float BodyRemovalDelay = 4f;
    public const float StudentsNeedPlayerWithin = 50f;
    public const float DoorDefenderPatience = 15f;
    public const float RunSpeed = 3.5f;
    public const float TurnSpeed = 120f;
    public const float FaceTurnSeconds = 0.5f;

    // ---- scene data ----

    /// <summary>Hair variants; one is shown at random at the first frame.</summary>
    public List<GameObject> hairs = new();

    public Gender gender;
    public RivalType rivalType;

    /// <summary>The face's renderer; found by name at the first frame.</summary>
    public MaterialRenderer? skinnedMeshRendererForFace;

    /// <summary>Layers of the foe search.</summary>
    public LayerMask layerToDetect = Physics.DefaultRaycastLayers;

    public string Name = "";

    /// <summary>May wander between its patrol points while idle.</summary>
    public bool isPatroller;

    /// <summary>The school's speed attribute; walks and runs keep their own fixed speeds.</summary>
    public float speed;

    public int health = 100;

    /// <summary>Pause 2.5 s on alert before fighting; false fights at once.</summary>
    public bool realizeBeforeAttack = true;

    public int damagePower = 5;

    /// <summary>Least time between two attack decisions.</summary>
    public float attackPeriod = 1.5f;

    public float lastAttackTime;

    /// <summary>How often a walk tests its arrival.</summary>
    public float lastCheckPeriod = 0.5f;

    public float lastCheck;
    public NavMeshAgent? agent;
    public Animator? anim;

    /// <summary>Full health, for the face's wounds.</summary>
    public int TotalHeath = 100;

    /// <summary>The foe fought, or the point walked to.</summary>
    public Transform? target;

    public RendererMaterial? faceMaterial;
    public bool hasFaceDetailMap;
    public Transform? myTransform;
    public CapsuleCollider? capsuleCollider;
    public GainScript? gainScript;
    public EnemyStatus status = EnemyStatus.Hitting;

    /// <summary>The fighter's own voice.</summary>
    public AudioSource? AudioSource;

    /// <summary>A rival school's student: school looks and stats, its loss counted.</summary>
    public bool isRivalSchoolStudent;

    /// <summary>Index into the game manager's schools; set by the spawners.</summary>
    public int SchoolIndex;

    /// <summary>The school's badge above the head.</summary>
    public BadgeSprite? studentSymbol;

    /// <summary>The outfit: uniform (0), belt (1), and a female outfit's second belt-coloured part (2).</summary>
    public MaterialRenderer? rendererUst;

    /// <summary>Fired at death, for the story scripts.</summary>
    public SceneEvent? eventToInvokeWhenDied;

    public ThiefScript? thiefScript;
    public ArenaFighter? arenaFighterScript;

    /// <summary>A weapon carried on the back; a fighter with one never dodges.</summary>
    public GameObject? WeaponOnBack;

    /// <summary>The same weapon in the hand, shown when the fight starts.</summary>
    public GameObject? WeaponInHand;

    /// <summary>A rival school's door defender.</summary>
    public bool CreatedBySchool;

    /// <summary>The squad leader's badge.</summary>
    public GameObject? Sprite_Grasshopper;

    public float LastRealizingAnyEnemy;
    public float LastTimeRealize;
    public List<Transform> Patrolling_Points = new();

    /// <summary>Radius of the foe search in metres.</summary>
    public float Range = 15f;

    /// <summary>Foe candidates of the last search.</summary>
    public readonly List<GameObject> EnemyList = new();

    public float lastCheckForRealize;

    /// <summary>The result buffer of every fighter's sphere queries: one per world, 128 colliders, filled and read within one call.</summary>
    public static Collider[] OverlapBuffer => Physics.SharedBuffer;

    public static readonly int AnimHash_Speed = Animator.StringToHash("Speed");

    /// <summary>Stunned or cheering: the brain does nothing.</summary>
    public bool isStunned;

    /// <summary>The second death event.</summary>
    public SceneEvent? eventInvokeWhenDie;

    /// <summary>In the hit pause.</summary>
    public bool gettingHit;

    public float lastTimeSend;
    public float attackNearestSearchTime;

    /// <summary>Guard up for a moment; attackers read it.</summary>
    public bool isBlocking;

    public bool IsDead => health <= 0;

    protected override void Awake()
    {
        myTransform = transform;
        capsuleCollider = GetComponent<CapsuleCollider>();
        gainScript = GetComponent<GainScript>();
        thiefScript = GetComponent<ThiefScript>();
        arenaFighterScript = GetComponent<ArenaFighter>();
        RegisterHandlers();
    }

    protected override void OnEnable() => OnEnabled();

    protected override void Start() => OnFirstFrame();

    protected override void Update() => Frame();

    void RegisterHandlers()
    {
        Handlers.Add(nameof(Hit), Hit);
        Handlers.Add(nameof(HitSword), HitSword);
        Handlers.Add(nameof(SwingEffect), SwingEffect);
        Handlers.Add(nameof(CameraDeaktivate), CameraDeaktivate);
        Handlers.Add(nameof(CameraAktivate), CameraAktivate);
        Handlers.Add(nameof(CheckRagdollFall), CheckRagdollFall);
        Handlers.Add(nameof(GoSomeWhereThief), GoSomeWhereThief);
        Handlers.Add(nameof(CheerAndWon), CheerAndWon);
        Handlers.Add(nameof(UpdateDetails), UpdateDetails);
        Handlers.Add(nameof(AssignAsGrasshopper), AssignAsGrasshopper);
    }

    // Events the strike and fall clips carry that the brain has no use for.
    public void CameraDeaktivate()
    {
    }

    public void CameraAktivate()
    {
    }

    public void CheckRagdollFall()
    {
    }
}
