/*
 * Checks which objective takes a report when several could. Game builds one fixed list and shows
 * its first six entries; the theory then sends one report to a fresh game and compares every
 * objective with its state before, so a report that also moved a second objective would be caught.
 * The remaining tests cover the countdown on the row and what assigning does to the list of rows.
 */
using Courtyard.Story;
using Courtyard.Town;
using Game.Tests.Harness;

namespace Game.Tests.Story;

public class ObjectiveRoutingTests
{
    /// <summary>
    /// The clock counts seconds from midnight: 12 × 3600.
    /// </summary>
    const float Noon = 43_200f;

    // The objectives in data order; all shown except 7, which was never assigned.
    static GameHarness Game(out ObjectiveManager objectives)
    {
        var game = StoryKit.Settled();
        // The order is part of the test. The night Lamp stands before the plain one and would win
        // at any hour if the hour were ignored; Monk stands before Baker, so a Baker report must
        // get past a Speak objective with another speaker.
        objectives = game.UseObjectives(
            StoryKit.Objective(1, ObjectiveType.Count, "Coin", amount: 3),
            StoryKit.Objective(2, ObjectiveType.Count, "Lamp", amount: 2, atNight: true),
            StoryKit.Objective(3, ObjectiveType.Count, "Lamp"),
            StoryKit.Objective(4, ObjectiveType.Time, "Hall", amount: 5),
            StoryKit.Objective(5, ObjectiveType.Speak, "Monk", 1, false, "First line.", "Second line."),
            StoryKit.Objective(6, ObjectiveType.Speak, "Baker", 1, false, "Fresh bread!"),
            StoryKit.Objective(7, ObjectiveType.Go, "Gate"));
        game.Advance(5f); // past the speech gap of the first line
        for (var id = 1; id <= 6; id++) objectives.AssignObjective(id);
        return game;
    }

    /// <summary>
    /// After the name and the kind come the clock, the ID of the objective that takes the report (0
    /// for none), that objective's amount afterwards, and whether it is done. Speak rows keep the
    /// amount 1, since their progress is counted in SpeecIndex: Baker is done after his only line,
    /// Monk is not after one of two.
    /// </summary>
    [Theory]
    [InlineData("Coin", ObjectiveType.Count, Noon, 1, 2, false)]
    [InlineData("Coin", ObjectiveType.Time, Noon, 0, 0, false)] // the kind must match
    [InlineData("coin", ObjectiveType.Count, Noon, 0, 0, false)] // names are exact
    [InlineData("Lamp", ObjectiveType.Count, Noon, 3, 0, true)] // 12:00: the night objective lets it pass
    [InlineData("Lamp", ObjectiveType.Count, 79_200f, 2, 1, false)] // 22:00
    [InlineData("Lamp", ObjectiveType.Count, 7_200f, 2, 1, false)] // 02:00
    [InlineData("Lamp", ObjectiveType.Count, 28_800f, 2, 1, false)] // exactly 08:00 is still night
    [InlineData("Hall", ObjectiveType.Time, Noon, 4, 4, false)]
    [InlineData("Baker", ObjectiveType.Speak, Noon, 6, 1, true)] // its own speaker's report, though a Speak objective comes first
    [InlineData("Monk", ObjectiveType.Speak, Noon, 5, 1, false)] // one line of two
    [InlineData("Nobody", ObjectiveType.Speak, Noon, 0, 0, false)]
    [InlineData("Gate", ObjectiveType.Go, Noon, 0, 0, false)] // not shown
    public void A_report_is_taken_by_the_first_shown_objective_of_its_actor_kind_and_hour(string name, ObjectiveType type, float clock,
        int takenBy, int amountAfter, bool done)
    {
        var game = Game(out var objectives);
        // No frame runs between setting the clock and the report, so the edge case is judged at
        // exactly 28,800 s.
        game.Get<DayNightManager>().time = clock;
        // Values are copied out here because the report changes the objectives in place; the
        // tuples are compared by value further down, index by index.
        var before = objectives.Objectives.Select(o => (o.ObjectiveAmount, o.SpeecIndex, o.isDone)).ToArray();

        var taken = objectives.CheckObjectiveStatus(name, type);

        Assert.Equal(takenBy != 0, taken);
        var changed = objectives.Objectives.Where((o, i) => (o.ObjectiveAmount, o.SpeecIndex, o.isDone) != before[i]).Select(o => o.ID).ToArray();
        Assert.Equal(takenBy == 0 ? [] : new[] { takenBy }, changed);
        // The steps below look up the objective by its ID, and Single would throw for 0.
        if (takenBy == 0) return;
        var o = objectives.Objectives.Single(x => x.ID == takenBy);
        Assert.Equal(amountAfter, o.ObjectiveAmount);
        Assert.Equal(done, o.isDone);
    }

    [Fact]
    public void A_three_count_objective_shows_its_countdown_and_completes_at_the_third_report()
    {
        var game = Game(out var objectives);
        var coin = objectives.Objectives[0];
        Assert.Equal("3", coin.objectiveItemUI!.Text_Count!.text);
        Assert.True(coin.objectiveItemUI.Panel_CountDown!.activeSelf);
        Assert.False(objectives.Objectives[2].objectiveItemUI!.Panel_CountDown!.activeSelf); // one to go: no countdown

        objectives.CheckObjectiveStatus("Coin", ObjectiveType.Count);
        objectives.CheckObjectiveStatus("Coin", ObjectiveType.Count);
        Assert.Equal("1", coin.objectiveItemUI.Text_Count.text);
        Assert.False(coin.isDone);
        objectives.CheckObjectiveStatus("Coin", ObjectiveType.Count);
        Assert.True(coin.isDone);
        // A finished objective takes no more reports, and with no other Coin objective in the list
        // the answer is false.
        Assert.False(objectives.CheckObjectiveStatus("Coin", ObjectiveType.Count));
    }

    [Fact]
    public void Assigning_again_a_shown_or_done_objective_does_nothing_and_a_shared_number_shows_both()
    {
        var game = StoryKit.Settled();
        // Two objectives carry the number 2 on purpose: one call must add a row for each, and a
        // second call must add none.
        var objectives = game.UseObjectives(
            StoryKit.Objective(1, ObjectiveType.Count, "Coin"),
            StoryKit.Objective(2, ObjectiveType.Count, "Lamp"),
            StoryKit.Objective(2, ObjectiveType.Count, "Bell"));
        game.Frames(1);
        var list = game.Widget<Engine.UI.ScrollList>("Container_ObjectiveList");
        objectives.AssignObjective(2);
        Assert.Equal(2, list.Rows.Count);
        objectives.AssignObjective(2);
        Assert.Equal(2, list.Rows.Count);

        // The flag is set directly, without a report, so that being done is the only thing that
        // can keep objective 1 from getting a row.
        objectives.Objectives[0].isDone = true;
        objectives.AssignObjective(1);
        Assert.Equal(2, list.Rows.Count);
    }
}
