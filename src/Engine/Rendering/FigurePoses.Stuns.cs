using System.Numerics;

namespace Engine.Rendering;

// Being knocked silly and getting up again: the stagger of a stun, the dazed sway on the feet or
// lying on the back, the two ways back into the guard, and a collapse onto the knees and over.
public static partial class FigurePoses
{
    /// <summary>Thrown back, then reeling: knees buckling, arms loose, the body swaying, the head lolling forward.</summary>
    public static FigurePose Stagger(float t)
    {
        var r = Ramp(t, 0, 0.2f);
        var w = MathF.Sin(MathF.Tau * 1.5f * t) * (1 - 0.5f * t);
        return new FigurePose(0.05f + 0.12f * r, new Vector3(0.08f * w, 0, -0.18f * r), -18 * r + 8 * w, 12 * w,
            -22 * r + 40 * Ramp(t, 0.5f, 1f), 0, 1,
            new LimbPose(20 - 10 * w, 24 + 12 * r, 30), new LimbPose(15 + 10 * w, 30, 25),
            new LimbPose(-10 * r + 8 * w, 8, 20 + 25 * r), new LimbPose(12 * r - 8 * w, 8, 15 + 30 * r));
    }

    /// <summary>Stunned on the feet: bent over, arms hanging, swaying twice a clip.</summary>
    public static FigurePose Daze(float t)
    {
        var s = MathF.Sin(MathF.Tau * 2 * t);
        var arm = new LimbPose(6, 6 + 4 * s, 12);
        return new FigurePose(0.14f, new Vector3(0.05f * s, 0, -0.04f), 24, 6 * s, 32 + 8 * s, 0, 1,
            arm, arm with { Spread = 6 - 4 * s }, new LimbPose(4, 6, 24), new LimbPose(-4, 6, 24));
    }

    /// <summary>Knocked flat on the back, arms out, chest heaving.</summary>
    public static FigurePose Down(float t)
    {
        var b = Wave(2 * t);
        return new FigurePose(0, Vector3.Zero, 0, 8, -8, 90, 1 + 0.06f * b,
            new LimbPose(12, 55, 18), new LimbPose(8, 48, 24), new LimbPose(14, 10, 30), new LimbPose(4, 8, 10));
    }

    /// <summary>From lying on the back up through a crouch into the guard.</summary>
    public static FigurePose Rise(float t)
    {
        var guard = Guard(0);
        var crouch = guard with
        {
            Drop = 0.38f,
            Lean = 36,
            Head = 6,
            LeftLeg = new LimbPose(50, 10, 100),
            RightLeg = new LimbPose(30, 10, 95),
        };
        return t < 0.55f ? FigurePose.Lerp(Down(0), crouch, Ramp(t, 0, 0.55f)) : FigurePose.Lerp(crouch, guard, Ramp(t, 0.55f, 1f));
    }

    /// <summary>From the dazed sway back into the guard, shaking the head clear.</summary>
    public static FigurePose Recover(float t)
    {
        var pose = FigurePose.Lerp(Daze(0), Guard(0), Ramp(t, 0, 0.8f));
        return pose with { Twist = pose.Twist + 14 * MathF.Sin(MathF.Tau * 3 * t) * (1 - t) };
    }

    /// <summary>The knees give, the body sinks onto them, then tips over backwards and lies flat from 0.8 of the clip.</summary>
    public static FigurePose Collapse(float t)
    {
        var kneel = new FigurePose(0.42f, new Vector3(0, 0, -0.05f), 28, 0, 34, 0, 1,
            new LimbPose(8, 14, 20), new LimbPose(4, 16, 20), new LimbPose(30, 8, 120), new LimbPose(24, 8, 115));
        var flat = Fall(1) with { LeftArm = new LimbPose(10, 60, 20) };
        var start = GetHit(0.2f);
        return t < 0.4f ? FigurePose.Lerp(start, kneel, Ramp(t, 0, 0.4f)) : FigurePose.Lerp(kneel, flat, Ramp(t, 0.4f, 0.8f));
    }
}
