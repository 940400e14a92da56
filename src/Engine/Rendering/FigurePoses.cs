using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// The pose families a figure can take, each a function of the clip's time (0..1): idle
/// breathing, the walking stride, the raised guard, a strike whose arm is fully out at the
/// clip's middle (where the controller puts its hit), the recoil of a hit, crossed arms of a
/// block and the fall that ends lying on the back, and the fighters' own (other files). A
/// state's pose name picks the family by the first keyword it contains; anything else stands idle.
/// </summary>
public static partial class FigurePoses
{
    static readonly (string keyword, Func<float, FigurePose> pose)[] Families =
    [
        ("tipsy-walk", TipsyWalk), ("tipsy", TipsyIdle), ("clasped", ClaspedIdle), ("fret", Fret),
        ("front-kick", FrontKick), ("jab", Jab), ("flip-kick", FlipKick), ("parried", Parried),
        ("dodge-left", DodgeLeft), ("dodge-right", DodgeRight),
        ("stagger", Stagger), ("daze", Daze), ("down", Down), ("rise", Rise), ("recover", Recover), ("collapse", Collapse),
        ("alert", Alert), ("cheer", Cheer), ("dash", Dash), ("akimbo", Akimbo), ("arms-crossed", ArmsCrossed),
        ("fall", Fall), ("die", Fall), ("dead", Fall),
        ("bagwork", BagWork), ("legkick", LegKick), ("squat", Squat), ("curl", Curl), ("situp", SitUp), ("drink", Drink), ("kneel", Kneel),
        ("hit", GetHit), ("hurt", GetHit),
        ("block", Block),
        ("strike", Strike), ("attack", Strike), ("punch", Strike), ("kick", Strike),
        ("guard", Guard), ("fight", Guard),
        ("walk", Walk), ("run", Walk),
        ("idle", Idle),
    ];

    public static FigurePose Sample(string pose, float t)
    {
        t = float.IsFinite(t) ? Math.Clamp(t, 0, 1) : 0;
        foreach (var (keyword, family) in Families)
            if (pose.Contains(keyword, StringComparison.OrdinalIgnoreCase)) return family(t);
        return Idle(t);
    }

    static float Wave(float t) => MathF.Sin(MathF.Tau * t);

    /// <summary>0 outside [from, to], easing up to 1 across it.</summary>
    static float Ramp(float t, float from, float to) => Smooth((t - from) / (to - from));

    static float Smooth(float x)
    {
        x = Math.Clamp(x, 0, 1);
        return x * x * (3 - 2 * x);
    }

    public static FigurePose Idle(float t)
    {
        var b = Wave(t);
        var arm = new LimbPose(4 + 2 * b, 8, 12);
        var leg = new LimbPose(0, 3, 2);
        return new FigurePose(0.006f * (1 - b), Vector3.Zero, 2, 0, 2, 0, 1 + 0.04f * b, arm, arm, leg, leg);
    }

    /// <summary>One clip is a full stride: each leg swings forward once, the opposite arm with it.</summary>
    public static FigurePose Walk(float t)
    {
        var (s, c) = MathF.SinCos(MathF.Tau * t);
        var leftLeg = new LimbPose(26 * s, 3, 8 + 40 * MathF.Max(0, c));
        var rightLeg = new LimbPose(-26 * s, 3, 8 + 40 * MathF.Max(0, -c));
        var leftArm = new LimbPose(5 - 24 * s, 7, 22);
        var rightArm = new LimbPose(5 + 24 * s, 7, 22);
        return new FigurePose(0.035f * s * s, Vector3.Zero, 5, 6 * s, 3, 0, 1, leftArm, rightArm, leftLeg, rightLeg);
    }

    /// <summary>Knees soft, left foot forward, fists up by the chin, bouncing a little.</summary>
    public static FigurePose Guard(float t)
    {
        var b = Wave(t);
        return new FigurePose(0.08f + 0.012f * b, Vector3.Zero, 10, -8, -4, 0, 1,
            new LimbPose(58, 10, 118), new LimbPose(46, 12, 108),
            new LimbPose(18, 6, 24), new LimbPose(-12, 6, 20));
    }

    /// <summary>From the guard, the right arm drives straight out, fully extended at the clip's middle, and comes back.</summary>
    public static FigurePose Strike(float t)
    {
        var e = Extension(t);
        var guard = Guard(0);
        var right = new LimbPose(46 + 42 * e, 12 - 16 * e, 108 * (1 - e));
        var left = guard.LeftArm with { Bend = 118 + 10 * e };
        return guard with { Shift = new Vector3(0, 0, 0.1f * e), Lean = 10 + 8 * e, Twist = -8 - 22 * e, RightArm = right, LeftArm = left };
    }

    /// <summary>How far the striking arm is out: 0 at the start, 1 from 0.45 to 0.6 of the clip, back by the end.</summary>
    public static float Extension(float t) => Smooth((t - 0.1f) / 0.35f) * (1 - Smooth((t - 0.6f) / 0.35f));

    /// <summary>Thrown back at once, head snapped up, then settling into the guard.</summary>
    public static FigurePose GetHit(float t)
    {
        var r = t < 0.2f ? Smooth(t / 0.2f) : 1 - Smooth((t - 0.2f) / 0.8f);
        var guard = Guard(0);
        return guard with
        {
            Shift = new Vector3(0, 0, -0.14f * r),
            Lean = 10 - 32 * r,
            Head = -4 - 26 * r,
            Twist = -8 + 12 * r,
            LeftArm = new LimbPose(58 - 30 * r, 10 + 30 * r, 118 - 60 * r),
            RightArm = new LimbPose(46 - 20 * r, 12 + 30 * r, 108 - 50 * r),
        };
    }

