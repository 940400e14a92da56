using Engine.Core;

namespace Engine.Logging;

/// <summary>The log of the current game in the names the game code uses.</summary>
public static class Debug
{
    public static void Log(object? message) => Write(LogLevel.Info, message);
    public static void LogWarning(object? message) => Write(LogLevel.Warning, message);
    public static void LogError(object? message) => Write(LogLevel.Error, message);

    static void Write(LogLevel level, object? message)
    {
        var text = message?.ToString() ?? "null";
        if (Runtime.Current is { } rt) rt.Log.Write(level, text);
        else Console.Error.WriteLine(text);
    }
}
