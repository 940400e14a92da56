/*
 * Computes where the first-person hands, and in kicks a foot, stand at one moment of a state's
 * clip. Of picks the state's motion; each motion turns t into weights through Smooth, Extend or
 * Pulse and blends fixed key poses with them. Nothing is kept between calls, so the same state, t,
 * hand and seconds give the same pose. States without a motion of their own fall to Rest, which
 * chooses by hand mode.
 */
using System.Numerics;

namespace Courtyard.Player;

/// <summary>
/// The first-person poses of the hands' states: a rest pose for each hand mode, and for every
/// strike, guard and throw a motion over the state's clip, its farthest reach at the clip's hit
/// frame. Names are the hands controller's states.
/// </summary>
public static class HandPoses
{
    static readonly Vector3 Level = Vector3.Zero;

    /// <summary>
    /// A pose is the left limb, the right limb, then the curl; a limb is a position, then its turn.
    /// The strikes reach out along +Z, and X is mirrored between the hands.
    /// </summary>
    public static readonly HandPose Free = new(new(new(-0.24f, -0.3f, 0.5f), Level), new(new(0.24f, -0.3f, 0.5f), Level), 0.25f);

    /// <summary>The fight stance: both fists raised before the face.</summary>
    public static readonly HandPose Guard = new(new(new(-0.16f, -0.13f, 0.42f), new(-20, 10, 0)), new(new(0.19f, -0.17f, 0.36f), new(-20, -10, 0)), 1f);

    /// <summary>
    /// Both the end of Raise and the start of GuardAttack, so a counter struck from a held guard
    /// begins where the arms already are.
    /// </summary>
    static readonly HandPose Crossed = new(new(new(-0.04f, -0.06f, 0.34f), new(-60, 0, 50)), new(new(0.05f, -0.09f, 0.32f), new(-60, 0, -50)), 1f);
    /// <summary>
    /// Rest for the sword mode and the start and end of both swings; changing it moves all three
    /// together.
    /// </summary>
    static readonly HandPose Sword = new(new(new(-0.2f, -0.34f, 0.42f), Level), new(new(0.22f, -0.26f, 0.46f), new(-35, 0, 0)), 1f);
    static readonly HandPose Star = new(new(new(-0.22f, -0.33f, 0.44f), Level), new(new(0.25f, -0.24f, 0.48f), new(-10, 0, 0)), 0.6f);
    static readonly HandPose Tool = new(new(new(-0.22f, -0.32f, 0.45f), Level), new(new(0.24f, -0.28f, 0.5f), Level), 0.8f);
    /// <summary>
    /// Where a kicking foot starts and ends, 1.1 down, before the kick's own sweep is added.
    /// </summary>
    static readonly LimbPose FootDown = new(new(0.05f, -1.1f, 0.45f), new(-80, 0, 0));

    /// <summary>The pose of a state at <paramref name="t"/> (0 to 1 through its clip), holding a hand mode.</summary>
    public static HandPose Of(string state, float t, Hand_Type hand, float seconds)
    {
        // Past the end the last pose holds. Recoil's shake relies on this: its (1 - t) factor
        // would grow again beyond 1.
        t = Math.Clamp(t, 0f, 1f);
        // The strikes blend from this bobbing guard and return to it, so they join FightIdle
        // without a jump as long as seconds runs on between states.
        var guard = Guard with { Left = Bob(Guard.Left, seconds, 0f), Right = Bob(Guard.Right, seconds, 0.5f) };
        // Names match exactly, case included; a misspelled state throws nothing and just shows the
        // rest pose.
        return state switch
        {
            "FightIdle" => guard,
            "Jab" => guard with { Left = Reach(guard.Left, new(new(-0.06f, -0.1f, 0.78f), Level), t, 0.4f) },
            "Cross" => guard with { Right = Reach(guard.Right, new(new(0.04f, -0.1f, 0.8f), Level), t, 0.44f) },
            "Hook" => guard with { Right = Arc(guard.Right, new(new(0f, -0.08f, 0.6f), new(0, -60, -80)), t, 0.49f, new(0.22f, 0, 0)) },
            "Uppercut" => guard with { Right = Arc(guard.Right, new(new(0.06f, -0.02f, 0.6f), new(-60, 0, 0)), t, 0.5f, new(0, -0.16f, 0)) },
            "FrontKick" => Kick(guard, t, 0.49f, new(new(0f, -0.35f, 1f), new(-80, 0, 0)), Vector3.Zero),
            "RoundhouseKick" => Kick(guard, t, 0.51f, new(new(-0.1f, -0.3f, 0.95f), new(-70, -60, 0)), new(0.6f, 0, 0)),
            "SpinningKick" => Spin(Kick(guard, t, 0.56f, new(new(0.1f, -0.25f, 0.95f), new(-70, 60, 0)), new(-0.6f, 0, 0)), t),
            "FlyingKick" => Kick(Low(guard, 0.12f), t, 0.5f, new(new(0f, -0.12f, 1f), new(-85, 0, 0)), Vector3.Zero),
            "FlipandDoubleHit" => Both(guard, new(-0.08f, -0.25f, 0.75f), new(40, 0, 0), MathF.Max(Pulse(t, 0.41f, 0.14f), Pulse(t, 0.68f, 0.14f))),
            "Aduket" => Palms(guard, t),
            "Guard0" or "Guard1" or "Guard2" => Raise(guard, Crossed, t),
            "GuardAttack" => Crossed with { Right = Reach(Crossed.Right, new(new(0.03f, -0.08f, 0.78f), Level), t, 0.35f) },
            "Blocked" => Recoil(guard, t),
            "HitSword0" => Swing(Sword, t, new(new(0.35f, 0.05f, 0.42f), new(-60, 0, 40)), new(new(-0.15f, -0.35f, 0.6f), new(40, 0, -40))),
            "HitSword1" => Swing(Sword, t, new(new(-0.2f, 0.05f, 0.45f), new(-60, 0, -40)), new(new(0.3f, -0.35f, 0.6f), new(40, 0, 40))),
            "ThrowStar" => Star with { Right = Throw(t) },
            "Die" => Low(Free, 0.9f * Smooth(t)),
            _ => Rest(hand, guard),
        };
    }

