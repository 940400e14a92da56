using Courtyard.Core;

namespace Courtyard.UI;

// The school's happiness and student count, shown once the story is far enough.
public sealed partial class GameCanvas
{
    /// <summary>The figures show from this story stage on.</summary>
    public const int SchoolFiguresFromStage = 7;

    // At the canvas's first frame; the story stage shows them itself when it reaches 7.
    void ShowSchoolFiguresByStage()
    {
        var stage = StageManager.Instance?.CurrentStage ?? CoreKeys.Stage.Get();
        var shown = stage >= SchoolFiguresFromStage;
        Text_HappinessInfo?.SetActive(shown);
        Text_StudentCount?.SetActive(shown);
    }
}
