using Engine.Core;

namespace Engine.Platform;

/// <summary>How the game's picture fills the display.</summary>
public enum FullScreenMode
{
    /// <summary>The whole monitor (on the desktop a borderless window over it).</summary>
    FullScreen = 0,

    Windowed = 1,
}

/// <summary>The screen mode the game asked for; the window follows it before each drawn frame.</summary>
public sealed class ScreenState
{
    public FullScreenMode fullScreenMode = FullScreenMode.Windowed;
}

/// <summary>The current game's screen mode, in the words the game uses.</summary>
public static class Screen
{
    /// <summary>The runtime's state, made windowed on first use when the host set none.</summary>
    public static ScreenState Of(Runtime runtime) => PlatformServices.Get(runtime, () => new ScreenState());

    public static FullScreenMode fullScreenMode
    {
        get => Runtime.Current is { } rt ? Of(rt).fullScreenMode : FullScreenMode.Windowed;
        set
        {
            if (Runtime.Current is { } rt) Of(rt).fullScreenMode = Enum.IsDefined(value) ? value : FullScreenMode.Windowed;
        }
    }

    public static bool fullScreen
    {
        get => fullScreenMode == FullScreenMode.FullScreen;
        set => fullScreenMode = value ? FullScreenMode.FullScreen : FullScreenMode.Windowed;
    }
}
