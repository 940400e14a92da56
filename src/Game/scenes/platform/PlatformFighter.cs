using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Navigation;
using Engine.Timing;

namespace Courtyard.Scenes.Platform;

/// <summary>
/// A person of the figures scene who can strike, be hit and fall. A strike lands when its clip's
/// "Hit" event fires: the nearest other standing person within reach plays get-hit, unless that
/// person is blocking. Two hits put a person down; after a while lying there, they get up again.
/// </summary>
public sealed class PlatformFighter : Behaviour
{
    public const string AttackTrigger = "Attack1";
    public const string GetHitTrigger = "GetHit0";
    public const string BlockTrigger = "Guard0";
    public const string FallTrigger = "Die0";
    public const float Reach = 4f;
    public const int HitsToFall = 2;
    public const float LyingSeconds = 3f;

    Animator? animator;
    NavMeshAgent? agent;
    int hitsTaken;
    float downSince;

    /// <summary>Everyone who can be struck in this scene, in creation order.</summary>
    public List<PlatformFighter> Others { get; set; } = new();

    public bool IsDown { get; private set; }
    public int StrikesThrown { get; private set; }
    public int HitEvents { get; private set; }
    public int HitsLanded { get; private set; }
    public int TimesFallen { get; private set; }

    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        agent = GetComponent<NavMeshAgent>();
        Handlers.Add("Hit", Hit);
    }

    protected override void Update()
    {
        if (animator == null) return;
        animator.SetFloat("Speed", agent != null && !IsDown ? agent.velocity.Length() : 0);
        if (IsDown && Time.time - downSince >= LyingSeconds + 1.2f) GetUp();
    }

    /// <summary>Turns to face the nearest other standing person (if any) and starts a strike.</summary>
    public void Strike()
    {
        if (IsDown || animator == null) return;
        if (Nearest(float.PositiveInfinity) is { } target) Face(target.transform.position);
        StrikesThrown++;
        animator.SetTrigger(AttackTrigger);
    }

    public void Block()
    {
        if (!IsDown) animator?.SetTrigger(BlockTrigger);
    }

    public bool IsBlocking => animator != null && animator.IsInState("block");

    void Hit()
    {
        HitEvents++;
        var target = Nearest(Reach);
        if (target == null || target.IsBlocking) return;
        HitsLanded++;
        target.TakeHit();
    }

    void TakeHit()
    {
        if (IsDown || animator == null) return;
        if (++hitsTaken < HitsToFall)
        {
            animator.SetTrigger(GetHitTrigger);
            return;
        }
        IsDown = true;
        TimesFallen++;
        downSince = Time.time;
        if (agent != null) agent.isStopped = true;
        animator.SetTrigger(FallTrigger);
    }

    void GetUp()
    {
        IsDown = false;
        hitsTaken = 0;
        animator?.Play("idle");
        if (agent != null) agent.isStopped = false;
    }

    PlatformFighter? Nearest(float within)
    {
        PlatformFighter? best = null;
        var bestDistance = within * within;
        var here = transform.position;
        foreach (var o in Others)
        {
            if (o == this || o.IsDown || !o.IsAlive()) continue;
            var d = Vector3.DistanceSquared(o.transform.position, here);
            if (d > bestDistance) continue;
            best = o;
            bestDistance = d;
        }
        return best;
    }

    public void Face(Vector3 point)
    {
        var to = point - transform.position;
        to.Y = 0;
        if (to.LengthSquared() < 1e-6f) return;
        transform.rotation = Euler.FromEuler(0, MathF.Atan2(to.X, to.Z) * 180f / MathF.PI, 0);
    }
}
