using Engine.Animation;
using Engine.Core;

namespace Courtyard.Scenes;

/// <summary>The people's animator controller from the design data (data/animation/humanoid.json).</summary>
public static class HumanoidController
{
    public const string Name = "humanoid";

    /// <summary>The controller, or null (logged, naming <paramref name="who"/>) when the data cannot be used: its people then only stand.</summary>
    public static AnimatorController? Load(World world, string who) =>
        SceneAnimators.Load(world, Name, $"{who} has no humanoid controller, so its people only stand");
}
