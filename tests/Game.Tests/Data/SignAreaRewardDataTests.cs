/*
 * Writes broken design files to a temporary directory and checks that the sign, area and login
 * reward loaders refuse them with a DataException that points at the fault. One theory serves the
 * three loaders: the file name picks the loader, the json argument is expanded if it holds a
 * recipe, and the expected text is split into fragments the message must contain.
 */
using Courtyard.Core;
using Courtyard.Frontend;

namespace Game.Tests.Data;

// The sign designer's, the buyable areas' and the login reward's design files.
public class SignAreaRewardDataTests
{
    /// <summary>
    /// A const, so the cases can join it inside attribute arguments; used twice in one array it
    /// gives the duplicate wall that area 1 is reported for.
    /// </summary>
    const string Area = """{ "wall": "Hole_A", "id": "Revir", "name": "Area_Infirmary", "price": 10, "experience": 5, "removeInStage": 100, "onBought": "Buy_Infirmary" }""";

    /// <summary>
    /// Appends six plain days to the first, making seven, so the loader objects to the first day
    /// and not to the count.
    /// </summary>
    static string Days(string first) => "{ \"loginRewards\": [" + first + string.Concat(Enumerable.Repeat(", { \"coins\": 10, \"gems\": 0 }", 6)) + "] }";

    [Theory]
    [InlineData("sign.json", """{ "foundingPrice": -5 }""", "sign.json|foundingPrice")]
    [InlineData("sign.json", """{ "freeEmblems": 0 }""", "sign.json|freeEmblems")]
    [InlineData("sign.json", """{ "nameLength": 40 }""", "sign.json|nameLength")]
    [InlineData("areas.json", "{ \"areas\": [" + Area + ", " + Area + "] }", "areas.json: area 1 (Hole_A): wall")]
    [InlineData("areas.json", "{ \"areas\": [" + Area + "] }|price\": 10|price\": -1", "areas.json: area 0 (Hole_A): price")]
    [InlineData("areas.json", "{ \"areas\": [" + Area + "] }|Area_Infirmary|Area_Nowhere", "areas.json: area 0 (Hole_A): name|Area_Nowhere")]
    [InlineData("areas.json", "{ \"areas\": [" + Area + "] }|, \"onBought\": \"Buy_Infirmary\"|", "areas.json|onBought")]
    [InlineData("frontend.json", """{ "loginRewards": [ { "coins": 100, "gems": 0 } ] }""", "frontend.json: loginRewards|7 days")]
    [InlineData("frontend.json", "days|{ \"coins\": 0, \"gems\": 0 }", "frontend.json: loginRewards[0]|nothing")]
    [InlineData("frontend.json", "days|{ \"coins\": 100, \"gems\": -2 }", "frontend.json: loginRewards[0]|gems")]
    public void A_bad_file_names_itself_the_record_and_the_field(string file, string json, string expected)
    {
        // "text|old|new" replaces old by new in text; "days|first" is a week whose first day is first.
        var parts = json.Split('|');
        // A json text without a bar stays as it is. An empty third part deletes the match, which
        // is how the onBought case drops its field.
        if (parts[0] == "days") json = Days(parts[1]);
        else if (parts.Length == 3) json = parts[0].Replace(parts[1], parts[2]);
        var dir = Directory.CreateTempSubdirectory("courtyard-data-");
        try
        {
            var path = Path.Combine(dir.FullName, file);
            File.WriteAllText(path, json);
            Action load = file switch
            {
                "sign.json" => () => SignDesignData.Load(path),
                "areas.json" => () => AreaData.Load(path),
                _ => () => FrontendData.Load(path),
            };
            var e = Assert.Throws<DataException>(load);
            // Fragments are looked for separately, so their order in the message is not checked.
            foreach (var fragment in expected.Split('|')) Assert.Contains(fragment, e.Message);
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }
}
