/*
 * Drives the player's attacks and block through button calls, scripted clicks and taps, and checks
 * damage, stamina, guard, timing and reach. The tests that need a scene start from
 * AttackKit.Ready, which puts a fighter with his brain off in front of the player and waits out
 * the move gap, so the first press counts. They then move time on by hand and read the results
 * from the hero, the fighter and the hands' animator state. A fighter may guard by chance, so a
 * test that depends on the guard either retries with LandedBlow or sets isBlocking after each
 * frame.
 */
using System.Numerics;
using Courtyard.Opponents;
using Courtyard.Player;
using Courtyard.Story;
using Courtyard.Core;
using Engine.Core;
using Engine.UI;
using Game.Tests.Harness;

namespace Game.Tests.Fights;

public class AttackTests
{
    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 15)]
    public void A_slot_s_move_lands_at_its_hit_frame_with_its_damage(bool booster, int taken)
    {
        var (game, hero, fighter) = AttackKit.Ready();
        if (booster) new GameObject(game.World, "Boosters").AddComponent<MechanicSelectionManager>(m => m.isExtraHitPowerActivated = true);
        Assert.Equal([fighter], hero.CollidingEnemyList);

        hero.Click_Fight_Move_Slot(0);
        // No frame has run since the press, so the blow can't have landed yet; the health goes
        // down when the clip reaches its hit frame.
        Assert.Equal(300, fighter.health);
        Assert.Equal(taken, game.LandedBlow(fighter));
        // LastMoveDamage keeps the move's own 10 even when the booster made the fighter lose 15.
        Assert.Equal(10, hero.LastMoveDamage);
    }

    [Theory]
    [InlineData(10, 15)]
    [InlineData(5, 8)] // 7.5 goes to the even neighbour
    [InlineData(7, 10)] // 10.5 too
    [InlineData(9, 14)] // 13.5
    public void The_hit_power_booster_adds_half_to_the_nearest_even(int damage, int boosted)
    {
        Assert.Equal(boosted, HeroPlayerScript.BoostedDamage(damage, true));
        Assert.Equal(damage, HeroPlayerScript.BoostedDamage(damage, false));
    }

    [Fact]
    public void A_guarding_fighter_takes_nothing_and_the_hands_recoil_at_most_every_eight_seconds()
    {
        var (game, hero, fighter) = AttackKit.Ready();
        // The recoil's gap counts from the start of the scene too.
        game.Advance(HeroPlayerScript.BlockedGap);
        var recoils = 0;
        var wasBlocked = false;
        game.Runtime.AfterFrame += _ =>
        {
            // Raised again after each frame, so the guard holds through the test. The state is
            // compared with the last frame's, so a recoil lasting many frames counts once.
            fighter.isBlocking = true;
            var blocked = game.Hands().IsInState("Blocked");
            if (blocked && !wasBlocked) recoils++;
            wasBlocked = blocked;
        };

        // Eight blows a second apart, then one more past the gap.
        for (var i = 0; i < 8; i++) game.Strike(0, 1f);
        // The eight strikes took 8 s, so the ninth press comes BlockedGap + 0.1 s after the first:
        // the first and the ninth recoil, the seven between do not.
        game.Advance(HeroPlayerScript.BlockedGap - 7.9f);
        game.Strike(0, 1f);

        Assert.Equal(300, fighter.health);
        Assert.Equal(2, recoils);
    }

    // Seconds from the block to the move button; a counter spends no stamina and leaves the move gap alone.
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.3f, false)]
    public void A_move_right_after_a_block_is_a_counter(float after, bool counter)
    {
        var (game, hero, _) = AttackKit.Ready();
        var gapBefore = hero.lastTimeLefttClick;
        hero.Click_Block();
        Assert.True(hero.isBlocking);
        game.Advance(after);
        var stamina = hero.Stamina;

        hero.Click_Fight_Move_Slot(0);
        game.Frames(2);

        Assert.Equal(counter ? HeroPlayerScript.CounterTrigger : "Jab", game.Hands().GetCurrentStateName());
        // Checks both ways: at 0.2 s the stamina must be untouched, at 0.3 s it must have changed.
        Assert.Equal(counter, hero.Stamina == stamina);
        Assert.Equal(counter, hero.lastTimeLefttClick == gapBefore);
    }

    [Fact]
    public void The_guard_ends_a_moment_after_the_last_block_not_the_first()
    {
        var (game, hero, _) = AttackKit.Ready();
        hero.Click_Block();
        // The second press comes at 0.4 s. At 0.8 s the guard must still be up, 0.4 s after that
        // press, and at 1.05 s, 0.65 s after it, it must be down.
        game.Advance(0.4f);
        hero.Click_Block();
        game.Advance(0.4f);
        Assert.True(hero.isBlocking);
        game.Advance(0.25f);
        Assert.False(hero.isBlocking);
    }

    // Seconds between two presses of a slot, then how many moves played; slots outside 0..2 do nothing.
    [Theory]
    [InlineData(0, 0.5f, 1)]
    [InlineData(0, 0.8f, 2)]
    [InlineData(3, 0.8f, 0)]
    [InlineData(-1, 0.8f, 0)]
    public void Move_buttons_are_at_least_the_move_gap_apart(int slot, float apart, int played)
    {
        var (game, hero, _) = AttackKit.Ready();
        var jab = game.Get<MoveManager>().SelectedMoves[0]!.requiredStamina;
        var stamina = hero.Stamina;

        hero.Click_Fight_Move_Slot(slot);
        game.Advance(apart);
        hero.Click_Fight_Move_Slot(slot);

        // Stamina counts the moves: two presses 0.8 s apart cost two jabs, 0.5 s apart one. It is
        // compared to one decimal.
        Assert.Equal(stamina - played * jab, hero.Stamina, 1);
    }

    // Speed at the press, stamina left, the state the hands play.
    [Theory]
    [InlineData(6f, 1000f, "FlyingKick")]
    [InlineData(4f, 1000f, "Jab")]
    [InlineData(6f, 20f, "Jab")] // too tired to leap: the slot's move with its own cost
    public void Running_into_a_move_plays_the_knock_out_move(float speed, float stamina, string state)
    {
        var (game, hero, _) = AttackKit.Ready();
        hero.Stamina = stamina;
        // Set right before the press with no frame between, so the press sees this speed.
        hero.firstPersonController!._speed = speed;

        hero.Click_Fight_Move_Slot(0);
        game.Frames(2);

        Assert.Equal(state, game.Hands().GetCurrentStateName());
        Assert.Equal(state == "FlyingKick", hero.LastMoveWasKnocksOut);
    }

    [Fact]
    public void The_katana_hurts_with_its_own_damage_before_any_fist_move_and_past_any_guard()
    {
        var (game, hero, fighter) = AttackKit.Ready(Hand_Type.Sword);
        Assert.Equal(0, hero.LastMoveDamage);
        // Keeps the guard down after each frame, so the swing meets an open fighter.
        game.Runtime.AfterFrame += _ => fighter.isBlocking = false;

        Engine.Input.ScriptedInput.For(game.Runtime).Click();
        game.Advance(0.5f);

        Assert.Equal(300 - hero.SwordDamage, fighter.health);
        // Without this a damage of 0 would satisfy the health check with no blow landed.
        Assert.True(hero.SwordDamage > 0);
    }

    [Fact]
    public void A_tap_on_a_fight_button_plays_that_slot_and_never_also_strikes()
    {
        var (game, hero, _) = AttackKit.Ready();
        var stamina = hero.Stamina;
        // Slots count from 0, so Button_FightSlot1 belongs to the second selected move.
        var slot2 = game.Get<MoveManager>().SelectedMoves[1]!;

        Assert.True(game.Tap(game.Widget<Button>("Button_FightSlot1").CanvasRect.center));

        Assert.Equal(slot2.AnimationID, game.Hands().GetCurrentStateName());
        Assert.Equal(stamina - slot2.requiredStamina, hero.Stamina, 1);
    }

    [Theory]
    [InlineData(0, 1f, 1)] // two presses a second apart: one star
    [InlineData(6, 3f, 0)] // all six thrown already
    public void Star_presses_throw_within_the_game_s_count(int thrown, float apart, int more)
    {
        var (game, _, _) = AttackKit.Ready(Hand_Type.NinjaStar);
        var stars = new GameObject(game.World, "StarGame").AddComponent<ThrowingStarMaster>(s => s.throwingIndex = thrown);
        game.Frames(1);
        var input = Engine.Input.ScriptedInput.For(game.Runtime);

        input.Click();
        game.Advance(apart);
        input.Click();
        game.Frames(1);

        Assert.Equal(Mode.ThrowingStar, game.Manager.CurrentMode);
        Assert.Equal(thrown + more, stars.throwingIndex);
    }

    [Fact]
    public void Fighters_are_in_reach_while_alive_and_inside_the_volume_in_front()
    {
        var (game, hero, fighter) = AttackKit.Ready();
        Assert.Equal([fighter], hero.CollidingEnemyList);

        fighter.transform.position = new Vector3(0, 0, 4);
        game.Frames(2);
        Assert.Empty(hero.CollidingEnemyList);

        // He is dead before he is moved back, so the place is the same as in the first check and
        // only his health differs.
        fighter.health = 0;
        fighter.transform.position = AttackKit.InReach;
        game.Frames(2);
        Assert.Empty(hero.CollidingEnemyList);
    }
}
