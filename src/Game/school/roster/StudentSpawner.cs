using Courtyard.Students;
using Engine.Core;
using Engine.Logging;

namespace Courtyard.Roster;

/// <summary>The roster. For now the registered students and the first candidates' entry point.</summary>
public sealed class StudentSpawner : Behaviour
{
    public static StudentSpawner? Instance
    {
        get => Singleton<StudentSpawner>.Get();
        private set => Singleton<StudentSpawner>.Set(value);
    }

    /// <summary>The registered students.</summary>
    public readonly List<StudentScript> CurrentStudentList = new();

    /// <summary>Candidates come to the town only while set.</summary>
    public bool CanSpawnStudent;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<StudentSpawner>.Clear(this);

    /// <summary>Sends the first three candidates to the desk; called once, at story stage 6.</summary>
    public void SendFirstThreeStudents() => Debug.Log("StudentSpawner: the first three candidates are on their way.");
}
