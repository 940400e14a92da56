using System.Collections;
using Engine.Core;

namespace Engine.Sequences;

/// <summary>
/// Step sequences (C# iterators) and repeating timers of one world. Both count game time unless
/// they ask for real time; a sequence ends with its object's deactivation or destruction.
/// </summary>
public sealed class Scheduler
{
    sealed class Sequence
    {
        public Behaviour Owner = null!;
        public readonly Stack<IEnumerator> Stack = new();

        // None for a sequence started without one (nobody can stop or wait for it).
        public SequenceHandle? Handle;
        public object? Waiting;
        public double Until;
        public int YieldFrame;
    }

    sealed class Timer
    {
        public required Behaviour Owner;
        public required string Handler;
        public double Next;
        public float Period;
        public bool Real;
        public bool Cancelled;
    }

    const int MaxFiresPerFrame = 16;
    readonly World world;
    readonly List<Sequence> sequences = new();
    readonly List<Timer> timers = new();

    // Spent timers are used again: students and panels set short timers many times a minute.
    readonly Stack<Timer> spareTimers = new();

    // So are spent sequences: lamps and lights start a short one every few frames.
    readonly Stack<Sequence> spareSequences = new();

    internal Scheduler(World world) => this.world = world;

    Timing.GameClock Clock => world.Runtime.Clock;

    public int RunningCount => sequences.Count;

    public SequenceHandle Start(Behaviour owner, IEnumerator routine)
    {
        var handle = new SequenceHandle();
        Begin(owner, routine, handle);
        return handle;
    }

    /// <summary>Starts a sequence without a handle: nothing to allocate for one that is started often and never waited for.</summary>
    public void Run(Behaviour owner, IEnumerator routine) => Begin(owner, routine, null);

    void Begin(Behaviour owner, IEnumerator routine, SequenceHandle? handle)
    {
        if (!owner.IsAlive() || !owner.gameObject.activeInHierarchy)
        {
            world.Runtime.Log.Warning($"A sequence of {owner.GetType().Name} on an inactive object was not started.");
            return;
        }
        var seq = spareSequences.Count > 0 ? spareSequences.Pop() : new Sequence();
        seq.Owner = owner;
        seq.Handle = handle;
        seq.Waiting = null;
        seq.Stack.Push(routine);
        sequences.Add(seq);
        // Marked running before the first steps: a routine that ends at once clears it again.
        if (handle != null) handle.IsRunning = true;
        Advance(seq);
    }

