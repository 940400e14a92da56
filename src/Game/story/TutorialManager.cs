using Engine.Core;
using Engine.Logging;

namespace Courtyard.Story;

/// <summary>
/// The numbered tutorial steps. For now it records the steps it is asked to assign and answers
/// whether a step is done; the step engine itself comes with the story.
/// </summary>
public sealed partial class TutorialManager : Behaviour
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
}
