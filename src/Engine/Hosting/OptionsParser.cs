/*
 * Turns the arguments into a HostOptions, an error text or a help request, without writing to the
 * file system. Run walks the arguments by an index it shares with Value, which moves it on when an
 * option's value is the next argument. Each option is checked as it is read, and the first error
 * ends the reading. Conflicts between options and the data folder are checked only after the walk,
 * so the order of options does not matter there.
 */
using System.Globalization;

namespace Engine.Hosting;

/// <summary>Reads "--name value" and "--name=value" options; the first problem found is reported.</summary>
sealed class OptionsParser
{
    readonly IReadOnlyList<string> args;
    readonly Func<string, string?> environment;
    /// <summary>
    /// A field and not a local of Run, because Value must step it past a value it consumes.
    /// </summary>
    int at;

    public OptionsParser(IReadOnlyList<string> args, Func<string, string?> environment)
    {
        this.args = args;
        this.environment = environment;
    }

    public OptionsResult Run()
    {
        // Each accepted option replaces this record with a changed copy, so when an option is
        // repeated the last value wins.
        var o = new HostOptions();
        string? dataDir = null;
        var windowed = false;
        var fullscreen = false;
        for (at = 0; at < args.Count; at++)
        {
            var arg = args[at];
            string? inline = null;
            var eq = arg.IndexOf('=');
            // Only the first '=' splits, so "--data-dir=a=b" gives the value "a=b". The test eq >
            // 2 asks for a name after the dashes: "--=5" stays whole and ends as an unknown
            // option.
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                inline = arg[(eq + 1)..];
                arg = arg[..eq];
            }
            string? error = null;
            switch (arg)
            {
                case "--help" or "-h":
                    // Help wins over whatever follows it, but an error in an earlier argument has
                    // already returned.
                    return new OptionsResult(null, null, HelpRequested: true);
                case "--headless":
                    error = NoValue(arg, inline);
                    o = o with { Headless = true };
                    break;
                case "--windowed":
                    error = NoValue(arg, inline);
                    windowed = true;
                    break;
                case "--fullscreen":
                    error = NoValue(arg, inline);
                    fullscreen = true;
                    break;
                case "--data-dir":
                    if (Value(arg, inline, out var dir, out error))
                    {
                        if (dir.Trim().Length == 0) error = "--data-dir needs a folder, not an empty name.";
                        else dataDir = dir;
                    }
                    break;
                case "--seed":
                    if (Value(arg, inline, out var seedText, out error))
                    {
                        // NumberStyles.Integer allows a sign, so -5 is a seed; a number outside
                        // the int range is refused like any other bad text.
                        if (int.TryParse(seedText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed)) o = o with { Seed = seed };
                        else error = $"--seed needs a whole number, not '{seedText}'.";
                    }
                    break;
                case "--scene":
                    if (Value(arg, inline, out var sceneText, out error))
                    {
                        // NumberStyles.None takes digits alone, so "-1" and "+1" fail here and no
                        // separate range test is needed.
                        if (int.TryParse(sceneText, NumberStyles.None, CultureInfo.InvariantCulture, out var scene)) o = o with { Scene = scene };
                        else error = $"--scene needs a build index (0 or more), not '{sceneText}'.";
                    }
                    break;
                case "--quit-after":
                    if (Value(arg, inline, out var secondsText, out error))
                    {
                        // The invariant culture reads 1.5 the same on every machine. NaN and
                        // infinity can parse as doubles, hence the IsFinite test.
                        if (double.TryParse(secondsText, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && double.IsFinite(seconds) && seconds >= 0)
                            o = o with { QuitAfter = seconds };
                        else error = $"--quit-after needs a number of seconds (0 or more), not '{secondsText}'.";
                    }
                    break;
                case "--screenshot":
                    if (Value(arg, inline, out var file, out error))
                    {
                        // The path is made absolute now, against the current folder, so a later
                        // change of that folder does not move the picture.
                        if (!file.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) error = $"--screenshot writes a PNG file; '{file}' does not end in .png.";
                        else o = o with { Screenshot = Path.GetFullPath(file) };
                    }
                    break;
                case "--bench-render":
                    if (Value(arg, inline, out var countText, out error))
                    {
                        // Zero is a valid count and differs from null, which runs the game.
                        if (int.TryParse(countText, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count <= HostOptions.MaxBenchFigures)
                            o = o with { BenchRender = count };
                        else error = $"--bench-render needs a number of figures from 0 to {HostOptions.MaxBenchFigures}, not '{countText}'.";
                    }
                    break;
                default:
                    error = arg.StartsWith('-') ? $"Unknown option '{arg}'." : $"Unexpected argument '{arg}'.";
                    break;
            }
            if (error != null) return new OptionsResult(null, error);
        }
        // The windowed flag serves only this test, since Windowed is already the default mode.
        if (windowed && fullscreen) return new OptionsResult(null, "--windowed and --fullscreen cannot be used together.");
        if (o.Headless && o.Screenshot != null) return new OptionsResult(null, "--screenshot needs a window; it cannot be used with --headless.");
        if (o.Headless && o.BenchRender != null) return new OptionsResult(null, "--bench-render times the window; it cannot be used with --headless.");
        if (fullscreen) o = o with { WindowMode = WindowMode.Fullscreen };
        var data = Path.GetFullPath(dataDir ?? HostOptions.DefaultDataDirectory(environment));
        // The search starts at the folder itself, so an equal path means the folder is the file.
        // With /a/b a file and /a/b/c asked for, the blocker is /a/b and the second message is
        // given.
        if (FileInTheWay(data) is { } blocker)
            return new OptionsResult(null, blocker == data ? $"The data folder {data} is a file, not a folder." : $"The data folder {data} cannot be made: {blocker} is a file.");
        return new OptionsResult(o with { DataDirectory = data }, null);
    }

    /// <summary>The data folder itself or the nearest existing folder above it when that is a file: looked at, never made.</summary>
    static string? FileInTheWay(string folder)
    {
        // This local hides the index field. GetDirectoryName gives null above the root, which ends
        // the climb.
        for (var at = folder; !string.IsNullOrEmpty(at); at = Path.GetDirectoryName(at))
        {
            if (Directory.Exists(at)) return null;
            if (File.Exists(at)) return at;
        }
        return null;
    }

    static string? NoValue(string name, string? inline) => inline == null ? null : $"{name} takes no value.";

    /// <summary>
    /// On false, error is set and value is empty. An inline value may be empty too ("--seed="), so
    /// callers must still check the text.
    /// </summary>
    bool Value(string name, string? inline, out string value, out string? error)
    {
        error = null;
        if (inline != null)
        {
            value = inline;
            return true;
        }
        // A following option is a forgotten value, not the value itself (negative seeds are numbers).
        if (at + 1 >= args.Count || (args[at + 1].StartsWith("--", StringComparison.Ordinal)))
        {
            value = "";
            error = $"{name} needs a value.";
            return false;
        }
        // Leaves the index on the value, so the loop's own increment lands on the next option:
        // "--seed" at 0 and "7" at 1 continue at 2.
        value = args[++at];
        return true;
    }
}
