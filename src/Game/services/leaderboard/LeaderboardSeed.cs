using Courtyard.Core;
using Courtyard.Leaderboard;

namespace Courtyard.Services;

/// <summary>
/// The schools a new board on this computer starts with (data/leaderboard.json), so a player
/// without a server still has schools to measure his against.
/// </summary>
public static class LeaderboardSeed
{
    public const string FileName = "leaderboard.json";

    public sealed class SeedSchool
    {
        public required string Name { get; init; }
        public required int Emblem { get; init; }
        public required int Students { get; init; }
    }

    sealed class SeedFile
    {
        public required SeedSchool[] SeedSchools { get; init; }
    }

    /// <summary>Reads and checks the file; a bad one throws <see cref="DataException"/> naming the record and field.</summary>
    public static IReadOnlyList<SeedSchool> Load(string path)
    {
        var file = Path.GetFileName(path);
        var schools = DesignData.Load<SeedFile>(path).SeedSchools;
        for (var i = 0; i < schools.Length; i++)
        {
            var s = schools[i];
            var at = $"{file}: seedSchools[{i}]";
            if (s.Name.Trim().Length == 0 || LeaderboardText.Plain(s.Name) != s.Name)
                throw new DataException($"{at}.name must be plain text of 1 to {LeaderboardText.MaxName} characters.");
            if (s.Emblem is < 0 or > ScoreRules.MaxSymbolIndex) throw new DataException($"{at}.emblem must be from 0 to {ScoreRules.MaxSymbolIndex}.");
            if (ScoreRules.CheckScore(s.Students) != null) throw new DataException($"{at}.students must be from 0 to {ScoreRules.MaxScore}.");
        }
        return schools;
    }

    /// <summary>Puts the schools on the board, as players of their own ("town-1", ...).</summary>
    public static void Fill(ScoreStore store, IReadOnlyList<SeedSchool> schools)
    {
        var entries = schools.Select((s, i) => ("town-" + (i + 1), (long)s.Students, EntryMetadata.Write(s.Name, s.Emblem)));
        store.SubmitMany(LeaderboardClient.LB_ID, entries, DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
    }
}
