using Courtyard.Desktop.Input;
using Courtyard.Desktop.Rendering;
using Engine.Core;
using Engine.Hosting;
using Raylib_cs;

namespace Courtyard.Desktop;

/// <summary>The game's window: a resizable 1280×720 frame that follows real time, the scene and the interface drawn in it.</summary>
sealed class RaylibDisplay : IGameDisplay
{
    public const int Width = 1280;
    public const int Height = 720;

    readonly SceneRenderer scene;
    readonly CanvasRenderer canvas;
    readonly Fonts fonts;
    readonly DesktopInput input = new();
    readonly int refreshRate;
    int frameRateAsked = -1;
    bool closed;

    /// <param name="refuse">Told why when the window fails late, inside the window library; it must end the process.</param>
    public RaylibDisplay(WindowMode mode, Action<string> refuse)
    {
        if (DisplayProbe.Problem() is { } problem) throw new InvalidOperationException(problem);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        WindowOpening.Run(() => Raylib.InitWindow(Width, Height, "Courtyard"), refuse);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("the window system refused a window");
        Raylib.SetWindowMinSize(320, 180);
        // Esc belongs to the game (pause), not to closing the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        var refresh = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        refreshRate = refresh > 0 ? refresh : 60;
        Raylib.SetTargetFPS(refreshRate);
        if (mode == WindowMode.Fullscreen) Raylib.ToggleBorderlessWindowed();
        fonts = new Fonts();
        scene = new SceneRenderer(fonts);
        canvas = new CanvasRenderer(fonts);
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    public float NextFrameTime() => Raylib.GetFrameTime();

    public void ReadInput(Runtime runtime, float deltaTime) => input.Read(runtime, deltaTime);

    public void Present(Runtime runtime, string? capturePath)
    {
        FollowScreenMode(runtime);
        FollowFrameRate(runtime);
        Raylib.BeginDrawing();
        try
        {
            var world = runtime.World;
            scene.Draw(world);
            canvas.Draw(world);
            if (capturePath != null) Screenshot.Save(capturePath, runtime.Log);
        }
        finally
        {
            Raylib.EndDrawing();
        }
    }

    // F11 flips the game's screen mode, so the settings panel and the window never disagree.
    static void FollowScreenMode(Runtime runtime)
    {
        var screen = Engine.Platform.Screen.Of(runtime);
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
            screen.fullScreenMode = screen.fullScreenMode == Engine.Platform.FullScreenMode.FullScreen
                ? Engine.Platform.FullScreenMode.Windowed
                : Engine.Platform.FullScreenMode.FullScreen;
        var full = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        if (full != (screen.fullScreenMode == Engine.Platform.FullScreenMode.FullScreen)) Raylib.ToggleBorderlessWindowed();
    }

    // The game's target, never above what the monitor shows; without one, the monitor's rate.
    void FollowFrameRate(Runtime runtime)
    {
        var asked = runtime.TargetFrameRate;
        if (asked == frameRateAsked) return;
        frameRateAsked = asked;
        Raylib.SetTargetFPS(asked > 0 ? Math.Min(asked, refreshRate) : refreshRate);
    }

    public void Dispose()
    {
        if (closed) return;
        closed = true;
        scene.Dispose();
        fonts.Dispose();
        Raylib.CloseWindow();
    }
}
