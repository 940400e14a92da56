/*
 * Tests how a command line and the environment become a set of host options. Parse splits a line
 * at spaces and hands the parser a lookup function in place of the real environment, so the
 * results do not depend on the machine's variables. A result holds options, an error that names
 * the faulty argument, or a request for help. The cases cover value syntax, limits, options that
 * exclude each other and the choice of the data folder.
 */
using System.Globalization;
using Engine.Hosting;

namespace Engine.Tests.Hosting;

public class HostOptionsTests
{
    static readonly Dictionary<string, string?> Env = new() { ["XDG_DATA_HOME"] = "/xdg", ["HOME"] = "/home/player" };

    static OptionsResult Parse(string line, IReadOnlyDictionary<string, string?>? env = null)
    {
        // Splitting an empty string gives one empty argument rather than none, so the empty line
        // is handled apart.
        var args = line.Length == 0 ? Array.Empty<string>() : line.Split(' ');
        var e = env ?? Env;
        // A name missing from the dictionary reads as null, like an unset variable.
        return HostOptions.Parse(args, name => e.GetValueOrDefault(name));
    }

    /// <summary>
    /// A value may follow a space or an equals sign. In "--seed -5" the dash belongs to the value,
    /// while in "--data-dir --headless" further down the next option is not taken as one.
    /// </summary>
    [Theory]
    [InlineData("", false, null, null, null, WindowMode.Windowed)]
    [InlineData("--headless --seed -5 --scene 90 --quit-after 2.5", true, -5, 90, 2.5, WindowMode.Windowed)]
    [InlineData("--seed=7 --quit-after=600 --fullscreen", false, 7, null, 600.0, WindowMode.Fullscreen)]
    [InlineData("--windowed --scene 0 --quit-after 0", false, null, 0, 0.0, WindowMode.Windowed)]
    public void Reads_the_options_in_any_culture(string line, bool headless, int? seed, int? scene, double? quitAfter, WindowMode mode)
    {
        // A comma-decimal culture must not change how "2.5" reads.
        var saved = CultureInfo.CurrentCulture;
        // The culture belongs to the running thread, so the finally block puts it back for tests
        // that run there later.
        CultureInfo.CurrentCulture = new CultureInfo("sv-SE");
        try
        {
            var r = Parse(line);
            Assert.True(r.Ok, r.Error);
            var o = r.Options!;
            // Comparing tuples checks the five options at once, and those not given must stay null
            // rather than become 0.
            Assert.Equal((headless, seed, scene, quitAfter, mode), (o.Headless, o.Seed, o.Scene, o.QuitAfter, o.WindowMode));
            Assert.Equal("/xdg/courtyard", o.DataDirectory);
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void Paths_become_absolute()
    {
        var o = Parse("--data-dir saves --screenshot out/shot.png").Options!;
        // Relative paths are resolved against the current directory.
        Assert.Equal(Path.GetFullPath("saves"), o.DataDirectory);
        Assert.Equal(Path.GetFullPath("out/shot.png"), o.Screenshot);
    }

    [Fact]
    public void The_render_benchmark_takes_its_figure_count_and_a_scene()
    {
        var o = Parse("--bench-render 400 --scene 91").Options!;
        Assert.Equal((400, 91), (o.BenchRender, o.Scene));
        // Null means the benchmark was not asked for, which must stay distinct from 0, a figure
        // count inside the accepted range.
        Assert.Null(Parse("").Options!.BenchRender);
    }

    /// <summary>
    /// The expected text may be just part of the message. NaN parses as a number and still has to
    /// be refused, and "1,5" must not be read as 15 or 1.5. 5001 is the first count past the limit.
    /// </summary>
    [Theory]
    [InlineData("--seed", "--seed needs a value.")]
    [InlineData("--data-dir --headless", "--data-dir needs a value.")]
    [InlineData("--seed abc", "--seed needs a whole number, not 'abc'.")]
    [InlineData("--scene -1", "--scene needs a build index")]
    [InlineData("--quit-after -3", "--quit-after needs a number of seconds")]
    [InlineData("--quit-after NaN", "--quit-after needs a number of seconds")]
    [InlineData("--quit-after 1,5", "--quit-after needs a number of seconds")]
    [InlineData("--screenshot shot.jpg", "does not end in .png")]
    [InlineData("--headless --screenshot a.png", "--screenshot needs a window")]
    [InlineData("--windowed --fullscreen", "cannot be used together")]
    [InlineData("--headless=yes", "--headless takes no value.")]
    [InlineData("--bench-render lots", "--bench-render needs a number of figures from 0 to 5000")]
    [InlineData("--bench-render 5001", "--bench-render needs a number of figures from 0 to 5000")]
    [InlineData("--headless --bench-render 10", "--bench-render times the window")]
    [InlineData("--bogus", "Unknown option '--bogus'.")]
    [InlineData("town", "Unexpected argument 'town'.")]
    public void Bad_options_are_named(string line, string message)
    {
        var r = Parse(line);
        Assert.False(r.Ok);
        Assert.Contains(message, r.Error);
    }

    [Fact]
    public void Help_is_a_request_not_an_error()
    {
        // A valid option stands before --help, so the request must be noticed anywhere in the
        // line, not just in first place.
        var r = Parse("--seed 3 --help");
        Assert.True(r.HelpRequested);
        Assert.Null(r.Error);
    }

    /// <summary>
    /// An absolute XDG_DATA_HOME is used as it is. A relative, unset or empty one is ignored in
    /// favour of .local/share under HOME, and "courtyard" is added in either case.
    /// </summary>
    [Theory]
    [InlineData("/data", "/home/player", "/data/courtyard")]
    [InlineData("relative/data", "/home/player", "/home/player/.local/share/courtyard")]
    [InlineData(null, "/home/player", "/home/player/.local/share/courtyard")]
    [InlineData("", "/home/player", "/home/player/.local/share/courtyard")]
    public void The_default_data_folder_follows_the_base_directory_rules(string? xdg, string home, string expected)
    {
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };
        Assert.Equal(expected, Parse("", env).Options!.DataDirectory);
    }
}
