using Engine.Core;

namespace Courtyard.Interaction;

/// <summary>
/// A list of calls bound in the scene: each names an object and one of its registered handlers
/// (with an optional argument). A call to a missing object or handler is logged and skipped; the
/// rest still run.
/// </summary>
public sealed class SceneEvent
{
    readonly List<(string target, string handler, object? argument)> calls = new();
    readonly List<Action> listeners = new();

    public bool IsSet => calls.Count > 0 || listeners.Count > 0;

    public SceneEvent AddCall(string objectName, string handler, object? argument = null)
    {
        calls.Add((objectName, handler, argument));
        return this;
    }

    /// <summary>Code listeners, for builders that hold the object itself.</summary>
    public SceneEvent AddListener(Action listener)
    {
        listeners.Add(listener);
        return this;
    }

    public void Invoke(World world)
    {
        foreach (var (target, handler, argument) in calls.ToArray())
        {
            try
            {
                world.CallByName(target, handler, argument);
            }
            catch (Exception e)
            {
                world.Runtime.Log.Error($"The scene call {target}.{handler} failed: {e.GetType().Name}: {e.Message}");
            }
        }
        foreach (var l in listeners.ToArray())
        {
            try
            {
                l();
            }
            catch (Exception e)
            {
                world.Runtime.Log.Error($"A scene event listener failed: {e.GetType().Name}: {e.Message}");
            }
        }
    }
}
