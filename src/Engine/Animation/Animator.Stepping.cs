namespace Engine.Animation;

public sealed partial class Animator
{
    /// <summary>A frame step this long is not replayed loop by loop; the extra passes are skipped silently.</summary>
    const int MaxLoopsPerStep = 100;

    /// <summary>
    /// Advances every layer by <paramref name="deltaTime"/> seconds (times <see cref="speed"/>):
    /// at most one transition per layer, then the clip moves on and the events it passes fire once.
    /// </summary>
    public void Update(float deltaTime)
    {
        if (controller == null || !float.IsFinite(deltaTime) || deltaTime < 0) return;
        var dt = deltaTime * playbackSpeed;
        var version = bindVersion;
        for (var li = 0; li < layers.Length; li++)
        {
            var run = layers[li];
            TryTransition(li);
            if (run.BlendFrom >= 0)
            {
                run.BlendElapsed += dt;
                if (run.BlendElapsed >= run.BlendDuration) run.BlendFrom = -1;
            }
            if (!Advance(li, dt * controller.Layers[li].States[run.State].Speed)) return;
            if (version != bindVersion) return;
        }
    }

    void TryTransition(int li)
    {
        var layer = controller!.Layers[li];
        var run = layers[li];
        var state = layer.States[run.State];
        if (!state.IgnoreAnyState)
        {
            var any = layer.AnyStateTransitions;
            for (var i = 0; i < any.Count; i++)
            {
                var t = any[i];
                if (t.Destination == run.State && !t.CanTransitionToSelf) continue;
                if (Ready(t, li)) { Take(t, li); return; }
            }
        }
        var own = state.Transitions;
        for (var i = 0; i < own.Count; i++)
            if (Ready(own[i], li)) { Take(own[i], li); return; }
    }

    bool Ready(AnimatorTransition t, int li)
    {
        if (t.ExitTime is { } exit && NormalizedTime(li) < exit) return false;
        var conditions = t.Conditions;
        for (var i = 0; i < conditions.Count; i++)
            if (!conditions[i].Holds(values[conditions[i].Parameter.Index])) return false;
        return true;
    }

    void Take(AnimatorTransition t, int li)
    {
        var conditions = t.Conditions;
        for (var i = 0; i < conditions.Count; i++)
            if (conditions[i].Mode == AnimatorConditionMode.Trigger) values[conditions[i].Parameter.Index] = 0;
        Enter(li, t.Destination, 0, t.Duration);
    }

    /// <summary>Moves the layer's clip on; false when an event handler changed this animator's course.</summary>
    bool Advance(int li, float dt)
    {
        if (dt <= 0) return true;
        var run = layers[li];
        var state = controller!.Layers[li].States[run.State];
        var fires = li == 0 || run.Weight > 0;
        if (!state.Loop)
        {
            var start = run.Time;
            run.Time = start + dt;
            return !fires || Fire(state, li, start, run.Time, inclusiveEnd: false);
        }
        var remaining = dt;
        for (var pass = 0; remaining > 0; pass++)
        {
            if (pass == MaxLoopsPerStep)
            {
                var skipped = MathF.Floor((run.Time + remaining) / state.Length);
                run.Loops += (int)skipped;
                run.Time = (run.Time + remaining) - skipped * state.Length;
                if (run.Time >= state.Length || run.Time < 0) run.Time = 0;
                return true;
            }
            var start = run.Time;
            var toEnd = state.Length - start;
            if (remaining < toEnd)
            {
                run.Time = start + remaining;
                return !fires || Fire(state, li, start, run.Time, inclusiveEnd: false);
            }
            // The pass ends here: events at the very end belong to it, events at 0 to the next.
            remaining -= toEnd;
            run.Time = 0;
            run.Loops++;
            if (fires && !Fire(state, li, start, state.Length, inclusiveEnd: true)) return false;
        }
        return true;
    }

    bool Fire(AnimatorState state, int li, float from, float to, bool inclusiveEnd)
    {
        var events = state.Events;
        if (events.Count == 0) return true;
        var run = layers[li];
        var version = run.Version;
        var bound = bindVersion;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Time < from) continue;
            if (inclusiveEnd ? e.Time > to : e.Time >= to) break;
            gameObject.SendMessage(e.Name, e.Argument, requireReceiver: false);
            // A handler may play another state, swap the controller or switch the animator off.
            if (run.Version != version || bindVersion != bound || !isActiveAndEnabled) return false;
        }
        return true;
    }
}
