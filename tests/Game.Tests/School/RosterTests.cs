/*
 * Exercises StudentSpawner on three duties: calling candidates to the desk, handing out names, and
 * sending the school's size to the leaderboard. Each test opens a town, sets the spawner's inputs
 * directly (roster, happiness, door, name lists or leaderboard client) and calls the method itself
 * instead of waiting for its timer. Only the end of the leaderboard test lets time pass, to see
 * the timer do the same work. SpawnedStudents holds the candidates, while CurrentStudentList holds
 * the registered students who make up the school's size.
 */
using Courtyard;
using Courtyard.Core;
using Courtyard.Office;
using Courtyard.Roster;
using Courtyard.Services;
using Courtyard.Students;
using Engine.Core;
using Engine.UI;
using Game.Tests.Harness;

namespace Game.Tests.School;

public class RosterTests
{
    // students on the roster, school happiness, door open -> the equipment warning, the lowest roll, whether anyone may be called
    [Theory]
    [InlineData(0, 100, true, false, 0, true)]
    [InlineData(2, 100, true, false, 0, true)]
    [InlineData(2, 60, true, false, 25, true)]
    [InlineData(3, 100, true, true, 50, false)]
    [InlineData(0, 100, false, false, 0, false)]
    public void The_call_to_the_desk_rolls_by_equipment_and_happiness_and_needs_the_open_door(int students, int happiness, bool doorOpen,
        bool warned, int lowestRoll, bool calls)
    {
        // Two students at full happiness allow rolls from 0; happiness 60 lifts the lowest roll to
        // 25. A third student brings the equipment warning and a lowest roll of 50, at which
        // nobody is called even with the door open. A closed door stops the calls without touching
        // the rolls.
        var game = RoadKit.Town();
        var roster = game.Roster();
        game.FillRoster(students);
        game.Get<ShopOrganizer>().GeneralHappinessLevel = happiness;
        roster.mainDoor!.isOpened = doorOpen;
        // Candidates walking the town, far enough from their targets to stay there.
        for (var k = 0; k < 3; k++) WalkingCandidate(game);

        var rolls = new List<int>();
        for (var tick = 0; tick < 20; tick++)
        {
            // The tick is called directly, so no game time passes between rolls and the candidates
            // stay where they were put.
            roster.SpawnStudentCandidate();
            rolls.Add(roster.randomNumber);
        }

        Assert.Equal(warned, game.Widget<Text>("Text_Warning").text == Engine.Localisation.Loc.Get(WordIDs.Warning_NeedMoreEquipment));
        // The rolls are random, so only their lower bound is checked.
        Assert.True(rolls.Min() >= lowestRoll, $"A roll of {rolls.Min()} is below {lowestRoll}.");
        var called = roster.SpawnedStudents.Count(g => g.GetComponent<StudentScript>()!.currentStatus == Status.InQueue);
        Assert.Equal(calls, called > 0);
        Assert.True(called <= 20, "At most one candidate is called per tick.");
    }

    /// <summary>
    /// The candidate goes into SpawnedStudents only, so it can be called to the desk without
    /// changing the number of registered students set by the row.
    /// </summary>
    static void WalkingCandidate(GameHarness game)
    {
        var roster = game.Roster();
        var go = game.World.Instantiate(roster.StudentTemplates[0].Prefab, new System.Numerics.Vector3(-60, 0, 6.5f), System.Numerics.Quaternion.Identity);
        roster.SpawnedStudents.Add(go);
        go.SetActive(true);
    }

    [Fact]
    public void A_name_pool_that_runs_dry_reuses_the_scene_names_and_never_throws()
    {
        var game = RoadKit.Town();
        var roster = game.Roster();
        // The pool holds one name and the scene's list two, so the first pick empties the pool and
        // the next six must fall back on the list, where repeats are allowed.
        roster.Student_Name_Dictionary_Male = ["Ada"];
        roster.AllMaleNames = ["Ada", "Bo"];

        Assert.Equal("Ada", roster.PickUpAMaleName());
        Assert.Empty(roster.Student_Name_Dictionary_Male);
        var again = Enumerable.Range(0, 6).Select(_ => roster.PickUpAMaleName()).ToArray();
        Assert.All(again, n => Assert.Contains(n, roster.AllMaleNames));
        // Six picks met the empty pool, but the log reports it once.
        Assert.Equal(1, game.LogCount("every male name is taken"));

        // With the list and the pool both empty, a fixed name is the last resort.
        roster.AllFemaleNames.Clear();
        roster.Student_Name_Dictionary_Female.Clear();
        Assert.Equal("Student", roster.PickUpAFemaleName());
    }

    /// <summary>A leaderboard whose first answers are failures.</summary>
    sealed class FlakyBoard(int failures) : ILeaderboardClient
    {
        public readonly List<long> Calls = new();
        int left = failures;

        public Task SubmitScoreAsync(long score, string displayName, int? symbolIndex = null)
        {
            // The score is noted before the outcome is decided, so failed attempts count as calls
            // too.
            Calls.Add(score);
            // With two failures the counter reads 2, 1, 0 over the first three calls, so the third
            // succeeds, and later ones do too as it goes below zero. Failure comes as a faulted
            // task, not as an exception thrown by the call itself.
            return left-- > 0 ? Task.FromException(new IOException("offline")) : Task.CompletedTask;
        }
    }

    [Fact]
    public void The_school_size_counts_as_submitted_only_once_the_board_took_it_and_a_failure_is_tried_at_the_next_tick()
    {
        var game = RoadKit.Town();
        var roster = game.Roster();
        var board = new FlakyBoard(failures: 2);
        roster.Service = board;
        game.FillRoster(4);

        roster.TrySubmit();
        Assert.Equal([4L], board.Calls);
        // A failed attempt leaves the last submitted size at 0, which is what makes the next tick
        // try again.
        Assert.Equal(0f, roster._lastSubmitted);
        roster.TrySubmit();
        roster.TrySubmit();
        Assert.Equal([4L, 4L, 4L], board.Calls);
        Assert.Equal(4f, roster._lastSubmitted);
        // Unchanged size and name: nothing more to send.
        roster.TrySubmit();
        Assert.Equal(3, board.Calls.Count);
        // Two attempts failed, but the log mentions it once.
        Assert.Equal(1, game.LogCount("the leaderboard did not take"));

        // The timer does the same on its own, every 5 s.
        game.FillRoster(1);
        // The roster grew from 4 to 5, so there is something new to send, and a little over one
        // period leaves room for a single tick.
        game.Advance(StudentSpawner.LeaderboardPeriod + 0.1f);
        Assert.Equal([4L, 4L, 4L, 5L], board.Calls);
    }
}
