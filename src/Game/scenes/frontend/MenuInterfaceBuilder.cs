/*
 * Builds the main menu's widgets in code and hands them to a MainMenuCanvas, which must already
 * exist because its methods become the click handlers. Build puts the title, settings button and
 * counters straight on the canvas root, then calls one method per screen, each returning its panel
 * for a field of the menu. The main screen is the one panel left active; the other four start
 * hidden and wait for the code that holds those fields. No state is kept here, so a widget that
 * must change later has to be stored on the menu.
 */
using System.Numerics;
using Courtyard.Frontend;
using Courtyard.Frontend.Menu;
using Engine.Core;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;

using static Courtyard.Scenes.WidgetParts;

namespace Courtyard.Scenes.Frontend;

/// <summary>
/// The menu's screens on the 1920×1080 canvas, each button bound to its handler: the title, the
/// settings button and the counters; the main screen (play, exit); continue-or-new; the new
/// game's confirmation; the hero choice; the loading screen. The hero stands on the right.
/// </summary>
internal static class MenuInterfaceBuilder
{
    /// <summary>
    /// Backing, at 0.6 alpha, lets the stage show through behind the counters and the hero choice;
    /// Modal, at 0.95, nearly covers it behind the two question panels.
    /// </summary>
    static readonly Color Backing = new(0.05f, 0.05f, 0.08f, 0.6f);
    static readonly Color Modal = new(0.07f, 0.08f, 0.12f, 0.95f);
    static readonly Color Primary = new(0.72f, 0.22f, 0.16f, 0.95f);
    static readonly Color Secondary = new(0.16f, 0.18f, 0.26f, 0.95f);
    static readonly Color Gold = new(1f, 0.8f, 0.2f);
    static readonly Color GemBlue = new(0.35f, 0.75f, 1f);
    static readonly Color Ink = new(0.1f, 0.1f, 0.12f);

    /// <summary>
    /// MenuLeaderboardBuilder repeats 120, 560 and 110 as plain numbers for its own button, so a
    /// change to these three must be made there too or the column of buttons no longer lines up.
    /// </summary>
    const float Left = 120;
    const float ButtonWidth = 560;
    const float ButtonHeight = 110;

    public static void Build(World world, MainMenuCanvas menu)
    {
        var root = Canvas.Of(world).Root;
        // A plate behind the name keeps it readable over the lit wall.
        root.Add(new Text("Text_Title", IntroScene.Title) { fontSize = 120, color = new Color(1f, 0.93f, 0.8f), background = new Color(0.08f, 0.05f, 0.04f, 0.55f) })
            .At(Left, 150, 760, 150);

        var settings = Button(root, "Button_Settings", Loc.Get(WordIDs.Menu_Settings), Secondary, menu.Click_Settings);
        settings.At(40, 40, 300, 84);
        menu.Button_Settings = settings;
        Counters(root, menu);

        menu.Panel_MainMenu = MainScreen(root, menu);
        menu.Panel_CurrentStatus = StatusScreen(root, menu);
        menu.Panel_AreYouSure = Confirmation(root, menu);
        menu.Panel_CharacterSelection = HeroChoice(root, menu);
        menu.Panel_Loading = LoadingScreen(world, root, menu);
    }

    /// <summary>
    /// Both amounts start as "0" and are kept in text_coin and text_gem, so the menu can write the
    /// real values; the icons are never touched again and are not stored.
    /// </summary>
    static void Counters(Widget root, MainMenuCanvas menu)
    {
        var counters = root.Add(new Panel("Objects_Currencies") { color = Backing });
        // Anchored by its own top right corner, 40 in from the canvas edges: on a 1920 wide canvas
        // it spans x 1560 to 1880 and y 40 to 180.
        counters.Anchor(new Vector2(1, 0), new Vector2(1, 0), new Vector2(-40, 40), new Vector2(320, 140));
        counters.Add(new Image("Icon_Money", "Icon_Coin") { color = Gold, raycastTarget = false }).At(18, 14, 52, 52);
        menu.text_coin = counters.Add(new Text("Text_Money", "0") { fontSize = 42, alignment = TextAlign.Right });
        menu.text_coin.At(84, 16, 210, 52);
        counters.Add(new Image("Icon_Gem", "Icon_Gem") { color = GemBlue, raycastTarget = false }).At(18, 76, 52, 52);
        menu.text_gem = counters.Add(new Text("Text_Gem", "0") { fontSize = 42, alignment = TextAlign.Right });
        menu.text_gem.At(84, 78, 210, 52);
    }

