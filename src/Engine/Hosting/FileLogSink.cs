using System.Globalization;
using System.Text;
using Engine.Logging;

namespace Engine.Hosting;

/// <summary>Writes log lines to a file as they come, so a crash keeps everything logged before it.</summary>
sealed class FileLogSink : IDisposable
{
    readonly StreamWriter writer;
    readonly object gate = new();
    bool closed;

    FileLogSink(StreamWriter writer) => this.writer = writer;

    public static FileLogSink Open(string path)
    {
        if (File.Exists(path)) File.Move(path, path + ".1", overwrite: true);
        return Over(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read));
    }

    internal static FileLogSink Over(Stream stream) => new(new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true });

    public void Write(LogLine line)
    {
        lock (gate)
        {
            if (closed) return;
            var stamp = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
            writer.WriteLine($"{stamp} {line.Level,-7} {line.Text}");
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (closed) return;
            closed = true;
            try
            {
                writer.Dispose();
            }
            catch (IOException)
            {
                // A full disk keeps the last lines from the file; quitting must still go on (the handle is closed either way).
            }
        }
    }
}
