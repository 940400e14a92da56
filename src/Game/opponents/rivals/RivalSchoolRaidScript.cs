using System.Numerics;
using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.Player;
using Courtyard.Roster;
using Courtyard.Story;
using Courtyard.Story.Arena;
using Courtyard.Town;
using Courtyard.UI;
using Engine.Core;
using Engine.Timing;
using Board = Dusklore.AudioManager;

namespace Courtyard.Opponents;

/// <summary>
/// Raids on the player's school: every 70 s a rival school may storm a school hall by day, more
/// often and with more fighters the bigger the player's roster; the next raid waits until the
/// last one's raiders are all gone and three minutes have passed.
/// </summary>
public sealed class RivalSchoolRaidScript : Behaviour
{
    public const string DecideHandler = nameof(DecideToRaid);
    public const float FirstDecision = 60f;
    public const float DecisionPeriod = 70f;
    public const float RestBetweenRaids = 180f;
    public const int RaidTutorial = 16;
    public const float PlayerGuardsDoorWithin = 40f;
    public const int RivalSchools = 4;

    public List<Transform> School1_RaidSpawnPoints = new();
    public List<Transform> School2_RaidSpawnPoints = new();
    public bool isRaidHappening;

    /// <summary>Raiders still about.</summary>
    public readonly List<EnemyScript> RaidEnemies = new();

    /// <summary>The kinds of raider; the female ones are picked out at the first frame.</summary>
    public List<FighterTemplate> raiderTemplates = new();
    public readonly List<FighterTemplate> femaleTemplates = new();

    /// <summary>One raid in this many decisions.</summary>
    public int ihtimal = 4;

    /// <summary>Raiders in a squad.</summary>
    public int amount = 10;

    /// <summary>The raiding school.</summary>
    public int schoolIndex;

    public float LastRaidTime = -240f;

    protected override void Awake() => Handlers.Add(DecideHandler, DecideToRaid);

    protected override void Start()
    {
        femaleTemplates.Clear();
        femaleTemplates.AddRange(raiderTemplates.Where(t => t.gender == Gender.Female));
        InvokeRepeating(DecideHandler, FirstDecision, DecisionPeriod);
    }

    public void DecideToRaid()
    {
        if (!MayRaid()) return;
        SquadForRoster(StudentSpawner.Instance?.CurrentStudentList.Count ?? 0);
        var rng = Rng.Game;
        if (rng.Range(0, ihtimal) != 0) return;

        var manager = AdvancedGameManager.Instance;
        if (manager == null) return;
        var target = manager.SecondSchoolOpened ? rng.Range(0, 2) : 0;
        var (door, starts, hall) = target == 0
            ? (manager.ShopDoor, School1_RaidSpawnPoints, manager.StudentHallPoint)
            : (manager.ShopDoor2, School2_RaidSpawnPoints, manager.StudentHallPoint2);
        if (door == null || hall == null || starts.Count == 0) return;
        if (PlayerGuards(door)) return;

        door.TryToOpen(true);
        schoolIndex = rng.Range(0, RivalSchools);
        var leader = rng.Range(0, amount);
        var templates = schoolIndex == SchoolStudentSpawnerDoor.GirlsSchool ? femaleTemplates : raiderTemplates;
        for (var i = 0; i < amount && templates.Count > 0; i++)
        {
            var template = templates[rng.Range(0, templates.Count)];
            var start = starts[rng.Range(0, starts.Count)];
            var raider = Send(template, start.position, hall);
            if (raider == null) continue;
            if (i == leader && amount >= SchoolStudentSpawnerDoor.LeaderFromSquadOf) raider.AssignAsGrasshopper();
            RaidEnemies.Add(raider);
        }
        isRaidHappening = true;
        Board.Instance?.Play_Baskin();
        GameCanvas.Instance?.Show_Warning_Baskin(schoolIndex);
    }

    bool MayRaid()
    {
        if (Time.time < LastRaidTime + RestBetweenRaids || isRaidHappening) return false;
        if (TutorialManager.Instance?.CheckTutorialByID(RaidTutorial) != true) return false;
        if (ObjectiveManager.Instance?.IsAmcaObjectiveCurrent() == true) return false;
        if (DayNightManager.Instance?.isDark == true) return false;
        return OrganizerScript.Instance?.tourmanentInProcess != true;
    }

    /// <summary>The chance and the squad by the roster's size; a roster under 25 keeps the last values.</summary>
    public void SquadForRoster(int students)
    {
        var rng = Rng.Game;
        if (students >= 100) (ihtimal, amount) = (4, rng.Range(15, 20));
        else if (students >= 50) (ihtimal, amount) = (5, rng.Range(15, 20));
        else if (students >= 25) (ihtimal, amount) = (6, rng.Range(10, 15));
    }

    // The player standing outside near the door keeps them off.
    static bool PlayerGuards(DoorScript door)
    {
        var player = HeroPlayerScript.Instance;
        return player != null && !player.isTriggeringWithShop &&
               Vector3.Distance(player.transform.position, door.transform.position) < PlayerGuardsDoorWithin;
    }

    // Made inactive, set up as the school's, woken, and sent running to the hall.
    EnemyScript? Send(FighterTemplate template, Vector3 at, Transform hall)
    {
        var go = gameObject.World.Instantiate(template.Prefab, at, Quaternion.Identity);
        var raider = go.GetComponent<EnemyScript>();
        if (raider == null) return null;
        raider.CreatedBySchool = false;
        raider.SchoolIndex = schoolIndex;
        raider.UpdateDetails();
        go.SetActive(true);
        raider.GoToTarget(hall);
        return raider;
    }

    protected override void Update()
    {
        if (!isRaidHappening) return;
        RaidEnemies.RemoveAll(r => !r.IsAlive());
        if (RaidEnemies.Count > 0) return;
        isRaidHappening = false;
        LastRaidTime = Time.time;
    }
}
