/*
 * Checks the shipped move table for what fights rely on, for agreement with the "hands" animator
 * controller, and for clear refusals when one field is spoiled. The bad-table test starts from the
 * shipped text and not from a made-up record, so its expected messages depend on the first move
 * being called Jab.
 */
using System.Text.Json.Nodes;
using Courtyard;
using Courtyard.Core;
using Courtyard.Player;

namespace Game.Tests.Data;

public class MoveDataTests
{
    /// <summary>
    /// Read once when the class is first used; as a string it can be parsed anew by each case, so a
    /// patch never leaks into the next one.
    /// </summary>
    static readonly string Shipped = File.ReadAllText(Path.Combine(GameAssembly.DataDirectory, MoveCatalog.FileName));

    [Fact]
    public void The_shipped_move_table_has_what_a_fight_needs()
    {
        // Both lookups answer yes here, so the table is parsed without regard to which objectives
        // and animations exist.
        var data = MoveCatalog.Parse(Shipped, MoveCatalog.FileName, _ => true, _ => true);

        Assert.True(data.Moves.Length >= 8);
        Assert.True(data.SwordDamage > 0);
        Assert.Contains(data.Moves, m => m.Learned);
        var flying = Assert.Single(data.Moves, m => m.KnocksOut);
        Assert.Equal(MoveManager.FlyingKickTrigger, flying.AnimationId);
        // Distinct and Order reduce the ids to a sorted set, so 0, 1 and 2 must each be used by
        // some move and no other id may occur.
        Assert.Equal([0, 1, 2], data.Moves.Select(m => m.MechanicId).Distinct().Order());
        Assert.Contains(data.Moves, m => m.ObjectiveId != 0);
    }

    [Fact]
    public void Every_move_is_a_clip_of_the_hands_that_lands_a_hit()
    {
        var hands = Engine.Animation.AnimatorControllers.Load(Path.Combine(GameAssembly.DataDirectory, "animation")).Get("hands");
        var states = hands.Layers[0].States;
        foreach (var move in MoveCatalog.Parse(Shipped, MoveCatalog.FileName).Moves)
        {
            Assert.Equal(Engine.Animation.AnimatorParameterType.Trigger, hands.GetParameter(move.AnimationId)?.Type);
            // A move's AnimationId has to match twice: as a trigger parameter and as the name of
            // exactly one state, whose clip then has to carry a hit event.
            var clip = Assert.Single(states, st => st.Name == move.AnimationId);
            Assert.Contains(clip.Events, e => e.Name is "Hit" or "HitAduket");
        }
    }

    // patch: "field=json" sets a field of move 0; "twin" repeats move 0's name in move 1.
    [Theory]
    [InlineData("colour=1", "moves.json|colour")]
    [InlineData("name=\" \"", "moves.json: move 0 ( ): name")]
    [InlineData("twin", "moves.json: move 1 (Jab): name")]
    [InlineData("price=-5", "move 0 (Jab): price")]
    [InlineData("damage=\"lots\"", "$.moves[0].damage")]
    [InlineData("mechanicId=3", "move 0 (Jab): mechanicId")]
    [InlineData("objectiveId=99", "move 0 (Jab): objectiveId|99")]
    [InlineData("animationId=\"Moonwalk\"", "move 0 (Jab): animationId|Moonwalk")]
    [InlineData("description=\"NoSuchText\"", "move 0 (Jab): description|NoSuchText")]
    [InlineData("description=\"2420\"", "move 0 (Jab): description")]
    public void A_bad_move_table_names_itself_the_record_and_the_field(string patch, string expected)
    {
        // JsonNode.Parse rejects comments by default, so they are skipped explicitly in case the
        // shipped table has them.
        var root = JsonNode.Parse(Shipped, documentOptions: new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip })!.AsObject();
        var moves = root["moves"]!.AsArray();
        // Takes the string out and assigns that, because the node itself already belongs to move 0
        // and cannot be given a second parent.
        if (patch == "twin") moves[1]!["name"] = moves[0]!["name"]!.GetValue<string>();
        else
        {
            var cut = patch.IndexOf('=');
            moves[0]![patch[..cut]] = JsonNode.Parse(patch[(cut + 1)..]);
        }

        // The lookups accept objective ids 1 to 15 and any animation but "Moonwalk", so 99 and
        // "Moonwalk" are refused whatever the real game data holds.
        var e = Assert.Throws<DataException>(() =>
            MoveCatalog.Parse(root.ToJsonString(), MoveCatalog.FileName, id => id is > 0 and < 16, t => t != "Moonwalk"));
        foreach (var fragment in expected.Split('|')) Assert.Contains(fragment, e.Message, StringComparison.Ordinal);
    }
}
