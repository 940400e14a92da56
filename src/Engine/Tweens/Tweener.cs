using Engine.Core;

namespace Engine.Tweens;

/// <summary>
/// One running tween. Configure it fluently right after creating it (ease, loops, delay, clock,
/// completion); it takes its start value when its delay has passed, then moves towards the end
/// value once a frame. A tween whose target object is destroyed stops silently.
/// </summary>
public abstract class Tweener
{
    /// <summary>Accumulated frame steps drift by a few ulps; a tween this close to its end is at its end.</summary>
    const float EndTolerance = 1e-5f;

    Ease ease;
    int loops = 1;
    LoopType loopType = LoopType.Restart;
    float delay;
    float elapsed;
    bool started;
    Action? onComplete;

    protected Tweener(object? target, float duration, Ease defaultEase)
    {
        Target = target;
        Duration = float.IsFinite(duration) && duration > 0 ? duration : 0f;
        ease = defaultEase;
    }

    /// <summary>The object the tween changes (a transform, a widget, ...), for <see cref="Tween.Kill"/>.</summary>
    public object? Target { get; private set; }

    /// <summary>Seconds of one cycle.</summary>
    public float Duration { get; }

    /// <summary>True until the tween completes, is killed or loses its target.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsRealTime { get; private set; }

    public Ease EaseType => ease;

    /// <summary>Cycles to play; −1 loops without end.</summary>
    public int Loops => loops;

    internal TweenRunner? Runner { get; set; }

    public Tweener SetEase(Ease value)
    {
        ease = value;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> cycles in all (−1: endless, 0 counts as 1); Yoyo plays every second cycle backwards.</summary>
    public Tweener SetLoops(int count, LoopType type = LoopType.Restart)
    {
        loops = count < 0 ? -1 : Math.Max(1, count);
        loopType = type;
        return this;
    }

    /// <summary>Waits this long (on the tween's own clock) before taking the start value and moving.</summary>
    public Tweener SetDelay(float seconds)
    {
        delay = float.IsFinite(seconds) && seconds > 0 ? seconds : 0f;
        return this;
    }

    /// <summary>Real time runs on while game time is stopped (pause panels, shops); game time is the default.</summary>
    public Tweener SetRealTime(bool realTime = true)
    {
        IsRealTime = realTime;
        return this;
    }

    /// <summary>Files the tween under another object for <see cref="Tween.Kill"/> (value tweens have none of their own).</summary>
    public Tweener SetTarget(object? target)
    {
        Target = target;
        return this;
    }

    /// <summary>Sets the call made once, after the last cycle reached its end (or on a kill with completion); a later call replaces it.</summary>
    public Tweener OnComplete(Action action)
    {
        onComplete = action;
        return this;
    }

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its final value and calls its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete && TargetAlive)
        {
            if (!started)
            {
                started = true;
                Begin();
            }
            ApplyFinal();
            Finish();
            return;
        }
        IsActive = false;
    }

    /// <summary>Takes the start value from the target.</summary>
    protected abstract void Begin();

    /// <summary>Writes the value at weight <paramref name="eased"/>; <paramref name="linear"/> is the unshaped progress of the cycle.</summary>
    protected abstract void Apply(float eased, float linear);

    internal bool TargetAlive => IsAlive(Target);

    internal static bool IsAlive(object? target) => target switch
    {
        GameObject g => g.IsAlive(),
        Component c => c.IsAlive(),
        Transform t => t.gameObject.IsAlive(),
        _ => true,
    };

    /// <summary>The scene object a target belongs to, so killing an object's tweens reaches its transform and parts.</summary>
    internal static GameObject? OwnerOf(object? target) => target switch
    {
        GameObject g => g,
        Component { Attached: true } c => c.gameObject,
        Transform t => t.gameObject,
        _ => null,
    };

    internal void Advance(float deltaTime)
    {
        if (!IsActive) return;
        if (!TargetAlive)
        {
            IsActive = false;
            return;
        }
        if (deltaTime > 0) elapsed += deltaTime;
        if (elapsed < delay) return;
        if (!started)
        {
            started = true;
            Begin();
        }
        var t = elapsed - delay;
        if (loops > 0)
        {
            var total = Duration * loops;
            if (t >= total - EndTolerance * Math.Max(1f, total))
            {
                ApplyFinal();
                Finish();
                return;
            }
        }
        if (Duration <= 0)
        {
            ApplyCycle(0, 1f);
            return;
        }
        var cycle = MathF.Floor(t / Duration);
        ApplyCycle((long)cycle, Math.Clamp((t - cycle * Duration) / Duration, 0f, 1f));
    }

    void ApplyFinal() => ApplyCycle(loops > 0 ? loops - 1 : 0, 1f);

    void ApplyCycle(long cycle, float local)
    {
        var forward = loopType == LoopType.Restart || cycle % 2 == 0;
        var x = forward ? local : 1f - local;
        Apply(Eases.Evaluate(ease, x), x);
    }

    void Finish()
    {
        IsActive = false;
        var call = onComplete;
        onComplete = null;
        if (call == null) return;
        try
        {
            call();
        }
        catch (Exception e)
        {
            var log = Runner?.World?.Runtime.Log ?? Runtime.Current?.Log;
            log?.Error($"The completion of a tween of '{Describe(Target)}' failed: {e.GetType().Name}: {e.Message}");
        }
    }

    /// <summary>Stops the tween after a fault in its own setter.</summary>
    internal void Abort() => IsActive = false;

    internal static string Describe(object? target) => target switch
    {
        null => "nothing",
        string s => s,
        GameObject g => g.name,
        Component { Attached: true } c => c.gameObject.name + "/" + c.GetType().Name,
        Transform t => t.gameObject.name,
        UI.Widget w => w.name,
        _ => target.GetType().Name,
    };
}
