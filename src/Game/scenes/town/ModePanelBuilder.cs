/*
 * Creates the tool-mode panel and the play-screen widgets tied to it, and stores nearly everything
 * in one MechanicSelectionManager, which Build returns. The buttons share a single entry point,
 * Click_Select_Mechanic, and differ by the number they pass: 0 to 4 for the modes, 5 for free
 * hands and 6 for the quick service. Potions go through Use_Booster with their enum value instead.
 * The second interact button reports to the hero, and the booster badge is stored on the canvas.
 */
using System.Numerics;
using Courtyard.Player;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The tool-mode panel (the mode buttons, the quick clean-and-repair service with its gem price,
/// the row of five potions with their stock), the free-hands and second interact buttons of the
/// play interface, and the badge of a running timed booster. Built hidden, after the storage and
/// the move inventory, which the panel opens.
/// </summary>
internal static class ModePanelBuilder
{
    static readonly Color Board = new(0.2f, 0.14f, 0.1f, 0.97f);
    static readonly Color Brown = new(0.5f, 0.3f, 0.16f);
    static readonly Color Red = new(0.66f, 0.16f, 0.12f);
    static readonly Color GemBlue = new(0.2f, 0.5f, 0.85f);
    static readonly Color Light = new(0.95f, 0.91f, 0.8f);

    /// <summary>
    /// The order is a contract: a mode's place here is the number its button passes to
    /// Click_Select_Mechanic, and also decides which manager field receives the button below.
    /// Moving an entry means changing both.
    /// </summary>
    static readonly WordIDs[] Modes = [WordIDs.Mode_Moves, WordIDs.Mode_Fight, WordIDs.Mode_Build, WordIDs.Mode_Repair, WordIDs.Mode_Clean];

    public static MechanicSelectionManager Build(World world, InterfacePlaces ui, HeroPlayerScript hero)
    {
        // A manager already found in the world is reused and only gets its widgets filled in;
        // otherwise one is created on a new object.
        var modes = world.FindObjectOfType<MechanicSelectionManager>() ?? new GameObject(world, "MechanicSelectionManager").AddComponent<MechanicSelectionManager>();
        var main = ui.GameCanvasMain;

        var panel = main.Add(new Panel("Panel_MechanicSelection") { color = Board });
        panel.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1180, 460));
        panel.Add(new Text("Text_ModeTitle", Loc.Get(WordIDs.Mode_Title)) { fontSize = 44, color = Light, alignment = TextAlign.Center, raycastTarget = false }).At(40, 20, 1000, 60);
        modes.Panel_MechanicSelection = panel;
        var buttons = new Widget[Modes.Length];
        for (var i = 0; i < Modes.Length; i++)
        {
            // A copy for the click handler. The loop variable is shared by all the handlers and
            // ends at 5, so without the copy each mode button would pass 5, the number of free
            // hands.
            var k = i;
            var b = Button(panel, "Button_Mode_" + i, Loc.Get(Modes[i]), Brown, () => modes.Click_Select_Mechanic(k));
            // A step of 222 leaves 12 between buttons 210 wide; the fifth runs from 928 to 1138 on
            // a panel 1180 wide, so a sixth would not fit.
            b.At(40 + i * 222, 100, 210, 190);
            buttons[i] = b;
        }
        (modes.Button_Moves, modes.Button_Fight, modes.Button_Build, modes.Button_Fix, modes.Button_Clean) = (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4]);
        modes.Button_Close = Button(panel, "Button_Mode_Close", "X", Red, () => modes.Toogle_Panel_MechanicSelection());
        modes.Button_Close.At(1080, 20, 80, 80);

        var quick = Button(panel, "Button_QuickRepairClean", Loc.Get(WordIDs.Mode_QuickService), Brown, () => modes.Click_Select_Mechanic(6));
        quick.At(40, 320, 440, 90);
        // The caption stops at 340 to leave room for the price box, which starts at 350.
        quick.label.At(20, 20, 320, 50);
        var price = quick.Add(new Panel("Panel_QuickPrice") { color = GemBlue, raycastTarget = false });
        price.At(350, 15, 76, 60);
        modes.Text_QuickRepairClean = price.Add(new Text("Text_QuickRepairClean", "0") { fontSize = 32, alignment = TextAlign.Center, raycastTarget = false });
        modes.Text_QuickRepairClean.Stretch();
        modes.Button_QuickRepairClean = quick;
        quick.SetActive(false);

        modes.Panel_Potions = Potions(panel, modes);
        panel.SetActive(false);

        // Looks first beside the master's shop, under the same parent, then under the main canvas;
        // a missing shop or parent simply leads to the second search. Both go by widget name, so
        // the inventory must already be built and keep its name, or the field ends up null.
        modes.Panel_MoveInventory = ui.Canvas.Panel_MasterShop?.Parent?.Find("Panel_MoveInventory") ?? main.Find("Panel_MoveInventory");
        PlayButtons(main, modes, hero);
        Badge(main, ui.Canvas);
        return modes;
    }

    static Widget Potions(Widget panel, MechanicSelectionManager modes)
    {
        var row = panel.Add(new Panel("Panel_Potions") { color = new Color(0.3f, 0.22f, 0.15f) });
        row.At(520, 310, 620, 110);
        // Indexed by the enum's numeric value, so the potion kinds must stay within 0 to 4; a
        // sixth kind needs a larger array and a wider row, as the fifth button already ends at 602
        // of 620.
        var counters = new Text[5];
        foreach (var potion in Enum.GetValues<SmugglerItemType>())
        {
            var kind = (int)potion;
            var b = row.Add(new Button("Button_Potion_" + potion, ""));
            b.background.color = Color.Clear;
            b.At(12 + kind * 120, 10, 110, 90);
            b.onClick.AddListener(() => modes.Use_Booster(kind));
            // The picture's name is made from the enum member, for example Potion_ExtraSpeed, so
            // renaming a member also changes the image asked for.
            b.Add(new Image("Image_Potion", "Potion_" + potion) { raycastTarget = false }).At(15, 5, 80, 80);
            counters[kind] = b.Add(new Text("Text_Potion_" + potion, "0") { fontSize = 26, alignment = TextAlign.Right, raycastTarget = false });
            counters[kind].At(60, 58, 46, 30);
        }
        // The texts are picked by enum member, not by position, so each field keeps its own potion
        // even if the enum's values are reordered.
        modes.Text_ExtraSpeed = counters[(int)SmugglerItemType.ExtraSpeed];
        modes.Text_ExtraPower = counters[(int)SmugglerItemType.ExtraHitPower];
        modes.Text_DamageDecreaser = counters[(int)SmugglerItemType.DamageDecreaser];
        modes.Text_ExtraStamina = counters[(int)SmugglerItemType.StaminaIncreaser];
        modes.Text_ExtraHealth = counters[(int)SmugglerItemType.HealthIncreaser];
        return row;
    }

    // Free hands beside the inventory icon; the second interact button where a thumb rests.
    static void PlayButtons(Widget main, MechanicSelectionManager modes, HeroPlayerScript hero)
    {
        var free = Button(main, "Button_Free", Loc.Get(WordIDs.Mode_FreeHands), Brown, () => modes.Click_Select_Mechanic(5));
        free.Anchor(new Vector2(1, 0), new Vector2(0.5f, 0.5f), new Vector2(-80, 280), new Vector2(150, 90));
        free.SetActive(false);
        modes.Button_Free = free;

        var interact = main.Add(new Button("Button_InteractFake", ""));
        interact.background.color = new Color(1, 1, 1, 0.35f);
        interact.Anchor(new Vector2(1, 1), new Vector2(1, 1), new Vector2(-60, -260), new Vector2(150, 150));
        // Press and release are passed on separately, which lets the hero tell when the button is
        // held; a click listener would give only one signal.
        interact.PointerDown += _ => hero.OnPointerDown();
        interact.PointerUp += _ => hero.OnPointerUp();
        interact.SetActive(false);
        modes.Button_InteractFake = interact;
    }

    static void Badge(Widget main, GameCanvas canvas)
    {
        // Starts hidden with no picture and empty texts; the canvas receives the badge and its
        // three changing parts, so whatever shows it must fill them through those fields.
        var badge = main.Add(new Panel("UI_ActivatedExtraBooster") { color = new Color(0.1f, 0.08f, 0.06f, 0.85f), raycastTarget = false });
        badge.Anchor(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 270), new Vector2(360, 90));
        canvas.Image_ActivatedBooster = badge.Add(new Image("Image_ActivatedBooster") { raycastTarget = false });
        canvas.Image_ActivatedBooster.At(10, 10, 70, 70);
        canvas.Text_ActivatedBoosterTitle = badge.Add(new Text("Text_ActivatedBoosterTitle", "") { fontSize = 30, color = Light, raycastTarget = false });
        canvas.Text_ActivatedBoosterTitle.At(95, 22, 180, 46);
        canvas.Text_ActivatedBoosterTime = badge.Add(new Text("Text_ActivatedBoosterTime", "") { fontSize = 36, color = Light, alignment = TextAlign.Right, raycastTarget = false });
        canvas.Text_ActivatedBoosterTime.At(270, 20, 76, 50);
        badge.SetActive(false);
        canvas.UI_ActivatedExtraBooster = badge;
    }

    static Button Button(Widget parent, string name, string caption, Color colour, Action click) => PanelButtons.Coloured(parent, name, caption, colour, click);
}
