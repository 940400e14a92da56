using System.Runtime.InteropServices;
using Raylib_cs;

namespace Courtyard.Desktop.Rendering.Gpu;

/// <summary>
/// Opens the window, anti-aliased (4× multisampling) when asked for and the graphics driver draws
/// in hardware. A software renderer would spend about twice as long on every frame, so there the
/// window opens without it and says why. Which driver it is can only be asked once a window
/// exists, so an anti-aliased window is the second one opened.
/// </summary>
static unsafe class GameWindow
{
    const ConfigFlags Plain = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
    const uint GlRenderer = 0x1F01;

    static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "software", "swiftshader", "lavapipe", "basic render"];

    /// <summary>
    /// Opens the window; returns whether it is anti-aliased, and a line for the log when it could
    /// not be. <paramref name="antiAlias"/> is asked once the first window is open;
    /// <paramref name="guard"/>, when given, runs each opening (to catch a failure inside the library).
    /// </summary>
    public static (bool antiAliased, string? notice) Open(int width, int height, string title, Func<bool> antiAlias, Action<Action>? guard = null)
    {
        guard ??= open => open();
        Raylib.SetConfigFlags(Plain);
        guard(() => Raylib.InitWindow(width, height, title));
        if (!Raylib.IsWindowReady() || !antiAlias()) return (false, null);
        var renderer = Renderer();
        if (renderer == null) return (false, "Renderer: the graphics driver does not name itself; edges are not anti-aliased.");
        if (IsSoftware(renderer)) return (false, $"Renderer: {renderer} draws in software; edges are not anti-aliased (that would halve the frame rate).");
        Raylib.CloseWindow();
        Raylib.SetConfigFlags(Plain | ConfigFlags.Msaa4xHint);
        guard(() => Raylib.InitWindow(width, height, title));
        return (true, null);
    }

    public static bool IsSoftware(string renderer) => SoftwareNames.Any(n => renderer.Contains(n, StringComparison.OrdinalIgnoreCase));

    static readonly string[] GlLibraries =
        OperatingSystem.IsWindows() ? ["opengl32.dll"]
        : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
        : ["libGL.so.1", "libGL.so"];

    /// <summary>The OpenGL driver's name for the current window's context, or null when it cannot be asked.</summary>
    public static string? Renderer()
    {
        foreach (var library in GlLibraries)
        {
            if (!NativeLibrary.TryLoad(library, out var gl)) continue;
            try
            {
                if (!NativeLibrary.TryGetExport(gl, "glGetString", out var address)) continue;
                var text = ((delegate* unmanaged<uint, IntPtr>)address)(GlRenderer);
                return text == IntPtr.Zero ? null : Marshal.PtrToStringUTF8(text);
            }
            finally
            {
                NativeLibrary.Free(gl);
            }
        }
        return null;
    }
}
