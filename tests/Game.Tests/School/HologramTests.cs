/*
 * Checks where the preview of a piece of equipment may stand and what pressing the locate button
 * does there. StartPlacing picks a kind from storage and Aim stands the player at a named place
 * looking at a named point; the hologram then follows the crosshair and judges the spot. Aim has
 * to let time pass before CanLocate or the colour can be read.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Equipment;
using Engine.Core;
using Engine.Rendering;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.School;

public class HologramTests
{
    const string Poster = "Sun Poster";
    const string Tile = "Karo Stone";

    // Places in the school's frame: the player's feet (x, z) and the point looked at (x, y, z).
    static readonly Dictionary<string, (Vector2 feet, Vector3 look)> Aims = new()
    {
        ["floor"] = (new(-6.5f, 0f), new(-9.5f, 0.2f, 0f)),
        ["wall"] = (new(-9.6f, 0f), new(-11.7f, 1.3f, 0f)),
        ["street"] = (new(0f, 11.5f), new(0f, 0f, 14f)),
        ["wall side"] = (new(-9.8f, 1f), new(-11.6f, 1.9f, 1f)),
        ["tile spot"] = (new(0.5f, 3.6f), new(0.5f, 0.2f, 6.1f)),
    };

    [Theory]
    [InlineData(EquipmentKit.Bag, "floor", true)]
    [InlineData(EquipmentKit.Bag, "wall", false)]
    [InlineData(EquipmentKit.Bag, "street", false)]
    [InlineData(Poster, "wall side", true)]
    [InlineData(Poster, "floor", false)]
    [InlineData(Tile, "tile spot", true)]
    [InlineData(Tile, "floor", false)]
    public void The_hologram_fits_on_its_kinds_surface_and_nowhere_in_the_way(string kind, string aim, bool fits)
    {
        var game = RoadKit.Town(p => p.SetInt(kind, 1));
        var hologram = StartPlacing(game, kind, aim);

        Assert.True(fits == hologram.CanLocate, $"at {hologram.transform.position} shown {hologram.gameObject.activeSelf} shop {hologram.isTriggeringWithShop} in the way: {string.Join(", ", hologram.list.Select(g => g.name))}");
        // Tiles are left out of the colour check and judged by CanLocate alone.
        if (!kind.StartsWith("Karo", StringComparison.Ordinal))
        {
            // Uses the sprite if the hologram has one, otherwise its first mesh.
            var shape = hologram.spriteRenderer ?? hologram.meshRenderers[0];
            // A hidden hologram counts as not fitting, and the alpha is evened out so that only
            // the tint is compared.
            var shown = hologram.gameObject.activeSelf ? shape.color.WithAlpha(1) : EquipmentObject.DoesNotFit;
            Assert.Equal(fits ? EquipmentObject.Fits : EquipmentObject.DoesNotFit, shown);
        }
    }

    [Fact]
    public void Placing_takes_one_from_storage_only_where_it_fits_and_tiles_are_laid_one_after_another()
    {
        var game = RoadKit.Town(p => p.SetInt(EquipmentKit.Bag, 1));
        var inventory = game.Inventory();
        StartPlacing(game, EquipmentKit.Bag, "wall");
        // Pressing at a spot that does not fit must place nothing and leave the hologram up, since
        // the next aim goes on using it.
        inventory.Click_Button_Locate();
        Assert.Empty(inventory.CurrentEquipmentList);

        Aim(game, "floor");
        inventory.Click_Button_Locate();
        game.Frames(1);
        var placed = Assert.Single(inventory.CurrentEquipmentList);
        Assert.Equal(0, game.Prefs.GetInt(EquipmentKit.Bag));
        // The last stored bag has been placed, so placing mode ends by itself.
        Assert.Equal(Mode.Free, game.Manager.CurrentMode);
        Assert.Null(inventory.CreatedHollogramObject);

        var coins = GameInfo.GetMoney(0);
        // No tiles were put in storage; they are paid for in coins as they are laid.
        StartPlacing(game, Tile, "tile spot");
        inventory.Click_Button_Locate();
        inventory.Click_Button_Locate();
        game.Advance(InventoryManager.TileGap);
        inventory.Click_Button_Locate();
        game.Frames(1);
        // The second press within the gap lays nothing; the third lays a tile over the first.
        Assert.Equal(coins - 2 * inventory.Row(Tile)!.Kind!.Price, GameInfo.GetMoney(0));
        // The bag and one tile: the second tile took the place of the first, though both were paid
        // for.
        Assert.Equal(2, inventory.CurrentEquipmentList.Count);
        Assert.Contains(placed, inventory.CurrentEquipmentList);
        // Unlike the bag, a laid tile keeps placing mode on, ready for the next one.
        Assert.Equal(Mode.InInventoryLocating, game.Manager.CurrentMode);
    }

    /// <summary>
    /// Refreshes the rows before using one, and checks the mode so that a failed start shows here
    /// and not as a wrong spot later.
    /// </summary>
    static EquipmentObject StartPlacing(GameHarness game, string kind, string aim)
    {
        var inventory = game.Inventory();
        inventory.RefreshRows();
        inventory.Use(inventory.Row(kind)!);
        Assert.Equal(Mode.InInventoryLocating, game.Manager.CurrentMode);
        Aim(game, aim);
        return inventory.currentHologramScript!;
    }

    static void Aim(GameHarness game, string aim)
    {
        var school = game.Find("SchoolBuilding")!.transform;
        var (feet, look) = Aims[aim];
        // The aims are given in the school's own frame, so they are turned into world points and
        // stay right wherever the building stands. The player is placed before looking, because
        // the view direction depends on where he stands.
        game.Place(school.TransformPoint(new Vector3(feet.X, 0.2f, feet.Y)), 0);
        game.LookAt(school.TransformPoint(look));
        // A frame to follow the crosshair, one for the physics to touch, one to judge and tint.
        game.Advance(EquipmentObject.ColourPeriod + 0.1f);
    }
}
