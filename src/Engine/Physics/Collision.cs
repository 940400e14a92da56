using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>One point where two colliders touch.</summary>
public readonly struct ContactPoint
{
    public ContactPoint(Vector3 point, Vector3 normal, Collider thisCollider, Collider otherCollider, float separation)
    {
        this.point = point;
        this.normal = normal;
        this.thisCollider = thisCollider;
        this.otherCollider = otherCollider;
        this.separation = separation;
    }

    public Vector3 point { get; }

    /// <summary>Points from the other collider towards this one.</summary>
    public Vector3 normal { get; }

    public Collider thisCollider { get; }
    public Collider otherCollider { get; }

    /// <summary>Negative while the colliders overlap.</summary>
    public float separation { get; }
}

/// <summary>What an <c>OnCollisionEnter</c> receiver learns about the other side of a contact.</summary>
public sealed class Collision
{
    readonly ContactPoint[] contacts;

    internal Collision(Collider other, Vector3 relativeVelocity, ContactPoint contact)
    {
        collider = other;
        this.relativeVelocity = relativeVelocity;
        contacts = new[] { contact };
    }

    /// <summary>The collider that was hit.</summary>
    public Collider collider { get; }

    /// <summary>The other side's body, or its collider's object when it has none.</summary>
    public GameObject gameObject => collider.attachedRigidbody?.gameObject ?? collider.gameObject;

    public Transform transform => gameObject.transform;
    public Rigidbody? rigidbody => collider.attachedRigidbody;

    /// <summary>The velocity of this side relative to the other at the moment of impact.</summary>
    public Vector3 relativeVelocity { get; }

    public int contactCount => contacts.Length;
    public ContactPoint GetContact(int index) => contacts[index];
    public IReadOnlyList<ContactPoint> Contacts => contacts;
}
