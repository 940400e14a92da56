namespace Engine.Tweens;

/// <summary>
/// A tween of one value read and written through delegates, blended by an interpolation of its
/// type. The end value is taken when the tween begins (a look-at aims from where it then stands).
/// </summary>
internal sealed class ValueTweener<T> : Tweener
{
    readonly Func<T> getter;
    readonly Action<T> setter;
    readonly Func<T, T> endFrom;
    readonly Func<T, T, float, T> blend;
    T start = default!;
    T end = default!;

    public ValueTweener(object? target, Func<T> getter, Action<T> setter, Func<T, T> endFrom,
        Func<T, T, float, T> blend, float duration, Ease ease)
        : base(target, duration, ease)
    {
        this.getter = getter;
        this.setter = setter;
        this.endFrom = endFrom;
        this.blend = blend;
    }

    protected override void Begin()
    {
        start = getter();
        end = endFrom(start);
    }

    // The ends are written as they are, so a tween lands exactly on its values.
    protected override void Apply(float eased, float linear) =>
        setter(eased == 0f ? start : eased == 1f ? end : blend(start, end, eased));
}
