/*
 * Checks the "fighter" and "fighter_sword" controllers against the figure they move. One test
 * samples the strike clips without playing them and compares the reach at the hit event with the
 * furthest reach of the clip. The others play knock-downs and deaths on a live animator and
 * measure the height of the figure's topmost part, so they confirm the pose as well as the state
 * name. Reach and Top both build the body parts from a pose and take a maximum over them.
 */
using System.Numerics;
using Courtyard;
using Engine.Animation;
using Engine.Core;
using Engine.Rendering;

namespace Game.Tests.Data;

public class FighterAnimationTests
{
    /// <summary>
    /// Parameter names that both controllers must declare as triggers; a name that is missing or
    /// has another type fails the strike test before a clip is sampled.
    /// </summary>
    static readonly string[] Triggers =
    [
        "ReturntoNormal", "FightingMode", "Realize1", "Realize2", "Right", "Left", "Attack1", "Attack2", "Attack3", "Attack4",
        "Guard0", "Guard1", "Blocked", "Die0", "Die1", "Die2", "Stun0", "Stun1", "Stun2", "Stunned0", "Stunned1",
        "GetHit0", "GetHit1", "GetHit2", "GetHit3", "Cheer0",
    ];

    static readonly string[] NamedStates = ["FightingMode", "FLIPAndAttack", "Stun0", "Stun1", "Stun2", "BackStunUp", "BackStunUp2"];

    static AnimatorController Controller(string name) =>
        AnimatorControllers.Load(Path.Combine(GameAssembly.DataDirectory, "animation")).Get(name);

    /// <summary>How far ahead of the body the furthest fist or foot is in a pose.</summary>
    static float Reach(Figure look, FigurePose pose)
    {
        var parts = new List<FigurePart>();
        // The body stands at the origin without rotation, so a part's Z is directly its distance
        // ahead of the body.
        FigureBody.Build(Vector3.Zero, Quaternion.Identity, look, pose, parts);
        return parts.Where(p => p.Name.StartsWith("Fist", StringComparison.Ordinal) || p.Name.StartsWith("Foot", StringComparison.Ordinal)).Max(p => p.Center.Z);
    }

    [Theory]
    [InlineData("fighter", "Hit")]
    [InlineData("fighter_sword", "HitSword")]
    public void Every_strike_lands_its_hit_when_the_blow_is_out_after_its_swing(string name, string hit)
    {
        var controller = Controller(name);
        // GetParameter may give null, and the ?. turns that into a failed comparison instead of an
        // exception.
        foreach (var p in Triggers) Assert.Equal(AnimatorParameterType.Trigger, controller.GetParameter(p)?.Type);
        Assert.NotNull(controller.GetParameter("Speed"));
        Assert.NotNull(controller.GetParameter("FightIdleType"));
        var layer = controller.Layers[0];
        foreach (var s in NamedStates) Assert.NotNull(layer.GetState(s));

        var look = new GameObject(new Runtime().World, "Look").AddComponent<Figure>();
        foreach (var state in new[] { "Attack1", "Attack2", "Attack3", "FLIPAndAttack" })
        {
            var st = layer.GetState(state)!;
            var landing = Assert.Single(st.Events, e => e.Name == hit);
            var swing = Assert.Single(st.Events, e => e.Name == "SwingEffect");
            Assert.True(swing.Time < landing.Time, state);
            // Samples 41 poses, from 0 to 1 in steps of 0.025 of the clip, to find the furthest
            // reach. A narrow peak between two samples can be missed slightly, which the 0.9
            // factor below leaves room for.
            var reach = Enumerable.Range(0, 41).Max(i => Reach(look, FigurePoses.Sample(st.Pose, i / 40f)));
            // Event times are in seconds while Sample is given a fraction of the clip, hence the
            // division by the length: an event at 0.3 s in a 0.6 s clip is sampled at 0.5.
            var atHit = Reach(look, FigurePoses.Sample(st.Pose, landing.Time / st.Length));
            // With a furthest reach of 1.00 m the fist or foot must be more than 0.90 m out when
            // the hit lands.
            Assert.True(atHit > 0.9f * reach, $"{name} {state}: {atHit:0.00} of {reach:0.00} m");
            // The bare-handed and the sword clips use different event names; a clip carrying the
            // other one would raise the wrong hit.
            Assert.DoesNotContain(st.Events, e => e.Name == (hit == "Hit" ? "HitSword" : "Hit"));
        }
    }

