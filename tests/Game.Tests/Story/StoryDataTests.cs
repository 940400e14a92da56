/*
 * Guards the story files at three points. StoryLint checks the shipped data against a running town
 * and must find nothing, then exactly one fault in each altered copy; the table parsers must
 * refuse a malformed record with a message that leads to it. The last two tests run the game with
 * a bad call or a bad file and check that it logs the fault and carries on.
 */
using Courtyard;
using Courtyard.Core;
using Courtyard.Story;
using Engine.Localisation;
using Engine.Logging;
using Game.Tests.Harness;

namespace Game.Tests.Story;

public class StoryDataTests
{
    /// <summary>
    /// Loaded once and shared by the tests here; the altered versions are copies made with the
    /// record's with expression, so this one stays as loaded.
    /// </summary>
    static readonly StoryData Shipped = StoryData.Load(GameAssembly.DataDirectory);

    /// <summary>
    /// The check needs a living town to look up objects and handlers, and the texts of its
    /// Localisation service, so each call builds a new one.
    /// </summary>
    static List<string> Lint(StoryData data)
    {
        var game = GameHarness.Town();
        return StoryLint.Check(data, game.World, game.Runtime.GetService<Localisation>()!);
    }

    [Fact]
    public void The_shipped_story_runs_from_step_one_on_and_names_only_what_the_game_sends_and_the_town_holds()
    {
        var found = Lint(Shipped);
        // Joins the findings into the message, so that a failure lists every fault at once.
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    /// <summary>
    /// Swaps a single step and keeps the order of the rest. An id that is not in the data changes
    /// nothing, and the fault test would then fail for finding none.
    /// </summary>
    static StoryData WithStep(int id, Func<TutorialTable.Record, TutorialTable.Record> change) =>
        Shipped with { Tutorials = Shipped.Tutorials.Select(t => t.Id == id ? change(t) : t).ToList() };

    static StoryData WithObjective(int id, Func<ObjectiveTable.Record, ObjectiveTable.Record> change) =>
        Shipped with { Objectives = Shipped.Objectives.Select(o => o.Id == id ? change(o) : o).ToList() };

    /// <summary>
    /// Each entry holds a label for the failure message, the altered story and a part of the one
    /// finding expected.
    /// </summary>
    public static TheoryData<string, StoryData, string> Faults => new()
    {
        { "missing handler", WithStep(1, t => t with { StartingEventName = "NoSuchEvent" }), "'ObjectiveManager' has no handler 'NoSuchEvent'" },
        { "missing object", WithObjective(2, o => o with { ObjectNameForTriggerAfterMission = "Nowhere" }), "the object 'Nowhere' is not in the town" },
        { "unknown word", WithStep(3, t => t with { ObjectiveName = "BuildingEquipment" }), "'BuildingEquipment' is a word no code sends" },
        { "word on a numbered step", WithStep(7, t => t with { ObjectiveName = StoryWords.StudentRegister }), "step 7: the game counts it by its number" },
        { "gap", Shipped with { Tutorials = Shipped.Tutorials.Where(t => t.Id != 12).ToList() }, "tutorials.json: the ids are" },
        { "missing marker", WithStep(2, t => t with { MarkerName = "Marker_Moon" }), "markerName 'Marker_Moon' is not in the town" },
        { "missing checker", WithObjective(13, o => o with { ObjectiveActorName = "Harbour" }), "no Go checker named 'Harbour'" },
        { "unknown report", WithObjective(6, o => o with { ObjectiveActorName = "StarThrower" }), "'StarThrower' is neither a name the game reports" },
        { "shared speaker", WithObjective(9, o => o with { Speecher = "Sifu", ObjectiveActorName = "Sifu" }), "share the speaker 'Sifu'" },
        { "untexted", WithStep(4, t => t with { Description = "Tutorial_Poster" }), "'Tutorial_Poster' has no English text" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_in_the_story_data_is_found_once(string fault, StoryData data, string expected)
    {
        var found = Lint(data);
        // Exactly one: a fault that also set off a second rule would fail here, so each entry has
        // to break a single rule.
        Assert.True(found.Count == 1, fault + ": " + string.Join("\n", found));
        Assert.Contains(expected, found[0], StringComparison.Ordinal);
    }

    // patch: a JSON fragment that replaces the file's first record.
    [Theory]
    [InlineData("tutorials", """{ "id": 0, "description": "Tutorial_1" }""", "tutorials.json: step 0 (id 0): id")]
    [InlineData("tutorials", """{ "id": 1, "description": "Tutorial_1", "totalAmount": 0 }""", "step 0 (id 1): totalAmount")]
    [InlineData("tutorials", """{ "id": 1, "description": "Tutorial_1", "startingObjectName": "ObjectiveManager" }""", "step 0 (id 1): startingEventName")]
    [InlineData("tutorials", """{ "id": 1, "description": "Tutorial_1", "showMarker": true }""", "step 0 (id 1): markerName")]
    [InlineData("tutorials", """{ "id": 1, "descripton": "Tutorial_1" }""", "tutorials.json|descripton")]
    [InlineData("objectives", """{ "id": 1, "description": "D", "type": "Talk", "objectiveActorName": "Sifu" }""", "objective 0 (id 1): type")]
    [InlineData("objectives", """{ "id": 1, "description": "D", "type": "Count", "objectiveActorName": "Arm", "objectiveAmount": 0 }""", "objective 0 (id 1): objectiveAmount")]
    [InlineData("objectives", """{ "id": 1, "description": "D", "type": "Speak", "objectiveActorName": "Sifu", "speecher": "Seller", "speeches": ["Hello."] }""", "objective 0 (id 1): speecher")]
    public void A_bad_story_file_names_itself_the_record_and_the_field(string table, string record, string expected)
    {
        // Wraps the record as the only one in its table, which is why the messages speak of step 0
        // or objective 0: that is the position, while the id in brackets comes from the record.
        var json = "{ \"" + table + "\": [ " + record + " ] }";
        var file = table + ".json";
        var e = Assert.Throws<DataException>(() =>
        {
            if (table == "tutorials") TutorialTable.Parse(json, file);
            else ObjectiveTable.Parse(json, file);
        });
        // A bar in the expected text separates fragments that must all occur in the message, such
        // as the file's name and the misspelt field.
        foreach (var fragment in expected.Split('|')) Assert.Contains(fragment, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void At_run_time_a_call_of_a_missing_handler_is_skipped_with_one_log_line_and_the_story_goes_on()
    {
        var game = StoryKit.Settled();
        // Both calls are broken in different ways: the first names an object that exists and a
        // handler that does not, the second an object that is not in the town.
        var coin = StoryKit.Objective(1, ObjectiveType.Count, "Coin");
        (coin.ObjectNameForTrigger, coin.EventNameForTrigger) = ("ObjectiveManager", "NoSuchEvent");
        (coin.ObjectNameForTriggerAfterMission, coin.EventNameForTriggerAfterMission) = ("Nowhere", "Event8");
        var objectives = game.UseObjectives(coin);
        game.Frames(1);

        objectives.AssignObjective(1);
        Assert.NotNull(coin.objectiveItemUI);
        Assert.True(objectives.CheckObjectiveStatus("Coin", ObjectiveType.Count));
        // The call after the mission comes four and a half seconds after the report, so a shorter
        // wait would miss its log line.
        game.Advance(4.6f);
        Assert.Equal(1, game.Prefs.GetInt("Objective1"));
        Assert.Equal(1, game.LogCount("NoSuchEvent"));
        Assert.Equal(1, game.LogCount("'Nowhere'"));
    }

    [Fact]
    public void A_bad_story_file_is_reported_and_the_town_still_starts_without_it()
    {
        // The record has an id but no description, which is enough for the file to be refused.
        var data = StoryKit.DataWith((TutorialTable.FileName, "{ \"tutorials\": [ { \"id\": 1 } ] }"));
        try
        {
            var game = GameHarness.Town(dataDirectory: data.FullName);
            game.Advance(8f);
            Assert.Contains(game.Runtime.Log.Lines, l => l.Level == LogLevel.Error && l.Text.StartsWith("tutorials.json", StringComparison.Ordinal));
            Assert.Empty(game.Get<TutorialManager>().Tutorials);
            // The objectives have a file of their own, so the fault in tutorials.json must not
            // cost them.
            Assert.NotEmpty(game.Get<ObjectiveManager>().Objectives);
            Assert.True(game.Manager.GameCanvasMain!.activeSelf);
        }
        finally
        {
            // The copy is a temporary directory that DataWith leaves to its caller, so it goes
            // even when a check fails.
            data.Delete(recursive: true);
        }
    }
}
