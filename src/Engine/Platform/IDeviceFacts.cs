namespace Engine.Platform;

/// <summary>What the device says of itself, for sorting it into a performance tier.</summary>
public interface IDeviceFacts
{
    /// <summary>Logical processors.</summary>
    int processorCount { get; }

    /// <summary>Memory in MB.</summary>
    int systemMemorySize { get; }

    /// <summary>The graphics renderer's name ("" when there is none or it cannot be read).</summary>
    string graphicsDeviceName { get; }
}

/// <summary>
/// Fixed facts of a capable machine with no graphics device: headless runs and tests sort the
/// same way on every machine. Tests give other values to try other tiers.
/// </summary>
public sealed record HeadlessDeviceFacts(int processorCount = 8, int systemMemorySize = 16384, string graphicsDeviceName = "") : IDeviceFacts;
