/*
 * Checks that the student catalogue and the name lists report bad data by record and field, and
 * that the shipped files load with enough in them. The catalogue cases start from a small
 * catalogue, apply one patch to its JSON tree and parse the result as text; the name cases parse
 * literal JSON. Only the last test reads files from the data directory.
 */
using System.Text.Json.Nodes;
using Courtyard.Core;
using Courtyard.Roster;
using Courtyard.Students;

namespace Game.Tests.Data;

public class StudentDataTests
{
    /// <summary>
    /// Built anew for each case, so a patch can't leak into the next one. Some cases lean on its
    /// sizes: portraitsMale has two entries, so spriteID 2 is one past its last index.
    /// </summary>
    static JsonObject Catalog()
    {
        JsonArray Colours(int n) => new(Enumerable.Range(0, n).Select(_ => (JsonNode)new JsonArray(1f, 1f, 1f)).ToArray());
        return new JsonObject
        {
            ["tuitionDaily"] = new JsonObject { ["junior"] = 10, ["midCore"] = 20, ["senior"] = 30 },
            ["registrationExperience"] = new JsonObject { ["junior"] = 1, ["midCore"] = 2, ["senior"] = 3 },
            ["uniformOutfits"] = Colours(5),
            ["uniformBelts"] = Colours(5),
            ["plainOutfits"] = Colours(2),
            ["portraitsMale"] = new JsonArray("M0", "M1"),
            ["portraitsFemale"] = new JsonArray("F0"),
            ["templates"] = new JsonArray(new JsonObject
            {
                ["studentID"] = 4, ["gender"] = "Male", ["health"] = 100, ["damagePower"] = 5, ["spriteID"] = 1, ["skin"] = new JsonArray(0.9f, 0.7f, 0.6f),
            }),
        };
    }

    // patch: "path=json" sets a member ("templates.0.x" reaches into the first template), "-path" removes it
    [Theory]
    [InlineData("templates.0.gender=\"Robot\"", "template 0 (studentID 4): gender")]
    [InlineData("templates.0.spriteID=2", "template 0 (studentID 4): spriteID")]
    [InlineData("templates.0.health=0", "template 0 (studentID 4): health")]
    [InlineData("templates.0.height=3", "template 0 (studentID 4): height")]
    [InlineData("uniformBelts=[[1,1,1]]", "uniformBelts|5 colours")]
    [InlineData("plainOutfits=[[2,0,0]]", "plainOutfits: colour 0")]
    [InlineData("tuitionDaily.senior=-5", "tuitionDaily: senior")]
    [InlineData("-registrationExperience", "registrationExperience")]
    [InlineData("templates=[]", "templates")]
    public void A_bad_students_file_names_itself_the_record_and_the_field(string patch, string expected)
    {
        var root = Catalog();
        var remove = patch[0] == '-';
        // Cuts at the first equals sign, leaving later ones to the value. A removal has none, and
        // the -1 this gives is not used then.
        var cut = patch.IndexOf('=');
        var path = (remove ? patch[1..] : patch[..cut]).Split('.');
        JsonNode node = root;
        // Walks to the parent of the last step, with numeric steps as array indexes: for
        // templates.0.gender it goes to templates, then to element 0, and gender is left for the
        // assignment.
        foreach (var step in path[..^1]) node = int.TryParse(step, out var k) ? node[k]! : node[step]!;
        // Assigning to a name the object lacks adds it, which is how templates.0.height brings in
        // a member the base template doesn't have.
        if (remove) node.AsObject().Remove(path[^1]);
        else node[path[^1]] = JsonNode.Parse(patch[(cut + 1)..]);

        var e = Assert.Throws<DataException>(() => StudentCatalog.Parse(root.ToJsonString(), StudentCatalog.FileName));

        foreach (var fragment in expected.Split('|')) Assert.Contains(fragment, e.Message, StringComparison.Ordinal);
        // Parse gets the text and a name for it, and that name must open the message.
        Assert.StartsWith(StudentCatalog.FileName, e.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("""{"male": [], "female": ["Ada"]}""", "male")]
    [InlineData("""{"male": ["Bo", "Bo"], "female": ["Ada"]}""", "male: name 1 (Bo) is listed twice")]
    [InlineData("""{"male": ["Bo"], "female": [" Ada"]}""", "female: name 0")]
    public void A_bad_names_file_names_the_list_and_the_name(string json, string expected)
    {
        var e = Assert.Throws<DataException>(() => NamePools.Parse(json, NamePools.FileName));
        Assert.Contains(expected, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_shipped_school_data_holds_names_for_a_full_town_and_a_price_per_package()
    {
        // Load reads the real files, so a record that a parser refuses fails the test before the
        // asserts.
        var catalog = StudentCatalog.Load(Path.Combine(Courtyard.GameAssembly.DataDirectory, StudentCatalog.FileName));
        var names = NamePools.Load(Path.Combine(Courtyard.GameAssembly.DataDirectory, NamePools.FileName));
        Assert.Equal(3, catalog.TuitionDaily.Length);
        Assert.Contains(catalog.Kinds, k => k.gender == Gender.Male);
        Assert.Contains(catalog.Kinds, k => k.gender == Gender.Female);
        // A day of candidates at most every 20 s, and the names of the saved school on top.
        Assert.True(names.Male.Length >= 100 && names.Female.Length >= 100);
    }
}
