using Engine.Core;

namespace Engine.Platform;

/// <summary>Opening a web address in the system's browser for the current game.</summary>
public static class Browser
{
    /// <summary>The runtime's browser; a headless one is installed on first use when the host gave none.</summary>
    public static IBrowser Of(Runtime runtime) => PlatformServices.Get<IBrowser>(runtime, () => new HeadlessBrowser());

    /// <summary>
    /// Opens an absolute http or https address; anything else is refused with a warning. Returns
    /// whether the address was handed to the browser (a failing opener is logged).
    /// </summary>
    public static bool OpenURL(string? url)
    {
        if (Runtime.Current is not { } rt) return false;
        if (!WebAddress.TryParse(url, out var address))
        {
            // Shown cut short and without line breaks, so a bad setting cannot forge log lines.
            var shown = url is { Length: > 120 } ? url[..120] + "…" : url ?? "";
            shown = string.Concat(shown.Select(c => char.IsControl(c) ? '?' : c));
            rt.Log.Warning($"The address \"{shown}\" was not opened: only absolute http and https addresses are.");
            return false;
        }
        try
        {
            Of(rt).Open(address);
            return true;
        }
        catch (Exception e)
        {
            rt.Log.Error($"The browser could not be opened for {address.AbsoluteUri}: {e.GetType().Name}: {e.Message}");
            return false;
        }
    }
}
