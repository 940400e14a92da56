/*
 * Assembles the playable town in one long Build call, passing on what earlier builders return. The
 * layout file comes first because it gives the point objects, and the starting point is handed to
 * the home and the player. The interface, school and services come before the GameManager, which
 * is wired to them in its configuration callback; many later builders take that manager or the
 * interface. Colliders, interactable things and townspeople follow once the places stand. An
 * unusable layout or school file is logged and replaced, so neither stops the build.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Equipment;
using Courtyard.Story;
using Courtyard.Town;
using Dusklore;
using Engine.Core;
using Engine.Logging;
using Engine.Rendering;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The town and school (build index 2, "GamePlay"), built place by place: the street and houses,
/// the school, the player's home, the player and cameras, the interface, the scene's managers and
/// the game manager wired to them. Nothing wakes before the whole scene stands, so the order
/// below only follows what each builder looks up or is handed.
/// </summary>
public static class TownScene
{
    public static void Build(World world)
    {
        var log = world.Runtime.Log;
        var layout = LoadLayout(log);
        SetSky(world);

        var points = Points(world, layout);
        // The plain indexer throws on a missing key; Load refuses a layout without this point, and
        // Fallback has it.
        var start = points[TownLayout.StartingPointName];
        StreetsBuilder.Build(world, layout);
        var school = SchoolBuilder.Build(world);
        HomeBuilder.Build(world, start.transform);
        var player = PlayerBuilder.Build(world, start.transform);
        var ui = InterfaceBuilder.Build(world);
        HudBuilder.Build(world, ui);
        var services = ServicesBuilder.Build(world);

        var sun = new GameObject(world, "Sun");
        sun.transform.eulerAngles = new Vector3(50, -35, 0);
        // AddComponent returns the light it configured, and DayNightManager below gets that same
        // object as its Sun.
        var light = sun.AddComponent<Light>(l =>
        {
            l.color = new Color(1f, 0.96f, 0.88f);
            l.intensity = 1.1f;
        });
        sun.AddComponent<DayNightManager>(d => d.Sun = light);

        var managers = new GameObject(world, "Managers");
        managers.AddComponent<StageManager>();
        managers.AddComponent<InventoryManager>();
        SoundBuilder.Build(world);

        // The point objects have to exist by now, because a school's point names are turned into
        // their transforms here.
        var schools = LoadSchools(log, layout, points);
        // Loaded once and used twice: Wire hands the result to the manager, and
        // SchoolStudentsBuilder.Build uses it again near the end.
        var students = SchoolStudentsBuilder.Load(world);
        var manager = new GameObject(world, "GameManager").AddComponent<AdvancedGameManager>(m =>
        {
            m.Schools = schools;
            m.Stage1_StartingPoint = start;
            m.CameraMain = player.CameraMain;
            m.CameraStarting = player.CameraStarting;
            m.GameCanvasMain = ui.GameCanvasMain;
            m.Panel_DayNight = ui.Panel_DayNight;
            m.Panel_ShopHappiness = ui.Panel_ShopHappiness;
            m.Panel_StudentList = ui.Panel_StudentList;
            m.Panel_Booster = ui.Panel_Booster;
            m.Hole_MeditationRoom = school.Hole_MeditationRoom;
            m.Hole_Infirmary = school.Hole_Infirmary;
            m.Hole_KataHall = school.Hole_KataHall;
            m.signText = school.Sign;
            ServicesBuilder.Wire(m, services);
            SchoolStudentsBuilder.Wire(m, students);
        });

        var characters = CharactersBuilder.Build(world, ui.Panel_GameUI);
        NightAndClockBuilder.Build(world, manager);
        ThievesBuilder.Build(world, manager);
        RivalSchoolsBuilder.Build(world, manager);
        StoryFightsBuilder.Build(world, manager);
        StoryBuilder.Build(world, ui, player);
        NightEncountersBuilder.Build(world, manager);
        OnlineServicesBuilder.Build(world, ui, manager);
        // The result also feeds the fight panel and gives the training screen its number of moves.
        var moves = Moves.MovesBuilder.Build(world, ui.GameCanvasMain, player.Hands.HasTrigger);
        ShopPanelsBuilder.Build(world, ui.Canvas, characters);
        MapBuilder.Build(world, ui, layout, player.Player.transform);
        FlowPanelsBuilder.Build(world, ui);
        WarningPanelBuilder.Build(world, ui.Canvas);
        DemandPanelsBuilder.Build(world, ui.Canvas);

        // Once every place stands: its solids, what can be interacted with, the player's body and HUD.
        TownLayers.Define();
        // TownLayers.Define has just given the layers their names; masks look layers up by name,
        // so keep it ahead of code that asks for one.
        TownColliders.Build(world);
        InteractablesBuilder.Build(world);
        SchoolEquipmentBuilder.Build(world, ui);
        SellerShopBuilder.Stock(world, characters);
        TownItemsBuilder.Build(world, ui);
        HomeContainersBuilder.Build(world);
        PropsBuilder.Build(world, ui, player, manager);
        StoryStageBuilder.Build(world, ui.Canvas);
        // The pause page's settings page; closing it goes back to the pause page.
        ui.Canvas.Panel_Settings = Courtyard.Frontend.Settings.SettingsPanelBuilder.Build(world, ui.GameCanvasMain, ui.Canvas.Click_Close_Settings).Panel_Settings;
        PlayerRigBuilder.Build(player);
        // The ! is no check at run time: firstPersonController has to be set before this line.
        PlayerHudBuilder.Build(ui, player.Player, player.Player.firstPersonController!);
        FightPanelBuilder.Build(ui, moves, player.Player);
        TrainingProgramBuilder.Build(world, ui, moves.Manager.Moves.Length);
        ModePanelBuilder.Build(world, ui, player.Player);
        SchoolStudentsBuilder.Build(world, manager, ui, students);
        MarketingPanelBuilder.Build(world, ui, manager);
        LettersBuilder.Build(world, ui);
        SignDesignBuilder.Build(world, ui);
        BuyableAreasBuilder.Build(world, ui);
        SchoolFightsBuilder.Build(manager, ui, player);
        // Needs CityPointsManager and ObjectiveManager already in the world. Moved ahead of them
        // it would not stop the build, but the doors would stay unset and people would give no
        // objectives.
        TownPeopleBuilder.Build(world, layout);
        WeatherBuilder.Build(world);
        AmbientBuilder.Build(world);
        CompetitionsBuilder.Build(world, ui);
        ShopPanelsBuilder.Raise(world);
        FlowPanelsBuilder.Raise(ui);
        GamepadCursorBuilder.Build(ui);
    }

    static void SetSky(World world)
    {
        var sky = world.RenderSettings;
        sky.skyColor = new Color(0.55f, 0.74f, 0.92f);
        sky.ambientLight = new Color(0.45f, 0.45f, 0.5f);
        sky.fogColor = new Color(0.72f, 0.8f, 0.88f);
        sky.fogDensity = 0.006f;
    }

    // A bad file is reported and the town still builds from the fallback, so the game can start.
    static TownLayout LoadLayout(LogBuffer log)
    {
        try
        {
            return TownLayout.Load(GameDataFolder.File(TownLayout.FileName));
        }
        catch (DataException e)
        {
            // Only a DataException leads to the fallback; other exceptions go on to the caller.
            log.Error(e.Message + " The town is built without its houses and points.");
            return TownLayout.Fallback;
        }
    }

    static Dictionary<string, GameObject> Points(World world, TownLayout layout)
    {
        var group = new GameObject(world, "Points");
        var points = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        foreach (var p in layout.Points)
        {
            var point = new GameObject(world, p.Name, parent: group.transform);
            point.transform.SetPositionAndRotation(TownLayout.Vector(p.Position), Euler.FromEuler(0, p.Yaw, 0));
            // Assignment would silently replace an earlier point of the same name, but Load has
            // refused repeats.
            points[p.Name] = point;
        }
        return points;
    }

    static List<School> LoadSchools(LogBuffer log, TownLayout layout, Dictionary<string, GameObject> points)
    {
        try
        {
            var records = SchoolCatalog.Load(GameDataFolder.File(SchoolCatalog.FileName), layout.HasPoint);
            // ToList makes the conversion happen inside the try; a lazy Select would run later,
            // out of reach of this catch. A name without a point gives a null transform instead of
            // throwing.
            return records.Select(r => SchoolCatalog.ToSchool(r, name => points.GetValueOrDefault(name)?.transform)).ToList();
        }
        catch (DataException e)
        {
            log.Error(e.Message + " The town has no rival schools.");
            // An empty list rather than null, so the manager's Schools can still be looped over.
            return new List<School>();
        }
    }
}