    /// <summary>
    /// The screen joins the root before the two other builders run, since the leaderboard's builder
    /// reaches the canvas through the screen's root. The leaderboard button is a child of this
    /// screen, while the leaderboard itself is built on that root.
    /// </summary>
    static Widget MainScreen(Widget root, MainMenuCanvas menu)
    {
        var screen = root.Add(new Widget("Panel_MainMenu"));
        screen.Stretch();
        // Rows step by 140, a button of 110 and a gap of 30: Play at 440, Exit at 580, and the
        // leaderboard button follows at 720.
        Button(screen, "Button_Play", Loc.Get(WordIDs.Menu_Play), Primary, menu.Click_PlayGame).At(Left, 440, ButtonWidth, ButtonHeight);
        Button(screen, "Button_Exit", Loc.Get(WordIDs.Menu_Exit), Secondary, menu.Click_Exit).At(Left, 580, ButtonWidth, ButtonHeight);
        MenuLeaderboardBuilder.Build(screen, menu);
        MenuDailyRewardBuilder.Build(screen, menu);
        return screen;
    }

    /// <summary>
    /// Shares the left edge of the main screen's buttons and covers the same area, so the two are
    /// meant to take turns.
    /// </summary>
    static Widget StatusScreen(Widget root, MainMenuCanvas menu)
    {
        var panel = root.Add(new Panel("Panel_CurrentStatus") { color = Modal });
        panel.At(Left, 400, 760, 520);
        panel.Add(new Text("Text_CurrentStatus", Loc.Get(WordIDs.Menu_CurrentStatus)) { fontSize = 36 }).At(40, 36, 680, 150);
        Button(panel, "Button_Continue", Loc.Get(WordIDs.Menu_Continue), Primary, menu.Click_ButtonContinue).At(40, 200, 680, ButtonHeight);
        // Bound to the handler that asks first; the handler for the new game itself sits on the
        // confirmation's Yes button.
        Button(panel, "Button_NewGame", Loc.Get(WordIDs.Menu_NewGame), Secondary, menu.Click_NewGameBeforeAsking).At(40, 330, 680, 90);
        Button(panel, "Button_CloseStatus", Loc.Get(WordIDs.Menu_Back), Secondary, menu.Click_Close_CurrentStatus).At(40, 436, 240, 64);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Centred on the canvas rather than in the left column, so it can stand over the status panel.
    /// </summary>
    static Widget Confirmation(Widget root, MainMenuCanvas menu)
    {
        var panel = root.Add(new Panel("Panel_AreYouSure") { color = Modal });
        panel.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(960, 440));
        panel.Add(new Text("Text_AreYouSure", Loc.Get(WordIDs.Menu_AreYouSure)) { fontSize = 38, alignment = TextAlign.Center }).At(50, 50, 860, 190);
        // The row fills the 960 width as 60 margin, 480 for Yes, 40 gap, 320 for No, 60 margin; a
        // wider button has to take its room from the other.
        Button(panel, "Button_NewGameYes", Loc.Get(WordIDs.Menu_Yes), Primary, menu.Click_ButtonNewGame).At(60, 290, 480, 100);
        Button(panel, "Button_NewGameNo", Loc.Get(WordIDs.Menu_No), Secondary, menu.Click_HideNewGameBeforeAsking).At(580, 290, 320, 100);
        panel.SetActive(false);
        return panel;
    }

