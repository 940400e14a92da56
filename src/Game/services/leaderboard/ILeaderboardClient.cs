namespace Courtyard.Services;

/// <summary>What the roster needs of the online leaderboard: the school's size with its name and emblem.</summary>
public interface ILeaderboardClient
{
    /// <summary>Adds the score; the task fails when the service did not take it.</summary>
    Task SubmitScoreAsync(long score, string displayName, int? symbolIndex = null);
}
