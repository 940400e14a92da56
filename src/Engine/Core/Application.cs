namespace Engine.Core;

/// <summary>The running application, in the words the game uses: quitting and the frame-rate target.</summary>
public static class Application
{
    /// <summary>Asks the host to end the game after the current frame; the host writes the settings store as it quits.</summary>
    public static void Quit() => Runtime.Current?.RequestQuit();

    /// <summary>Drawn frames per second asked of the display; 0 or less leaves the display its own rate.</summary>
    public static int targetFrameRate
    {
        get => Runtime.Current?.TargetFrameRate ?? -1;
        set
        {
            if (Runtime.Current is { } rt) rt.TargetFrameRate = value;
        }
    }
}
