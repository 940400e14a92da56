/*
 * Assembles the pause button, pause page, game-over panel and note panel, stores the widgets the
 * GameCanvas works with in its fields and binds the clicks to its methods. Build creates the
 * panels hidden; the store address read from the flow data decides the height of the pause page
 * and whether its last button shows. Raise belongs after the rest of the interface has been built,
 * since it re-adds existing children of the main widget to settle which lies on top.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Logging;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The game-flow panels over the play interface: the pause button, the pause page, the game-over
/// panel with its revival offers, the note panel, and the keys that reach them. Built above the
/// map and below the warnings, so a refusal shows over them.
/// </summary>
internal static class FlowPanelsBuilder
{
    static readonly Color Dim = new(0.02f, 0.02f, 0.04f, 0.72f);
    static readonly Color Page = new(0.08f, 0.09f, 0.14f, 0.97f);
    static readonly Color Gold = new(1f, 0.8f, 0.2f);
    static readonly Color GemBlue = new(0.35f, 0.75f, 1f);
    static readonly Color AdvertColour = new(0.55f, 0.3f, 0.7f, 0.95f);
    static readonly Color Blood = new(0.22f, 0.02f, 0.02f, 0.86f);
    static readonly Color Paper = new(0.93f, 0.89f, 0.76f, 0.98f);
    static readonly Color Ink = new(0.18f, 0.13f, 0.08f);

    /// <summary>
    /// Shared by the pause rows and the game-over buttons; the pause page's height and the gem
    /// button's label and icon are computed from these sizes too.
    /// </summary>
    const float ButtonWidth = 480;
    const float ButtonHeight = 90;

    public static void Build(World world, InterfacePlaces ui)
    {
        var c = ui.Canvas;
        var main = ui.GameCanvasMain;
        // The button goes into the play interface's widget, the three panels into the main one,
        // where Raise expects them.
        PauseButton(ui.Panel_GameUI, c);
        NotePanel(main, c);
        PausePage(main, c, StorePage(world.Runtime.Log));
        GameOverPanel(main, c);
        new GameObject(world, "GameFlowInput").AddComponent<GameFlowInput>();
    }

    /// <summary>
    /// Once the whole interface stands: the map and the flow panels over everything built after
    /// them (the jump button, the prompt, the inventory icon), with the warning, the
    /// insufficient-funds panel and the settings page still above them, since those open over them.
    /// </summary>
    public static void Raise(InterfacePlaces ui)
    {
        var main = ui.GameCanvasMain;
        var c = ui.Canvas;
        // Runs from lowest to highest: a widget later in the list ends up over the earlier ones,
        // so a panel's place here decides what it covers. The warning, for example, lies over the
        // game-over panel but under the settings page.
        Widget?[] order = [c.MapPanel, c.Panel_Note, c.Panel_Pause, c.Panel_GameOver, c.Panel_WarningPanel, main.Find("Panel_NotEnough"), c.Panel_Settings];
        // Adding a child again moves it above its siblings. Null entries and widgets under another
        // parent are skipped, so nothing is pulled out of a different container.
        foreach (var w in order)
            if (w != null && w.Parent == main) main.Add(w);
    }

    // A bad file costs only the store button.
    static string StorePage(LogBuffer log) =>
        DesignData.LoadOr(FlowData.FileName, FlowData.Load, () => new FlowData(), log, "The pause page has no store button.").StorePageAddress;

    static void PauseButton(Widget gameUI, GameCanvas c)
    {
        var button = gameUI.Add(new Button("Button_Pause", "II"));
        button.label.fontSize = 40;
        button.background.color = new Color(0.05f, 0.05f, 0.08f, 0.55f);
        // Left of the counters in the top-right corner.
        button.Anchor(new Vector2(1, 0), new Vector2(1, 0), new Vector2(-350, 30), new Vector2(90, 90));
        button.onClick.AddListener(c.Click_Button_Pause);
    }

    static void PausePage(Widget main, GameCanvas c, string storePage)
    {
        var dim = main.Add(new Panel("Panel_Pause") { color = Dim });
        dim.Stretch();
        var page = dim.Add(new Panel("Panel_PausePage") { color = Page });
        // The page fits the visible rows: three give 160 + 3 * 112 + 40 = 536, four give 648.
        var rows = storePage.Length > 0 ? 4 : 3;
        page.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(640, 160 + rows * (ButtonHeight + 22) + 40));
        page.Add(new Text("Text_PauseTitle", Loc.ToUpper(Loc.Get(WordIDs.Pause_Title))) { fontSize = 60, color = Gold, alignment = TextAlign.Center })
            .At(0, 40, 640, 80);
        Row(page, 0, "Button_Continue", WordIDs.Pause_Continue, c.Click_Continue);
        c.Button_Settings = Row(page, 1, "Button_Settings", WordIDs.Pause_Settings, c.Click_Settings);
        Row(page, 2, "Button_BacktoMenu", WordIDs.Pause_MainMenu, c.Click_BacktoMenu);
        // The store button is created even without an address, so the canvas field is set either
        // way. Hidden, it does no harm to the layout, though its place (496 to 586) runs past the
        // foot of the three-row page.
        var store = Row(page, 3, "Button_StorePage", WordIDs.Pause_StorePage, c.GoToWishlistLink);
        store.SetActive(storePage.Length > 0);
        c.Button_StorePage = store;
        c.StorePageAddress = storePage;
        // The page is a child of the dimmed backdrop, so switching the backdrop hides or shows
        // both.
        dim.SetActive(false);
        c.Panel_Pause = dim;
    }

    static void GameOverPanel(Widget main, GameCanvas c)
    {
        var panel = main.Add(new Panel("Panel_GameOver") { color = Blood });
        panel.Stretch();
        panel.Add(new Text("Text_GameOverTitle", Loc.ToUpper(Loc.Get(WordIDs.GameOver_Title))) { fontSize = 96, color = new Color(1f, 0.35f, 0.3f), alignment = TextAlign.Center })
            .Anchor(new Vector2(0.5f, 0.22f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1400, 130));
        panel.Add(new Text("Text_GameOver", Loc.Get(WordIDs.GameOver_Text)) { fontSize = 40, alignment = TextAlign.Center })
            .Anchor(new Vector2(0.5f, 0.33f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1400, 60));

        // The revive button spans -240 to 240 around the centre, at the same height as the two
        // offers below, so it would overlap them if all three were shown together.
        var revive = Centred(panel, "Button_Revive", WordIDs.GameOver_Revive, 0.48f, c.ShowReviveOptions);
        revive.background.color = new Color(0.16f, 0.5f, 0.26f, 0.95f);

        // Offsets of -260 and 260 with a width of 480 put the offers at -500 to -20 and 20 to 500,
        // a gap of 40.
        var byGem = Centred(panel, "Revive_ByGem", WordIDs.GameOver_ReviveByGem, 0.48f, c.Click_ReliveByGem, -260);
        // The label is narrowed to 370, ending at 390 where the icon begins, so the words do not
        // run under the gem.
        byGem.label.At(20, 0, ButtonWidth - 110, ButtonHeight);
        byGem.Add(new Image("Revive_ByGem_Icon", "Icon_Gem") { color = GemBlue, raycastTarget = false }).At(ButtonWidth - 90, 18, 54, 54);
        var byAdvert = Centred(panel, "Revive_ByReward", WordIDs.GameOver_ReviveByAdvert, 0.48f, c.Click_ReliveByReward, 260);
        byAdvert.background.color = AdvertColour;
        // Both offers start hidden, leaving the revive button alone in that row when the panel
        // first opens.
        byGem.SetActive(false);
        byAdvert.SetActive(false);

        Centred(panel, "Button_WakeAtHome", WordIDs.GameOver_WakeAtHome, 0.62f, c.Click_Restart);
        Centred(panel, "Button_GameOverMenu", WordIDs.Pause_MainMenu, 0.72f, c.Click_BacktoMenu);
        panel.SetActive(false);

        c.Panel_GameOver = panel;
        c.Button_Revive = revive;
        c.Revive_ByGem = byGem;
        c.Revive_ByReward = byAdvert;
    }

    /// <summary>
    /// The note has no button of its own, only a line of text about putting it down, so closing it
    /// must come from elsewhere.
    /// </summary>
    static void NotePanel(Widget main, GameCanvas c)
    {
        var panel = main.Add(new Panel("Panel_Note") { color = Paper });
        panel.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000, 760));
        // Created empty; the canvas gets the reference so that the words can be set for the note
        // being read.
        var text = panel.Add(new Text("Panel_Note_Text") { fontSize = 38, color = Ink });
        text.At(70, 70, 860, 560);
        panel.Add(new Text("Text_NotePutDown", Loc.Get(WordIDs.Note_PutDown)) { fontSize = 28, color = Ink.WithAlpha(0.7f), alignment = TextAlign.Center })
            .At(0, 670, 1000, 50);
        panel.SetActive(false);
        c.Panel_Note = panel;
        c.Panel_Note_Text = text;
    }

    static Button Row(Widget page, int row, string name, WordIDs text, Action click)
    {
        var button = page.Add(new Button(name, Loc.Get(text)));
        button.label.fontSize = 38;
        // Centred on the 640-wide page at x = 80. Rows step by 112, so rows 0 to 3 start at 160,
        // 272, 384 and 496; the page height uses the same figures and must change with them.
        button.At((640 - ButtonWidth) / 2, 160 + row * (ButtonHeight + 22), ButtonWidth, ButtonHeight);
        button.onClick.AddListener(click);
        return button;
    }

    /// <summary>
    /// The height is a fraction of the parent's height, not a pixel value, while offsetX shifts the
    /// button sideways from the middle.
    /// </summary>
    static Button Centred(Widget parent, string name, WordIDs text, float height, Action click, float offsetX = 0)
    {
        var button = parent.Add(new Button(name, Loc.Get(text)));
        button.label.fontSize = 38;
        button.Anchor(new Vector2(0.5f, height), new Vector2(0.5f, 0.5f), new Vector2(offsetX, 0), new Vector2(ButtonWidth, ButtonHeight));
        button.onClick.AddListener(click);
        return button;
    }
}
