using Engine.Core;

namespace Engine.UI;

/// <summary>
/// A widget's event with listeners that can be added, removed and cleared from outside (panels
/// swap a picker's listener when they open). A failing listener is logged and the others still run.
/// </summary>
public sealed class UIEvent
{
    readonly List<Action> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener ?? throw new ArgumentNullException(nameof(listener)));

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        foreach (var l in listeners.ToArray())
        {
            try
            {
                l();
            }
            catch (Exception e)
            {
                UIEventLog.Failed(e);
            }
        }
    }
}

/// <summary>A widget's event carrying the new value.</summary>
public sealed class UIEvent<T>
{
    readonly List<Action<T>> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener ?? throw new ArgumentNullException(nameof(listener)));

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        foreach (var l in listeners.ToArray())
        {
            try
            {
                l(value);
            }
            catch (Exception e)
            {
                UIEventLog.Failed(e);
            }
        }
    }
}

static class UIEventLog
{
    internal static void Failed(Exception e) =>
        Runtime.Current?.Log.Error($"An interface listener failed: {e.GetType().Name}: {e.Message}");
}