    /// <summary>
    /// Gives the three clip events a handler that does nothing, since these tests look at states
    /// and poses and not at hits.
    /// </summary>
    sealed class Events : Behaviour
    {
        protected override void Awake()
        {
            foreach (var e in new[] { "Hit", "HitSword", "SwingEffect" }) Handlers.Add(e, () => { });
        }
    }

    static (Runtime rt, Animator animator) Fighter()
    {
        var rt = new Runtime();
        var go = new GameObject(rt.World, "Fighter");
        go.AddComponent<Events>();
        go.AddComponent<Figure>();
        return (rt, go.AddComponent<Animator>(a => a.runtimeAnimatorController = Controller("fighter")));
    }

    static void Advance(Runtime rt, float seconds)
    {
        for (var t = 0f; t < seconds; t += 1 / 60f) rt.Step(1 / 60f);
    }

    /// <summary>
    /// Height of the highest part, taken as its centre plus half its size: a centre at 1.5 m with a
    /// height of 0.2 m gives 1.6 m. It is read from the animator's current figure, so it changes as
    /// the runtime is stepped.
    /// </summary>
    static float Top(Animator animator)
    {
        var parts = new List<FigurePart>();
        FigureBody.Build(animator.GetComponent<Figure>()!, FigurePose.Of(animator.GetComponent<Figure>()!, 0), parts);
        return parts.Max(p => p.Center.Y + p.Size.Y / 2);
    }

    [Fact]
    public void A_knock_down_staggers_lies_the_stun_out_and_gets_up_into_the_guard()
    {
        var (rt, animator) = Fighter();
        animator.SetTrigger("FightingMode");
        Advance(rt, 0.5f);
        animator.SetTrigger("Stun1");
        // Both triggers are set before a step is taken, yet the figure must pass through them in
        // order: it is in Stun1 after 0.3 s and lies in Stunned1 after a further 1.5 s.
        animator.SetTrigger("Stunned1");
        Advance(rt, 0.3f);
        Assert.True(animator.IsInState("Stun1"));
        // Blows while stunned do not make it flinch.
        animator.SetTrigger("GetHit2");
        Advance(rt, 1.5f);
        Assert.True(animator.IsInState("Stunned1"));
        Assert.True(Top(animator) < 0.6f, $"lying, top {Top(animator):0.00}");
        animator.SetTrigger("FightingMode");
        // The way back to the guard leads through a getting-up clip, so a tenth of a second later
        // the state is BackStunUp, and only after another second is the height checked for
        // standing.
        Advance(rt, 0.1f);
        Assert.True(animator.IsInState("BackStunUp"));
        Advance(rt, 1f);
        Assert.True(Top(animator) > 1.5f, $"standing, top {Top(animator):0.00}");
    }

    [Theory]
    [InlineData("Die0")]
    [InlineData("Die1")]
    [InlineData("Die2")]
    public void A_death_falls_and_stays_down(string trigger)
    {
        var (rt, animator) = Fighter();
        Advance(rt, 0.3f);
        animator.SetTrigger(trigger);
        Advance(rt, 2f);
        // A hit, a call to fight and a running speed all come after the fall has ended; the state
        // must still be the death that was triggered, and the body must still lie below 0.6 m.
        animator.SetTrigger("GetHit0");
        animator.SetTrigger("FightingMode");
        animator.SetFloat("Speed", 3);
        Advance(rt, 1f);
        Assert.True(animator.IsInState(trigger));
        Assert.True(Top(animator) < 0.6f, $"top {Top(animator):0.00}");
    }
}
