using System.Diagnostics;
using System.Text;

namespace Engine.Logging;

/// <summary>
/// Logs faults caught in the frame. The first report of a fault carries the top frames of its
/// stack (file:line), so it can be found; a fault that repeats every frame from the same place is
/// then logged once more with a running count every few hundred repeats, so a broken object
/// cannot flood the log.
/// </summary>
public sealed class FaultLog
{
    const int RepeatEvery = 600;

    /// <summary>How many frames of the stack the first report shows.</summary>
    public const int FramesShown = 4;

    readonly LogBuffer log;
    readonly Dictionary<string, (string text, int repeats)> last = new(StringComparer.Ordinal);

    public FaultLog(LogBuffer log) => this.log = log;

    /// <summary>A fault logged for the first time (repeats are not raised): source, text, and the exception when known.</summary>
    public event Action<string, string, Exception?>? Faulted;

    public void Report(string where, Exception e) =>
        Report(where, $"{where} failed: {e.GetType().Name}: {e.Message}", e);

    /// <summary>Logs <paramref name="text"/> unless it is the same as the last fault from <paramref name="source"/>.</summary>
    public void Report(string source, string text, Exception? fault = null)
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
        log.Error(fault == null ? text : text + TopFrames(fault));
        if (Faulted == null) return;
        try
        {
            Faulted(source, text, fault);
        }
        catch (Exception e)
        {
            // What listens (a crash report on a full disk) must not turn one fault into two.
            log.Error($"A fault listener failed: {e.GetType().Name}: {e.Message}");
        }
    }

    /// <summary>
    /// The top frames of where <paramref name="fault"/> was thrown, one a line as "  at Type.Method
    /// (File.cs:line)"; the first frame of our own code is always among them, even below library frames.
    /// </summary>
    public static string TopFrames(Exception fault)
    {
        var frames = new StackTrace(fault, fNeedFileInfo: true).GetFrames();
        if (frames.Length == 0) return "";
        var shown = frames.Take(FramesShown).ToList();
        if (!shown.Any(HasFile) && frames.FirstOrDefault(HasFile) is { } own) shown.Add(own);
        var text = new StringBuilder();
        foreach (var frame in shown) text.Append(Environment.NewLine).Append("  at ").Append(Describe(frame));
        return text.ToString();
    }

    static bool HasFile(StackFrame frame) => frame.GetFileName() != null;

    static string Describe(StackFrame frame)
    {
        var method = frame.GetMethod();
        var name = method == null ? "?" : (method.DeclaringType?.FullName ?? "?") + "." + method.Name;
        var file = frame.GetFileName();
        return file == null ? name : $"{name} ({Path.GetFileName(file)}:{frame.GetFileLineNumber()})";
    }
}
