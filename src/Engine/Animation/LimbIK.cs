using System.Numerics;
using Engine.Core;

namespace Engine.Animation;

/// <summary>
/// Keeps a limb's end (a hand) on a target (a tool's grip) after the frame's animation: the end
/// takes the target's world position and rotation, blended by <see cref="weight"/>. Off, it
/// leaves the end to whatever poses it.
/// </summary>
public sealed class LimbIK : Behaviour
{
    public Transform? end;
    public Transform? target;

    /// <summary>0 leaves the end where the animation put it, 1 puts it on the target.</summary>
    public float weight = 1f;

    protected internal override void LateUpdate()
    {
        if (end == null || target == null || !end.gameObject.IsAlive() || !target.gameObject.IsAlive()) return;
        var w = Math.Clamp(float.IsFinite(weight) ? weight : 0f, 0f, 1f);
        end.position = Vector3.Lerp(end.position, target.position, w);
        end.rotation = Quaternion.Slerp(end.rotation, target.rotation, w);
    }
}
