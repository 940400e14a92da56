/*
 * Turns the JSON text of a controller into an AnimatorController, or into null plus messages added
 * to the caller's error list. Read checks the syntax, deserializes into ControllerFile, then
 * builds parameters before layers, because conditions look parameters up by name; within a layer,
 * states come before transitions for the same reason. The methods share one error list and carry
 * on past a fault where they can, so a single run can report several. Read, ReadLayer, ReadState
 * and ReadTransitions judge their own part by comparing the list's count with its count at their
 * start.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Animation.Data;

/// <summary>
/// Reads one controller file and checks it: unknown fields, missing states, conditions that do
/// not fit their parameter. Every fault becomes one line naming the file, the controller, the
/// layer and state, and the field.
/// </summary>
internal static class ControllerReader
{
    /// <summary>
    /// Disallow makes a misspelt field throw a JsonException instead of being ignored; Explain
    /// turns that into the "unknown field" message. The comment and trailing-comma settings match
    /// the syntax check in Read, so both passes accept the same text.
    /// </summary>
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// Returns null exactly when this call added an error. The list may already hold faults from
    /// earlier calls, and those do not count against this controller.
    /// </summary>
    public static AnimatorController? Read(string json, string name, string source, List<string> errors)
    {
        var where = $"{source}: controller '{name}'";
        try
        {
            // Parsing on its own first separates broken syntax from wrong content: a JsonException
            // from the deserializer below can then be explained as an unknown field or a bad
            // value.
            using var _ = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            var at = e.LineNumber is { } l ? $" at line {l + 1}, position {(e.BytePositionInLine ?? 0) + 1}" : "";
            errors.Add($"{where}: the file is not valid JSON{at}.");
            return null;
        }
        ControllerFile? file;
        try
        {
            file = JsonSerializer.Deserialize<ControllerFile>(json, Options);
        }
        catch (JsonException e)
        {
            errors.Add($"{where}{JsonPath.Describe(json, e.Path)}: {Explain(e)}");
            return null;
        }
        // The JSON literal null ends up here; text of zero length has already failed the syntax
        // check.
        if (file == null)
        {
            errors.Add($"{where}: the file is empty.");
            return null;
        }
        var before = errors.Count;
        var parameters = ReadParameters(file.Parameters, where, errors);
        // Cannot throw on a duplicate key, because ReadParameters refuses a name it has seen.
        // Ordinal comparison makes "speed" and "Speed" two parameters.
        var byName = parameters.ToDictionary(p => p.Name, StringComparer.Ordinal);
        var layers = new List<AnimatorLayer>();
        if (file.Layers is not { Count: > 0 }) errors.Add($"{where}, field 'layers': a controller needs at least one layer.");
        else
            for (var i = 0; i < file.Layers.Count; i++)
                if (ReadLayer(file.Layers[i], i, byName, where, errors) is { } layer) layers.Add(layer);
        // Layers are read even after parameter faults, so both kinds are reported together; one
        // new error anywhere is enough to withhold the whole controller.
        return errors.Count > before ? null : new AnimatorController(name, source, parameters, layers);
    }

    /// <summary>
    /// The unknown field's name is only available inside the exception's message, so it is cut out
    /// between the quotes: "The JSON property 'lenght' could not..." gives "unknown field
    /// 'lenght'". A message that starts differently falls through to the general wording.
    /// </summary>
    static string Explain(JsonException e)
    {
        var line = e.LineNumber is { } l ? $" (line {l + 1})" : "";
        const string unmapped = "The JSON property '";
        if (e.Message.StartsWith(unmapped, StringComparison.Ordinal))
        {
            var end = e.Message.IndexOf('\'', unmapped.Length);
            if (end > 0) return $"unknown field '{e.Message[unmapped.Length..end]}'{line}.";
        }
        return $"the value has the wrong type or form{line}.";
    }

    /// <summary>
    /// Flattens the four groups into one list, in the order floats, ints, bools, triggers. A
    /// missing group counts as empty, and names must be unique across all groups: a float and a
    /// bool may not both be called "Speed".
    /// </summary>
    static List<AnimatorParameter> ReadParameters(ParametersFile? file, string where, List<string> errors)
    {
        var list = new List<AnimatorParameter>();
        if (file == null) return list;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        void Add(string name, AnimatorParameterType type, float value, string field)
        {
            if (string.IsNullOrWhiteSpace(name))
            {
                errors.Add($"{where}, field 'parameters.{field}': a parameter needs a name.");
                return;
            }
            if (!seen.Add(name))
            {
                errors.Add($"{where}, field 'parameters.{field}': the parameter '{name}' is declared twice.");
                return;
            }
            if (!float.IsFinite(value))
            {
                errors.Add($"{where}, field 'parameters.{field}.{name}': the default must be a finite number.");
                return;
            }
            // The index is the parameter's position in this list, as Count is read before the add:
            // the third accepted parameter gets 2. Refused ones take no index, so there are no
            // gaps.
            list.Add(new AnimatorParameter(name, type, value, list.Count));
        }
        foreach (var (n, v) in file.Floats ?? new()) Add(n, AnimatorParameterType.Float, v, "floats");
        foreach (var (n, v) in file.Ints ?? new()) Add(n, AnimatorParameterType.Int, v, "ints");
        foreach (var (n, v) in file.Bools ?? new()) Add(n, AnimatorParameterType.Bool, v ? 1 : 0, "bools");
        foreach (var n in file.Triggers ?? new()) Add(n, AnimatorParameterType.Trigger, 0, "triggers");
        return list;
    }

    /// <summary>An unnamed base layer is "Base"; later unnamed layers go by number.</summary>
    internal static string LayerName(string? name, int index) =>
        !string.IsNullOrWhiteSpace(name) ? name : index == 0 ? "Base" : $"Layer {index}";

    /// <summary>
    /// Works in two passes, states first and transitions second, because a transition may lead to a
    /// state that stands later in the file. Returns null if anything in the layer added an error.
    /// </summary>
    static AnimatorLayer? ReadLayer(LayerFile file, int index, Dictionary<string, AnimatorParameter> parameters, string controllerWhere, List<string> errors)
    {
        var layerName = LayerName(file.Name, index);
        var where = $"{controllerWhere}, layer '{layerName}'";
        var before = errors.Count;
        var weight = file.Weight ?? 1;
        if (!float.IsFinite(weight) || weight < 0 || weight > 1) errors.Add($"{where}, field 'weight': must be between 0 and 1.");

        var states = new List<AnimatorState>();
        // Runs parallel to the states list: both grow together and skip the same refused entries,
        // so files[i] is the source of states[i] even when i no longer matches the position in the
        // file.
        var files = new List<StateFile>();
        var indexByName = new Dictionary<string, int>(StringComparer.Ordinal);
        if (file.States is not { Count: > 0 }) errors.Add($"{where}, field 'states': a layer needs at least one state.");
        else
            for (var i = 0; i < file.States.Count; i++)
            {
                var sf = file.States[i];
                if (string.IsNullOrWhiteSpace(sf.Name))
                {
                    errors.Add($"{where}, state {i + 1}, field 'name': a state needs a name.");
                    continue;
                }
                if (indexByName.ContainsKey(sf.Name))
                {
                    errors.Add($"{where}, state '{sf.Name}', field 'name': the layer has two states of this name.");
                    continue;
                }
                if (ReadState(sf, $"{where}, state '{sf.Name}'", errors) is not { } state) continue;
                // Stored before the add, so it is the state's index in the built list. With
                // "idle", a nameless state and "run", "run" gets 1, not 2. Transitions and the
                // default state refer to states by this index.
                indexByName[sf.Name] = states.Count;
                states.Add(state);
                files.Add(sf);
            }

        // Without a 'defaultState' the index stays 0, the first state of the layer.
        var defaultState = 0;
        if (file.DefaultState != null && !indexByName.TryGetValue(file.DefaultState, out defaultState))
            errors.Add($"{where}, field 'defaultState': no state '{file.DefaultState}' in this layer.");

        var any = ReadTransitions(file.AnyState, true, indexByName, parameters, $"{where}, any-state", errors);
        // Transitions are attached only now that indexByName is complete.
        for (var i = 0; i < states.Count; i++)
            states[i].Transitions = ReadTransitions(files[i].Transitions, false, indexByName, parameters, $"{where}, state '{states[i].Name}'", errors);
        if (errors.Count > before) return null;
        return new AnimatorLayer(layerName, weight, defaultState, states, any);
    }

    /// <summary>
    /// The caller must have checked that the name is not blank; it is used below without another
    /// test. Faults are collected across all fields and events before the state is given up.
    /// </summary>
    static AnimatorState? ReadState(StateFile f, string where, List<string> errors)
    {
        var before = errors.Count;
        var length = f.Length ?? 0;
        if (f.Length == null) errors.Add($"{where}, field 'length': a state needs its clip length in seconds.");
        else if (!float.IsFinite(length) || length <= 0) errors.Add($"{where}, field 'length': must be above 0 seconds.");
        var speed = f.Speed ?? 1;
        if (!float.IsFinite(speed) || speed < 0) errors.Add($"{where}, field 'speed': must be 0 or more.");
        var events = new List<AnimationEvent>();
        if (f.Events != null)
            for (var i = 0; i < f.Events.Count; i++)
            {
                var e = f.Events[i];
                var ew = $"{where}, event {i + 1}" + (string.IsNullOrWhiteSpace(e.Name) ? "" : $" '{e.Name}'");
                if (string.IsNullOrWhiteSpace(e.Name)) errors.Add($"{ew}, field 'name': an event needs the name of its handler.");
                if (e.Time is not { } t) errors.Add($"{ew}, field 'time': an event needs its time in seconds.");
                else if (!float.IsFinite(t) || t < 0 || t > length) errors.Add($"{ew}, field 'time': {t.ToString(CultureInfo.InvariantCulture)} s is outside the clip (0 to {length.ToString(CultureInfo.InvariantCulture)} s).");
                // Counts the arguments given, so that an event with both 'int' and 'float' is
                // refused rather than one of them being dropped.
                var args = (e.Int != null ? 1 : 0) + (e.Float != null ? 1 : 0) + (e.String != null ? 1 : 0);
                if (args > 1) errors.Add($"{ew}: an event takes at most one of 'int', 'float' and 'string'.");
                if (e.Float is { } fl && !float.IsFinite(fl)) errors.Add($"{ew}, field 'float': must be a finite number.");
                // With at most one argument present the order of the tests does not matter; the
                // value keeps its own type as an object, and an event without an argument gets
                // null.
                object? arg = e.Int != null ? e.Int.Value : e.Float != null ? e.Float.Value : e.String;
                if (!string.IsNullOrWhiteSpace(e.Name) && e.Time is { } time) events.Add(new AnimationEvent(time, e.Name, arg));
            }
        if (errors.Count > before) return null;
        // AnimatorState.Events promises time order, while the file may list events in any order.
        // Events at the same time get no guaranteed order among themselves.
        events.Sort((a, b) => a.Time.CompareTo(b.Time));
        return new AnimatorState(f.Name!, length, f.Loop, speed, string.IsNullOrWhiteSpace(f.Pose) ? f.Name! : f.Pose, f.IgnoreAnyState, events);
    }

    /// <summary>
    /// Serves both a state's own transitions and the layer's any-state ones; the flag only decides
    /// whether 'canTransitionToSelf' is allowed. File order is kept, and a missing list gives an
    /// empty one.
    /// </summary>
    static List<AnimatorTransition> ReadTransitions(List<TransitionFile>? files, bool anyState, Dictionary<string, int> states, Dictionary<string, AnimatorParameter> parameters, string owner, List<string> errors)
    {
        var list = new List<AnimatorTransition>();
        if (files == null) return list;
        for (var i = 0; i < files.Count; i++)
        {
            var f = files[i];
            var where = $"{owner}, transition {i + 1}" + (f.To != null ? $" to '{f.To}'" : "");
            var before = errors.Count;
            // A transition without a resolved destination is never built: a blank or unknown name
            // adds an error, and the loop then skips it.
            var destination = -1;
            if (string.IsNullOrWhiteSpace(f.To)) errors.Add($"{where}, field 'to': a transition needs the state it leads to.");
            else if (!states.TryGetValue(f.To, out destination)) errors.Add($"{where}, field 'to': no state '{f.To}' in this layer.");
            // There is no upper limit, because normalised time goes on past 1 in a looping state:
            // 2.5 means halfway through the third pass.
            if (f.ExitTime is { } exit && (!float.IsFinite(exit) || exit < 0)) errors.Add($"{where}, field 'exitTime': must be 0 or more (a normalised time).");
            var duration = f.Duration ?? 0;
            if (!float.IsFinite(duration) || duration < 0) errors.Add($"{where}, field 'duration': must be 0 or more seconds.");
            if (f.CanTransitionToSelf && !anyState) errors.Add($"{where}, field 'canTransitionToSelf': only any-state transitions take it.");
            var conditions = new List<AnimatorCondition>();
            if (f.Conditions != null)
                for (var c = 0; c < f.Conditions.Count; c++)
                    if (ReadCondition(f.Conditions[c], parameters, $"{where}, condition {c + 1}", errors) is { } cond) conditions.Add(cond);
            // Tests the list in the file, not the accepted conditions, so a transition whose only
            // condition is faulty is not also accused of having none.
            if (f.Conditions is not { Count: > 0 } && f.ExitTime == null)
                errors.Add($"{where}: a transition needs conditions or an 'exitTime', or it would fire every frame.");
            if (errors.Count > before) continue;
            list.Add(new AnimatorTransition(destination, f.To!, conditions, f.ExitTime, duration, f.CanTransitionToSelf));
        }
        return list;
    }

    /// <summary>
    /// Stops at the first fault, so a condition reports at most one, since each check relies on the
    /// ones before it: the mode can only be matched to a known parameter, and the value to a known
    /// mode.
    /// </summary>
    static AnimatorCondition? ReadCondition(ConditionFile f, Dictionary<string, AnimatorParameter> parameters, string where, List<string> errors)
    {
        if (string.IsNullOrWhiteSpace(f.Param))
        {
            errors.Add($"{where}, field 'param': a condition needs a parameter.");
            return null;
        }
        if (!parameters.TryGetValue(f.Param, out var p))
        {
            errors.Add($"{where}, field 'param': the controller declares no parameter '{f.Param}'.");
            return null;
        }
        AnimatorConditionMode mode;
        switch (f.Mode)
        {
            case "trigger": mode = AnimatorConditionMode.Trigger; break;
            case "true": mode = AnimatorConditionMode.True; break;
            case "false": mode = AnimatorConditionMode.False; break;
            case "greater": mode = AnimatorConditionMode.Greater; break;
            case "less": mode = AnimatorConditionMode.Less; break;
            case "equals": mode = AnimatorConditionMode.Equals; break;
            case "notEquals": mode = AnimatorConditionMode.NotEquals; break;
            default:
                errors.Add($"{where}, field 'mode': '{f.Mode}' is not one of trigger, true, false, greater, less, equals, notEquals.");
                return null;
        }
        // The last arm covers equals and notEquals, which take ints alone: "equals" on the float
        // "Speed" is refused, while "greater" is accepted there.
        var fits = mode switch
        {
            AnimatorConditionMode.Trigger => p.Type == AnimatorParameterType.Trigger,
            AnimatorConditionMode.True or AnimatorConditionMode.False => p.Type == AnimatorParameterType.Bool,
            AnimatorConditionMode.Greater or AnimatorConditionMode.Less => p.Type is AnimatorParameterType.Float or AnimatorParameterType.Int,
            _ => p.Type == AnimatorParameterType.Int,
        };
        if (!fits)
        {
            errors.Add($"{where}, field 'mode': '{f.Mode}' does not apply to the {p.Type.ToString().ToLowerInvariant()} '{p.Name}'.");
            return null;
        }
        var needsValue = mode is AnimatorConditionMode.Greater or AnimatorConditionMode.Less or AnimatorConditionMode.Equals or AnimatorConditionMode.NotEquals;
        if (needsValue && f.Value is not { } v)
        {
            errors.Add($"{where}, field 'value': '{f.Mode}' needs a value to compare with.");
            return null;
        }
        if (!needsValue && f.Value != null)
        {
            errors.Add($"{where}, field 'value': '{f.Mode}' takes no value.");
            return null;
        }
        var threshold = f.Value ?? 0;
        // An int can never equal 2.5, so equals and notEquals need a whole number. "greater" with
        // 2.5 is still allowed on an int and holds from 3 up.
        if (!float.IsFinite(threshold) || (p.Type == AnimatorParameterType.Int && mode is AnimatorConditionMode.Equals or AnimatorConditionMode.NotEquals && threshold != MathF.Round(threshold)))
        {
            errors.Add($"{where}, field 'value': {threshold.ToString(CultureInfo.InvariantCulture)} does not fit the {p.Type.ToString().ToLowerInvariant()} '{p.Name}'.");
            return null;
        }
        return new AnimatorCondition(p, mode, threshold);
    }
}
