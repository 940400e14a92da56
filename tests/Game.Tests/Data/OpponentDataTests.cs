/*
 * Spoils one place in the shipped thief, rival, story fight, encounter or dream data and checks
 * that the parser's message leads to it. Patched loads the shipped file, changes a single node and
 * returns the text, which the matching catalogue then parses and must refuse with a DataException.
 * One further test breaks a whole file on disk and starts a town with it, to see that only the
 * things described there are absent. Names and indexes in the expected messages come from the
 * shipped data, so renaming or reordering records there means changing the rows here.
 */
using System.Text.Json.Nodes;
using Courtyard;
using Courtyard.Core;
using Courtyard.Opponents;
using Courtyard.Story;
using Engine.Logging;
using Game.Tests.Harness;

namespace Game.Tests.Data;

public class OpponentDataTests
{
    /// <summary>
    /// Parses the file afresh on each call, so the tree can be changed freely. Comments are skipped
    /// because the parser would otherwise throw on them.
    /// </summary>
    static JsonNode Shipped(string file) => JsonNode.Parse(File.ReadAllText(Path.Combine(GameAssembly.DataDirectory, file)),
        documentOptions: new System.Text.Json.JsonDocumentOptions { CommentHandling = System.Text.Json.JsonCommentHandling.Skip })!;

    // A patch sets one field by its path from the root ("thieves/1/fighter/gender=...") or removes it ("-...").
    static string Patched(string file, string patch)
    {
        var root = Shipped(file);
        var remove = patch.StartsWith('-');
        var cut = patch.IndexOf('=');
        // A removal carries no '=', which leaves cut at -1; it is not used then, since the path is
        // the whole patch after the '-'.
        var path = (remove ? patch[1..] : patch[..cut]).Split('/');
        var node = root;
        // Walks to the parent of the last step, taking a numeric step as an array index and others
        // as property names. For thieves/1/fighter/gender it goes through the array, its second
        // record and the fighter, leaving gender to be set below. A path of one step, like
        // raidStarts, stays at the root.
        foreach (var step in path[..^1]) node = int.TryParse(step, out var i) ? node![i]! : node![step]!;
        var last = path[^1];
        if (node is JsonArray list)
        {
            // Removing from an array closes the gap: "-places/5" takes out the sixth place and
            // leaves a list that is shorter by one, not one with a null in it.
            if (remove) list.RemoveAt(int.Parse(last));
            else list[int.Parse(last)] = JsonNode.Parse(patch[(cut + 1)..]);
        }
        else if (remove) node!.AsObject().Remove(last);
        else node![last] = JsonNode.Parse(patch[(cut + 1)..]);
        return root.ToJsonString();
    }

