using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using Rgba = Engine.Rendering.Color;

namespace Engine.Tweens;

public static partial class Tween
{
    /// <summary>Tweens any float through a getter and a setter; file it under an object with <see cref="Tweener.SetTarget"/> to kill it by target.</summary>
    public static Tweener To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Value(null, getter, setter, end, Lerp, duration);

    public static Tweener To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Value(null, getter, setter, end, Vector3.Lerp, duration);

    /// <summary>Tweens any colour of <paramref name="target"/> through a getter and a setter.</summary>
    public static Tweener Color(object? target, Func<Rgba> getter, Action<Rgba> setter, Rgba end, float duration) =>
        Value(target, getter, setter, end, Rgba.Lerp, duration);

    public static Tweener Color(Shape shape, Rgba end, float duration) =>
        Color(shape, () => shape.color, c => shape.color = c, end, duration);

    public static Tweener Color(Image image, Rgba end, float duration) =>
        Color(image, () => image.color, c => image.color = c, end, duration);

    public static Tweener Color(Text text, Rgba end, float duration) =>
        Color(text, () => text.color, c => text.color = c, end, duration);

    public static Tweener Color(Panel panel, Rgba end, float duration) =>
        Color(panel, () => panel.color, c => panel.color = c, end, duration);

    /// <summary>Fills an image to <paramref name="end"/> (0..1): bars and progress rings.</summary>
    public static Tweener Fill(Image image, float end, float duration) =>
        Value(image, () => image.fillAmount, v => image.fillAmount = Math.Clamp(v, 0f, 1f), Math.Clamp(end, 0f, 1f), Lerp, duration);

    static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
