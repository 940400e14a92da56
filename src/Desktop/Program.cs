using System.Runtime.CompilerServices;
using Courtyard.Desktop.Preview;
using Courtyard.Scenes;
using Courtyard.Scenes.Platform;
using Engine.Core;
using Engine.Hosting;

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

        HostSession session;
        try
        {
            session = HostSession.Open(options.DataDirectory, Console.Out, Console.Error);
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
            runtime = GameBoot.Create(session.Prefs, seed, log);
            PreviewScene.Register(runtime.Scenes);
            PlatformFiguresScene.Register(runtime.Scenes);
        }
        catch (Exception e)
        {
            log.Error($"The game could not start: {e.GetType().Name}: {e.Message}");
            return 1;
        }

        var scene = options.Scene ?? GameScenes.Town;
        if (runtime.Scenes.Get(scene) == null)
        {
            var known = string.Join(", ", runtime.Scenes.Scenes.OrderBy(s => s.BuildIndex).Select(s => $"{s.BuildIndex} ({s.Name})"));
            Console.Error.WriteLine($"Courtyard: there is no scene {scene}; the build has {known}.");
            return 2;
        }

        IGameDisplay display;
        try
        {
            display = options.Headless ? new HeadlessDisplay() : OpenWindow(options);
        }
        catch (Exception e)
        {
            log.Error($"No window could be opened ({e.Message}). Is a display available? --headless runs without one.");
            return 1;
        }

        using (display)
        using (options.Headless ? null : OpenAudio(runtime))
        {
            runtime.Scenes.LoadNow(scene);
            var bench = options.BenchRender is { } figures ? StartBench(display, runtime, figures, session.DataDirectory, options.QuitAfter) : null;
            var loop = new HostLoop(runtime, display, bench?.Seconds ?? options.QuitAfter, options.Screenshot);
            using var signals = new StopSignals(loop.RequestStop);
            var code = loop.Run();
            log.Info(FormattableString.Invariant($"Courtyard quit after {loop.Frames} frames ({loop.Clock:0.##} s)."));
            if (bench != null)
            {
                Console.WriteLine(bench.Report(runtime.World.SceneName));
                // The full run also checks that scene switches give back what they took.
                if (options.QuitAfter == null) Console.WriteLine(SwitchScenes(bench, runtime, display, scene));
            }
            return code;
        }
    }

    // Kept apart so a headless run never loads the window's native library.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static IGameDisplay OpenWindow(HostOptions options) => new RaylibDisplay(options.WindowMode);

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
