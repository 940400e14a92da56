using Engine.Logging;

namespace Engine.Hosting;

/// <summary>Logs faults of the host's own code; a fault that repeats every frame is logged once with a running count.</summary>
sealed class FaultLog
{
    const int RepeatEvery = 600;
    readonly LogBuffer log;
    string? lastText;
    int repeats;

    public FaultLog(LogBuffer log) => this.log = log;

    public void Report(string where, Exception e)
    {
        var text = $"{where} failed: {e.GetType().Name}: {e.Message}";
        if (text == lastText)
        {
            repeats++;
            if (repeats % RepeatEvery == 0) log.Error($"{text} (repeated {repeats} times)");
            return;
        }
        lastText = text;
        repeats = 0;
        log.Error(text + Environment.NewLine + e.StackTrace);
    }
}
