/*
 * Covers the fighting side of a student: strike damage, noticing and striking an enemy, guarding,
 * losing heart, running away, falling and the crowd's hype blow. The theories call static rules of
 * StudentScript without a scene. The facts build an empty one through FightKit, place the
 * fighters, move the game clock with Until, Advance or Frames, and then read the student's state,
 * the dummy's health or the saved prefs. Where only one reaction is under test, the student's or
 * fighter's component is disabled so that it doesn't act on its own. Waits are built on the
 * constants of StudentScript and HypeStudentScript, with small margins because state is seen only
 * between frames.
 */
using System.Numerics;
using Courtyard.Opponents;
using Courtyard.Player;
using Courtyard.Students;
using Engine.Core;
using Game.Tests.Harness;
using Game.Tests.Opponents;

namespace Game.Tests.School;

public class StudentFightTests
{
    // the student's power, the move's damage (0: no move chosen yet), happy -> the least and most damage seen
    [Theory]
    [InlineData(5, 0, false, 5, 5)]
    [InlineData(5, 0, true, 15, 15)]
    [InlineData(5, 20, false, 5, 14)]
    [InlineData(5, 20, true, 15, 24)]
    [InlineData(5, 10, false, 5, 5)]
    [InlineData(12, 16, false, 12, 12)]
    [InlineData(12, 16, true, 22, 22)]
    public void A_strike_deals_the_power_up_to_the_move_less_five_and_never_an_empty_range(int power, int moveDamage, bool happy, int min, int max)
    {
        // The fixed seed makes the draws repeatable, and 500 of them are enough to meet both ends
        // of ranges at most ten values wide. Power 5 with a move of 20 gives 5 to 14, since 20 - 5
        // = 15 is excluded; being happy adds 10, giving 15 to 24. Power 12 with a move of 16 would
        // end at 11, below its start, so the power alone is dealt.
        var rng = new Rng(7);
        var move = moveDamage == 0 ? null : new OgretiScript { AnimationID = "Test", Damage = moveDamage };
        var seen = Enumerable.Range(0, 500).Select(_ => StudentScript.StrikeDamage(power, move, happy, rng)).ToArray();
        Assert.Equal(min, seen.Min());
        Assert.Equal(max, seen.Max());
    }

    [Fact]
    public void A_student_notices_an_enemy_alerts_then_runs_up_and_strikes_it_with_its_move_and_a_follower_follows_again_after()
    {
        var game = FightKit.Empty();
        var dummy = game.Dummy(new Vector3(4, 0, 9));
        var student = game.FightingStudent(new Vector3(4, 0, 0), s => s.isFollowingMode = true);
        var full = dummy.health;

        // Realizing is the alert between noticing and attacking. The target is already set in it,
        // but no blow is due yet.
        Assert.True(game.Until(() => student.status == EnemyStatus.Realizing, 1.5f), "it noticed the enemy");
        Assert.Same(dummy.transform, student.target);
        // The fight switches following off and keeps the earlier setting in cacheFollowing; the
        // last assertion of this test depends on that value being put back.
        Assert.True(student.cacheFollowing);
        Assert.False(student.isFollowingMode);
        var alerted = game.Runtime.Clock.Time;
        Assert.True(game.Until(() => student.status == EnemyStatus.Hitting, 3f));
        // The pause is timed from the check that first saw the alert, so the measured length may
        // be off by a frame at either end.
        Assert.InRange(game.Runtime.Clock.Time - alerted, StudentScript.AlertPause - 2 * GameHarness.Delta, StudentScript.AlertPause + 2 * GameHarness.Delta);

        string? stateAtHit = null;
        // The animation state is taken inside the polled condition, at the first check that finds
        // health lost, because the animator may have moved on by any later moment.
        Assert.True(game.Until(() =>
        {
            if (dummy.health < full) stateAtHit = student.animator!.GetCurrentStateName();
            return stateAtHit != null;
        }, 20f), "a strike landed");
        Assert.True(Vector3.Distance(student.transform.position, dummy.transform.position) < StudentScript.FightStoppingDistance + 0.5f);
        Assert.Equal(game.Manager.defaultTechnic!.AnimationID, stateAtHit);
        // Equality with the bare power holds for a single strike without the happy bonus; a second
        // strike before the check would break it.
        Assert.Equal(student.DamagePower, full - dummy.health);

        // The enemy falls: nobody is left, and the follower takes up following again.
        dummy.GetDamage(game.Player().transform, 10_000, false);
        Assert.True(game.Until(() => student.status == EnemyStatus.Idle, 3f));
        Assert.True(student.isFollowingMode);
    }

