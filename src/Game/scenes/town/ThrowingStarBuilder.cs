/*
 * Builds the throwing-star range from its table and wires it to the ThrowingStarMaster component,
 * which gets every place, text key, limit and factory it needs here. Build first sets out the
 * spot, board and purse point, then the expert with the master on him, and last the two interface
 * panels, which need the finished master for their buttons and star count. Stars and purses are
 * not made during the build: Star and Purse are handed over as functions that make a new object at
 * each call. Without a table nothing is built at all.
 */
using System.Numerics;
using Courtyard.Equipment;
using Courtyard.Interaction;
using Courtyard.Opponents;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Audio;
using Engine.Core;
using Engine.Localisation;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The throwing-star range south-east of the street (data/throwingstars.json): the expert, his
/// turning board of scoring segments, the throwing spot, the stars the player throws, his panel
/// and the score board with the stars left.
/// </summary>
internal static class ThrowingStarBuilder
{
    static readonly Color Wood = new(0.45f, 0.3f, 0.18f);
    static readonly Color Paper = new(0.95f, 0.91f, 0.8f);
    static readonly Color Ink = new(0.16f, 0.1f, 0.06f);
    static readonly Color Gold = new(1f, 0.8f, 0.2f);
    static readonly Color Steel = new(0.75f, 0.78f, 0.82f);
    static readonly Color Leather = new(0.55f, 0.38f, 0.16f);

    /// <summary>The board's segments: a grid of cells, the middle worth 10, the ring round it 8, the edge 6.</summary>
    const int Cells = 5;
    /// <summary>
    /// Five cells of 0.5 make a face 2.5 wide. BoardHeight is the height of its middle, so the
    /// resting board's lower edge is 1.7 - 1.25 = 0.45 above the spot. SegmentDepth is the depth of
    /// the colliders only; the visible plates are 0.08 thick.
    /// </summary>
    const float Cell = 0.5f, BoardHeight = 1.7f, SegmentDepth = 0.6f;

    /// <summary>
    /// These are the names of word entries, not the words themselves, unlike the panel's captions,
    /// which are looked up with Loc.Get while building.
    /// </summary>
    static readonly string[] Meeting = [nameof(WordIDs.Star_Meet_1), nameof(WordIDs.Star_Meet_2), nameof(WordIDs.Star_Meet_3)];

