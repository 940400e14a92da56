using Courtyard.Roster;
using Courtyard.Students;
using Engine.Core;
using Engine.Physics;
using Engine.Timing;
using Engine.UI;

namespace Courtyard.Player.Commands;

/// <summary>
/// The player's commands to the registered students near him: follow me, dismissed, and watch me
/// (learning mode). Once a second it finds the students in range and shows the buttons that make
/// sense; it keeps the school's follower count, which caps the followers at twelve. One file per
/// area: the search, the commands.
/// </summary>
public sealed partial class CommandScript : Behaviour
{
    /// <summary>The commands open once this tutorial step is done.</summary>
    public const int CommandsTutorial = 10;

    public static CommandScript? Instance
    {
        get => Singleton<CommandScript>.Get();
        private set => Singleton<CommandScript>.Set(value);
    }

    /// <summary>Follow, dismiss and learning-mode buttons.</summary>
    public Widget? Command_F1;
    public Widget? Command_F2;
    public Widget? Command_F3New;

    /// <summary>Layers searched for students.</summary>
    public LayerMask layerMask = Physics.DefaultRaycastLayers;

    /// <summary>Search radius around the player, in metres.</summary>
    public int Range = 8;

    /// <summary>Seconds between searches, and between teach reminders.</summary>
    public float PeriodToCheck = 1f;
    public float PeriodToCheck2 = 10f;

    public float LastTime, LastTime2;

    /// <summary>Registered, living students the last search found.</summary>
    public readonly List<StudentScript> studentsAroundUs = new();

    /// <summary>The search's buffer: at most 128 colliders are looked at.</summary>
    public static Collider[] OverlapBuffer => Physics.SharedBuffer;

    /// <summary>At least one student around follows; at least one does not.</summary>
    public bool takipedenvarmi, takipetmeyenvarmi;

    /// <summary>Students following the player, school-wide.</summary>
    public int takipEdenOgrenciSayisi;

    protected override void Awake()
    {
        Instance = this;
        Handlers.Add(nameof(Click_F1), Click_F1);
        Handlers.Add(nameof(Click_F2), Click_F2);
        Handlers.Add(nameof(Click_F3), Click_F3);
    }

    protected override void OnDestroy() => Singleton<CommandScript>.Clear(this);

    protected override void Update()
    {
        if (!(Time.time > LastTime + PeriodToCheck)) return;
        LastTime = Time.time;
        Search();
    }

    /// <summary>Recounts the students following the player: living, present roster students with either following flag.</summary>
    public void TakipEdenSayisiGuncelle() => takipEdenOgrenciSayisi = CountFollowers();

    /// <summary>The school's followers, counted from the roster.</summary>
    public static int CountFollowers()
    {
        var roster = StudentSpawner.Instance;
        if (roster == null) return 0;
        var n = 0;
        foreach (var s in roster.CurrentStudentList)
            if (s.IsAlive() && s.Health > 0 && s.gameObject.activeInHierarchy && s.IsFollowing) n++;
        return n;
    }
}
