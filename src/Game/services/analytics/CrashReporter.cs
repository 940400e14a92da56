using System.Globalization;
using System.Text;
using Engine.Core;
using Engine.Logging;

namespace Courtyard.Services;

/// <summary>Whether crash reports can be written: the start-up check's answer.</summary>
public enum CrashCheck
{
    Available = 0,
    NoDataFolder = 1,
    NotWritable = 2,
}

/// <summary>
/// Writes crash reports to crashes/ in the data folder: the time, the game's version, the fault
/// with its stack, and the last 200 lines of the log. A fault the frame caught is reported as
/// non-fatal once the crash start-up has switched that on (once per place it comes from, at most
/// 20 reports a run); a fault that ends the game is always reported. Each report is announced
/// with where it is.
/// </summary>
public sealed class CrashReporter
{
    public const string FolderName = "crashes";
    public const int LogLinesKept = 200;
    public const int MaxReportsPerRun = 20;

    readonly Runtime runtime;
    readonly object gate = new();
    int written;

    public CrashReporter(Runtime runtime, string? dataFolder)
    {
        this.runtime = runtime;
        Folder = dataFolder == null ? null : Path.Combine(dataFolder, FolderName);
        runtime.Faults.Faulted += OnFault;
    }

    /// <summary>Where the reports go; null when the game keeps nothing on disk.</summary>
    public string? Folder { get; }

    /// <summary>Faults caught by the frame are reported (as non-fatal) while set.</summary>
    public bool ReportUncaughtAsNonFatal { get; set; }

    public Task<CrashCheck> CheckAsync() => Folder == null
        ? Task.FromResult(CrashCheck.NoDataFolder)
        : Task.Run(() =>
        {
            try
            {
                Directory.CreateDirectory(Folder);
                var probe = Path.Combine(Folder, ".probe");
                File.WriteAllText(probe, "");
                File.Delete(probe);
                return CrashCheck.Available;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return CrashCheck.NotWritable;
            }
        });

    void OnFault(string source, string text, Exception? exception)
    {
        if (!ReportUncaughtAsNonFatal) return;
        var path = Write(fatal: false, text, exception);
        if (path != null) runtime.Log.Warning("A crash report was written to " + path + ".");
    }

    /// <summary>Reports a fault that ends the game; returns the report's path, or null when none could be written.</summary>
    public string? ReportFatal(Exception exception) => Write(fatal: true, exception.GetType().Name + ": " + exception.Message, exception);

    /// <summary>Writes one report; null when there is no folder, the run's reports are used up, or the disk refuses.</summary>
    public string? Write(bool fatal, string what, Exception? exception)
    {
        if (Folder == null) return null;
        lock (gate)
        {
            if (written >= MaxReportsPerRun) return null;
            written++;
        }
        var now = DateTime.UtcNow;
        var text = new StringBuilder()
            .AppendLine("Courtyard crash report")
            .AppendLine("time: " + now.ToString("O", CultureInfo.InvariantCulture))
            .AppendLine("version: " + LocalGameAnalytics.GameVersion)
            .AppendLine("kind: " + (fatal ? "fatal" : "non-fatal"))
            .AppendLine("fault: " + what)
            .AppendLine()
            .AppendLine(exception?.ToString() ?? "(no exception; the log below has the details)")
            .AppendLine()
            .AppendLine($"last {LogLinesKept} log lines:");
        foreach (var line in LastLines()) text.Append(line.Level switch { LogLevel.Error => "E ", LogLevel.Warning => "W ", _ => "  " }).AppendLine(line.Text);
        try
        {
            Directory.CreateDirectory(Folder);
            var path = FreeName(now);
            File.WriteAllText(path, text.ToString(), new UTF8Encoding(false));
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // A fatal fault may come from another thread while the game still logs: the copy is tried, not trusted.
    LogLine[] LastLines()
    {
        for (var attempt = 0; attempt < 3; attempt++)
        {
            try
            {
                var lines = runtime.Log.Lines;
                var from = Math.Max(0, lines.Count - LogLinesKept);
                var copy = new LogLine[lines.Count - from];
                for (var i = 0; i < copy.Length; i++) copy[i] = lines[from + i];
                return copy;
            }
            catch (Exception e) when (e is ArgumentException or InvalidOperationException)
            {
            }
        }
        return [new LogLine(LogLevel.Warning, "(the log could not be read)")];
    }

    string FreeName(DateTime now)
    {
        var stem = Path.Combine(Folder!, "crash-" + now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture));
        var path = stem + ".txt";
        for (var n = 2; File.Exists(path); n++) path = stem + "-" + n.ToString(CultureInfo.InvariantCulture) + ".txt";
        return path;
    }
}
