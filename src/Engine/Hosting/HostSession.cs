using Engine.Logging;
using Engine.Settings;

namespace Engine.Hosting;

/// <summary>
/// What a desktop run keeps in its data folder: the log (console and game.log) and the settings
/// store (settings.json), under a lock that keeps a second game out (game.lock). The previous
/// run's log is kept as game.log.1.
/// </summary>
public sealed class HostSession : IDisposable
{
    public const string SettingsFileName = "settings.json";
    public const string LogFileName = "game.log";

    readonly FileLogSink fileSink;
    readonly DataFolderLock folderLock;

    HostSession(string dataDirectory, LogBuffer log, FileLogSink fileSink, DataFolderLock folderLock, JsonFilePrefs prefs)
    {
        this.folderLock = folderLock;
        DataDirectory = dataDirectory;
        Log = log;
        this.fileSink = fileSink;
        Prefs = prefs;
    }

    public string DataDirectory { get; }
    public LogBuffer Log { get; }
    public JsonFilePrefs Prefs { get; }

    /// <summary>
    /// Creates the folder, locks it and opens the log and the store. A folder another game holds
    /// throws <see cref="DataFolderInUseException"/>; one that cannot be used throws
    /// <see cref="IOException"/> with a clear message.
    /// </summary>
    public static HostSession Open(string dataDirectory, TextWriter? console = null, TextWriter? consoleErrors = null)
    {
        FileLogSink sink;
        DataFolderLock? folderLock = null;
        try
        {
            Directory.CreateDirectory(dataDirectory);
            // The lock comes first: a second game must not even turn the first one's log over.
            folderLock = DataFolderLock.Take(dataDirectory);
            sink = FileLogSink.Open(Path.Combine(dataDirectory, LogFileName));
        }
        catch (DataFolderInUseException)
        {
            throw;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            folderLock?.Dispose();
            throw new IOException($"The data folder {dataDirectory} cannot be used: {e.Message}", e);
        }
        var log = new LogBuffer();
        log.AddSink(sink.Write);
        if (console != null) log.AddSink(ConsoleSink(console, consoleErrors ?? console));
        // The sinks come first, so a damaged settings file is reported in game.log too.
        var settings = Path.Combine(dataDirectory, SettingsFileName);
        try
        {
            return new HostSession(dataDirectory, log, sink, folderLock, new JsonFilePrefs(settings, log));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Unreadable is not damaged: the file is left alone and the game does not start over it.
            sink.Dispose();
            folderLock.Dispose();
            throw new IOException($"The settings file {settings} cannot be read: {e.Message}", e);
        }
    }

    static Action<LogLine> ConsoleSink(TextWriter output, TextWriter errors) => line =>
    {
        if (line.Level == LogLevel.Info) output.WriteLine(line.Text);
        else errors.WriteLine($"[{line.Level}] {line.Text}");
    };

    public void Dispose()
    {
        // A write still under way finishes before the log closes and the folder is let go.
        Prefs.Dispose();
        fileSink.Dispose();
        folderLock.Dispose();
    }
}
