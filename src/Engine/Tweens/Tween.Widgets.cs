using System.Numerics;
using Engine.UI;

namespace Engine.Tweens;

public static partial class Tween
{
    /// <summary>Scales a widget (its rectangle grows about its pivot).</summary>
    public static Tweener Scale(Widget widget, Vector2 end, float duration) =>
        Value(widget, () => widget.localScale, v => widget.localScale = v, end, Vector2.Lerp, duration);

    public static Tweener Scale(Widget widget, float end, float duration) => Scale(widget, new Vector2(end), duration);

    /// <summary>Moves a widget to an anchored position (canvas units).</summary>
    public static Tweener Move(Widget widget, Vector2 anchoredPosition, float duration) =>
        Value(widget, () => widget.anchoredPosition, v => widget.anchoredPosition = v, anchoredPosition, Vector2.Lerp, duration);
}
