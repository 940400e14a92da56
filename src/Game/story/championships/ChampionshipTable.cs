using Courtyard.Core;
using Engine.Logging;

namespace Courtyard.Story.Championships;

/// <summary>
/// The championships' design values (data/championships.json), checked at load: a bad file names
/// itself, the record and the field, and the town has no championships.
/// </summary>
public sealed class ChampionshipTable
{
    public const string FileName = "championships.json";

    /// <summary>Letters of the fixed kinds use ids below this.</summary>
    public const int FirstId = 100;

    /// <summary>The status panel has this many round markers.</summary>
    public const int MaxRounds = 8;

    /// <summary>A result stays on the status panel this long before the student comes back, so rounds must be further apart.</summary>
    public const float EndingSeconds = 5f;

    /// <summary>Seconds between two rounds.</summary>
    public int RoundPeriod { get; init; } = 30;

    public required ChampionshipItem[] Championships { get; init; }

    public static ChampionshipTable Parse(string json, string file = FileName) => Check(DesignData.Parse<ChampionshipTable>(json, file), file);

    public static ChampionshipTable Load(string path) => Check(DesignData.Load<ChampionshipTable>(path), Path.GetFileName(path));

    /// <summary>The game's table; a bad file is reported and none is used.</summary>
    public static ChampionshipTable? LoadOrReport(LogBuffer log)
    {
        try
        {
            return Load(GameDataFolder.File(FileName));
        }
        catch (DataException e)
        {
            log.Error(e.Message + " No championships will invite the school.");
            return null;
        }
    }

    static ChampionshipTable Check(ChampionshipTable t, string file)
    {
        if (t.RoundPeriod <= EndingSeconds || t.RoundPeriod > 3600)
            throw new DataException($"{file}: roundPeriod must be more than {EndingSeconds} and at most 3600 seconds.");
        if (t.Championships.Length == 0) throw new DataException($"{file}: championships lists none.");
        var seen = new HashSet<int>();
        for (var i = 0; i < t.Championships.Length; i++)
        {
            var c = t.Championships[i];
            string Where(string field) => $"{file}: championship {i} (id {c.ID}): {field}";
            if (c.ID < FirstId) throw new DataException(Where($"id must be {FirstId} or more, so its letter is an invitation."));
            if (!seen.Add(c.ID)) throw new DataException(Where("id is used by an earlier championship."));
            if (string.IsNullOrWhiteSpace(c.Title)) throw new DataException(Where("title is empty."));
            if (c.JoiningPrice is < 0 or > 1_000_000) throw new DataException(Where("joiningPrice must be 0 to 1000000 coins."));
            if (c.TotalTurn is < 1 or > MaxRounds) throw new DataException(Where($"totalTurn must be 1 to {MaxRounds}."));
            if (c.NeededStudentLevel is < 0 or > 1000) throw new DataException(Where("neededStudentLevel must be 0 to 1000."));
        }
        return t;
    }
}
