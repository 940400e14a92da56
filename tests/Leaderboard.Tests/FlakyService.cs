/*
 * Wraps another leaderboard service and makes its score calls fail while Failing is set.
 * Initialization, sign-in and the player ID pass straight through, so a test can lose the board
 * while the player stays known.
 */
using Courtyard.Services;

namespace Leaderboard.Tests;

/// <summary>A board that answers like another until told to fail (a server gone away).</summary>
sealed class FlakyService(ILeaderboardService inner) : ILeaderboardService
{
    public bool Failing;
    public int Submissions;

    /// <summary>
    /// Gives back a failed task, so the error appears at the caller's await. Failing is read on
    /// each call, so a test can switch it midway.
    /// </summary>
    Task Check() => Failing ? Task.FromException(new HttpRequestException("connection refused")) : Task.CompletedTask;

    public bool IsInitialized => inner.IsInitialized;
    public Task InitializeAsync() => inner.InitializeAsync();
    public bool IsSignedIn => inner.IsSignedIn;
    public Task SignInAnonymouslyAsync() => inner.SignInAnonymouslyAsync();
    public string? PlayerId => inner.PlayerId;

    public async Task AddPlayerScoreAsync(string leaderboardId, double score, string metadata)
    {
        // Counted before the check, so failed attempts are included.
        Submissions++;
        await Check();
        await inner.AddPlayerScoreAsync(leaderboardId, score, metadata);
    }

    public async Task<LeaderboardPage> GetScoresAsync(string leaderboardId, int offset, int limit, bool includeMetadata)
    {
        await Check();
        return await inner.GetScoresAsync(leaderboardId, offset, limit, includeMetadata);
    }

    public async Task<IReadOnlyList<LeaderboardEntry>> GetPlayerRangeAsync(string leaderboardId, int rangeLimit)
    {
        await Check();
        return await inner.GetPlayerRangeAsync(leaderboardId, rangeLimit);
    }
}
