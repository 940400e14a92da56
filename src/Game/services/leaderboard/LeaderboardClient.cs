using Engine.Core;
using Engine.Logging;

namespace Courtyard.Services;

/// <summary>
/// The leaderboard client. Until the online service exists it keeps the submissions here and
/// reports each one as taken.
/// </summary>
public sealed class LeaderboardClient : Behaviour, ILeaderboardClient
{
    public const string LB_ID = "Top_Masters_Leaderboard";

    /// <summary>What was submitted, in order (read by tests and the log).</summary>
    public readonly List<(long score, string name, int? symbol)> Submitted = new();

    public Task SubmitScoreAsync(long score, string displayName, int? symbolIndex = null)
    {
        Submitted.Add((score, displayName, symbolIndex));
        Debug.Log($"LeaderboardClient: {score} students of '{displayName}' kept for {LB_ID} (no online service yet).");
        return Task.CompletedTask;
    }
}
