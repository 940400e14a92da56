using Courtyard.UI;

namespace Courtyard.Students;

// Opening this student's training-program screen from its interaction.
public sealed partial class StudentScript
{
    /// <summary>Opens the screen on this student, who stands still until it closes.</summary>
    public void Show_StudentProgram()
    {
        if (GameCanvas.Instance is not { Panel_StudentProgramTraining: { } panel } canvas) return;
        canvas.Show_StudentTrainingProgram(this);
        // Only a screen that opened halts the student: closing it is what lets the student walk on.
        if (canvas.Panels.IsOpen(panel)) ListenMe();
    }
}
