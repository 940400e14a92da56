/*
 * Assembles the dream in one pass of Build, which calls shared builders for the player, interface,
 * sound and moves and adds the dream's own sky, yard, house, people and attackers. Later steps
 * take objects from earlier ones, so the order matters: the start point precedes the player and
 * the game manager, the interface precedes its panels, and the uncle and closing camera precede
 * the mother, who holds both. During play the story passes along events addressed by object name:
 * the first attacker's death calls the spawner, and the spawner's own event calls the mother's
 * Die.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.Opponents;
using Courtyard.Opponents.Data;
using Courtyard.Opponents.Looks;
using Courtyard.Scenes.Moves;
using Courtyard.Scenes.Prefabs;
using Courtyard.Scenes.Town;
using Courtyard.Story;
using Engine.Animation;
using Engine.Audio;
using Engine.Core;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;

namespace Courtyard.Scenes.Dream;

/// <summary>
/// The prologue dream (a scene of its own): at dusk, the hero wakes in his mother's house; she
/// waits in the yard before it. Speaking to her twice brings a shadow out of the dark, then more
/// from all round the yard; when the last has fallen the uncle appears and the dream ends in the
/// town ("GamePlay"). The people and their waves come from data/dream.json.
/// </summary>
public static class DreamScene
{
    /// <summary>
    /// Both the object's name and the address in the spawner's event, so the two stay in step only
    /// while they share this constant.
    /// </summary>
    public const string MotherName = "Mother";
    public const string SpawnerName = "DreamEnemySpawner";

    /// <summary>
    /// Half the side of the square house: its outer walls stand at -3 and 3 on x and z, and the
    /// front one, towards the yard, ends at z 3.
    /// </summary>
    const float HouseHalf = 3f;
    const float HouseHeight = 2.8f;
    const float DoorWidth = 1.6f;

    /// <summary>
    /// On the yard path, 3.5 in front of the house; the uncle's place is 1.7 further out and 1.4 to
    /// the side, which puts him behind her as she faces the door.
    /// </summary>
    static readonly Vector3 MotherAt = new(0, 0, 6.5f);
    static readonly Vector3 UncleAt = new(1.4f, 0, 8.2f);

    static readonly Color Dusk = new(0.3f, 0.27f, 0.45f);
    static readonly Color Grass = new(0.22f, 0.3f, 0.28f);
    static readonly Color Walls = new(0.72f, 0.66f, 0.62f);
    static readonly Color Roof = new(0.3f, 0.18f, 0.2f);
    static readonly Color Wood = new(0.4f, 0.28f, 0.18f);
    static readonly Color Lantern = new(1f, 0.75f, 0.45f);
    static readonly Color Skin = new(0.9f, 0.72f, 0.58f);
    static readonly Color Steel = new(0.78f, 0.8f, 0.84f);

    public static void Build(World world)
    {
        TownLayers.Define();
        Sky(world);
        Ground(world);
        var start = new GameObject(world, "DreamStart");
        House(world, start.transform);

        var player = PlayerBuilder.Build(world, start.transform);
        var ui = InterfaceBuilder.Build(world);
        HudBuilder.Build(world, ui);
        FlowPanelsBuilder.Build(world, ui);
        SoundBuilder.Build(world);
        HitSparkPrefabs.Register(new GameObject(world, "EffectPool").AddComponent<EffectPool>());

        // The game manager's opening wakes the hero in the bed by the start point, as the town does.
        var manager = new GameObject(world, "GameManager").AddComponent<AdvancedGameManager>(m =>
        {
            m.Stage1_StartingPoint = start;
            m.HomeRevivePoint = start.transform;
            m.CameraMain = player.CameraMain;
            m.CameraStarting = player.CameraStarting;
            m.GameCanvasMain = ui.GameCanvasMain;
            m.HairColors = [.. ServicesBuilder.HairColors];
            m.ColorsRivalKusak = [.. ServicesBuilder.RivalBeltColors];
        });
        // Needs the player built already, because the moves are given his hands' HasTrigger to
        // call.
        var moves = MovesBuilder.Build(world, ui.GameCanvasMain, player.Hands.HasTrigger);
        // Set only now because the cards did not exist when the manager was made. It takes the
        // first inventory card in array order that the scene marks learned, or null if none is.
        manager.defaultTechnic = Array.Find(moves.Manager.InBrains, c => c.HasLearnt);

        // A null catalog leaves out only the spawner and its attackers; the rest of the scene is
        // still built.
        var catalog = DesignFile.Load(world, () => DreamCatalog.Load(GameDataFolder.File(DreamCatalog.FileName)), "The dream has no attackers.");
        var uncle = Uncle(world);
        var endCamera = EndCamera(world);
        Mother(world, uncle, endCamera);
        if (catalog != null) Spawner(world, catalog);

        WarningPanelBuilder.Build(world, ui.Canvas);
        PlayerRigBuilder.Build(player);
        PlayerHudBuilder.Build(ui, player.Player, player.Player.firstPersonController!);
        FightPanelBuilder.Build(ui, moves, player.Player);
        FlowPanelsBuilder.Raise(ui);
    }

    static void Sky(World world)
    {
        var sky = world.RenderSettings;
        sky.skyColor = new Color(0.36f, 0.3f, 0.55f);
        sky.ambientLight = new Color(0.4f, 0.36f, 0.55f);
        sky.fogColor = Dusk;
        sky.fogDensity = 0.035f;
        var moon = new GameObject(world, "Moon");
        moon.transform.eulerAngles = new Vector3(35, 150, 0);
        moon.AddComponent<Light>(l =>
        {
            l.color = new Color(0.75f, 0.72f, 1f);
            l.intensity = 0.8f;
        });
    }

    static void Ground(World world)
    {
        // One size serves the block, its collider and the walking surface, so what is seen, stood
        // on and walked by path finding agree. The slab is 0.2 thick and centred at y -0.1, which
        // puts its top at y 0, the height the people are placed at.
        var size = new Vector3(70, 0.2f, 70);
        var ground = Blocks.Box(world, "Ground", null, new Vector3(0, -0.1f, 4), size, Grass);
        ground.layer = TownLayers.Ground;
        ground.AddComponent<BoxCollider>(c => c.size = size);
        ground.AddComponent<NavSurface>(s => s.size = size);
        // Runs from z 3, the front of the house, to z 8. Its underside lies at y 0 and its top at
        // 0.02, so it does not share a plane with the grass and flicker.
        Blocks.Box(world, "Yard_Path", null, new Vector3(0, 0.01f, 5.5f), new Vector3(1.4f, 0.02f, 5f), new Color(0.5f, 0.45f, 0.38f));
        foreach (var (x, z) in new[] { (-6f, 9f), (7f, 11f), (-9f, -6f), (9f, -5f) })
        {
            var tree = Blocks.Group(world, "Tree", position: new Vector3(x, 0, z));
            // Only the trunk is made solid, with a box as wide and high as the cylinder.
            Solid(world, Blocks.Cylinder(world, "Trunk", tree.transform, new Vector3(0, 1.3f, 0), 0.4f, 2.6f, new Color(0.3f, 0.22f, 0.16f)), new Vector3(0.4f, 2.6f, 0.4f));
            Blocks.Sphere(world, "Crown", tree.transform, new Vector3(0, 3.4f, 0), 3f, new Color(0.18f, 0.28f, 0.25f));
        }
        foreach (var x in new[] { -2.4f, 2.4f })
        {
            var post = Blocks.Group(world, "Lantern", position: new Vector3(x, 0, 4.2f));
            Blocks.Cylinder(world, "Lantern_Post", post.transform, new Vector3(0, 0.8f, 0), 0.08f, 1.6f, Wood);
            // The emissive sphere is just the glow to look at; the point light added to the group
            // is what lights the yard.
            Blocks.Sphere(world, "Lantern_Light", post.transform, new Vector3(0, 1.7f, 0), 0.3f, Lantern, emissive: true);
            post.AddComponent<Light>(l =>
            {
                l.type = LightKind.Point;
                l.color = Lantern;
                l.range = 8f;
                l.intensity = 1.2f;
            });
        }
    }

    // The mother's small house round the start point: the bed the hero wakes in, a doorway to the yard (+z).
    static void House(World world, Transform start)
    {
        var house = Blocks.Group(world, "DreamHouse");
        var t = house.transform;
        var h = HouseHalf;
        Blocks.Span(world, "Floor", t, new Vector3(-h, 0, -h), new Vector3(h, 0.05f, h), Wood);
        // Walls are given by opposite corners and are 0.2 thick, measured inwards, so the house
        // keeps its outer size of 6 by 6.
        Wall(world, t, new Vector3(-h, 0, -h), new Vector3(h, HouseHeight, -h + 0.2f));
        Wall(world, t, new Vector3(-h, 0, -h), new Vector3(-h + 0.2f, HouseHeight, h));
        Wall(world, t, new Vector3(h - 0.2f, 0, -h), new Vector3(h, HouseHeight, h));
        // The front wall is two pieces, x -3 to -0.8 and x 0.8 to 3, which leaves the 1.6 doorway
        // between them. The lintel closes it from 2.2 up to the wall top at 2.8 and is not passed
        // to Solid.
        Wall(world, t, new Vector3(-h, 0, h - 0.2f), new Vector3(-DoorWidth / 2, HouseHeight, h));
        Wall(world, t, new Vector3(DoorWidth / 2, 0, h - 0.2f), new Vector3(h, HouseHeight, h));
        Blocks.Span(world, "Lintel", t, new Vector3(-DoorWidth / 2, 2.2f, h - 0.2f), new Vector3(DoorWidth / 2, HouseHeight, h), Walls);
        Blocks.GableRoof(world, t, 2 * h, 2 * h, HouseHeight, 30f, Roof, Walls);
        // The bed is looked up by name afterwards: without an object called Bed the solid is
        // skipped, but a Bed lacking its Bed_Frame child would throw.
        HomeBuilder.Bed(world, start);
        // The bed is a solid the hero gets up from, not walks through.
        if (world.Find("Bed") is { } bed) Solid(world, bed.transform.Find("Bed_Frame")!.gameObject, new Vector3(1.1f, 0.44f, 2.1f));
    }

    /// <summary>
    /// The size is taken as an absolute difference, so it stays positive whichever corner comes
    /// first. The left front piece, for example, gives 2.2 by 2.8 by 0.2.
    /// </summary>
    static void Wall(World world, Transform t, Vector3 min, Vector3 max)
    {
        var wall = Blocks.Span(world, "Wall", t, min, max, Walls);
        Solid(world, wall, Vector3.Abs(max - min));
    }

    /// <summary>
    /// Collider and navigation obstacle must keep the same size: the first stops bodies, the second
    /// makes path finding go round, and a mismatch would send walkers into the block or round empty
    /// space. Only a size is set, so the object's origin should be the middle of the block.
    /// </summary>
    static void Solid(World world, GameObject go, Vector3 size)
    {
        go.AddComponent<BoxCollider>(c => c.size = size);
        go.AddComponent<NavObstacle>(o => o.size = size);
    }

    /// <summary>The mother in the yard facing the house, who carries the dream's story.</summary>
    static void Mother(World world, GameObject uncle, GameObject endCamera)
    {
        var go = new GameObject(world, MotherName) { tag = MotherScript.UntaggedTag, layer = TownLayers.Interactable };
        go.transform.SetPositionAndRotation(MotherAt, Euler.FromEuler(0, 180, 0));
        go.AddComponent<Figure>(f =>
        {
            f.height = 1.66f;
            f.skinColor = Skin;
            f.bodyColor = new Color(0.55f, 0.62f, 0.8f);
            f.beltColor = new Color(0.92f, 0.9f, 0.82f);
            f.hairColor = new Color(0.2f, 0.14f, 0.1f);
        });
        // On unusable data this is null, and the Animator is still added, just without a
        // controller; the uncle is handled the same way.
        var controller = SceneAnimators.Load(world, "mother", "The mother has no controller, so she only stands");
        go.AddComponent<Animator>(a => a.runtimeAnimatorController = controller);
        // Taller than she is, so a level look at her from a step away finds her.
        go.AddComponent<CapsuleCollider>(c =>
        {
            c.radius = 0.35f;
            c.height = 2f;
            c.center = new Vector3(0, 1f, 0);
        });
        var voice = go.AddComponent<AudioSource>(s => s.clip = new AudioClip("audioClip_MotherCry", 2f));
        go.AddComponent<ItemScript>(i =>
        {
            i.itemType = ItemType.Mother;
            i.Name = nameof(WordIDs.Item_Mother);
            i.interactionType = Interaction.InteractionType.Talk;
            i.interactionType2 = Interaction.InteractionType.None;
        });
        // The uncle and the closing camera are built inactive, so she is handed them directly.
        go.AddComponent<MotherScript>(m =>
        {
            m.Mother = go;
            m.Amca = uncle;
            m.CameraEnd = endCamera;
            m.audioSource = voice;
        });
    }

    /// <summary>The uncle of the closing cut-scene, sword in hand behind her, hidden until then.</summary>
    static GameObject Uncle(World world)
    {
        var go = new GameObject(world, "Amca", active: false);
        // A yaw of -150 turns him back towards the house and to the side the mother is on, so he
        // looks at her from behind.
        go.transform.SetPositionAndRotation(UncleAt, Euler.FromEuler(0, -150, 0));
        go.AddComponent<Figure>(f =>
        {
            f.height = 1.92f;
            f.skinColor = Skin;
            f.bodyColor = new Color(0.12f, 0.08f, 0.1f);
            f.beltColor = new Color(0.6f, 0.1f, 0.1f);
        });
        var rig = go.AddComponent<FigureRig>();
        var blade = new GameObject(world, "Uncle_Sword", parent: go.transform);
        blade.AddComponent<Shape>(s =>
        {
            s.size = new Vector3(0.045f, 0.9f, 0.014f);
            // Moves the 0.9 long blade down so that it spans -0.95 to -0.05 from its origin; the
            // fist, where that origin is attached, then holds its end and not its middle.
            s.offset = new Vector3(0, -0.5f, 0);
            s.color = Steel;
        });
        rig.Attach(blade, "Fist_Right", Vector3.Zero);
        var controller = SceneAnimators.Load(world, "uncle", "The uncle has no controller, so he only stands");
        go.AddComponent<Animator>(a => a.runtimeAnimatorController = controller);
        go.AddComponent<AudioSource>(s => s.clip = new AudioClip("audioClip_UncleLaugh", 1.5f));
        go.AddComponent<UncleScript>();
        return go;
    }

    // Beside the yard, on the mother and the uncle.
    static GameObject EndCamera(World world)
    {
        var go = new GameObject(world, "CameraEnd", active: false);
        go.transform.position = new Vector3(-3.6f, 1.7f, 5.2f);
        // Aims close to the midpoint between the mother and the uncle, (0.7, 7.35) on x and z, so
        // both stay in view; move it along with MotherAt and UncleAt.
        go.transform.LookAt(new Vector3(0.6f, 1.2f, 7.2f));
        go.AddComponent<Camera>(c =>
        {
            c.fieldOfView = 50f;
            c.depth = 2;
        });
        return go;
    }

    // The spawner with its waves and the first attacker placed, asleep and hidden; the first one's
    // fall starts the waves, and the last wave's end is the mother's closing.
    static void Spawner(World world, DreamCatalog.Catalog catalog)
    {
        // A layer mask, not a layer number: the shift sets just the player's bit, and the first
        // attacker and the later ones share it.
        const int foes = 1 << TownLayers.Player;
        var points = new GameObject(world, "DreamSpawnPoints");
        // ToList makes the points here and once; left as a lazy query, each pass over it would
        // create new objects.
        var spawnPoints = catalog.SpawnPoints.Select(p =>
        {
            var point = new GameObject(world, "DreamSpawnPoint", parent: points.transform);
            point.transform.position = p.Vector;
            return point.transform;
        }).ToList();
        var first = FighterData.Build(world, catalog.FirstAttacker, 0, foes, configure: e =>
        {
            // Apart from the inactive object, the component is switched off too, so showing him is
            // not enough to wake him.
            e.enabled = false;
            // The spawner does not exist yet at this point, so the event holds its name and not a
            // reference.
            e.eventToInvokeWhenDied = new SceneEvent().Add(SpawnerName, nameof(DreamEnemySpawner.StartToSpawn));
        }, active: false);
        first.transform.SetPositionAndRotation(catalog.FirstAttackerPlace.Vector, Euler.FromEuler(0, catalog.FirstAttackerPlace.Yaw, 0));
        new GameObject(world, SpawnerName).AddComponent<DreamEnemySpawner>(s =>
        {
            // These are functions, not finished attackers: each call builds a new, inactive one
            // from its catalog entry, so one entry can serve many spawns.
            s.attackerTemplates = [.. catalog.Attackers.Select(k => (Func<World, GameObject>)(w => FighterData.Build(w, k, 0, foes, active: false).gameObject))];
            s.FirstEnemy = first.gameObject;
            s.spawnPoint = spawnPoints;
            s.totalCount = catalog.TotalCount;
            s.EventToInvoke = new SceneEvent().Add(MotherName, nameof(MotherScript.Die));
        });
    }
}
