/*
 * Checks the equipment catalogue from both ends: the parser must refuse a bad kind with a message
 * that names it, and the shipped kinds must work as objects in a town. The first test builds a
 * file of two kinds in memory, where the second is the faulty one. The second test places each
 * inventory row and its hologram, looks at their components, destroys them and gathers the faults
 * in one list, so a single run reports them together.
 */
using System.Text.Json.Nodes;
using Courtyard;
using Courtyard.Core;
using Courtyard.Equipment;
using Engine.Localisation;
using Engine.Logging;
using Game.Tests.Harness;
using Game.Tests.School;

namespace Game.Tests.Data;

public class EquipmentDataTests
{
    /// <summary>
    /// A training equipment that passes as it stands, given an acceptable name. Because its usage
    /// is TrainingEquipment, the row that changes only look to "Tile" is refused at the usage
    /// field.
    /// </summary>
    static JsonObject Kind(string name) => new()
    {
        ["name"] = name,
        ["usage"] = "TrainingEquipment",
        ["look"] = "PunchingBag",
        ["price"] = 100,
        ["animationTrigger"] = "TrainPunch",
    };

    // names of the kinds, the second one's patch -> what the message names
    [Theory]
    [InlineData("Bag|Bag", "kind 1 (Bag): name|earlier kind")]
    [InlineData("Bag|Bag1", "kind 1 (Bag1): name|'Bag'")]
    [InlineData("Bag12|Bag1", "kind 1 (Bag1): name|'Bag12'")]
    [InlineData("Bag|Stage", "kind 1 (Stage): name|settings key")]
    [InlineData("Bag|Money", "kind 1 (Money): name|settings key")]
    [InlineData("Bag|Student", "kind 1 (Student): name|key")]
    [InlineData("Bag|Tutorial7", "kind 1 (Tutorial7): name|\"Tutorial\"")]
    [InlineData("Bag|Bag_Two", "kind 1 (Bag_Two): name|letters, digits and spaces")]
    [InlineData("Bag|2Bag", "kind 1 (2Bag): name|digit")]
    [InlineData("Bag|Cup:look=Tile", "kind 1 (Cup): usage")]
    [InlineData("Bag|Cup:look=Robot", "kind 1 (Cup): look")]
    [InlineData("Bag|Cup:price=0", "kind 1 (Cup): price|free")]
    [InlineData("Bag|Cup:animationTrigger=", "kind 1 (Cup): animationTrigger")]
    public void A_bad_equipment_file_names_itself_the_kind_and_the_field(string names, string expected)
    {
        // "Bag|Cup:price=0" yields a first kind Bag and a second kind Cup whose price is replaced
        // by 0. Without a colon the second kind differs from the first in name only, which is what
        // the name rules are tested with.
        var parts = names.Split('|');
        var second = parts[1].Split(':');
        var other = Kind(second[0]);
        if (second.Length > 1)
        {
            var cut = second[1].IndexOf('=');
            var field = second[1][..cut];
            var value = second[1][(cut + 1)..];
            // The price must go in as a JSON number, or the parser would refuse its type before
            // the rule about its value came into play. Other fields are strings, and
            // "animationTrigger=" becomes an empty one.
            other[field] = field == "price" ? JsonValue.Create(int.Parse(value, System.Globalization.CultureInfo.InvariantCulture)) : JsonValue.Create(value);
        }
        var file = new JsonObject { ["kinds"] = new JsonArray(Kind(parts[0]), other) };

        // Parses text, not a file; the file name is passed along only for the message, which must
        // start with it.
        var e = Assert.Throws<DataException>(() => EquipmentCatalog.Parse(file.ToJsonString(), EquipmentCatalog.FileName));

        Assert.StartsWith(EquipmentCatalog.FileName, e.Message, StringComparison.Ordinal);
        foreach (var fragment in expected.Split('|')) Assert.Contains(fragment, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Every_shipped_kind_is_named_in_English_and_builds_placed_and_as_a_hologram()
    {
        var game = RoadKit.Town();
        var inventory = game.Inventory();
        var problems = new List<string>();
        foreach (var row in inventory.Inventories)
        {
            // The row's name doubles as the key of its text, so a kind without an entry under that
            // name counts as a problem.
            if (!Loc.Current!.TryGet(row.Name, out _)) problems.Add(row.Name + ": no English text");
            var at = game.OnTheFloor(0);
            var placed = game.World.Instantiate(row.PlacedTemplate!, at, System.Numerics.Quaternion.Identity, inventory.shop);
            var hologram = game.World.Instantiate(row.HologramTemplate!, at, System.Numerics.Quaternion.Identity);
            // Gives the new objects a few frames to run, so that errors logged while they start up
            // are caught by the log check at the end.
            game.Frames(3);
            var d = placed.GetComponent<PhysicalEquipmentDetails>();
            if (d == null || d.Name != row.Name) problems.Add(row.Name + ": no record of its kind");
            if (hologram.GetComponent<EquipmentObject>() == null) problems.Add(row.Name + ": no fit test on its hologram");
            // When d is null the comparison with TrainingEquipment is false and the rest is
            // skipped, so a missing record is reported once, by the check above, and does not
            // throw here.
            if (d?.usageType == UsageType.TrainingEquipment && (d.workingPoint == null || d.FaultParticle == null)) problems.Add(row.Name + ": a training equipment needs a working point and its smoke");
            if (d is { portable: true } && (d.portableObject == null || d.portableObjectReset == null)) problems.Add(row.Name + ": a portable kind needs its piece and rest");
            // The next kind is built at the same spot, so both objects go and one frame passes
            // before the loop continues.
            game.World.Destroy(placed);
            game.World.Destroy(hologram);
            game.Frames(1);
        }
        // Reads the log once for the whole run, which also covers warnings from building the town;
        // these lines carry no row name unless their text does.
        problems.AddRange(game.Runtime.Log.Lines.Where(l => l.Level != LogLevel.Info).Select(l => l.Text));
        Assert.True(problems.Count == 0, string.Join("\n", problems));
        Assert.True(inventory.Inventories.Count(r => r.Kind!.Usage == UsageType.TrainingEquipment) >= 6);
    }
}
