namespace Engine.Animation;

/// <summary>A state of a layer: a clip of a length, looping or not, with its events and transitions.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, float length, bool loop, float speed, string pose, bool ignoreAnyState, IReadOnlyList<AnimationEvent> events)
    {
        Name = name;
        Length = length;
        Loop = loop;
        Speed = speed;
        Pose = pose;
        IgnoreAnyState = ignoreAnyState;
        Events = events;
    }

    public string Name { get; }

    /// <summary>Clip length in seconds (above 0).</summary>
    public float Length { get; }

    public bool Loop { get; }
    public float Speed { get; }

    /// <summary>The pose family the renderer draws for this state (defaults to the state's name).</summary>
    public string Pose { get; }

    /// <summary>Any-state transitions do not leave this state (a fall stays down).</summary>
    public bool IgnoreAnyState { get; }

    /// <summary>Sorted by time.</summary>
    public IReadOnlyList<AnimationEvent> Events { get; }

    public IReadOnlyList<AnimatorTransition> Transitions { get; internal set; } = [];
}
