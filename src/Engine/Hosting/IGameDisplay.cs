using Engine.Core;

namespace Engine.Hosting;

/// <summary>What the frame loop needs of a screen: the window, or nothing at all when headless.</summary>
public interface IGameDisplay : IDisposable
{
    /// <summary>True once the player asked to close the window.</summary>
    bool CloseRequested { get; }

    /// <summary>The real time, in seconds, since the last drawn frame: the loop steps the simulation frames it owes.</summary>
    float NextFrameTime();

    /// <summary>Writes what the devices report into the game's input, once per drawn frame, before its steps.</summary>
    void ReadInput(Runtime runtime, float deltaTime)
    {
    }

    /// <summary>Draws the stepped world; saves the picture as a PNG at <paramref name="capturePath"/> when given.</summary>
    void Present(Runtime runtime, string? capturePath);
}

/// <summary>No window: one simulation step per frame, as fast as the machine steps them.</summary>
public sealed class HeadlessDisplay : IGameDisplay
{
    public const float FrameTime = HostLoop.StepTime;

    public bool CloseRequested => false;

    public float NextFrameTime() => FrameTime;

    public void Present(Runtime runtime, string? capturePath)
    {
    }

    public void Dispose()
    {
    }
}
