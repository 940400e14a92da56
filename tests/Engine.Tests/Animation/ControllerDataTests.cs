/*
 * Checks how controller JSON is rejected, first one fault at a time through Parse and then for a
 * whole folder through Load. The bad inputs are made by text replacement on the shared fighter
 * fixture, so each differs from a valid controller in one place. The assertions look at the
 * message text, since the message has to lead a data author to the faulty field.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public class ControllerDataTests
{
    static string Fighter => ControllerFixtures.Fighter;

    /// <summary>
    /// Each row pairs damaged JSON with fragments its message must hold. Replace returns the text
    /// unchanged when it finds no match, so the search strings must equal the fixture character for
    /// character; otherwise the controller stays valid and nothing is thrown. The event row moves
    /// "Hit" to 0.9, past the 0.6 length of its clip.
    /// </summary>
    public static TheoryData<string, string[]> BadControllers => new()
    {
        { Fighter.Replace("""{ "to": "idle", "exitTime": 1 }""", """{ "to": "idel", "exitTime": 1 }"""),
            ["test.json", "controller 'test'", "layer 'Base'", "state 'strike'", "field 'to'", "no state 'idel'"] },
        { Fighter.Replace("\"length\": 0.6", "\"lenght\": 0.6"),
            ["test.json", "controller 'test'", "state 'strike'", "unknown field 'lenght'"] },
        { Fighter.Replace("""{ "param": "Attack", "mode": "trigger" }""", """{ "param": "Atack", "mode": "trigger" }"""),
            ["any-state", "transition 1 to 'strike'", "field 'param'", "no parameter 'Atack'"] },
        { Fighter.Replace("""{ "param": "Attack", "mode": "trigger" }""", """{ "param": "Speed", "mode": "true" }"""),
            ["field 'mode'", "'true' does not apply to the float 'Speed'"] },
        { Fighter.Replace("""{ "param": "Attack", "mode": "trigger" }""", """{ "param": "Speed", "mode": "greater" }"""),
            ["field 'value'", "needs a value"] },
        { Fighter.Replace("""{ "time": 0.3, "name": "Hit", "int": 7 }""", """{ "time": 0.9, "name": "Hit" }"""),
            ["state 'strike'", "event 1 'Hit'", "field 'time'", "outside the clip"] },
        { Fighter.Replace("""{ "to": "idle", "exitTime": 1 }""", """{ "to": "idle" }"""),
            ["state 'strike'", "transition 1 to 'idle'", "needs conditions or an 'exitTime'"] },
        { Fighter.Replace("\"defaultState\": \"idle\"", "\"defaultState\": \"sleep\""),
            ["layer 'Base'", "field 'defaultState'", "no state 'sleep'"] },
        { Fighter.Replace("\"length\": 0.6", "\"length\": \"long\""),
            ["state 'strike'", "field 'length'", "wrong type"] },
    };

    [Theory]
    [MemberData(nameof(BadControllers))]
    public void A_bad_controller_is_rejected_with_a_message_naming_file_controller_state_and_field(string json, string[] expected)
    {
        // The name passed to Parse is what comes back in the message as "test.json" and
        // "controller 'test'".
        var e = Assert.Throws<AnimatorDataException>(() => AnimatorControllers.Parse(json, "test"));
        // Fragments are checked one by one, so their order and the words between them are free to
        // change.
        foreach (var part in expected) Assert.Contains(part, e.Message);
    }

    [Fact]
    public void Loading_a_folder_reports_every_bad_file_at_once()
    {
        var dir = Directory.CreateTempSubdirectory("controllers-");
        try
        {
            File.WriteAllText(Path.Combine(dir.FullName, "good.json"), Fighter);
            // Only the exit transition of "strike" matches this text; the default state is written
            // under another key and stays valid.
            File.WriteAllText(Path.Combine(dir.FullName, "one.json"), Fighter.Replace("\"to\": \"idle\"", "\"to\": \"nowhere\""));
            // This file breaks off in the middle of an array, so it fails as JSON, while one.json
            // is well formed and fails on its content.
            File.WriteAllText(Path.Combine(dir.FullName, "two.json"), "{ \"layers\": [ ");
            var e = Assert.Throws<AnimatorDataException>(() => AnimatorControllers.Load(dir.FullName));
            // One entry for each bad file and none for good.json. The indexes below also fix the
            // order, "one" before "two".
            Assert.Equal(2, e.Errors.Count);
            Assert.StartsWith("one.json: controller 'one'", e.Errors[0]);
            Assert.StartsWith("two.json: controller 'two'", e.Errors[1]);

            File.Delete(Path.Combine(dir.FullName, "one.json"));
            File.Delete(Path.Combine(dir.FullName, "two.json"));
            // The same folder loads once the bad files are gone, and the set names a controller
            // after its file without the extension.
            var set = AnimatorControllers.Load(dir.FullName);
            Assert.Equal(["good"], set.Names);
            Assert.Throws<KeyNotFoundException>(() => set.Get("bad"));
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }
}
