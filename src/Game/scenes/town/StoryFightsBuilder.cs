/*
 * Builds three guarded places out of simple blocks and wires them for play. Build loads the
 * catalog, then gives one group each to Uncle, Garden and Camp, which lay out their yard in the
 * local frame of an object made by Place. Guards adds the fighters, while Gate and Trigger add the
 * volumes that block the way or notice the player. Guards and triggers reach their manager by
 * object name and handler name, not by reference, so those strings must agree with the objects
 * made here. The garden's and camp's managers sit on the yard itself, the uncle's on a separate
 * object that stays active while its yard is hidden.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.Opponents;
using Courtyard.Opponents.Data;
using Courtyard.Story;
using Courtyard.Town;
using Engine.Animation;
using Engine.Core;
using Engine.Localisation;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The story's three guard groups from data/storyfights.json: the uncle's men in the north-east
/// field (shown by the story, with the note they leave), the walled garden's gate and its guards,
/// and the slavers' camp south of the houses with the caged girl. Each group's manager sits on an
/// object of its own name, so the guards' death events reach it. A bad file is reported and the
/// town stands without them.
/// </summary>
internal static class StoryFightsBuilder
{
    /// <summary>
    /// Each of these three names is used twice: for the object that carries the group's manager,
    /// and as the target of the events its guards and triggers raise. Use the constant in both
    /// places, or the events will address an object that is not there.
    /// </summary>
    public const string UncleFightName = "UncleFight";
    public const string GardenName = "GardenEntrance";
    public const string CampName = "MafiaGirlSlaverEntrance";
    /// <summary>
    /// The same layer number as CheckerLayer in StoryPlacesBuilder. Both the gate blockers and the
    /// sight volumes use it, so neither gets in the way of the crosshair.
    /// </summary>
    const int TriggerLayer = 2;

    static readonly Color Canvas = new(0.82f, 0.76f, 0.6f);
    static readonly Color Wood = new(0.45f, 0.3f, 0.18f);
    static readonly Color DarkWood = new(0.3f, 0.2f, 0.12f);
    static readonly Color Hedge = new(0.2f, 0.4f, 0.2f);
    static readonly Color Lawn = new(0.32f, 0.58f, 0.3f);
    static readonly Color Dirt = new(0.55f, 0.45f, 0.32f);
    static readonly Color Iron = new(0.25f, 0.25f, 0.28f);
    static readonly Color Fire = new(1f, 0.55f, 0.15f);
    static readonly Color Paper = new(0.95f, 0.92f, 0.8f);
    static readonly Color Skin = new(0.9f, 0.72f, 0.58f);
    static readonly Color NoticeBacking = new(0.1f, 0.3f, 0.14f, 0.9f);

    public static void Build(World world, AdvancedGameManager manager)
    {
        // A null catalog means the load failed, and then none of the three places is built, so
        // manager.UncleTeam and manager.UncleNote are not set here either.
        var catalog = DesignFile.Load(world, () => StoryFightCatalog.Load(GameDataFolder.File(StoryFightCatalog.FileName)), "The story's guarded places stay empty.");
        if (catalog == null) return;
        // May be null. Person then leaves out the Animator, and the figures are still built and
        // wired. The uncle's group has no such figures, so it does not take the controller.
        var people = HumanoidController.Load(world, "The story's guarded places");
        Uncle(world, manager, catalog.Uncle);
        Garden(world, catalog.Garden, people);
        Camp(world, catalog.Camp, people);
    }

    // ---- the uncle's men ----

    static void Uncle(World world, AdvancedGameManager manager, StoryFightCatalog.Group group)
    {
        // The manager is a root object and not a child of the team, so hiding the team in the next
        // lines leaves the manager active and reachable by name.
        var fight = new GameObject(world, UncleFightName).AddComponent<UncleFight>();
        var team = Place(world, "UncleTeam", group.Place);
        // Everything below is added to an already hidden parent, so the tents, guards and sight
        // volume stay out of play until the team is made active.
        team.SetActive(false);
        var t = team.transform;
        Blocks.Cylinder(world, "Campfire_Stones", t, new Vector3(0, 0.1f, 1f), 1.2f, 0.2f, new Color(0.45f, 0.44f, 0.42f));
        Blocks.Sphere(world, "Campfire", t, new Vector3(0, 0.35f, 1f), 0.6f, Fire, emissive: true);
        Tent(world, t, new Vector3(-4.5f, 0, -3f));
        Tent(world, t, new Vector3(4.5f, 0, -3f));
        Blocks.Box(world, "Crate", t, new Vector3(1.8f, 0.35f, -0.5f), new Vector3(0.7f, 0.7f, 0.7f), Wood);
        fight.EnemyList = Guards(world, t, group, UncleFightName, asleep: true);
        // Centred on the camp, the box reaches 14 units each way along x and z. The guards are
        // built asleep, and entering this volume is what calls their manager to wake them.
        Trigger(world, t, "UncleTeam_Sight", Vector3.Zero, new Vector3(28, 4, 28), UncleFightName, nameof(UncleFight.AwakeTheSoldiers));
        manager.UncleTeam = team;
        // The note lies on the crate: the crate's top is at 0.35 + 0.35 = 0.70 and the sheet, 0.02
        // thick, is centred at 0.72. Move the two together. As a child of the team, the note shows
        // only when both it and the team are active.
        manager.UncleNote = Note(world, t, new Vector3(1.8f, 0.72f, -0.5f));
    }

    static void Tent(World world, Transform parent, Vector3 at)
    {
        // Each sheet is 2.3 long and tilted 35 degrees, so its upper end moves about 1.15 * sin 35
        // = 0.66 sideways and 1.15 * cos 35 = 0.94 up from its centre. From x = 0.65 and y = 0.95
        // that puts the ridge near x = 0, y = 1.89, and the lower edges almost on the ground.
        // Changing the angle or the length means working out both offsets again.
        var tent = Blocks.Group(world, "Tent", parent, at);
        // Two sheets leaning together into a ridge.
        Blocks.Box(world, "Tent_Left", tent.transform, new Vector3(-0.65f, 0.95f, 0), new Vector3(0.08f, 2.3f, 3f), Canvas, new Vector3(0, 0, -35));
        Blocks.Box(world, "Tent_Right", tent.transform, new Vector3(0.65f, 0.95f, 0), new Vector3(0.08f, 2.3f, 3f), Canvas, new Vector3(0, 0, 35));
    }

    // The note the uncle leaves behind, hidden until the story asks for it.
    static GameObject Note(World world, Transform parent, Vector3 at)
    {
        var note = new GameObject(world, StoryWords.UncleNote, active: false, parent: parent);
        note.transform.localPosition = at;
        note.AddComponent<Shape>(s =>
        {
            s.size = new Vector3(0.3f, 0.02f, 0.4f);
            s.color = Paper;
        });
        // The box given for grabbing is a little larger than the sheet, 0.2 high against 0.02,
        // which makes so flat a thing easier to aim at.
        InteractablesBuilder.Item(note, Vector3.Zero, new Vector3(0.4f, 0.2f, 0.5f), ItemType.GrabbaleItem, nameof(WordIDs.Item_UncleNote), InteractionType.Grab);
        note.AddComponent<ObjectiveChecker>(k =>
        {
            // The checker reports under the same word as the object's name, so an objective that
            // counts the note has to use StoryWords.UncleNote too.
            k.Name = StoryWords.UncleNote;
            k.ObjectiveType = ObjectiveType.Count;
            k.countType = CountType.Collected;
        });
        return note;
    }

    // ---- the garden gate ----

    static void Garden(World world, StoryFightCatalog.Group group, AnimatorController? people)
    {
        var garden = Place(world, GardenName, group.Place);
        var t = garden.transform;
        // The lawn reaches out past the gate to the town's grass.
        Blocks.Span(world, "Floor", t, new Vector3(-10, 0, -6), new Vector3(10, 0.04f, 8.5f), Lawn);
        // Half-width 10 and half-depth 6 put the front wall at z = 6. The Gate call below repeats
        // that 6, and the two must change together or the blocker leaves the gateway.
        Walls(world, t, "Wall_Hedge", 10, 6, 2.2f, 0.6f, Hedge);
        for (var i = 0; i < 4; i++)
        {
            // Gives x = -6, -2, 2 and 6, a row of four trees along the back hedge.
            var x = -6f + 4 * i;
            Blocks.Cylinder(world, "Trunk", t, new Vector3(x, 1f, -3.5f), 0.35f, 2f, new Color(0.42f, 0.29f, 0.18f));
            Blocks.Sphere(world, "Crown", t, new Vector3(x, 2.6f, -3.5f), 2.2f, new Color(0.3f, 0.55f, 0.28f));
        }
        Blocks.Cylinder(world, "Pond", t, new Vector3(0, 0.05f, -0.5f), 3.5f, 0.06f, new Color(0.35f, 0.55f, 0.75f));
        var entrance = Gate(world, t, 6);
        // He stands outside the yard, to the right of the gateway: z = 7.2 is past the wall at 6,
        // and x = 2.8 is clear of the opening, which ends at 1.5.
        var man = Person(world, t, "Garden_MafiaMan", new Vector3(2.8f, 0, 7.2f), 0, 1.85f, new Color(0.12f, 0.12f, 0.14f), Color.White, people);
        var notice = GardenNotice(world);
        garden.AddComponent<GardenEntranceScript>(g =>
        {
            // These guards are built awake and keep their tag, so the garden has no sight trigger,
            // unlike the other two groups.
            g.EnemyList = Guards(world, t, group, GardenName, asleep: false);
            g.EntranceCollider = entrance;
            g.MafiaMan = man;
            // May be null, when GardenNotice finds no main canvas to put the notice on.
            g.NewPostWarn = notice;
        });
    }

    static Widget? GardenNotice(World world)
    {
        // The full name is needed because the colour field Canvas in this class hides the type of
        // the same name.
        var ui = Engine.UI.Canvas.Of(world);
        var main = ui.Find("GameCanvasMain");
        if (main == null) return null;
        var panel = main.Add(new Panel("Panel_GardenOpen") { color = NoticeBacking });
        panel.Anchor(new Vector2(0.5f, 0.36f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000, 84));
        panel.Add(new Text("Panel_GardenOpen_Text", Loc.Get(WordIDs.Notice_GardenOpen)) { fontSize = 34, alignment = TextAlign.Center }).At(20, 20, 960, 44);
        // Built once and left hidden; the garden's script receives it through NewPostWarn.
        panel.SetActive(false);
        return panel;
    }

    // ---- the slavers' camp ----

    static void Camp(World world, StoryFightCatalog.Group group, AnimatorController? people)
    {
        var camp = Place(world, CampName, group.Place);
        var t = camp.transform;
        Blocks.Span(world, "Floor", t, new Vector3(-9, 0, -6), new Vector3(9, 0.04f, 6), Dirt);
        // Begins at z = 6, where the floor ends, and is 3 wide like the gateway, so it leads
        // straight out of the opening.
        Blocks.Span(world, "Entrance_Path", t, new Vector3(-1.5f, 0, 6), new Vector3(1.5f, 0.04f, 22.5f), Dirt);
        Walls(world, t, "Wall_Fence", 9, 6, 2f, 0.15f, DarkWood);
        Tent(world, t, new Vector3(-5.5f, 0, -3.5f));
        Blocks.Cylinder(world, "Campfire", t, new Vector3(-2f, 0.2f, -1f), 0.8f, 0.4f, Fire);
        var entrance = Gate(world, t, 6);
        var (door, girl) = Cage(world, t, new Vector3(5f, 0, -3f), people);
        var run = new GameObject(world, "LittleGirl_RunningPoint");
        // This point is in world space and has no parent, so the camp's yaw and depth do not
        // affect it. Only the X follows the camp: a camp at X = 40 gives (40, 0, -12).
        run.transform.position = new Vector3(group.Place.Vector.X, 0, -12);
        door.runningPoint = run.transform;
        var man = Person(world, t, "Camp_MafiaMan", new Vector3(2.6f, 0, 7f), 0, 1.8f, new Color(0.3f, 0.2f, 0.12f), Color.White, people);
        // Covers the approach outside the gate: 14 deep around z = 13 runs from z = 6 to 20, and
        // 10 wide runs from x = -5 to 5. The guards are therefore woken before the player reaches
        // the gateway.
        Trigger(world, t, "Camp_Sight", new Vector3(0, 1, 13), new Vector3(10, 3, 14), CampName, nameof(MafiaGirlSlaverEntrance.AwakeTheSoldiers));
        camp.AddComponent<MafiaGirlSlaverEntrance>(c =>
        {
            // The guards' death events go to CampName, which is the name of the object this script
            // is being added to.
            c.EnemyList = Guards(world, t, group, CampName, asleep: true);
            c.EntranceCollider = entrance;
            c.MafiaMan = man;
            c.SlaveGirl = girl;
        });
    }

    // Bars on three sides and a hinged door of bars at the front; the girl sits inside.
    static (CageDoorScript door, CivilianController girl) Cage(World world, Transform parent, Vector3 at, AnimatorController? people)
    {
        var cage = Blocks.Group(world, "Cage", parent, at);
        var c = cage.transform;
        // The cage is 2.2 wide, deep and high. Bars, door, collider and hinge are all worked out
        // from these two values.
        const float half = 1.1f, height = 2.2f;
        Blocks.Box(world, "Cage_Roof", c, new Vector3(0, height, 0), new Vector3(2 * half, 0.08f, 2 * half), Iron);
        Blocks.Box(world, "Cage_Floor", c, new Vector3(0, 0.04f, 0), new Vector3(2 * half, 0.08f, 2 * half), Iron);
        for (var k = -3; k <= 3; k++)
        {
            // Dividing by 3.5 keeps the outer bars off the corners: the offsets run from -0.94 to
            // 0.94 in steps of about 0.31, inside the cage's edge at 1.1.
            var o = k * half / 3.5f;
            Blocks.Box(world, "Cage_Bar", c, new Vector3(o, height / 2, -half), new Vector3(0.05f, height, 0.05f), Iron);
            Blocks.Box(world, "Cage_Bar", c, new Vector3(-half, height / 2, o), new Vector3(0.05f, height, 0.05f), Iron);
            Blocks.Box(world, "Cage_Bar", c, new Vector3(half, height / 2, o), new Vector3(0.05f, height, 0.05f), Iron);
        }
        // The group's origin is the front left corner, so turning the group swings the door about
        // its edge. The door's parts are therefore placed from x = 0 at the hinge to x = 2.2 at
        // the far side, not around the middle.
        var hinge = Blocks.Group(world, "CageDoor", c, new Vector3(-half, 0, half));
        hinge.tag = "Item";
        hinge.layer = TownLayers.Interactable;
        // Six bars at sevenths of the width, from about 0.31 to 1.89, the same spacing as the
        // fixed bars.
        for (var k = 1; k <= 6; k++)
            Blocks.Box(world, "CageDoor_Bar", hinge.transform, new Vector3(k * 2 * half / 7f, height / 2, 0), new Vector3(0.05f, height, 0.05f), Iron);
        Blocks.Box(world, "CageDoor_Rail", hinge.transform, new Vector3(half, height * 0.7f, 0), new Vector3(2 * half, 0.06f, 0.06f), Iron);
        // One box spans the whole door, so the gaps between the bars are closed to bodies and to
        // aiming. The door script gets this same collider below.
        var body = hinge.AddComponent<BoxCollider>(b =>
        {
            b.center = new Vector3(half, height / 2, 0);
            b.size = new Vector3(2 * half, height, 0.2f);
        });
        hinge.AddComponent<ItemScript>(i =>
        {
            i.itemType = ItemType.CageDoor;
            i.Name = nameof(WordIDs.Item_CageDoor);
            i.interactionType = InteractionType.Open;
            i.interactionType2 = InteractionType.None;
        });
        var door = hinge.AddComponent<CageDoorScript>(d =>
        {
            d.Name = nameof(WordIDs.Item_CageDoor);
            d.collider = body;
        });

        // Her feet are at 0.08, the top of the cage floor, which is 0.08 thick and centred at
        // 0.04.
        var girl = Person(world, c, "LittleGirl", new Vector3(0, 0.08f, -0.2f), 0, 1.3f, new Color(0.85f, 0.55f, 0.6f), new Color(0.95f, 0.9f, 0.8f), people);
        girl.AddComponent<NavMeshAgent>(a =>
        {
            a.radius = 0.3f;
            a.stoppingDistance = 0.3f;
            // The agent and the controller below both start disabled, so she neither steers nor
            // walks while caged. Nothing in this builder turns them on.
            a.enabled = false;
        });
        var civilian = girl.AddComponent<CivilianController>(k => k.enabled = false);
        return (door, civilian);
    }

    // ---- shared ----

    static GameObject Place(World world, string name, PlaceRecord place) =>
        Blocks.Group(world, name, position: place.Vector, yaw: place.Yaw);

    /// <summary>Walls round a yard of half-width <paramref name="hw"/> and half-depth <paramref name="hd"/>, with a gateway in the front (+z) wall.</summary>
    static void Walls(World world, Transform t, string name, float hw, float hd, float height, float thick, Color colour)
    {
        // Half the width of the opening, which runs from x = -1.5 to 1.5. The 3-wide box in Gate
        // fills exactly this gap, so a change here needs one there.
        const float gate = 1.5f;
        Blocks.Span(world, name + "_Back", t, new Vector3(-hw, 0, -hd), new Vector3(hw, height, -hd + thick), colour);
        Blocks.Span(world, name + "_Left", t, new Vector3(-hw, 0, -hd), new Vector3(-hw + thick, height, hd), colour);
        Blocks.Span(world, name + "_Right", t, new Vector3(hw - thick, 0, -hd), new Vector3(hw, height, hd), colour);
        Blocks.Span(world, name + "_FrontLeft", t, new Vector3(-hw, 0, hd - thick), new Vector3(-gate, height, hd), colour);
        Blocks.Span(world, name + "_FrontRight", t, new Vector3(gate, 0, hd - thick), new Vector3(hw, height, hd), colour);
        // The posts are 0.3 wide and centred 0.15 outside the opening, so they do not narrow it.
        // They stand 0.4 higher than the wall, and the extra 0.2 in the centre keeps their feet on
        // the ground.
        Blocks.Box(world, "Gate_Post", t, new Vector3(-gate - 0.15f, height / 2 + 0.2f, hd), new Vector3(0.3f, height + 0.4f, 0.3f), Wood);
        Blocks.Box(world, "Gate_Post", t, new Vector3(gate + 0.15f, height / 2 + 0.2f, hd), new Vector3(0.3f, height + 0.4f, 0.3f), Wood);
    }

    /// <summary>
    /// What keeps the player out of the gateway while the guards stand. It is on the layer the
    /// crosshair and the town's walkways ignore, so people can still be sent through it.
    /// </summary>
    static Collider Gate(World world, Transform t, float hd)
    {
        var go = new GameObject(world, "EntranceCollider", parent: t) { layer = TriggerLayer };
        go.transform.localPosition = new Vector3(0, 1.25f, hd);
        // Unlike the box in Trigger, this one is not made a trigger, so it stops bodies instead of
        // reporting them. Its centre at 1.25 is half its height, which sets it on the ground.
        return go.AddComponent<BoxCollider>(b => b.size = new Vector3(3f, 2.5f, 0.4f));
    }

    static void Trigger(World world, Transform t, string name, Vector3 at, Vector3 size, string target, string handler)
    {
        var go = new GameObject(world, name, parent: t) { layer = TriggerLayer };
        go.transform.localPosition = at;
        go.AddComponent<BoxCollider>(b =>
        {
            b.size = size;
            b.isTrigger = true;
        });
        // The target is an object's name and the handler a method's name, both plain strings.
        // Callers pass nameof for the handler so that a rename carries through.
        go.AddComponent<PlayerTriggerEvent>(e => e.eventToInvoke.Add(target, handler));
    }

    // The guards where they stand in the group's frame; asleep ones are not yet enemies and think nothing.
    static List<EnemyScript> Guards(World world, Transform place, StoryFightCatalog.Group group, string manager, bool asleep)
    {
        var guards = new List<EnemyScript>();
        foreach (var g in group.Guards)
        {
            var guard = FighterData.Build(world, g.Fighter, 0, ThievesBuilder.Foes, configure: e =>
            {
                e.Range = g.Range;
                e.enabled = !asleep;
                // Only the method's name is taken from UncleFight. The event goes to whichever
                // manager was passed in, so the garden's and the camp's scripts must answer to the
                // same handler name.
                e.eventToInvokeWhenDied = new SceneEvent().Add(manager, nameof(UncleFight.CheckThemAll));
            });
            // The position and turn are set after the parent, because the catalog gives them
            // relative to the group's place.
            guard.transform.SetParent(place, worldPositionStays: false);
            guard.transform.localPosition = g.At.Vector;
            guard.transform.localRotation = Euler.FromEuler(0, g.At.Yaw, 0);
            if (asleep) guard.gameObject.tag = "Untagged";
            guards.Add(guard);
        }
        return guards;
    }

    /// <summary>A plain person of shapes' figure: standing, with the people's controller.</summary>
    static GameObject Person(World world, Transform parent, string name, Vector3 at, float yaw, float height, Color body, Color belt, AnimatorController? people)
    {
        var go = new GameObject(world, name, parent: parent);
        go.transform.localPosition = at;
        go.transform.localRotation = Euler.FromEuler(0, yaw, 0);
        go.AddComponent<Figure>(f =>
        {
            f.height = height;
            f.bodyColor = body;
            f.beltColor = belt;
            f.skinColor = Skin;
        });
        if (people != null) go.AddComponent<Animator>(a => a.runtimeAnimatorController = people);
        go.AddComponent<CapsuleCollider>(c =>
        {
            c.radius = 0.3f;
            c.height = height;
            // The figure's origin is at its feet, so the capsule is raised by half its height to
            // cover it from the ground up.
            c.center = new Vector3(0, height / 2, 0);
        });
        return go;
    }
}
