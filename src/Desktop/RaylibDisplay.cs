using Courtyard.Desktop.Bench;
using Courtyard.Desktop.Input;
using Courtyard.Desktop.Rendering;
using Courtyard.Desktop.Rendering.Gpu;
using Courtyard.Frontend;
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
    readonly PointerToCanvas pointer = new();
    bool closed;
    RenderBench? bench;
    string? notice;

    /// <summary>Whether the window's edges are anti-aliased.</summary>
    public bool AntiAliased { get; }

    public RaylibDisplay(WindowMode mode)
    {
        if (DisplayProbe.Problem() is { } problem) throw new InvalidOperationException(problem);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Smooth edges where the device tier allows them.
        (AntiAliased, notice) = GameWindow.Open(Width, Height, "Courtyard", DevicePerformanceTier.Current == PerformanceTier.High);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("the window system refused a window");
        Raylib.SetWindowMinSize(320, 180);
        // Esc belongs to the game (pause), not to closing the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        var refresh = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        Raylib.SetTargetFPS(refresh > 0 ? refresh : 60);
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

    public void ReadInput(Runtime runtime, float deltaTime)
    {
        input.Read(runtime, deltaTime);
        // The interface gets the pointer inside the frame, once its clock is set.
        pointer.Attach(runtime);
    }

    public void Present(Runtime runtime, string? capturePath)
    {
        if (notice != null)
        {
            runtime.Log.Info(notice);
            notice = null;
        }
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();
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
