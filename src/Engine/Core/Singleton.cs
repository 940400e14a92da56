namespace Engine.Core;

/// <summary>
/// Scene singletons live in the current world's registry, so no singleton outlives its scene
/// and parallel games never see each other's.
/// </summary>
public static class Singleton<T> where T : class
{
    public static T? Get()
    {
        var v = Runtime.Current?.World.GetSingleton<T>();
        // A destroyed component behaves as absent.
        return v is Component c && !c.IsAlive() ? null : v;
    }

    public static void Set(T? value)
    {
        var world = Runtime.Current?.World;
        if (world == null) return;
        if (value is Component c && c.Attached) world = c.gameObject.World;
        world.SetSingleton(value);
    }

    /// <summary>Clears the registration only if it is still <paramref name="value"/>.</summary>
    public static void Clear(T value)
    {
        var world = value is Component c && c.Attached ? c.gameObject.World : Runtime.Current?.World;
        if (world != null && ReferenceEquals(world.GetSingleton<T>(), value)) world.SetSingleton<T>(null);
    }
}
