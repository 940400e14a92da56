using Engine.UI;

namespace Courtyard.UI;

// The student office at the desk. For now the helper button and the list the gem shortcut refreshes.
public sealed partial class GameCanvas
{
    /// <summary>Makes or unmakes the selected student a helper, with its price tag.</summary>
    public Button? Button_SelectedStudent_Assign;
    public Widget? Button_SelectedStudent_AssignPrice;

    /// <summary>The training-program screen of one student.</summary>
    public Widget? Panel_StudentProgramTraining;

    /// <summary>Rebuilds the list of registered students; the office has no list to show yet.</summary>
    public void ListAllCurrentStudents()
    {
    }
}
