namespace Engine.Sequences;

/// <summary>What a step sequence yields to wait. <c>null</c> waits one frame.</summary>
public abstract class WaitInstruction
{
}

public static class Wait
{
    /// <summary>Game seconds: stops while time is stopped.</summary>
    public static WaitInstruction Seconds(float seconds) => new WaitSeconds(seconds, real: false);

    /// <summary>Real seconds: runs on while time is stopped.</summary>
    public static WaitInstruction RealSeconds(float seconds) => new WaitSeconds(seconds, real: true);

    public static WaitInstruction Until(Func<bool> condition) => new WaitUntil(condition);

    public static WaitInstruction While(Func<bool> condition) => new WaitUntil(() => !condition());

    /// <summary>Resumes at the end of this frame, after physics and destroys.</summary>
    public static WaitInstruction EndOfFrame { get; } = new WaitEndOfFrame();
}

/// <summary>
/// A wait of seconds. Kept and yielded again with <see cref="For"/>, one wait serves a sequence
/// that waits many times (a flickering lamp) without a new one each time: the length is read when
/// it is yielded.
/// </summary>
public sealed class WaitSeconds(float seconds, bool real) : WaitInstruction
{
    public WaitSeconds(bool real = false)
        : this(0f, real)
    {
    }

    public float Seconds { get; private set; } = seconds;
    public bool Real { get; } = real;

    /// <summary>Sets the length of the next wait and returns this wait to yield.</summary>
    public WaitSeconds For(float seconds)
    {
        Seconds = seconds;
        return this;
    }
}

internal sealed class WaitUntil(Func<bool> condition) : WaitInstruction
{
    public Func<bool> Condition { get; } = condition;
}

internal sealed class WaitEndOfFrame : WaitInstruction
{
}
