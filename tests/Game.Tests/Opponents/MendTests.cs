/*
 * Checks that state in the fights neither piles up nor goes stale when something happens
 * repeatedly or between two refreshes. The tests cover the wait before a fighter's decision, its
 * randomly drawn attack period, the manager's snapshot of the player's money and the physics step
 * during slow motion. Each takes a starting value, provokes the repetition and compares.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Opponents;
using Engine.Timing;
using Game.Tests.Harness;

namespace Game.Tests.Opponents;

public class MendTests
{
    [Fact]
    public void Idling_again_and_again_keeps_one_decision_wait()
    {
        var game = FightKit.Empty();
        var fighter = game.Fighter(new Vector3(-10, 0, 10));
        var running = game.World.Scheduler.RunningCount;
        for (var i = 0; i < 300; i++)
        {
            fighter.Idle();
            // A frame on every tenth round makes Idle repeat both within one frame and across
            // frames.
            if (i % 10 == 0) game.Frames(1);
        }
        Assert.True(fighter.IsDeciding);
        // Each new wait must take the place of the last; if they added up, 300 calls would leave
        // the count far higher.
        Assert.Equal(running, game.World.Scheduler.RunningCount);
        game.Advance(EnemyScript.DecisionWaitLimit + 0.1f);
        Assert.InRange(game.World.Scheduler.RunningCount, 0, running);
    }

    [Fact]
    public void The_attack_period_is_drawn_around_its_own_value_at_every_enabling()
    {
        var game = FightKit.Empty();
        var fighter = game.Fighter(new Vector3(-10, 0, 10), e => e.attackPeriod = 1.5f);
        for (var i = 0; i < 400; i++)
        {
            // Each switching on draws anew. If a draw started from the previous result instead of
            // the base, 400 of them could wander out of the range.
            fighter.enabled = false;
            fighter.enabled = true;
            Assert.InRange(fighter.attackPeriod, 1.5f - EnemyScript.AttackPeriodSpread, 1.5f + EnemyScript.AttackPeriodSpread);
        }
        // A period someone sets becomes the new base.
        fighter.attackPeriod = 3f;
        fighter.enabled = false;
        fighter.enabled = true;
        Assert.InRange(fighter.attackPeriod, 3f - EnemyScript.AttackPeriodSpread, 3f + EnemyScript.AttackPeriodSpread);
    }

    /// <summary>
    /// The thief wants 80: with 100 the demand panel opens, with 50 it stays closed and the thief
    /// counts as paid.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(50, false)]
    public void A_thief_weighs_the_players_money_as_it_is_now(int money, bool demands)
    {
        var game = FightKit.Empty();
        // Nothing else refreshes the snapshot meanwhile (the player's health step would).
        game.Player().CancelInvoke();
        var thief = game.Fighter(new Vector3(0, 0, 1.2f), equip: go => go.AddComponent<ThiefScript>(t => t.moneyRequired = 80),
            configure: e => e.realizeBeforeAttack = false);
        // Earned after the last refresh of the snapshot.
        GameInfo.SetMoney(money);
        // Proves that the snapshot still says 0, so the outcome below can only come from the
        // current purse.
        Assert.Equal(0, game.Manager.playerValues.Money);

        Assert.True(game.Until(() => thief.thiefScript!.isRealized, 5f));

        Assert.Equal(demands, game.Widget<Engine.UI.Panel>("Panel_ThiefRequiredMoney").activeSelf);
        Assert.Equal(!demands, thief.thiefScript!.gotPayment);
        Assert.Same(thief.gameObject, game.Manager.CurrentThief);
    }

    [Fact]
    public void Two_kills_by_one_swing_leave_the_normal_physics_step_when_the_slow_motion_ends()
    {
        var game = FightKit.Empty();
        var first = game.Fighter(new Vector3(-2, 0, 6));
        var second = game.Fighter(new Vector3(2, 0, 6));
        var step = Time.fixedDeltaTime;
        var player = game.Player().transform;

        first.GetDamage(player, 1000, false);
        // The second kill comes while the step is already shortened; taking that for the normal
        // step would leave physics slowed for good.
        second.GetDamage(player, 1000, false);
        Assert.True(game.Manager.IsInSlowMotion);
        Assert.True(Time.fixedDeltaTime < step);

        game.Advance(1);
        Assert.False(game.Manager.IsInSlowMotion);
        Assert.Equal(step, Time.fixedDeltaTime);
    }
}
