/*
 * Builds the arena from its data table in two halves, the place in the world and the panels on the
 * screen. Build loads the table, makes the ring and its standing points, turns the table's rivals
 * into ArenaRival entries and gives all of this to one OrganizerScript. The panels come
 * afterwards, because the rival list reads the organiser's archive and the buttons call its
 * methods. Panels and gauge are stored on the canvas or the organiser, which show them later; they
 * start hidden, as do the walls. Fighters aren't made here: each entry carries a Template that
 * builds one when called.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.Opponents;
using Courtyard.Story.Arena;
using Courtyard.Students;
using Courtyard.UI;
using Engine.Audio;
using Engine.Core;
using Engine.Localisation;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The arena south-west of the street (data/arena.json): its raised ring with walls that rise for
/// a fight, the organiser beside it with his rivals, the list of rivals, the question of who
/// fights, the student picker and the hype gauge.
/// </summary>
internal static class ArenaBuilder
{
    static readonly Color Planks = new(0.55f, 0.4f, 0.26f);
    static readonly Color Rope = new(0.78f, 0.12f, 0.1f);
    static readonly Color PostRed = new(0.6f, 0.1f, 0.08f);
    static readonly Color Paper = new(0.95f, 0.91f, 0.8f);
    static readonly Color Ink = new(0.16f, 0.1f, 0.06f);
    static readonly Color Gold = new(1f, 0.8f, 0.2f);
    static readonly Color FightRed = new(0.66f, 0.16f, 0.12f);
    static readonly Color Calm = new(0.5f, 0.3f, 0.16f);

    /// <summary>
    /// Shared by the ring and the points on it. Posts and walls stand on the floor, so they reach
    /// from 0.2 to 1.8 above the ground.
    /// </summary>
    const float FloorHeight = 0.2f, WallHeight = 1.6f, WallThickness = 0.2f;

    static readonly string[] Meeting = [nameof(WordIDs.Organizer_Meet_1), nameof(WordIDs.Organizer_Meet_2), nameof(WordIDs.Organizer_Meet_3)];
    static readonly string[] Refusals = [nameof(WordIDs.Organizer_Refuse_1), nameof(WordIDs.Organizer_Refuse_2)];

    /// <summary>
    /// Needs a finished interface, since it adds to the main canvas and the game panel and writes
    /// to fields of the canvas.
    /// </summary>
    public static void Build(World world, InterfacePlaces ui)
    {
        var table = ArenaTable.LoadOrReport(world.Runtime.Log);
        // With no table nothing of the arena is built, and the canvas fields for its panels are
        // left as they were.
        if (table == null) return;
        var centre = TownLayout.Vector(table.Ring);
        var ring = Ring(world, centre, table.RingSize);
        // The fighters start 2.5 in from opposite edges, facing each other, which leaves RingSize
        // - 5 between them: a ring of 12 gives 7. A size of 5 or less would put them on one spot
        // or swap their sides.
        var half = table.RingSize / 2;
        var start = Point(world, "arenaStartingPoint", ring.transform, centre + new Vector3(0, FloorHeight, -half + 2.5f), 0);
        var enemyStart = Point(world, "arenaEnemyStartingPoint", ring.transform, centre + new Vector3(0, FloorHeight, half - 2.5f), 180);
        // North of the ring, looking in (the look is turned to face it as the fight starts).
        var coach = Point(world, "coachingPoint", ring.transform, centre + new Vector3(0, 0, half + 2f), 180);
        // Select passes each record's position as the index, so rivals count from 0 in table
        // order. ToList builds the entries once, here, so the list and the organiser work with the
        // same objects.
        var rivals = table.Rivals.Select(Rival).ToList();

        var organizer = Organizer(world, table);
        var o = organizer.AddComponent<OrganizerScript>(s =>
        {
            s.Name = nameof(WordIDs.Organizer_Name);
            s.MeetingConversations = Meeting;
            s.UnsufficientMoveConversations = Refusals;
            // Found by name under the ring, so it must match the name given in Ring; otherwise the
            // organiser has no walls to raise.
            s.arenaColliders = ring.transform.Find("Arena_Walls")?.gameObject;
            s.arenaStartingPoint = start;
            s.arenaEnemyStartingPoint = enemyStart;
            s.coachingPoint = coach;
            s.Arena = ring.transform;
            s.enemyArchive = rivals;
            s.waitingPeriod = table.WaitingPeriod;
            s.neededMove = table.NeededMove;
        });
        var canvas = ui.Canvas;
        // The archive must be set on the organiser before this, because the rows are filled from
        // it at once.
        RivalList(ui.GameCanvasMain, canvas, o);
        o.Panel_SelectFigther = WhoFights(ui.GameCanvasMain, o);
        Picker(ui.GameCanvasMain, canvas);
        HypeGauge(world, ui.Panel_GameUI, canvas);
    }

    /// <summary>
    /// Returns the group whose origin is the ring's middle at ground level; the parts inside are
    /// placed relative to it.
    /// </summary>
    static GameObject Ring(World world, Vector3 centre, float size)
    {
        var ring = Blocks.Group(world, "Arena", position: centre);
        var t = ring.transform;
        // The middle is at half the thickness, so the top lies at FloorHeight, the height the
        // fighters' starting points use.
        var floor = Blocks.Box(world, "Arena_Floor", t, new Vector3(0, FloorHeight / 2, 0), new Vector3(size, FloorHeight, size), Planks).Of(Surface.Wood);
        floor.layer = TownLayers.Ground;
        floor.AddComponent<BoxCollider>(c => c.size = new Vector3(size, FloorHeight, size));
        // The ring lies beyond the town's grass, so it carries its own walkable surface.
        floor.AddComponent<NavSurface>(s => s.size = new Vector3(size, FloorHeight, size));
        var h = size / 2;
        foreach (var (x, z) in new[] { (-h, -h), (h, -h), (-h, h), (h, h) })
            Blocks.Cylinder(world, "Arena_Post", t, new Vector3(x, FloorHeight + WallHeight / 2, z), 0.25f, WallHeight, PostRed);
        // The four walls share one parent so that a single switch raises or drops them together.
        // The posts stay outside it and remain visible between fights.
        var walls = Blocks.Group(world, "Arena_Walls", t);
        // Each wall stops a fighter over its whole height; two ropes show where it stands.
        void Wall(Vector3 at, Vector3 extent)
        {
            var w = Blocks.Group(world, "Arena_Wall", walls.transform, at);
            w.AddComponent<BoxCollider>(c => c.size = extent);
            // Rope heights count from the wall's middle at 1.0, which puts them 0.8 and 1.4 above
            // the ground. Replacing just Y keeps the wall's length and thickness, so one line
            // serves walls along either axis.
            foreach (var height in new[] { -0.2f, 0.4f })
                Blocks.Box(world, "Arena_Rope", w.transform, new Vector3(0, height, 0), extent with { Y = 0.06f }, Rope);
        }
        var y = FloorHeight + WallHeight / 2;
        Wall(new Vector3(0, y, -h), new Vector3(size, WallHeight, WallThickness));
        Wall(new Vector3(0, y, h), new Vector3(size, WallHeight, WallThickness));
        Wall(new Vector3(-h, y, 0), new Vector3(WallThickness, WallHeight, size));
        Wall(new Vector3(h, y, 0), new Vector3(WallThickness, WallHeight, size));
        // Open until a fight begins, so people can walk on and off the ring.
        walls.SetActive(false);
        return ring;
    }

    /// <summary>
    /// Takes a world position even though the point has a parent, which is why callers add the
    /// ring's centre themselves. A local offset passed here would land near the world's origin.
    /// </summary>
    static Transform Point(World world, string name, Transform parent, Vector3 at, float yaw)
    {
        var p = new GameObject(world, name, parent: parent);
        p.transform.SetPositionAndRotation(at, Euler.FromEuler(0, yaw, 0));
        return p.transform;
    }

    /// <summary>
    /// The hat is a child of the figure, so it follows when he moves or turns.
    /// </summary>
    static GameObject Organizer(World world, ArenaTable table)
    {
        var go = SpeakerFigure.Build(world, "TournamentOrganizer", TownLayout.Vector(table.Organizer), table.OrganizerYaw,
            new Color(0.62f, 0.14f, 0.12f), new Color(0.15f, 0.12f, 0.1f), ItemType.TournamentOrganizer, nameof(WordIDs.Organizer_Name));
        Blocks.Cylinder(world, "Hat", go.transform, new Vector3(0, 1.93f, 0), 0.36f, 0.14f, Gold);
        return go;
    }

    /// <summary>
    /// Makes the entry shown in the list together with the recipe for its fighter. The lambda keeps
    /// r, index and look, so repeated calls give separate fighters with the same stats.
    /// </summary>
    static ArenaRival Rival(ArenaTable.RivalRecord r, int index)
    {
        // A body or belt colour that can't be read gives null, and .Value then throws. As the look
        // is made outside the Template, that happens while the town is built and not at the start
        // of a fight.
        var look = new FighterLook(r.Name, r.Female ? Gender.Female : Gender.Male, SchoolCatalog.ToColor(r.Body)!.Value, SchoolCatalog.ToColor(r.Belt)!.Value,
            Rival: r.Boris ? RivalType.ArenaFighterBoris : RivalType.ArenaFighter);
        return new ArenaRival
        {
            Name = r.Name,
            Level = r.Level,
            NeededPrice = r.NeededPrice,
            NeededExperience = r.NeededExperience,
            Reward = r.Reward,
            Template = world => FighterBuilder.Build(world, look, Vector3.Zero, 0, TownLayers.People,
                equip: go => go.AddComponent<ArenaFighter>(a =>
                {
                    // The same index as the row in the rival list, so a fighter in the ring can be
                    // traced back to its entry.
                    a.Index = index;
                    a.Level = r.Level;
                    a.NeededPrice = r.NeededPrice;
                    a.NeededExperience = r.NeededExperience;
                    a.Reward = r.Reward;
                }),
                configure: e =>
                {
                    e.layerToDetect = LayerMask.GetMask("Player", "Interactable");
                    // Both are set from the one number, so the rival enters at full health.
                    e.health = e.TotalHeath = r.Health;
                    e.damagePower = r.Damage;
                    e.attackPeriod = r.AttackPeriod;
                    // The brain waits for the fight's start.
                    e.enabled = false;
                }).gameObject,
        };
    }

    /// <summary>
    /// Centred on its parent by anchoring both corners to the middle, then shifted by 30. It is
    /// returned hidden, and the caller fills it and decides where the reference is kept.
    /// </summary>
    static Panel Sheet(Widget parent, string name, Vector2 size)
    {
        var panel = parent.Add(new Panel(name) { color = Paper });
        panel.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 30), size);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Inset by 20 on both sides: a sheet 1100 wide gets a title 1060 wide, centred. It ignores the
    /// pointer, so it can't take a press meant for something beneath.
    /// </summary>
    static void Title(Widget panel, string name, WordIDs text, float width) =>
        panel.Add(new Text(name, Loc.Get(text)) { fontSize = 44, color = Ink, alignment = TextAlign.Center, raycastTarget = false }).At(20, 20, width - 40, 60);

    /// <summary>
    /// Returned without a position; callers chain At to place it.
    /// </summary>
    static Button Button(Widget parent, string name, WordIDs caption, Color colour, Action click)
    {
        var b = parent.Add(new Button(name, Loc.Get(caption)));
        b.background.color = colour;
        b.onClick.AddListener(click);
        return b;
    }

    static void RivalList(Widget main, GameCanvas canvas, OrganizerScript o)
    {
        var panel = Sheet(main, "Panel_Tourmanent", new Vector2(1100, 820));
        Title(panel, "Text_Tourmanent_Title", WordIDs.Arena_Title, 1100);
        // The list is given a way to make a row, and Instantiate below uses that row type. With
        // 120 per row, 560 shows four rows and part of a fifth; the rest is reached by scrolling.
        var list = panel.Add(new ScrollList("Container_Tourmanent", () => new TourmanentUIItem("TourmanentUIItem")) { rowHeight = 120 });
        list.At(40, 100, 1020, 560);
        // Rows are made once, at build time. Rivals added to the archive later would not appear,
        // and each row keeps the index it gets here.
        for (var i = 0; i < o.enemyArchive.Count; i++) list.Instantiate<TourmanentUIItem>().Assign(o.enemyArchive[i], i);
        Button(panel, "Button_Tourmanent_Leave", WordIDs.Arena_Leave, Calm, o.Leave).At(410, 690, 280, 90);
        canvas.Panel_Tourmanent = panel;
    }

    /// <summary>
    /// The caller stores this panel on the organiser, while the rival list and the picker go to the
    /// canvas.
    /// </summary>
    static Panel WhoFights(Widget main, OrganizerScript o)
    {
        var panel = Sheet(main, "Panel_SelectFigther", new Vector2(900, 420));
        Title(panel, "Text_SelectFigther", WordIDs.Arena_WhoFights, 900);
        // The argument says who fights: 0 for the player, 1 for a student. The two must stay
        // matched to their captions.
        Button(panel, "Button_IFight", WordIDs.Arena_IFight, FightRed, () => o.Button_StartTheGame(0)).At(60, 140, 360, 110);
        Button(panel, "Button_StudentFights", WordIDs.Arena_StudentFights, FightRed, () => o.Button_StartTheGame(1)).At(480, 140, 360, 110);
        Button(panel, "Button_SelectFigther_Close", WordIDs.Arena_Close, Calm, o.Close_SelectFighter).At(320, 290, 260, 90);
        return panel;
    }

    /// <summary>
    /// Builds an empty list; no rows are added here, so the container is stored on the canvas as
    /// well as the panel for other code to fill.
    /// </summary>
    static void Picker(Widget main, GameCanvas canvas)
    {
        var panel = Sheet(main, "Panel_Student_ListGlobal", new Vector2(760, 860));
        Title(panel, "Text_Student_ListGlobal", WordIDs.Arena_ChooseFighter, 760);
        var list = panel.Add(new ScrollList("Container_CurrentStudentListGlobal", () => new StudentListItem("StudentListItem")) { rowHeight = 96 });
        list.At(60, 100, 640, 620);
        Button(panel, "Button_Student_ListGlobal_Close", WordIDs.Arena_Close, Calm, () => canvas.Hide_Panel_Student_List_Global(false)).At(250, 750, 260, 90);
        canvas.Panel_Student_ListGlobal = panel;
        canvas.Container_CurrentStudentListGlobal = list;
    }

    /// <summary>
    /// Nothing in the gauge takes the pointer, so presses pass through it to the controls behind
    /// while a fight is on.
    /// </summary>
    static void HypeGauge(World world, Widget gameUI, GameCanvas canvas)
    {
        var panel = gameUI.Add(new Panel("Panel_HypeUpStudent") { color = new Color(0.08f, 0.06f, 0.05f, 0.8f), raycastTarget = false });
        panel.Anchor(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -200), new Vector2(720, 110));
        panel.Add(new Text("Text_HypeUp", Loc.Get(WordIDs.Arena_Cheer)) { fontSize = 30, color = Gold, raycastTarget = false }).At(20, 8, 600, 40);
        panel.Add(new Panel("Track_HypeUp") { color = new Color(0.25f, 0.2f, 0.18f), raycastTarget = false }).At(20, 56, 600, 36);
        // Has the same rectangle as the track, so fillAmount is the share of the track that is
        // covered; it starts at 0, an empty gauge.
        var fill = panel.Add(new Image("ImageFiller") { color = FightRed, raycastTarget = false, fillAmount = 0 });
        fill.At(20, 56, 600, 36);
        var mark = panel.Add(new Image("RightImage", "Icon_Experience") { color = Gold, raycastTarget = false });
        mark.At(636, 30, 64, 64);
        panel.SetActive(false);
        // The script lives on an object of its own, apart from the panel, and both start inactive.
        // Showing the gauge therefore takes two steps: the panel makes it visible and the object
        // lets the script run.
        var gauge = new GameObject(world, "HypeUpStudent", active: false).AddComponent<HypeStudentScript>(h =>
        {
            h.ImageFiller = fill;
            h.RightImage = mark;
        });
        canvas.Panel_HypeUpStudent = panel;
        canvas.hypeUpStudent = gauge;
    }
}
