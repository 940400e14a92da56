using System.Numerics;
using Courtyard.Equipment;
using Courtyard.Player;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The equipment's panels: the storage (a row per stocked kind and per tile kind, with the way to
/// the shop), the seller's equipment shop (a row per kind), the placing panel (rotate, place,
/// cancel) and the play interface's inventory button that opens the storage.
/// </summary>
internal static class EquipmentPanelsBuilder
{
    static readonly Color Board = new(0.2f, 0.14f, 0.1f, 1f);
    static readonly Color RowColour = new(0.36f, 0.26f, 0.18f);
    static readonly Color Gold = new(1f, 0.8f, 0.2f);
    static readonly Color GemBlue = new(0.35f, 0.75f, 1f);
    static readonly Color Purple = new(0.75f, 0.5f, 1f);
    static readonly Color Green = new(0.18f, 0.55f, 0.25f);
    static readonly Color Red = new(0.66f, 0.16f, 0.12f);
    static readonly Color Brown = new(0.5f, 0.3f, 0.16f);

    const float RowWidth = 520, RowHeight = 100;
    const int RowsPerColumn = 6;

    public sealed record Panels(Widget Storage, Widget Shop, Widget Locating, Widget StorageRows, Widget ShopRows);

    public static Panels Build(World world, GameCanvas canvas, Widget main, MechanicSelectionManager modes, InventoryManager inventory)
    {
        var storage = Frame(main, "Panel_Inventory", Loc.Get(WordIDs.Title_Storage));
        var storageRows = storage.Add(new Widget("Inventory_Rows"));
        storageRows.At(40, 110, 1080, RowHeight * RowsPerColumn + 10 * (RowsPerColumn - 1));
        var empty = storage.Add(new Text("Text_StorageEmpty", Loc.Get(WordIDs.Label_StorageEmpty)) { fontSize = 30, alignment = TextAlign.Center, color = new Color(0.9f, 0.85f, 0.75f) });
        empty.At(40, 120, 1080, 50);
        Button(storage, "Button_OpenSellerShop", Loc.Get(WordIDs.Button_Shop), Brown, inventory.Show_EquipmentShop).At(40, 790, 320, 80);
        Button(storage, "Button_Inventory_Close", "X", Red, modes.Hide_Inventory).At(1060, 20, 80, 80);

        var shop = Frame(main, "Panel_EquipmentShop", Loc.Get(WordIDs.Title_SellerShop));
        var shopRows = shop.Add(new Widget("SellerShop_Rows"));
        shopRows.At(40, 110, 1080, RowHeight * RowsPerColumn + 10 * (RowsPerColumn - 1));
        Button(shop, "Button_EquipmentShop_Close", "X", Red, inventory.Hide_EquipmentShop).At(1060, 20, 80, 80);

        var locating = main.Add(new Panel("Panel_LocatingInfo") { color = new Color(0.05f, 0.05f, 0.08f, 0.6f) });
        locating.Anchor(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -40), new Vector2(720, 120));
        Button(locating, "Button_Rotate", Loc.Get(WordIDs.Button_Rotate), Brown, inventory.Click_Button_Rotate).At(20, 20, 210, 80);
        Button(locating, "Button_Locate", Loc.Get(WordIDs.Button_Place), Green, inventory.Click_Button_Locate).At(255, 20, 210, 80);
        Button(locating, "Button_CancelLocating", Loc.Get(WordIDs.Button_Cancel), Red, inventory.CancelLocating).At(490, 20, 210, 80);
        locating.SetActive(false);

