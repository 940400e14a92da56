using System.Numerics;

namespace Engine.Rendering;

// How a fighter stands and carries itself: a start of alarm that ends in the guard, a victory
// cheer, a hard run, hands on the belt and arms folded.
public static partial class FigurePoses
{
    /// <summary>A start (shoulders up, head back), then the fists come up into the guard.</summary>
    public static FigurePose Alert(float t)
    {
        var s = t < 0.15f ? Ramp(t, 0, 0.15f) : 1 - Ramp(t, 0.15f, 0.55f);
        var startled = Idle(0) with
        {
            Drop = 0.03f,
            Lean = -8,
            Head = -14,
            LeftArm = new LimbPose(25, 22, 45),
            RightArm = new LimbPose(25, 22, 45),
        };
        return FigurePose.Lerp(FigurePose.Lerp(Idle(0), startled, s), Guard(t), Ramp(t, 0.2f, 0.8f));
    }

    /// <summary>Both fists pumping over the head with a little hop, once a clip.</summary>
    public static FigurePose Cheer(float t)
    {
        var p = Wave(t);
        var arm = new LimbPose(165 + 10 * p, 14, 15 + 25 * MathF.Max(0, -p));
        var leg = new LimbPose(0, 5, 6 + 10 * MathF.Max(0, -p));
        return new FigurePose(-0.04f * MathF.Max(0, p), Vector3.Zero, -6, 0, -16, 0, 1.04f, arm, arm with { Raise = 165 - 10 * p }, leg, leg);
    }

    /// <summary>A running stride: longer than a walk, knees high, fists pumping, leaning in.</summary>
    public static FigurePose Dash(float t)
    {
        var (s, c) = MathF.SinCos(MathF.Tau * t);
        var leftLeg = new LimbPose(40 * s, 4, 14 + 75 * MathF.Max(0, c));
        var rightLeg = new LimbPose(-40 * s, 4, 14 + 75 * MathF.Max(0, -c));
        var leftArm = new LimbPose(20 - 40 * s, 10, 85);
        var rightArm = new LimbPose(20 + 40 * s, 10, 85);
        return new FigurePose(0.05f + 0.04f * s * s, Vector3.Zero, 14, 8 * s, 4, 0, 1.02f, leftArm, rightArm, leftLeg, rightLeg);
    }

    /// <summary>Standing with the hands on the belt, elbows out, breathing.</summary>
    public static FigurePose Akimbo(float t)
    {
        var idle = Idle(t);
        var arm = new LimbPose(-8, 38, 105);
        return idle with { LeftArm = arm, RightArm = arm, Lean = 0, Head = -2, LeftLeg = new LimbPose(0, 8, 2), RightLeg = new LimbPose(0, 8, 2) };
    }

    /// <summary>Standing with the arms folded across the chest, breathing.</summary>
    public static FigurePose ArmsCrossed(float t)
    {
        var idle = Idle(t);
        return idle with { LeftArm = new LimbPose(38, -28, 125), RightArm = new LimbPose(34, -24, 128), Head = 4 };
    }
}
