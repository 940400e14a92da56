using System.Numerics;
using Engine.Core;

namespace Engine.Tweens;

/// <summary>
/// A jump to a world point: the ground track follows the ease, and the hops (each a parabola of
/// the jump height) are spread evenly over the cycle's time.
/// </summary>
internal sealed class JumpTweener : Tweener
{
    readonly Transform transform;
    readonly Vector3 end;
    readonly float height;
    readonly int jumps;
    Vector3 start;

    public JumpTweener(Transform transform, Vector3 end, float height, int jumps, float duration, Ease ease)
        : base(transform, duration, ease)
    {
        this.transform = transform;
        this.end = end;
        this.height = float.IsFinite(height) ? height : 0f;
        this.jumps = Math.Max(1, jumps);
    }

    protected override void Begin() => start = transform.position;

    protected override void Apply(float eased, float linear)
    {
        var ground = eased == 0f ? start : eased == 1f ? end : Vector3.Lerp(start, end, eased);
        if (linear <= 0f || linear >= 1f)
        {
            transform.position = ground;
            return;
        }
        var hop = linear * jumps;
        var s = hop - MathF.Floor(hop);
        transform.position = ground + Vector3.UnitY * (4f * height * s * (1f - s));
    }
}
