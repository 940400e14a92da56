using Courtyard.Core;
using Courtyard.Interaction;
using Engine.Animation;
using Engine.Audio;
using Engine.Core;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;

namespace Courtyard.Students;

/// <summary>
/// One person of the school in any life stage: a candidate walking the town, an applicant at the
/// desk, a registered student, a helper, or one who left. This file holds the fields and the frame
/// calls; each area of behaviour is a file of its own (the record, looks, levelling, the helper
/// role, walking, the desk queue, the daily frame, decisions, training, chores, home).
/// </summary>
public sealed partial class StudentScript : Behaviour
{
    /// <summary>Helpers allowed with one school, and with the second school bought.</summary>
    public const int HelperLimit = 5;
    public const int HelperLimitTwoSchools = 10;

    /// <summary>The result buffer of every student's sphere queries: one per world, 128 colliders, filled and read within one call.</summary>
    public static Collider[] OverlapBuffer => Physics.SharedBuffer;

    public static readonly int AnimHash_Speed = Animator.StringToHash("Speed");

    // ---- from the template ----

    /// <summary>Which portrait of the student's gender it shows; saved as "_Sprite".</summary>
    public int SpriteID;

    /// <summary>The hair styles on the model; exactly one is shown.</summary>
    public GameObject[] hairs = [];

    /// <summary>The plain body's outfits; one is drawn at every scene start.</summary>
    public Color[] kiyafetCesitleri = [];

    public GameObject? sprite_Happy;

    /// <summary>Which template the student was made from; saved as "_Type".</summary>
    public int studentID;

    public int Health = 100;
    public int TotalHealth = 100;
    public int DamagePower = 5;
    public int Level;
    public Gender gender;
    public NavMeshAgent? agent;
    public Animator? animator;

    /// <summary>The school emblem above the head.</summary>
    public WorldText? studentSymbol;

    /// <summary>The plain body (a candidate) and the uniformed body (a registered student).</summary>
    public GameObject? meshRendererNormal;
    public GameObject? meshRendererStudent;

    public AudioSource? AudioSource;
    public GameObject? levelUpParticle;
    public GameObject? helperStudentSprite;
    public GameObject? followingSprite;

    /// <summary>1 alive, 0 dead or injured.</summary>
    public int isLive = 1;

    public float DecisionPeriod = 40f;

    /// <summary>Enemy scan radius in metres.</summary>
    public float Range = 15f;

    public float attackPeriod = 1.5f;

    // ---- state ----

    public Status currentStatus = Status.Free;

    /// <summary>Walking speed, drawn at load.</summary>
    public float Speed;

    /// <summary>Display name, mirrored into the interaction prompt's name.</summary>
    public string Name = "";

    /// <summary>The portrait's sprite name.</summary>
    public string IdentityImage = "";

    /// <summary>An applicant that never gives up waiting (the first three).</summary>
    public bool DontGiveUpWithoutBeingStudent;

    public int Age;

    /// <summary>A walk was given and its arrival is not handled yet.</summary>
    public bool hasPath;

    public Transform? target;
    public float lastCheckTime;
    public Transform? myTransform;
    public Transform? heroTransform;
    public CapsuleCollider? capsuleCollider;

    /// <summary>The colours of the two bodies.</summary>
    public StudentBody? normalMeshRenderer;
    public StudentBody? studentMeshRenderer;

    public RecordType recordType = RecordType.Junior;

    /// <summary>The applicant is being shown at the desk.</summary>
    public bool isInProcess;

    /// <summary>The applicant has reached the desk.</summary>
    public bool isTriggered;

    /// <summary>Record index, from 1; 0 for a candidate.</summary>
    public int studentIndex;

    public bool isHelper;

    /// <summary>The game hour at which the daily tuition is due.</summary>
    public int recordedHour;

    public bool isHappy;

    /// <summary>Paid today's tuition; the office clears it every new day.</summary>
    public bool isPaidToday;

    public bool isOnChampionship;
    public bool isFollowingMode;

    /// <summary>Was following when a fight began.</summary>
    public bool cacheFollowing;

    /// <summary>Death chance in percent at a revival.</summary>
    public int olmeIhtimali = 25;

    /// <summary>The hair style shown; saved as "_Hair".</summary>
    public int sacindex;

    public bool isGoingHome;

    /// <summary>Training points gathered towards the next level, and the points that level needs.</summary>
    public float bufferForLevelingUp;
    public float bufferForLevelingUpLimit;

    public float LastDecisionTime;
    public Decision currentDecision = Decision.Walk;
    public bool canCreateDirt;
    public float lastTimeDirtCreate;
    public int lastTimeCheckShopTriggerPeriod = 3;

    /// <summary>The interaction record whose name the prompt shows.</summary>
    public ItemScript? itemScript;

    /// <summary>The figure the window draws; it wears the shown body's colours.</summary>
    public Figure? figure;

    protected override void Awake()
    {
        myTransform = transform;
        agent ??= GetComponent<NavMeshAgent>();
        animator ??= GetComponent<Animator>();
        capsuleCollider ??= GetComponent<CapsuleCollider>();
        itemScript ??= GetComponent<ItemScript>();
        figure ??= GetComponent<Figure>();
        AudioSource ??= GetComponent<AudioSource>();
        normalMeshRenderer ??= meshRendererNormal?.GetComponent<StudentBody>();
        studentMeshRenderer ??= meshRendererStudent?.GetComponent<StudentBody>();
        RegisterHandlers();
    }

    protected override void Start() => StartSequence(FirstFrameSetUp());

    protected override void Update() => DailyFrame();

    void RegisterHandlers()
    {
        Handlers.Add(nameof(Save), Save);
        Handlers.Add(nameof(Terket), Terket);
        Handlers.Add(nameof(RefreshStudentColor), RefreshStudentColor);
        RegisterDailyHandlers();
        Handlers.Add(nameof(SwingEffect), SwingEffect);
        Handlers.Add(nameof(HypeAttack), HypeAttack);
        Handlers.Add(nameof(CameraAktivate), CameraAktivate);
        Handlers.Add(nameof(CameraDeaktivate), CameraDeaktivate);
    }
}
