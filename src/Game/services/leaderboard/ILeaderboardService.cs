namespace Courtyard.Services;

/// <summary>One entry as the online service gives it; <see cref="Metadata"/> is JSON text or empty.</summary>
public sealed record LeaderboardEntry(string PlayerId, int Rank, double Score, string? Metadata);

/// <summary>A page of entries and the number of entries on the board.</summary>
public sealed record LeaderboardPage(IReadOnlyList<LeaderboardEntry> Results, int Total);

/// <summary>A refusal or failure of the leaderboard service, with what it said.</summary>
public sealed class LeaderboardServiceException(string message, Exception? inner = null) : Exception(message, inner);

/// <summary>
/// The online game services the leaderboard uses: start-up, anonymous sign-in and one score
/// table. Every call answers asynchronously; a failure ends its task with
/// <see cref="LeaderboardServiceException"/> (or the transport's own error).
/// </summary>
public interface ILeaderboardService
{
    bool IsInitialized { get; }
    Task InitializeAsync();
    bool IsSignedIn { get; }
    Task SignInAnonymouslyAsync();

    /// <summary>The signed-in player's id; null before sign-in.</summary>
    string? PlayerId { get; }

    /// <summary>Adds a score with its metadata (a JSON object's text).</summary>
    Task AddPlayerScoreAsync(string leaderboardId, double score, string metadata);

    Task<LeaderboardPage> GetScoresAsync(string leaderboardId, int offset, int limit, bool includeMetadata);

    /// <summary>Entries around the signed-in player, without metadata.</summary>
    Task<IReadOnlyList<LeaderboardEntry>> GetPlayerRangeAsync(string leaderboardId, int rangeLimit);
}

/// <summary>Where a service keeps the signed-in player's id and token between runs.</summary>
public interface ILeaderboardIdentity
{
    string? PlayerId { get; }
    string? Token { get; }
    void Save(string playerId, string? token);
    void Forget();
}
