/*
 * Scene builder and contact recorder for the physics tests. PhysicsScene owns a runtime, and its
 * builders each put one object with one collider into that runtime's world. Tests then either
 * query at once or advance time with Frames or Seconds. ContactLog is added to an object to record
 * the trigger and collision calls it receives.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Engine.Tests.PhysicsLayer;

/// <summary>A headless world with builders for the usual physics pieces.</summary>
sealed class PhysicsScene
{
    public const float Dt = 1 / 60f;

    public Runtime Runtime { get; } = new();
    public World World => Runtime.World;
    public PhysicsWorld Physics => PhysicsWorld.Of(World);

    public GameObject Box(string name, Vector3 position, Vector3 size, bool trigger = false, int layer = 0, Transform? parent = null)
    {
        var go = new GameObject(World, name, parent: parent) { layer = layer };
        // Position is set in world space after the parent is attached; a test that wants a local
        // place sets localPosition afterwards.
        go.transform.position = position;
        // Size and trigger flag are set in the setup callback, together with adding the collider.
        go.AddComponent<BoxCollider>(b =>
        {
            b.size = size;
            b.isTrigger = trigger;
        });
        return go;
    }

    public GameObject Sphere(string name, Vector3 position, float radius, bool trigger = false, int layer = 0)
    {
        var go = new GameObject(World, name) { layer = layer };
        go.transform.position = position;
        go.AddComponent<SphereCollider>(s =>
        {
            s.radius = radius;
            s.isTrigger = trigger;
        });
        return go;
    }

    /// <summary>
    /// Height is the full height, caps included: centred at y = 1 with height 2, the top is at y =
    /// 2.
    /// </summary>
    public GameObject Capsule(string name, Vector3 position, float radius, float height, int layer = 0)
    {
        var go = new GameObject(World, name) { layer = layer };
        go.transform.position = position;
        go.AddComponent<CapsuleCollider>(c =>
        {
            c.radius = radius;
            c.height = height;
        });
        return go;
    }

    /// <summary>A floor whose top is at y = 0.</summary>
    public GameObject Floor(float size = 40) => Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(size, 1, size));

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++) Runtime.Step(Dt);
    }

    /// <summary>
    /// Rounding rather than truncating keeps a float quotient just under a whole number from losing
    /// a frame, so 3 s is 180 frames.
    /// </summary>
    public void Seconds(float s) => Frames((int)MathF.Round(s / Dt));
}

/// <summary>Writes every contact call it receives as "receiver call other".</summary>
sealed class ContactLog : Behaviour
{
    /// <summary>
    /// Lines keep the order of arrival, so a test can check the sequence of calls as well as their
    /// number.
    /// </summary>
    public List<string> Lines = new();
    public List<Collision> Collisions = new();

    protected internal override void OnTriggerEnter(Collider other) => Lines.Add($"{name} enter {other.name}");
    protected internal override void OnTriggerStay(Collider other) => Lines.Add($"{name} stay {other.name}");
    protected internal override void OnTriggerExit(Collider other) => Lines.Add($"{name} exit {other.name}");

    protected internal override void OnCollisionEnter(Collision collision)
    {
        Lines.Add($"{name} hit {collision.collider.name}");
        // The collision itself is kept too, so that a test can look at its details after the step.
        Collisions.Add(collision);
    }
}
