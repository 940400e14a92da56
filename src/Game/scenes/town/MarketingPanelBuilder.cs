/*
 * Lays out the marketing panel and connects it to the component that runs it. Build first stores
 * the campaign catalogue in the manager, then creates a list container and a detail pane and hands
 * their widgets to a new MarketingScript, along with a function that makes rows. Row places one
 * campaign row in the list and gives it a MarketingItem holding the row's widgets. Texts that
 * depend on a campaign start empty. The panel is left hidden, and its Enabled event leads to the
 * script's OnShown.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Marketing;
using Engine.Core;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The desk's marketing panel: the campaigns of data/marketing.json on the left (one row each,
/// made at the first frame), the selected campaign on the right with its price, the experience
/// it needs and the buy button.
/// </summary>
internal static class MarketingPanelBuilder
{
    static readonly Color Paper = new(0.95f, 0.91f, 0.8f);
    static readonly Color RowColour = new(0.86f, 0.78f, 0.62f);
    static readonly Color Ink = new(0.16f, 0.1f, 0.06f);
    static readonly Color Green = new(0.18f, 0.55f, 0.25f);
    static readonly Color Red = new(0.66f, 0.16f, 0.12f);
    static readonly Color Picture = new(0.55f, 0.3f, 0.16f);
    static readonly Color Purple = new(0.55f, 0.3f, 0.85f);

    /// <summary>
    /// Together they give the step from one row's top to the next, 152.
    /// </summary>
    const float RowHeight = 140, RowGap = 12;

    public static void Build(World world, InterfacePlaces ui, AdvancedGameManager manager)
    {
        // If loading yields nothing, an empty catalogue takes its place, so marketingItems is not
        // null after this statement and the panel can still be built, just without campaigns.
        manager.marketingItems = SchoolStudentsBuilder.TryLoad(world.Runtime.Log,
            () => MarketingCatalog.Load(GameDataFolder.File(MarketingCatalog.FileName)), "The marketing panel offers no campaigns.") ?? new();

        var c = ui.Canvas;
        var panel = ui.GameCanvasMain.Add(new Panel("Panel_Marketing") { color = Paper });
        panel.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(1500, 860));
        Label(panel, "Text_Marketing_Title", Loc.Get(WordIDs.ManagerTable_Marketing), 48).At(40, 24, 1420, 64);
        var list = panel.Add(new Widget("Container_MarketingList"));
        // The list ends at 860 and the detail pane starts at 890, which leaves a gap of 30; the
        // pane then ends at 1460, 40 short of the panel's right edge.
        list.At(40, 110, 820, 720);

        var detail = panel.Add(new Panel("Panel_Marketing_Detail") { color = new Color(1f, 0.97f, 0.9f) });
        detail.At(890, 110, 570, 720);
        var script = new GameObject(world, "MarketingScript").AddComponent<MarketingScript>(m =>
        {
            m.containerMarketingList = list;
            // Hands over a function, not a finished row: the script supplies only the parent, and
            // the world is captured here. Each call appends one more row to that parent.
            m.marketingItemTemplate = parent => Row(world, parent);
            m.Image_Marketing_Item = detail.Add(new Image("Image_Marketing_Item") { color = Picture, raycastTarget = false });
            m.Image_Marketing_Item.At(185, 20, 200, 200);
            m.Text_Marketing_Item_Title = Label(detail, "Text_Marketing_Item_Title", "", 40);
            m.Text_Marketing_Item_Title.At(20, 235, 530, 54);
            m.Text_Marketing_Item_Description = Label(detail, "Text_Marketing_Item_Description", "", 28);
            m.Text_Marketing_Item_Description.At(20, 300, 530, 170);
            // The caption is not kept in a field, as its text is fixed at build time; only the
            // value beside it is given to the script.
            Label(detail, "Text_Marketing_NeededLevel_Caption", Loc.Get(WordIDs.Label_MarketingNeededExp) + ":", 28).At(20, 480, 330, 40);
            m.Text_Marketing_Item_NeededLevel = Label(detail, "Text_Marketing_Item_NeededLevel", "", 28);
            m.Text_Marketing_Item_NeededLevel.At(360, 480, 170, 40);
            m.Image_Marketing_Item_Price = detail.Add(new Image("Image_Marketing_Item_Price", "Icon_Coin") { raycastTarget = false });
            m.Image_Marketing_Item_Price.At(20, 540, 44, 44);
            m.Text_Marketing_Item_Price = Label(detail, "Text_Marketing_Item_Price", "", 34);
            m.Text_Marketing_Item_Price.At(74, 540, 200, 44);
            m.Button_Buy = Button(detail, "Button_Buy", Loc.Get(WordIDs.Button_StartCampaign), Green, () => m.BuyMarketingItem());
            m.Button_Buy.At(300, 620, 250, 84);
        });
        Button(panel, "Button_Marketing_Close", "X", Red, c.HidePanel_Marketing).At(1400, 20, 80, 80);
        // The script must exist by now, since the handler is bound to it. The panel is switched
        // off only afterwards, so the handler is already attached when the panel is first shown.
        panel.Enabled += script.OnShown;
        panel.SetActive(false);
        c.Panel_Marketing = panel;
    }

    // One campaign row: picture, title, description, duration, needed experience and price; the row is the button.
    static MarketingItem Row(World world, Widget list)
    {
        // Counted before the new row is added, so the first row gets 0. The number sets both the
        // names and the height: slot 2 starts at 2 * 152 = 304. This works while the container
        // holds nothing but rows; any other child would push the next row down and leave a gap.
        var slot = list.Children.Count;
        var row = list.Add(new Button("Row_Marketing_" + slot, ""));
        row.background.color = RowColour;
        // The width of 820 repeats that of the list container in Build, so the two must be changed
        // together.
        row.At(0, slot * (RowHeight + RowGap), 820, RowHeight);
        // The item lives on an object of its own in the world, not on the row widget; the fields
        // set here are its link to the row.
        var item = new GameObject(world, "MarketingItem_" + slot).AddComponent<MarketingItem>(r =>
        {
            r.Image_Marketing_Item = row.Add(new Image("Image_Marketing_Item") { color = Picture, raycastTarget = false });
            r.Image_Marketing_Item.At(10, 10, 120, 120);
            r.Text_Marketing_Item_Title = Label(row, "Text_Marketing_Item_Title", "", 32);
            r.Text_Marketing_Item_Title.At(145, 8, 660, 40);
            r.Text_Marketing_Item_Description = Label(row, "Text_Marketing_Item_Description", "", 22);
            r.Text_Marketing_Item_Description.At(145, 50, 660, 50);
            Label(row, "Text_Marketing_Item_Time_Caption", Loc.Get(WordIDs.Label_MarketingTime) + ":", 24).At(145, 102, 130, 32);
            r.Text_Marketing_Item_Time = Label(row, "Text_Marketing_Item_Time", "", 24);
            r.Text_Marketing_Item_Time.At(280, 102, 60, 32);
            r.ImageMarketing_Item_Price = row.Add(new Image("ImageMarketing_Item_Price", "Icon_Coin") { raycastTarget = false });
            r.ImageMarketing_Item_Price.At(360, 102, 32, 32);
            r.Text_Marketing_Item_Price = Label(row, "Text_Marketing_Item_Price", "", 24);
            r.Text_Marketing_Item_Price.At(398, 102, 100, 32);
            var xp = row.Add(new Image("Image_Marketing_Item_Level", "Icon_Experience") { color = Purple, raycastTarget = false });
            xp.At(520, 102, 32, 32);
            r.Text_Marketing_Item_Level = Label(row, "Text_Marketing_Item_Level", "", 24);
            r.Text_Marketing_Item_Level.At(558, 102, 100, 32);
        });
        // Attached last because the click is bound to the item created just above.
        row.onClick.AddListener(item.Select);
        return item;
    }

    static Text Label(Widget parent, string name, string text, float size) =>
        parent.Add(new Text(name, text) { fontSize = size, color = Ink, raycastTarget = false });

    /// <summary>
    /// Sets look and click but no position, so the caller has to place the button with At.
    /// </summary>
    static Button Button(Widget parent, string name, string caption, Color colour, Action click)
    {
        var b = parent.Add(new Button(name, caption));
        b.background.color = colour;
        b.label.fontSize = 36;
        b.onClick.AddListener(click);
        return b;
    }
}
