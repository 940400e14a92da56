/*
 * Checks that the shipped JSON builds the town quietly and that broken data is reported usefully.
 * The schools test patches one valid record, writes it to a temporary directory and reads the
 * message of the DataException thrown by SchoolCatalog.Load. The town test goes further and starts
 * a whole game on a copy of the data with one file cut short. Both remove their temporary
 * directory in a finally block, so a failed assertion leaves nothing behind.
 */
using System.Text.Json.Nodes;
using Courtyard;
using Courtyard.Core;
using Engine.Logging;
using Game.Tests.Harness;

namespace Game.Tests.Data;

public class DesignDataTests
{
    [Fact]
    public void The_shipped_data_builds_the_town_without_a_complaint()
    {
        var game = GameHarness.Town();
        game.Advance(8f);

        // Compares the texts of the log lines rather than their count, so a failure prints the
        // warning or error itself.
        Assert.Empty(game.Runtime.Log.Lines.Where(l => l.Level != LogLevel.Info).Select(l => l.Text));
        Assert.Equal(4, game.Manager.Schools.Count);
        Assert.NotNull(game.Find("SchoolBuilding"));
        Assert.Equal("MainCamera", game.Find("CameraMain")!.tag);
    }

    /// <summary>
    /// A record that breaks no rule, so the patch is the only reason for a refusal. It is built
    /// anew on each call because a JsonNode can have only one parent: the "twin" case could not add
    /// the same object to the array twice.
    /// </summary>
    static JsonObject School(int id) => new()
    {
        ["id"] = id,
        ["name"] = "Test School",
        ["damagePower"] = 5,
        ["speed"] = 3f,
        ["health"] = 90,
        ["hitPeriod"] = 1.5f,
        ["color"] = new JsonArray(0.5f, 0.5f, 0.5f),
        ["studentCount"] = 10,
        ["spawnPoints"] = new JsonArray("Spawn_A"),
    };

    // patch: "field=json" sets a field of school 0, "-field" removes it, "twin" adds a second school with the same id.
    [Theory]
    [InlineData("colour=[1,0,0]", "schools.json|colour")]
    [InlineData("-health", "schools.json|health")]
    [InlineData("health=\"lots\"", "schools.json|$.schools[0].health")]
    [InlineData("name=null", "schools.json|name")]
    [InlineData("speed=-1", "schools.json: school 0 (id 0): speed")]
    [InlineData("hitPeriod=0", "schools.json: school 0 (id 0): hitPeriod")]
    [InlineData("color=[1,2,0]", "schools.json: school 0 (id 0): color")]
    [InlineData("studentCount=-3", "schools.json: school 0 (id 0): studentCount")]
    [InlineData("spawnPoints=[\"Nowhere\"]", "schools.json: school 0 (id 0): spawnPoints|Nowhere")]
    [InlineData("twin", "schools.json: school 1 (id 0): id")]
    public void A_bad_schools_file_names_itself_the_record_and_the_field(string patch, string expected)
    {
        var school = School(0);
        var schools = new JsonArray(school);
        if (patch == "twin") schools.Add(School(0));
        else if (patch[0] == '-') school.Remove(patch[1..]);
        else
        {
            // Splits at the first '=': "hitPeriod=0" gives the key hitPeriod and the number 0. For
            // "name=null", Parse returns null and the field is written as a JSON null, which
            // differs from the removal done by "-health".
            var cut = patch.IndexOf('=');
            school[patch[..cut]] = JsonNode.Parse(patch[(cut + 1)..]);
        }
        var dir = Directory.CreateTempSubdirectory("courtyard-data-");
        try
        {
            var path = Path.Combine(dir.FullName, SchoolCatalog.FileName);
            File.WriteAllText(path, new JsonObject { ["schools"] = schools }.ToJsonString());

            // The predicate stands for the town's spawn points and knows only Spawn_A, the one the
            // valid record uses, so "Nowhere" is refused.
            var e = Assert.Throws<DataException>(() => SchoolCatalog.Load(path, name => name == "Spawn_A"));
            // The expected text is a list of fragments parted by '|', each of which must occur
            // somewhere in the message, in any order.
            foreach (var fragment in expected.Split('|')) Assert.Contains(fragment, e.Message, StringComparison.Ordinal);
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_broken_town_file_is_reported_and_the_town_still_starts()
    {
        var dir = Directory.CreateTempSubdirectory("courtyard-data-");
        try
        {
            // Copies the top level only, without subdirectories. The other files must be present
            // and whole, so that the error looked for below comes from town.json alone.
            foreach (var file in Directory.GetFiles(GameAssembly.DataDirectory, "*.json"))
                File.Copy(file, Path.Combine(dir.FullName, Path.GetFileName(file)));
            // The JSON ends inside the houses array, so it fails as syntax before any record can
            // be read.
            File.WriteAllText(Path.Combine(dir.FullName, "town.json"), "{\"points\": [], \"houses\": [");

            var game = GameHarness.Town(dataDirectory: dir.FullName);
            game.Advance(7.2f);

            Assert.Contains(game.Runtime.Log.Lines, l => l.Level == LogLevel.Error && l.Text.StartsWith("town.json", StringComparison.Ordinal));
            Assert.NotNull(game.Manager.Stage1_StartingPoint);
            Assert.True(game.Manager.GameCanvasMain!.activeSelf);
            Assert.Empty(game.Manager.Schools); // their spawn points were in the town file
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }
}
