using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Courtyard.Opponents;

/// <summary>
/// What a fighter drops when it dies, thrown up and out. On a money bag, <see cref="amount"/> is
/// the bag's coins.
/// </summary>
public sealed class GainScript : Behaviour
{
    public const float ThreeChoiceChance = 30;
    public const float ThreeChoiceScale = 0.8f;
    public const float Throw = 3f;

    /// <summary>A money bag's coins.</summary>
    public int amount;

    /// <summary>What may be dropped: one object always; of three, one now and then.</summary>
    public List<Func<World, GameObject>> lootObjects = new();

    /// <summary>Drops the loot where the fighter stands; the object dropped, or null.</summary>
    public GameObject? Spread()
    {
        var rng = Rng.Game;
        GameObject? dropped = null;
        var at = transform.position;
        var world = gameObject.World;
        if (lootObjects.Count == 1)
        {
            dropped = world.Instantiate(lootObjects[0], at, Quaternion.Identity);
        }
        else if (lootObjects.Count == 3 && rng.Range(0, 100) < ThreeChoiceChance)
        {
            dropped = world.Instantiate(lootObjects[rng.Range(0, 3)], at, Quaternion.Identity);
            dropped.transform.localScale = new Vector3(ThreeChoiceScale);
        }
        if (dropped == null) return null;
        var a = rng.Range(-1, 1);
        var b = rng.Range(1, 3);
        var c = rng.Range(-1, 1);
        dropped.GetComponent<Rigidbody>()?.AddForce(new Vector3(Throw * a, Throw * b, Throw * c), ForceMode.Impulse);
        return dropped;
    }
}
