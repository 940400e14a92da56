/*
 * Turns a fixed plank into a falling physics body, pushes and spins it, fires the item's scene
 * event and removes the object after a short fall.
 */
using System.Numerics;
using Dusklore;
using Engine.Physics;

namespace Courtyard.Interaction;

// A plank that breaks away and falls.
public sealed partial class ItemScript
{
    public const float WoodBlast = 100f;
    public const float WoodBlastRadius = 1f;
    public const float WoodGone = 2f;

    void BreakWood()
    {
        var world = gameObject.World;
        // A body already on the plank is reused; it may be kinematic, hence the two settings
        // below.
        var body = GetComponent<Rigidbody>() ?? gameObject.AddComponent<Rigidbody>();
        body.isKinematic = false;
        body.useGravity = true;
        body.AddExplosionForce(WoodBlast, transform.position, WoodBlastRadius);
        var rng = world.Runtime.Rng;
        body.AddTorque(new Vector3(rng.Range(-90, 90), rng.Range(-90, 90), rng.Range(-90, 90)));
        AudioManager.Instance?.Play_WoodBreakable();
        if (GetComponent<BoxCollider>() is { } box) box.enabled = false;
        FireEvent();
        // The object outlasts its item script by 2 s, so the fall can be seen.
        world.Destroy(gameObject, WoodGone);
        // No longer an item while it falls.
        world.Destroy(GetComponent<Outline>());
        world.Destroy(this);
    }
}
