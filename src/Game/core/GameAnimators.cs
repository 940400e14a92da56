using Engine.Animation;
using Engine.Core;

namespace Courtyard.Core;

/// <summary>
/// The animation controllers of the design data (data/animation), read once per game. A folder that
/// cannot be read is logged once; its people then only stand.
/// </summary>
public sealed class GameAnimators
{
    readonly AnimatorControllers? controllers;

    GameAnimators(AnimatorControllers? controllers) => this.controllers = controllers;

    /// <summary>The controller named after its file, or null (logged) when it is missing.</summary>
    public static AnimatorController? Get(Runtime runtime, string name)
    {
        var set = runtime.GetService<GameAnimators>();
        if (set == null)
        {
            set = new GameAnimators(Load(runtime));
            runtime.SetService(set);
        }
        if (set.controllers == null) return null;
        var found = set.controllers.Find(name);
        if (found == null) runtime.Log.Error($"There is no animator controller '{name}' in the animation data, so its people only stand.");
        return found;
    }

    static AnimatorControllers? Load(Runtime runtime)
    {
        var folder = Path.Combine(runtime.GetService<GameDataFolder>()?.Path ?? GameAssembly.DataDirectory, "animation");
        try
        {
            return AnimatorControllers.Load(folder);
        }
        catch (AnimatorDataException e)
        {
            runtime.Log.Error($"The animation data cannot be used, so people only stand: {e.Message}");
            return null;
        }
    }
}
