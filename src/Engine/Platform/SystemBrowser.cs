using System.Diagnostics;

namespace Engine.Platform;

/// <summary>
/// The desktop's browser, through the system's opener (xdg-open, open, or explorer on Windows).
/// The address goes as one argument of the opener itself, never through a shell, so nothing in
/// it is read as a command or an option.
/// </summary>
public sealed class SystemBrowser : IBrowser
{
    public static string Opener =>
        OperatingSystem.IsWindows() ? "explorer.exe"
        : OperatingSystem.IsMacOS() ? "open"
        : "xdg-open";

    /// <summary>How the opener is started for an address.</summary>
    public static ProcessStartInfo StartInfo(Uri address)
    {
        var start = new ProcessStartInfo(Opener) { UseShellExecute = false };
        start.ArgumentList.Add(address.AbsoluteUri);
        return start;
    }

    public void Open(Uri address)
    {
        // The opener hands over to the browser and ends; the game does not wait for it.
        using var process = Process.Start(StartInfo(address));
    }
}
