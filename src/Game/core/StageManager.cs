using System.Globalization;
using Courtyard.Roster;
using Courtyard.UI;
using Engine.Core;
using Engine.Logging;
using Engine.Settings;
using Engine.UI;

namespace Courtyard.Core;

/// <summary>
/// The stored story stage, 0 (prologue not played) to 10 (second school bought). It only rises:
/// a raise runs the one-time unlock of the number it reaches, and the first frame of the town sets
/// up what the stage already reached calls for. Everyone else reads <see cref="CurrentStage"/>.
/// </summary>
public sealed class StageManager : Behaviour
{
    public const int LastStage = 10;

    public static StageManager? Instance
    {
        get => Singleton<StageManager>.Get();
        private set => Singleton<StageManager>.Set(value);
    }

    /// <summary>Copy of the stored stage, taken at creation and at every raise.</summary>
    public int Info_CurrentStage;

    /// <summary>Scene hooks run on the raises to 5, 7 and 8 (8 also at every start from stage 8 on).</summary>
    public SceneEvent stage5Event = new();
    public SceneEvent stage7Event = new();
    public SceneEvent stage8Event = new();

    /// <summary>The home door's interaction, switched on from stage 1.</summary>
    public Behaviour? HomeDoor;

    /// <summary>The coin, gem and experience counters, hidden during the prologue.</summary>
    public Widget? Objects_Currencies;

    /// <summary>The manager's desk, which can be used from stage 7.</summary>
    public GameObject? ManagerDesk;

    /// <summary>Read from the store on every call.</summary>
    public int CurrentStage => CoreKeys.Stage.Get();

    protected override void Awake()
    {
        Instance = this;
        // Story and objective events raise the stages no code raises (1, 3, 4, 9).
        Handlers.Add("UpdateStage", (Action<int>)UpdateStage);
        Info_CurrentStage = CurrentStage;
        if (Info_CurrentStage > 0 && HomeDoor != null)
        {
            HomeDoor.enabled = true;
            Objects_Currencies?.SetActive(true);
        }
    }

    protected override void OnDestroy() => Singleton<StageManager>.Clear(this);

    /// <summary>Raises the stage to <paramref name="Newstage"/> if that is higher, and runs that number's unlock only.</summary>
    public void UpdateStage(int Newstage)
    {
        if (Newstage > LastStage)
        {
            Debug.LogWarning("StageManager: there is no story stage " + Newstage.ToString(CultureInfo.InvariantCulture) +
                " (the last is " + LastStage.ToString(CultureInfo.InvariantCulture) + "); the stage stays " +
                CurrentStage.ToString(CultureInfo.InvariantCulture) + ".");
            return;
        }
        if (CurrentStage >= Newstage) return;
        Info_CurrentStage = Newstage;
        CoreKeys.Stage.Set(Newstage);
        Prefs.Save();
        Unlock(Newstage);
    }

    void Unlock(int stage)
    {
        var world = gameObject.World;
        switch (stage)
        {
            case 1:
                Objects_Currencies?.SetActive(true);
                // The door opens with the raise as it does at every later load, so a new game can leave the house.
                if (HomeDoor != null) HomeDoor.enabled = true;
                break;
            case 5:
                stage5Event.Invoke(world);
                break;
            case 6:
                if (StudentSpawner.Instance is { } roster)
                {
                    roster.CanSpawnStudent = true;
                    roster.SendFirstThreeStudents();
                }
                break;
            case 7:
                GameCanvas.Instance?.Text_HappinessInfo?.SetActive(true);
                GameCanvas.Instance?.Text_StudentCount?.SetActive(true);
                stage7Event.Invoke(world);
                break;
            case 8:
                stage8Event.Invoke(world);
                break;
            case 9:
                SwitchOnFirstSchoolFloors();
                break;
        }
    }

    // The first frame: the scene as the stage already reached leaves it.
    protected override void Start()
    {
        var s = Info_CurrentStage;
        var manager = AdvancedGameManager.Instance;
        var canvas = GameCanvas.Instance;
        if (s > 6)
        {
            manager?.MafiaAndThieves?.SetActive(true);
            manager?.Tabela2?.SetActive(true);
        }
        else
        {
            manager?.MafiaAndThieves?.SetActive(false);
        }
        if (s > 7) stage8Event.Invoke(gameObject.World);
        if (s > 4) canvas?.Button_Map?.SetActive(true);
        if (s > 6 && ManagerDesk.IsAlive()) ManagerDesk!.tag = "Item";
        if (s > 8) SwitchOnFirstSchoolFloors();
        if (s >= 2) canvas?.RemoveAnimation_InteractButton();
        if (s > 2) canvas?.Icon_Inventory?.SetActive(true);
    }

    static void SwitchOnFirstSchoolFloors()
    {
        var manager = AdvancedGameManager.Instance;
        if (manager == null) return;
        if (manager.shop1SecondFloorCollider != null) manager.shop1SecondFloorCollider.enabled = true;
        if (manager.shop1FirstFloorCollider != null) manager.shop1FirstFloorCollider.enabled = true;
    }
}
