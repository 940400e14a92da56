/*
 * Builds the rival side of the town from one catalog: halls with doors and leaders, raid starting
 * points and the staged raid's students. Build loads the catalog first and stops if there is none;
 * otherwise the fighter templates it makes are shared by the halls' doors and the raid script.
 * Within a hall the order follows the references: door leaves and spawn points come before the
 * door script, and the door script before the leader who holds it. Results are left on the world's
 * components, the day clock's list and the manager, with no state kept here.
 */
using System.Globalization;
using System.Numerics;
using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.Opponents;
using Courtyard.Opponents.Looks;
using Courtyard.Scenes.Prefabs;
using Courtyard.Town;
using Engine.Animation;
using Engine.Audio;
using Engine.Core;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;
using ClipPlayer = Engine.Animation.Animation;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The rival schools from data/rivals.json: each school's hall with its double door, the
/// defenders' places inside and its leader standing guard before it; the raids on the player's
/// school; and the three rival students of the staged first raid. A bad file is reported and the
/// town stands without them.
/// </summary>
internal static class RivalSchoolsBuilder
{
    /// <summary>
    /// Measured in the hall's own frame, with the origin at the middle of the floor: x runs from −7
    /// to 7, z from −6 to 6, and the front is at +z.
    /// </summary>
    public const float Width = 14f;
    public const float Depth = 12f;
    public const float Height = 5f;
    public const float DoorWidth = 3f;
    public const float DoorHeight = 3.2f;
    const float Wall = 0.3f;
    /// <summary>
    /// Degrees, a little past a right angle so that the open leaves stand clear of the doorway.
    /// </summary>
    const float DoorSwing = 100f;
    const float DoorSwingTime = 1f;

    static readonly Color Walls = new(0.86f, 0.82f, 0.74f);
    static readonly Color Roof = new(0.22f, 0.2f, 0.22f);
    static readonly Color Floor = new(0.55f, 0.42f, 0.3f);
    static readonly Color DoorWood = new(0.36f, 0.22f, 0.12f);
    static readonly Color Skin = new(0.9f, 0.72f, 0.58f);
    static readonly Color Ink = new(0.08f, 0.08f, 0.1f);

    /// <summary>Where the staged raid's three rivals stand, before the player's school.</summary>
    static readonly Vector3[] Tutorial14Places = [new(-2.5f, 0, 3f), new(0, 0, 3f), new(2.5f, 0, 3f)];

    public static void Build(World world, AdvancedGameManager manager)
    {
        // The number of the manager's schools goes into the load, and each place's SchoolIndex is
        // later used directly as an index into that same list.
        var catalog = DesignFile.Load(world, () => RivalCatalog.Load(GameDataFolder.File(RivalCatalog.FileName), manager.Schools.Count),
            "The rival schools stay closed and never raid.");
        if (catalog == null) return;
        var detect = ThievesBuilder.Foes;
        // The list is made at once, so each template is created a single time and the girls' list
        // below refers to the same objects rather than to copies.
        var all = catalog.Fighters.Select(k => RivalStudentPrefab.For(k, 0, detect)).ToList();
        var girls = all.Where(t => t.gender == Gender.Female).ToList();
        // Looked up before the halls are built. A world without a day clock still gets its
        // schools; their leaders are then just not registered with it.
        var clock = world.FindObjectOfType<DayNightManager>();
        foreach (var place in catalog.Schools)
        {
            var leader = School(world, manager.Schools[place.SchoolIndex], place, all, girls);
            clock?.RivalSchoolGrasshoppers.Add(leader);
        }
        Raids(world, catalog, all);
        Tutorial14(world, manager, catalog.Fighters);
    }

