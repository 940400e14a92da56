namespace Engine.Core;

/// <summary>
/// Handlers a behaviour exposes by name. Data (story records, scene events, animation events,
/// timers) can only reach what was registered here: there is no reflection on arbitrary names.
/// An argument is converted to the handler's kind (<see cref="HandlerArgument"/>); one that
/// cannot be is logged and the handler is not run, so data never reaches it as a silent 0.
/// </summary>
public sealed class HandlerTable
{
    delegate string? Call(object? argument);

    readonly Dictionary<string, Call> handlers = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => handlers.Keys;

    public void Add(string name, Action handler) => handlers[name] = _ =>
    {
        handler();
        return null;
    };

    public void Add(string name, Action<int> handler) => Add(name, handler, HandlerArgument.TryInt, "a whole number");

    public void Add(string name, Action<float> handler) => Add(name, handler, HandlerArgument.TryFloat, "a number");

    public void Add(string name, Action<bool> handler) => Add(name, handler, HandlerArgument.TryBool, "true or false");

    public void Add(string name, Action<string> handler) => handlers[name] = a =>
    {
        handler(HandlerArgument.Text(a));
        return null;
    };

    delegate bool Converter<T>(object? argument, out T value);

    void Add<T>(string name, Action<T> handler, Converter<T> convert, string wanted) => handlers[name] = a =>
    {
        if (!convert(a, out var v)) return wanted;
        handler(v);
        return null;
    };

    public bool Has(string name) => handlers.ContainsKey(name);

    /// <summary>Runs the handler if there is one; returns whether there was (also when its argument was refused).</summary>
    public bool TryCall(string name, object? argument = null)
    {
        if (!handlers.TryGetValue(name, out var h)) return false;
        if (h(argument) is { } wanted)
            Logging.Debug.LogWarning($"The call '{name}' takes {wanted}; {HandlerArgument.Describe(argument)} cannot be converted, so the call was not made.");
        return true;
    }
}
