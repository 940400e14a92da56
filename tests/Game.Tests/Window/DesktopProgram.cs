using System.Diagnostics;
using System.Reflection;

namespace Game.Tests.Window;

/// <summary>Runs the built desktop program (never loaded into the tests: it brings the native window library).</summary>
static class DesktopProgram
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(120);

    public sealed record Result(int ExitCode, string Output);

    public static string RepositoryRoot
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Courtyard.slnx"))) return dir.FullName;
            throw new InvalidOperationException($"No Courtyard.slnx above {AppContext.BaseDirectory}.");
        }
    }

    /// <summary>The desktop build of the same configuration as these tests.</summary>
    public static string Dll
    {
        get
        {
            var configuration = typeof(DesktopProgram).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration ?? "Debug";
            var path = Path.Combine(RepositoryRoot, "src", "Desktop", "bin", configuration, "net10.0", "Courtyard.dll");
            if (!File.Exists(path))
                throw new InvalidOperationException($"The desktop program is not built: {path} is missing. Build it first (dotnet build Courtyard.slnx -c {configuration}).");
            return path;
        }
    }

    public static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Any(dir => dir.Length > 0 && File.Exists(Path.Combine(dir, program)));

    /// <summary>Runs the program with these arguments, under Xvfb when <paramref name="underXvfb"/> is set.</summary>
    public static Result Run(bool underXvfb, params string[] args) => Run(underXvfb ? DefaultServer : null, args);

    /// <summary>Runs the program under an Xvfb started with <paramref name="server"/> (its options), or without one when null.</summary>
    public static Result Run(string? server, params string[] args)
    {
        var result = RunOnce(server, args);
        // xvfb-run -a picks a free display by looking; another server started at the same moment
        // can take it first. That is the machine, not the game: try once more.
        if (server != null && result.ExitCode != 0 && result.Output.Contains("open display", StringComparison.Ordinal))
            result = RunOnce(server, args);
        return result;
    }

    public const string DefaultServer = "-screen 0 1280x720x24";

    /// <summary>Starts the program without a window and leaves it running: the caller waits for it (and kills it when done).</summary>
    public static Process Start(params string[] args) =>
        Process.Start(Info(server: null, args)) ?? throw new InvalidOperationException("dotnet could not be started.");

    static Result RunOnce(string? server, string[] args)
    {
        var start = Info(server, args);
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{start.FileName} could not be started.");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The desktop program ran past {Timeout.TotalSeconds} s with: {string.Join(' ', args)}");
        }
        process.WaitForExit();
        return new Result(process.ExitCode, output.Result + errors.Result);
    }

    static ProcessStartInfo Info(string? server, string[] args)
    {
        var start = new ProcessStartInfo
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Path.GetTempPath(),
        };
        if (server != null)
        {
            start.FileName = "xvfb-run";
            foreach (var a in new[] { "-a", "-s", server, "dotnet" }) start.ArgumentList.Add(a);
        }
        else
        {
            start.FileName = "dotnet";
        }
        start.ArgumentList.Add(Dll);
        foreach (var a in args) start.ArgumentList.Add(a);
        return start;
    }
}

/// <summary>A test that needs Xvfb; reported as skipped where xvfb-run is not installed.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (!DesktopProgram.OnPath("xvfb-run")) Skip = XvfbMissing;
    }

    public const string XvfbMissing = "xvfb-run is not installed (bash scripts/setup-linux.sh installs it).";
}

/// <summary>A table of cases that need Xvfb; skipped where xvfb-run is not installed.</summary>
public sealed class XvfbTheoryAttribute : TheoryAttribute
{
    public XvfbTheoryAttribute()
    {
        if (!DesktopProgram.OnPath("xvfb-run")) Skip = XvfbFactAttribute.XvfbMissing;
    }
}
