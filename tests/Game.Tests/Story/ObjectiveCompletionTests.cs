/*
 * Follows an objective from its last report to what comes after it: the save, the green row, the
 * announcement and the call of the next story step. Prefs, the row, the panel and the tutorial
 * manager are read just before and just after each moment, which pins the order as well as the
 * times. The other tests load a finished speaker again from its saved prefs, and try the
 * conditions under which objective 10 is assigned by itself.
 */
using Courtyard.Story;
using Engine.UI;
using Game.Tests.Harness;

namespace Game.Tests.Story;

public class ObjectiveCompletionTests
{
    /// <summary>
    /// Makes completion visible from outside: the finished objective calls AssignTutorial on the
    /// TutorialManager object with the text 9, and StepNineAsked then looks for the number 9 among
    /// the assigned steps.
    /// </summary>
    static ObjectiveItem CallsStepNine(ObjectiveItem o)
    {
        o.ObjectNameForTriggerAfterMission = "TutorialManager";
        o.EventNameForTriggerAfterMission = "AssignTutorial";
        o.EventArgumentForTriggerAfterMission = "9";
        return o;
    }

    static bool StepNineAsked(GameHarness game) => game.Get<TutorialManager>().AssignedTutorials.Contains(9);

    [Fact]
    public void A_done_objective_is_saved_after_half_a_second_announced_after_one_and_a_half_and_handed_on_at_four_and_a_half()
    {
        var game = StoryKit.Settled();
        var coin = CallsStepNine(StoryKit.Objective(4, ObjectiveType.Count, "Coin"));
        coin.Reward = 40;
        var objectives = game.UseObjectives(coin);
        game.Frames(1);
        objectives.AssignObjective(4);
        var row = coin.objectiveItemUI!;
        var done = game.Widget<Panel>("Panel_ObjectiveDone");

        Assert.True(objectives.CheckObjectiveStatus("Coin", ObjectiveType.Count));
        // The advances add up from the report: 0.45 and 0.55 s lie either side of the save, 1.45
        // and 1.55 s either side of the row's removal, 4.45 and 4.55 s either side of the
        // handover. Changing one of them shifts all the later checks.
        game.Advance(0.45f);
        Assert.Equal(0, game.Prefs.GetInt("Objective4"));
        game.Advance(0.1f);
        Assert.Equal(1, game.Prefs.GetInt("Objective4"));
        Assert.Equal(ObjectiveManager.DoneGreen, row.Text_Description!.color);
        game.Advance(0.9f);
        // The row is held in its own variable because the objective drops its reference on
        // removal, and the test still has to see that the row left its parent.
        Assert.NotNull(coin.objectiveItemUI);
        Assert.False(done.activeSelf);
        game.Advance(0.1f);
        Assert.Null(coin.objectiveItemUI);
        Assert.Null(row.Row.Parent);
        Assert.True(done.activeSelf);
        Assert.Equal("40", game.Widget<Text>("Text_ObjectiveDoneCoin").text);

        game.Advance(2.9f);
        Assert.True(done.activeSelf);
        Assert.False(StepNineAsked(game));
        Assert.Equal(0, game.Prefs.GetInt("Objective"));
        var writes = game.Prefs.WriteCount;
        game.Advance(0.1f);
        Assert.False(done.activeSelf);
        Assert.True(StepNineAsked(game));
        Assert.Equal(1, objectives.CurrentObjectiveIndex);
        Assert.Equal(1, game.Prefs.GetInt("Objective"));
        Assert.True(game.Prefs.WriteCount > writes); // the count is saved as it is written
    }

    [Fact]
    public void A_speaker_whose_objective_is_done_says_nothing_again_after_a_reload()
    {
        // Two lines are needed, so that the first talk leaves the objective open and the second
        // finishes it. The story comes from a file because the reloaded game must read the same
        // objective again.
        const string monk = """
            { "objectives": [ { "id": 1, "description": "Monk", "type": "Speak", "objectiveActorName": "Monk", "speecher": "Monk",
              "speeches": ["First line.", "Second line."],
              "objectNameForTriggerAfterMission": "TutorialManager", "eventNameForTriggerAfterMission": "AssignTutorial",
              "eventArgumentForTriggerAfterMission": "9" } ] }
            """;
        var data = StoryKit.DataWith((ObjectiveTable.FileName, monk));
        try
        {
            var game = StoryKit.Settled(dataDirectory: data.FullName);
            var objectives = game.Get<ObjectiveManager>();
            game.Advance(5f);
            objectives.AssignObjective(1);
            objectives.Speak("Monk");
            game.Advance(4.1f);
            objectives.Speak("Monk");
            Assert.True(objectives.Objectives[0].isDone);
            // Runs past the handover at four and a half seconds, so the reload starts from a story
            // already saved and handed on.
            game.Advance(4.6f);
            Assert.True(StepNineAsked(game));

            var again = StoryKit.Reload(game, dataDirectory: data.FullName);
            again.Advance(9f);
            Assert.True(again.Get<ObjectiveManager>().Objectives[0].isDone);
            again.Get<ObjectiveManager>().Speak("Monk");
            again.Advance(5f);
            Assert.False(again.Widget<Panel>("Panel_Speech").activeSelf);
            // The call belongs to the moment of completion; loading an objective that is already
            // done must not ask for step 9 again.
            Assert.False(StepNineAsked(again));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_uncle_is_offered_two_seconds_after_load_only_by_day_with_a_hundred_students()
    {
        static GameHarness School(int students, bool night)
        {
            var game = StoryKit.Settled();
            var roster = game.Get<Courtyard.Roster.StudentSpawner>();
            // Null entries will do for students, as the test needs only the length of the list.
            for (var i = 0; i < students; i++) roster.CurrentStudentList.Add(null!);
            game.Frames(1);
            if (night)
            {
                var clock = game.Get<Courtyard.Town.DayNightManager>();
                // 79,200 s is 22 × 3600, ten in the evening; the dark flag is set by hand to agree
                // with the clock.
                clock.time = 79_200f;
                clock.isDark = true;
            }
            return game;
        }

        var day = School(100, night: false);
        day.Advance(1.85f);
        Assert.Empty(day.Get<ObjectiveManager>().AssignedObjectives);
        day.Advance(0.2f);
        Assert.Equal([10], day.Get<ObjectiveManager>().AssignedObjectives);

        // Each of these schools misses one condition only, by a single student or by the hour, and
        // gets a second more than the offer needs.
        foreach (var other in new[] { School(99, night: false), School(100, night: true) })
        {
            other.Advance(3f);
            Assert.Empty(other.Get<ObjectiveManager>().AssignedObjectives);
        }
    }
}
