using Courtyard.Desktop.Rendering.Gpu;
using Engine.Platform;

namespace Courtyard.Desktop.Platform;

/// <summary>
/// The desktop's facts: its processors, the memory the process may use (a container's limit
/// where there is one) and the OpenGL renderer's name, read once the window's context exists.
/// </summary>
sealed record DesktopDeviceFacts(int processorCount, int systemMemorySize, string graphicsDeviceName) : IDeviceFacts
{
    /// <summary>Reads the facts; call on the window's thread after it opened.</summary>
    public static DesktopDeviceFacts Read()
    {
        var bytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;
        var megabytes = (int)Math.Clamp(bytes / (1024 * 1024), 0, int.MaxValue);
        return new DesktopDeviceFacts(Environment.ProcessorCount, megabytes, GameWindow.Renderer() ?? "");
    }
}