    public static void Build(World world, InterfacePlaces ui)
    {
        var table = ThrowingStarTable.LoadOrReport(world.Runtime.Log);
        // LoadOrReport has already been given the log, so a missing table only ends the build
        // here. The canvas fields for both panels then stay unset.
        if (table == null) return;
        var spotAt = TownLayout.Vector(table.Spot);
        var facing = Euler.FromEuler(0, table.SpotYaw, 0);
        var range = Blocks.Group(world, "ThrowingStarRange", position: spotAt);
        var spot = new GameObject(world, "ThrowingSpot", parent: range.transform);
        spot.transform.SetPositionAndRotation(spotAt, facing);
        Blocks.Box(world, "ThrowingSpot_Mark", range.transform, new Vector3(0, 0.02f, 0), new Vector3(1f, 0.02f, 1f), Gold);
        // The unit z vector turned by the spot's yaw is the throwing direction. With a yaw of 0
        // and a distance of 10, the board's middle lies at (0, 1.7, 10) from the spot.
        var boardAt = spotAt + Vector3.Transform(Vector3.UnitZ, facing) * table.BoardDistance + new Vector3(0, BoardHeight, 0);
        var (board, boardSound) = Board(world, boardAt, facing);
        var bagPoint = new GameObject(world, "MoneyBagPoint", parent: range.transform);
        // The range group is not turned with the spot, so the offset of 1.2 sideways and 0.6
        // forwards is turned by hand and set as a world position.
        bagPoint.transform.position = spotAt + Vector3.Transform(new Vector3(1.2f, 0, 0.6f), facing);

        var expert = Expert(world, table);
        var hand = new GameObject(world, "Hand", parent: expert.transform);
        hand.transform.localPosition = new Vector3(0.34f, 0.95f, 0.2f);
        // The point is a child of the hand, so it follows when the hand moves. At rest it is at
        // (0.34, 0.85, 0.25) from the expert's origin.
        var handPoint = new GameObject(world, "HandPoint", parent: hand.transform);
        handPoint.transform.localPosition = new Vector3(0, -0.1f, 0.05f);
        var prize = table.Prize;
        // The master must have its values before the panels are built: ScoreBoard reads
        // totalStarCount at once to make the icons.
        var master = expert.AddComponent<ThrowingStarMaster>(m =>
        {
            m.Name = nameof(WordIDs.Star_Expert_Name);
            m.MeetingConversations = Meeting;
            m.Conversations_Dodge_Angry = [nameof(WordIDs.Star_Dodge_1), nameof(WordIDs.Star_Dodge_2)];
            m.Conversations_FailKidding = [nameof(WordIDs.Star_Fail_1), nameof(WordIDs.Star_Fail_2)];
            m.Conversations_VictorySadness = [nameof(WordIDs.Star_Win_1), nameof(WordIDs.Star_Win_2)];
            m.arenaStartingPoint = spot.transform;
            m.neededCoin = table.NeededCoin;
            m.totalNeededPoint = table.TotalNeededPoint;
            m.totalStarCount = table.TotalStarCount;
            m.RotatingBoard = board;
            m.audioSource_RotatingBoard = boardSound;
            m.Hand = hand.transform;
            m.HandPoint = handPoint.transform;
            m.MoneyBagPoint = bagPoint.transform;
            m.MoneyBag = w => Purse(w, prize);
        });
        // The inventory has to be in the world by now, as this is the one place here that gives it
        // the star factory; if none is found, the step is skipped.
        if (world.FindObjectOfType<InventoryManager>() is { } inventory) inventory.ThrowingStarPrefab = Star;
        Panel(ui.GameCanvasMain, ui.Canvas, master);
        ScoreBoard(ui.Panel_GameUI, ui.Canvas, master);
    }

    static (Transform board, AudioSource sound) Board(World world, Vector3 at, Quaternion facing)
    {
        var stand = Blocks.Group(world, "RotatingBoard_Stand", position: at - new Vector3(0, BoardHeight, 0));
        // Behind the board, seen from the spot.
        var behind = Vector3.Transform(new Vector3(0, BoardHeight / 2, SegmentDepth + 0.2f), facing);
        // The collider repeats the shape's size so that the post is as solid as it looks. Its
        // middle is 0.8 behind the board's, while the segments' colliders end 0.56 behind it, so
        // the post stays clear of the turning board.
        Blocks.Box(world, "Post", stand.transform, behind, new Vector3(0.2f, BoardHeight, 0.2f), Wood).AddComponent<BoxCollider>(c => c.size = new Vector3(0.2f, BoardHeight, 0.2f));
        // The board has no parent, so turning it leaves the stand still. Its origin is the middle
        // of the face, which makes it spin about the centre cell.
        var board = new GameObject(world, "RotatingBoard");
        board.transform.SetPositionAndRotation(at, facing);
        // With five cells this is 2, and x - half runs from -2 to 2. The count must be odd for one
        // cell to lie on the axis.
        var half = (Cells - 1) / 2;
        for (var x = 0; x < Cells; x++)
        for (var y = 0; y < Cells; y++)
        {
            // The larger of the two distances gives square rings. Cell (3, 1) is 1 away both ways,
            // so it is in ring 1 and worth 8; cell (4, 2) is 2 away in x and worth 6. That makes
            // one 10, eight 8s and sixteen 6s.
            var ring = Math.Max(Math.Abs(x - half), Math.Abs(y - half));
            var points = ring switch { 0 => 10, 1 => 8, _ => 6 };
            // The points are stored only in the object's name, as plain digits such as "10", so
            // renaming a segment loses its worth.
            var segment = new GameObject(world, points.ToString(System.Globalization.CultureInfo.InvariantCulture), parent: board.transform) { tag = NinjaStarScript.BoardTag };
            segment.transform.localPosition = new Vector3((x - half) * Cell, (y - half) * Cell, 0);
            // The plate is 0.48 wide in a cell of 0.5, which leaves a visible line of 0.02 between
            // neighbours. The collider below fills the whole cell, so a star cannot slip through
            // that line.
            segment.AddComponent<Shape>(s =>
            {
                s.kind = ShapeKind.Box;
                s.size = new Vector3(Cell * 0.96f, Cell * 0.96f, 0.08f);
                s.color = ring switch { 0 => new Color(0.8f, 0.12f, 0.1f), 1 => new Color(0.95f, 0.92f, 0.85f), _ => new Color(0.2f, 0.22f, 0.3f) };
            });
            // Deep behind the face, so a fast star cannot pass through between two steps.
            segment.AddComponent<BoxCollider>(c => (c.size, c.center) = (new Vector3(Cell, Cell, SegmentDepth), new Vector3(0, 0, SegmentDepth / 2 - 0.04f)));
        }
        var sound = board.AddComponent<AudioSource>(a => a.loop = true);
        return (board.transform, sound);
    }

