using System.Numerics;
using Courtyard.Core;
using Courtyard.Opponents;
using Courtyard.Player;
using Courtyard.Scenes.Moves;
using Courtyard.Scenes.Prefabs;
using Courtyard.Scenes.Town;
using Courtyard.Story;
using Courtyard.Town;
using Engine.Core;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;

namespace Courtyard.Scenes.FightTest;

/// <summary>
/// A walled courtyard for watching and trying the fighters, outside the game's own scenes: the
/// player with his bars, three fighters (a rival school's patroller, a squad leader with a sword on
/// his back, a thief) and two of the player's registered students. It plays on the data folder it
/// is given, so use a scratch one.
/// </summary>
public static class FightTestScene
{
    public const int BuildIndex = 92;
    public const string Name = "FightTest";

    /// <summary>The layer of people (fighters and students), which fighters search with the player's.</summary>
    public const int PeopleLayer = 11;

    public const float YardHalf = 13f;
    const float WallHeight = 2.4f;
    const float WallThickness = 0.4f;

    public static readonly Vector3 PlayerStart = new(0, 0, -9);

    /// <summary>Where the crowd of the performance runs stands: far beyond every fighter's reach of the player.</summary>
    public static readonly Vector3 CrowdField = new(90, 0, 0);

    public const float CrowdFieldHalf = 30f;

    static readonly Color Grass = new(0.38f, 0.56f, 0.3f);
    static readonly Color Sand = new(0.78f, 0.7f, 0.52f);
    static readonly Color Stone = new(0.62f, 0.6f, 0.56f);
    static readonly Color Wood = new(0.5f, 0.34f, 0.2f);

    public static void Register(SceneManager scenes) => scenes.Register(BuildIndex, Name, world => Build(world));

    /// <param name="crowd">Extra patrolling fighters on a field far from the player (the performance runs).</param>
    /// <param name="courtyardPeople">The courtyard's own three fighters and two students.</param>
    public static void Build(World world, int crowd = 0, bool courtyardPeople = true)
    {
        TownLayers.Define();
        LayerMask.Define(PeopleLayer, "People");
        Sky(world);
        Yard(world);
        if (crowd > 0) CrowdFieldGround(world);

        var start = new GameObject(world, "PlayerStart");
        start.transform.position = PlayerStart;
        var player = PlayerBuilder.Build(world, start.transform);
        var ui = InterfaceBuilder.Build(world);
        HudBuilder.Build(world, ui);
        DemandPanelsBuilder.Build(world, ui.Canvas);
        FlowPanelsBuilder.Build(world, ui);
        SoundBuilder.Build(world);
        HitSparkPrefabs.Register(new GameObject(world, "EffectPool").AddComponent<EffectPool>());
        new GameObject(world, "Managers").AddComponent<TutorialManager>();
        Points(world);

        var detect = LayerMask.GetMask("Player", "People");
        if (courtyardPeople) FightTestPeople.Fighters(world, detect);
        for (var i = 0; i < crowd; i++) FightTestPeople.CrowdFighter(world, i, crowd, detect);

        var manager = new GameObject(world, "GameManager").AddComponent<AdvancedGameManager>(m =>
        {
            m.Schools = LoadSchools(world);
            m.CameraMain = player.CameraMain;
            // A player beaten here gets up where he started.
            m.HomeRevivePoint = start.transform;
            m.CameraStarting = player.CameraStarting;
            m.GameCanvasMain = ui.GameCanvasMain;
            m.HairColors = [.. ServicesBuilder.HairColors];
            m.ColorsRivalKusak = [.. ServicesBuilder.RivalBeltColors];
        });
        var moves = MovesBuilder.Build(world, ui.GameCanvasMain, player.Hands.HasTrigger, FightTestControls.Learned);
        manager.defaultTechnic = Array.Find(moves.Manager.InBrains, c => c.HasLearnt);
        if (courtyardPeople) FightTestPeople.Students(world, StudentMoves(moves.Manager));
        // After the game manager and the moves, so its first frame comes after the manager's opening and the slots' restore.
        new GameObject(world, "FightTestControls").AddComponent<FightTestControls>(c => c.help = FightTestControls.HelpText(ui.GameCanvasMain));

        WarningPanelBuilder.Build(world, ui.Canvas);
        PlayerRigBuilder.Build(player);
        PlayerHudBuilder.Build(ui, player.Player, player.Player.firstPersonController!);
        FightPanelBuilder.Build(ui, moves, player.Player);
        FlowPanelsBuilder.Raise(ui);
    }

