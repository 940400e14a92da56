/*
 * Turns each area record into something to buy in the town, then builds the one dialog that the
 * purchases share. Build loads the records and passes them one by one to Blockage, which looks up
 * the wall by name and hangs a priced passage and a crosshair item on it; a record whose wall
 * can't be used is logged and skipped. The walls must therefore already be in the world when Build
 * runs. Dialog is built whatever the records held, and is reached afterwards through the canvas.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Interaction;
using Engine.Core;
using Engine.Localisation;
using Engine.Logging;
using Engine.Rendering;
using Engine.UI;
using static Courtyard.Scenes.WidgetParts;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The areas bought open (data/areas.json): each named wall gets a blockage with its item just in
/// front of the boards, as a child of the wall so the room's flag at start-up hides both; and the
/// buying dialog in the middle of the screen.
/// </summary>
internal static class BuyableAreasBuilder
{
    /// <summary>The item's box stands out of the boards on both sides, so the crosshair meets it first.</summary>
    const float ItemDepth = 0.5f;

    static readonly Color Modal = new(0.1f, 0.07f, 0.05f, 0.95f);
    static readonly Color Gold = new(1f, 0.84f, 0.35f);
    static readonly Color BuyGreen = new(0.18f, 0.55f, 0.25f);
    static readonly Color NoRed = new(0.66f, 0.16f, 0.12f);

    public static void Build(World world, InterfacePlaces ui)
    {
        var log = world.Runtime.Log;
        var data = DesignData.LoadOr(AreaData.FileName, AreaData.Load, () => new AreaData(), log, "The town has no areas to buy.");
        for (var i = 0; i < data.Areas.Length; i++) Blockage(world, log, i, data.Areas[i]);
        Dialog(world, ui);
    }

    /// <summary>
    /// The passage is sized from the wall's own Shape, so a missing wall and a wall without a Shape
    /// both end in the logged error.
    /// </summary>
    static void Blockage(World world, LogBuffer log, int index, AreaRecord area)
    {
        // Inactive walls are searched too, so a wall that is switched off at this moment still
        // gets its passage.
        var wall = world.FindIncludingInactive(area.Wall);
        if (wall?.GetComponent<Shape>() is not { } boards)
        {
            log.Error($"{AreaData.FileName}: area {index} ({area.Wall}): wall: the town has no such wall; the area is left out.");
            return;
        }
        var passage = new GameObject(world, "Passage_" + area.Wall, parent: wall.transform);
        passage.AddComponent<PassageHoleScript>(p =>
        {
            // The passage is a child of the very wall it lists here, so switching that wall off
            // takes the passage and its item along.
            p.AllStaffToClear = [wall];
            p.ID = area.Id;
            p.NeededMoney = area.Price;
            p.NeededExperience = area.Experience;
            p.RemoveInStage = area.RemoveInStage;
            // The receiver is named by a string and the handler comes from the data, so the
            // compiler won't notice if either is renamed.
            p.eventToInvoke.Add("GameManager", area.OnBought);
        });
        // Only Z grows, so the wall's thickness must lie along its local Z: boards 0.3 thick give
        // a box 0.8 deep, 0.25 beyond each face.
        InteractablesBuilder.Item(passage, boards.offset, boards.size with { Z = boards.size.Z + ItemDepth }, ItemType.Location, area.Name, InteractionType.Open);
    }

    /// <summary>
    /// The script is created first because the buttons bind to its Buy and Cancel methods and the
    /// text widgets are stored in its fields.
    /// </summary>
    static void Dialog(World world, InterfacePlaces ui)
    {
        var buying = new GameObject(world, "AreaBuying").AddComponent<AreaBuyingScript>();
        var panel = ui.GameCanvasMain.Add(new Panel("Panel_AreaBuying") { color = Modal });
        // The children's places are fixed numbers for this 900 by 500 size: the buttons span 80 to
        // 420 and 480 to 820, leaving 80 at either edge. Resizing the panel means moving them too.
        panel.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900, 500));
        panel.Add(new Text("Text_AreaBuying_Title", Loc.Get(WordIDs.AreaBuying_Title)) { fontSize = 46, color = Gold, alignment = TextAlign.Center, raycastTarget = false })
            .At(40, 30, 820, 64);
        panel.Add(new Image("Image_AreaBuying_Coin", "Icon_Coin") { color = Gold, raycastTarget = false }).At(330, 120, 56, 56);
        // Price and description start empty and are kept on the script, since they differ from
        // area to area.
        buying.textPrice = panel.Add(new Text("textPrice", "") { fontSize = 48, raycastTarget = false });
        buying.textPrice.At(400, 116, 300, 64);
        buying.textDescription = panel.Add(new Text("textDescription", "") { fontSize = 32, alignment = TextAlign.Center, raycastTarget = false });
        buying.textDescription.At(60, 200, 780, 140);
        buying.Button_Yes = Button(panel, "Button_AreaBuying_Yes", Loc.Get(WordIDs.AreaBuying_Yes), BuyGreen, buying.Buy);
        buying.Button_Yes.At(80, 370, 340, 96);
        buying.Button_No = Button(panel, "Button_AreaBuying_No", Loc.Get(WordIDs.AreaBuying_No), NoRed, buying.Cancel);
        buying.Button_No.At(480, 370, 340, 96);
        // Hidden once complete; the script and the canvas both hold this same panel, so either can
        // reach it.
        panel.SetActive(false);
        buying.Panel = panel;
        ui.Canvas.Panel_AreaBuying = panel;
        ui.Canvas.areaBuyingScript = buying;
    }
}