    static GameObject Expert(World world, ThrowingStarTable table)
    {
        var dark = new Color(0.12f, 0.12f, 0.16f);
        var go = SpeakerFigure.Build(world, "NinjaStarExpert", TownLayout.Vector(table.Expert), table.ExpertYaw, dark, dark,
            ItemType.NinjaStarExpert, nameof(WordIDs.Star_Expert_Name));
        Blocks.Box(world, "Mask", go.transform, new Vector3(0, 1.7f, 0.12f), new Vector3(0.3f, 0.12f, 0.1f), new Color(0.7f, 0.1f, 0.1f));
        // The body a star can strike: a star that does makes him dodge.
        var body = new GameObject(world, "ThrowingMaster_Body", parent: go.transform) { tag = "Character" };
        // The box reaches from just under the feet, -0.025, to 1.925, and sits on a child object
        // so that it carries its own tag.
        body.AddComponent<BoxCollider>(c => (c.size, c.center) = (new Vector3(0.8f, 1.95f, 0.6f), new Vector3(0, 0.95f, 0)));
        return go;
    }

    /// <summary>A thrown star: it flies straight, so the crosshair is where it goes.</summary>
    static GameObject Star(World world)
    {
        var star = new GameObject(world, "NinjaStar");
        star.AddComponent<Shape>(s =>
        {
            s.kind = ShapeKind.Cylinder;
            s.size = new Vector3(0.2f, 0.02f, 0.2f);
            s.color = Steel;
        });
        // The ball is a little smaller than the disc, 0.16 across against 0.2, and has the same
        // reach however the star is turned.
        star.AddComponent<SphereCollider>(c => c.radius = 0.08f);
        star.AddComponent<Rigidbody>(r =>
        {
            r.useGravity = false;
            r.mass = 1f;
        });
        star.AddComponent<AudioSource>();
        // The script goes on last, when the collider, body and audio source are already on the
        // object.
        star.AddComponent<NinjaStarScript>();
        return star;
    }

    /// <summary>
    /// The bag is made at the world's origin, so whoever calls this must move it into place. The
    /// coins given become the amount of its GainScript.
    /// </summary>
    static GameObject Purse(World world, int coins)
    {
        var bag = new GameObject(world, "MoneyBag");
        Blocks.Sphere(world, "MoneyBag_Sack", bag.transform, new Vector3(0, 0.2f, 0), 0.42f, Leather);
        Blocks.Cylinder(world, "MoneyBag_Neck", bag.transform, new Vector3(0, 0.42f, 0), 0.14f, 0.1f, Gold);
        InteractablesBuilder.Item(bag, new Vector3(0, 0.22f, 0), new Vector3(0.5f, 0.46f, 0.5f), ItemType.MoneyBag, nameof(WordIDs.Item_MoneyBag), InteractionType.Grab);
        bag.AddComponent<GainScript>(g => g.amount = coins);
        return bag;
    }

