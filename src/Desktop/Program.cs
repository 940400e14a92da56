using System.Runtime.CompilerServices;
using Courtyard.Desktop.Preview;
using Courtyard.Scenes;
using Courtyard.Services;
using Courtyard.Scenes.FightTest;
using Courtyard.Scenes.Platform;
using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;

namespace Courtyard.Desktop;

/// <summary>The desktop game: reads the options, opens the data folder, builds the game and runs the loop in a window or headless.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var parsed = HostOptions.Parse(args, Environment.GetEnvironmentVariable);
        if (parsed.HelpRequested)
        {
            Console.WriteLine(HostOptions.Usage);
            return 0;
        }
        if (!parsed.Ok)
        {
            Console.Error.WriteLine("Courtyard: " + parsed.Error);
            Console.Error.WriteLine("Run with --help to see the options.");
            return 2;
        }
        var options = parsed.Options!;
        // Every option is checked before the data folder is made or its log turned over.
        if (SceneProblem(options.Scene) is { } problem)
        {
            Console.Error.WriteLine("Courtyard: " + problem);
            return 2;
        }

        HostSession session;
        try
        {
            session = HostSession.Open(options.DataDirectory, Console.Out, Console.Error);
        }
        catch (DataFolderInUseException e)
        {
            Console.Error.WriteLine("Courtyard: " + e.Message);
            return 2;
        }
        catch (IOException e)
        {
            Console.Error.WriteLine("Courtyard: " + e.Message);
            return 1;
        }
        using (session)
        {
            return Run(options, session);
        }
    }

    static int Run(HostOptions options, HostSession session)
    {
        var log = session.Log;
        var seed = options.Seed ?? Environment.TickCount;
        log.Info($"Courtyard starting: data folder {session.DataDirectory}, seed {seed}{(options.Headless ? ", headless" : "")}.");

        Runtime runtime;
        try
        {
            runtime = GameBoot.Create(session.Prefs, seed, log, playerDirectory: session.DataDirectory);
            RegisterScenes(runtime.Scenes);
        }
        catch (Exception e)
        {
            log.Error($"The game could not start: {e.GetType().Name}: {e.Message}");
            return 1;
        }

        // The render benchmark times the town unless another scene is named.
        var scene = options.Scene ?? (options.BenchRender != null ? GameScenes.Town : GameScenes.Intro);
        IGameDisplay display;
        try
        {
            display = options.Headless ? new HeadlessDisplay() : OpenWindow(options, runtime, reason =>
            {
                // Called from inside the window library, which would crash if it went on: nothing
                // is written yet, so ending here loses nothing.
                log.Error(NoWindow(reason));
                Environment.Exit(1);
            });
        }
        catch (Exception e)
        {
            log.Error(NoWindow(e.Message));
            return 1;
        }

        using (display)
        using (options.Headless ? null : OpenAudio(runtime))
        using (FatalCrashes.Watch(runtime))
        using (runtime.GetService<AnalyticsJournal>())
        {
            try
            {
                DevChecks.Install(runtime);
                Engine.Platform.Screen.Of(runtime).fullScreenMode =
                    options.WindowMode == WindowMode.Fullscreen ? Engine.Platform.FullScreenMode.FullScreen : Engine.Platform.FullScreenMode.Windowed;
                // Once the device is known (the window's facts), before the first scene.
                runtime.Launch();
                runtime.Scenes.LoadNow(scene);
                var bench = options.BenchRender is { } figures ? StartBench(display, runtime, figures, session.DataDirectory, options.QuitAfter) : null;
                var loop = new HostLoop(runtime, display, bench?.Seconds ?? options.QuitAfter, options.Screenshot);
                using var signals = new StopSignals(loop.RequestStop);
                var wall = System.Diagnostics.Stopwatch.StartNew();
                var code = loop.Run();
                var real = wall.Elapsed.TotalSeconds;
                // The drawn frames beside the stepped ones: what the display keeps up with.
                log.Info(FormattableString.Invariant(
                    $"Courtyard quit after {loop.Frames} frames ({loop.Clock:0.##} s); {loop.DrawnFrames} drawn in {real:0.##} s ({(real > 0 ? loop.DrawnFrames / real : 0):0.#} a second)."));
                if (bench != null)
                {
                    Console.WriteLine(bench.Report(runtime.World.SceneName));
                    // The full run also checks that scene switches give back what they took.
                    if (options.QuitAfter == null) Console.WriteLine(SwitchScenes(bench, runtime, display, scene));
                }
                return code;
            }
            catch (Exception e)
            {
                log.Error(FatalCrashes.Report(runtime, e));
                return 1;
            }
        }
    }

    static void RegisterScenes(SceneManager scenes)
    {
        GameScenes.Register(scenes);
        PreviewScene.Register(scenes);
        PlatformFiguresScene.Register(scenes);
        FightTestScene.Register(scenes);
        TownArrowScene.Register(scenes);
        TownEncountersScene.Register(scenes);
        SchoolDayScene.Register(scenes);
    }

    /// <summary>Null when the build has the scene asked for; looked up in a bare runtime, before anything is opened.</summary>
    static string? SceneProblem(int? asked)
    {
        if (asked is not { } scene) return null;
        var scenes = new Runtime().Scenes;
        RegisterScenes(scenes);
        if (scenes.Get(scene) != null) return null;
        var known = string.Join(", ", scenes.Scenes.OrderBy(s => s.BuildIndex).Select(s => $"{s.BuildIndex} ({s.Name})"));
        return $"there is no scene {scene}; the build has {known}.";
    }

    // Kept apart so a headless run never loads the window's native library.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static IGameDisplay OpenWindow(HostOptions options, Runtime runtime, Action<string> refuse) =>
        new RaylibDisplay(options.WindowMode, refuse, highTier: () =>
        {
            // The device's facts need the window's graphics context, and the tier needs the facts.
            Platform.DesktopPlatform.Install(runtime);
            return Frontend.DevicePerformanceTier.Current == Frontend.PerformanceTier.High;
        });

    static string NoWindow(string reason) => $"No window could be opened ({reason}). Is a display available? --headless runs without one.";

    /// <summary>The render benchmark: its crowd in the scene and its camera path on the window.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static Bench.RenderBench StartBench(IGameDisplay display, Runtime runtime, int figures, string dataDirectory, double? seconds)
    {
        Bench.BenchCrowd.Spawn(runtime.World, figures);
        var bench = new Bench.RenderBench(figures, dataDirectory, seconds);
        ((RaylibDisplay)display).Bench = bench;
        return bench;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static string SwitchScenes(Bench.RenderBench bench, Runtime runtime, IGameDisplay display, int scene) =>
        bench.SwitchScenes(runtime, display, () => ((RaylibDisplay)display).LiveMeshes, scene, scene == PlatformFiguresScene.BuildIndex ? GameScenes.Town : PlatformFiguresScene.BuildIndex);

    [MethodImpl(MethodImplOptions.NoInlining)]
    static IDisposable? OpenAudio(Runtime runtime) => Audio.DesktopAudio.Install(runtime);
}
