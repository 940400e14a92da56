using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.Office;
using Courtyard.Services;
using Courtyard.Students;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.UI;

namespace Courtyard.Roster;

/// <summary>
/// The roster: rebuilds the registered students from their records when the town starts and
/// chooses who is present (Loading file), brings candidates into town and calls some to the desk
/// (Candidates file), heals absent injured students, steps the kata hall and offers the school's
/// size to the leaderboard (their files). <see cref="CurrentStudentList"/> is the roster others read.
/// </summary>
public sealed partial class StudentSpawner : Behaviour
{
    public const float CandidateFirst = 10f, CandidatePeriod = 20f;
    public const float KataFirst = 10f, KataPeriod = 3f;
    public const float LeaderboardFirst = 5f, LeaderboardPeriod = 5f;
    public const float ReviveFirst = 5f;

    public static StudentSpawner? Instance
    {
        get => Singleton<StudentSpawner>.Get();
        private set => Singleton<StudentSpawner>.Set(value);
    }

    /// <summary>The online leaderboard.</summary>
    public ILeaderboardClient? Service;

    /// <summary>One template per kind of student.</summary>
    public List<StudentTemplate> StudentTemplates = new();

    /// <summary>Percent chance per candidate tick that a candidate comes; set again every tick.</summary>
    public float StudentSpawnPosibility = 50f;

    /// <summary>Candidates come only while set (by day, from story stage 6).</summary>
    public bool CanSpawnStudent;

    /// <summary>The candidates walking the town or queuing, not yet registered.</summary>
    public readonly List<GameObject> SpawnedStudents = new();

    /// <summary>How many candidates may exist at once before campaign bonuses; set again every tick.</summary>
    public float MaxConcurrentSpawnedStudent = 3f;

    /// <summary>Parent of every student and candidate.</summary>
    public Transform? StudentParent;

    /// <summary>The percent threshold of the call to the desk; set every tick before it is read.</summary>
    public int MarketingLevel = 5;

    /// <summary>The candidate tick's last roll.</summary>
    public int randomNumber;

    /// <summary>Seconds between revival ticks; 7 with the infirmary.</summary>
    public int increasingHealthPeriod = 8;

    /// <summary>Every registered student loaded or registered while the scene runs, present or not.</summary>
    public readonly List<StudentScript> CurrentStudentList = new();

    /// <summary>The school's main door; candidates are called to the desk only while it stands open.</summary>
    public DoorScript? mainDoor;

    /// <summary>First names still free.</summary>
    public List<string> Student_Name_Dictionary_Male = new();
    public List<string> Student_Name_Dictionary_Female = new();

    /// <summary>Every name of the scene data, for when a pool runs dry.</summary>
    public List<string> AllMaleNames = new();
    public List<string> AllFemaleNames = new();

    public KataPoint[] KataPoints = [];

    /// <summary>The running marketing campaign, or none.</summary>
    public MarketingItemScript? CurrentMarketingItem;

    /// <summary>The roster size and school name the leaderboard last took.</summary>
    public float _lastSubmitted;
    public string lastName = "";

    /// <summary>The step of the kata cycle, 0 to 3.</summary>
    public int index;

    /// <summary>How many students may be in the school at once.</summary>
    public int MaxActiveStudentCount = 30;

    public int creationIndex;

    protected override void Awake()
    {
        Instance = this;
        Handlers.Add(nameof(SpawnStudentCandidate), SpawnStudentCandidate);
        Handlers.Add(nameof(AutoKataMove), AutoKataMove);
        Handlers.Add(nameof(TrySubmit), TrySubmit);
        Handlers.Add(nameof(ReviveStudent), ReviveStudent);
        Handlers.Add(nameof(SendFirstThreeStudents), SendFirstThreeStudents);
    }

    protected override void OnDestroy() => Singleton<StudentSpawner>.Clear(this);

    protected override void Start()
    {
        creationIndex = RosterKeys.CreationIndex.Get();
        if (CurrentStage > 5) CanSpawnStudent = true;
        if (CoreKeys.InfirmaryActivated.Get() == 1) increasingHealthPeriod = 7;
        InvokeRepeating(nameof(SpawnStudentCandidate), CandidateFirst, CandidatePeriod);
        InvokeRepeating(nameof(AutoKataMove), KataFirst, KataPeriod);
        InvokeRepeating(nameof(TrySubmit), LeaderboardFirst, LeaderboardPeriod);
        InvokeRepeating(nameof(ReviveStudent), ReviveFirst, increasingHealthPeriod);
        LoadStudents();
    }

    static int CurrentStage => StageManager.Instance?.CurrentStage ?? CoreKeys.Stage.Get();

    /// <summary>Takes a student off the roster, if it is on it.</summary>
    public void RemoveStudent(StudentScript student) => CurrentStudentList.Remove(student);

    /// <summary>Frees every kata spot the student holds.</summary>
    public void ClearKataFromMe(StudentScript studentScript)
    {
        foreach (var point in KataPoints)
        {
            if (!point.IsAlive() || !ReferenceEquals(point.student, studentScript)) continue;
            point.student = null;
            point.isAvailable = true;
        }
    }

    /// <summary>The roster counter: "1 Student", "12 Students".</summary>
    public void RefreshStudentCount()
    {
        var text = GameCanvas.Instance?.Text_StudentCount;
        if (text == null) return;
        // The counter is refreshed every 20 s; its text is made again only when the count changes.
        var count = CurrentStudentList.Count;
        var word = Loc.Get(count > 1 ? WordIDs.Students : WordIDs.Student);
        if (count == shownCount && ReferenceEquals(text, shownText) && ReferenceEquals(word, shownWord)) return;
        text.text = CountText(count);
        shownCount = count;
        shownText = text;
        shownWord = word;
    }

    int shownCount = -1;
    Text? shownText;
    string? shownWord;

    public static string CountText(int count) =>
        count.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + Loc.Get(count > 1 ? WordIDs.Students : WordIDs.Student);
}
