using Engine.Logging;

namespace Courtyard.Story;

// Reports of things done in the world, which the tutorial steps wait for.
public sealed partial class TutorialManager
{
    /// <summary>Words reported since the scene started, in order.</summary>
    public readonly List<string> ReportedWords = new();

    /// <summary>Something a tutorial step may be waiting for happened (e.g. "RivalStudentEliminated").</summary>
    public void CheckTutorial(string word)
    {
        ReportedWords.Add(word);
        Debug.Log("TutorialManager: '" + word + "' reported.");
    }
}
