namespace Engine.Logging;

/// <summary>
/// Logs faults caught in the frame. A fault that repeats every frame from the same place is
/// logged once, then with a running count every few hundred repeats, so a broken object cannot
/// flood the log.
/// </summary>
public sealed class FaultLog
{
    const int RepeatEvery = 600;
    readonly LogBuffer log;
    readonly Dictionary<string, (string text, int repeats)> last = new(StringComparer.Ordinal);

    public FaultLog(LogBuffer log) => this.log = log;

    /// <summary>A fault logged for the first time (repeats are not raised): source, text, and the exception when known.</summary>
    public event Action<string, string, Exception?>? Faulted;

    public void Report(string where, Exception e) =>
        Report(where, $"{where} failed: {e.GetType().Name}: {e.Message}", e.StackTrace, e);

    /// <summary>Logs <paramref name="text"/> unless it is the same as the last fault from <paramref name="source"/>.</summary>
    public void Report(string source, string text, string? detail = null, Exception? exception = null)
    {
        if (last.TryGetValue(source, out var seen) && seen.text == text)
        {
            var repeats = seen.repeats + 1;
            last[source] = (text, repeats);
            if (repeats % RepeatEvery == 0) log.Error($"{text} (repeated {repeats} times)");
            return;
        }
        if (last.Count > 4096) last.Clear();
        last[source] = (text, 0);
        log.Error(detail == null ? text : text + Environment.NewLine + detail);
        if (Faulted == null) return;
        try
        {
            Faulted(source, text, exception);
        }
        catch (Exception e)
        {
            // What listens (a crash report on a full disk) must not turn one fault into two.
            log.Error($"A fault listener failed: {e.GetType().Name}: {e.Message}");
        }
    }
}
