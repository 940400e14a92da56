using Courtyard.Core;
using Courtyard.Opponents;
using Courtyard.Story;
using Engine.Core;
using Engine.Logging;
using Engine.Physics;
using Engine.Rendering;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The story: the tutorial steps and objectives from data/story, their places in the town, their
/// interface, the arrows and the speech box, and the engines that run them, each on an object of
/// its own name so story data can call them.
/// </summary>
internal static class StoryBuilder
{
    /// <summary>The objectives the engine's scene objects stand for: the statue's arm and the massage centre.</summary>
    public const int StatueObjectiveID = 3;
    public const int MassageObjectiveID = 5;

    /// <summary>A finished row's icon (a tick).</summary>
    public const string DoneSprite = "✓";

    /// <summary>Arrows hang this far above a target's base, over a person's head.</summary>
    const float ArrowHeight = 2.3f;

    public static void Build(World world, InterfacePlaces ui, PlayerPlaces player)
    {
        var log = world.Runtime.Log;
        var tutorials = Load(log, () => TutorialTable.Load(GameDataFolder.File(TutorialTable.FileName)).Select(TutorialTable.ToItem).ToList(),
            "The game runs without tutorial steps.") ?? new List<TutorialItem>();
        var objectives = Load(log, () => ObjectiveTable.Load(GameDataFolder.File(ObjectiveTable.FileName)).Select(ObjectiveTable.ToItem).ToList(),
            "The game runs without objectives.") ?? new List<ObjectiveItem>();
        var places = Load(log, () => StoryPlaces.Load(GameDataFolder.File(StoryPlaces.FileName)), "The story's places are missing from the town.")
                     ?? new StoryPlaces.PlacesFile();

        StoryPlacesBuilder.Build(world, places);
        var panels = StoryPanelsBuilder.Build(ui.Panel_GameUI, ui.GameCanvasMain);

        new GameObject(world, "TargetPointer").AddComponent<TargetPointer>(p =>
        {
            p.arrow = panels.Arrow;
            p.arrow2 = panels.Arrow2;
            p.cam = player.CameraMain.GetComponent<Camera>();
            p.distanceAbove = ArrowHeight;
            // In the town an arrow shows the way to what is out of view and goes once it is in view.
            p.hoverOnScreen = false;
            // Switched on by whoever adds the first target.
            p.enabled = false;
        });
        new GameObject(world, "SpeechManager").AddComponent<Tarnwell.SpeechManager>(s =>
        {
            s.Panel_Speech = panels.Speech;
            s.Text_Speaker = panels.Speaker;
            s.Text_SpeechText = panels.SpeechText;
        });
        Objectives(world, panels, objectives);
        new GameObject(world, "TutorialManager").AddComponent<TutorialManager>(t =>
        {
            t.Tutorials = tutorials;
            t.RowTemplate = panels.TutorialRow;
            t.Panel_Tutorial = panels.TutorialList;
        });
        var offer = new GameObject(world, "GettingObjectivePanel").AddComponent<GettingObjectivePanelScript>(o =>
        {
            o.Panel = panels.MissionOffer;
            o.missionTitle = panels.MissionTitle;
            o.missionText = panels.MissionText;
            o.Price = panels.MissionPrice;
            o.textPrice = panels.MissionPriceText;
        });
        panels.MissionAccept.onClick.AddListener(offer.Click_Accept);
        panels.MissionReject.onClick.AddListener(offer.Click_Reject);
    }

    static void Objectives(World world, StoryPanels panels, List<ObjectiveItem> objectives)
    {
        var massageCentre = world.FindIncludingInactive("MassageCenter");
        GameObject? spawner = null;
        if (massageCentre != null)
        {
            spawner = new GameObject(world, "EnemySpawner", active: false, parent: massageCentre.transform);
            spawner.AddComponent<SpawnEnemyScript>();
        }
        new GameObject(world, "ObjectiveManager").AddComponent<ObjectiveManager>(m =>
        {
            m.Objectives = objectives;
            // The completed count is kept across loads, as it is saved.
            m.ResetObjectiveIndexOnStart = false;
            m.RowTemplate = panels.ObjectiveRow;
            m.Container_ObjectiveList = panels.ObjectiveList;
            m.Panel_ObjectiveDone = panels.ObjectiveDone;
            m.Text_ObjectiveDoneCoin = panels.ObjectiveDoneCoin;
            m.Image_ObjectiveDoneCoin = panels.ObjectiveDoneCoinImage;
            m.SpriteWhenAnObjectiveIsDone = DoneSprite;
            m.Objective_Statue = objectives.Find(o => o.ID == StatueObjectiveID);
            m.MassageObjective = objectives.Find(o => o.ID == MassageObjectiveID);
            m.Event8_Plants = world.FindIncludingInactive("Event8_Plants");
            m.Collider_MassageCenter = massageCentre?.GetComponent<Collider>();
            m.MassageAreaRed = world.FindIncludingInactive("MassageAreaRed");
            m.EnemySpawner = spawner;
        });
    }

    // A bad file is reported (it names itself, the record and the field) and the town still builds.
    static T? Load<T>(LogBuffer log, Func<T> load, string consequence) where T : class
    {
        try
        {
            return load();
        }
        catch (DataException e)
        {
            log.Error(e.Message + " " + consequence);
            return null;
        }
    }
}
