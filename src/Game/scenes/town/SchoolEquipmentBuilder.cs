/*
 * Sets up the school's equipment in one pass of Build. The building's fittings and the office come
 * first, since they need no inventory manager; the placing masks, puff and panels follow, and then
 * a shop and a storage row for the loaded kinds. Each stage hands its result to the scene's
 * InventoryManager or MechanicSelectionManager. Bad data files are logged and leave out only what
 * depended on them.
 */
using Courtyard.Core;
using Courtyard.Equipment;
using Courtyard.Player;
using Courtyard.Scenes.Prefabs;
using Engine.Core;
using Engine.Logging;
using Engine.Rendering;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The school's equipment: the kinds from data/equipment.json with their shop, storage and tile
/// rows, the parent of every placed object and the build puff, the storage manager's masks and
/// panels, and the school's fittings (floor volumes, wall sides, tile spots, the kata hall) from
/// data/schoolplaces.json. Built once the town's solids and interactables stand.
/// </summary>
internal static class SchoolEquipmentBuilder
{
    public static void Build(World world, InterfacePlaces ui)
    {
        var log = world.Runtime.Log;
        var inventory = world.FindObjectOfType<InventoryManager>();
        var managers = world.FindIncludingInactive("Managers") ?? new GameObject(world, "Managers");
        var modes = world.FindObjectOfType<MechanicSelectionManager>() ?? managers.AddComponent<MechanicSelectionManager>();
        // Null after a bad file; the floor volumes and wall sides are still built then, as they
        // need only the building's measurements.
        var places = TryLoad(log, () => SchoolFittings.Load(GameDataFolder.File(SchoolFittings.FileName)), "The school has no tile spots, kata spots or boards.");
        var school = world.FindIncludingInactive("SchoolBuilding");
        if (school != null) SchoolFittingsBuilder.Build(world, school.transform, places);
        OfficeBuilder.Build(world, school?.transform, places);
        // Everything below is stored on the inventory manager, so a scene without one stops here
        // with just its fittings and office.
        if (inventory == null) return;

        inventory.shop = new GameObject(world, "Shop").transform;
        inventory.layermaskToIgnore = TownLayers.PlacingMask;
        inventory.layermaskToIgnoreKaro = TownLayers.TilePlacingMask;
        var puff = new GameObject(world, "BuildParticle");
        inventory.buildParticle = puff.AddComponent<ParticleEffect>(p =>
        {
            p.Use(ParticleKind.Burst);
            p.color = new Color(0.95f, 0.9f, 0.7f);
            p.count = 24;
        });

        var panels = EquipmentPanelsBuilder.Build(world, ui.Canvas, ui.GameCanvasMain, modes, inventory);
        modes.Panel_Inventory = panels.Storage;
        inventory.Panel_EquipmentShop = panels.Shop;
        inventory.Panel_LocatingInfo = panels.Locating;

        var kinds = TryLoad(log, () => EquipmentCatalog.Load(GameDataFolder.File(EquipmentCatalog.FileName)), "Nothing can be bought or placed.");
        // The panels are already assigned, so without kinds they exist but hold no rows, and
        // Equipments and Inventories are left untouched.
        if (kinds == null) return;
        var shopRows = new List<EquipmentScript>();
        var storageRows = new List<EquipmentScript>();
        foreach (var kind in kinds)
        {
            var placed = EquipmentPrefabs.Placed(kind, TownLayers.Interactable);
            var hologram = EquipmentPrefabs.Hologram(kind);
            // Tiles get no shop row, only a storage row that is bought while locating. Each list's
            // own count gives the row's slot, so skipped tiles leave no gap: for a tile, a desk
            // and a lamp, the shop slots are desk 0 and lamp 1, the storage slots 0, 1 and 2.
            if (!kind.IsTile)
            {
                var sale = EquipmentPanelsBuilder.Row(world, panels.ShopRows, shopRows.Count, kind, EquipmentType.InSeller);
                sale.PlacedTemplate = placed;
                sale.HologramTemplate = hologram;
                shopRows.Add(sale);
            }
            var stock = EquipmentPanelsBuilder.Row(world, panels.StorageRows, storageRows.Count, kind, kind.IsTile ? EquipmentType.BuyableWhenLocating : EquipmentType.InInventory);
            stock.PlacedTemplate = placed;
            stock.HologramTemplate = hologram;
            storageRows.Add(stock);
        }
        // SellerShopBuilder.Stock looks its goods up by name in this array, so it must run after
        // this, and it finds no tile kinds here.
        inventory.Equipments = [.. shopRows];
        inventory.Inventories = [.. storageRows];
    }

    /// <summary>
    /// Only a DataException turns into a log line and null; other exceptions pass through and stop
    /// the build.
    /// </summary>
    static T? TryLoad<T>(LogBuffer log, Func<T> load, string without) where T : class => SchoolStudentsBuilder.TryLoad(log, load, without);
}