    static RivalSchoolManScript School(World world, School school, RivalCatalog.SchoolPlace place, List<FighterTemplate> all, List<FighterTemplate> girls)
    {
        var hall = Blocks.Group(world, "RivalSchool_" + place.SchoolIndex.ToString(CultureInfo.InvariantCulture), position: place.Building.Vector, yaw: place.Building.Yaw);
        var t = hall.transform;
        var hw = Width / 2;
        var hd = Depth / 2;
        // The walls below all stand on y = 0 and share the corner values ±hw and ±hd, so changing
        // Width or Depth moves floor, walls and roof together.
        Blocks.Span(world, "Floor", t, new Vector3(-hw, 0, -hd), new Vector3(hw, 0.05f, hd), Floor);
        Blocks.Span(world, "Wall_Back", t, new Vector3(-hw, 0, -hd), new Vector3(hw, Height, -hd + Wall), Walls);
        Blocks.Span(world, "Wall_Left", t, new Vector3(-hw, 0, -hd), new Vector3(-hw + Wall, Height, hd), Walls);
        Blocks.Span(world, "Wall_Right", t, new Vector3(hw - Wall, 0, -hd), new Vector3(hw, Height, hd), Walls);
        // The front is three pieces round the doorway: −7 to −1.5 on the left, 1.5 to 7 on the
        // right, and a top piece from 3.2 up to 5.
        Blocks.Span(world, "Wall_Front_Left", t, new Vector3(-hw, 0, hd - Wall), new Vector3(-DoorWidth / 2, Height, hd), Walls);
        Blocks.Span(world, "Wall_Front_Right", t, new Vector3(DoorWidth / 2, 0, hd - Wall), new Vector3(hw, Height, hd), Walls);
        Blocks.Span(world, "Wall_Front_Top", t, new Vector3(-DoorWidth / 2, DoorHeight, hd - Wall), new Vector3(DoorWidth / 2, Height, hd), Walls);
        Blocks.GableRoof(world, t, Width, Depth, Height, 28f, Roof, Walls);
        // The school's colour on a band over the front and on the sign with its name.
        Blocks.Box(world, "Trim_Band", t, new Vector3(0, Height - 0.35f, hd + 0.03f), new Vector3(Width, 0.3f, 0.06f), school.SchoolColor);
        // Fits between doorway and band: centred at 3.95 and 0.9 high, it covers 3.5 to 4.4, while
        // the door ends at 3.2 and the band starts at 4.5. Its front face is at hd + 0.16, so the
        // text at hd + 0.18 lies just before it.
        Blocks.Box(world, "RivalSign_Board", t, new Vector3(0, DoorHeight + 0.75f, hd + 0.1f), new Vector3(7.5f, 0.9f, 0.12f), school.SchoolColor);
        var sign = new GameObject(world, "RivalSign", parent: t);
        sign.transform.localPosition = new Vector3(0, DoorHeight + 0.75f, hd + 0.18f);
        // World texts read along their forward axis; the street looks at the front, against +Z.
        sign.transform.localRotation = Euler.FromEuler(0, 180, 0);
        sign.AddComponent<WorldText>(w =>
        {
            w.text = school.Name.ToUpperInvariant();
            w.size = 0.45f;
            w.color = Color.White;
        });

        // The hinges sit at the doorway's edges, halfway through the wall's thickness. The swings
        // have opposite signs because the leaves mirror each other; with equal signs one would
        // open inwards and the other outwards.
        var left = Leaf(world, t, "RivalDoor_Left", new Vector3(-DoorWidth / 2, 0, hd - Wall / 2), 1, SchoolStudentSpawnerDoor.LeftDoorClip, -DoorSwing);
        var right = Leaf(world, t, "RivalDoor_Right", new Vector3(DoorWidth / 2, 0, hd - Wall / 2), -1, SchoolStudentSpawnerDoor.RightDoorClip, DoorSwing);
        var points = new List<Transform>();
        // Two rows of two behind the door, at z = 4 and z = 2. An x of ±1.2 keeps them within the
        // doorway's half width of 1.5.
        foreach (var p in new[] { new Vector3(-1.2f, 0, hd - 2f), new Vector3(1.2f, 0, hd - 2f), new Vector3(-1.2f, 0, hd - 4f), new Vector3(1.2f, 0, hd - 4f) })
            points.Add(Point(world, t, "DefenderSpawn", p));
        var door = hall.AddComponent<SchoolStudentSpawnerDoor>(d =>
        {
            d.SchoolIndex = place.SchoolIndex;
            d.SpawnPoints = points;
            d.LeftDoor = left;
            d.RightDoor = right;
            d.studentTemplates = all;
            d.girlTemplates = girls;
        });
        // A spot inside the hall, left of its middle, handed to the leader as his hiding area.
        var hiding = Point(world, t, "LeaderHidingArea", new Vector3(-3, 0, 0));
        return Leader(world, t, place, door, hiding);
    }

