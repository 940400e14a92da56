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
        var matching = tweens.Where(t => t.IsActive && Matches(t, target)).ToArray();
        foreach (var t in matching) t.Kill(complete);
        return matching.Length;
    }

    public int KillAll(bool complete = false)
    {
        var all = tweens.Where(t => t.IsActive).ToArray();
        foreach (var t in all) t.Kill(complete);
        return all.Length;
    }

    public bool IsTweening(object target) => tweens.Any(t => t.IsActive && Matches(t, target));

    static bool Matches(Tweener t, object target) =>
        ReferenceEquals(t.Target, target) || (target is GameObject g && ReferenceEquals(Tweener.OwnerOf(t.Target), g));
}
