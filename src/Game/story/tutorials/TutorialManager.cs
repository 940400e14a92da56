using Engine.Core;
using Engine.UI;

namespace Courtyard.Story;

/// <summary>
/// The numbered tutorial steps that lead a new player through the game: a step is assigned a few
/// seconds after it is asked for, shown as a row, counted down by game events (by number or by an
/// event word), paid in coins or gems when it reaches zero, and then the next number is asked for.
/// Other parts ask whether a step is active or done to gate their features.
/// </summary>
public sealed partial class TutorialManager : Behaviour
{
    public static TutorialManager? Instance
    {
        get => Singleton<TutorialManager>.Get();
        private set => Singleton<TutorialManager>.Set(value);
    }

    /// <summary>The steps, in data order; a look-up by number takes the first with it.</summary>
    public List<TutorialItem> Tutorials = new();

    /// <summary>The rows made so far; rows of done steps stay here, hidden.</summary>
    public readonly List<TutorialItemUI> TutorialUIs = new();

    /// <summary>Builds one row (the scene gives its look).</summary>
    public Func<TutorialItemUI>? RowTemplate;

    /// <summary>Parent of the rows.</summary>
    public Widget? Panel_Tutorial;

    public List<TutorialItem> Tutorials_Extra = new();

    /// <summary>The step last looked up by an assignment.</summary>
    public TutorialItem? tutorial;

    /// <summary>Steps asked for since the scene started, in order.</summary>
    public readonly List<int> AssignedTutorials = new();

    protected override void Awake()
    {
        Instance = this;
        // Parts that ask before the first frame (the start-up's panels) see the stored state.
        foreach (var step in Tutorials)
        {
            step.isDone = StoryKeys.Tutorial(step.ID).Get() != 0;
            step.isAssigned = StoryKeys.TutorialAssigned(step.ID).Get() != 0;
        }
        Handlers.Add(nameof(AssignTutorial), (Action<int>)AssignTutorial);
        Handlers.Add(nameof(DoneTutorial), (Action<int>)DoneTutorial);
        Handlers.Add(nameof(UnDoneTutorial), (Action<int>)UnDoneTutorial);
        Handlers.Add(nameof(CheckTutorial), (Action<string>)CheckTutorial);
        Handlers.Add(nameof(ReverseCheckTutorial), (Action<string>)ReverseCheckTutorial);
        Handlers.Add(nameof(ShowWay), (Action<int>)ShowWay);
        Handlers.Add(nameof(RemoveTarget), (Action<string>)RemoveTarget);
        Handlers.Add(nameof(Refresh_Tutorial_Text), Refresh_Tutorial_Text);
    }

    protected override void OnDestroy() => Singleton<TutorialManager>.Clear(this);

    /// <summary>The first step with this number, or null.</summary>
    // A loop, not a lambda: the commands ask once a second and the captured id would allocate each time.
    public TutorialItem? Find(int id)
    {
        foreach (var t in Tutorials)
            if (t.ID == id) return t;
        return null;
    }

    /// <summary>The step exists, is assigned and is not done.</summary>
    public bool IsTutorialActive(int tutorialID) => Find(tutorialID) is { isAssigned: true, isDone: false };

    /// <summary>The step exists and is done.</summary>
    public bool CheckTutorialByID(int Id) => Find(Id) is { isDone: true };
}
