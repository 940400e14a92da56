/*
 * Builds the town scene's overlay widgets once and hands them to the GameCanvas, whose fields are
 * how they are reached afterwards. Build picks the parent widget, then runs one helper for each
 * group: the warning panel, the insufficient-funds panel, the notices and the icons. What the
 * helpers create starts hidden, and nothing here shows it. The insufficient-funds panel is the
 * exception to the hand-over: it goes to its own notEnoughScript component. The counter icons are
 * looked up rather than created, so they must be on the canvas before Build runs.
 */
using System.Numerics;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The warning panel with its gem and advert shortcuts, the insufficient-funds panel, the timed
/// notices, the inventory icon, and the status icons the warnings pulse (centred, so a pulse
/// grows about the icon's middle).
/// </summary>
internal static class WarningPanelBuilder
{
    static readonly Color ButtonColour = new(0.16f, 0.18f, 0.26f, 0.95f);
    static readonly Color AdvertColour = new(0.55f, 0.3f, 0.7f, 0.95f);
    static readonly Color GemBlue = new(0.35f, 0.75f, 1f);
    static readonly Color NoticeBacking = new(0.08f, 0.1f, 0.16f, 0.88f);
    static readonly Color RaidRed = new(0.6f, 0.1f, 0.08f, 0.9f);
    static readonly Color ModalBacking = new(0.08f, 0.09f, 0.14f, 0.96f);

    public static void Build(World world, GameCanvas canvas)
    {
        var ui = Canvas.Of(world);
        // Without a widget named GameCanvasMain the panels hang directly under the canvas root.
        var main = ui.Find("GameCanvasMain") ?? ui.Root;
        WarningPanel(main, canvas);
        NotEnoughPanel(world, main);
        Notices(main, canvas);
        Icons(ui, main, canvas);
    }

    static void WarningPanel(Widget main, GameCanvas canvas)
    {
        var panel = main.Add(new Panel("Panel_WarningPanel") { color = canvas.color_negative });
        // The box is 1080 by 120 with its pivot on the top edge, so children placed at a y above
        // 120 fall outside it, under its lower edge.
        panel.Anchor(new Vector2(0.5f, 0.7f), new Vector2(0.5f, 0), Vector2.Zero, new Vector2(1080, 120));
        // The one text directly under the panel is the message; the shortcuts hang below the panel.
        panel.Add(new Text("Text_Warning") { fontSize = 38, alignment = TextAlign.Center }).At(30, 18, 1020, 90);

        var gem = panel.Add(new Button("Button_WarningGem"));
        gem.background.color = ButtonColour;
        // At y 132 the button starts 12 below the 120 high panel. It spans x 226 to 526 and the
        // advert button 554 to 854, which leaves 226 free on either side of the pair.
        gem.At(226, 132, 300, 70);
        // The label starts at 104 to leave room for the price (8 to 58) and the gem picture (62 to
        // 98) on its left.
        gem.label.At(104, 0, 186, 70);
        gem.label.fontSize = 30;
        gem.Add(new Image("Button_WarningGem_Icon", "Gem") { color = GemBlue, raycastTarget = false }).At(62, 17, 36, 36);
        var price = gem.Add(new Text("Button_WarningGem_Text", "0") { fontSize = 34, alignment = TextAlign.Right, raycastTarget = false });
        price.At(8, 14, 50, 44);
        gem.onClick.AddListener(canvas.Click_Warning_Spend_HC);
        gem.SetActive(false);

        var advert = panel.Add(new Button("Button_WarningRewardAd"));
        advert.background.color = AdvertColour;
        advert.At(554, 132, 300, 70);
        advert.label.At(64, 0, 226, 70);
        advert.label.fontSize = 30;
        advert.Add(new Image("Button_WarningRewardAd_Icon", "Advert") { raycastTarget = false }).At(16, 17, 36, 36);
        advert.onClick.AddListener(canvas.Click_Warning_RewardAd);
        advert.SetActive(false);

        panel.SetActive(false);
        // The canvas gets the two button labels as well as the buttons, so the wording of each
        // shortcut can be set for the warning at hand.
        canvas.Panel_WarningPanel = panel;
        canvas.Button_WarningGem = gem;
        canvas.Button_WarningGem_Text = price;
        canvas.Button_WarningGem_WhatWillDo = gem.label;
        canvas.Button_WarningRewardAd = advert;
        canvas.Button_WarningRewardAd_WhatWillDo = advert.label;
    }

