namespace Engine.Animation;

/// <summary>
/// A move from a state (or from any state) to <see cref="Destination"/> once every condition holds
/// and, when it has one, the state's normalised time has reached <see cref="ExitTime"/>.
/// </summary>
public sealed class AnimatorTransition
{
    internal AnimatorTransition(int destination, string destinationName, IReadOnlyList<AnimatorCondition> conditions, float? exitTime, float duration, bool canTransitionToSelf)
    {
        Destination = destination;
        DestinationName = destinationName;
        Conditions = conditions;
        ExitTime = exitTime;
        Duration = duration;
        CanTransitionToSelf = canTransitionToSelf;
    }

    internal int Destination { get; }
    public string DestinationName { get; }
    public IReadOnlyList<AnimatorCondition> Conditions { get; }
    public float? ExitTime { get; }

    /// <summary>Blend time in seconds; the state switches at once, the renderer eases the pose.</summary>
    public float Duration { get; }

    /// <summary>For any-state transitions: may restart the state it leads to.</summary>
    public bool CanTransitionToSelf { get; }
}
