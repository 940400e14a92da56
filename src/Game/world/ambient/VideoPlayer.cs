using Engine.Core;

namespace Courtyard.Town;

/// <summary>A television's picture: only whether it plays (a desktop shows no videos of its own).</summary>
public sealed class VideoPlayer : Component
{
    public bool isPlaying { get; private set; }

    public void Play() => isPlaying = true;

    public void Stop() => isPlaying = false;
}
