/*
 * Reads device facts from the current runtime's service at each access; without a runtime or
 * service it answers from one shared headless record, which is not installed in the runtime.
 */
using Engine.Core;

namespace Engine.Platform;

/// <summary>The current game's device facts (the host's, else fixed headless ones).</summary>
public static class SystemInfo
{
    static readonly HeadlessDeviceFacts Headless = new();

    public static IDeviceFacts Of(Runtime? runtime) => runtime?.GetService<IDeviceFacts>() ?? Headless;

    public static IDeviceFacts Current => Of(Runtime.Current);

    public static int processorCount => Current.processorCount;
    public static int systemMemorySize => Current.systemMemorySize;
    public static string graphicsDeviceName => Current.graphicsDeviceName;
}
