using System.Globalization;
using System.Text.Json;

namespace Engine.Core;

/// <summary>
/// Converts a by-name call's argument (a number of any width, a bool, a text or a JSON value from
/// data) to the kind its handler takes. A conversion that would change the value (2.7 to an
/// int, 5e9 to an int, 1e300 to a float, "yes" to a bool) fails rather than rounding. No argument
/// gives the kind's default, as an event without a parameter has always passed.
/// </summary>
static class HandlerArgument
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static bool TryInt(object? a, out int value)
    {
        value = 0;
        switch (Unwrap(a))
        {
            case null:
                return true;
            case bool b:
                value = b ? 1 : 0;
                return true;
            case string s:
                return int.TryParse(s.Trim(), NumberStyles.Integer, Invariant, out value);
            case var n when TryDouble(n, out var d):
                if (d != Math.Floor(d) || d < int.MinValue || d > int.MaxValue) return false;
                value = (int)d;
                return true;
            default:
                return false;
        }
    }

    public static bool TryFloat(object? a, out float value)
    {
        value = 0f;
        switch (Unwrap(a))
        {
            case null:
                return true;
            case string s:
                if (!double.TryParse(s.Trim(), NumberStyles.Float, Invariant, out var parsed)) return false;
                return Narrow(parsed, out value);
            case var n when TryDouble(n, out var d):
                return Narrow(d, out value);
            default:
                return false;
        }
    }

    public static bool TryBool(object? a, out bool value)
    {
        value = false;
        switch (Unwrap(a))
        {
            case null:
                return true;
            case bool b:
                value = b;
                return true;
            case string s:
                return bool.TryParse(s.Trim(), out value);
            case var n when TryDouble(n, out var d) && (d == 0 || d == 1):
                value = d == 1;
                return true;
            default:
                return false;
        }
    }

    // A JSON number keeps its own digits rather than a double's.
    public static string Text(object? a) => a is JsonElement { ValueKind: JsonValueKind.Number } number ? number.GetRawText() : Unwrap(a) switch
    {
        null => "",
        string s => s,
        bool b => b ? "true" : "false",
        JsonElement e => e.GetRawText(),
        IFormattable f => f.ToString(null, Invariant),
        var o => o.ToString() ?? "",
    };

    /// <summary>The argument as a log line shows it.</summary>
    public static string Describe(object? a) => a switch
    {
        string s => $"\"{s}\"",
        JsonElement e => "the JSON value " + e.GetRawText(),
        _ => Text(a),
    };

    /// <summary>A JSON value as the plain value it holds; other arguments as they are.</summary>
    static object? Unwrap(object? a)
    {
        if (a is not JsonElement e) return a;
        return e.ValueKind switch
        {
            JsonValueKind.Null or JsonValueKind.Undefined => null,
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            JsonValueKind.String => e.GetString(),
            JsonValueKind.Number when e.TryGetDouble(out var d) => d,
            _ => e,
        };
    }

    static bool TryDouble(object n, out double d)
    {
        switch (n)
        {
            case int i: d = i; return true;
            case long l: d = l; return true;
            case short s: d = s; return true;
            case byte b: d = b; return true;
            case float f: d = f; return true;
            case double x: d = x; return true;
            case decimal m: d = (double)m; return true;
            default: d = 0; return false;
        }
    }

    static bool Narrow(double d, out float value)
    {
        value = (float)d;
        return !float.IsInfinity(value) || double.IsInfinity(d);
    }
}