    static void Panel(Widget main, GameCanvas canvas, ThrowingStarMaster master)
    {
        var panel = main.Add(new Panel("Panel_NinjaStarExpert") { color = Paper });
        panel.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(900, 560));
        panel.Add(new Text("Text_NinjaStar_Title", Loc.Get(WordIDs.Star_Title)) { fontSize = 48, color = Ink, alignment = TextAlign.Center, raycastTarget = false }).At(20, 20, 860, 64);
        // The lines start empty and are kept on the canvas to be filled later. At returns the
        // general widget type, hence the cast.
        Text Line(string name, float y) => (Text)panel.Add(new Text(name) { fontSize = 36, color = Ink, raycastTarget = false }).At(80, y, 740, 54);
        canvas.Text_NinjaStarPanel_NeededPoint = Line("Text_NinjaStarPanel_NeededPoint", 120);
        canvas.Text_NinjaStarPanel_ShotCount = Line("Text_NinjaStarPanel_ShotCount", 190);
        panel.Add(new Text("Text_NinjaStar_Fee", Loc.Get(WordIDs.Star_Fee)) { fontSize = 36, color = Ink, raycastTarget = false }).At(80, 260, 160, 54);
        panel.Add(new Image("Icon_NinjaStar_Fee", "Icon_Coin") { color = Gold, raycastTarget = false }).At(240, 262, 50, 50);
        canvas.Text_NinjaStarPanel_NeededCoin = Line("Text_NinjaStarPanel_NeededCoin", 260);
        // The second At replaces the place given by Line, moving the number right of the fee
        // caption, which ends at 240, and the coin icon, which ends at 290.
        canvas.Text_NinjaStarPanel_NeededCoin.At(300, 260, 300, 54);
        var play = panel.Add(new Button("Button_NinjaStar_Play", Loc.Get(WordIDs.Star_Play)));
        play.background.color = new Color(0.18f, 0.55f, 0.25f);
        play.onClick.AddListener(master.Button_StartTheGame);
        play.At(120, 400, 300, 100);
        var leave = panel.Add(new Button("Button_NinjaStar_Leave", Loc.Get(WordIDs.Star_Leave)));
        leave.background.color = new Color(0.5f, 0.3f, 0.16f);
        leave.onClick.AddListener(master.Leave);
        leave.At(480, 400, 300, 100);
        panel.SetActive(false);
        canvas.Panel_NinjaStarExpert = panel;
    }

    static void ScoreBoard(Widget gameUI, GameCanvas canvas, ThrowingStarMaster master)
    {
        var panel = gameUI.Add(new Panel("Panel_NinjaStarScoreBoard") { color = new Color(0.08f, 0.06f, 0.05f, 0.8f), raycastTarget = false });
        panel.Anchor(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -110), new Vector2(640, 130));
        // This text and the star icons are kept on the master, while the panel itself goes to the
        // canvas.
        master.Text_CurentResult = (Text)panel.Add(new Text("Text_CurentResult", "0/0") { fontSize = 48, color = Gold, alignment = TextAlign.Center, raycastTarget = false }).At(20, 6, 600, 60);
        // One icon per star, 50 apart and roughly centred on 320. Five stars start at 195, 245,
        // 295, 345 and 395. Up to twelve fit the panel's width of 640; a thirteenth would push the
        // first icon to -5. StarImages runs from left to right.
        for (var i = 0; i < master.totalStarCount; i++)
            master.StarImages.Add(panel.Add(new Image("Image_Star", "Icon_Experience") { color = Steel, raycastTarget = false }).At(320 - master.totalStarCount * 25 + i * 50, 72, 44, 44));
        panel.SetActive(false);
        canvas.Panel_NinjaStarScoreBoard = panel;
    }
}
