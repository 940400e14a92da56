using Engine.Logging;

namespace Courtyard.Students;

// What the interactable objects ask of a student until the profile screen and the daily moods arrive.
public sealed partial class StudentScript
{
    /// <summary>Opens this student's profile.</summary>
    public void Show_StudentProgram() => Debug.Log("StudentScript: Show_StudentProgram " + Name + "; the profile comes with the student's screen.");

    /// <summary>A treat (the massage) cheers the student up.</summary>
    public void MakeHappy()
    {
        isHappy = true;
        Debug.Log("StudentScript: MakeHappy " + Name + ".");
    }
}
