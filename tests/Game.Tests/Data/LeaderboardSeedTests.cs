/*
 * Writes a leaderboard file with one faulty seed school to a temporary directory and checks that
 * LeaderboardSeed.Load throws a DataException naming the file and the field.
 */
using Courtyard.Core;
using Courtyard.Services;

namespace Game.Tests.Data;

public class LeaderboardSeedTests
{
    [Theory]
    [InlineData("""{"name":"","emblem":1,"students":3}""", "leaderboard.json: seedSchools[0].name")]
    [InlineData("""{"name":"A\nB","emblem":1,"students":3}""", "leaderboard.json: seedSchools[0].name")]
    [InlineData("""{"name":"Crane","emblem":-2,"students":3}""", "leaderboard.json: seedSchools[0].emblem")]
    [InlineData("""{"name":"Crane","emblem":1,"students":2000000}""", "leaderboard.json: seedSchools[0].students")]
    [InlineData("""{"name":"Crane","emblem":1}""", "leaderboard.json|students")]
    public void A_bad_seed_school_is_named_with_its_field(string school, string expected)
    {
        var dir = Directory.CreateTempSubdirectory("seed-");
        try
        {
            var path = Path.Combine(dir.FullName, LeaderboardSeed.FileName);
            // The school text is pasted in unchanged. The \n in the second row is therefore a JSON
            // escape, and the name reaches the loader with a real line break in it.
            File.WriteAllText(path, "{\"seedSchools\": [" + school + "]}");
            var e = Assert.Throws<DataException>(() => LeaderboardSeed.Load(path));
            // A missing field is looked for by file and field name only, while a bad value must
            // also give the record's place, such as seedSchools[0].
            foreach (var part in expected.Split('|')) Assert.Contains(part, e.Message);
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }
}
