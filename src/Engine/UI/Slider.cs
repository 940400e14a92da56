/*
 * Turns a press or drag into a number within a range and shows it as a fill and a handle. Pointer
 * input becomes a 0..1 fraction, then a value, and passes through Set, which clamps, stores, lays
 * out the parts and notifies. Range and rounding changes take the same path, so the stored value
 * and the picture stay in step.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> set by pressing or dragging
/// along it, left to right: a background, a fill up to the value and a handle at it.
/// </summary>
public class Slider : Selectable
{
    float min;
    float max = 1;
    float current;
    bool whole;

    public readonly Image background;
    public readonly Image fill;
    public readonly Image handle;
    public readonly UIEvent<float> onValueChanged = new();

    const float handleWidth = 24;

    public Slider(string name, float minValue = 0, float maxValue = 1, float value = 0) : base(name)
    {
        sizeDelta = new Vector2(400, 40);
        background = Add(new Image("Background") { color = new Color(0.2f, 0.2f, 0.2f), raycastTarget = false });
        background.Span(new Vector2(0, 0.3f), new Vector2(1, 0.7f));
        fill = Add(new Image("Fill") { color = new Color(0.35f, 0.65f, 0.95f), raycastTarget = false });
        handle = Add(new Image("Handle") { color = Color.White, raycastTarget = false });
        targetGraphic = handle;
        // The fields are written directly so that clamping sees the whole range at once and no
        // event is raised; Arrange needs the fill and handle created above.
        min = minValue;
        max = maxValue;
        current = Clamp(value);
        Arrange();
    }

    public float minValue
    {
        get => min;
        set
        {
            min = value;
            Set(current, notify: true);
        }
    }

    public float maxValue
    {
        get => max;
        set
        {
            max = value;
            Set(current, notify: true);
        }
    }

    /// <summary>Rounds every value to an integer.</summary>
    public bool wholeNumbers
    {
        get => whole;
        set
        {
            whole = value;
            Set(current, notify: true);
        }
    }

    public float value
    {
        get => current;
        set => Set(value, notify: true);
    }

    public void SetValueWithoutNotify(float input) => Set(input, notify: false);

    /// <summary>The value as 0..1 of the range.</summary>
    public float normalizedValue
    {
        // An empty range gives 0 instead of dividing by zero. A reversed range works too: min 10,
        // max 0, current 2 gives -8 / -10 = 0.8.
        get => max == min ? 0 : Math.Clamp((current - min) / (max - min), 0, 1);
        set => this.value = min + (max - min) * Math.Clamp(value, 0, 1);
    }

    float Clamp(float v)
    {
        // NaN and both infinities become min.
        if (!float.IsFinite(v)) v = min;
        // Math.Clamp throws when its lower bound exceeds the upper, so a reversed range is put in
        // order first.
        var lo = MathF.Min(min, max);
        var hi = MathF.Max(min, max);
        v = Math.Clamp(v, lo, hi);
        if (whole) v = MathF.Round(v, MidpointRounding.AwayFromZero);
        return v;
    }

    void Set(float input, bool notify)
    {
        var v = Clamp(input);
        var changed = v != current;
        current = v;
        // Needed even when the value is unchanged: 5 moves from 0.5 to 0.25 when max goes from 10
        // to 20.
        Arrange();
        if (changed && notify) onValueChanged.Invoke(v);
    }

    void Arrange()
    {
        var n = normalizedValue;
        fill.Span(new Vector2(0, 0.3f), new Vector2(n, 0.7f));
        // Equal x anchors leave the width to sizeDelta, while the y anchors stretch the handle to
        // full height.
        handle.anchorMin = new Vector2(n, 0);
        handle.anchorMax = new Vector2(n, 1);
        handle.pivot = new Vector2(0.5f, 0.5f);
        handle.anchoredPosition = Vector2.Zero;
        handle.sizeDelta = new Vector2(handleWidth, 0);
    }

    protected internal override bool ReceivesDrag => true;

    void SetFromPointer(PointerEvent e)
    {
        if (!IsInteractable()) return;
        // With whole numbers on 0..10, a press at 0.37 gives 3.7, stored as 4, so the handle snaps
        // to 0.4.
        normalizedValue = NormalizedPoint(e.position).X;
    }

    protected internal override void OnPointerDown(PointerEvent e)
    {
        SetFromPointer(e);
        base.OnPointerDown(e);
    }

    protected internal override void OnDrag(PointerEvent e)
    {
        SetFromPointer(e);
        base.OnDrag(e);
    }
}
