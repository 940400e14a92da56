/*
 * Builds the widget tree first and the GameCanvas component last, so that the component's fields
 * can be filled from finished widgets. Counter and HiddenPanel make the repeated pieces and hand
 * back the parts Build needs. The tree has two levels that matter: what sits under Panel_GameUI
 * disappears with it, while what sits directly under GameCanvasMain or the root does not. The
 * returned InterfacePlaces carries the canvas and the parent widgets to the other builders, which
 * add their own widgets and fill further canvas fields, so this build has to run before them.
 */
using System.Numerics;
using Courtyard.UI;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>What the interface build gives the game manager.</summary>
internal sealed record InterfacePlaces(
    GameCanvas Canvas,
    Widget GameCanvasMain,
    Widget Panel_GameUI,
    Widget Panel_DayNight,
    Widget Panel_ShopHappiness,
    Widget Panel_StudentList,
    Widget Panel_Booster,
    Courtyard.Player.OnScreenControls Touch);

/// <summary>
/// The in-game interface on the 1920×1080 canvas: the counters with their floating notices, the
/// crosshair, the panels unlocked by the story (hidden at first), the raid-loot notice, and the
/// full-screen blink above everything (outside the play interface, which the wake-up hides).
/// </summary>
internal static class InterfaceBuilder
{
    static readonly Color Backing = new(0.05f, 0.05f, 0.08f, 0.55f);
    static readonly Color Gold = new(1f, 0.8f, 0.2f);
    static readonly Color GemBlue = new(0.35f, 0.75f, 1f);
    static readonly Color ExperiencePurple = new(0.75f, 0.5f, 1f);

    public static InterfacePlaces Build(World world)
    {
        var root = Canvas.Of(world).Root;
        var main = root.Add(new Widget("GameCanvasMain"));
        main.Stretch();
        var touch = ControlsBuilder.Build(world, main);
        // The play interface, hidden as a whole while hiding; the crosshair and notices stay outside it.
        var gameUI = main.Add(new Widget("Panel_GameUI"));
        gameUI.Stretch();

        var canvasObject = new GameObject(world, "GameCanvas");
        var counters = gameUI.Add(new Panel("Objects_Currencies") { color = Backing });
        // The corner (1, 0) is the top right, so the offset moves the panel 30 left and 30 down.
        // The height of 190 holds three rows: the last starts at 12 + 2 × 58 = 128 and its icon
        // ends at 176.
        counters.Anchor(new Vector2(1, 0), new Vector2(1, 0), new Vector2(-30, 30), new Vector2(300, 190));
        var money = Counter(counters, 0, "Money", "Icon_Coin", Gold, "SpendGetNotification");
        var gem = Counter(counters, 1, "Gem", "Icon_Gem", GemBlue, "SpendGetNotificationGem");
        var experience = Counter(counters, 2, "Experience", "Icon_Experience", ExperiencePurple, "ManaMinusNotification");
        // Hidden through the prologue; the story stage shows them.
        counters.SetActive(false);

        var crosshair = main.Add(new Image("Crosshair", "Crosshair") { color = new Color(1, 1, 1, 0.85f) });
        crosshair.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(14, 14));
        crosshair.SetActive(false);

        var panelDayNight = HiddenPanel(gameUI, "Panel_DayNight", new Vector2(0, 0), new Vector2(0, 0), new Vector2(30, 30), new Vector2(320, 80), "Day 1   08:00");
        var panelHappiness = HiddenPanel(gameUI, "Panel_ShopHappiness", new Vector2(0, 0), new Vector2(0, 0), new Vector2(30, 124), new Vector2(320, 70), "Happiness 100%");
        var panelStudents = HiddenPanel(gameUI, "Panel_StudentList", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(30, 0), new Vector2(320, 420), "Students");
        // The width of 556 is fitted to five potions and the button: the last icon ends at 14 + 4
        // × 88 + 76 = 442 and the button runs from 462 to 538. Another potion needs 88 more.
        var panelBooster = HiddenPanel(gameUI, "Panel_Booster", new Vector2(0, 1), new Vector2(0, 1), new Vector2(30, -30), new Vector2(556, 100), "");
        string[] potions = ["ExtraSpeed", "ExtraHitPower", "DamageDecreaser", "StaminaIncreaser", "HealthIncreaser"];
        for (var i = 0; i < potions.Length; i++)
            panelBooster.Add(new Image("Booster_" + potions[i], "Potion_" + potions[i])).At(14 + i * 88, 12, 76, 76);
        // The potion button after the row; the low-vitals hint pulses it.
        var potionButton = panelBooster.Add(new Button("Button_Potion", "", "Icon_Potion"));
        potionButton.At(14 + potions.Length * 88 + 8, 12, 76, 76);

