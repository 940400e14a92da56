using Courtyard.Desktop.Bench;
using Courtyard.Desktop.Input;
using Courtyard.Desktop.Rendering;
using Courtyard.Desktop.Rendering.Gpu;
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
    readonly FrameOverlay overlay;
    readonly DesktopInput input = new();
    readonly int refreshRate;
    int frameRateAsked = -1;
    bool closed;
    RenderBench? bench;
    string? notice;

    /// <summary>Whether the window's edges are anti-aliased.</summary>
    public bool AntiAliased { get; }

    /// <param name="refuse">Told why when the window fails late, inside the window library; it must end the process.</param>
    /// <param name="highTier">Asked once the window is open (the device's facts need its graphics context): whether the device is of the high tier.</param>
    public RaylibDisplay(WindowMode mode, Action<string> refuse, Func<bool> highTier)
    {
        if (DisplayProbe.Problem() is { } problem) throw new InvalidOperationException(problem);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Smooth edges where the device tier allows them; the tier is asked once the window exists.
        (AntiAliased, notice) = GameWindow.Open(Width, Height, "Courtyard", highTier, open => WindowOpening.Run(open, refuse));
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("the window system refused a window");
        Raylib.SetWindowMinSize(320, 180);
        // Esc belongs to the game (pause), not to closing the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        var refresh = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        refreshRate = refresh > 0 ? refresh : 60;
        Raylib.SetTargetFPS(refreshRate);
        if (mode == WindowMode.Fullscreen) Raylib.ToggleBorderlessWindowed();
        fonts = new Fonts();
        scene = new SceneRenderer(fonts, shadows: true);
        canvas = new CanvasRenderer(fonts);
        overlay = new FrameOverlay(fonts);
    }

    /// <summary>The render benchmark that steers the view and times the frames; set once, before the loop.</summary>
    public RenderBench? Bench
    {
        get => bench;
        set
        {
            bench = value;
            if (value == null) return;
            // Timed without a cap, so the figures say what the renderer can do.
            Raylib.SetTargetFPS(0);
            scene.Device.Recorder = value.StartCapture(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), scene.Device.ShadowMapSize, AntiAliased);
        }
    }

    /// <summary>Meshes on the graphics card now (the render benchmark checks that scene switches free theirs).</summary>
    public int LiveMeshes => scene.Device.LiveMeshes;

    public bool CloseRequested => Raylib.WindowShouldClose();

    public float NextFrameTime()
    {
        var dt = Raylib.GetFrameTime();
        bench?.Advance(dt);
        return dt;
    }

    public void ReadInput(Runtime runtime, float deltaTime) => input.Read(runtime, deltaTime);

    public void Present(Runtime runtime, string? capturePath)
    {
        if (notice != null)
        {
            runtime.Log.Info(notice);
            notice = null;
        }
        FollowScreenMode(runtime);
        // The render benchmark runs uncapped.
        if (bench == null) FollowFrameRate(runtime);
        Raylib.BeginDrawing();
        try
        {
            var world = runtime.World;
            scene.Draw(world, bench?.View(world));
            canvas.Draw(world);
            overlay.Draw(scene.Device.Counters);
            if (capturePath != null) Screenshot.Save(capturePath, runtime.Log);
            bench?.Presented(scene.Device.Counters);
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
        bench?.Dispose();
        fonts.Dispose();
        Raylib.CloseWindow();
    }
}
