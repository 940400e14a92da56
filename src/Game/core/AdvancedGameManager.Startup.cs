using Courtyard.Equipment;
using Courtyard.Frontend;
using Courtyard.Services;
using Courtyard.Story;
using Courtyard.Town;
using Courtyard.UI;
using Engine.Core;
using Engine.Logging;
using Engine.Rendering;
using Engine.Settings;

namespace Courtyard.Core;

// Bringing a saved game back when the town loads.
public sealed partial class AdvancedGameManager
{
    // At creation, before any other object's first frame.
    void OnCreated()
    {
        GameInfo.MigrateAllValuesOnce();
        SecondSchoolOpened = CoreKeys.SecondSchoolOpened.Get() == 1;
        schoolNameAdded = CoreKeys.SchoolNameAdded.Get() == 1;
        RefreshColors();
        playerValues = new PlayerValues();
        UpdatePlayerValues();
    }

    // Each step runs on its own, so a fault in one (logged) still lets the player into the game.
    void OnFirstFrame()
    {
        Step("analytics", () =>
        {
            GameAnalytics.Initialize();
            AnalyticsLogger.EnsureInitialized();
        });
        Step("rival schools", LoadSchoolStudents);
        Step("profile", LoadProfile);
        Step("crosshair", () => GameCanvas.Instance?.Crosshair?.SetActive(true));
        Step("opening", ChooseOpening);
        Step("placed equipment", () => InventoryManager.Instance?.LoadMyShop());
        Step("panels", ActivateButtons);
        Step("rooms", ReopenBoughtRooms);
        Step("look", () => isInvert = CoreKeys.InvertLook.Get() != 0 ? -1 : 1);
        Step("device tier", ApplyDeviceTier);
    }

    static void Step(string what, Action step)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            Debug.LogError($"AdvancedGameManager: start-up step '{what}' failed: {e.GetType().Name}: {e.Message}");
        }
    }

    void ChooseOpening()
    {
        var stage = StageManager.Instance?.CurrentStage ?? CoreKeys.Stage.Get();
        if (stage == 0)
        {
            StoryStartFromDream(true);
        }
        else if (CoreKeys.Died.Get() == 1)
        {
            // Consumed by the first start that sees it.
            CoreKeys.Died.Set(0);
            Prefs.Save();
            StoryStartFromDream(false);
        }
        else
        {
            DailyStart();
        }
    }

    /// <summary>Each rival school takes its stored size; a school never stored writes its scene size.</summary>
    public void LoadSchoolStudents()
    {
        foreach (var school in Schools)
        {
            var key = CoreKeys.SchoolStudentCount(school.ID);
            var stored = key.Get();
            // Only −1 is ever written for "not stored", but no school can have a negative size either.
            if (stored < 0)
            {
                key.Set(school.StudentCount);
                Prefs.Save();
            }
            else
            {
                school.StudentCount = stored;
            }
        }
    }

    /// <summary>Shows the panels that finished tutorials and first-time flags allow; each test is independent.</summary>
    public void ActivateButtons()
    {
        var tutorials = TutorialManager.Instance;
        if (tutorials != null && tutorials.CheckTutorialByID(7))
        {
            Panel_DayNight?.SetActive(true);
            DayNightManager.Instance?.ActivateDayNightCycle();
        }
        if (tutorials != null && tutorials.CheckTutorialByID(8)) Panel_ShopHappiness?.SetActive(true);
        if (tutorials != null && tutorials.CheckTutorialByID(10)) Panel_StudentList?.SetActive(true);
        if (CoreKeys.FirstFight.Get() == 1 || CoreKeys.FirstThirsty.Get() == 1) Panel_Booster?.SetActive(true);
    }

    void ReopenBoughtRooms()
    {
        if (CoreKeys.MeditationRoomActivated.Get() == 1)
        {
            isMeditationRoomActivated = true;
            Hole_MeditationRoom?.SetActive(false);
        }
        if (CoreKeys.InfirmaryActivated.Get() == 1)
        {
            isInfirmaryActivated = true;
            Hole_Infirmary?.SetActive(false);
        }
        if (CoreKeys.KataHallActivated.Get() == 1)
        {
            isKataHallActivated = true;
            Hole_KataHall?.SetActive(false);
        }
    }

    void ApplyDeviceTier()
    {
        var sun = DayNightManager.Instance?.Sun;
        if (sun != null) sun.shadows = DevicePerformanceTier.SunShadows;
        var camera = CameraMain?.GetComponent<Camera>();
        if (camera != null) camera.farClipPlane = DevicePerformanceTier.FarClipPlane;
        if (terrain.IsAlive()) terrain!.detailObjectDistance = DevicePerformanceTier.TerrainDetailDistance;
    }
}
