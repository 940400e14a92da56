namespace Engine.Animation;

/// <summary>
/// A controller as loaded from data: its parameters and its layers of states. Shared, read-only:
/// every <see cref="Animator"/> using it keeps its own parameter values and current states.
/// </summary>
public sealed class AnimatorController
{
    readonly Dictionary<string, AnimatorParameter> byName = new(StringComparer.Ordinal);
    readonly Dictionary<int, AnimatorParameter> byHash = new();

    internal AnimatorController(string name, string source, IReadOnlyList<AnimatorParameter> parameters, IReadOnlyList<AnimatorLayer> layers)
    {
        Name = name;
        Source = source;
        Parameters = parameters;
        Layers = layers;
        foreach (var p in parameters)
        {
            byName[p.Name] = p;
            byHash[Animator.StringToHash(p.Name)] = p;
        }
    }

    public string Name { get; }

    /// <summary>The file it was read from, for messages.</summary>
    public string Source { get; }

    public IReadOnlyList<AnimatorParameter> Parameters { get; }
    public IReadOnlyList<AnimatorLayer> Layers { get; }

    public AnimatorParameter? GetParameter(string name) => byName.GetValueOrDefault(name);

    internal AnimatorParameter? GetParameter(int hash) => byHash.GetValueOrDefault(hash);
}
