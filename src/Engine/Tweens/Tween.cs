using Engine.Core;

namespace Engine.Tweens;

/// <summary>
/// Starting and stopping tweens. Each entry point returns the <see cref="Tweener"/> to configure:
/// <c>Tween.Move(t, end, 1f).SetEase(Ease.OutQuint).OnComplete(...)</c>. Tweens of scene objects
/// run in their object's world; the others in the current world.
/// </summary>
public static partial class Tween
{
    /// <summary>The ease of a tween that is not given one.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    /// <summary>Kills every tween of a target (a transform, an object with all its parts, a widget, ...); returns how many.</summary>
    public static int Kill(object? target, bool complete = false)
    {
        if (target == null) return 0;
        var world = WorldOf(target);
        return world == null ? 0 : TweenRunner.Of(world).Kill(target, complete);
    }

    public static bool IsTweening(object? target)
    {
        if (target == null) return false;
        var world = WorldOf(target);
        return world != null && TweenRunner.Of(world).IsTweening(target);
    }

    static World? WorldOf(object? target) => target switch
    {
        GameObject g => g.World,
        Component { Attached: true } c => c.gameObject.World,
        Transform t => t.gameObject.World,
        _ => Runtime.Current?.World,
    };

    static T Start<T>(object? target, T tween) where T : Tweener
    {
        var world = WorldOf(target) ?? throw new InvalidOperationException("No world is loaded to run a tween in.");
        return TweenRunner.Of(world).Add(tween);
    }

    static Tweener Value<T>(object? target, Func<T> getter, Action<T> setter, T end, Func<T, T, float, T> blend, float duration, Ease ease = DefaultEase) =>
        Start(target, new ValueTweener<T>(target, getter, setter, _ => end, blend, duration, ease));
}