    public void Stop(SequenceHandle handle)
    {
        foreach (var s in sequences)
            if (s.Handle == handle) End(s);
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var s in sequences)
            if (s.Owner == owner) End(s);
    }

    internal void Forget(Behaviour owner)
    {
        StopAll(owner);
        foreach (var t in timers)
            if (t.Owner == owner) t.Cancelled = true;
    }

    static void End(Sequence s)
    {
        if (s.Handle != null) s.Handle.IsRunning = false;
        s.Stack.Clear();
    }

    // Drops the ended sequences, keeping them for later starts.
    void RemoveEnded()
    {
        var kept = 0;
        for (var i = 0; i < sequences.Count; i++)
        {
            var s = sequences[i];
            if (s.Stack.Count > 0)
            {
                sequences[kept++] = s;
                continue;
            }
            s.Owner = null!;
            s.Handle = null;
            s.Waiting = null;
            spareSequences.Push(s);
        }
        sequences.RemoveRange(kept, sequences.Count - kept);
    }

    // ---- timers ----

    internal void AddTimer(Behaviour owner, string handler, float delay, float period, bool realTime = false)
    {
        if (!owner.Handlers.Has(handler))
        {
            // Logged once here rather than at every period; the call is not scheduled.
            world.Runtime.Log.Warning($"{owner.GetType().Name} has no handler '{handler}' to invoke.");
            return;
        }
        var t = spareTimers.Count > 0 ? spareTimers.Pop() : new Timer { Owner = owner, Handler = handler };
        t.Owner = owner;
        t.Handler = handler;
        t.Next = (realTime ? Clock.RealtimeAsDouble : Clock.TimeAsDouble) + Math.Max(0, delay);
        t.Period = period;
        t.Real = realTime;
        t.Cancelled = false;
        timers.Add(t);
    }

    internal void CancelTimers(Behaviour owner, string? handler)
    {
        foreach (var t in timers)
            if (t.Owner == owner && (handler == null || t.Handler == handler)) t.Cancelled = true;
    }

    internal bool HasTimer(Behaviour owner, string handler)
    {
        foreach (var t in timers)
            if (!t.Cancelled && t.Owner == owner && t.Handler == handler) return true;
        return false;
    }

    // ---- the frame ----

    internal void Tick()
    {
        TickTimers();
        var count = sequences.Count;
        for (var i = 0; i < count; i++)
        {
            var s = sequences[i];
            if (s.Stack.Count == 0 || s.Waiting is WaitEndOfFrame) continue;
            if (!s.Owner.IsAlive() || !s.Owner.gameObject.activeInHierarchy)
            {
                End(s);
                continue;
            }
            if (Ready(s)) Advance(s);
        }
        RemoveEnded();
    }

    internal void TickEndOfFrame()
    {
        var count = sequences.Count;
        for (var i = 0; i < count; i++)
        {
            var s = sequences[i];
            // Each waiting entry resumes once per pass; one that yields the end of frame again
            // (or was started after this frame's pass) resumes at the next frame's end.
            if (s.Stack.Count == 0 || s.Waiting is not WaitEndOfFrame) continue;
            if (!s.Owner.IsAlive() || !s.Owner.gameObject.activeInHierarchy)
            {
                End(s);
                continue;
            }
            Advance(s);
        }
        RemoveEnded();
    }

    void TickTimers()
    {
        if (timers.Count == 0) return;
        var gameNow = Clock.TimeAsDouble;
        var realNow = Clock.RealtimeAsDouble;
        var count = timers.Count;
        for (var i = 0; i < count; i++)
        {
            var t = timers[i];
            var now = t.Real ? realNow : gameNow;
            if (!t.Cancelled && now >= t.Next && t.Owner.IsAlive() && !t.Owner.gameObject.activeInHierarchy)
            {
                SkipWhileInactive(t, now);
                continue;
            }
            var fires = 0;
            while (!t.Cancelled && now >= t.Next && fires < MaxFiresPerFrame)
            {
                if (!t.Owner.IsAlive())
                {
                    t.Cancelled = true;
                    break;
                }
                fires++;
                if (t.Period < 0) t.Cancelled = true;
                else t.Next += Math.Max(t.Period, 1e-4f);
                if (!world.SafeCall(t.Owner, t.Handler))
                    world.Runtime.Log.Warning($"{t.Owner.GetType().Name} has no handler '{t.Handler}'; the timer call was ignored.");
            }
        }
        for (var i = timers.Count - 1; i >= 0; i--)
        {
            var t = timers[i];
            if (!t.Cancelled) continue;
            timers.RemoveAt(i);
            spareTimers.Push(t);
        }
    }

    // An inactive object's timer does not fire: a single call that falls due is dropped, a
    // repeating one lets the periods pass and goes on at its next one once the object is back.
    static void SkipWhileInactive(Timer t, double now)
    {
        if (t.Period < 0)
        {
            t.Cancelled = true;
            return;
        }
        var period = Math.Max(t.Period, 1e-4f);
        t.Next += (Math.Floor((now - t.Next) / period) + 1) * period;
    }

    bool Ready(Sequence s)
    {
        switch (s.Waiting)
        {
            case null:
                return Clock.FrameCount > s.YieldFrame;
            case WaitSeconds w:
                return Clock.FrameCount > s.YieldFrame && (w.Real ? Clock.RealtimeAsDouble : Clock.TimeAsDouble) >= s.Until;
            case WaitUntil u:
                if (Clock.FrameCount <= s.YieldFrame) return false;
                try
                {
                    return u.Condition();
                }
                catch (Exception e)
                {
                    world.Runtime.Faults.Report($"wait@{s.GetHashCode()}", $"A wait condition of {s.Owner.GetType().Name} failed: {e.Message}; the sequence was stopped.", e);
                    End(s);
                    return false;
                }
            case SequenceHandle h:
                return !h.IsRunning;
            default:
                // Any other value (a habit like `yield return 0`) waits one frame, as null does.
                return Clock.FrameCount > s.YieldFrame;
        }
    }

    void Advance(Sequence s)
    {
        while (s.Stack.Count > 0)
        {
            var top = s.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                var objName = s.Owner.Attached ? s.Owner.gameObject.name : "?";
                world.Runtime.Faults.Report($"sequence@{s.GetHashCode()}", $"A sequence of {s.Owner.GetType().Name} on '{objName}' failed: {e.GetType().Name}: {e.Message}", e);
                End(s);
                return;
            }
            if (s.Stack.Count == 0) return; // stopped from inside
            if (!moved)
            {
                s.Stack.Pop();
                if (s.Stack.Count == 0 && s.Handle != null) s.Handle.IsRunning = false;
                continue; // the enclosing sequence goes on at once
            }
            var current = top.Current;
            if (current is IEnumerator nested)
            {
                s.Stack.Push(nested);
                continue;
            }
            s.Waiting = current;
            s.YieldFrame = Clock.FrameCount;
            if (current is WaitSeconds w) s.Until = (w.Real ? Clock.RealtimeAsDouble : Clock.TimeAsDouble) + w.Seconds;
            return;
        }
        if (s.Handle != null) s.Handle.IsRunning = false;
    }
}
