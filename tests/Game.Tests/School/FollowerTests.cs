/*
 * Covers a student who learns moves by copying the player, and one who follows him around.
 * Learning is driven by LearnNewMove and RepeatTheMaster and ends by success, distance or waiting
 * time. Following is switched by FollowThePlayer, which starts it on the first call and ends it on
 * the second, with a pause for turning in between. Game time is advanced by hand, so the limits
 * are tested from just inside and just outside.
 */
using System.Numerics;
using Courtyard.Story;
using Courtyard.Students;
using Game.Tests.Harness;
using Game.Tests.Opponents;

namespace Game.Tests.School;

public class FollowerTests
{
    static readonly Vector3 Near = SchoolFightKit.Street + new Vector3(2, 0, -2);

    [Fact]
    public void Six_copies_in_a_row_teach_a_move_another_move_between_starts_again_and_a_known_move_is_not_copied()
    {
        var game = SchoolFightKit.Town();
        var student = game.Registered(Near);
        var cross = game.Move("Cross");
        var kick = game.Move("FrontKick");
        student.LearnNewMove();
        Assert.True(student.learningNewMove);

        // Two copies of another move come first; if they counted towards the kick, it would be
        // known after the fourth kick instead of the sixth.
        student.RepeatTheMaster(cross);
        student.RepeatTheMaster(cross);
        for (var i = 1; i <= 6; i++)
        {
            // Checked before the copy is made, so at i = 6 five kicks have been copied and the
            // move is still unknown.
            Assert.False(student.Knows(kick), $"not yet at copy {i}");
            student.RepeatTheMaster(kick);
        }
        Assert.True(student.Knows(kick));
        Assert.False(student.Knows(cross));
        Assert.Equal(1, game.Prefs.GetInt(StudentKeys.KnowsMove("FrontKick", student.studentIndex).Name));
        Assert.False(student.learningNewMove);
        Assert.Equal(0, student.repeatingIndex);

        student.LearnNewMove();
        // Clears the trigger that the earlier copies may have left set, so that a set trigger
        // below could come only from the new call.
        student.animator!.ResetTrigger("FrontKick");
        var before = (student.repeatingIndex, student.oldRepeatingAnimationId, student.lastTimeLearningTechnicAct);
        // Time moves on so that a rewritten lastTimeLearningTechnicAct would differ from the value
        // noted before.
        game.Advance(1);
        student.RepeatTheMaster(kick);
        Assert.False(student.animator.GetTrigger("FrontKick"));
        Assert.Equal(before, (student.repeatingIndex, student.oldRepeatingAnimationId, student.lastTimeLearningTechnicAct));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Learning_a_move_is_a_tutorial_step_unless_it_is_the_move_every_student_knows(bool theDefault, bool reported)
    {
        var game = SchoolFightKit.Town();
        var step = game.Get<TutorialManager>().Find(StudentScript.MoveLearntTutorial)!;
        // The step is assigned first, so that it staying undone in the default row is down to the
        // move and not to an unassigned step.
        step.isAssigned = true;
        var student = game.Registered(Near);

        student.LearnTechnic(theDefault ? game.Manager.defaultTechnic! : game.Move("Hook"));

        Assert.Equal(reported, step.isDone);
    }

    // how far the player walks off, how long the student is left waiting, following -> still in learning mode
    [Theory]
    [InlineData(21f, 1f, false, false)]
    [InlineData(0f, 21f, false, false)]
    [InlineData(19f, 19f, false, true)]
    [InlineData(21f, 21f, true, true)]
    public void Learning_mode_ends_twenty_metres_or_twenty_seconds_away_unless_the_student_follows(float away, float wait, bool following,
        bool stillLearning)
    {
        var game = SchoolFightKit.Town();
        var student = game.Registered(Near);
        student.LearnNewMove();
        // Sets the flag directly and skips the turn and walk that FollowThePlayer would start,
        // which leaves the distance to the row.
        if (following) student.cacheFollowing = true;
        var player = game.Player();
        player.transform.position = student.transform.position + new Vector3(0, 0, -away);

        game.Advance(wait);

        Assert.Equal(stillLearning, student.learningNewMove);
    }

    [Fact]
    public void A_follower_turns_to_the_player_walks_up_to_five_metres_of_him_and_goes_back_to_daily_life_when_dismissed()
    {
        var game = SchoolFightKit.Town();
        var player = game.Player();
        // About 12.4 metres away, well beyond the stopping distance, so the student has to walk.
        var student = game.Registered(player.transform.position + new Vector3(12, 0, -3));

        student.FollowThePlayer();
        Assert.True(student.isFollowingMode);
        Assert.True(student.followingSprite!.activeSelf);
        // Stops a tenth of a second short of the turning pause, when the student must still be
        // standing.
        game.Advance(StudentScript.FollowTurnPause - 0.1f);
        Assert.Equal(0f, student.agent!.velocity.Length());
        Assert.True(game.Until(() => Vector3.Distance(student.transform.position, player.transform.position) < StudentScript.StopNearPlayer + 0.5f, 10f),
            "it walked up");
        game.Advance(2f);
        // The lower bound shows that the student does not keep walking into the player once near.
        Assert.InRange(Vector3.Distance(student.transform.position, player.transform.position), 3.5f, StudentScript.StopNearPlayer + 0.5f);

        student.FollowThePlayer();
        Assert.True(student.isFollowingMode, "it turns to the player first");
        // The dismissal takes effect only after the turning pause, so the flags are read just past
        // it.
        game.Advance(StudentScript.FollowTurnPause + 0.1f);
        Assert.False(student.isFollowingMode || student.cacheFollowing);
        Assert.False(student.followingSprite.activeSelf);
    }
}
