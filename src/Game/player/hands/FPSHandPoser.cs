using System.Numerics;
using Engine.Core;
using Engine.Timing;

namespace Courtyard.Player;

/// <summary>
/// Poses the first-person hands after each frame from the hands animator's state and how far its
/// clip has run (<see cref="HandPoses"/>), easing from the last pose so changes never jump. A
/// hand held on a tool by its solver is left to it, and fingers curl only on a skeleton that
/// animates them.
/// </summary>
public sealed class FPSHandPoser : Behaviour
{
    /// <summary>How quickly the hands catch up with their pose (per second).</summary>
    public const float Follow = 25f;

    public Transform? Arm_L;
    public Transform? Arm_R;
    public Transform? Fingers_L;
    public Transform? Fingers_R;

    /// <summary>The kicking foot, shown only while a kick needs it.</summary>
    public GameObject? Foot;

    /// <summary>Finger bend of a full fist, in degrees.</summary>
    public float FistAngle = 100f;

    /// <summary>The pose aimed at this frame.</summary>
    public HandPose Target { get; private set; } = HandPoses.Free;

    protected override void LateUpdate()
    {
        var rotator = FPSHandRotator.Instance;
        var hand = rotator?.Current_HandType ?? Hand_Type.Free;
        var animator = rotator?.FPS_Hand_Animator;
        var (state, t) = ("", 0f);
        if (animator is { isActiveAndEnabled: true, runtimeAnimatorController: not null })
        {
            var info = animator.GetCurrentAnimatorStateInfo(0);
            state = info.name;
            t = info.poseTime;
        }
        Target = HandPoses.Of(state, t, hand, (float)(Time.timeAsDouble % 1600.0));
        var dt = Time.deltaTime;
        var k = dt > 0 ? 1f - MathF.Exp(-Follow * dt) : 0f;
        Ease(Arm_L, Target.Left, k);
        if (!HeldOnTool(rotator)) Ease(Arm_R, Target.Right, k);
        if (rotator?.CurrentAvatar?.AnimatesFingers != false)
        {
            var curl = Quaternion.CreateFromAxisAngle(Vector3.UnitX, Target.Curl * FistAngle * MathF.PI / 180f);
            foreach (var f in new[] { Fingers_L, Fingers_R })
                if (f != null) f.localRotation = Quaternion.Slerp(f.localRotation, curl, k);
        }
        if (Foot == null) return;
        var kicking = Target.Foot is not null;
        if (Foot.activeSelf != kicking) Foot.SetActive(kicking);
        if (kicking) Ease(Foot.transform, Target.Foot!.Value, k);
    }

    static bool HeldOnTool(FPSHandRotator? r) =>
        r != null && (r.HandIK_Cleaning is { enabled: true } || r.HandIK_Reparing is { enabled: true } || r.HandIK_Building is { enabled: true });

    static void Ease(Transform? limb, LimbPose pose, float k)
    {
        if (limb == null) return;
        limb.localPosition = Vector3.Lerp(limb.localPosition, pose.Position, k);
        limb.localRotation = Quaternion.Slerp(limb.localRotation, Euler.FromEuler(pose.Euler), k);
    }
}
