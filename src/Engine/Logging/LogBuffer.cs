namespace Engine.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogLine(LogLevel Level, string Text);

/// <summary>
/// The game's log. Lines are kept (the tests read them: several log texts are part of the
/// game's behaviour) and passed to the sinks the host adds (console, game.log).
/// </summary>
public sealed class LogBuffer
{
    const int MaxKept = 10_000;
    readonly List<LogLine> lines = new();
    readonly List<Action<LogLine>> sinks = new();

    public IReadOnlyList<LogLine> Lines => lines;

    public void AddSink(Action<LogLine> sink) => sinks.Add(sink);

    public void Write(LogLevel level, string text)
    {
        var line = new LogLine(level, text);
        if (lines.Count >= MaxKept) lines.RemoveRange(0, MaxKept / 2);
        lines.Add(line);
        foreach (var sink in sinks)
        {
            try
            {
                sink(line);
            }
            catch
            {
                // A broken sink (a full disk) must not take the game down with it.
            }
        }
    }

    public void Info(string text) => Write(LogLevel.Info, text);
    public void Warning(string text) => Write(LogLevel.Warning, text);
    public void Error(string text) => Write(LogLevel.Error, text);

    public bool Contains(string fragment) => lines.Any(l => l.Text.Contains(fragment, StringComparison.Ordinal));

    public int Count(string fragment) => lines.Count(l => l.Text.Contains(fragment, StringComparison.Ordinal));

    public void Clear() => lines.Clear();
}
