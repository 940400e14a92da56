using System.Text;
using System.Threading.Channels;
using Engine.Core;

namespace Courtyard.Services;

/// <summary>
/// analytics.jsonl in the data folder: one JSON object per line, written off the game's thread
/// in the order given. At 10 MB the file is rolled to analytics.jsonl.1 (replacing the older one),
/// so it never grows without end. A write that fails is said once in the log and the lines go on
/// being tried; none of it ever holds up a frame.
/// </summary>
public sealed class AnalyticsJournal : IDisposable
{
    public const string FileName = "analytics.jsonl";
    public const long RollBytes = 10L * 1024 * 1024;

    readonly Channel<string> lines = Channel.CreateBounded<string>(new BoundedChannelOptions(10_000)
    {
        SingleReader = true,
        FullMode = BoundedChannelFullMode.DropWrite,
    });
    readonly MainThreadQueue mainThread;
    readonly Engine.Logging.LogBuffer log;
    readonly long rollBytes;
    readonly Task writer;
    string? lastError;
    long queued;
    long done;

    public AnalyticsJournal(string folder, Runtime runtime, long rollBytes = RollBytes)
    {
        Path = System.IO.Path.Combine(folder, FileName);
        mainThread = runtime.MainThread;
        log = runtime.Log;
        this.rollBytes = rollBytes;
        writer = Task.Run(WriteLines);
    }

    public string Path { get; }

    /// <summary>Queues one line (a JSON object's text without a line break).</summary>
    public void Append(string line)
    {
        if (lines.Writer.TryWrite(line)) Interlocked.Increment(ref queued);
    }

    /// <summary>Whether the folder takes a file (the start-up check); runs off the game's thread.</summary>
    public Task<bool> CheckAsync() => Task.Run(() =>
    {
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            using var _ = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    });

    async Task WriteLines()
    {
        var batch = new StringBuilder();
        while (await lines.Reader.WaitToReadAsync())
        {
            batch.Clear();
            var count = 0;
            while (batch.Length < 256 * 1024 && lines.Reader.TryRead(out var line))
            {
                batch.Append(line).Append('\n');
                count++;
            }
            WriteBatch(batch.ToString());
            Interlocked.Add(ref done, count);
        }
    }

    void WriteBatch(string text)
    {
        try
        {
            var bytes = Encoding.UTF8.GetBytes(text);
            var info = new FileInfo(Path);
            if (info.Exists && info.Length > 0 && info.Length + bytes.Length > rollBytes) File.Move(Path, Path + ".1", overwrite: true);
            using (var file = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) file.Write(bytes);
            if (lastError != null) Say($"Analytics: {FileName} is written again.", error: false);
            lastError = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (e.Message != lastError) Say($"Analytics: {Path} cannot be written ({e.Message}); its events are lost.", error: true);
            lastError = e.Message;
        }
    }

    // The log belongs to the game's thread.
    void Say(string text, bool error) => mainThread.Post(_ =>
    {
        if (error) log.Warning(text);
        else log.Info(text);
    }, null);

    /// <summary>Writes what is queued and stops; waits at most two seconds.</summary>
    public void Dispose()
    {
        lines.Writer.TryComplete();
        writer.Wait(TimeSpan.FromSeconds(2));
    }

    /// <summary>Waits until what was queued is on disk (tests).</summary>
    public async Task DrainAsync()
    {
        var target = Interlocked.Read(ref queued);
        while (Interlocked.Read(ref done) < target) await Task.Delay(2);
    }
}
