using Courtyard.Opponents;
using Engine.Audio;
using Engine.Core;
using Engine.Physics;
using Engine.UI;

namespace Courtyard.Story.Arena;

/// <summary>
/// The arena's organiser: his talk, the checks before a fight (cooling-off, fee, experience), the
/// fight itself with the player or a chosen student in the ring, and its end. One file per step:
/// the talk, starting, the fight and the result.
/// </summary>
public sealed partial class OrganizerScript : Behaviour
{
    /// <summary>Where the player watches while a student fights.</summary>
    public Transform? coachingPoint;

    /// <summary>The text key of his name.</summary>
    public string Name = "";

    public string[] MeetingConversations = [];
    public string[] UnsufficientMoveConversations = [];
    public int MeetingConversationIndex;

    /// <summary>The ring's walls, up only during a fight.</summary>
    public GameObject? arenaColliders;

    /// <summary>The fighter's start: the player, or the chosen student.</summary>
    public Transform? arenaStartingPoint;

    public Transform? arenaEnemyStartingPoint;

    /// <summary>The rivals, in list order; each makes a fighter whose brain waits until the fight starts.</summary>
    public List<ArenaRival> enemyArchive = new();

    /// <summary>The rival of the running fight.</summary>
    public EnemyScript? rival;

    public Transform? Arena;

    public static OrganizerScript? Instance
    {
        get => Singleton<OrganizerScript>.Get();
        private set => Singleton<OrganizerScript>.Set(value);
    }

    /// <summary>When the last arena fight ended (UTC); a day ago until one is stored.</summary>
    public DateTime NextMatchPeriod = DateTime.UtcNow.AddDays(-1);

    /// <summary>An arena fight is running.</summary>
    public bool tourmanentInProcess;

    public AudioClip?[] audio_Meeting_Converations = [];
    public AudioClip?[] audio_Refuse_Converations = [];
    public AudioSource? audioSource;

    /// <summary>Asks who fights: the player or a student.</summary>
    public Widget? Panel_SelectFigther;

    /// <summary>The chosen rival's place in <see cref="enemyArchive"/>.</summary>
    public int currentFighterIndex;

    /// <summary>Minutes of real time between the end of one arena fight and the start of the next.</summary>
    public int waitingPeriod = 5;

    /// <summary>Moves the player must have learned before the organiser lists his rivals.</summary>
    public int neededMove = 4;

    protected override void Awake()
    {
        Instance = this;
        audioSource ??= GetComponent<AudioSource>();
    }

    protected override void OnDestroy() => Singleton<OrganizerScript>.Clear(this);

    protected override void Start() => ReadLastFightTime();

    void ReadLastFightTime()
    {
        if (StoryKeys.GetLastTournamentTime() is { } last) NextMatchPeriod = last;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.CompareTag("Player")) Farwalk.SpeechManager.Instance?.HideSpeechNow();
    }
}
