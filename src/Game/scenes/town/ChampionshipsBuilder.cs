/*
 * Sets up the championship manager and the widgets it drives. Build first gives the letters panel
 * its list, then creates the manager from the loaded table, and only then builds the invitation
 * and status panels, because both store their changing widgets in the manager's fields and the
 * invitation's buttons call its methods. Both panels start hidden. The mailbox and its panel must
 * already exist for the letters step to do anything; the other steps don't depend on it.
 */
using System.Numerics;
using Courtyard.Office;
using Courtyard.Story.Championships;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The student championships in the town: their manager with the records of
/// data/championships.json, the invitation panel with the students who may go, the status panel
/// of a running championship (its round marks, the contestant and why a loss happens), and the
/// letters panel's rows, through which invitations arrive.
/// </summary>
internal static class ChampionshipsBuilder
{
    static readonly Color Paper = new(0.95f, 0.91f, 0.8f);
    static readonly Color Ink = new(0.16f, 0.1f, 0.06f);
    static readonly Color Backing = new(0.08f, 0.06f, 0.05f, 0.82f);
    static readonly Color Gold = new(1f, 0.8f, 0.2f);
    static readonly Color SendGreen = new(0.18f, 0.55f, 0.25f);
    static readonly Color CancelRed = new(0.66f, 0.16f, 0.12f);
    static readonly Color Tile = new(0.3f, 0.24f, 0.18f);

    /// <summary>
    /// A table that fails to load does not stop the build: the manager and both panels are still
    /// made, and the manager keeps its own initial championships and round period.
    /// </summary>
    public static void Build(World world, InterfacePlaces ui)
    {
        var main = ui.GameCanvasMain;
        Letters(world, main);
        var table = ChampionshipTable.LoadOrReport(world.Runtime.Log);
        var manager = new GameObject(world, "ChampionshipManager").AddComponent<ChampionshipManager>(m =>
        {
            if (table != null)
            {
                // The spread makes a new collection, so adding or removing entries in the manager
                // leaves the table's own collection as it was.
                m.Championships = [.. table.Championships];
                m.RoundPeriod = table.RoundPeriod;
            }
        });
        Invitation(main, manager);
        Status(ui.Panel_GameUI, manager);
    }

    // The desk's letters panel gets its rows; the mailbox fills them.
    static void Letters(World world, Widget main)
    {
        // Without a mailbox or its panel the method returns quietly, and the rest of the
        // championships are built as usual.
        var mailbox = world.FindObjectOfType<NotificationsManager>();
        if (mailbox == null || main.Find<Panel>("Panel_Notification") is not { } panel) return;
        // The list gets a factory and not ready rows, so it can make row widgets as it needs them.
        // At 150 a row, the 380 high view shows about two and a half.
        var list = panel.Add(new ScrollList("Notifications_Container", () => new Notification_ItemUI("Notification_ItemUI")) { rowHeight = 150 });
        list.At(40, 120, 920, 380);
        mailbox.Notifications_Container = list;
        // The lookup may find nothing or a widget that is not a Text; the pattern on the next line
        // sets the caption only when it is one.
        mailbox.Text_NoLetters = panel.Find("Panel_Notification_Empty");
        if (mailbox.Text_NoLetters is Text empty) empty.text = Loc.Get(WordIDs.Letters_None);
    }

