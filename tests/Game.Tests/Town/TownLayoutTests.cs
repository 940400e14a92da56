using System.Numerics;
using Courtyard.Interaction;
using Courtyard.Scenes.Town;
using Engine.Core;
using Engine.Physics;
using Game.Tests.Harness;

namespace Game.Tests.Town;

// Buildings placed from several data files must not stand in one another.
public class TownLayoutTests
{
    // The town's loose groups (every tree, every lamp) span the whole street and are not buildings.
    static readonly string[] Spread = { "Trees/", "Street/" };

    [Fact]
    public void No_two_buildings_of_the_town_stand_in_one_another()
    {
        var game = GameHarness.Town(p => p.SetInt("isKatanaAreaActivated", 1));
        var footprints = new Dictionary<string, (Vector2 min, Vector2 max)>();
        foreach (var c in game.World.FindObjectsOfType<Collider>())
        {
            if (c.isTrigger || c.gameObject.layer == TownLayers.Ground || c.GetComponent<ItemScript>() != null) continue;
            var name = Building(c.transform);
            if (Spread.Any(s => name.StartsWith(s, StringComparison.Ordinal))) continue;
            var b = c.bounds;
            var (min, max) = (new Vector2(b.min.X, b.min.Z), new Vector2(b.max.X, b.max.Z));
            footprints[name] = footprints.TryGetValue(name, out var f) ? (Vector2.Min(f.min, min), Vector2.Max(f.max, max)) : (min, max);
        }
        // Only what covers ground (houses, halls, pens, yards), not a lone crate beside them.
        var buildings = footprints.Where(f => Area(f.Value) > 20).ToList();
        var clashes = new List<string>();
        for (var i = 0; i < buildings.Count; i++)
            for (var j = i + 1; j < buildings.Count; j++)
                if (Overlap(buildings[i].Value, buildings[j].Value))
                    clashes.Add(buildings[i].Key + " / " + buildings[j].Key);
        Assert.NotEmpty(buildings);
        Assert.Empty(clashes);
    }

    // A building is a root object, or for the town's outside one of its groups' children (each house).
    static string Building(Transform t)
    {
        var chain = new List<string>();
        for (var p = t; p != null; p = p.Parent) chain.Insert(0, p.gameObject.name);
        return chain[0] == "Outside" && chain.Count > 2 ? chain[1] + "/" + chain[2] : chain[0];
    }

    static float Area((Vector2 min, Vector2 max) f) => (f.max.X - f.min.X) * (f.max.Y - f.min.Y);

    // Walls that only touch along an edge do not count.
    static bool Overlap((Vector2 min, Vector2 max) a, (Vector2 min, Vector2 max) b) =>
        a.min.X < b.max.X - 0.05f && b.min.X < a.max.X - 0.05f && a.min.Y < b.max.Y - 0.05f && b.min.Y < a.max.Y - 0.05f;
}
