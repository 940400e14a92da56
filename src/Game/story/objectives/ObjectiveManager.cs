using System.Collections;
using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.Roster;
using Courtyard.Town;
using Engine.Core;
using Engine.Physics;
using Engine.Sequences;
using Engine.UI;

namespace Courtyard.Story;

/// <summary>
/// The story's objectives: assigned by their number, shown as rows, counted by the world's reports
/// of their actors (a trigger volume, a collected thing, a defeated foe, a fixed word), and when
/// done saved, announced and followed by a named handler. It also holds the scripted story events
/// that objective data calls by name.
/// </summary>
public sealed partial class ObjectiveManager : Behaviour
{
    /// <summary>Seconds after the first frame before the uncle's objective may be offered.</summary>
    public const float UncleCheckDelay = 2f;

    /// <summary>The uncle's objective, offered by day once the school has a hundred students.</summary>
    public const int UncleObjectiveID = 10;
    public const int UncleStudentCount = 100;

    public static ObjectiveManager? Instance
    {
        get => Singleton<ObjectiveManager>.Get();
        private set => Singleton<ObjectiveManager>.Set(value);
    }

    /// <summary>The same singleton under the name the story's documents give it.</summary>
    public static ObjectiveManager? instance => Instance;

    /// <summary>How many objectives have been completed.</summary>
    public int CurrentObjectiveIndex;

    /// <summary>The objectives in data order; every search goes in this order.</summary>
    public List<ObjectiveItem> Objectives = new();

    public bool ResetObjectiveIndexOnStart = true;
    public bool AssignObjectivesOnStart = true;
    public SceneEvent TriggerEventWhenAllObjectivesAreDone = new();

    /// <summary>Builds one row (the scene gives its look).</summary>
    public Func<ObjectiveItemUI>? RowTemplate;
    public Widget? Container_ObjectiveList;

    /// <summary>The done panel and its reward display.</summary>
    public Widget? Panel_ObjectiveDone;
    public Text? Text_ObjectiveDoneCoin;
    public Image? Image_ObjectiveDoneCoin;

    /// <summary>Objects the scripted events show and hide.</summary>
    public GameObject? Event1_Object;
    public GameObject? Event2_Object;
    public GameObject? Event4_Object;
    public ObjectiveItem? Objective_Statue;
    public GameObject? Objective_Statue_Man;
    public GameObject? Event13_Object;
    public List<DoorScript> Event1_DoorToRemove = new();
    public GameObject? Event8_Plants;
    public GameObject? NPC_StatueBreaker;
    public GameObject? Particle_Statue;
    public Collider? Collider_MassageCenter;
    public GameObject? EnemySpawner;
    public GameObject? MassageAreaRed;
    public GameObject? MassageWoman;
    public Behaviour? MassageItemScript;
    public ObjectiveItem? MassageObjective;

    /// <summary>The icon a finished objective's or step's row takes.</summary>
    public string SpriteWhenAnObjectiveIsDone = "";

    /// <summary>The master's doors: the open pair and the closed pair.</summary>
    public GameObject? SifuDoorLeftOpen;
    public GameObject? SifuDoorRightOpen;
    public GameObject? SifuDoorLeftClose;
    public GameObject? SifuDoorRightClose;

    /// <summary>Objectives asked for since the scene started, in order.</summary>
    public readonly List<int> AssignedObjectives = new();

    protected override void Awake()
    {
        foreach (var o in Objectives)
        {
            if (StoryKeys.Objective(o.ID).Get() != 0)
            {
                o.isDone = true;
            }
            else
            {
                o.isDone = false;
                o.SpeecIndex = o.ResetSpeechIndex;
                o.ObjectiveAmount = o.ResetObjectiveAmount;
            }
        }
        CurrentObjectiveIndex = ResetObjectiveIndexOnStart ? 0 : StoryKeys.ObjectiveIndex.Get();
        Instance = this;
        if (MassageObjective is { isDone: true })
        {
            MassageWoman?.SetActive(true);
            if (MassageItemScript.IsAlive()) MassageItemScript!.gameObject.tag = "Item";
        }
        RegisterHandlers();
    }

    protected override void OnDestroy() => Singleton<ObjectiveManager>.Clear(this);

    protected override void Start()
    {
        if (Objective_Statue is { isDone: true })
        {
            var manager = AdvancedGameManager.Instance;
            if (manager?.Statue.IsAlive() == true) manager.Statue!.tag = "Untagged";
            manager?.MissingStatue?.SetActive(true);
            Objective_Statue_Man?.SetActive(false);
        }
        StartSequence(UncleCheck());
    }

    IEnumerator UncleCheck()
    {
        yield return Wait.Seconds(UncleCheckDelay);
        var students = StudentSpawner.Instance?.CurrentStudentList.Count ?? 0;
        if (students >= UncleStudentCount && DayNightManager.Instance is not { isDark: true }) AssignObjective(UncleObjectiveID);
    }

    void RegisterHandlers()
    {
        Handlers.Add(nameof(AssignObjective), (Action<int>)AssignObjective);
        Handlers.Add(nameof(Speak), (Action<string>)Speak);
        Handlers.Add(nameof(RemoveTarget), (Action<string>)RemoveTarget);
        Handlers.Add(nameof(AssignTarget), (Action<string>)AssignTarget);
        Handlers.Add(nameof(Refresh_Objective_Text), Refresh_Objective_Text);
        Handlers.Add(nameof(CheckObjectiveStatusByText), (Action<string>)CheckObjectiveStatusByText);
        RegisterEvents();
    }
}
