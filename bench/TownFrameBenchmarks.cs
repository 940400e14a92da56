using BenchmarkDotNet.Attributes;

namespace Courtyard.Bench;

/// <summary>
/// One frame of the town on a school day (every Update and LateUpdate, the timers, the physics
/// and the navigation step) with N registered students deciding, walking and training, three
/// applicants at the desk and the office's timers. The 16.7 ms of a 60 fps frame is the budget.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class TownFrameBenchmarks
{
    SchoolDay day = null!;

    [Params(100, 400)]
    public int Students;

    [GlobalSetup]
    public void Setup() => day = new SchoolDay(Students);

    [Benchmark]
    public void OneFrame() => day.Runtime.Step(SchoolDay.Step);
}
