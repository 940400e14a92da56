/*
 * Drops boxes and bags into a bin in the town and checks that thrown ones are consumed, counted
 * and shown as pictures, while a held one is left alone. Bin builds the container with its hidden
 * pictures and a counter, and Box places an item inside it.
 */
using System.Numerics;
using Courtyard.Interaction;
using Engine.Core;
using Engine.Physics;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.Interaction;

public class BinTests
{
    static readonly Vector3 BinAt = new(40, 0.5f, 30);

    static (ItemScript bin, BinScript pictures, Func<int> fired) Bin(GameHarness game)
    {
        var (bin, fired) = game.Item(BinAt, ItemType.Bin, size: 1f);
        // As a trigger the bin notices items inside it instead of pushing them out.
        bin.GetComponent<BoxCollider>()!.isTrigger = true;
        var pictures = bin.gameObject.AddComponent<BinScript>();
        GameObject Picture(string name) => new(game.World, name, active: false, parent: bin.transform);
        pictures.Boxes = [Picture("Box1"), Picture("Box2")];
        pictures.trashBags = [Picture("Bag1"), Picture("Bag2")];
        return (bin, pictures, fired);
    }

    static GameObject Box(GameHarness game, string name, bool thrown)
    {
        var (box, _) = game.Item(BinAt + new Vector3(0, 0.2f, 0), ItemType.Box, size: 0.3f);
        box.Name = name;
        // Kinematic stands for held and dynamic for thrown; without gravity the item stays where
        // it was placed.
        box.gameObject.AddComponent<Rigidbody>(b => (b.isKinematic, b.useGravity) = (!thrown, false));
        box.gameObject.AddComponent<BoxScript>();
        return box.gameObject;
    }

    [Fact]
    public void A_thrown_box_or_bag_lands_in_the_bin_and_shows_there_and_a_held_one_is_not_taken()
    {
        var game = ItemDispatchTests.Town();
        var (_, pictures, fired) = Bin(game);

        var held = Box(game, ItemScript.BoxName, thrown: false);
        game.Frames(2);
        Assert.True(held.IsAlive());
        Assert.Equal(0, fired());
        // Removed so that it does not lie in the bin during the throws that follow.
        game.World.Destroy(held);

        var shown = new List<bool[]>();
        foreach (var name in new[] { ItemScript.BoxName, ItemScript.BoxName, ItemScript.BoxName, ItemScript.TrashBagName, "Crate" })
        {
            var box = Box(game, name, thrown: true);
            game.Frames(2);
            Assert.False(box.IsAlive());
            // Each row reads Box1, Box2, Bag1, Bag2. The third box finds both box pictures on and
            // changes nothing, and the crate has no picture, yet both are taken and counted.
            shown.Add(pictures.Boxes.Concat(pictures.trashBags).Select(p => p.activeSelf).ToArray());
        }

        Assert.Equal(5, fired());
        Assert.Equal(
            [[true, false, false, false], [true, true, false, false], [true, true, false, false], [true, true, true, false], [true, true, true, false]],
            shown);
    }
}
