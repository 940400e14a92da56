using Engine.Core;
using Engine.Logging;

namespace Courtyard.Story;

/// <summary>
/// The numbered tutorial steps. For now it records the steps it is asked to assign and answers
/// whether a step is done; the step engine itself comes with the story.
/// </summary>
public sealed class TutorialManager : Behaviour
{
    public static TutorialManager? Instance
    {
        get => Singleton<TutorialManager>.Get();
        private set => Singleton<TutorialManager>.Set(value);
    }

    /// <summary>Steps assigned since the scene started, in order.</summary>
    public readonly List<int> AssignedTutorials = new();

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<TutorialManager>.Clear(this);

    public void AssignTutorial(int id)
    {
        AssignedTutorials.Add(id);
        Debug.Log("TutorialManager: tutorial " + id.ToString(System.Globalization.CultureInfo.InvariantCulture) + " assigned.");
    }

    public bool CheckTutorialByID(int id) => StoryKeys.Tutorial(id).Get() == 1;

    /// <summary>Steps reported done and event words reported since the scene started, in order.</summary>
    public readonly List<int> DoneTutorials = new();
    public readonly List<string> CheckedEvents = new();

    /// <summary>One step of tutorial <paramref name="tutorialID"/> was done; the engine counts it.</summary>
    public void DoneTutorial(int tutorialID) => DoneTutorials.Add(tutorialID);

    /// <summary>The event word <paramref name="objectiveName"/> happened; the engine counts the steps waiting for it.</summary>
    public void CheckTutorial(string objectiveName) => CheckedEvents.Add(objectiveName);

    /// <summary>Whether the step is assigned and not done; no step is, until the engine runs them.</summary>
    public bool IsTutorialActive(int tutorialID) => false;
}
