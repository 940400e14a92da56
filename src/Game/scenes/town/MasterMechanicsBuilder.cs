using System.Globalization;
using System.Numerics;
using Courtyard.Player;
using Courtyard.UI;
using Engine.Core;
using Engine.Input;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;
using static Courtyard.Scenes.Town.ShopPanelsBuilder;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The master's shop made ready to teach: its cards, description and buttons gathered into the
/// tab content, and below them the mini-games' panel with its three games: the timing bar with
/// sixteen target places and the sweeping indicator, the tap bar with its marker, and six lettered
/// keys. The games' panel lies low on the screen so the master can be seen performing above it.
/// </summary>
internal static class MasterMechanicsBuilder
{
    const float BarWidth = 650, BarHeight = 44;

    /// <summary>The keyboard letters of the six keys, on the home row; the player stands still in the shop, so walking letters are free.</summary>
    public static readonly KeyCode[] Keys = [KeyCode.A, KeyCode.S, KeyCode.D, KeyCode.J, KeyCode.K, KeyCode.L];

    static readonly Color BarBack = new(0.05f, 0.05f, 0.07f, 0.9f);
    static readonly Color TargetColour = new(1f, 0.55f, 0.15f);

    public static void Build(World world, Panel shop)
    {
        var content = shop.Add(new Widget("TabContent"));
        content.Stretch();
        foreach (var child in shop.Children.Where(c => c != content).ToArray()) content.Add(child);

        var main = shop.Add(new Panel("Panel_Mechanics_Main") { color = new Color(0.1f, 0.07f, 0.05f, 0.94f) });
        main.At(200, 600, 1100, 300);
        main.SetActive(false);
        var timing = Game(main, "Panel_Mechanics_0", WordIDs.Mechanic_Timing);
        var tapFill = Game(main, "Panel_Mechanics_1", WordIDs.Mechanic_TapFill);
        var keys = Game(main, "Panel_Mechanics_2", WordIDs.Mechanic_Keys);
        var cancel = SmallButton(main, "Button_Mechanics_Cancel", Loc.Get(WordIDs.Mechanic_Cancel), LeaveRed, 1100 - 230, 300 - 84, 210, 68, () => { });

        var (bar0, fill0) = Bar(timing, "Mechanic1");
        var points = new Widget[16];
        var quarter = BarWidth / 4;
        for (var i = 0; i < points.Length; i++)
        {
            var x = (i / 4) * quarter + (i % 4 + 0.5f) * quarter / 4 - BarWidth / 2;
            var point = bar0.Add(new Image("Mechanic1_Point_" + i, "Target") { color = TargetColour, raycastTarget = false });
            point.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, 0), new Vector2(26, 70));
            point.SetActive(false);
            points[i] = point;
        }
        var indicator1 = bar0.Add(new Image("Mechanic1_Indicator", "Indicator") { color = Color.White, raycastTarget = false });
        indicator1.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-BarWidth / 2, 0), new Vector2(10, 96));

        var (bar1, fill1) = Bar(tapFill, "Mechanic2");
        var indicator2 = bar1.Add(new Image("Mechanic2_Indicator", "Icon_Jump") { color = Gold, rotation = 180, raycastTarget = false });
        indicator2.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-BarWidth / 2, -40), new Vector2(40, 40));

        var (_, fill2) = Bar(keys, "Mechanic3", y: 90);
        var keyButtons = new List<Button>();
        for (var i = 0; i < Keys.Length; i++)
        {
            var key = keys.Add(new Button("Mechanic3_Key_" + i, Keys[i].ToString()));
            key.background.color = new Color(0.85f, 0.8f, 0.68f);
            key.label.color = new Color(0.1f, 0.07f, 0.05f);
            key.label.fontSize = 40;
            // Left of the middle, so a lit key's pulse stays clear of Cancel.
            key.Anchor(new Vector2(0.5f, 0), new Vector2(0.5f, 0.5f), new Vector2((i - 2.5f) * 110 - 100, 190), new Vector2(84, 84));
            key.interactable = false;
            keyButtons.Add(key);
        }

        var host = new GameObject(world, "MasterMechanics");
        var triggers = host.AddComponent<WidgetIndicator>(t =>
        {
            t.Volume = indicator1;
            t.Candidates = [.. points];
        });
        var mechanics = host.AddComponent<MasterMechanicsScript>(m =>
        {
            m.Panel_Mechanics_Main = main;
            m.Panel_Mechanics = [timing, tapFill, keys];
            m.Mechanic1_pointsToAppear = points;
            m.Mechanic1_filler = fill0;
            m.Mechanic2_filler = fill1;
            m.Mechanic3_filler = fill2;
            m.Mechanic3_textToType = keyButtons;
            m.Mechanic3_keyboard = [.. Keys];
            m.Mechanic1_anim = timing;
            m.Mechanic2_anim = tapFill;
            m.Mechanic3_anim = keys;
            m.indicator1 = indicator1;
            m.indicator1Triggers = triggers;
            m.indicator2 = indicator2;
        });
        cancel.onClick.RemoveAllListeners();
        cancel.onClick.AddListener(mechanics.Close_MechanicsAndCancel);
        for (var i = 0; i < keyButtons.Count; i++)
        {
            var index = i;
            keyButtons[i].onClick.AddListener(() => mechanics.Click_Mechanics3(index));
        }

        if (world.FindObjectOfType<PanelSifuShop>() is { } sifu)
        {
            sifu.Panel = shop;
            sifu.TabContent = content;
            sifu.Panel_Mechanics_Main = main;
        }
    }

    // One mini-game's page with its instruction on top; hidden until it is the one played.
    static Widget Game(Widget main, string name, WordIDs instruction)
    {
        var page = main.Add(new Widget(name));
        page.Stretch();
        page.Add(new Text(name + "_Text", Loc.Get(instruction)) { fontSize = 32, color = Gold, alignment = TextAlign.Center, raycastTarget = false })
            .At(20, 14, 1060, 50);
        page.SetActive(false);
        return page;
    }

    static (Widget bar, Image fill) Bar(Widget page, string name, float y = 150)
    {
        var bar = page.Add(new Panel(name + "_Bar") { color = BarBack, raycastTarget = false });
        bar.Anchor(new Vector2(0.5f, 0), new Vector2(0.5f, 0.5f), new Vector2(0, y), new Vector2(BarWidth, BarHeight));
        var fill = bar.Add(new Image(name + "_filler") { color = new Color(0.3f, 0.75f, 0.3f), fillAmount = 0, raycastTarget = false });
        fill.Stretch();
        return (bar, fill);
    }
}
