/*
 * Checks the shipped "humanoid" animator controller, first as loaded data and then by playing it
 * on a bare figure. The playing tests build a figure with Figure, set parameters on its animator,
 * step the runtime at 60 frames a second and read back the current state. Body records the clip
 * events that reach the object, so a test can compare their order and number as well as the state.
 */
using Courtyard;
using Engine.Animation;
using Engine.Core;

namespace Game.Tests.Data;

public class AnimationDataTests
{
    static AnimatorController Humanoid() =>
        AnimatorControllers.Load(Path.Combine(GameAssembly.DataDirectory, "animation")).Get("humanoid");

    sealed class Body : Behaviour
    {
        public readonly List<string> Events = new();

        /// <summary>
        /// Registers a handler under the name of each strike event; the recorded list is the only
        /// trace the events leave for the test.
        /// </summary>
        protected override void Awake()
        {
            Handlers.Add("Hit", () => Events.Add("Hit"));
            Handlers.Add("SwingEffect", () => Events.Add("SwingEffect"));
        }
    }

    static (Runtime rt, Animator animator, Body body) Figure()
    {
        var rt = new Runtime();
        var go = new GameObject(rt.World, "Student");
        var body = go.AddComponent<Body>();
        var animator = go.AddComponent<Animator>(a => a.runtimeAnimatorController = Humanoid());
        return (rt, animator, body);
    }

    /// <summary>
    /// Steps in whole frames until the summed time reaches the given seconds, so 0.5 s takes about
    /// 30 steps.
    /// </summary>
    static void Advance(Runtime rt, float seconds)
    {
        for (var t = 0f; t < seconds; t += 1 / 60f) rt.Step(1 / 60f);
    }

    [Fact]
    public void Every_animation_file_loads_and_the_humanoid_has_its_states()
    {
        var all = AnimatorControllers.Load(Path.Combine(GameAssembly.DataDirectory, "animation"));
        var layer = all.Get("humanoid").Layers[0];
        Assert.Equal("idle", layer.DefaultStateName);
        foreach (var state in new[] { "idle", "walk", "guard", "strike", "get-hit", "block", "fall" })
            Assert.NotNull(layer.GetState(state));
        var strike = layer.GetState("strike")!;
        Assert.Equal(0.6f, strike.Length);
        // Assert.Single demands exactly one "Hit" event and returns it, so its time, halfway
        // through the 0.6 s clip, can be checked in the same line.
        Assert.Equal(0.3f, Assert.Single(strike.Events, e => e.Name == "Hit").Time);
    }

    [Theory]
    [InlineData("Attack1", false, "idle")]
    [InlineData("Attack4", true, "guard")]
    public void A_strike_swings_lands_its_hit_once_and_returns_to_the_stance(string trigger, bool fighting, string after)
    {
        var (rt, animator, body) = Figure();
        animator.SetBool("FightingMode", fighting);
        Advance(rt, 0.5f);
        animator.SetTrigger(trigger);
        rt.Step(1 / 60f);
        Assert.True(animator.IsInState("strike"));
        // One second outlasts the 0.6 s strike, so the figure has had time to return to its
        // stance, and a second hit would show up as an extra entry in the list.
        Advance(rt, 1f);
        Assert.Equal(["SwingEffect", "Hit"], body.Events);
        Assert.Equal(after, animator.GetCurrentStateName());
    }

    [Fact]
    public void Speed_walks_hits_and_guards_interrupt_and_a_fall_stays_down()
    {
        var (rt, animator, _) = Figure();
        animator.SetFloat("Speed", 1.2f);
        rt.Step(1 / 60f);
        Assert.True(animator.IsInState("walk"));
        animator.SetFloat("Speed", 0);
        rt.Step(1 / 60f);
        Assert.True(animator.IsInState("idle"));

        animator.SetTrigger("GetHit2");
        rt.Step(1 / 60f);
        Assert.True(animator.IsInState("get-hit"));
        // The guard is triggered one frame into the flinch, so reaching "block" on the next frame
        // shows that it interrupts rather than waits for the clip's end.
        animator.SetTrigger("Guard1");
        rt.Step(1 / 60f);
        Assert.True(animator.IsInState("block"));

        animator.SetTrigger("Die0");
        rt.Step(1 / 60f);
        // A hit and a walking speed arrive after the fall has begun; three seconds later neither
        // may have pulled the figure out of it.
        animator.SetTrigger("GetHit0");
        animator.SetFloat("Speed", 3);
        Advance(rt, 3f);
        Assert.True(animator.IsInState("fall"));
    }
}