    /// <summary>
    /// Two forms of message are expected. A value that can be read but breaks a rule is named by
    /// record and field, while JSON that does not fit the expected shape, such as the unknown field
    /// colour, is named by its path from $.
    /// </summary>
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
        // StartsWith pins the file, the record and the field in that order but leaves the
        // explanation after them free to change.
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
        // With 4 passed as the last argument, schoolIndex 4 is refused. The row that gives school
        // 2 the index 0 is refused for another reason: school 0 already has it.
        var e = Assert.Throws<DataException>(() => RivalCatalog.Parse(Patched(RivalCatalog.FileName, patch), RivalCatalog.FileName, 4));
        Assert.StartsWith(expected, e.Message);
    }

    /// <summary>
    /// Removing garden is reported at $, the root, because the missing group has no path of its own
    /// to point to.
    /// </summary>
    [Theory]
    [InlineData("uncle/guards=[]", "storyfights.json: uncle: guards")]
    [InlineData("garden/guards/1/range=0", "storyfights.json: garden: guard 1 (Garden_Guard_Nobu): range")]
    [InlineData("camp/guards/2/fighter/health=0", "storyfights.json: camp: guard 2 (Slaver_Boss): health")]
    [InlineData("camp/place/yaw=\"south\"", "storyfights.json at $.camp.place.yaw")]
    [InlineData("-garden", "storyfights.json at $ (line 1): lacks the required field")]
    public void A_bad_story_fights_file_names_itself_the_group_and_the_field(string patch, string expected)
    {
        var e = Assert.Throws<DataException>(() => StoryFightCatalog.Parse(Patched(StoryFightCatalog.FileName, patch), StoryFightCatalog.FileName));
        Assert.StartsWith(expected, e.Message);
    }

    [Theory]
    [InlineData(ThiefCatalog.FileName)]
    [InlineData(RivalCatalog.FileName)]
    [InlineData(StoryFightCatalog.FileName)]
    [InlineData(EncounterCatalog.FileName)]
    public void A_broken_file_is_reported_and_the_town_stands_without_what_it_describes(string file)
    {
        var dir = Directory.CreateTempSubdirectory("courtyard-data-");
        try
        {
            // The whole set of top-level files is copied first, so that the one overwritten below
            // is the only broken one.
            foreach (var f in Directory.GetFiles(GameAssembly.DataDirectory, "*.json"))
                File.Copy(f, Path.Combine(dir.FullName, Path.GetFileName(f)));
            // The same cut-off text serves all four files: it is a syntax error, so it does not
            // matter that only some of them have a places list.
            File.WriteAllText(Path.Combine(dir.FullName, file), "{\"places\": [");

            // Sets the saved Stage to 7 before the town is built; the same stage is used for all
            // four files, so the checks below can be compared between cases.
            var game = GameHarness.Town(p => p.SetInt("Stage", 7), dataDirectory: dir.FullName);
            game.Frames(2);

            Assert.Contains(game.Runtime.Log.Lines, l => l.Level == LogLevel.Error && l.Text.StartsWith(file, StringComparison.Ordinal));
            // Each line compares two booleans, so it tests both directions: the thing is absent
            // when its own file is broken and present when another one is. With rivals.json
            // broken, the raid script must be missing while the thief templates, the uncle's fight
            // and the trigger checker must be there.
            Assert.Equal(file == ThiefCatalog.FileName, game.Get<ThievesBanditsManager>().thiefTemplates.Count == 0);
            Assert.Equal(file == RivalCatalog.FileName, game.World.FindObjectOfType<RivalSchoolRaidScript>() == null);
            Assert.Equal(file == StoryFightCatalog.FileName, game.World.FindObjectOfType<UncleFight>() == null);
            Assert.Equal(file == EncounterCatalog.FileName, game.World.FindObjectOfType<TriggerChecker>() == null);
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The "x" among the position's numbers fails while the JSON is being read, so its message
    /// gives a path, whereas [1,2] is a readable list of the wrong length and is reported under the
    /// salon's point.
    /// </summary>
    [Theory]
    [InlineData("salon/attackers=[]", "encounters.json: salon: attackers")]
    [InlineData("salon/point=[1,2]", "encounters.json: salon: point")]
    [InlineData("salon/attackers/1/height=3", "encounters.json: salon: attacker 1 (Thug_Ryo): height")]
    [InlineData("stealth/place/position=[0,0,\"x\"]", "encounters.json at $.stealth.place.position")]
    public void A_bad_encounters_file_names_itself_the_record_and_the_field(string patch, string expected)
    {
        var e = Assert.Throws<DataException>(() => EncounterCatalog.Parse(Patched(EncounterCatalog.FileName, patch), EncounterCatalog.FileName));
        Assert.StartsWith(expected, e.Message);
    }

    /// <summary>
    /// These rows cover a plain number, an empty list, an indexed record and a named one; the last
    /// is identified by its name in the message because firstAttacker has no index.
    /// </summary>
    [Theory]
    [InlineData("totalCount=-1", "dream.json: totalCount")]
    [InlineData("attackers=[]", "dream.json: attackers")]
    [InlineData("spawnPoints/2/position=[1,1]", "dream.json: spawnPoint 2: position")]
    [InlineData("firstAttacker/gender=\"Shadow\"", "dream.json: firstAttacker (Dream_Shadow_First): gender")]
    public void A_bad_dream_file_names_itself_the_record_and_the_field(string patch, string expected)
    {
        var e = Assert.Throws<DataException>(() => DreamCatalog.Parse(Patched(DreamCatalog.FileName, patch), DreamCatalog.FileName));
        Assert.StartsWith(expected, e.Message);
    }
}
