/*
 * Follows the tutorial chain through its waits, rewards, saved prefs and reloads. Each test gives
 * the game its own few steps through UseSteps, runs a frame, then drives TutorialManager by number
 * or by event word and moves the clock on. The times are set just before and just after each wait:
 * about 3 s from assignment to a visible row, 1 s from done to the reward, and 1 s more to the
 * next assignment. Progress lives in prefs keyed by step number, which is what lets a second game
 * take over from the first.
 */
using Courtyard.Player;
using Courtyard.Services;
using Courtyard.Story;
using Engine.Core;
using Game.Tests.Harness;

namespace Game.Tests.Story;

public class TutorialChainTests
{
    /// <summary>
    /// Null until the step's wait is over and its row is made, so tests can tell a step that is
    /// assigned from one that is shown.
    /// </summary>
    static TutorialItemUI? Row(GameHarness game, int id) => game.Get<TutorialManager>().TutorialUIs.Find(r => r.ID == id);

    /// <summary>
    /// False both for a missing row and for one that is hidden.
    /// </summary>
    static bool Shown(GameHarness game, int id) => Row(game, id) is { Row.activeInHierarchy: true };

    [Fact]
    public void A_step_shows_after_its_wait_is_paid_and_asks_for_the_next_which_a_word_counts_down_across_a_reload()
    {
        var game = StoryKit.Settled();
        var tutorials = game.UseSteps(
            StoryKit.Step(1, coins: 50, gems: 5),
            StoryKit.Step(2, total: 2, word: StoryWords.StudentRegister, gems: 3),
            StoryKit.Step(3));
        // Index 1 is step 2: its start calls AssignObjective with "7", and the list of assigned
        // objectives later shows whether that call was made.
        tutorials.Tutorials[1].StartingObjectName = "ObjectiveManager";
        tutorials.Tutorials[1].Starting_Event_Name = "AssignObjective";
        tutorials.Tutorials[1].StartingEventArgument = "7";
        game.Frames(1);
        var coins = game.Coins();
        var gems = game.Gems();

        tutorials.AssignTutorial(1);
        tutorials.DoneTutorial(1); // still waiting: lost
        // 2.95 s is just short of the wait and 3.05 s just past it. The early DoneTutorial must
        // not be remembered, or the step would be done as soon as it showed.
        game.Advance(2.95f);
        Assert.Null(Row(game, 1));
        game.Advance(0.1f);
        Assert.True(Shown(game, 1));
        Assert.Equal(1, game.Prefs.GetInt("TutorialAssigned1"));
        Assert.True(tutorials.IsTutorialActive(1));

        tutorials.DoneTutorial(1);
        Assert.Equal(1, game.Prefs.GetInt("Tutorial1"));
        Assert.True(tutorials.CheckTutorialByID(1));
        Assert.Equal(TutorialManager.DoneGreen, Row(game, 1)!.Description!.color);
        // The step is marked and saved as done at once, but the coins come only between 0.95 and
        // 1.05 s later.
        game.Advance(0.95f);
        Assert.Equal(coins, game.Coins());
        game.Advance(0.1f);
        Assert.Equal(coins + 50, game.Coins()); // coins, and so no gems
        Assert.Equal(gems, game.Gems());
        Assert.False(Shown(game, 1));
        // The reward and the next assignment are separate waits: step 2 is still missing at 1.05 s
        // and is there at 2.05 s.
        Assert.DoesNotContain(2, tutorials.AssignedTutorials);
        game.Advance(1f);
        Assert.Contains(2, tutorials.AssignedTutorials);
        game.Advance(3.05f);
        Assert.True(Shown(game, 2));
        Assert.Equal("2", Row(game, 2)!.Counter_Text!.text);
        Assert.Equal([7], game.Get<ObjectiveManager>().AssignedObjectives);

        tutorials.CheckTutorial("studentregister"); // words are exact
        tutorials.CheckTutorial(StoryWords.StudentRegister);
        // The counter holds what is left, not what is done. Two words were sent and it fell from 2
        // to 1, so the one in the wrong case did not count.
        Assert.Equal("1", Row(game, 2)!.Counter_Text!.text);
        Assert.Equal(1, game.Prefs.GetInt("Tutorial_Amount2"));
        Assert.Equal(
            [new ProgressionEvent(ProgressionStatus.Start, "1"), new(ProgressionStatus.Complete, "1"), new(ProgressionStatus.Start, "2")],
            game.Analytics.ProgressionEvents);

        // The reloaded game must get the same steps and start call again, because prefs keep only
        // the progress and not the definitions.
        var again = StoryKit.Reload(game, g =>
        {
            var steps = g.UseSteps(StoryKit.Step(1), StoryKit.Step(2, total: 2, word: StoryWords.StudentRegister, gems: 3), StoryKit.Step(3));
            (steps.Tutorials[1].StartingObjectName, steps.Tutorials[1].Starting_Event_Name, steps.Tutorials[1].StartingEventArgument) = ("ObjectiveManager", "AssignObjective", "7");
        });
        again.Frames(1);
        Assert.Equal([7], again.Get<ObjectiveManager>().AssignedObjectives); // the restored row's start is called again
        var restored = again.Get<TutorialManager>();
        Assert.False(Shown(again, 1));
        Assert.True(Shown(again, 2));
        // Read back from Tutorial_Amount2; a fresh start would give 2.
        Assert.Equal(1, restored.Find(2)!.Amount);
        Assert.False(Row(again, 2)!.Counter_Image!.activeSelf); // one to go: no badge
        var gemsBefore = again.Gems();
        restored.CheckTutorial(StoryWords.StudentRegister);
        // The one remaining word finishes the step, so its 3 gems are paid after the usual wait of
        // about 1 s.
        again.Advance(1.05f);
        Assert.Equal(gemsBefore + 3, again.Gems());
        Assert.Equal(1, again.Prefs.GetInt("Tutorial2"));
    }