    /// <summary>Forearms crossed in front of the face for most of the clip.</summary>
    public static FigurePose Block(float t)
    {
        var k = Smooth(t / 0.2f) * (1 - Smooth((t - 0.75f) / 0.25f));
        var guard = Guard(0);
        var crossed = guard with
        {
            Drop = 0.12f,
            Lean = 14,
            Head = 6,
            LeftArm = new LimbPose(80, -30, 92),
            RightArm = new LimbPose(74, -26, 98),
        };
        return FigurePose.Lerp(guard, crossed, k);
    }

    /// <summary>Thrown back from the recoil, knees buckling, the body goes over backwards and lies flat from 0.7 of the clip on.</summary>
    public static FigurePose Fall(float t)
    {
        var f = Math.Clamp(t / 0.7f, 0, 1);
        f *= f;
        var buckle = MathF.Sin(MathF.PI * f);
        var arm = new LimbPose(20 * buckle, 12 + 43 * f, 20);
        var leg = new LimbPose(10 * buckle, 6, 10 + 40 * buckle);
        var down = new FigurePose(0.12f * buckle, Vector3.Zero, 10 * buckle, 0, -10 * f, 90 * f, 1, arm, arm, leg, leg);
        // A fall is entered at once from any state: it starts from the blow that caused it.
        return FigurePose.Lerp(GetHit(0.2f), down, Smooth(t / 0.3f));
    }

    // ---- exercises and chores: one clip holds several repetitions ----

    static float Rep(float t, int reps, out int index)
    {
        var x = Math.Clamp(t, 0, 0.9999f) * reps;
        index = (int)x;
        return x - index;
    }

    /// <summary>Punches at a bag from the guard: six in a clip, right and left in turn.</summary>
    public static FigurePose BagWork(float t)
    {
        var e = Extension(Rep(t, 6, out var k));
        var guard = Guard(0);
        if (k % 2 == 0)
            return guard with { Twist = -8 - 20 * e, Lean = 10 + 6 * e, RightArm = new LimbPose(46 + 42 * e, 12 - 16 * e, 108 * (1 - e)) };
        return guard with { Twist = -8 + 22 * e, Lean = 10 + 6 * e, LeftArm = new LimbPose(58 + 30 * e, 10 - 14 * e, 118 * (1 - e)) };
    }

    /// <summary>Two front kicks with the right leg: knee up, the leg snaps out, back to the guard.</summary>
    public static FigurePose LegKick(float t)
    {
        var u = Rep(t, 2, out _);
        var chamber = Smooth(u / 0.25f) * (1 - Smooth((u - 0.7f) / 0.25f));
        var snap = Smooth((u - 0.25f) / 0.15f) * (1 - Smooth((u - 0.5f) / 0.2f));
        var guard = Guard(0);
        return guard with
        {
            Lean = 10 - 22 * chamber,
            RightLeg = new LimbPose(-12 + 92 * chamber, 6, 20 + 90 * chamber * (1 - snap)),
            LeftLeg = new LimbPose(18 - 14 * chamber, 6, 24),
        };
    }

    /// <summary>Squats with a bar across the shoulders: three in a clip.</summary>
    public static FigurePose Squat(float t)
    {
        var d = MathF.Sin(MathF.PI * Rep(t, 3, out _));
        d *= d;
        var arm = new LimbPose(0, 82, 130);
        var leg = new LimbPose(62 * d, 10, 112 * d);
        return new FigurePose(0.34f * d, new Vector3(0, 0, -0.12f * d), 4 + 24 * d, 0, -6, 0, 1, arm, arm, leg, leg);
    }

    /// <summary>Curls with a weight in the right hand: four in a clip, the left arm at rest.</summary>
    public static FigurePose Curl(float t)
    {
        var c = MathF.Sin(MathF.PI * Rep(t, 4, out _));
        var idle = Idle(0);
        return idle with { Lean = 4, RightArm = new LimbPose(8 + 6 * c, 6, 18 + 122 * c) };
    }

    /// <summary>Sit-ups lying on a bench, knees bent, arms crossed: three in a clip.</summary>
    public static FigurePose SitUp(float t)
    {
        var c = MathF.Sin(MathF.PI * Rep(t, 3, out _));
        var arm = new LimbPose(62, -34, 124);
        var leg = new LimbPose(58, 4, 92);
        return new FigurePose(0.05f, Vector3.Zero, 8 + 30 * c, 0, 8 + 10 * c, 78 - 28 * c, 1, arm, arm, leg, leg);
    }

    /// <summary>A cup raised to the mouth and lowered again.</summary>
    public static FigurePose Drink(float t)
    {
        var r = Smooth(t / 0.25f) * (1 - Smooth((t - 0.75f) / 0.2f));
        var idle = Idle(t);
        return idle with { Head = 2 - 22 * r, RightArm = new LimbPose(10 + 50 * r, 10, 20 + 110 * r) };
    }

    /// <summary>Down on one knee, hands working in front: a repair or a cleaning.</summary>
    public static FigurePose Kneel(float t)
    {
        var w = Wave(t * 4);
        var down = Smooth(t / 0.1f) * (1 - Smooth((t - 0.9f) / 0.1f));
        var idle = Idle(0);
        var kneel = new FigurePose(0.42f, new Vector3(0, 0, 0.05f), 28, 6 * w, 14, 0, 1,
            new LimbPose(48 + 8 * w, 12, 40), new LimbPose(52 - 8 * w, 12, 36),
            new LimbPose(84, 6, 88), new LimbPose(8, 6, 118));
        return FigurePose.Lerp(idle, kneel, down);
    }
}
