using Engine.Core;

namespace Engine.Animation;

/// <summary>
/// Steps the world's enabled animators once a frame in game time, after the updates and the
/// sequences and before the late updates, in the order they were enabled.
/// </summary>
internal sealed class AnimatorSystem : IWorldSystem
{
    readonly List<Animator> animators = new();
    Animator[] snapshot = [];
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
            snapshot = animators.ToArray();
            dirty = false;
        }
        var dt = world.Runtime.Clock.DeltaTime;
        foreach (var a in snapshot)
        {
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