    [Fact]
    public void The_chain_goes_on_at_load_only_when_no_row_came_back_and_stops_at_a_done_step()
    {
        // Steps 1 and 3 are done and none is saved as assigned, so no row comes back and the chain
        // goes on by itself at step 2.
        var game = StoryKit.Settled(p =>
        {
            p.SetInt("Tutorial1", 1);
            p.SetInt("Tutorial3", 1);
        });
        var tutorials = game.UseSteps(StoryKit.Step(1), StoryKit.Step(2), StoryKit.Step(3), StoryKit.Step(4));
        game.Frames(1);
        Assert.Equal([2], tutorials.AssignedTutorials);
        game.Advance(3.05f);
        Assert.True(Shown(game, 2));

        tutorials.DoneTutorial(2);
        // 2 s for the reward and the next assignment, then 3.1 s in which a row for step 3 would
        // have shown.
        game.Advance(2f + 3.1f);
        Assert.Contains(3, tutorials.AssignedTutorials);
        Assert.Null(Row(game, 3)); // done already: the chain ends there
        Assert.DoesNotContain(4, tutorials.AssignedTutorials);
    }

    [Fact]
    public void A_count_given_back_never_exceeds_the_whole_step_nor_passes_an_earlier_open_step()
    {
        // Step 2 has no saved amount and so starts with its whole 3, while step 3 comes back with
        // 2 of 3 left.
        var game = StoryKit.Settled(p =>
        {
            p.SetInt("Tutorial1", 1);
            p.SetInt("TutorialAssigned2", 1);
            p.SetInt("TutorialAssigned3", 1);
            p.SetInt("Tutorial_Amount3", 2);
        });
        var tutorials = game.UseSteps(StoryKit.Step(1), StoryKit.Step(2, total: 3, word: StoryWords.BuildPoster), StoryKit.Step(3, total: 3, word: StoryWords.BuildPoster));
        game.Frames(1);
        // Both steps wait for this word. Step 2 is already full and stays at 3, and step 3 has
        // room for one more but is not reached while step 2 is open.
        tutorials.ReverseCheckTutorial(StoryWords.BuildPoster);
        Assert.Equal(3, tutorials.Find(2)!.Amount);
        Assert.Equal(2, tutorials.Find(3)!.Amount); // step 2 is still to do

        // One count and two given back: 3 to 2, then 3, then still 3.
        tutorials.CheckTutorial(StoryWords.BuildPoster);
        tutorials.ReverseCheckTutorial(StoryWords.BuildPoster);
        tutorials.ReverseCheckTutorial(StoryWords.BuildPoster);
        Assert.Equal(3, tutorials.Find(2)!.Amount);
        Assert.Equal(3, game.Prefs.GetInt("Tutorial_Amount2"));
    }

    [Theory]
    [InlineData(3, 2, 1)] // two moves bought before the step showed: one of two still to learn
    [InlineData(2, 2, 2)]
    [InlineData(5, 2, 0)]
    public void A_move_step_counts_the_moves_already_known_when_it_shows(int known, int total, int left)
    {
        // The first two known moves do not count towards the step: with a total of 2, knowing 3
        // leaves 2 - (3 - 2) = 1, knowing 2 leaves 2, and knowing 5 leaves 0, not a negative
        // number.
        var game = StoryKit.Settled();
        var tutorials = game.UseSteps(StoryKit.Step(1, total: total, word: StoryWords.NewMoveLearn));
        game.Frames(1);
        // In place of the moves the town's first frame found learned.
        var moves = game.Get<MoveManager>();
        // Replaced before the step is assigned, because the known moves are counted when its row
        // shows.
        moves.currentOgretis.Clear();
        for (var i = 0; i < known; i++) moves.currentOgretis.Add(new OgretiScript { Name = "Move" + i });
        tutorials.AssignTutorial(1);
        game.Advance(3.05f);
        Assert.Equal(left, tutorials.Find(1)!.Amount);
        // A step with nothing left when it shows is done at once, without any word being sent.
        Assert.Equal(left == 0, tutorials.CheckTutorialByID(1));
    }
}
