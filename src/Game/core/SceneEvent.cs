using Engine.Core;

namespace Courtyard.Core;

/// <summary>
/// One call of a scene hook: the handler <paramref name="Handler"/> registered on the object named
/// <paramref name="Object"/>, with an optional argument written as text ("7", "1" for true), so a
/// hook can come from data.
/// </summary>
public sealed record SceneCall(string Object, string Handler, string? Argument = null);

/// <summary>
/// A hook bound in the scene data: calls made by name, in order. Data can reach only registered
/// handlers; an unknown object or handler is logged and skipped, and the rest still run.
/// </summary>
public sealed class SceneEvent
{
    public List<SceneCall> Calls { get; init; } = new();

    public SceneEvent Add(string objectName, string handler, string? argument = null)
    {
        Calls.Add(new SceneCall(objectName, handler, argument));
        return this;
    }

    public void Invoke(World world)
    {
        // A handler may add calls to its own hook; they run the next time.
        foreach (var call in Calls.ToArray()) world.CallByName(call.Object, call.Handler, call.Argument);
    }
}
