using Courtyard.Students;
using Engine.Core;
using Engine.UI;

namespace Courtyard.Story.Championships;

/// <summary>
/// The student championships: from story stage 8 the school is invited now and then by letter;
/// the player sends one student, who is away while its rounds are decided every
/// <see cref="RoundPeriod"/> seconds by chance, and comes back with the prize or nothing, and
/// sometimes hurt. Nothing of it is saved: a reload ends an invitation or a championship.
/// One file per step: the invitation, joining, the rounds and the end.
/// </summary>
public sealed partial class ChampionshipManager : Behaviour
{
    /// <summary>The invitation timer's first call and period, in seconds.</summary>
    public const float InvitationFirst = 60f, InvitationPeriod = 60f;

    /// <summary>The invitation panel and the running championship's status panel.</summary>
    public Widget? Panel_Championship;
    public Widget? Panel_ChampionshipCurrentStatus;

    /// <summary>One marker per possible round, and the result mark inside each.</summary>
    public List<Widget> Rounds = new();
    public List<Image> Round_Results = new();

    /// <summary>The contestant's portrait (its parent is the frame that pulses) and its name with the round line.</summary>
    public Image? Image_CurrentStudentOnPanel;
    public Text? Text_CurrentStudentOnPanel;

    public Text? Text_ChampionshipText;

    /// <summary>The championship's title on the status panel.</summary>
    public Text? Text_ChampionshiLocation;

    public Text? Text_ChampionshipPrice;
    public Text? Text_NeededLevel;

    /// <summary>The eligible students' rows on the invitation.</summary>
    public ScrollList? Container_Championship;

    public Image? Image_ChampionShip;

    public StudentScript? SelectedStudent_Championship;

    /// <summary>The championship shown or running.</summary>
    public ChampionshipItem? CurrentChampionShip;

    /// <summary>All championships; the first one's level is what the best student needs before any invitation comes.</summary>
    public List<ChampionshipItem> Championships = new();

    public static ChampionshipManager? Instance
    {
        get => Singleton<ChampionshipManager>.Get();
        private set => Singleton<ChampionshipManager>.Set(value);
    }

    /// <summary>Rounds won so far.</summary>
    public int CurrentChampionship_Round;

    public string Sprite_Win = "Learnt";
    public string Sprite_Lose = "X";

    /// <summary>Where championships are held; kept for the data, not shown.</summary>
    public List<string> Locations = new();

    /// <summary>Shown while a lost championship's result is on the status panel.</summary>
    public Widget? Panel_Why;

    /// <summary>When the rounds were last looked at.</summary>
    public float LastTimeCheck;

    /// <summary>Seconds between rounds; longer than the ending's 5 s.</summary>
    public int RoundPeriod = 30;

    /// <summary>The last round's win chance, in percent.</summary>
    public int result;

    public bool championshipIntivitationIsActive;
    public bool championshipCurrentIsActive;

    protected override void Awake()
    {
        Instance = this;
        Handlers.Add(nameof(CheckChampionships), CheckChampionships);
    }

    protected override void OnDestroy() => Singleton<ChampionshipManager>.Clear(this);

    protected override void Start() => InvokeRepeating(nameof(CheckChampionships), InvitationFirst, InvitationPeriod);

    protected override void Update() => RoundFrame();
}
