using Courtyard.Core;
using Engine.Animation;
using Engine.Core;

namespace Courtyard.Scenes;

/// <summary>
/// The animator controllers of data/animation, for scene and prefab builders. The folder is read
/// once per game, so a crowd of people built one by one does not read it again for each.
/// </summary>
internal static class SceneAnimators
{
    sealed class Loaded(AnimatorControllers? controllers, string? error)
    {
        public readonly AnimatorControllers? Controllers = controllers;
        public readonly string? Error = error;
        public readonly HashSet<string> Reported = new(StringComparer.Ordinal);
    }

    /// <summary>The named controller; null (with <paramref name="without"/> logged once per name) when the data cannot give it.</summary>
    public static AnimatorController? Load(World world, string name, string without)
    {
        var runtime = world.Runtime;
        var loaded = runtime.GetService<Loaded>();
        if (loaded == null)
        {
            loaded = Read(runtime);
            runtime.SetService(loaded);
        }
        var found = loaded.Controllers?.Find(name);
        if (found == null && loaded.Reported.Add(name))
        {
            var why = loaded.Error ?? $"there is no animator controller '{name}'; known: {string.Join(", ", loaded.Controllers!.Names.Order(StringComparer.Ordinal))}.";
            runtime.Log.Error($"{without}: {why}");
        }
        return found;
    }

    static Loaded Read(Runtime runtime)
    {
        var folder = runtime.GetService<GameDataFolder>()?.Path ?? GameAssembly.DataDirectory;
        try
        {
            return new Loaded(AnimatorControllers.Load(Path.Combine(folder, "animation")), null);
        }
        catch (AnimatorDataException e)
        {
            return new Loaded(null, e.Message);
        }
    }
}
