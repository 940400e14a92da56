/*
 * Holds the demon's state, readies it for play and gives it its voice. Awake finds the components
 * and registers the methods that are called by name; Start then begins SetUpSoon, which after a
 * short wait settles the kind, its animations and its capsule. That sequence also starts the
 * repeating Roar. The damage methods share currentStatus, InitSpeed and the sound lists with this
 * code.
 */
using System.Collections;
using System.Numerics;
using Courtyard.Player;
using Engine.Animation;
using Engine.Audio;
using Engine.Core;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Sequences;

namespace Courtyard.Opponents;

/// <summary>
/// A horror demon with a brain of its own: idles and wanders between the spawner's points, chases
/// the player once near, claws him in reach, burns under the torch and dies. No place of the town
/// uses one; it works wherever a scene puts it.
/// </summary>
public sealed partial class DemonScript : Behaviour
{
    public const float SetUpAfter = 0.1f;
    public const float RoarAfter = 3f;
    public const float RoarEvery = 5f;
    public const int IdleMin = 5;
    public const int IdleMaxExclusive = 10;
    public static readonly Vector3 UprightCentre = new(0, 0.8f, 0);

    public EnemyType enemyType;
    public AnimatorController? crawlingAnimatorController;
    public AnimatorController? walkingAnimatorController;
    public NavMeshAgent? agent;
    public Animator? animator;
    public float health = 100f;
    public float ChaseRange = 15f;
    public float AttackRange = 3f;
    public int AttackDamage = 20;
    public float BehoviourPeriod = 0.5f;
    public float LastAttackTime = -10f;
    public float IdlePeriod = 5f;
    public float AttackPeriod = 5f;
    public float LastBehoviourTime = -10f;
    public float LastIdleTime;
    public List<ParticleEffect> burningParticles = new();
    public BehoviourType currentStatus = BehoviourType.WakingUp;
    public Transform? target;
    public float Distance;
    public Vector3 targetLocation;
    public float InitSpeed;
    public List<AudioClip> Audio_Pains = new();
    public List<AudioClip> Audio_Dies = new();
    public List<AudioClip> Audio_Hits = new();
    public List<AudioClip> audios_Roars = new();
    public AudioSource? audioSource;
    public AudioSource? audioSourceRoar;
    public bool attacked;
    /// <summary>
    /// Starting well below zero lets a hit at time 0 pass the pain gap: 0 is later than -10 + 0.5.
    /// </summary>
    public float LastTimeFireDamage = -10f;

    HeroPlayerScript? player;
    bool awake;

    protected override void Awake()
    {
        // A component assigned beforehand is kept; the search only fills an empty field.
        agent ??= GetComponent<NavMeshAgent>();
        animator ??= GetComponent<Animator>();
        // The keys must equal the names callers use: InvokeRepeating below asks for Roar by this
        // same nameof.
        Handlers.Add(nameof(Roar), Roar);
        Handlers.Add(nameof(FinishedGetDamage), FinishedGetDamage);
        Handlers.Add(nameof(GetDamageByPistolOrBaseBallStick), (Action<float>)GetDamageByPistolOrBaseBallStick);
        Handlers.Add(nameof(GetDamageByFlashlight), (Action<float>)GetDamageByFlashlight);
    }

    protected override void Start()
    {
        player = HeroPlayerScript.Instance;
        StartSequence(SetUpSoon());
    }

    IEnumerator SetUpSoon()
    {
        // The spawner sets enemyType before it activates the demon, so the kind is in place when
        // it is read below.
        yield return Wait.Seconds(SetUpAfter);
        currentStatus = BehoviourType.Idle;
        IdlePeriod = DrawIdlePeriod();
        // Remembers the agent's speed because TakeDamage sets it to 0 and FinishedGetDamage
        // restores it from here; without an agent it is 0.
        InitSpeed = agent?.speed ?? 0;
        // The first roar falls due about 3.1 seconds after Start (0.1 + 3), then one every 5
        // seconds.
        InvokeRepeating(nameof(Roar), RoarAfter, RoarEvery);
        // Random must become a real kind here, since the animator choice below and the burning
        // animation in TakeDamage both test for Walking.
        if (enemyType == EnemyType.Random) enemyType = Rng.Game.Range(0, 2) == 0 ? EnemyType.Crawling : EnemyType.Walking;
        if (enemyType == EnemyType.Walking)
        {
            if (animator != null && walkingAnimatorController != null) animator.runtimeAnimatorController = walkingAnimatorController;
            if (GetComponent<CapsuleCollider>() is { } body)
            {
                body.direction = 1;
                body.center = UprightCentre;
            }
        }
        else if (animator != null && crawlingAnimatorController != null)
        {
            animator.runtimeAnimatorController = crawlingAnimatorController;
        }
        awake = true;
    }

    /// <summary>
    /// The upper bound is left out, so this draws a whole number from 5 to 9.
    /// </summary>
    static int DrawIdlePeriod() => Rng.Game.Range(IdleMin, IdleMaxExclusive);

    /// <summary>A roar now and then while it idles or hunts.</summary>
    public void Roar()
    {
        // The timer keeps calling in every state; waking, being hit and being dead just let the
        // call pass in silence.
        if (currentStatus is not (BehoviourType.Idle or BehoviourType.Chasing)) return;
        PlayOnce(audioSourceRoar, audios_Roars);
    }

    static void PlayOnce(AudioSource? source, List<AudioClip> clips)
    {
        // Also serves the pain and death cries. A missing source or an empty list means no sound,
        // and the count test keeps the draw from indexing into an empty list.
        if (source == null || clips.Count == 0) return;
        source.PlayOneShot(clips[Rng.Game.Range(0, clips.Count)]);
    }
}
