using Courtyard.Leaderboard;

namespace Courtyard.Services;

/// <summary>
/// The board kept on this computer, in a SQLite file of the data folder (or in memory), under the
/// same rules as the server's. The store's work runs off the game's thread; the answers come back
/// to the frame. The player's id is made once and kept in the settings.
/// </summary>
public sealed class EmbeddedLeaderboardService : ILeaderboardService, IDisposable
{
    readonly Func<ScoreStore> open;
    readonly ILeaderboardIdentity identity;
    readonly Action<ScoreStore>? seed;
    ScoreStore? store;

    /// <param name="open">Opens the store (a file can be slow or fail: it is opened at start-up, off the frame).</param>
    /// <param name="seed">Fills a new, empty board.</param>
    public EmbeddedLeaderboardService(Func<ScoreStore> open, ILeaderboardIdentity identity, Action<ScoreStore>? seed = null)
    {
        this.open = open;
        this.identity = identity;
        this.seed = seed;
        // Made at once, not at sign-in: the settings are written while the scene builds, never in the middle of play.
        localId = identity.PlayerId ?? Guid.NewGuid().ToString("N");
        if (identity.PlayerId == null) identity.Save(localId, null);
    }

    readonly string localId;

    public bool IsInitialized => store != null;

    public async Task InitializeAsync()
    {
        if (store != null) return;
        var opened = await Task.Run(() =>
        {
            var s = open();
            if (seed != null && s.Count(LeaderboardClient.LB_ID) == 0) seed(s);
            return s;
        });
        // Two start-ups at once: the first one's store is kept.
        if (store == null) store = opened;
        else if (!ReferenceEquals(store, opened)) opened.Dispose();
    }

    public bool IsSignedIn => PlayerId != null;

    public string? PlayerId { get; private set; }

    public Task SignInAnonymouslyAsync()
    {
        PlayerId = localId;
        return Task.CompletedTask;
    }

    public async Task AddPlayerScoreAsync(string leaderboardId, double score, string metadata)
    {
        var (s, player) = Ready();
        var whole = double.IsFinite(score) ? (long)Math.Truncate(Math.Clamp(score, -1, ScoreRules.MaxScore + 1)) : -1;
        if (ScoreRules.CheckScore(whole) is { } bad) throw new LeaderboardServiceException(bad);
        if (!EntryMetadata.TryNormalize(metadata, out var canonical, out var why)) throw new LeaderboardServiceException(why!);
        var now = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        await Task.Run(() => s.Submit(leaderboardId, player, whole, canonical, now));
    }

    public async Task<LeaderboardPage> GetScoresAsync(string leaderboardId, int offset, int limit, bool includeMetadata)
    {
        if (ScoreRules.CheckPage(offset, limit) is { } bad) throw new LeaderboardServiceException(bad);
        var s = store ?? throw new LeaderboardServiceException("The board is not started.");
        var page = await Task.Run(() => s.Top(leaderboardId, offset, limit));
        return new LeaderboardPage(page.Entries.Select(e => Entry(e, includeMetadata)).ToList(), page.Total);
    }

    public async Task<IReadOnlyList<LeaderboardEntry>> GetPlayerRangeAsync(string leaderboardId, int rangeLimit)
    {
        var (s, player) = Ready();
        if (ScoreRules.CheckRange(rangeLimit) is { } bad) throw new LeaderboardServiceException(bad);
        var entries = await Task.Run(() => s.Around(leaderboardId, player, rangeLimit));
        return entries.Select(e => Entry(e, false)).ToList();
    }

    (ScoreStore store, string player) Ready()
    {
        var s = store ?? throw new LeaderboardServiceException("The board is not started.");
        var p = PlayerId ?? throw new LeaderboardServiceException("No player is signed in.");
        return (s, p);
    }

    static LeaderboardEntry Entry(StoredEntry e, bool withMetadata) => new(e.PlayerId, e.Rank, e.Score, withMetadata ? e.Metadata : null);

    public void Dispose() => store?.Dispose();
}
