namespace Engine.Core;

/// <summary>
/// Handlers a behaviour exposes by name. Data (story records, scene events, animation events,
/// timers) can only reach what was registered here: there is no reflection on arbitrary names.
/// </summary>
public sealed class HandlerTable
{
    readonly Dictionary<string, Action<object?>> handlers = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => handlers.Keys;

    public void Add(string name, Action handler) => handlers[name] = _ => handler();

    public void Add(string name, Action<int> handler) => handlers[name] = a => handler(ToInt(a));

    public void Add(string name, Action<float> handler) => handlers[name] = a => handler(ToFloat(a));

    public void Add(string name, Action<bool> handler) => handlers[name] = a => handler(a is bool b ? b : ToInt(a) != 0);

    public void Add(string name, Action<string> handler) => handlers[name] = a => handler(a?.ToString() ?? "");

    public bool Has(string name) => handlers.ContainsKey(name);

    /// <summary>Runs the handler if there is one; returns whether there was.</summary>
    public bool TryCall(string name, object? argument = null)
    {
        if (!handlers.TryGetValue(name, out var h)) return false;
        h(argument);
        return true;
    }

    static int ToInt(object? a) => a switch
    {
        int i => i,
        bool b => b ? 1 : 0,
        float f => (int)f,
        string s when int.TryParse(s, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var i) => i,
        _ => 0,
    };

    static float ToFloat(object? a) => a switch
    {
        float f => f,
        int i => i,
        string s when float.TryParse(s, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var f) => f,
        _ => 0f,
    };
}
