using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Courtyard.Desktop;

/// <summary>
/// Opens the window so that a failure is reported instead of crashing the process. When its
/// platform layer cannot make the window (the display went away after the probe, or it has no
/// GL), the window library logs why and then carries on into drawing calls that end in a
/// segmentation fault. So while it opens, its log is watched: the first line that says the
/// window failed goes to <c>refuse</c>, which ends the process before the crash.
/// </summary>
static unsafe class WindowOpening
{
    // Errors that say a window or context cannot be had; others (a feature the system lacks) are harmless.
    static readonly int[] FatalErrors =
    [
        0x00010001, // not initialised
        0x00010005, // out of memory
        0x00010006, // API unavailable
        0x00010007, // version unavailable
        0x00010008, // platform error
        0x00010009, // format unavailable
        0x0001000A, // no window context
        0x0001000E, // platform unavailable
    ];

    static Action<string>? refuse;

    /// <summary>Runs <paramref name="open"/> with the watch on; <paramref name="onFailure"/> gets the reason and must not return.</summary>
    public static void Run(Action open, Action<string> onFailure)
    {
        refuse = onFailure;
        Raylib.SetTraceLogCallback(&OnTrace);
        try
        {
            open();
        }
        finally
        {
            refuse = null;
            // Back to the library's own printing.
            Raylib.SetTraceLogCallback(null);
        }
    }

    /// <summary>Whether a line the window library logged while opening means no window will come.</summary>
    internal static bool MeansFailure(TraceLogLevel level, string message)
    {
        if (level >= TraceLogLevel.Fatal) return true;
        if (message.StartsWith("GLFW: Failed", StringComparison.Ordinal) || message.StartsWith("PLATFORM: Failed", StringComparison.Ordinal)) return true;
        const string error = "GLFW: Error: ";
        if (!message.StartsWith(error, StringComparison.Ordinal)) return false;
        var digits = message.AsSpan(error.Length);
        var end = digits.IndexOf(' ');
        return int.TryParse(end < 0 ? digits : digits[..end], NumberStyles.None, CultureInfo.InvariantCulture, out var code) && FatalErrors.Contains(code);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnTrace(int level, sbyte* text, sbyte* args)
    {
        // Nothing may be thrown back into native code.
        try
        {
            var message = Logging.GetLogMessage(new IntPtr(text), new IntPtr(args));
            if (refuse is { } failed && MeansFailure((TraceLogLevel)level, message))
            {
                // "GLFW: Error: 65542 Description: GLX: ..." reads better as its description.
                var at = message.IndexOf("Description: ", StringComparison.Ordinal);
                failed(at < 0 ? message : message[(at + "Description: ".Length)..]);
            }
            Console.WriteLine($"{((TraceLogLevel)level).ToString().ToUpperInvariant()}: {message}");
        }
        catch (Exception e)
        {
            Console.Error.WriteLine("Window log: " + e.Message);
        }
    }
}
