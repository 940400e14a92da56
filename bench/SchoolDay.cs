using Courtyard.Scenes.Platform;
using Courtyard.Roster;
using Courtyard.Students;
using Engine.Core;
using Engine.Settings;

namespace Courtyard.Bench;

/// <summary>The check scene of a full school afternoon (<see cref="SchoolDayScene"/>), run for four minutes so it has settled.</summary>
public sealed class SchoolDay
{
    public const float Step = 1f / 60f;

    public Runtime Runtime { get; }
    public IReadOnlyList<StudentScript> Students { get; }

    public SchoolDay(int students, int seed = 7)
    {
        Runtime = GameBoot.Create(new MemoryPrefs(), seed);
        Runtime.Current = Runtime;
        SchoolDayScene.Register(Runtime.Scenes, students);
        Runtime.Scenes.LoadNow(SchoolDayScene.BuildIndex);
        // Four minutes of the afternoon: the students are spread over walks, equipment and
        // decisions, and the dirt they leave has reached its most.
        Frames(60 * 240);
        Students = Singleton<StudentSpawner>.Get()!.CurrentStudentList;
    }

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++) Runtime.Step(Step);
    }
}