    [Fact]
    public void A_student_guards_about_one_strike_in_three_and_a_guarded_strike_does_no_harm()
    {
        var game = FightKit.Empty();
        // 150 strikes of 5 take at most 750 points, so with 100,000 the student can't fall midway
        // and stop answering strikes.
        var student = game.FightingStudent(new Vector3(0, 0, 0), s => s.Health = s.TotalHealth = 100_000);
        // Disabled, the student neither hunts nor moves and only answers the strikes. Its guard
        // still has to run out, which the loop checks each time.
        student.enabled = false;
        var hitter = game.Player().transform;
        var blocked = 0;
        const int strikes = 150;
        for (var i = 0; i < strikes; i++)
        {
            var before = student.Health;
            var outcome = HitContract.Strike(student, hitter, 5);
            Assert.Equal(outcome == HitOutcome.Blocked ? 0 : 5, before - student.Health);
            if (outcome == HitOutcome.Blocked) blocked++;
            // Waiting out the guard gives each strike a draw of its own; a guard still up from the
            // strike before would distort the count.
            game.Advance(StudentScript.GuardSeconds + 0.05f);
            Assert.False(student.isBlocking);
        }
        // One in three of 150 is about 50, and the bounds of 30 and 75 leave room for chance.
        Assert.InRange(blocked, strikes / 5, strikes / 2);
    }

    // the roll (0-99), the school's bravery, a helper, health, an arena fight -> may lose heart
    [Theory]
    [InlineData(50, 100, false, 39, false, false)]
    [InlineData(99, 99, false, 39, false, false)]
    [InlineData(1, 0, false, 39, false, true)]
    [InlineData(50, 0, false, 40, false, false)]
    [InlineData(50, 0, true, 39, false, false)]
    [InlineData(50, 0, false, 39, true, false)]
    public void A_student_may_lose_heart_only_when_weak_afraid_no_helper_and_not_in_the_arena(int roll, int bravery, bool helper, int health,
        bool arena, bool losesHeart) =>
        Assert.Equal(losesHeart, StudentScript.LosesHeart(roll, bravery, helper, health, arena));

    [Fact]
    public void A_student_running_away_is_left_alone_by_fighters_and_stands_again_where_it_arrives()
    {
        var game = FightKit.Empty();
        var student = game.FightingStudent(new Vector3(0, 0, 0), s => s.isFollowingMode = true);
        var safety = new GameObject(game.World, "Safety");
        safety.transform.position = new Vector3(-8, 0, -8);
        var fighter = game.Fighter(new Vector3(0, 0, 6));
        // The fighter must not pick foes or move by itself, since ListFoes is called by hand
        // below.
        fighter.enabled = false;

        student.EscapeSomewhere(safety.transform);
        Assert.Equal(EnemyStatus.Escaping, student.status);
        Assert.False(student.isFollowingMode);
        // This puts the player 6 units from the fighter, just as far as the student is, so
        // distance can't be why only the player gets listed.
        game.Player().transform.position = new Vector3(0, 0, 12);
        // ListFoes returns the number of foes and fills EnemyList. The escaping student is alive
        // and near, yet left out.
        Assert.Equal(1, fighter.ListFoes());
        Assert.Same(game.Player().gameObject, fighter.EnemyList[0]);

        Assert.True(game.Until(() => !student.isEscaping, 15f), "it arrived");
        Assert.Equal(EnemyStatus.Idle, student.status);
        Assert.Null(student.target);
    }

