using Engine.Animation;
using Engine.Core;

namespace Courtyard.Scenes;

/// <summary>The students' animator controller from the design data (data/animation/student.json): daily life, the fight moves, the guard and the fall.</summary>
public static class StudentController
{
    public const string Name = "student";

    /// <summary>The controller, or null (logged, naming <paramref name="who"/>) when the data cannot be used: its students then only stand.</summary>
    public static AnimatorController? Load(World world, string who) =>
        SceneAnimators.Load(world, Name, $"{who} has no student controller, so its students only stand");
}
