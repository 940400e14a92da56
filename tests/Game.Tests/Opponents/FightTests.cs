/*
 * Checks a fighter's attack from noticing the player to the strike that lands, bounces off or
 * falls short. The first two tests let the game run and use FightKit's Until to wait for a status,
 * an animation state or a loss of health. The last two switch the fighter off, give it a target
 * and call Hit or HitSword themselves, so just those strikes count. Results are read from health
 * and from the Blocked state or trigger.
 */
using System.Numerics;
using Courtyard.Opponents;
using Engine.Input;
using Game.Tests.Harness;

namespace Game.Tests.Opponents;

public class FightTests
{
    /// <summary>
    /// The animator states in which the fighter may be found in the frame its strike takes health.
    /// </summary>
    static readonly string[] StrikeStates = ["Attack1", "Attack2", "Attack3", "FLIPAndAttack"];

    [Fact]
    public void A_fighter_alerts_waits_runs_up_and_its_strike_lands_through_the_clip()
    {
        var game = FightKit.Empty();
        var player = game.Player();
        var fighter = game.Fighter(new Vector3(0, 0, 10));
        var full = player.Health;

        Assert.True(game.Until(() => fighter.status == EnemyStatus.Realizing, 1.5f));
        var alerted = game.Runtime.Clock.Time;
        Assert.True(game.Until(() => fighter.status == EnemyStatus.Hitting, 3f));
        // Until looks only after whole frames, so both times can be slightly late; one and a half
        // frames either way covers that.
        Assert.InRange(game.Runtime.Clock.Time - alerted, EnemyScript.AlertPause - 1.5f * GameHarness.Delta, EnemyScript.AlertPause + 1.5f * GameHarness.Delta);

        Assert.True(game.Until(() => Vector3.Distance(fighter.transform.position, player.transform.position) < 2f, 8f), "it ran up");
        string? stateAtHit = null;
        Assert.True(game.Until(() =>
        {
            // Reads the state in the same frame in which health first drops, so it belongs to the
            // strike that landed.
            if (player.Health < full) stateAtHit = fighter.anim!.GetCurrentStateName();
            return stateAtHit != null;
        }, 20f), "a strike landed");
        Assert.Equal(full - fighter.damagePower, player.Health);
        Assert.Contains(stateAtHit, StrikeStates);
    }

    [Fact]
    public void Against_a_raised_guard_fist_strikes_bounce_off_and_do_no_harm()
    {
        var game = FightKit.Empty();
        var player = game.Player();
        var input = ScriptedInput.For(game.Runtime);
        input.Press(KeyCode.F);
        var fighter = game.Fighter(new Vector3(0, 0, 3), e => e.realizeBeforeAttack = false);
        var full = player.Health;
        var frames = 0;
        // The guard stays up 0.6 s after each block, so the block is pressed again and again.
        bool Blocking(Func<bool> until)
        {
            // Until calls this once a frame, so the guard is pressed on the first frame and every
            // 30th after it. The counter is shared by both waits below, which keeps the rhythm
            // going from one to the other.
            if (frames++ % 30 == 0) input.Press(InputNames.Fire2);
            return until();
        }

        Assert.True(game.Until(() => Blocking(() => fighter.anim!.IsInState("Blocked")), 30f), "a strike was blocked");
        // The condition never holds, so this just runs 10 more seconds of strikes against the
        // guard; the false it returns is expected and ignored.
        game.Until(() => Blocking(() => false), 10);
        Assert.True(player.isBlocking);
        Assert.Equal(full, player.Health);
    }

    public enum Target { Player, Student }

    /// <summary>
    /// A guard turns a fist strike into 0 damage and a bounce. A flip attack does not bounce: a
    /// guarding player loses nothing, a guarding student the full 5. A sword goes through the
    /// guard, for 5 on the player and 15, three times the fighter's damage, on a student.
    /// </summary>
    [Theory]
    [InlineData(Target.Player, false, false, false, 5, false)]
    [InlineData(Target.Player, true, false, false, 0, true)]
    [InlineData(Target.Player, true, true, false, 0, false)]
    [InlineData(Target.Player, true, false, true, 5, false)]
    [InlineData(Target.Student, false, false, false, 5, false)]
    [InlineData(Target.Student, true, false, false, 0, true)]
    [InlineData(Target.Student, true, true, false, 5, false)]
    [InlineData(Target.Student, true, false, true, 15, false)]
    public void A_landing_strike_follows_the_hit_rule(Target who, bool guarded, bool flip, bool sword, float damage, bool bounces)
    {
        var game = FightKit.Empty();
        var fighter = game.Fighter(new Vector3(0, 0, 2), e => e.realizeBeforeAttack = false);
        var player = game.Player();
        var student = who == Target.Student ? game.Student(new Vector3(0, 0, 0.5f)) : null;
        // Moves the player 30 away, so the student alone stands before the fighter.
        if (student != null) player.transform.position = new Vector3(0, 0, -30);
        // Only this strike: no guard input, no search that changes the target.
        game.World.FindObjectOfType<Courtyard.Scenes.FightTest.FightTestControls>()!.enabled = false;
        fighter.enabled = false;
        fighter.target = student != null ? student.transform : player.transform;
        if (flip) fighter.anim!.Play(EnemyScript.FlipAttackState);
        if (student != null) student.isBlocking = guarded;
        else player.isBlocking = guarded;
        float Health() => student?.Health ?? player.Health;
        var before = Health();

        if (sword) fighter.HitSword();
        else fighter.Hit();
        // An unguarded student may still raise its guard at the blow (one time in three): strike again once it is down.
        for (var tries = 0; student != null && !guarded && !sword && !flip && student.isBlocking && tries < 20; tries++)
        {
            // This strike was guarded, so it must have cost no health and set the bounce trigger.
            Assert.Equal(before, Health());
            Assert.True(fighter.anim!.GetTrigger(EnemyScript.BlockedTrigger));
            // The trigger would otherwise stay set and spoil the final check, which expects no
            // bounce for an unguarded target.
            fighter.anim.ResetTrigger(EnemyScript.BlockedTrigger);
            game.Advance(Courtyard.Students.StudentScript.GuardSeconds + 0.1f);
            fighter.Hit();
        }

        Assert.Equal(damage, before - Health());
        Assert.Equal(bounces, fighter.anim!.GetTrigger(EnemyScript.BlockedTrigger));
    }

    [Fact]
    public void A_strike_beyond_reach_only_swings()
    {
        var game = FightKit.Empty();
        var fighter = game.Fighter(new Vector3(0, 0, EnemyScript.StrikeReach + 0.2f));
        // Switched off so that it cannot walk the missing 0.2 into reach before the strikes.
        fighter.enabled = false;
        fighter.target = game.Player().transform;
        var before = game.Player().Health;

        fighter.Hit();
        fighter.HitSword();

        Assert.Equal(before, game.Player().Health);
    }
}
