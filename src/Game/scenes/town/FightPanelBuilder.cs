using System.Globalization;
using System.Numerics;
using Courtyard.Player;
using Courtyard.Scenes.Moves;
using Courtyard.UI;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;
using UIImage = Engine.UI.Image;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The fight panel of the play interface, shown while the fists are up: three move buttons, each
/// with the icon of its slot's move, and the block button, in the lower right above the guard
/// switch. The guard switch itself raises and lowers the fists.
/// </summary>
internal static class FightPanelBuilder
{
    static readonly Color MoveTint = new(0.85f, 0.22f, 0.16f, 0.55f);
    static readonly Color BlockTint = new(0.2f, 0.45f, 0.85f, 0.55f);
    static readonly Color Gold = new(1f, 0.8f, 0.2f);

    // Lower right, clear of the interact button's place and the guard switch.
    static readonly Vector2[] SlotPlaces = [new(-440, -290), new(-560, -420), new(-440, -550)];
    static readonly Vector2 BlockPlace = new(-270, -400);

    public static void Build(InterfacePlaces ui, MovePlaces moves, HeroPlayerScript hero)
    {
        var canvas = ui.Canvas;
        hero.SwordDamage = moves.SwordDamage;
        var panel = ui.Panel_GameUI.Add(new Widget("Panel_FightInfo"));
        panel.Stretch();
        panel.SetActive(false);
        canvas.Panel_FightInfo = panel;

        var icons = new UIImage?[MoveManager.SlotCount];
        for (var i = 0; i < icons.Length; i++)
        {
            var slot = i;
            var button = panel.Add(new Button("Button_FightSlot" + i, (i + 1).ToString(CultureInfo.InvariantCulture)));
            button.background.color = MoveTint;
            button.Anchor(Vector2.One, new Vector2(0.5f, 0.5f), SlotPlaces[i], new Vector2(120, 120));
            button.label.Anchor(new Vector2(0, 0), new Vector2(0, 0), new Vector2(8, 4), new Vector2(36, 36));
            button.label.fontSize = 28;
            icons[i] = button.Add(new UIImage("Image_FightSlot" + i) { color = Gold, raycastTarget = false });
            icons[i]!.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(6, 6), new Vector2(70, 70));
            button.onClick.AddListener(() => hero.Click_Fight_Move_Slot(slot));
        }
        moves.Manager.SelectedMove_ImagesFightPanel = icons;

        var block = panel.Add(new Button("Button_Block", Loc.Get(WordIDs.Button_Block)));
        block.background.color = BlockTint;
        block.Anchor(Vector2.One, new Vector2(0.5f, 0.5f), BlockPlace, new Vector2(150, 150));
        block.label.fontSize = 34;
        block.onClick.AddListener(hero.Click_Block);

        // The guard switch offers the other stance.
        if (ui.Panel_GameUI.Find("Button_FightMechanic") is Button guard)
            guard.onClick.AddListener(() => FPSHandRotator.Instance?.Switch_Hand(Hand_Type.Fight, false));
    }
}