    static Widget HeroChoice(Widget root, MainMenuCanvas menu)
    {
        var panel = root.Add(new Panel("Panel_CharacterSelection") { color = Backing });
        panel.At(Left, 380, 700, 560);
        panel.Add(new Text("Text_ChooseHero", Loc.Get(WordIDs.Menu_ChooseHero)) { fontSize = 46 }).At(40, 30, 620, 64);
        // SelectCharacter needs to know which hero was clicked, hence a lambda here where the
        // other buttons pass the handler itself.
        menu.Button_Male = HeroButton(panel, "Button_Male", WordIDs.Menu_Male, () => menu.SelectCharacter(MainMenuCanvas.Male));
        menu.Button_Male.At(40, 130, 300, 150);
        menu.Button_Female = HeroButton(panel, "Button_Female", WordIDs.Menu_Female, () => menu.SelectCharacter(MainMenuCanvas.Female));
        menu.Button_Female.At(360, 130, 300, 150);
        menu.playNow = Button(panel, "Button_PlayNow", Loc.Get(WordIDs.Menu_PlayNow), Primary, menu.PlayNowOnCharacter);
        menu.playNow.At(40, 310, 620, ButtonHeight);
        // Hidden on its own account, apart from the panel: showing the panel does not bring this
        // button up, and it needs its own SetActive(true).
        menu.playNow.SetActive(false);
        Button(panel, "Button_HeroBack", Loc.Get(WordIDs.Menu_Back), Secondary, menu.Click_GotoMainMenu).At(40, 456, 240, 72);
        panel.SetActive(false);
        return panel;
    }

    // White at first, gold once chosen: dark letters read on both.
    static Button HeroButton(Widget parent, string name, WordIDs text, Action click)
    {
        // The call is the Button helper from WidgetParts, while the return type is the widget
        // class of the same name. The label is restyled afterwards because the helper takes only
        // the background colour.
        var button = Button(parent, name, Loc.Get(text), Color.White, click);
        button.label.color = Ink;
        button.label.fontSize = 44;
        return button;
    }

    /// <summary>
    /// Fills the canvas and gives the menu the parts that change while loading: the hint cards, the
    /// bar's fill, its text and the start button.
    /// </summary>
    static Widget LoadingScreen(World world, Widget root, MainMenuCanvas menu)
    {
        var panel = root.Add(new Panel("Panel_Loading") { color = new Color(0.04f, 0.04f, 0.06f, 0.94f) });
        panel.Stretch();
        panel.Add(new Text("Text_Loading", Loc.ToUpper(Loc.Get(WordIDs.Menu_Loading))) { fontSize = 64, alignment = TextAlign.Center })
            .Anchor(new Vector2(0.5f, 0.22f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1200, 90));

        // One card per hint id, all in the same place and all hidden, so whoever shows one must
        // hide the one before. They are appended to menu.hints in the order of HintIds; an empty
        // list gives no cards.
        foreach (var id in FrontendData.Of(world.Runtime).HintIds)
        {
            var card = panel.Add(new Panel("Hint_" + id) { color = new Color(0.14f, 0.15f, 0.2f, 0.95f) });
            card.Anchor(new Vector2(0.5f, 0.48f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1200, 220));
            card.Add(new Text(id + "_Text", Loc.Get(id)) { fontSize = 40, alignment = TextAlign.Center }).At(60, 40, 1080, 140);
            card.SetActive(false);
            menu.hints.Add(card);
        }

        var bar = panel.Add(new Widget("Progress"));
        bar.Anchor(new Vector2(0.5f, 0.78f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1200, 120));
        bar.Add(new Image("Progress_Background") { color = new Color(0.2f, 0.2f, 0.24f), raycastTarget = false }).At(0, 0, 1200, 40);
        // Lies exactly over its background, so fillAmount 0 shows an empty bar and 1 covers it
        // fully.
        menu.image_Progress = bar.Add(new Image("image_Progress") { color = Gold, fillAmount = 0f, raycastTarget = false });
        menu.image_Progress.At(0, 0, 1200, 40);
        // The first text comes from the menu's own formatter, so it matches the empty fill and the
        // form of later updates.
        menu.text_Progress = bar.Add(new Text("text_Progress", MainMenuCanvas.ProgressText(0f)) { fontSize = 44, alignment = TextAlign.Center });
        menu.text_Progress.At(0, 56, 1200, 60);

        menu.ButtonStart = Button(panel, "ButtonStart", Loc.ToUpper(Loc.Get(WordIDs.Menu_Start)), Primary, menu.Click_Start);
        // Centred on the same point as the progress bar, 0.78 of the height or about y 842 of
        // 1080, so it takes the bar's place. It therefore starts hidden.
        menu.ButtonStart.Anchor(new Vector2(0.5f, 0.78f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(520, 120));
        menu.ButtonStart.label.fontSize = 56;
        menu.ButtonStart.SetActive(false);
        panel.SetActive(false);
        return panel;
    }
}
