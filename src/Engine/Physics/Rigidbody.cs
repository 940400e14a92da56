using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// A simulated body: gravity, drag, forces and impulses, moved once a frame in the physics step
/// by the frame's game time. Its colliders (on its object and below, unless a lower body claims
/// them) stop it against everything solid; each new contact reports <c>OnCollisionEnter</c> to
/// both sides. A kinematic body is moved only by code and blocks the others.
/// </summary>
public sealed class Rigidbody : Component
{
    internal int Id;
    internal PhysicsWorld? Owner;
    internal readonly List<Collider> Parts = new();
    internal Vector3 PendingAcceleration;
    internal Vector3 PendingAngularAcceleration;
    float m = 1f;

    public bool useGravity = true;
    public bool isKinematic;

    /// <summary>Linear velocity in m/s.</summary>
    public Vector3 velocity;

    /// <summary>Angular velocity in radians per second (world axes).</summary>
    public Vector3 angularVelocity;

    /// <summary>Share of the velocity lost per second.</summary>
    public float drag;

    public float angularDrag = 0.05f;

    /// <summary>Spin is capped so wild torques do not blur an object.</summary>
    public float maxAngularVelocity = 7f;

    public RigidbodyConstraints constraints;

    public float mass
    {
        get => m;
        set
        {
            if (!(value > 0) || !float.IsFinite(value))
            {
                Warn($"Rigidbody.mass = {value} must be a positive number; it stays {m}.");
                return;
            }
            m = value;
        }
    }

    public Vector3 position
    {
        get => transform.position;
        set => transform.position = value;
    }

    public Quaternion rotation
    {
        get => transform.rotation;
        set => transform.rotation = value;
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!Finite(force, "AddForce") || isKinematic) return;
        Push(ref velocity, ref PendingAcceleration, force, mode);
    }

    /// <summary>Spin; the body's resistance to turning is taken as its mass.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!Finite(torque, "AddTorque") || isKinematic) return;
        Push(ref angularVelocity, ref PendingAngularAcceleration, torque, mode);
        ClampSpin();
    }

    // Force and torque read the four modes alike: a change now, or an acceleration for the next step.
    void Push(ref Vector3 speed, ref Vector3 pending, Vector3 amount, ForceMode mode)
    {
        switch (mode)
        {
            case ForceMode.Impulse: speed += amount / m; break;
            case ForceMode.VelocityChange: speed += amount; break;
            case ForceMode.Acceleration: pending += amount; break;
            default: pending += amount / m; break;
        }
    }

    /// <summary>
    /// A blast at <paramref name="explosionPosition"/>: pushes from there towards the body's
    /// nearest point, fading linearly to nothing at <paramref name="explosionRadius"/> (a radius
    /// of 0 reaches everywhere at full force). <paramref name="upwardsModifier"/> moves the
    /// blast's apparent centre down for the direction only, so things are thrown upwards.
    /// </summary>
    public void AddExplosionForce(float explosionForce, Vector3 explosionPosition, float explosionRadius, float upwardsModifier = 0f,
        ForceMode mode = ForceMode.Force)
    {
        if (!float.IsFinite(explosionForce) || !float.IsFinite(explosionRadius) || !float.IsFinite(upwardsModifier) || !Finite(explosionPosition, "AddExplosionForce"))
        {
            Warn("Rigidbody.AddExplosionForce was given a value that is not a finite number; nothing was applied.");
            return;
        }
        var target = NearestPoint(explosionPosition);
        var distance = Vector3.Distance(target, explosionPosition);
        if (explosionRadius > 0 && distance > explosionRadius) return;
        var falloff = explosionRadius > 0 ? 1f - distance / explosionRadius : 1f;
        var dir = target - (explosionPosition - Vector3.UnitY * upwardsModifier);
        var len = dir.Length();
        dir = len > 1e-6f ? dir / len : Vector3.UnitY;
        AddForce(dir * (explosionForce * falloff), mode);
    }

    Vector3 NearestPoint(Vector3 from)
    {
        if (Owner != null)
        {
            Owner.SyncTransforms();
            foreach (var c in Parts)
                if (!c.isTrigger) return c.ClosestPoint(from);
        }
        return transform.position;
    }

    internal void ClampSpin()
    {
        var w = angularVelocity.Length();
        if (maxAngularVelocity >= 0 && w > maxAngularVelocity) angularVelocity *= maxAngularVelocity / w;
    }

    bool Finite(Vector3 v, string what)
    {
        if (float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z)) return true;
        Warn($"Rigidbody.{what} was given {v}, not a finite vector; nothing was applied.");
        return false;
    }

    void Warn(string text)
    {
        var log = Attached ? gameObject.World.Runtime.Log : Runtime.Current?.Log;
        log?.Warning(Attached ? $"{text} (on '{gameObject.name}')" : text);
    }

    protected internal override void Awake() => PhysicsWorld.Of(gameObject.World).AddBody(this);

    protected internal override void OnDestroy() => Owner?.RemoveBody(this);
}
