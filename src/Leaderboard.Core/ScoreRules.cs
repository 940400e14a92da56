namespace Courtyard.Leaderboard;

/// <summary>
/// What a board accepts. The game's own board and the server apply the same limits, so a
/// submission that one refuses the other refuses too.
/// </summary>
public static class ScoreRules
{
    /// <summary>The highest score (a school's student count) a board takes.</summary>
    public const long MaxScore = 1_000_000;

    /// <summary>The metadata's JSON text, in UTF-8 bytes.</summary>
    public const int MaxMetadataBytes = 1024;

    /// <summary>A school name's length in characters, after trimming.</summary>
    public const int MaxNameLength = 32;

    /// <summary>The highest emblem index; the game has far fewer, the rest are refused as nonsense.</summary>
    public const int MaxSymbolIndex = 999;

    /// <summary>The most entries one page read returns.</summary>
    public const int MaxPageSize = 250;

    /// <summary>The most entries above and below the player a range read returns.</summary>
    public const int MaxRange = 50;

    /// <summary>The furthest offset a page read may start at.</summary>
    public const int MaxOffset = 10_000_000;

    /// <summary>Null when the score can be stored, else why not.</summary>
    public static string? CheckScore(long score) =>
        score is < 0 or > MaxScore ? $"The score must be a whole number from 0 to {MaxScore}." : null;

    public static string? CheckPage(int offset, int limit)
    {
        if (limit is < 1 or > MaxPageSize) return $"The limit must be from 1 to {MaxPageSize}.";
        if (offset is < 0 or > MaxOffset) return $"The offset must be from 0 to {MaxOffset}.";
        return null;
    }

    public static string? CheckRange(int range) =>
        range is < 1 or > MaxRange ? $"The range must be from 1 to {MaxRange}." : null;
}
