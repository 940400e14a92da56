using System.Globalization;
using Engine.Core;
using Engine.Platform;

namespace Courtyard.Desktop.Platform;

/// <summary>
/// The window's stand-ins for what a phone offers: the device's facts and the system's browser.
/// Haptics stay silent: the window library's desktop build has no gamepad rumble.
/// </summary>
static class DesktopPlatform
{
    /// <summary>Installs them; call once the window (and its graphics context) is open.</summary>
    public static void Install(Runtime runtime)
    {
        var facts = DesktopDeviceFacts.Read();
        runtime.SetService<IDeviceFacts>(facts);
        runtime.SetService<IBrowser>(new SystemBrowser());
        var gpu = facts.graphicsDeviceName.Length > 0 ? facts.graphicsDeviceName : "unknown";
        runtime.Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"Device: {facts.processorCount} processors, {facts.systemMemorySize} MB, graphics {gpu}."));
    }
}
