using Engine.Core;

namespace Engine.Animation;

/// <summary>
/// Steps the world's enabled animators once a frame in game time, after the updates and the
/// sequences and before the late updates, in the order they were enabled.
/// </summary>
internal sealed class AnimatorSystem : IWorldSystem
{
    readonly List<Animator> animators = new();
    // A copy to step over (an animator may enable or disable others), refilled in place when the
    // list changed: objects shown and hidden every few seconds would otherwise cost a new array each time.
    Animator[] snapshot = [];
    int snapshotCount;
    bool dirty;

    public FramePhase Phase => FramePhase.Tweens;

    public void Add(Animator a)
    {
        if (animators.Contains(a)) return;
        animators.Add(a);
        dirty = true;
    }

    public void Remove(Animator a)
    {
        if (animators.Remove(a)) dirty = true;
    }

    public void Step(World world)
    {
        if (dirty)
        {
            if (snapshot.Length < animators.Count) snapshot = new Animator[Math.Max(animators.Count, snapshot.Length * 2)];
            animators.CopyTo(snapshot);
            // Dropped animators are not kept alive by the copy.
            if (snapshotCount > animators.Count) Array.Clear(snapshot, animators.Count, snapshotCount - animators.Count);
            snapshotCount = animators.Count;
            dirty = false;
        }
        var dt = world.Runtime.Clock.DeltaTime;
        var count = snapshotCount;
        for (var i = 0; i < count; i++)
        {
            var a = snapshot[i];
            if (!a.isActiveAndEnabled) continue;
            try
            {
                a.Update(dt);
            }
            catch (Exception e)
            {
                world.Runtime.Log.Error($"Animator on '{a.gameObject.name}' failed: {e.GetType().Name}: {e.Message}");
            }
        }
    }
}
