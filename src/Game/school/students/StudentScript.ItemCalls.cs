using Engine.Logging;

namespace Courtyard.Students;

// What the prompt and the interactable objects need of a student until the student record arrives.
public sealed partial class StudentScript
{
    public int Level = 1;
    public Status currentStatus = Status.Free;

    /// <summary>Following the player now, or following him before an interruption.</summary>
    public bool isFollowingMode;
    public bool cacheFollowing;

    public bool isHappy;

    /// <summary>Opens this student's profile.</summary>
    public void Show_StudentProgram() => Debug.Log("StudentScript: Show_StudentProgram " + Name + "; the profile comes with the student office.");

    public void MakeHappy()
    {
        isHappy = true;
        Debug.Log("StudentScript: MakeHappy " + Name + ".");
    }
}
