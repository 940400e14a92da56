using Engine.Logging;

namespace Courtyard.Story;

// What the interactable objects report to the tutorial steps until the step engine arrives.
public sealed partial class TutorialManager
{
    /// <summary>Steps reported done, and events reversed, since the scene started, in order.</summary>
    public readonly List<int> DoneTutorials = new();
    public readonly List<string> ReversedEvents = new();

    public void DoneTutorial(int tutorialID)
    {
        DoneTutorials.Add(tutorialID);
        Debug.Log("TutorialManager: tutorial " + tutorialID.ToString(System.Globalization.CultureInfo.InvariantCulture) + " reported done.");
    }

    /// <summary>Something a step counted was undone (a placed poster picked up again).</summary>
    public void ReverseCheckTutorial(string objectiveName)
    {
        ReversedEvents.Add(objectiveName);
        Debug.Log("TutorialManager: '" + objectiveName + "' reversed.");
    }
}
