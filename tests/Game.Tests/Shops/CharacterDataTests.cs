/*
 * Checks how the characters file is validated and what the town does when it cannot be read. The
 * theory damages one field of the shipped file at a time, writes the result to a temporary
 * directory and reads the message that CharacterTable.Load throws. The last test starts a whole
 * town on a broken file and expects a logged error and an empty cast instead of a crash. Both
 * delete their directory in a finally block, so a failed assertion leaves nothing behind.
 */
using System.Text.Json.Nodes;
using Courtyard;
using Courtyard.Core;
using Courtyard.Story;
using Engine.Logging;
using Game.Tests.Harness;
using Game.Tests.Story;

namespace Game.Tests.Shops;

public class CharacterDataTests
{
    static string Shipped => File.ReadAllText(Path.Combine(GameAssembly.DataDirectory, CharacterTable.FileName));

    // patch of the shipped file -> what the message names
    [Theory]
    [InlineData("c0.kind=\"Baker\"", "characters.json: character 0 (Baker): kind")]
    [InlineData("c1.kind=\"Master\"", "characters.json: character 1 (Master): kind")]
    [InlineData("c0.speaker=\"Sifu\"", "characters.json: character 0 (Master): speaker|'Sifu'")]
    [InlineData("c2.lines=[\"Meet_Smuggler_1\",\"Hello there\"]", "characters.json: character 2 (Smuggler): lines|'Hello there'")]
    [InlineData("c0.place={\"position\":[1,2]}", "characters.json: character 0 (Master): place.position")]
    [InlineData("o0.potion=\"Elixir\"", "characters.json: smuggler offer 0 (Elixir): potion")]
    [InlineData("o1.potion=\"StaminaIncreaser\"", "characters.json: smuggler offer 1 (StaminaIncreaser): potion")]
    [InlineData("o2.price=-1", "characters.json: smuggler offer 2 (DamageDecreaser): price")]
    [InlineData("g0.name=\"Bag;Drop\"", "characters.json: seller goods 0 (Bag;Drop): name")]
    [InlineData("g0.name=\" Punching Bag\"", "characters.json: seller goods 0 ( Punching Bag): name")]
    [InlineData("g1.name=\"Punching Bag\"", "characters.json: seller goods 1 (Punching Bag): name")]
    [InlineData("g2.title=\"Kick pad\"", "characters.json: seller goods 2 (Kicking Post): title|'Kick pad'")]
    [InlineData("g3.tab=4", "characters.json: seller goods 3 (Wooden Bench): tab")]
    [InlineData("g4.price=0", "characters.json: seller goods 4 (Water Counter): price")]
    [InlineData("c0.age=70", "characters.json|age")]
    public void A_bad_characters_file_names_itself_the_record_and_the_field(string patch, string expected)
    {
        // Comments are skipped because JsonNode.Parse rejects them by default.
        var root = JsonNode.Parse(Shipped, documentOptions: new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip })!;
        var cut = patch.IndexOf('=');
        // "o1.potion="StaminaIncreaser"" gives record "o1", field "potion" and, after the first
        // '=', a value that is itself JSON.
        var (record, field) = (patch[..patch.IndexOf('.')], patch[(patch.IndexOf('.') + 1)..cut]);
        // The first letter picks the list and the digits after it the index, so "o1" is
        // smugglerOffers[1]; any letter but c and o means the seller's goods.
        var list = root[record[0] switch { 'c' => "characters", 'o' => "smugglerOffers", _ => "sellerGoods" }]!;
        // The indexer replaces a field that exists and adds one that does not, which lets the same
        // patch form introduce an unknown field such as "age".
        list[int.Parse(record[1..])]![field] = JsonNode.Parse(patch[(cut + 1)..]);
        var dir = Directory.CreateTempSubdirectory("courtyard-characters-");
        try
        {
            var path = Path.Combine(dir.FullName, CharacterTable.FileName);
            File.WriteAllText(path, root.ToJsonString());
            var e = Assert.Throws<DataException>(() => CharacterTable.Load(path));
            // '|' separates fragments that must each occur somewhere in the message; their order
            // and the words between them are free.
            foreach (var part in expected.Split('|')) Assert.Contains(part, e.Message, StringComparison.Ordinal);
        }
        finally
        {
            dir.Delete(true);
        }
    }

    [Fact]
    public void A_broken_characters_file_is_reported_and_the_town_starts_without_them()
    {
        // The array is never closed, so the text fails as JSON before any record can be checked.
        var dir = StoryKit.DataWith((CharacterTable.FileName, "{ \"characters\": [ }"));
        try
        {
            var game = GameHarness.Town(p => p.SetInt("Stage", 6), dataDirectory: dir.FullName);
            game.Frames(3);
            Assert.Contains(game.Runtime.Log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("characters.json", StringComparison.Ordinal)
                && l.Text.Contains("no master, seller or smuggler", StringComparison.Ordinal));
            Assert.Empty(game.World.FindObjectsOfType<MeetingCharacter>());
            // No smuggler exists here; the check is that opening his shop and running on for a
            // second does not throw.
            game.Get<Courtyard.UI.GameCanvas>().Show_Panel_SmugglerShop();
            game.Advance(1f);
        }
        finally
        {
            dir.Delete(true);
        }
    }
}
