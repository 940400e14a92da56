using System.Numerics;
using Courtyard.Story;
using Courtyard.Students;
using Engine.Core;

namespace Courtyard.Office;

/// <summary>
/// The manager's desk: the player sits at it (Sitting file) and picks its items with his look
/// (Items file), and applicants wait in its three places (below), served from the first.
/// </summary>
public sealed partial class ManagerTableScript : Behaviour
{
    public static ManagerTableScript? Instance
    {
        get => Singleton<ManagerTableScript>.Get();
        private set => Singleton<ManagerTableScript>.Set(value);
    }

    /// <summary>Where the player sits and which way his view then looks; where he stands up to.</summary>
    public Transform? Transform_Sitting;
    public Transform? Transform_Standing;

    /// <summary>Set when the sitting move has finished; cleared when the standing move has.</summary>
    public bool isPlayerSitting;

    /// <summary>The three waiting places; the first is the one served.</summary>
    public QueueItem Queue1 = new();
    public QueueItem Queue2 = new();
    public QueueItem Queue3 = new();

    public float LastTimeCheck;

    public ManagerTable_Item? Item_Notifications;
    public ManagerTable_Item? Item_StudentRecords;
    public ManagerTable_Item? Item_Marketing;

    /// <summary>The view from which the office reads the first applicant's card.</summary>
    public Transform? Transform_NewStudent;

    /// <summary>The view's position and angles before the office moved it.</summary>
    public Vector3 Point_Old_Camera;
    public Vector3 Rotation_Old_Camera;

    /// <summary>The desk item the look picked last.</summary>
    public GameObject? LastHit;

    protected override void Awake()
    {
        Instance = this;
        Handlers.Add(nameof(TooglePlayer), TooglePlayer);
    }

    protected override void Start()
    {
        if (TutorialManager.Instance?.CheckTutorialByID(6) == true) gameObject.tag = "Item";
    }

    protected override void OnDestroy() => Singleton<ManagerTableScript>.Clear(this);

    protected override void Update() => PickItems();

    IEnumerable<QueueItem> Places => [Queue1, Queue2, Queue3];

    /// <summary>The first empty waiting place, or none when all three are taken.</summary>
    public QueueItem? FirstEmptyPlace() => Places.FirstOrDefault(p => p.StudentCandidate == null);

    /// <summary>The place <paramref name="student"/> waits in, or none.</summary>
    public QueueItem? PlaceOf(StudentScript student) => Places.FirstOrDefault(p => ReferenceEquals(p.StudentCandidate, student));

    /// <summary>
    /// Empties the places of served, departed and vanished applicants (and of
    /// <paramref name="studentScript"/>), then moves the others forward.
    /// </summary>
    public void ArrangeTheQueue(StudentScript? studentScript)
    {
        foreach (var place in Places)
        {
            var c = place.StudentCandidate;
            if (c == null) continue;
            var alive = c.IsAlive();
            if (alive && c.currentStatus is not (Status.Registered or Status.Givenup) && !ReferenceEquals(c, studentScript) && c.gameObject.activeInHierarchy)
                continue;
            // One that vanished without leaving is cleared away for good.
            if (alive && c.currentStatus != Status.Givenup && !c.gameObject.activeInHierarchy)
            {
                Roster.StudentSpawner.Instance?.RemoveStudent(c);
                gameObject.World.Destroy(c.gameObject);
            }
            place.StudentCandidate = null;
        }
        if (Queue1.StudentCandidate == null && Queue2.StudentCandidate != null) MoveForward(Queue2, Queue1);
        else if (Queue1.StudentCandidate == null && Queue3.StudentCandidate != null) MoveForward(Queue3, Queue1);
        if (Queue2.StudentCandidate == null && Queue3.StudentCandidate != null) MoveForward(Queue3, Queue2);
    }

    static void MoveForward(QueueItem from, QueueItem to)
    {
        var c = from.StudentCandidate!;
        c.SetTargetAndWalk(to.Order, false);
        to.StudentCandidate = c;
        from.StudentCandidate = null;
    }
}
