using Engine.Logging;

namespace Courtyard.Students;

// What the interactable objects ask of a student until the profile screen arrives.
public sealed partial class StudentScript
{
    /// <summary>Opens this student's profile.</summary>
    public void Show_StudentProgram() => Debug.Log("StudentScript: Show_StudentProgram " + Name + "; the profile comes with the student's screen.");
}