    static void NotEnoughPanel(World world, Widget main)
    {
        var panel = main.Add(new Panel("Panel_NotEnough") { color = ModalBacking });
        panel.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(860, 400));
        var description = panel.Add(new Text("Text_Description") { fontSize = 40, alignment = TextAlign.Center });
        description.At(50, 60, 760, 180);
        var gem = panel.Add(new Button("Button_Gem", Loc.Get(WordIDs.NotEnough_GetGems)));
        gem.At(70, 280, 340, 84);
        var convert = panel.Add(new Button("Button_Convert", Loc.Get(WordIDs.NotEnough_Convert)));
        convert.background.color = new Color(0.16f, 0.42f, 0.62f);
        convert.At(450, 280, 340, 84);
        var close = panel.Add(new Button("Button_NotEnoughClose", "X"));
        close.At(796, 14, 50, 50);
        panel.SetActive(false);

        // The script sits on an object of its own, not on the panel, so hiding the panel leaves
        // the script's object active. The clicks are wired after this call because they need the
        // component it returns.
        var script = new GameObject(world, "NotEnough").AddComponent<notEnoughScript>(n =>
        {
            n.Panel_NotEnough = panel;
            n.Button_Gem = gem;
            n.Button_Convert = convert;
            n.Text_Description = description;
        });
        gem.onClick.AddListener(script.Click_Gem);
        convert.onClick.AddListener(script.Click_Convert);
        close.onClick.AddListener(script.Hide_Panel);
    }

    static void Notices(Widget main, GameCanvas canvas)
    {
        // Both move notices stand at height 0.27, and the other two at 0.36, so two notices of the
        // same height cover each other if shown together.
        canvas.Panel_Warning_TeachMove = Notice(main, "Panel_Warning_TeachMove", Loc.Get(WordIDs.Notice_TeachMove), NoticeBacking, 0.27f);
        canvas.Panel_Warning_PerformMove = Notice(main, "Panel_Warning_PerformMove", Loc.Get(WordIDs.Notice_PerformMove), NoticeBacking, 0.27f);
        canvas.Panel_Amca100Warning = Notice(main, "Panel_Amca100Warning", Loc.Get(WordIDs.Notice_Amca100), NoticeBacking, 0.36f);
        // The raid notice is built with an empty text, and its Text is handed over too so that the
        // words can be filled in later.
        var raid = Notice(main, "Panel_Baskin", "", RaidRed, 0.36f);
        canvas.Panel_Baskin = raid;
        // The name must match the one Notice forms, the panel's name followed by "_Text".
        canvas.Text_Baskin = raid.Find<Text>("Panel_Baskin_Text");
    }

    static Panel Notice(Widget main, string name, string text, Color backing, float height)
    {
        var panel = main.Add(new Panel(name) { color = backing });
        panel.Anchor(new Vector2(0.5f, height), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000, 84));
        panel.Add(new Text(name + "_Text", text) { fontSize = 34, alignment = TextAlign.Center }).At(20, 20, 960, 44);
        panel.SetActive(false);
        return panel;
    }

    static void Icons(Canvas ui, Widget main, GameCanvas canvas)
    {
        // An icon that is not found leaves its canvas field null, so users of these fields must
        // allow for that.
        canvas.Icon_Coin = Centred(ui.Find("Icon_Money"));
        canvas.Icon_Gem = Centred(ui.Find("Icon_Gem"));
        canvas.Icon_Experience = Centred(ui.Find("Icon_Experience"));
        // The tool and inventory icon under the counters, shown from story stage 3.
        var inventory = main.Add(new Image("Icon_Inventory", "Inventory") { color = new Color(0.9f, 0.82f, 0.6f) });
        // Anchored to the right edge with its pivot already in the middle, so it needs no Centred
        // call. At 90 wide and 80 in, its right side stays 35 from the edge.
        inventory.Anchor(new Vector2(1, 0), new Vector2(0.5f, 0.5f), new Vector2(-80, 280), new Vector2(90, 90));
        inventory.SetActive(false);
        canvas.Icon_Inventory = inventory;
    }

    // Same rectangle, pivot in the middle.
    static Widget? Centred(Widget? icon)
    {
        if (icon == null) return null;
        // Moving the pivot alone would move the picture, so the position takes up the difference.
        // A 40 by 40 icon with pivot (1, 0) gets a shift of (-20, 20). This must be worked out
        // before the pivot is overwritten, or the shift would always be zero.
        var shift = icon.sizeDelta * (new Vector2(0.5f) - icon.pivot);
        icon.pivot = new Vector2(0.5f);
        icon.anchoredPosition += shift;
        return icon;
    }
}
