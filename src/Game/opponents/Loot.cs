/*
 * Makes recipes for money bags rather than the bags themselves: MoneyBag returns a function that
 * builds a new bag each time it is run in a world. FighterData.AddLoot puts these functions into a
 * fighter's GainScript, whose Spread runs one at death and throws the result through its
 * Rigidbody.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;

namespace Courtyard.Opponents;

/// <summary>What beaten fighters drop: money bags, which the player picks up for their coins.</summary>
public static class Loot
{
    public const string MoneyBagName = "MoneyBag";

    static readonly Color Sacking = new(0.55f, 0.4f, 0.22f);
    static readonly Color Cord = new(0.85f, 0.7f, 0.3f);

    /// <summary>A bag of <paramref name="coins"/> coins that falls and rolls; bigger bags are bigger.</summary>
    public static Func<World, GameObject> MoneyBag(int coins) => world =>
    {
        // Only the size is clamped: 10 coins give 0.26, and 50 or more give 0.42. A bag of 80
        // looks like one of 50 but still holds 80.
        var size = 0.22f + 0.004f * Math.Clamp(coins, 0, 50);
        var bag = new GameObject(world, MoneyBagName);
        bag.AddComponent<Shape>(s =>
        {
            s.kind = ShapeKind.Sphere;
            s.size = new Vector3(size, size * 0.9f, size);
            // Half of the 0.9 height, so the sack's underside rests at the bag's origin.
            s.offset = new Vector3(0, size * 0.45f, 0);
            s.color = Sacking;
        });
        var knot = new GameObject(world, "MoneyBag_Knot", parent: bag.transform);
        knot.transform.localPosition = new Vector3(0, size * 0.95f, 0);
        knot.AddComponent<Shape>(s =>
        {
            s.kind = ShapeKind.Cylinder;
            s.size = new Vector3(size * 0.35f, size * 0.25f, size * 0.35f);
            s.color = Cord;
        });
        bag.AddComponent<SphereCollider>(c =>
        {
            c.radius = size / 2;
            c.center = new Vector3(0, size / 2, 0);
        });
        // Spread's throw is an impulse, so this mass divides it: an impulse of 3 gives 1.5 metres
        // per second.
        bag.AddComponent<Rigidbody>(r => r.mass = 2f);
        bag.AddComponent<GainScript>(g => g.amount = coins);
        return bag;
    };
}
