using Engine.Core;

namespace Engine.Hosting;

/// <summary>What the frame loop needs of a screen: the window, or nothing at all when headless.</summary>
public interface IGameDisplay : IDisposable
{
    /// <summary>True once the player asked to close the window.</summary>
    bool CloseRequested { get; }

    /// <summary>The real time, in seconds, that the coming frame steps.</summary>
    float NextFrameTime();

    /// <summary>Writes what the devices report into the game's input, just before the frame steps.</summary>
    void ReadInput(Runtime runtime, float deltaTime)
    {
    }

    /// <summary>Draws the stepped world; saves the picture as a PNG at <paramref name="capturePath"/> when given.</summary>
    void Present(Runtime runtime, string? capturePath);
}

/// <summary>No window: frames of a fixed 1/60 s, as fast as the machine steps them.</summary>
public sealed class HeadlessDisplay : IGameDisplay
{
    public const float FrameTime = 1f / 60f;

    public bool CloseRequested => false;

    public float NextFrameTime() => FrameTime;

    public void Present(Runtime runtime, string? capturePath)
    {
    }

    public void Dispose()
    {
    }
}
