using Courtyard.Services;
using Engine.Core;

namespace Courtyard.Desktop;

/// <summary>
/// A fault that ends the game (one that escapes the loop, or one on a thread of its own) gets a
/// crash report, and the console says where it is.
/// </summary>
static class FatalCrashes
{
    /// <summary>Reports faults of other threads while the returned watch is not disposed.</summary>
    public static IDisposable Watch(Runtime runtime)
    {
        UnhandledExceptionEventHandler handler = (_, a) =>
            Report(runtime, a.ExceptionObject as Exception ?? new InvalidOperationException(a.ExceptionObject?.ToString()));
        AppDomain.CurrentDomain.UnhandledException += handler;
        return new Unwatch(() => AppDomain.CurrentDomain.UnhandledException -= handler);
    }

    /// <summary>Writes the report and says where; the returned text is also for the log.</summary>
    public static string Report(Runtime runtime, Exception e)
    {
        var path = runtime.GetService<CrashReporter>()?.ReportFatal(e);
        var text = $"Courtyard crashed: {e.GetType().Name}: {e.Message}" +
                   (path != null ? $" A crash report was written to {path}." : " No crash report could be written.");
        Console.Error.WriteLine(text);
        return text;
    }

    sealed class Unwatch(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
