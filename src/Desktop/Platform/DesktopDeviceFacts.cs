using System.Runtime.InteropServices;
using Engine.Platform;

namespace Courtyard.Desktop.Platform;

/// <summary>
/// The desktop's facts: its processors, the memory the process may use (a container's limit
/// where there is one) and the OpenGL renderer's name, read once the window's context exists.
/// </summary>
sealed record DesktopDeviceFacts(int processorCount, int systemMemorySize, string graphicsDeviceName) : IDeviceFacts
{
    const uint GlRenderer = 0x1F01;

    static readonly string[] GlLibraries =
        OperatingSystem.IsWindows() ? ["opengl32.dll"]
        : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
        : ["libGL.so.1", "libGL.so"];

    /// <summary>Reads the facts; call on the window's thread after it opened.</summary>
    public static DesktopDeviceFacts Read()
    {
        var bytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;
        var megabytes = (int)Math.Clamp(bytes / (1024 * 1024), 0, int.MaxValue);
        return new DesktopDeviceFacts(Environment.ProcessorCount, megabytes, Renderer());
    }

    /// <summary>glGetString(GL_RENDERER) of the current context; "" when it cannot be had.</summary>
    static unsafe string Renderer()
    {
        foreach (var name in GlLibraries)
        {
            if (!NativeLibrary.TryLoad(name, out var lib)) continue;
            if (!NativeLibrary.TryGetExport(lib, "glGetString", out var fn)) continue;
            var text = ((delegate* unmanaged<uint, nint>)fn)(GlRenderer);
            return text == 0 ? "" : Marshal.PtrToStringUTF8(text) ?? "";
        }
        return "";
    }
}