    /// <summary>The pose of the idle hands for a hand mode.</summary>
    public static HandPose Rest(Hand_Type hand, HandPose guard) => hand switch
    {
        Hand_Type.Fight => guard,
        Hand_Type.Sword => Sword,
        Hand_Type.NinjaStar => Star,
        Hand_Type.Repair or Hand_Type.Build or Hand_Type.Clean => Tool,
        _ => Free,
    };

    static float Smooth(float k)
    {
        // Callers rely on this clamp to start and stop their stages: in Palms, (t - 0.45) / 0.1 is
        // -4.5 at t = 0 and must count as 0.
        k = Math.Clamp(k, 0f, 1f);
        return k * k * (3 - 2 * k);
    }

    /// <summary>0 at the ends of the clip, 1 at the hit frame <paramref name="h"/>.</summary>
    static float Extend(float t, float h) => t < h ? Smooth(t / h) : Smooth(1 - (t - h) / (1 - h));

    /// <summary>
    /// Half is the width on either side: at 0.41 with 0.14 it runs from 0.27 to 0.55, so the double
    /// hit's fists are almost back in guard before the second pulse peaks at 0.68.
    /// </summary>
    static float Pulse(float t, float at, float half) => Smooth(1 - MathF.Abs(t - at) / half);

    /// <summary>
    /// One cycle takes 1.6 seconds. Phase is a share of a cycle, so 0.5 makes one fist rise while
    /// the other sinks.
    /// </summary>
    static LimbPose Bob(LimbPose p, float seconds, float phase) =>
        p with { Position = p.Position + new Vector3(0, 0.008f * MathF.Sin((seconds / 1.6f + phase) * MathF.Tau), 0) };

    /// <summary>
    /// Keep h strictly between 0 and 1, since Extend divides by both h and 1 - h.
    /// </summary>
    static LimbPose Reach(LimbPose from, LimbPose to, float t, float h) => LimbPose.Lerp(from, to, Extend(t, h));

    // A reach that bows out on the way (a hook wide, an uppercut low).
    static LimbPose Arc(LimbPose from, LimbPose to, float t, float h, Vector3 bow)
    {
        var k = Extend(t, h);
        var p = LimbPose.Lerp(from, to, k);
        // The bow applies only on the way out; the return is straight. It is widest at k = 0.5,
        // where the hook gets nearly its full 0.22 sideways, and has shrunk to almost nothing at k
        // = 1, so dropping it at the hit frame shows no jump.
        return p with { Position = p.Position + bow * MathF.Sin(MathF.PI * Math.Min(1f, k * 0.999f)) * (t < h ? 1 : 0) };
    }

    static HandPose Kick(HandPose guard, float t, float h, LimbPose top, Vector3 sweep)
    {
        var k = Extend(t, h);
        // The sweep moves only the start, and the blend uses it up by the hit frame: the
        // roundhouse foot goes from X 0.65 to -0.1, then back the same way.
        var start = FootDown with { Position = FootDown.Position + sweep };
        return guard with { Foot = LimbPose.Lerp(start, top, k) };
    }

