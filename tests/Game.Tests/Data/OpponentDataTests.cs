using System.Text.Json.Nodes;
using Courtyard;
using Courtyard.Core;
using Courtyard.Opponents;

namespace Game.Tests.Data;

public class OpponentDataTests
{
    static JsonNode Shipped(string file) => JsonNode.Parse(File.ReadAllText(Path.Combine(GameAssembly.DataDirectory, file)),
        documentOptions: new System.Text.Json.JsonDocumentOptions { CommentHandling = System.Text.Json.JsonCommentHandling.Skip })!;

    // A patch sets one field by its path from the root ("thieves/1/fighter/gender=...") or removes it ("-...").
    static string Patched(string file, string patch)
    {
        var root = Shipped(file);
        var remove = patch.StartsWith('-');
        var cut = patch.IndexOf('=');
        var path = (remove ? patch[1..] : patch[..cut]).Split('/');
        var node = root;
        foreach (var step in path[..^1]) node = int.TryParse(step, out var i) ? node![i]! : node![step]!;
        var last = path[^1];
        if (node is JsonArray list)
        {
            if (remove) list.RemoveAt(int.Parse(last));
            else list[int.Parse(last)] = JsonNode.Parse(patch[(cut + 1)..]);
        }
        else if (remove) node!.AsObject().Remove(last);
        else node![last] = JsonNode.Parse(patch[(cut + 1)..]);
        return root.ToJsonString();
    }

    [Theory]
    [InlineData("-places/5", "thieves.json: places")]
    [InlineData("-thieves/3", "thieves.json: thieves")]
    [InlineData("places/2/position=[1,2]", "thieves.json: place 2: position")]
    [InlineData("thieves/1/fighter/gender=\"Other\"", "thieves.json: thief 1 (Thief_Yuki): gender")]
    [InlineData("thieves/0/fighter/loot=[10,20]", "thieves.json: thief 0 (Thief_Goro): loot")]
    [InlineData("thieves/2/moneyRequired=0", "thieves.json: thief 2 (Thief_Saburo): moneyRequired")]
    [InlineData("thieves/3/sightDistance=40", "thieves.json: thief 3 (Thief_Tetsu): sightDistance")]
    [InlineData("thieves/0/fighter/colour=[1,1,1]", "thieves.json at $.thieves[0].fighter.colour")]
    public void A_bad_thieves_file_names_itself_the_record_and_the_field(string patch, string expected)
    {
        var e = Assert.Throws<DataException>(() => ThiefCatalog.Parse(Patched(ThiefCatalog.FileName, patch), ThiefCatalog.FileName));
        Assert.StartsWith(expected, e.Message);
    }

    [Theory]
    [InlineData("schools/1/schoolIndex=4", "rivals.json: school 1 (schoolIndex 4): schoolIndex")]
    [InlineData("schools/2/schoolIndex=0", "rivals.json: school 2 (schoolIndex 0): schoolIndex")]
    [InlineData("schools/0/leader/threatLines=[\"RivalThreat_9\"]", "rivals.json: school 0 (schoolIndex 0): leader: threatLines")]
    [InlineData("schools/3/leader/name=\"Akane\"", "rivals.json: school 3 (schoolIndex 3): leader: name")]
    [InlineData("schools/1/building/position=[0,0]", "rivals.json: school 1 (schoolIndex 1): building: position")]
    [InlineData("fighters=[{\"name\":\"Rival_A\",\"gender\":\"Male\",\"suit\":[1,1,1],\"belt\":[0,0,0]}]", "rivals.json: fighters: the girls' school")]
    [InlineData("raidStarts=[]", "rivals.json: raidStarts")]
    public void A_bad_rivals_file_names_itself_the_record_and_the_field(string patch, string expected)
    {
        var e = Assert.Throws<DataException>(() => RivalCatalog.Parse(Patched(RivalCatalog.FileName, patch), RivalCatalog.FileName, 4));
        Assert.StartsWith(expected, e.Message);
    }
}
