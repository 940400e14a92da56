namespace Engine.Hosting;

public enum WindowMode
{
    Windowed,
    Fullscreen,
}

/// <summary>How the game was asked to run, from its command line.</summary>
public sealed record HostOptions
{
    /// <summary>Run the frame loop without a window, in fixed steps as fast as it can.</summary>
    public bool Headless { get; init; }

    /// <summary>Where settings.json and game.log live (absolute).</summary>
    public string DataDirectory { get; init; } = "";

    /// <summary>The seed of the game's random source; null picks one from the clock.</summary>
    public int? Seed { get; init; }

    /// <summary>The build index to open; null opens the game's first scene.</summary>
    public int? Scene { get; init; }

    /// <summary>Seconds of the loop's own clock after which the game quits.</summary>
    public double? QuitAfter { get; init; }

    /// <summary>A PNG file written from the last frame before quitting.</summary>
    public string? Screenshot { get; init; }

    public WindowMode WindowMode { get; init; } = WindowMode.Windowed;

    /// <summary>Extra walking figures for the render benchmark (the scene seen along a fixed camera path); null runs the game.</summary>
    public int? BenchRender { get; init; }

    /// <summary>The most extra figures the render benchmark takes.</summary>
    public const int MaxBenchFigures = 5000;

    public const string Usage =
        """
        Usage: Courtyard [options]
          --headless             run the game without a window (fixed 1/60 s frames, as fast as possible)
          --data-dir DIR         folder for settings.json and game.log
                                 (default: $XDG_DATA_HOME/courtyard, else ~/.local/share/courtyard)
          --seed N               seed of the game's random numbers
          --scene N              build index of the scene to open
          --quit-after SECONDS   quit after this much time of the game loop's clock
          --screenshot FILE.png  save the last frame before quitting (needs a window)
          --windowed             open in a window (the default)
          --fullscreen           open full screen
          --bench-render N       time the renderer: the scene (the town unless --scene) with N extra
                                 walking figures along a fixed camera path for 20 s (or --quit-after),
                                 then print the median and 95th-percentile frame time, draw calls
                                 and triangles
          --help                 show this text
        """;

    /// <summary>
    /// Reads the command line. <paramref name="environment"/> looks up variables (tests pass their
    /// own). It looks at the file system (a data folder that is a file) but changes nothing there.
    /// </summary>
    public static OptionsResult Parse(IReadOnlyList<string> args, Func<string, string?> environment) =>
        new OptionsParser(args, environment).Run();

    /// <summary>The data folder when none is given: $XDG_DATA_HOME/courtyard, else ~/.local/share/courtyard.</summary>
    public static string DefaultDataDirectory(Func<string, string?> environment)
    {
        // A relative XDG_DATA_HOME is invalid by the base-directory rules and is ignored.
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "courtyard");
        var home = environment("HOME");
        if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", "courtyard");
    }
}

/// <summary>The outcome of reading the command line: options, a request for help, or what was wrong.</summary>
public sealed record OptionsResult(HostOptions? Options, string? Error, bool HelpRequested = false)
{
    public bool Ok => Options != null && Error == null;
}
