using Courtyard.Core;
using Courtyard.Students;
using Engine.Core;

namespace Courtyard.UI;

// One student's training-program screen: the student stands still while it is open.
public sealed partial class GameCanvas
{
    public void Show_StudentTrainingProgram(StudentScript studentScript)
    {
        if (Panel_StudentProgramTraining == null) return;
        if (TrainScript.Instance is { } train) train.CurrentstudentScript = studentScript;
        Panels.Show(Panel_StudentProgramTraining, Mode.InStudentTrainingMode, PlayerFreeze.Player);
    }

    /// <summary>The screen's dismiss: the student walks on and the player is free again.</summary>
    public void Hide_StudentTrainingProgram()
    {
        var train = TrainScript.Instance;
        if (train?.CurrentstudentScript is { } s && s.IsAlive()) s.ListenMe();
        train?.Clear();
        if (Panel_StudentProgramTraining != null) Panels.Hide(Panel_StudentProgramTraining);
    }
}
