namespace Engine.Sequences;

/// <summary>A running step sequence; yield it from another sequence to wait for it.</summary>
public sealed class SequenceHandle
{
    internal SequenceHandle()
    {
    }

    public bool IsRunning { get; internal set; }
}
