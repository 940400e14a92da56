using Courtyard.Core;
using Engine.Animation;
using Engine.Core;

namespace Courtyard.Scenes;

/// <summary>The animator controllers of data/animation, for scene builders.</summary>
internal static class SceneAnimators
{
    /// <summary>The named controller; null (with <paramref name="without"/> logged) when the data cannot give it.</summary>
    public static AnimatorController? Load(World world, string name, string without)
    {
        var folder = world.Runtime.GetService<GameDataFolder>()?.Path ?? GameAssembly.DataDirectory;
        try
        {
            return AnimatorControllers.Load(Path.Combine(folder, "animation")).Get(name);
        }
        catch (Exception e) when (e is AnimatorDataException or KeyNotFoundException)
        {
            world.Runtime.Log.Error($"{without}: {e.Message}");
            return null;
        }
    }
}