        // The inventory icon under the counters opens the tool-mode panel, whose build button opens the storage.
        if (canvas.Icon_Inventory is { } icon)
        {
            var open = icon.Add(new Button("Button_Inventory", ""));
            open.Stretch();
            // The button wears the icon's picture (the hand modes turn it back to plain white), so
            // hiding the button in a tool mode leaves no icon that does nothing.
            open.background.sprite = "Inventory";
            open.background.color = Color.White;
            if (icon is Image picture) picture.color = Color.Clear;
            open.onClick.AddListener(() => modes.Toogle_Panel_MechanicSelection());
            modes.Button_Inventory = open;
        }
        // Shown, the storage packs its visible rows from the top, so an empty kind leaves no gap.
        storage.Enabled += () =>
        {
            var rows = Pack(storageRows);
            empty.SetActive(!inventory.Inventories.Any(r => r.equipmentType == EquipmentType.InInventory && r.CurrentInStorage > 0));
            // Below the tile rows, which are always there.
            empty.At(40, 120 + Math.Min(rows, RowsPerColumn) * (RowHeight + 10), 1080, 50);
        };
        // Warnings (a purchase's notice, a refusal) show above the panels.
        if (canvas.Panel_WarningPanel is { Parent: { } layer } warning) layer.Add(warning);
        return new Panels(storage, shop, locating, storageRows, shopRows);
    }

    // Returns how many rows are shown.
    static int Pack(Widget rows)
    {
        var slot = 0;
        foreach (var row in rows.Children)
            if (row.activeSelf) Place(row, slot++);
        return slot;
    }

    static void Place(Widget row, int slot) =>
        row.At(slot / RowsPerColumn * (RowWidth + 40), slot % RowsPerColumn * (RowHeight + 10), RowWidth, RowHeight);

    /// <summary>One row: picture, name, the amount (stock or price) with its badge, gems and experience; the row is the button.</summary>
    public static EquipmentScript Row(World world, Widget rows, int slot, EquipmentKind kind, EquipmentType type)
    {
        var row = rows.Add(new Button("Row_" + type + "_" + kind.Name, ""));
        row.background.color = RowColour;
        Place(row, slot);
        var picture = row.Add(new Image("Image", "") { color = kind.Colour, raycastTarget = false });
        picture.At(10, 10, 80, 80);
        var name = row.Add(new Text("Text_Name", "") { fontSize = 30, raycastTarget = false });
        name.At(104, 8, 410, 40);
        var moneyIcon = row.Add(new Image("Image_Money", "Icon_Coin") { color = Gold, raycastTarget = false });
        moneyIcon.At(104, 56, 34, 34);
        var money = row.Add(new Text("Text_Money", "") { fontSize = 28, raycastTarget = false });
        money.At(142, 56, 110, 36);
        var gemIcon = row.Add(new Image("Image_Gem", "Icon_Gem") { color = GemBlue, raycastTarget = false });
        gemIcon.At(258, 56, 34, 34);
        var gem = row.Add(new Text("Text_Gem", "") { fontSize = 28, raycastTarget = false });
        gem.At(296, 56, 80, 36);
        var xpIcon = row.Add(new Image("Image_Experience", "Icon_Experience") { color = Purple, raycastTarget = false });
        xpIcon.At(384, 56, 34, 34);
        var xp = row.Add(new Text("Text_Experience", "") { fontSize = 28, raycastTarget = false });
        xp.At(422, 56, 90, 36);

        var go = new GameObject(world, "EquipmentRow_" + type + "_" + kind.Name);
        var script = go.AddComponent<EquipmentScript>(e =>
        {
            e.Name = kind.Name;
            e.Kind = kind;
            e.equipmentType = type;
            e.ImageSprite = "Equipment_" + kind.Look;
            e.ImageSpriteInventory = "Inventory";
            e.Image = picture;
            e.Text_Name = name;
            e.Text_Money = money;
            e.Image_Money = moneyIcon;
            e.Text_Gem = gem;
            e.Image_Gem = gemIcon;
            e.Text_Experience = xp;
            e.Image_Experience = xpIcon;
            e.Row = row;
        });
        row.onClick.AddListener(script.Buy);
        // A storage row shows only while something of its kind is stocked.
        if (type == EquipmentType.InInventory) row.SetActive(false);
        return script;
    }

    static Panel Frame(Widget main, string name, string title)
    {
        var panel = main.Add(new Panel(name) { color = Board });
        panel.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(1160, 890));
        panel.Add(new Text(name + "_Title", title) { fontSize = 48, alignment = TextAlign.Center, color = Gold }).At(100, 24, 960, 64);
        panel.SetActive(false);
        return panel;
    }

    static Button Button(Widget parent, string name, string caption, Color colour, Action click)
    {
        var b = parent.Add(new Button(name, caption));
        b.background.color = colour;
        b.label.fontSize = 38;
        b.onClick.AddListener(click);
        return b;
    }
}
