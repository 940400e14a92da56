using Courtyard.Core;
using Engine.Animation;
using Engine.Core;

namespace Courtyard.Scenes;

/// <summary>The people's animator controller from the design data (data/animation/humanoid.json).</summary>
public static class HumanoidController
{
    public const string Name = "humanoid";

    /// <summary>The controller, or null (logged, naming <paramref name="who"/>) when the data cannot be used: its people then only stand.</summary>
    public static AnimatorController? Load(World world, string who)
    {
        var folder = world.Runtime.GetService<GameDataFolder>()?.Path ?? GameAssembly.DataDirectory;
        try
        {
            return AnimatorControllers.Load(Path.Combine(folder, "animation")).Get(Name);
        }
        catch (Exception e) when (e is AnimatorDataException or KeyNotFoundException)
        {
            world.Runtime.Log.Error($"{who} has no humanoid controller, so its people only stand: {e.Message}");
            return null;
        }
    }
}
