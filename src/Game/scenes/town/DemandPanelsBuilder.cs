/*
 * Builds modal cards under the main game widget and hands them to the GameCanvas, which receives
 * each panel in a field and supplies most of the click handlers. Each card comes from one shared
 * helper that fixes its size, adds the title and leaves it hidden; the callers then add a body
 * text and buttons at positions worked out for that size. Build needs the world's Canvas and the
 * GameCanvas to exist already, and nothing here shows a card.
 */
using System.Globalization;
using System.Numerics;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The smaller modal panels of the in-game canvas: the night thief's demand, the second school's
/// purchase, the three one-page hints and the choice of how to have a step's way shown (the
/// passage offer is built with the buyable areas). All hidden; their buttons bound to the
/// canvas's handlers.
/// </summary>
internal static class DemandPanelsBuilder
{
    static readonly Color Backing = new(0.08f, 0.09f, 0.14f, 0.96f);
    static readonly Color ThiefBacking = new(0.16f, 0.06f, 0.06f, 0.96f);
    static readonly Color Accept = new(0.16f, 0.46f, 0.26f);
    static readonly Color Refuse = new(0.62f, 0.16f, 0.12f);
    static readonly Color Advert = new(0.55f, 0.3f, 0.7f);
    static readonly Color Gold = new(1f, 0.82f, 0.3f);

    /// <summary>
    /// The fixed x positions 80 and 470 used for button pairs suit only this width: buttons 350
    /// wide cover 80 to 430 and 470 to 820, leaving 80 at each side and 40 between.
    /// </summary>
    const float Width = 900, Height = 430;

    public static void Build(World world, GameCanvas canvas)
    {
        var ui = Canvas.Of(world);
        // Without a widget of that name the cards go straight under the root.
        var main = ui.Find("GameCanvasMain") ?? ui.Root;
        ThiefDemand(main, canvas);
        SecondShop(main, canvas);
        canvas.Panel_Hint_Marketing = Hint(main, "Panel_Hint_Marketing", WordIDs.Hint_Marketing, canvas.Hide_Hint_Marketing);
        canvas.Panel_Hint_Posters = Hint(main, "Panel_Hint_Posters", WordIDs.Hint_Posters, canvas.Hide_Hint_Posters);
        canvas.Panel_Hint_Cekirge = Hint(main, "Panel_Hint_Cekirge", WordIDs.Hint_Cekirge, canvas.Hide_Hint_Cekirge);
        PathChoice(main, canvas);
    }

    static void ThiefDemand(Widget main, GameCanvas canvas)
    {
        var panel = Card(main, "Panel_ThiefRequiredMoney", WordIDs.Title_Thief, ThiefBacking);
        var text = panel.Add(new Text("Text_ThiefRequiredMoney") { fontSize = 40, alignment = TextAlign.Center });
        text.At(50, 110, Width - 100, 150);
        ButtonAt(panel, "Button_AcceptGivingBribe", WordIDs.Button_PayThief, Accept, 80, canvas.Click_AcceptGivingBribe);
        ButtonAt(panel, "Button_RejectGivingBribe", WordIDs.Button_RefuseThief, Refuse, 470, canvas.Click_RejectGivingBribe);
        canvas.Panel_ThiefRequiredMoney = panel;
        canvas.Text_ThiefRequiredMoney = text;
    }

    static void SecondShop(Widget main, GameCanvas canvas)
    {
        var panel = Card(main, "Panel_SecondShop2", WordIDs.Title_SecondShop, Backing);
        var price = GameCanvas.SecondSchoolPrice.ToString(CultureInfo.InvariantCulture);
        // The translated text marks the price's place with XXX; a translation without that mark is
        // shown unchanged, with no price.
        Body(panel, "Text_SecondShop", Loc.Get(WordIDs.Text_SecondShop).Replace("XXX", price, StringComparison.Ordinal));
        ButtonAt(panel, "Button_Buy_Shop2", WordIDs.Button_Buy, Accept, 80, canvas.Click_Buy_Shop2);
        ButtonAt(panel, "Button_Close_Shop2", WordIDs.Button_Close, null, 470, canvas.Hide_BuyShop2);
        canvas.Panel_SecondShop2 = panel;
    }

    static Panel Hint(Widget main, string name, WordIDs text, Action close)
    {
        var panel = Card(main, name, WordIDs.Title_Hint, Backing);
        Body(panel, name + "_Text", Loc.Get(text));
        // A lone button is centred: (900 - 350) / 2 puts its left edge at 275 and its right edge
        // at 625.
        ButtonAt(panel, name + "_Close", WordIDs.Button_Close, null, (Width - 350) / 2, close);
        return panel;
    }

    static void PathChoice(Widget main, GameCanvas canvas)
    {
        var panel = Card(main, "Panel_PathChoice", WordIDs.Title_PathChoice, Backing);
        Body(panel, "Text_PathChoice", Loc.Get(WordIDs.Text_PathChoice));
        var gem = ButtonAt(panel, "Button_PathGem", WordIDs.Button_PathGem, null, 80, canvas.SpendGem_ForPath);
        // The icon ignores raycasts so that a press on it still reaches the button beneath.
        gem.Add(new Image("Button_PathGem_Icon", "Gem") { color = new Color(0.35f, 0.75f, 1f), raycastTarget = false }).At(24, 22, 40, 40);
        ButtonAt(panel, "Button_PathAdvert", WordIDs.Button_PathAdvert, Advert, 470, canvas.WatchAd_ForPath);
        var close = panel.Add(new Button("Button_PathChoice_Close", "X"));
        close.At(Width - 64, 14, 50, 50);
        // Closing here only hides the card; no canvas handler runs, unlike the close buttons of
        // the other cards.
        close.onClick.AddListener(() => panel.SetActive(false));
        canvas.Panel_PathChoice = panel;
    }

    // A centred card with its title.
    static Panel Card(Widget main, string name, WordIDs title, Color backing)
    {
        var panel = main.Add(new Panel(name) { color = backing });
        panel.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(Width, Height));
        panel.Add(new Text(name + "_Title", Loc.Get(title)) { fontSize = 46, color = Gold, alignment = TextAlign.Center }).At(30, 26, Width - 60, 60);
        panel.SetActive(false);
        return panel;
    }

    static void Body(Panel panel, string name, string text) =>
        panel.Add(new Text(name, text) { fontSize = 34, alignment = TextAlign.Center }).At(50, 110, Width - 100, 150);

    static Button ButtonAt(Panel panel, string name, WordIDs label, Color? colour, float x, Action click)
    {
        var button = panel.Add(new Button(name, Loc.Get(label)));
        // Null keeps the background colour the button was created with.
        if (colour is { } c) button.background.color = c;
        // With a card height of 430 the buttons start at 300, below the body text that ends at
        // 260, and finish at 386.
        button.At(x, Height - 130, 350, 86);
        button.onClick.AddListener(click);
        return button;
    }
}