    // One leaf of the double door, hinged at its outer post; side 1 swings the left leaf, −1 the right.
    static ClipPlayer Leaf(World world, Transform hall, string name, Vector3 hinge, int side, string clipName, float swing)
    {
        // The pivot is at the hinge and the leaf is its child, shifted a quarter of the door width
        // towards the middle, so turning the pivot swings the leaf about its edge. Each leaf is
        // 1.46 wide in a half of 1.5, leaving 0.02 free at either side.
        var pivot = Blocks.Group(world, name, hall, hinge);
        Blocks.Box(world, name + "_Leaf", pivot.transform, new Vector3(side * DoorWidth / 4, DoorHeight / 2, 0), new Vector3(DoorWidth / 2 - 0.04f, DoorHeight - 0.05f, 0.1f), DoorWood);
        Blocks.Sphere(world, name + "_Knob", pivot.transform, new Vector3(side * (DoorWidth / 2 - 0.2f), 1.1f, 0.08f), 0.09f, new Color(0.85f, 0.7f, 0.3f));
        var clips = pivot.AddComponent<ClipPlayer>();
        // Both keys repeat the hinge position and only the yaw changes, from 0 to the full swing
        // after one second. A zero position here would pull the leaf away from its post.
        clips.AddClip(new AnimationClip(clipName, DoorSwingTime).Key(0, hinge, Vector3.Zero).Key(DoorSwingTime, hinge, new Vector3(0, swing, 0)));
        return clips;
    }

    /// <summary>
    /// An empty object used as a marker; the position is in the parent's frame, so it follows the
    /// hall's place and yaw.
    /// </summary>
    static Transform Point(World world, Transform parent, string name, Vector3 at)
    {
        var point = new GameObject(world, name, parent: parent);
        point.transform.localPosition = at;
        return point.transform;
    }

