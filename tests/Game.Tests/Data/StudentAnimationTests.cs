/*
 * Checks the shipped student animator controller against the move table and the triggers listed
 * here. The strike test fires one trigger per case in a bare runtime, on an object with an
 * Animator and a Body that records animation events, then compares the events and the final state.
 * The other test only inspects the controller's parameters and events.
 */
using Courtyard;
using Courtyard.Player;
using Engine.Animation;
using Engine.Core;

namespace Game.Tests.Data;

public class StudentAnimationTests
{
    static AnimatorController Controller() =>
        AnimatorControllers.Load(Path.Combine(GameAssembly.DataDirectory, "animation")).Get("student");

    /// <summary>The triggers the students' brain fires besides the moves.</summary>
    static readonly string[] BrainTriggers =
    [
        "Realize1", "Realize2", "Left", "Right", "Escape", "Blocked", "HypeAttack", "Guard0", "Guard1",
        "GetHit0", "GetHit1", "GetHit2", "GetHit3", "Die0", "Die1", "Die2", "Idle",
    ];

    sealed class Body : Behaviour
    {
        public readonly List<string> Events = new();

        protected override void Awake()
        {
            // The list keeps the order of the events, so a double hit or one before the swing
            // shows up in the comparison.
            foreach (var e in new[] { "Hit", "SwingEffect", "HypeAttack" }) Handlers.Add(e, () => Events.Add(e));
        }
    }

    public static TheoryData<string> Strikes()
    {
        // Read from the shipped table, so a new move there becomes a case without a change here.
        var moves = MoveCatalog.Load(Path.Combine(GameAssembly.DataDirectory, MoveCatalog.FileName)).Moves.Select(m => m.AnimationId);
        // The kata hall's steps strike too.
        return new TheoryData<string>(moves.Concat(["Move1", "Move2"]));
    }

    [Theory]
    [MemberData(nameof(Strikes))]
    public void Every_move_of_the_table_has_a_strike_that_swings_lands_once_and_returns_to_the_guard(string trigger)
    {
        var rt = new Runtime();
        var go = new GameObject(rt.World, "Student");
        var body = go.AddComponent<Body>();
        var animator = go.AddComponent<Animator>(a => a.runtimeAnimatorController = Controller());
        animator.SetBool("FightingMode", true);
        // Half a second of 60 Hz steps lets the stance settle before the strike is triggered.
        for (var t = 0f; t < 0.5f; t += 1 / 60f) rt.Step(1 / 60f);

        animator.SetTrigger(trigger);
        rt.Step(1 / 60f);
        Assert.Equal(trigger, animator.GetCurrentStateName());
        for (var t = 0f; t < 2f; t += 1 / 60f) rt.Step(1 / 60f);

        Assert.Equal(["SwingEffect", "Hit"], body.Events);
        Assert.Equal("FightingMode", animator.GetCurrentStateName());
    }

    [Fact]
    public void The_controller_knows_every_trigger_the_brain_fires()
    {
        var controller = Controller();
        // An unknown name gives null through the ?. and fails the comparison too.
        Assert.All(BrainTriggers, t => Assert.Equal(AnimatorParameterType.Trigger, controller.GetParameter(t)?.Type));
        Assert.Contains(controller.Layers[0].GetState("HypeAttack")!.Events, e => e.Name == "HypeAttack");
    }
}
