using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.Opponents;
using Courtyard.Player;
using Courtyard.Story;
using Engine.Animation;
using Engine.Audio;
using Engine.Core;
using Engine.Navigation;
using Engine.Timing;

namespace Courtyard.Town;

/// <summary>
/// One townsperson: wanders between the town's target points (drunk ones sing), talks to the
/// player, may give an objective and thank the player once it is done, walks home at night and
/// comes out in the morning (the town routine calls it), and reacts to a hit: one with a fighter
/// brain turns hostile, another runs away. One file per area: walking, talking, the objective,
/// being hit.
/// </summary>
public sealed partial class CivilianController : Behaviour
{
    /// <summary>The half-second check of walks and talks.</summary>
    public const float CheckPeriod = 0.5f;

    public static readonly int AnimHash_Speed = Animator.StringToHash("Speed");
    public const string TypeParameter = "Type";
    public const string WomanTrigger = "Woman";

    /// <summary>The second animator layer: the look of someone with an objective to give.</summary>
    public const int ObjectiveLayer = 1;

    // ---- scene data and state, in the order the game's documents list them ----

    public bool isWoman;

    /// <summary>False keeps it in place: every walking call is ignored.</summary>
    public bool canMove = true;

    public NavMeshAgent? agent;

    /// <summary>The speaker's name and the prompt's; the town routine gives it.</summary>
    public string Name = "";

    public Animator? animator;

    /// <summary>A destination is set.</summary>
    public bool hasPath;

    public Transform? target;
    public float lastCheckTime;

    /// <summary>Its ordinary lines and its lines while drunk (text keys).</summary>
    public List<string> Conversations = new();
    public List<string> DrunkConveraations = new();

    public float LastTimeSpeking = -5f;
    public bool canBeDrunk = true;

    /// <summary>Drawn at the first frame; not saved.</summary>
    public bool isDrunk;

    /// <summary>The objective it gives: the story's shared record.</summary>
    public ObjectiveItem? Objective;

    /// <summary>The marker shown while it has an objective to give.</summary>
    public GameObject? Objective_Warning;

    /// <summary>Its own sound (the drunk singing); removed at the first frame when neither drunk nor a fighter.</summary>
    public AudioSource? audioSource;

    public int HowManyTimesTalked;

    /// <summary>Its fighter brain, if it has one; disabled until it turns hostile.</summary>
    public EnemyScript? enemyScript;

    /// <summary>A talk just happened: the next check turns it to the player.</summary>
    public bool talkingWithHero;

    /// <summary>Attacks 3 s after its last ordinary line.</summary>
    public bool attackBeforeGetHit;

    public bool talkConversationInOrder;
    public Transform? myTransform;
    public Transform? heroTransform;
    public ItemScript? itemScript;
    public CheckAndDestroy? checkAndDestroy;

    /// <summary>The captive girl of the slaver camp: placed by the scene, never wanders by itself.</summary>
    public bool slaveGirl;

    public SceneEvent? eventToInvokeWhenBecomeEnemy;

    /// <summary>True for 2 s after a hit.</summary>
    public bool getdamage;

    /// <summary>On its way home, or at home.</summary>
    public bool isGoingHome;

    /// <summary>The fighter's moves its animator takes once it turns hostile (the civilian's own have no strikes).</summary>
    public AnimatorController? fightController;

    /// <summary>How near it comes to strike once hostile (it strolls up closer than a fighter stands).</summary>
    public float fightStoppingDistance = FighterBuilder.StoppingDistance;

    protected override void Awake() => Handlers.Add(nameof(BecomeAnEnemy), BecomeAnEnemy);

    protected override void OnEnable()
    {
        agent = GetComponent<NavMeshAgent>();
        animator = GetComponent<Animator>();
        if (slaveGirl) return;
        if (Objective is { isDone: true }) animator?.SetLayerWeight(ObjectiveLayer, 0);
        StartWandering();
        objectiveCheckAt = Time.time + ObjectiveCheckDelay;
    }

    // Its timed steps end with the object, as sequences would.
    protected override void OnDisable()
    {
        wandering = false;
        objectiveCheckAt = float.PositiveInfinity;
    }

    protected override void Start()
    {
        myTransform = transform;
        heroTransform = HeroPlayerScript.Instance?.transform;
        enemyScript = GetComponent<EnemyScript>();
        audioSource = GetComponent<AudioSource>();
        itemScript = GetComponent<ItemScript>();
        checkAndDestroy = GetComponent<CheckAndDestroy>();
        if (isWoman) animator?.SetTrigger(WomanTrigger);
        if (!slaveGirl) PlaceAtSpawnPoint();
        DrawDrunkenness();
        ReadObjectiveOnFirstFrame();
    }

    protected override void Update()
    {
        var now = Time.time;
        animator?.SetFloat(AnimHash_Speed, agent != null ? agent.velocity.Length() : 0f);
        if (getdamage && now >= getdamageUntil) getdamage = false;
        if (now >= objectiveCheckAt)
        {
            objectiveCheckAt = float.PositiveInfinity;
            CheckObjective();
        }
        if (wandering && now >= wanderAt) WalkOn();
        if (now > lastCheckTime + CheckPeriod)
        {
            lastCheckTime = now;
            HalfSecondCheck();
        }
    }

    void PlaceAtSpawnPoint()
    {
        if (agent != null) agent.enabled = false;
        if (!canMove) return;
        if (CityPointsManager.Instance is { } points) transform.position = points.GetRandomSpawnPoint(false);
        if (agent != null) agent.enabled = true;
    }

    // One in three may be drunk; the draw is made either way.
    void DrawDrunkenness()
    {
        var draw = Rng.Game.Range(0, 3);
        if (draw == 0 && canBeDrunk)
        {
            isDrunk = true;
            Sing();
            animator?.SetInteger(TypeParameter, 1);
            return;
        }
        animator?.SetInteger(TypeParameter, 0);
        if (enemyScript == null && audioSource != null)
        {
            gameObject.World.Destroy(audioSource);
            audioSource = null;
        }
    }

    void Sing()
    {
        if (audioSource == null || !audioSource.IsAlive()) return;
        audioSource.clip = Dusklore.AudioManager.Instance?.AudioClip_DrunkSinging;
        audioSource.loop = true;
        if (audioSource.clip != null) audioSource.Play();
    }

    static int CurrentStage => StageManager.Instance?.CurrentStage ?? CoreKeys.Stage.Get();
}
