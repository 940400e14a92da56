using Engine.Core;

namespace Engine.Tweens;

/// <summary>
/// Steps the tweens of one world once a frame, after the sequences and before the late updates.
/// Game-time tweens stand still while time is stopped; real-time tweens run on. A tween that
/// faults is logged and stopped; the others go on.
/// </summary>
public sealed class TweenRunner : IWorldSystem
{
    readonly List<Tweener> tweens = new();

    public FramePhase Phase => FramePhase.Tweens;

    internal World? World { get; private set; }

    /// <summary>The runner of a world, created with it on first use.</summary>
    public static TweenRunner Of(World world)
    {
        var runner = world.System<TweenRunner>();
        runner.World ??= world;
        return runner;
    }

    public int ActiveCount => tweens.Count(t => t.IsActive);

    internal T Add<T>(T tween) where T : Tweener
    {
        tween.Runner = this;
        tweens.Add(tween);
        return tween;
    }

    public void Step(World world)
    {
        World ??= world;
        var clock = world.Runtime.Clock;
        // Tweens started by a completion join next frame.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = tweens[i];
            try
            {
                t.Advance(t.IsRealTime ? clock.UnscaledDeltaTime : clock.DeltaTime);
            }
            catch (Exception e)
            {
                t.Abort();
                world.Runtime.Log.Error($"A tween of '{Tweener.Describe(t.Target)}' failed: {e.GetType().Name}: {e.Message}; it was stopped.");
            }
        }
        tweens.RemoveAll(t => !t.IsActive);
    }

    /// <summary>Kills every tween of <paramref name="target"/>; for a scene object also those of its transform and components.</summary>
    public int Kill(object target, bool complete = false)
    {
        // Marked first, then killed: a completion may start or kill tweens of its own (then with a list of its own).
        var marked = killDepth++ == 0 ? killing : new List<Tweener>();
        try
        {
            marked.Clear();
            foreach (var t in tweens)
                if (t.IsActive && Matches(t, target)) marked.Add(t);
            foreach (var t in marked) t.Kill(complete);
            return marked.Count;
        }
        finally
        {
            marked.Clear();
            killDepth--;
        }
    }

    readonly List<Tweener> killing = new();
    int killDepth;

    public int KillAll(bool complete = false)
    {
        var all = tweens.Where(t => t.IsActive).ToArray();
        foreach (var t in all) t.Kill(complete);
        return all.Length;
    }

    // A loop rather than a query: this is asked every few frames and should cost no allocation.
    public bool IsTweening(object target)
    {
        foreach (var t in tweens)
            if (t.IsActive && Matches(t, target)) return true;
        return false;
    }

    static bool Matches(Tweener t, object target) =>
        ReferenceEquals(t.Target, target) || (target is GameObject g && ReferenceEquals(Tweener.OwnerOf(t.Target), g));
}
