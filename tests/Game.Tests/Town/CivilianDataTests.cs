/*
 * Checks that the shipped townspeople file loads and that a damaged one is refused with a message
 * that leads to the fault. Each bad case takes a fresh copy of the shipped JSON, applies one small
 * patch and hands the text to CivilianCatalog.Parse. Houses and HasText take the place of the town
 * and the text table, so no game is started.
 */
using System.Text.Json.Nodes;
using Courtyard;
using Courtyard.Core;
using Courtyard.Town;

namespace Game.Tests.Town;

public class CivilianDataTests
{
    static JsonObject Shipped()
    {
        var text = File.ReadAllText(Path.Combine(GameAssembly.DataDirectory, CivilianCatalog.FileName));
        // The file may hold comments, which the parser would reject by default. Each call parses
        // anew, so one case's patch cannot reach another.
        return JsonNode.Parse(text, documentOptions: new System.Text.Json.JsonDocumentOptions { CommentHandling = System.Text.Json.JsonCommentHandling.Skip })!.AsObject();
    }

    /// <summary>
    /// The house names Parse will accept; House_Castle is not among them, which is what the first
    /// bad case relies on.
    /// </summary>
    static readonly HashSet<string> Houses = ["House_Bakery", "House_Tailor", "House_TeaShop", "House_Grocer", "House_Neighbour", "House_Barber",
        "House_Corner", "House_Mill", "House_Potter", "House_LodgeEast", "House_LodgeWest", "House_Smith"];

    /// <summary>
    /// Accepts keys by their beginning alone, so "Drunk_Nonsense" counts as a line without text.
    /// </summary>
    static bool HasText(string key) => key.StartsWith("Civilian_", StringComparison.Ordinal);

    [Fact]
    public void The_shipped_townspeople_load()
    {
        var catalog = CivilianCatalog.Parse(Shipped().ToJsonString(), CivilianCatalog.FileName, Houses.Contains, HasText);
        Assert.NotEmpty(catalog.File.People);
    }

    // patch: "path=json" sets a value (path with '/'), "-path" removes it.
    [Theory]
    [InlineData("homes/students=[\"House_Castle\"]", "civilians.json: homes: students|House_Castle")]
    [InlineData("crowd/men=60", "civilians.json: names: male")]
    [InlineData("crowd/linesEach=0", "civilians.json: crowd: linesEach")]
    [InlineData("lines/drunk=[\"Drunk_Nonsense\"]", "civilians.json: lines: drunk|Drunk_Nonsense")]
    [InlineData("looks/clothes=[[1,2,0]]", "civilians.json: looks: clothes: colour 0")]
    [InlineData("looks/heightMax=3", "civilians.json: looks: heightMin and heightMax")]
    [InlineData("people/0/canMove=false", "")]
    [InlineData("people/2/-place", "")]
    [InlineData("people/0/-place", "civilians.json: person 0 (StatueOwner): place")]
    [InlineData("people/1/id=\"StatueOwner\"", "civilians.json: person 1 (StatueOwner): id")]
    [InlineData("people/3/fighter={\"health\":0,\"damage\":1}", "civilians.json: person 3 (Porter): fighter")]
    [InlineData("people/2/-fighter", "civilians.json: person 2 (Bully): attackAfterLastLine")]
    [InlineData("people/0/colour=[1,0,0]", "civilians.json|colour")]
    public void A_bad_townspeople_file_names_itself_the_record_and_the_field(string patch, string expected)
    {
        var root = Shipped();
        // The mark is looked for after a slash, so a removal works only below the top level:
        // "people/2/-place" removes "place" from the third person.
        var remove = patch.Contains("/-", StringComparison.Ordinal);
        // Split at the first '=' only, so the JSON value may itself contain one.
        var (path, value) = remove ? (patch.Replace("/-", "/", StringComparison.Ordinal), null) : (patch[..patch.IndexOf('=')], patch[(patch.IndexOf('=') + 1)..]);
        var parts = path.Split('/');
        JsonNode node = root;
        // Walks to the parent of the last part; a part that reads as a number is an index into an
        // array, any other a property name.
        foreach (var part in parts[..^1]) node = int.TryParse(part, out var i) ? node[i]! : node[part]!;
        if (remove) node.AsObject().Remove(parts[^1]);
        else node[parts[^1]] = JsonNode.Parse(value!);

        var load = () => CivilianCatalog.Parse(root.ToJsonString(), CivilianCatalog.FileName, Houses.Contains, HasText);
        // An empty expectation means the patched file is still valid, and a throw from load fails
        // the test.
        if (expected.Length == 0)
        {
            load();
            return;
        }
        var e = Assert.Throws<DataException>(load);
        // The pieces between '|' must each appear in the message, in any order.
        foreach (var fragment in expected.Split('|')) Assert.Contains(fragment, e.Message, StringComparison.Ordinal);
    }
}