    [Fact]
    public void Falling_to_no_health_saves_the_fall_ends_following_and_takes_the_student_off_the_scene_four_seconds_later()
    {
        var game = FightKit.Empty();
        var student = game.FightingStudent(new Vector3(0, 0, 0), s =>
        {
            s.isFollowingMode = true;
            s.followingSprite = new GameObject(s.gameObject.World, "Mark");
        });

        // The blow exceeds full health by 50, so the zero below shows that health stops there and
        // doesn't go to -50.
        student.GetDamage(null, student.TotalHealth + 50);

        Assert.Equal(0, student.Health);
        // The fallbacks 1 and -1 differ from the expected 0, so a key that was never written fails
        // the test instead of passing by default.
        Assert.Equal(0, game.Prefs.GetInt(StudentKeys.IsLive(student.studentIndex).Name, 1));
        Assert.Equal(0, game.Prefs.GetInt(StudentKeys.Health(student.studentIndex).Name, -1));
        Assert.False(student.isFollowingMode || student.cacheFollowing);
        Assert.False(student.followingSprite!.activeSelf);
        Assert.True(student.capsuleCollider!.isTrigger);
        game.Advance(StudentScript.KnockDownSeconds - 0.2f);
        Assert.True(student.gameObject.activeSelf);
        // A hit on the fallen student comes 0.2 s before it leaves the scene. It must not push
        // health below zero or restart the countdown: the 0.4 s that follow end only 0.2 s past
        // the original moment.
        student.GetDamage(null, 10);
        Assert.Equal(0, student.Health);
        game.Advance(0.4f);
        Assert.False(student.gameObject.activeSelf);
    }

    [Fact]
    public void An_absent_student_brought_to_no_health_lies_as_it_is_without_a_sequence_or_a_reaction_left_on()
    {
        var game = FightKit.Empty();
        var student = game.FightingStudent(new Vector3(0, 0, 0));
        // The student is taken off the scene before the blow, so the fall has to be recorded
        // without anything that needs an active object.
        student.gameObject.SetActive(false);

        student.GetDamage(null, student.TotalHealth);

        Assert.Equal(0, student.isLive);
        Assert.True(student.capsuleCollider!.isTrigger);
        Assert.False(student.gettingHit);
        // The engine's complaint about work begun on an inactive object must not appear in the
        // log, which shows that the fall started no timed sequence.
        Assert.Equal(0, game.LogCount("on an inactive object"));
    }

    [Fact]
    public void The_crowds_gauge_fills_at_the_34th_press_and_the_student_in_the_ring_lands_a_hype_blow_that_no_guard_takes()
    {
        var game = FightKit.Empty();
        var dummy = game.Dummy(new Vector3(0, 0, 1.5f));
        var student = game.FightingStudent(new Vector3(0, 0, 0));
        // With its own behaviour off, the student can't strike the dummy, so the damage measured
        // below comes from the hype blow alone.
        student.enabled = false;
        student.target = dummy.transform;
        game.Manager.SelectedStudentForFight = student;
        var filler = new Engine.UI.Image("Gauge") { fillAmount = 0 };
        var gauge = new GameObject(game.World, "Hype").AddComponent<HypeStudentScript>(h => h.ImageFiller = filler);
        var input = Engine.Input.ScriptedInput.For(game.Runtime);
        // Each call holds the button for one frame and releases it for another, because a button
        // kept down would not count as a new press.
        void PressOnce()
        {
            input.Press("Fire2");
            game.Frames(1);
            input.Release("Fire2");
            game.Frames(1);
        }

        // The gauge must still be short after 33 presses, and the next single press fills it.
        for (var i = 0; i < 33; i++) PressOnce();
        Assert.False(gauge.isFilled);
        PressOnce();
        Assert.True(gauge.isFilled);
        var full = dummy.health;
        game.Advance(HypeStudentScript.AttackAfter + 0.05f);
        Assert.True(student.isHyping);
        var before = student.Health;
        // While hyping, the student takes no damage: a hit of 50 leaves its health as it was.
        student.GetDamage(dummy.transform, 50);
        Assert.Equal(before, student.Health);

        Assert.True(game.Until(() => !student.isHyping, 3f), "the blow landed");
        Assert.Equal(StudentScript.HypeDamage, full - dummy.health);
        // The gauge empties some time after the blow, and both the flag and the drawn fill have to
        // return to their starting values.
        game.Advance(HypeStudentScript.EmptyAfter);
        Assert.False(gauge.isFilled);
        Assert.Equal(0f, filler.fillAmount);
    }
}