    // The students know the move every student knows, and the next two of the table.
    static OgretiScript[] StudentMoves(MoveManager moves) => moves.InBrains.Take(3).ToArray();

    static void Sky(World world)
    {
        var sky = world.RenderSettings;
        sky.skyColor = new Color(0.55f, 0.74f, 0.92f);
        sky.ambientLight = new Color(0.45f, 0.45f, 0.5f);
        sky.fogColor = new Color(0.72f, 0.8f, 0.88f);
        sky.fogDensity = 0.006f;
        var sun = new GameObject(world, "Sun");
        sun.transform.eulerAngles = new Vector3(50, -35, 0);
        sun.AddComponent<Light>(l =>
        {
            l.color = new Color(1f, 0.96f, 0.88f);
            l.intensity = 1.1f;
        });
    }

    static void Yard(World world)
    {
        Floor(world, "Ground", new Vector3(0, -0.1f, 0), new Vector3(2 * YardHalf + 8, 0.2f, 2 * YardHalf + 8), Grass, Surface.Grass);
        Blocks.Box(world, "Yard_Sand", null, new Vector3(0, 0.005f, 0), new Vector3(2 * YardHalf - 1, 0.01f, 2 * YardHalf - 1), Sand);
        var h = YardHalf;
        Wall(world, "Wall_North", new Vector3(0, WallHeight / 2, h), new Vector3(2 * h + WallThickness, WallHeight, WallThickness));
        Wall(world, "Wall_South", new Vector3(0, WallHeight / 2, -h), new Vector3(2 * h + WallThickness, WallHeight, WallThickness));
        Wall(world, "Wall_East", new Vector3(h, WallHeight / 2, 0), new Vector3(WallThickness, WallHeight, 2 * h));
        Wall(world, "Wall_West", new Vector3(-h, WallHeight / 2, 0), new Vector3(WallThickness, WallHeight, 2 * h));
        Wall(world, "Crate_1", new Vector3(-4, 0.5f, 1), new Vector3(1, 1, 1), Wood, Surface.Wood);
        Wall(world, "Crate_2", new Vector3(-3, 0.4f, 1.6f), new Vector3(0.8f, 0.8f, 0.8f), Wood, Surface.Wood);
        Wall(world, "Crate_3", new Vector3(7, 0.5f, -3), new Vector3(1.2f, 1, 1.2f), Wood, Surface.Wood);
    }

    static void CrowdFieldGround(World world) =>
        Floor(world, "CrowdField", CrowdField + new Vector3(0, -0.1f, 0), new Vector3(2 * CrowdFieldHalf, 0.2f, 2 * CrowdFieldHalf), Grass, Surface.Grass);

    static void Floor(World world, string name, Vector3 centre, Vector3 size, Color colour, Surface surface)
    {
        var floor = Blocks.Box(world, name, null, centre, size, colour).Of(surface);
        floor.layer = TownLayers.Ground;
        floor.AddComponent<BoxCollider>(c => c.size = size);
        floor.AddComponent<NavSurface>(s => s.size = size);
    }

    // Stone walls are laid in courses, as brick is.
    static void Wall(World world, string name, Vector3 centre, Vector3 size, Color? colour = null, Surface surface = Surface.Brick)
    {
        var wall = Blocks.Box(world, name, null, centre, size, colour ?? Stone).Of(surface);
        wall.AddComponent<BoxCollider>(c => c.size = size);
        wall.AddComponent<NavObstacle>(o => o.size = size);
    }

    // The corners a paid thief strolls off to.
    static void Points(World world)
    {
        var points = new GameObject(world, "Points");
        var targets = new List<Transform>();
        foreach (var (x, z) in new[] { (-10f, -10f), (10f, -10f), (10f, 10f), (-10f, 10f) })
        {
            var p = new GameObject(world, "TargetPoint", parent: points.transform);
            p.transform.position = new Vector3(x, 0, z);
            targets.Add(p.transform);
        }
        points.AddComponent<CityPointsManager>(c => c.TargetPoints = targets);
    }

    // The rival schools of the design data; their town spawn points do not exist here.
    static List<School> LoadSchools(World world)
    {
        try
        {
            return SchoolCatalog.Load(GameDataFolder.File(SchoolCatalog.FileName), _ => true).Select(r => SchoolCatalog.ToSchool(r, _ => null)).ToList();
        }
        catch (DataException e)
        {
            world.Runtime.Log.Error(e.Message + " The fighters wear no school colours.");
            return new List<School>();
        }
    }
}
