/*
 * Follows the saved slots of placed equipment through placing, picking up, replacing a tile and
 * loading the town again. A slot is a set of preference keys made of the kind, its index and a
 * field, such as "Punching Bag1_PosX". The steps build on each other, because the final list
 * depends on which slots the earlier ones emptied.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Equipment;
using Courtyard.Scenes;
using Engine.Core;
using Game.Tests.Harness;

namespace Game.Tests.School;

public class EquipmentSlotTests
{
    const string Tile = "Karo Stone";

    [Fact]
    public void Slots_are_saved_emptied_by_their_own_pick_up_and_tile_replacement_and_come_back_at_the_next_start()
    {
        var game = RoadKit.Town();
        var p = game.Prefs;
        var a = game.PlaceKind(EquipmentKit.Bag, game.OnTheFloor(0));
        // On the school's middle line: an x of exactly 0.
        var b = game.PlaceKind(EquipmentKit.Bag, new Vector3(0, 0.26f, 19.5f), 90f);
        Assert.Equal((0, 1), (a.equipmentIndex, b.equipmentIndex));
        // With two bags placed the count reads 1, the highest index in use and not the number of
        // bags.
        Assert.Equal(1, p.GetInt("Punching Bag_Count"));
        // The object stands at x 0, yet the saved value must differ from 0; after the reload it
        // still reads back as 0 to three decimals.
        Assert.NotEqual(0f, p.GetFloat("Punching Bag1_PosX"));
        Assert.Equal(90f, p.GetFloat("Punching Bag1_RotY"), 3);
        // One use makes the health differ from full, so the reload can prove that it was saved.
        b.UseTheEquipment(Gender.Female);

        game.PickUp(a);
        Assert.False(p.HasKey("Punching Bag0_PosX"));
        Assert.True(p.HasKey("Punching Bag0_Health"));
        Assert.Equal(1, p.GetInt("Punching Bag"));
        var c = game.PlaceKind(EquipmentKit.Bag, game.OnTheFloor(2));
        // Index 0 was freed by the pick-up but is not handed out again.
        Assert.Equal(2, c.equipmentIndex);

        // Two objects saved at one place: picking one up leaves the other's slot.
        var d = game.PlaceKind(EquipmentKit.Bag, game.OnTheFloor(3));
        var e = game.PlaceKind(EquipmentKit.Bag, game.OnTheFloor(3));
        game.PickUp(e);
        Assert.True(p.HasKey("Punching Bag3_PosX"));
        Assert.False(p.HasKey("Punching Bag4_PosX"));

        // A tile laid on a tile: the old one goes with its slot, the new one keeps its own.
        var spot = game.Find("karo_0")!.transform.position;
        var oldTile = game.PlaceKind(Tile, spot, 0);
        var newTile = game.PlaceKind(Tile, spot, 0);
        game.Inventory().DestroyOldKaroIfThereIs(newTile.transform);
        game.Frames(1);
        Assert.False(oldTile.IsAlive());
        Assert.False(p.HasKey("Karo Stone0_PosX"));
        Assert.Equal(1, newTile.equipmentIndex);

        game.Runtime.Scenes.LoadNow(GameScenes.Town);
        game.Frames(2);
        var placed = game.Inventory().CurrentEquipmentList.Select(g => g.GetComponent<PhysicalEquipmentDetails>()!).ToList();
        // Bags 0 and 4 and tile 0 are gone; the rest keep their indexes, gaps included.
        Assert.Equal([(EquipmentKit.Bag, 1), (EquipmentKit.Bag, 2), (EquipmentKit.Bag, 3), (Tile, 1)],
            placed.Select(x => (x.Name, x.equipmentIndex)).ToList());
        var back = placed[0];
        Assert.Equal(0f, back.transform.position.X, 3);
        Assert.Equal(b.TotalHealth - b.Consumption, back.Health);
        Assert.Equal(game.OnTheFloor(2), placed[1].transform.position);
    }
}
