/*
 * Supplies the fighter controller as JSON, as a parsed controller, and attached to an object in a
 * fresh runtime. Build puts an EventRecorder beside the Animator, so the events in the clips can
 * be checked by name, time and argument.
 */
using Engine.Animation;
using Engine.Core;

namespace Engine.Tests.Animation;

/// <summary>A small controller and an object that records the animation events it receives.</summary>
internal static class ControllerFixtures
{
    /// <summary>
    /// Other tests edit this text by exact string replacement, so a change of spacing or field
    /// order here can stop their edits from matching. "Hit" falls halfway through the 0.6 long
    /// "strike", which then returns to "idle" at exit time 1 without any condition.
    /// </summary>
    public const string Fighter = """
    {
      "parameters": { "floats": { "Speed": 0 }, "triggers": ["Attack"] },
      "layers": [{
        "defaultState": "idle",
        "states": [
          { "name": "idle", "length": 1.0, "loop": true, "events": [{ "time": 0.5, "name": "Step" }] },
          { "name": "strike", "length": 0.6, "events": [{ "time": 0.3, "name": "Hit", "int": 7 }],
            "transitions": [{ "to": "idle", "exitTime": 1 }] },
          { "name": "fall", "length": 1.0, "ignoreAnyState": true }
        ],
        "anyState": [{ "to": "strike", "conditions": [{ "param": "Attack", "mode": "trigger" }] }]
      }]
    }
    """;

    public static AnimatorController FighterController() => AnimatorControllers.Parse(Fighter, "fighter");

    public static (Runtime rt, Animator animator, EventRecorder events) Build(string json = Fighter)
    {
        var rt = new Runtime();
        var go = new GameObject(rt.World, "Fighter");
        var events = go.AddComponent<EventRecorder>();
        // The callback runs before the component wakes, so the animator already has its controller
        // in Awake.
        var animator = go.AddComponent<Animator>(a => a.runtimeAnimatorController = AnimatorControllers.Parse(json, "fighter"));
        return (rt, animator, events);
    }
}

internal sealed class EventRecorder : Behaviour
{
    public readonly List<(string name, float time, int arg)> Calls = new();

    protected internal override void Awake()
    {
        foreach (var n in new[] { "Hit", "Step" })
        {
            var name = n;
            // The time is read from the runtime's clock when the handler is called, not taken from
            // the event's own data.
            Handlers.Add(name, (int arg) => Calls.Add((name, gameObject.World.Runtime.Clock.Time, arg)));
        }
    }

    public int Count(string name) => Calls.Count(c => c.name == name);
}
