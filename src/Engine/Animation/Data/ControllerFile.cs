namespace Engine.Animation.Data;

// The shape of a controller file (one controller per file, named after the file):
//
// { "parameters": { "floats": { "Speed": 0 }, "ints": {}, "bools": { "FightingMode": false },
//                   "triggers": ["Attack1"] },
//   "layers": [ { "name": "Base", "weight": 1, "defaultState": "idle",
//     "states": [ { "name": "strike", "length": 0.6, "loop": false, "speed": 1, "pose": "strike",
//                   "ignoreAnyState": false,
//                   "events": [ { "time": 0.3, "name": "Hit" } ],          // + "int" | "float" | "string"
//                   "transitions": [ { "to": "idle", "exitTime": 1.0, "duration": 0.15,
//                                      "conditions": [ { "param": "Speed", "mode": "less", "value": 0.1 } ] } ] } ],
//     "anyState": [ { "to": "strike", "canTransitionToSelf": false,
//                     "conditions": [ { "param": "Attack1", "mode": "trigger" } ] } ] } ] }
//
// Modes: trigger, true, false (bools), greater, less (floats, ints), equals, notEquals (ints).
// Every member is optional here so that the reader, not the serializer, names what is missing.

internal sealed class ControllerFile
{
    public ParametersFile? Parameters { get; set; }
    public List<LayerFile>? Layers { get; set; }
}

internal sealed class ParametersFile
{
    public Dictionary<string, float>? Floats { get; set; }
    public Dictionary<string, int>? Ints { get; set; }
    public Dictionary<string, bool>? Bools { get; set; }
    public List<string>? Triggers { get; set; }
}

internal sealed class LayerFile
{
    public string? Name { get; set; }
    public float? Weight { get; set; }
    public string? DefaultState { get; set; }
    public List<StateFile>? States { get; set; }
    public List<TransitionFile>? AnyState { get; set; }
}

internal sealed class StateFile
{
    public string? Name { get; set; }
    public float? Length { get; set; }
    public bool Loop { get; set; }
    public float? Speed { get; set; }
    public string? Pose { get; set; }
    public bool IgnoreAnyState { get; set; }
    public List<EventFile>? Events { get; set; }
    public List<TransitionFile>? Transitions { get; set; }
}

internal sealed class EventFile
{
    public float? Time { get; set; }
    public string? Name { get; set; }
    public int? Int { get; set; }
    public float? Float { get; set; }
    public string? String { get; set; }
}

internal sealed class TransitionFile
{
    public string? To { get; set; }
    public List<ConditionFile>? Conditions { get; set; }
    public float? ExitTime { get; set; }
    public float? Duration { get; set; }
    public bool CanTransitionToSelf { get; set; }
}

internal sealed class ConditionFile
{
    public string? Param { get; set; }
    public string? Mode { get; set; }
    public float? Value { get; set; }
}
