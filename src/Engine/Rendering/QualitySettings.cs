using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// One graphics quality level: what the renderer may spend. <see cref="LodBias"/> scales the
/// distances at which people and props drop to their simpler looks (above 1 keeps detail
/// farther); <see cref="DrawDistance"/> is how far, in metres, small things are drawn at all;
/// <see cref="Shadows"/> is the most a light may cast.
/// </summary>
public sealed record QualityLevel(string Name, LightShadows Shadows, float LodBias, float DrawDistance);

/// <summary>The game's quality levels and the one in use; the renderer reads <see cref="Active"/>.</summary>
public sealed class QualityLevels
{
    /// <summary>What a runtime has when the game installed no levels of its own.</summary>
    public static readonly QualityLevel Default = new("Default", LightShadows.Hard, 1f, 200f);

    readonly QualityLevel[] levels;

    public QualityLevels(IEnumerable<QualityLevel> levels, int current = 0)
    {
        this.levels = levels.ToArray();
        if (this.levels.Length == 0) this.levels = [Default];
        Current = Math.Clamp(current, 0, this.levels.Length - 1);
    }

    public IReadOnlyList<QualityLevel> Levels => levels;

    public int Current { get; private set; }

    public QualityLevel Active => levels[Current];

    /// <summary>Raised after the level in use changed.</summary>
    public event Action<QualityLevel>? Changed;

    /// <summary>Uses level <paramref name="index"/>, brought into the range of the levels.</summary>
    public void Set(int index)
    {
        var next = Math.Clamp(index, 0, levels.Length - 1);
        if (next == Current) return;
        Current = next;
        Changed?.Invoke(Active);
    }
}

/// <summary>The current game's quality level, in the words the game uses.</summary>
public static class QualitySettings
{
    /// <summary>The runtime's levels; a single default level when the game installed none.</summary>
    public static QualityLevels Of(Runtime runtime)
    {
        if (runtime.GetService<QualityLevels>() is { } levels) return levels;
        levels = new QualityLevels([]);
        runtime.SetService(levels);
        return levels;
    }

    static QualityLevels? Current => Runtime.Current is { } rt ? Of(rt) : null;

    /// <summary>The level names, lowest first.</summary>
    public static IReadOnlyList<string> names => Current?.Levels.Select(l => l.Name).ToArray() ?? [];

    public static int GetQualityLevel() => Current?.Current ?? 0;

    /// <summary>
    /// Switches to a level (brought into range). The renderer takes the change at its next frame,
    /// so there are no costly changes to put off and none is.
    /// </summary>
    public static void SetQualityLevel(int index) => Current?.Set(index);
}
