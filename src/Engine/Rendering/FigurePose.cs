using System.Numerics;
using Engine.Animation;

namespace Engine.Rendering;

/// <summary>One limb's angles in degrees: swung forward, spread outward, bent at the elbow or knee.</summary>
public readonly record struct LimbPose(float Raise, float Spread, float Bend)
{
    public static LimbPose Lerp(LimbPose a, LimbPose b, float t) =>
        new(a.Raise + (b.Raise - a.Raise) * t, a.Spread + (b.Spread - a.Spread) * t, a.Bend + (b.Bend - a.Bend) * t);
}

/// <summary>
/// A figure's posture at one moment, in degrees and metres at the reference height:
/// <see cref="Drop"/> lowers the hips, <see cref="Shift"/> moves them (z forward),
/// <see cref="Lean"/> tips the upper body forward, <see cref="Twist"/> turns it right,
/// <see cref="Head"/> nods, <see cref="Fall"/> lays the whole body back (90 lies flat) and
/// <see cref="Chest"/> is the breath's depth.
/// </summary>
public readonly record struct FigurePose(
    float Drop, Vector3 Shift, float Lean, float Twist, float Head, float Fall, float Chest,
    LimbPose LeftArm, LimbPose RightArm, LimbPose LeftLeg, LimbPose RightLeg)
{
    public static FigurePose Lerp(in FigurePose a, in FigurePose b, float t)
    {
        t = Math.Clamp(t, 0, 1);
        float L(float x, float y) => x + (y - x) * t;
        return new FigurePose(L(a.Drop, b.Drop), Vector3.Lerp(a.Shift, b.Shift, t), L(a.Lean, b.Lean), L(a.Twist, b.Twist),
            L(a.Head, b.Head), L(a.Fall, b.Fall), L(a.Chest, b.Chest),
            LimbPose.Lerp(a.LeftArm, b.LeftArm, t), LimbPose.Lerp(a.RightArm, b.RightArm, t),
            LimbPose.Lerp(a.LeftLeg, b.LeftLeg, t), LimbPose.Lerp(a.RightLeg, b.RightLeg, t));
    }

    /// <summary>Seconds of one breath for a figure without an animator.</summary>
    public const float IdleCycle = 2f;

    /// <summary>
    /// The pose of a figure now: its animator's current state on the base layer at its clip time,
    /// eased from the previous state while a blend runs, with the upper body of any weighted layer
    /// above it; breathing idle without a running animator.
    /// </summary>
    public static FigurePose Of(Figure figure, float clockSeconds)
    {
        var animator = figure.GetComponent<Animator>();
        if (animator == null || !animator.isActiveAndEnabled || animator.runtimeAnimatorController == null)
            return FigurePoses.Idle(Cycle(clockSeconds / IdleCycle));
        var info = animator.GetCurrentAnimatorStateInfo(0);
        var pose = FigurePoses.Sample(info.pose, info.poseTime);
        var blend = animator.GetBlend(0);
        if (blend.active) pose = Lerp(FigurePoses.Sample(blend.from.pose, blend.from.poseTime), pose, blend.weight);
        for (var layer = 1; layer < animator.layerCount; layer++) pose = Overlay(pose, animator, layer);
        return pose;
    }

    /// <summary>A layer above the base poses the arms and the head, by its weight; the legs and the body keep walking.</summary>
    static FigurePose Overlay(in FigurePose pose, Animator animator, int layer)
    {
        var weight = animator.GetLayerWeight(layer);
        if (!(weight > 0)) return pose;
        var info = animator.GetCurrentAnimatorStateInfo(layer);
        var upper = FigurePoses.Sample(info.pose, info.poseTime);
        return pose with
        {
            LeftArm = LimbPose.Lerp(pose.LeftArm, upper.LeftArm, weight),
            RightArm = LimbPose.Lerp(pose.RightArm, upper.RightArm, weight),
            Head = pose.Head + (upper.Head - pose.Head) * weight,
        };
    }

    static float Cycle(float x) => float.IsFinite(x) ? x - MathF.Floor(x) : 0;
}
