namespace Engine.Animation;

/// <summary>One state machine of a controller; all layers share the controller's parameters.</summary>
public sealed class AnimatorLayer
{
    readonly Dictionary<string, int> byName;

    internal AnimatorLayer(string name, float weight, int defaultState, IReadOnlyList<AnimatorState> states, IReadOnlyList<AnimatorTransition> anyState)
    {
        Name = name;
        Weight = weight;
        DefaultState = defaultState;
        States = states;
        AnyStateTransitions = anyState;
        byName = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < states.Count; i++) byName[states[i].Name] = i;
    }

    public string Name { get; }

    /// <summary>The weight the layer starts with (the base layer always weighs 1).</summary>
    public float Weight { get; }

    internal int DefaultState { get; }
    public string DefaultStateName => States[DefaultState].Name;
    public IReadOnlyList<AnimatorState> States { get; }

    /// <summary>Checked before the current state's own transitions, in order.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions { get; }

    internal int IndexOf(string state) => byName.TryGetValue(state, out var i) ? i : -1;

    public AnimatorState? GetState(string name) => byName.TryGetValue(name, out var i) ? States[i] : null;
}
