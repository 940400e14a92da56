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

internal sealed class WaitSeconds(float seconds, bool real) : WaitInstruction
{
    public float Seconds { get; } = seconds;
    public bool Real { get; } = real;
}

internal sealed class WaitUntil(Func<bool> condition) : WaitInstruction
{
    public Func<bool> Condition { get; } = condition;
}

internal sealed class WaitEndOfFrame : WaitInstruction
{
}
