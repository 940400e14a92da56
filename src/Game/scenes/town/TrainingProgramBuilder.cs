/*
 * Builds the widgets of the training screen once, hidden, and leaves the student's details to
 * TrainScript. Build makes the panel and the script object, then Profile and Program add the two
 * halves and store the widgets the script needs in its fields. Program rows are not made here: the
 * script gets Row as a function to make them with. Positions given to At count from the parent's
 * top left, with y growing downwards.
 */
using System.Numerics;
using Courtyard.Equipment;
using Courtyard.Roster;
using Courtyard.Students;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>
/// A student's training-program screen, opened by interacting with the student: the profile at
/// the left (portrait, name field, age, level, registration type, health, known moves, helper and
/// dismiss buttons), the program at the right (a row per placed training kind with its switch)
/// and the gauge below whose pointer leans to kicks or punches.
/// </summary>
internal static class TrainingProgramBuilder
{
    static readonly Color Paper = new(0.95f, 0.91f, 0.8f);
    static readonly Color Ink = new(0.16f, 0.1f, 0.06f);
    static readonly Color RowColour = new(1f, 0.97f, 0.9f);
    static readonly Color Red = new(0.66f, 0.16f, 0.12f);
    static readonly Color Gauge = new(0.45f, 0.32f, 0.2f);
    static readonly Color Mark = new(0.18f, 0.55f, 0.25f);

    const float RowHeight = 84, RowGap = 10, GaugeLeft = 40, GaugeWidth = 640;
    const int IconsPerRow = 6;

    public static TrainScript Build(World world, InterfacePlaces ui, int moveCount)
    {
        var c = ui.Canvas;
        var panel = ui.GameCanvasMain.Add(new Panel("Panel_StudentProgramTraining") { color = Paper });
        panel.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(1460, 860));
        c.Panel_StudentProgramTraining = panel;

