using System.Collections;
using Courtyard.Core;
using Courtyard.Roster;
using Courtyard.Students;
using Engine.Core;
using Engine.Sequences;

namespace Courtyard.Town;

/// <summary>
/// The town routine: names the civilians, and on its own 10-second check sends every civilian,
/// student and candidate home in the evening (from 19:30) and brings them out in the morning
/// (after 08:00), holding new candidates back at night late in the story.
/// </summary>
public sealed class NPCManager : Behaviour
{
    public const float CheckFirst = 10f, CheckPeriod = 10f;

    /// <summary>People go home after this time of day, and before the morning.</summary>
    public const float HomeFrom = 70_200f;
    public const float HomeUntil = 28_800f;

    /// <summary>The load-time placement waits this long for the scene to settle.</summary>
    public const float PlacementDelay = 1f;

    /// <summary>Above this story stage the night holds new candidates back.</summary>
    public const int CandidatesHeldAboveStage = 5;

    public static NPCManager? Instance
    {
        get => Singleton<NPCManager>.Get();
        private set => Singleton<NPCManager>.Set(value);
    }

    /// <summary>Every civilian of the town.</summary>
    public List<CivilianController> Civilians = new();

    /// <summary>Everyone was sent home and not yet brought out.</summary>
    public bool SendEveryoneToHome;

    /// <summary>Names still free; each civilian takes one of its gender.</summary>
    public List<string> NPC_Name_Dictionary_Male = new();
    public List<string> NPC_Name_Dictionary_Female = new();

    /// <summary>Raised when everyone is first sent home, and when they are brought out again (the evening and morning sky).</summary>
    public SceneEvent eventWhenEveryoneGoesHome = new();
    public SceneEvent eventWhenEveryoneComesOut = new();

    protected override void Awake()
    {
        Instance = this;
        Handlers.Add(nameof(CheckTimeAndDecide), CheckTimeAndDecide);
    }

    protected override void OnDestroy() => Singleton<NPCManager>.Clear(this);

    protected override void Start()
    {
        InvokeRepeating(nameof(CheckTimeAndDecide), CheckFirst, CheckPeriod);
        NameTheCivilians();
    }

    void NameTheCivilians()
    {
        var rng = Rng.Game;
        foreach (var civilian in Civilians)
        {
            if (!civilian.IsAlive()) continue;
            var names = civilian.isWoman ? NPC_Name_Dictionary_Female : NPC_Name_Dictionary_Male;
            if (names.Count == 0) continue;
            var k = rng.Range(0, names.Count);
            civilian.Name = names[k];
            names.RemoveAt(k);
            if (civilian.GetComponent<Interaction.ItemScript>() is { } item) item.Name = civilian.Name;
        }
    }

    /// <summary>The day clock's first frame: people are placed by the loaded time a moment later.</summary>
    public void UpdateNPCStudentStatusByTime() => StartSequence(LoadTimePlacement());

    // Loaded before 08:00: everyone is already inside. Loaded in the evening, the next check sends them walking.
    IEnumerator LoadTimePlacement()
    {
        yield return Wait.Seconds(PlacementDelay);
        if (!(ClockTime is { } time && time < HomeUntil)) yield break;
        var points = CityPointsManager.Instance;
        foreach (var civilian in Civilians)
            if (civilian.IsAlive()) PutInside(civilian.gameObject, points);
        if (StudentSpawner.Instance is { } roster)
            foreach (var student in roster.CurrentStudentList)
                if (student.IsAlive()) PutInside(student.gameObject, points);
        EveryoneHome();
    }

    static void PutInside(GameObject person, CityPointsManager? points)
    {
        person.SetActive(false);
        if (points?.GetRandomDoor(null) is { } door) person.transform.position = door.position;
    }

    /// <summary>Every 10 s: in the evening window everyone is sent home (again, for who stopped); in the morning everyone comes out once.</summary>
    public void CheckTimeAndDecide()
    {
        if (ClockTime is not { } time) return;
        if (time > HomeFrom || time < HomeUntil) SendHome();
        else if (time > HomeUntil && time < HomeFrom && SendEveryoneToHome) BringOut();
    }

    void SendHome()
    {
        var points = CityPointsManager.Instance;
        foreach (var civilian in Civilians)
            if (civilian.IsAlive() && !civilian.isGoingHome) civilian.GoToHome(points?.GetRandomDoor(civilian.transform));

        var roster = StudentSpawner.Instance;
        if (roster != null)
        {
            foreach (var student in roster.CurrentStudentList)
            {
                if (!student.IsAlive() || !student.gameObject.activeInHierarchy) continue;
                if (!student.isGoingHome || student.target == null || student.agent is { isStopped: true })
                    student.GoToHome(points?.GetRandomDoor2(student.transform));
            }
            foreach (var candidate in roster.SpawnedStudents)
                if (Candidate(candidate) is { } s) s.GoToHome(points?.GetRandomDoor(s.transform));
        }
        EveryoneHome();
    }

    void EveryoneHome()
    {
        var first = !SendEveryoneToHome;
        SendEveryoneToHome = true;
        if (CurrentStage > CandidatesHeldAboveStage && StudentSpawner.Instance is { } roster) roster.CanSpawnStudent = false;
        if (first) eventWhenEveryoneGoesHome.Invoke(gameObject.World);
    }

    void BringOut()
    {
        foreach (var civilian in Civilians)
            if (civilian.IsAlive()) civilian.OutFromHome();

        var roster = StudentSpawner.Instance;
        if (roster != null)
        {
            roster.RandomizeStudentsAndMakeAlive();
            foreach (var student in roster.CurrentStudentList)
                if (student.IsAlive() && student.gameObject.activeInHierarchy) student.OutFromHome();
            foreach (var candidate in roster.SpawnedStudents)
                Candidate(candidate)?.OutFromHome();
            roster.SpawnedStudents.RemoveAll(g => !g.IsAlive());
            if (CurrentStage > CandidatesHeldAboveStage) roster.CanSpawnStudent = true;
        }
        SendEveryoneToHome = false;
        eventWhenEveryoneComesOut.Invoke(gameObject.World);
    }

    // A candidate still in town and not waiting at the desk.
    static StudentScript? Candidate(GameObject candidate) =>
        candidate.IsAlive() && candidate.GetComponent<StudentScript>() is { currentStatus: not Status.InQueue } s ? s : null;

    /// <summary>Getting off the old cart: the civilians' pace stays as it is.</summary>
    public void SetOldCart_NPC_Speeds()
    {
    }

    // Without a day clock there is no evening: nobody is sent anywhere.
    static float? ClockTime => DayNightManager.Instance?.time;

    static int CurrentStage => StageManager.Instance?.CurrentStage ?? CoreKeys.Stage.Get();
}