    // The leader stands beside the door facing the street, arms crossed. He is a person: the
    // player's fists reach him, and he is talked to like one.
    static RivalSchoolManScript Leader(World world, Transform hall, RivalCatalog.SchoolPlace place, SchoolStudentSpawnerDoor door, Transform hiding)
    {
        var l = place.Leader;
        var go = new GameObject(world, "RivalLeader_" + place.SchoolIndex.ToString(CultureInfo.InvariantCulture), parent: hall)
        {
            tag = EnemyScript.StudentTag,
            layer = TownLayers.Interactable,
        };
        // In the hall's frame this is x = 2.7, z = 7.4: 1.2 past the door's edge and 1.4 in front
        // of the wall, out of the way of anyone using the doorway.
        go.transform.localPosition = new Vector3(DoorWidth / 2 + 1.2f, 0, Depth / 2 + 1.4f);
        var figure = go.AddComponent<Figure>(f =>
        {
            f.height = l.Height;
            f.skinColor = Skin;
            f.bodyColor = Color.White;
            f.beltColor = Ink;
        });
        var controller = SceneAnimators.Load(world, "rivalleader", $"The rival leader {l.Name} has no controller, so he only stands");
        go.AddComponent<Animator>(a => a.runtimeAnimatorController = controller);
        go.AddComponent<NavMeshAgent>(a =>
        {
            a.radius = FighterBuilder.BodyRadius;
            a.stoppingDistance = 0.3f;
            a.speed = 1.4f;
            // Starts switched off, so he keeps his post until the agent is enabled.
            a.enabled = false;
        });
        go.AddComponent<CapsuleCollider>(c =>
        {
            c.radius = FighterBuilder.BodyRadius;
            c.height = l.Height;
            // Half the height up, so the capsule's lower end is at his feet: a height of 1.8 gives
            // a centre at 0.9.
            c.center = new Vector3(0, l.Height / 2, 0);
        });
        go.AddComponent<AudioSource>();
        // The number of materials depends on the gender: three for a woman, two for a man. The
        // same renderer is dressed here and later given to the leader's script.
        var outfit = go.AddComponent<MaterialRenderer>(r => r.materials =
            l.Gender == Gender.Female ? [new(Color.White), new(Ink), new(Ink)] : [new(Color.White), new(Ink)]);
        FighterLooks.ShowOutfit(outfit, figure, null);
        go.AddComponent<ItemScript>(i =>
        {
            i.itemType = ItemType.RivalSchoolMan;
            // The name of the word entry is used as a key, not as text to show; nameof makes a
            // renamed entry a compile error instead of a missing word.
            i.Name = nameof(WordIDs.Item_RivalSchoolMan);
            i.interactionType = InteractionType.Talk;
            i.interactionType2 = InteractionType.None;
        });
        // Comes last because it is given the outfit renderer made above. The spreads build new
        // collections, so changing his lines leaves the catalog's own lists as they were.
        return go.AddComponent<RivalSchoolManScript>(m =>
        {
            m.gender = l.Gender;
            m.Name = l.Name;
            m.SchoolIndex = place.SchoolIndex;
            m.MeetingConversations = [.. l.MeetingLines];
            m.TreatConversations = [.. l.ThreatLines];
            m.SchoolStudentSpawnerDoor = door;
            m.rendererUst = outfit;
            m.hidingArea = hiding;
        });
    }

    static void Raids(World world, RivalCatalog.Catalog catalog, List<FighterTemplate> raiders)
    {
        var group = new GameObject(world, "RivalSchoolRaid");
        // Makes one marker per record, in the catalog's order. ToList matters: a lazy query would
        // create the objects anew each time it was read.
        List<Transform> Starts(IReadOnlyList<Opponents.Data.PlaceRecord> places, string name) =>
            places.Select(p =>
            {
                var point = new GameObject(world, name, parent: group.transform);
                // A world position, unlike the hall's markers, so the data's coordinates hold
                // wherever the group stands.
                point.transform.position = p.Vector;
                return point.transform;
            }).ToList();
        var school1 = Starts(catalog.RaidStarts, "RaidStart");
        var school2 = Starts(catalog.RaidStarts2, "RaidStart2");
        group.AddComponent<RivalSchoolRaidScript>(r =>
        {
            r.raiderTemplates = raiders;
            r.School1_RaidSpawnPoints = school1;
            r.School2_RaidSpawnPoints = school2;
        });
    }

    // The story's first raid: three rival students waiting in their group for the story to call them.
    static void Tutorial14(World world, AdvancedGameManager manager, IReadOnlyList<Opponents.Data.FighterKind> kinds)
    {
        var group = manager.Tutorial14_RivalStudents;
        // The staged raid depends on the manager's group; without it no students are made and the
        // scripts array is left alone.
        if (group == null) return;
        var rivals = new EnemyScript[Tutorial14Places.Length];
        for (var i = 0; i < rivals.Length; i++)
        {
            // The kinds are dealt out in turn and start over when they run out: two kinds give 0,
            // 1, 0. At least one kind is needed for the remainder to exist.
            var rival = RivalStudentPrefab.Build(world, kinds[i % kinds.Count], 0, ThievesBuilder.Foes);
            // Parented before being placed, so the position and turn below are read in the group's
            // frame.
            rival.transform.SetParent(group.transform, worldPositionStays: false);
            rival.transform.localPosition = Tutorial14Places[i];
            rival.transform.localRotation = Euler.FromEuler(0, 180, 0);
            rivals[i] = rival;
        }
        manager.Tutorial14_RivalStudentsScripts = rivals;
    }
}
