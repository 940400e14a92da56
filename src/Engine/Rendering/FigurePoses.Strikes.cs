using System.Numerics;

namespace Engine.Rendering;

// A fighter's other strikes and moves: the jab, the front kick, the jumping flip kick, a strike
// knocked aside, and the side steps of a dodge. Each strike is fully out at the point of the clip
// where its controller puts the hit.
public static partial class FigurePoses
{
    /// <summary>The left fist drives straight out from the guard, fully at the clip's middle.</summary>
    public static FigurePose Jab(float t)
    {
        var e = Extension(t);
        var guard = Guard(0);
        var left = new LimbPose(58 + 30 * e, 10 - 14 * e, 118 * (1 - e));
        return guard with { Shift = new Vector3(0, 0, 0.08f * e), Lean = 10 + 6 * e, Twist = -8 + 20 * e, LeftArm = left };
    }

    /// <summary>The right knee comes up, the foot snaps out at hip height at the clip's middle and comes back.</summary>
    public static FigurePose FrontKick(float t)
    {
        var chamber = Ramp(t, 0, 0.3f) * (1 - Ramp(t, 0.7f, 1f));
        var e = Extension(t);
        var guard = Guard(0);
        var thigh = -12 + 82 * chamber + 12 * e;
        var knee = (20 + 85 * chamber) * (1 - e) + 4 * e;
        return guard with
        {
            Drop = 0.08f - 0.04f * chamber,
            Lean = 10 - 22 * e,
            RightLeg = new LimbPose(thigh, 6, knee),
            LeftLeg = new LimbPose(6 * chamber, 6, 14),
        };
    }

    /// <summary>A crouch, a leap with the knees tucked, the right foot out at the height of the jump (0.5–0.65), and the landing.</summary>
    public static FigurePose FlipKick(float t)
    {
        var guard = Guard(0);
        var crouch = guard with
        {
            Drop = 0.3f,
            Lean = 24,
            LeftLeg = new LimbPose(40, 6, 85),
            RightLeg = new LimbPose(10, 6, 80),
        };
        var air = guard with
        {
            Drop = -0.38f,
            Lean = 5,
            LeftArm = new LimbPose(80, 55, 30),
            RightArm = new LimbPose(80, 55, 30),
            LeftLeg = new LimbPose(65, 6, 115),
            RightLeg = new LimbPose(60, 6, 110),
        };
        var kick = air with
        {
            Drop = -0.32f,
            Lean = -16,
            Head = -10,
            RightLeg = new LimbPose(88, 4, 2),
            LeftLeg = new LimbPose(35, 8, 105),
        };
        if (t < 0.2f) return FigurePose.Lerp(guard, crouch, Ramp(t, 0, 0.2f));
        if (t < 0.45f) return FigurePose.Lerp(crouch, air, Ramp(t, 0.2f, 0.45f));
        if (t < 0.7f) return FigurePose.Lerp(air, kick, Ramp(t, 0.45f, 0.52f) * (1 - Ramp(t, 0.65f, 0.7f)));
        return FigurePose.Lerp(FigurePose.Lerp(air, crouch, Ramp(t, 0.7f, 0.85f)), guard, Ramp(t, 0.85f, 1f));
    }

    /// <summary>A strike met by a guard: the arm is knocked up and out, the body rocks back, then the guard again.</summary>
    public static FigurePose Parried(float t)
    {
        var r = t < 0.15f ? Smooth(t / 0.15f) : 1 - Smooth((t - 0.15f) / 0.85f);
        var struck = Strike(0.5f) with
        {
            RightArm = new LimbPose(140, 42, 24),
            Lean = -12,
            Head = -22,
            Twist = 6,
            Shift = new Vector3(0, 0, -0.12f),
        };
        return FigurePose.Lerp(Guard(0), struck, r);
    }

    public static FigurePose DodgeLeft(float t) => Dodge(t, -1);

    public static FigurePose DodgeRight(float t) => Dodge(t, 1);

    /// <summary>Ducking low and stepping wide to one side (+1 right), the guard kept up.</summary>
    static FigurePose Dodge(float t, float side)
    {
        var k = MathF.Sin(MathF.PI * Math.Clamp(t, 0, 1));
        var guard = Guard(0);
        var lead = new LimbPose(4, 6 + 24 * k, 24 + 36 * k);
        var trail = new LimbPose(-4, 6 + 8 * k, 20 + 20 * k);
        return guard with
        {
            Drop = 0.08f + 0.18f * k,
            Shift = new Vector3(0.12f * side * k, 0, 0),
            Lean = 10 + 14 * k,
            Twist = -8 - 12 * side * k,
            Head = -4 + 6 * k,
            LeftLeg = side < 0 ? lead : trail,
            RightLeg = side < 0 ? trail : lead,
        };
    }
}