    /// <summary>
    /// Builds the panel for accepting or declining an invitation. Widgets whose content depends on
    /// the championship go into the manager's fields; fixed captions and icons are only added to
    /// the panel.
    /// </summary>
    static void Invitation(Widget main, ChampionshipManager m)
    {
        var panel = main.Add(new Panel("Panel_Championship") { color = Paper });
        panel.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(1400, 880));
        var picture = panel.Add(new Image("Image_ChampionShip") { color = Tile, raycastTarget = false });
        picture.At(40, 40, 200, 200);
        m.Image_ChampionShip = picture;
        m.Text_ChampionshipText = Label(panel, "Text_ChampionshipText", "", 34);
        // The text column starts at 280, which is 40 past the right edge of the picture (40 +
        // 200), and ends at 1360, 40 short of the panel's 1400.
        m.Text_ChampionshipText.At(280, 40, 1080, 140);
        Label(panel, "Text_EntryFee", Loc.Get(WordIDs.Championship_EntryFee) + ":", 32).At(280, 190, 200, 50);
        panel.Add(new Image("Icon_EntryFee", "Icon_Coin") { color = Gold, raycastTarget = false }).At(480, 190, 50, 50);
        m.Text_ChampionshipPrice = Label(panel, "Text_ChampionshipPrice", "", 36);
        m.Text_ChampionshipPrice.At(545, 190, 300, 50);
        m.Text_NeededLevel = Label(panel, "Text_NeededLevel", "", 34);
        m.Text_NeededLevel.At(40, 270, 1000, 50);
        // The student list takes the left half, from 40 to 700, and the buttons start at 760. With
        // rows of 96, its height of 520 shows a little over five students.
        var list = panel.Add(new ScrollList("Container_Championship", () => new StudentListItem("StudentListItem")) { rowHeight = 96 });
        list.At(40, 330, 660, 520);
        m.Container_Championship = list;
        Button(panel, "Button_Championship_Join", Loc.Get(WordIDs.Championship_Join), SendGreen, m.Click_Join).At(760, 640, 280, 100);
        Button(panel, "Button_Championship_Cancel", Loc.Get(WordIDs.Championship_Cancel), CancelRed, m.Cancel_Championship).At(1070, 640, 280, 100);
        panel.SetActive(false);
        m.Panel_Championship = panel;
    }

    // Beside the play view, under nothing else: the championship runs while the player plays on.
    static void Status(Widget gameUI, ChampionshipManager m)
    {
        // This panel and its children turn raycasts off, so it never takes a click meant for the
        // play view.
        var panel = gameUI.Add(new Panel("Panel_ChampionshipCurrentStatus") { color = Backing, raycastTarget = false });
        panel.Anchor(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(380, -40), new Vector2(560, 280));
        m.Text_ChampionshiLocation = panel.Add(new Text("Text_ChampionshiLocation") { fontSize = 28, color = Gold, raycastTarget = false });
        m.Text_ChampionshiLocation.At(20, 12, 520, 40);
        // The gold frame is 110 square and the picture inside is 100 at an inset of 5, which
        // leaves an even border of 5.
        var frame = panel.Add(new Panel("Frame_CurrentStudent") { color = Gold, raycastTarget = false });
        frame.At(20, 62, 110, 110);
        m.Image_CurrentStudentOnPanel = frame.Add(new Image("Image_CurrentStudentOnPanel") { color = new Color(0.72f, 0.6f, 0.48f), raycastTarget = false });
        m.Image_CurrentStudentOnPanel.At(5, 5, 100, 100);
        m.Text_CurrentStudentOnPanel = panel.Add(new Text("Text_CurrentStudentOnPanel") { fontSize = 28, raycastTarget = false });
        m.Text_CurrentStudentOnPanel.At(150, 62, 390, 110);
        // One marker is made for each possible round, however many a championship really has.
        // Markers are 56 wide at steps of 66, so the third starts at 152. Eight end at 538, inside
        // the 560 wide panel; a ninth would reach 604, so check the width before raising
        // MaxRounds.
        for (var i = 0; i < ChampionshipTable.MaxRounds; i++)
        {
            var marker = panel.Add(new Panel("Round_" + (i + 1)) { color = Tile, raycastTarget = false });
            marker.At(20 + i * 66, 190, 56, 56);
            // The win sprite is only the starting picture; the mark stays hidden until a result is
            // to be shown.
            var mark = marker.Add(new Image("Round_Result", m.Sprite_Win) { raycastTarget = false });
            mark.Stretch();
            mark.SetActive(false);
            // Both lists grow in the same pass, so index i in either one means round i + 1. Keep
            // the two additions together.
            m.Rounds.Add(marker);
            m.Round_Results.Add(mark);
        }
        // Placed at 290, just below the status panel's height of 280, yet still its child: it
        // moves with that panel and can't show while that panel is hidden.
        var why = panel.Add(new Panel("Panel_Why") { color = new Color(0.55f, 0.14f, 0.1f, 0.92f), raycastTarget = false });
        why.At(0, 290, 560, 110);
        why.Add(new Text("Text_Why", Loc.Get(WordIDs.Championship_Why)) { fontSize = 24, raycastTarget = false }).At(16, 10, 528, 90);
        why.SetActive(false);
        m.Panel_Why = why;
        panel.SetActive(false);
        m.Panel_ChampionshipCurrentStatus = panel;
    }

    /// <summary>
    /// Dark ink for the light paper of the invitation; the status panel has a dark backing and
    /// makes its texts directly.
    /// </summary>
    static Text Label(Widget parent, string name, string text, float size) =>
        parent.Add(new Text(name, text) { fontSize = size, color = Ink, raycastTarget = false });

    /// <summary>
    /// The method shares its name with the widget type; after "new" the name still means the type.
    /// </summary>
    static Button Button(Widget parent, string name, string caption, Color colour, Action click)
    {
        var b = parent.Add(new Button(name, caption));
        b.background.color = colour;
        b.onClick.AddListener(click);
        return b;
    }
}
