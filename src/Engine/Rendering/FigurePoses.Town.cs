using System.Numerics;

namespace Engine.Rendering;

// How townspeople carry themselves: a drunk's sway and unsteady stride, hands folded in front
// while waiting, and a worried hand at the head (an upper-body pose for a second layer).
public static partial class FigurePoses
{
    /// <summary>Swaying from side to side on soft knees, head lolling, arms hanging loose.</summary>
    public static FigurePose TipsyIdle(float t)
    {
        var s = Wave(t);
        var c = MathF.Cos(MathF.Tau * t);
        var arm = new LimbPose(2 + 6 * s, 14, 8);
        var leg = new LimbPose(0, 6, 10);
        return new FigurePose(0.04f, new Vector3(0.05f * s, 0, 0.02f * c), 4 + 3 * c, 10 * s, 12 + 6 * c, 0, 1,
            arm, arm with { Raise = 2 - 6 * s }, leg, leg with { Spread = 8 });
    }

    /// <summary>A stride that wanders: the body lurches side to side over two steps and the arms flail a little.</summary>
    public static FigurePose TipsyWalk(float t)
    {
        var walk = Walk(t);
        var lurch = MathF.Sin(MathF.PI * t);
        return walk with
        {
            Shift = new Vector3(0.08f * (2 * lurch - 1), 0, 0),
            Twist = walk.Twist + 12 * (2 * lurch - 1),
            Head = 12,
            LeftArm = walk.LeftArm with { Spread = 24 },
            RightArm = walk.RightArm with { Spread = 24 },
        };
    }

    /// <summary>Standing with the hands folded in front, breathing.</summary>
    public static FigurePose ClaspedIdle(float t)
    {
        var idle = Idle(t);
        return idle with { LeftArm = new LimbPose(22, -18, 70), RightArm = new LimbPose(24, -20, 68) };
    }

    /// <summary>One hand raised to the head in worry, the other across the body; the head tilts and nods slowly.</summary>
    public static FigurePose Fret(float t)
    {
        var idle = Idle(t);
        var s = Wave(t);
        return idle with { RightArm = new LimbPose(128, 24, 150 + 4 * s), LeftArm = new LimbPose(14, -34, 96), Head = 10 + 4 * s };
    }
}
