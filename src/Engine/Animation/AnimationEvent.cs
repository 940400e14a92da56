namespace Engine.Animation;

/// <summary>
/// A named call at a time (seconds) within a state's clip, sent to the behaviours of the
/// animator's object with its optional int, float or string argument.
/// </summary>
public sealed class AnimationEvent
{
    internal AnimationEvent(float time, string name, object? argument)
    {
        Time = time;
        Name = name;
        Argument = argument;
    }

    public float Time { get; }
    public string Name { get; }
    public object? Argument { get; }
}