    // The turn before a spinning kick: the fists are swept aside and come back.
    static HandPose Spin(HandPose p, float t)
    {
        // Zero at both ends and 0.35 at t = 0.5, so the fists leave and rejoin the guard exactly.
        var off = new Vector3(0.35f * MathF.Sin(MathF.PI * Smooth(t)), 0, 0);
        return p with { Left = p.Left with { Position = p.Left.Position + off }, Right = p.Right with { Position = p.Right.Position + off } };
    }

    static HandPose Low(HandPose p, float drop) => p with
    {
        Left = p.Left with { Position = p.Left.Position - new Vector3(0, drop, 0) },
        Right = p.Right with { Position = p.Right.Position - new Vector3(0, drop, 0) },
    };

    /// <summary>
    /// Only X is mirrored for the right hand; both get the same euler, which is symmetric only
    /// while its Y and Z are 0.
    /// </summary>
    static HandPose Both(HandPose guard, Vector3 left, Vector3 euler, float k) => guard with
    {
        Left = LimbPose.Lerp(guard.Left, new(left, euler), k),
        Right = LimbPose.Lerp(guard.Right, new(left with { X = -left.X }, euler), k),
    };

    // Both palms drawn back, then thrust forward open.
    static HandPose Palms(HandPose guard, float t)
    {
        // Drawn back by 0.35, held to 0.45, released by 0.55, the frame at which the thrust is
        // full.
        var back = Smooth(t / 0.35f) * (1 - Smooth((t - 0.45f) / 0.1f));
        // Extend rises from t = 0, so the gate keeps the thrust out of the draw.
        var thrust = Extend(t, 0.55f) * (t > 0.4f ? 1 : 0);
        HandPose drawn = new(new(new(-0.18f, -0.22f, 0.3f), new(-30, 0, 0)), new(new(0.18f, -0.22f, 0.3f), new(-30, 0, 0)), 0.3f);
        HandPose open = new(new(new(-0.07f, -0.1f, 0.82f), new(-80, 0, 0)), new(new(0.07f, -0.1f, 0.82f), new(-80, 0, 0)), 0f);
        var p = Mix(guard, drawn, back);
        return Mix(p, open, thrust);
    }

    /// <summary>
    /// Crossed by 0.15, held to 0.8, back in guard at 1.
    /// </summary>
    static HandPose Raise(HandPose guard, HandPose crossed, float t) =>
        Mix(guard, crossed, Smooth(t / 0.15f) * (1 - Smooth((t - 0.8f) / 0.2f)));

    static HandPose Recoil(HandPose guard, float t)
    {
        var k = Extend(t, 0.2f);
        // The shake runs on the clip's share, not on seconds, so a longer clip shakes more slowly;
        // it fades to 0 at the end.
        var shake = 0.015f * MathF.Sin(t * 60f) * (1 - t);
        var back = new Vector3(shake, 0.03f * k, -0.14f * k);
        return guard with
        {
            Left = guard.Left with { Position = guard.Left.Position + back, Euler = guard.Left.Euler + new Vector3(-25 * k, 0, 0) },
            Right = guard.Right with { Position = guard.Right.Position + back, Euler = guard.Right.Euler + new Vector3(-25 * k, 0, 0) },
        };
    }

    static HandPose Swing(HandPose rest, float t, LimbPose raised, LimbPose cut)
    {
        var up = Smooth(t / 0.2f);
        var down = Smooth((t - 0.2f) / 0.3f);
        var back = Smooth((t - 0.6f) / 0.4f);
        // Each stage starts only after the one before is complete: raised at 0.2, cut at 0.5, held
        // to 0.6, then home. Overlapping their times would cut the corners of the path.
        var p = LimbPose.Lerp(LimbPose.Lerp(LimbPose.Lerp(rest.Right, raised, up), cut, down), rest.Right, back);
        return rest with { Right = p };
    }

    static LimbPose Throw(float t)
    {
        LimbPose back = new(new(0.32f, -0.05f, 0.3f), new(-40, 0, 20));
        LimbPose flick = new(new(0.1f, -0.12f, 0.8f), new(10, 0, -10));
        // The wind-up peaks at 0.3 and is gone at 0.44, the release frame, so the hand then
        // returns from the flick straight to the star's rest.
        var cock = Smooth(t / 0.3f) * (1 - Smooth((t - 0.3f) / 0.14f));
        var p = LimbPose.Lerp(Star.Right, back, cock);
        return LimbPose.Lerp(p, flick, Extend(t, 0.44f) * (t > 0.3f ? 1 : 0));
    }

    /// <summary>
    /// The foot is not blended: a's is taken whole, or b's when a has none.
    /// </summary>
    static HandPose Mix(HandPose a, HandPose b, float k) =>
        new(LimbPose.Lerp(a.Left, b.Left, k), LimbPose.Lerp(a.Right, b.Right, k), a.Curl + (b.Curl - a.Curl) * k, a.Foot ?? b.Foot);
}