        // The empty caption keeps HiddenPanel from adding its own text, as this panel gets a
        // centred one below that the canvas can change.
        var raidLoot = HiddenPanel(main, "Panel_RaidLoot", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 160), new Vector2(620, 110), "");
        var raidLootText = raidLoot.Add(new Text("Panel_Text_RaidLoot") { fontSize = 44, color = Gold, alignment = TextAlign.Center });
        raidLootText.Stretch();

        // Added to the root after the main canvas, so it is drawn over everything there and stays
        // usable when the main canvas is hidden. It is opaque black as soon as it is activated.
        var blink = root.Add(new Image("image_Blinking") { color = Color.Black, raycastTarget = false });
        blink.Stretch();
        blink.SetActive(false);

        // The initialiser copies widget references made above, so a new canvas field needs its
        // widget created before this call. Fields for the bars, guard switch, map and other later
        // widgets are left to their own builders.
        var canvas = canvasObject.AddComponent<GameCanvas>(c =>
        {
            c.Text_Money = money.value;
            c.Text_Gem = gem.value;
            c.Text_Experience = experience.value;
            c.Panel_SpendGetNotification = money.notice;
            c.Text_SpendGetNotification = money.noticeText;
            c.Panel_SpendGetNotificationGem = gem.notice;
            c.Text_SpendGetNotificationGem = gem.noticeText;
            c.Panel_ManaMinusNotification = experience.notice;
            c.Text_ManaMinusNotification = experience.noticeText;
            c.Crosshair = crosshair;
            c.image_Blinking = blink;
            c.Panel_RaidLoot = raidLoot;
            c.Panel_Text_RaidLoot = raidLootText;
            c.Panel_GameUI = gameUI;
            c.Button_Potion = potionButton;
        });
        return new InterfacePlaces(canvas, main, gameUI, panelDayNight, panelHappiness, panelStudents, panelBooster, touch);
    }

    // One row of the counters, with its floating notice to the left of the panel.
    static (Text value, Panel notice, Text noticeText) Counter(Panel counters, int row, string name, string sprite, Color colour, string notice)
    {
        // Rows are 58 apart, 48 for the icon and 10 between: rows 0, 1 and 2 start at 12, 70 and
        // 128.
        var y = 12 + row * 58;
        counters.Add(new Image("Icon_" + name, sprite) { color = colour }).At(16, y, 48, 48);
        var value = counters.Add(new Text("Text_" + name, "0") { fontSize = 40, alignment = TextAlign.Right });
        value.At(76, y + 2, 204, 48);
        var noticePanel = counters.Add(new Panel("Panel_" + notice) { color = Color.Clear });
        // The negative x puts the notice outside the panel: it spans -170 to -10, leaving a gap of
        // 10 before the panel's left edge. As a child of the counters it is also hidden whenever
        // they are.
        noticePanel.At(-170, y, 160, 48);
        noticePanel.SetActive(false);
        var noticeText = noticePanel.Add(new Text("Text_" + notice) { fontSize = 40, alignment = TextAlign.Right });
        noticeText.Stretch();
        return (value, noticePanel, noticeText);
    }

    static Panel HiddenPanel(Widget parent, string name, Vector2 anchor, Vector2 pivot, Vector2 offset, Vector2 size, string caption)
    {
        var panel = parent.Add(new Panel(name) { color = Backing });
        panel.Anchor(anchor, pivot, offset, size);
        // An empty caption adds no text widget, for panels that bring their own content. Otherwise
        // the text keeps a margin of 18 on both sides: a panel 320 wide gives it 284.
        if (caption.Length > 0)
            panel.Add(new Text(name + "_Text", caption) { fontSize = 34 }).At(18, 16, size.X - 36, 48);
        panel.SetActive(false);
        return panel;
    }
}
