/*
 * Adds the play widgets to an interface that InterfaceBuilder has already made, and stores each
 * one the game must reach later in a field of the shared GameCanvas. Build needs the finished
 * InterfacePlaces, since it reads the canvas, its guard sprite, the touch controls and the parent
 * widgets from it. Bar and Level2Panel make the repeated or larger pieces and return them for
 * Build to store. Several widgets start switched off and wait for other code to show them.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.UI;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The head-up display beside the counters: the health and stamina bars at the top centre with the
/// refill offer, the guard-mode switch at the bottom right, the interact and map buttons, the
/// blood flash, and the level-2 announcement.
/// </summary>
internal static class HudBuilder
{
    static readonly Color Backing = new(0.05f, 0.05f, 0.08f, 0.55f);
    static readonly Color BarBack = new(0.1f, 0.1f, 0.12f, 0.85f);
    static readonly Color Frame = new(1f, 0.8f, 0.2f, 0.9f);
    static readonly Color HealthRed = new(0.86f, 0.16f, 0.16f);
    static readonly Color StaminaGreen = new(0.5f, 0.86f, 0.26f);
    static readonly Color Gold = new(1f, 0.8f, 0.2f);

    const float BarWidth = 480;
    const float BarHeight = 40;

    public static void Build(World world, InterfacePlaces ui)
    {
        var c = ui.Canvas;
        var gameUI = ui.Panel_GameUI;

        var bars = gameUI.Add(new Panel("Objects_Bars") { color = Backing });
        // Anchor and pivot are both the top centre, and y grows downwards, so the offset of 30 is
        // a gap below the screen's top edge.
        bars.Anchor(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 30), new Vector2(640, 124));
        (c.Panel_Health, c.Image_Health) = Bar(bars, "Health", 18, "Icon_Health", HealthRed);
        (c.Panel_Stamina, c.Image_Stamina) = Bar(bars, "Stamina", 68, "Icon_Stamina", StaminaGreen);
        var refill = bars.Add(new Button("Button_RefillStamina", "+", "Icon_Refill"));
        refill.label.fontSize = 44;
        // Stands right of the stamina bar, whose frame ends at 70 + 488 = 558, and shares that
        // frame's top (64) and height (48).
        refill.At(566, 64, 60, 48);
        // The manager is looked up at the click, not during the build, so this can be wired before
        // one exists; with no instance the click does nothing.
        refill.onClick.AddListener(() => AdvancedGameManager.Instance?.RefillTheStamina());
        refill.SetActive(false);
        c.Button_RefillStamina = refill;

        var guard = gameUI.Add(new Button("Button_FightMechanic", "", ""));
        guard.Anchor(new Vector2(1, 1), new Vector2(1, 1), new Vector2(-30, -30), new Vector2(270, 110));
        guard.background.color = Backing;
        c.Image_FightMechanic = guard.Add(new Image("Image_FightMechanic", c.Sprite_FightModeOn) { color = Gold, raycastTarget = false });
        c.Image_FightMechanic.At(12, 10, 90, 90);
        c.Text_FightMechanic = guard.Add(new Text("Text_FightMechanic") { fontSize = 32, raycastTarget = false });
        c.Text_FightMechanic.At(112, 10, 146, 90);

        // Touch only: hidden with the stick while the game is played with keys and mouse.
        var interact = ui.Touch.Group(gameUI, "TouchControls_Interact").Add(new Button("Interact_Button", "E", "Icon_Interact"));
        interact.label.fontSize = 52;
        interact.Anchor(new Vector2(1, 1), new Vector2(0.5f, 0.5f), new Vector2(-105, -250), new Vector2(130, 130));
        // This switch belongs to the button alone and is separate from its touch group's, so
        // showing the group does not bring the button up by itself.
        interact.SetActive(false);
        // Its pulse runs until the story is under way.
        Tween.Scale(interact, 1.12f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        c.Interact_Button = interact;

        var map = gameUI.Add(new Button("Button_Map", "Map"));
        map.At(30, 214, 150, 90);
        map.SetActive(false);
        c.Button_Map = map;

        // Hangs from the main canvas, outside the play panel, so hiding that panel leaves it
        // alone. It starts both inactive and with alpha 0: whoever shows the flash has to activate
        // it and raise the alpha.
        var blood = ui.GameCanvasMain.Add(new Image("Image_Sprite_Blood") { color = new Color(0.7f, 0f, 0f, 0f), raycastTarget = false });
        blood.Stretch();
        blood.SetActive(false);
        c.Image_Sprite_Blood = blood;

        c.Panel_Level2 = Level2Panel(ui.GameCanvasMain, c);
        // Kept last because it runs on the canvas itself: the bar frames and the guard image and
        // text must already be stored in its fields.
        c.GuardModeOff();
    }

    // A bar: the frame shown in guard mode behind it, its dark track and the fill.
    static (Panel frame, Image fill) Bar(Panel parent, string name, float y, string icon, Color colour)
    {
        parent.Add(new Image("Icon_" + name, icon) { color = colour, raycastTarget = false }).At(18, y - 2, 44, 44);
        var frame = parent.Add(new Panel("Panel_" + name) { color = Frame, raycastTarget = false });
        // The frame starts 4 before the track and is 8 larger each way, which leaves an even
        // border of 4. It is added before the track and the fill so that they cover its middle.
        frame.At(70, y - 4, BarWidth + 8, BarHeight + 8);
        parent.Add(new Panel("Track_" + name) { color = BarBack, raycastTarget = false }).At(74, y, BarWidth, BarHeight);
        var fill = parent.Add(new Image("Image_" + name) { color = colour, raycastTarget = false });
        // The fill starts at the track's full size, so a new bar reads as full.
        fill.At(74, y, BarWidth, BarHeight);
        return (frame, fill);
    }

    static Panel Level2Panel(Widget parent, GameCanvas canvas)
    {
        var panel = parent.Add(new Panel("Panel_Level2") { color = new Color(0.08f, 0.07f, 0.1f, 0.92f) });
        panel.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(760, 440));
        panel.Add(new Text("Text_Level2_Title", "Level 2!") { fontSize = 72, color = Gold, alignment = TextAlign.Center }).At(30, 30, 700, 100);
        panel.Add(new Text("Text_Level2_Body", "Your school has grown. New students, new rivals and new rooms await you.")
        {
            fontSize = 36,
            alignment = TextAlign.Center,
        }).At(50, 140, 660, 150);
        var ok = panel.Add(new Button("Button_Level2_OK", "OK"));
        ok.At(280, 320, 200, 84);
        // The canvas is passed in for this handler. Its Panel_Level2 field is set only after this
        // method returns, which is early enough for a click.
        ok.onClick.AddListener(canvas.Hide_Level2);
        panel.SetActive(false);
        return panel;
    }
}
