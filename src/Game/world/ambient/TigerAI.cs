/*
 * A repeating timer has GoSomewhere send the navigation agent to a random point, while Update
 * separately passes the agent's actual speed to the animator.
 */
using Engine.Animation;
using Engine.Core;
using Engine.Navigation;

namespace Courtyard.Town;

/// <summary>A tiger that pads between its points: off to another one now and then, its gait following its pace.</summary>
public sealed class TigerAI : Behaviour
{
    /// <summary>
    /// In seconds: walks are tried at 15, 60, 105 and so on after Start.
    /// </summary>
    public const float FirstWalk = 15f, WalkPeriod = 45f;

    public static readonly int AnimHash_Speed = Animator.StringToHash("Speed");

    public List<Transform> points = new();
    public NavMeshAgent? agent;
    public Animator? anim;

    protected override void Awake()
    {
        agent ??= GetComponent<NavMeshAgent>();
        anim ??= GetComponent<Animator>();
        Handlers.Add(nameof(GoSomewhere), GoSomewhere);
    }

    protected override void Start() => InvokeRepeating(nameof(GoSomewhere), FirstWalk, WalkPeriod);

    protected override void Update() => anim?.SetFloat(AnimHash_Speed, agent != null ? agent.velocity.Length() : 0f);

    public void GoSomewhere()
    {
        if (points.Count == 0 || agent is not { isActiveAndEnabled: true }) return;
        // The draw may pick the point the tiger already stands at, and then it stays until the
        // next try.
        var point = points[Rng.Game.Range(0, points.Count)];
        if (point != null) agent.SetDestination(point.position);
    }
}