        var screen = new GameObject(world, "TrainScript").AddComponent<TrainScript>();
        // At least one full row of icons: 4 moves still give 6 slots, 15 moves give 15.
        Profile(panel, screen, c, Math.Max(moveCount, IconsPerRow));
        Program(panel, screen);
        Button(panel, "Button_StudentProgram_Close", "X", Red, c.Hide_StudentTrainingProgram).At(1370, 10, 80, 80);
        // Subscribed after both halves are built, because they fill the fields of the script that
        // PanelShown belongs to.
        panel.Enabled += screen.PanelShown;
        panel.SetActive(false);
        return screen;
    }

    static void Profile(Widget panel, TrainScript t, GameCanvas c, int slots)
    {
        t.Image_Profile = panel.Add(new Image("Image_Profile") { color = new Color(0.72f, 0.6f, 0.48f), raycastTarget = false });
        t.Image_Profile.At(30, 30, 220, 260);
        var name = panel.Add(new InputField("Text_Name", "", "Name") { characterLimit = NamePools.MaxNameLength });
        name.At(270, 30, 400, 64);
        name.onEndEdit.AddListener(_ => t.SaveTheStudentName());
        t.Text_Name = name;
        t.Text_Age = Label(panel, "Text_Age", 30, 270, 110, 400, 40);
        t.Text_Level = Label(panel, "Text_Level", 34, 270, 160, 400, 46);
        t.Text_RegistrationType = Label(panel, "Text_RegistrationType", 30, 270, 220, 400, 40);

        var bar = panel.Add(new Panel("Panel_StudentHealth") { color = new Color(0.3f, 0.1f, 0.08f), raycastTarget = false });
        bar.At(30, 310, 640, 30);
        t.Image_Health = bar.Add(new Image("Image_Health") { color = new Color(0.85f, 0.2f, 0.15f), raycastTarget = false });
        t.Image_Health.Stretch();

        var icons = new Image[slots];
        const float size = 96, gap = 12;
        for (var k = 0; k < slots; k++)
        {
            icons[k] = panel.Add(new Image("Image_KnownMove_" + k) { color = Ink, raycastTarget = false });
            // Six icons to a row, 108 apart: k = 8 is column 2, row 1, so x = 30 + 216 = 246 and y
            // = 370 + 108 = 478. The whole-number division has to come before the multiplication.
            // Three rows, 18 slots, end at 682, clear of the buttons at 730.
            icons[k].At(30 + k % IconsPerRow * (size + gap), 370 + k / IconsPerRow * (size + gap), size, size);
            icons[k].SetActive(false);
        }
        t.images_bildigihareketler = icons;

        var helper = Button(panel, "Button_GrasshopperAdd", Loc.Get(WordIDs.Button_Grasshopper), GameCanvas.HelperGreen, t.Click_Student_AssignHelper);
        helper.label.color = Ink;
        helper.At(30, 730, 310, 90);
        t.Button_GrasshopperAdd = helper;
        t.Button_Dismiss = Button(panel, "Button_Dismiss", "Dismiss", Red, t.Click_Student_Kov).At(360, 730, 310, 90);
    }

    static void Program(Widget panel, TrainScript t)
    {
        Label(panel, "Text_ProgramTitle", 34, 720, 30, 640, 46).text = "Training program";
        var rows = panel.Add(new Widget("Container_EquipmentList"));
        // Room for six rows of 94, which is 564 high and ends at 654, above the gauge at 700.
        rows.At(720, 90, 720, 6 * (RowHeight + RowGap));
        t.Container_EquipmentList = rows;
        t.RowTemplate = Row;

        var gauge = panel.Add(new Panel("Panel_Balance") { color = Gauge, raycastTarget = false });
        gauge.At(720, 700, 720, 130);
        Label(gauge, "Text_Kicks", 26, 20, 10, 200, 34).text = "Kicks";
        var punches = Label(gauge, "Text_Punches", 26, 500, 10, 200, 34);
        punches.text = "Punches";
        punches.alignment = TextAlign.Right;
        gauge.Add(new Panel("Balance_Line") { color = Paper, raycastTarget = false }).At(GaugeLeft, 80, GaugeWidth, 6);
        var points = new Vector2[TrainScript.PointCount];
        for (var i = 0; i < points.Length; i++)
        {
            // Spreads the points evenly over the line. The 12 is half the pointer's width of 24,
            // so each X is a left edge that centres the pointer: the first is 40 - 12 = 28, the
            // last 680 - 12 = 668. At least two points are needed, or the divisor is zero.
            points[i] = new Vector2(GaugeLeft + GaugeWidth * i / (points.Length - 1) - 12, 58);
            // A tick is 4 wide, so X + 10 puts its middle at X + 12, in line with the pointer's.
            gauge.Add(new Panel("Balance_Tick_" + i) { color = Paper, raycastTarget = false }).At(points[i].X + 10, 72, 4, 22);
        }
        t.Points = points;
        // Starting at index 5 means PointCount must be at least 6.
        t.Inspector = gauge.Add(new Panel("Inspector") { color = new Color(1f, 0.8f, 0.2f), raycastTarget = false }).At(points[5].X, points[5].Y, 24, 50);
    }

    // One program row, stacked under those already there: the kind's icon and name, and the
    // switch over the whole row with its on-mark.
    static EquipmentItemForTraining Row(Widget parent)
    {
        // Counted before the new row is added, so the third row gets index 2 and y = 188. Empty
        // the container whole before a refill: with the first of three rows removed, the next
        // would again get index 2 and cover the last one.
        var index = parent.Children.Count;
        var row = parent.Add(new Panel("EquipmentItemForTraining_" + index) { color = RowColour });
        row.At(0, index * (RowHeight + RowGap), 720, RowHeight);
        var item = new EquipmentItemForTraining();
        // Added first, so icon, text and box are drawn over it; they let clicks through
        // (raycastTarget is false), which makes the whole row the switch. Its background is clear
        // to show the row's colour.
        var toggle = row.Add(new Button("Button_Toggle", ""));
        toggle.Stretch();
        toggle.background.color = Color.Clear;
        toggle.onClick.AddListener(item.Togle);
        item.image = row.Add(new Image("Image") { raycastTarget = false });
        item.image.At(10, 8, 68, 68);
        item.textName = Label(row, "Text_Name", 30, 100, 20, 480, 44);
        var box = row.Add(new Panel("Box") { color = Ink, raycastTarget = false });
        box.At(630, 17, 50, 50);
        item.isBeingUsed = box.Add(new Panel("isBeingUsed") { color = Mark, raycastTarget = false });
        item.isBeingUsed.At(6, 6, 38, 38);
        return item;
    }

    static Text Label(Widget parent, string name, float size, float x, float y, float w, float h)
    {
        // Starts empty; the caller sets the words or keeps the Text for the script to fill.
        var text = parent.Add(new Text(name, "") { fontSize = size, color = Ink, raycastTarget = false });
        text.At(x, y, w, h);
        return text;
    }

    static Button Button(Widget parent, string name, string caption, Color colour, Action click) => PanelButtons.Coloured(parent, name, caption, colour, click);
}
