using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;

namespace Courtyard.Opponents;

/// <summary>
/// A thrown fireball: on first striking something of its collision layers it bursts, hurts what is
/// within its reach (by the "GetDamage" message with its damage) and throws loose "Collapsable"
/// bodies about; unspent, it is gone after ten seconds.
/// </summary>
public sealed class FireBallScript : Behaviour
{
    public const float Lifetime = 10f;
    public const float RemovedAfterBurst = 5f;
    public const string CollapsableTag = "Collapsable";
    public const float CollapseReach = 5f;
    public const float BlastForce = 500f;
    public const float BlastRadius = 50f;
    public const float BlastBelow = 3f;

    /// <summary>Builds the burst's effect where it struck.</summary>
    public Func<World, GameObject>? explosion;

    public int damage;
    public bool crashed;
    public Rigidbody? rigidBody;
    public Collider? cold;
    public float damageRange;
    public LayerMask collisions;
    public LayerMask damageLayerMask;
    public ParticleEffect? trailerInside;

    protected override void Awake()
    {
        rigidBody ??= GetComponent<Rigidbody>();
        cold ??= GetComponent<Collider>();
    }

    protected override void Start() => gameObject.World.Destroy(gameObject, Lifetime);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (crashed || !Contains(collision.collider.gameObject.layer)) return;
        Burst();
    }

    /// <summary>Whether the ball bursts on a body of this layer.</summary>
    public bool Contains(int layer) => collisions.Contains(layer);

    void Burst()
    {
        var world = gameObject.World;
        var at = transform.position;
        if (explosion != null) world.Instantiate(explosion, at, Quaternion.Identity).SetActive(true);
        world.Destroy(gameObject, RemovedAfterBurst);
        crashed = true;
        foreach (var hit in Physics.OverlapSphere(at, damageRange, damageLayerMask))
            hit.gameObject.SendMessage("GetDamage", damage, requireReceiver: false);
        var blastFrom = at - new Vector3(0, BlastBelow, 0);
        foreach (var hit in Physics.OverlapSphere(at, CollapseReach, collisions))
        {
            if (!hit.CompareTag(CollapsableTag) || hit.attachedRigidbody is not { } body) continue;
            body.isKinematic = false;
            body.AddExplosionForce(BlastForce, blastFrom, BlastRadius);
        }
        if (rigidBody != null) world.Destroy(rigidBody);
        if (cold != null) world.Destroy(cold);
        foreach (var mesh in GetComponentsInChildren<Shape>()) mesh.enabled = false;
        trailerInside?.Stop();
    }
}
