using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using Courtyard.Leaderboard;

namespace Courtyard.Services;

/// <summary>
/// The client of our leaderboard server. Sign-in asks the server for a player id and a token once
/// and keeps them in the settings; a token the server no longer knows is dropped, so the next
/// sign-in gets a new one. Answers are read as data only (no type handling) and no larger than a
/// megabyte.
/// </summary>
public sealed class HttpLeaderboardService : ILeaderboardService
{
    /// <summary>A full page of 250 entries with 1 KB of metadata each fits well inside.</summary>
    public const int MaxReplyBytes = 1 << 20;

    static readonly JsonSerializerOptions Reading = new(JsonSerializerDefaults.Web) { MaxDepth = 8 };

    readonly HttpClient http;
    readonly ILeaderboardIdentity identity;

    /// <param name="http">A client whose base address is the server's.</param>
    public HttpLeaderboardService(HttpClient http, ILeaderboardIdentity identity)
    {
        this.http = http;
        this.identity = identity;
        http.MaxResponseContentBufferSize = MaxReplyBytes;
    }

    /// <summary>A client for the server at <paramref name="server"/> with a 10-second limit per call.</summary>
    public static HttpLeaderboardService For(Uri server, ILeaderboardIdentity identity) =>
        new(new HttpClient { BaseAddress = server, Timeout = TimeSpan.FromSeconds(10) }, identity);

    public bool IsInitialized => true;

    public Task InitializeAsync() => Task.CompletedTask;

    public bool IsSignedIn => identity.PlayerId != null && identity.Token != null;

    public string? PlayerId => IsSignedIn ? identity.PlayerId : null;

    public async Task SignInAnonymouslyAsync()
    {
        if (IsSignedIn) return;
        using var reply = await http.PostAsync(Relative(Wire.PlayersRoute), null);
        var me = await Read<SignInReply>(reply);
        if (string.IsNullOrEmpty(me.PlayerId) || string.IsNullOrEmpty(me.Token) || me.PlayerId.Length > 64 || me.Token.Length > 64)
            throw new LeaderboardServiceException("The server's sign-in answer holds no usable id and token.");
        identity.Save(me.PlayerId, me.Token);
    }

    public async Task AddPlayerScoreAsync(string leaderboardId, double score, string metadata)
    {
        var (id, token) = SignedIn();
        var body = new StringBuilder();
        using (var doc = JsonDocument.Parse(string.IsNullOrEmpty(metadata) ? "{}" : metadata))
        {
            var request = new SubmitRequest(id, (long)Math.Truncate(score), doc.RootElement.Clone());
            body.Append(JsonSerializer.Serialize(request, Wire.Json));
        }
        using var message = new HttpRequestMessage(HttpMethod.Post, Relative(Wire.ScoresRoute(leaderboardId)))
        {
            Content = new StringContent(body.ToString(), Encoding.UTF8, "application/json"),
        };
        message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        using var reply = await http.SendAsync(message);
        await Read<SubmitReply>(reply);
    }

    public async Task<LeaderboardPage> GetScoresAsync(string leaderboardId, int offset, int limit, bool includeMetadata)
    {
        using var reply = await http.GetAsync(Relative($"{Wire.ScoresRoute(leaderboardId)}?offset={offset}&limit={limit}"));
        var page = await Read<PageReply>(reply);
        var entries = (page.Results ?? []).Take(limit).Select(e => Entry(e, includeMetadata)).ToList();
        return new LeaderboardPage(entries, Math.Max(0, page.Total));
    }

    public async Task<IReadOnlyList<LeaderboardEntry>> GetPlayerRangeAsync(string leaderboardId, int rangeLimit)
    {
        var (_, token) = SignedIn();
        using var message = new HttpRequestMessage(HttpMethod.Get, Relative($"{Wire.AroundRoute(leaderboardId)}?range={rangeLimit}"));
        message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        using var reply = await http.SendAsync(message);
        var range = await Read<RangeReply>(reply);
        return (range.Results ?? []).Take(2 * rangeLimit + 1).Select(e => Entry(e, false)).ToList();
    }

    // Relative to the base address, so a server behind a path prefix is reached there.
    static string Relative(string route) => route.TrimStart('/');

    (string id, string token) SignedIn() =>
        IsSignedIn ? (identity.PlayerId!, identity.Token!) : throw new LeaderboardServiceException("No player is signed in.");

    static LeaderboardEntry Entry(EntryReply e, bool withMetadata) =>
        new(e.PlayerId ?? "", e.Rank, e.Score, withMetadata ? e.Metadata : null);

    async Task<T> Read<T>(HttpResponseMessage reply) where T : class
    {
        var bytes = await reply.Content.ReadAsByteArrayAsync();
        if (!reply.IsSuccessStatusCode)
        {
            // The server forgot this player (a new database): sign in afresh next time.
            if (reply.StatusCode == HttpStatusCode.Unauthorized) identity.Forget();
            throw new LeaderboardServiceException($"The server refused ({(int)reply.StatusCode}): {Why(bytes)}");
        }
        try
        {
            return JsonSerializer.Deserialize<T>(bytes, Reading) ?? throw new LeaderboardServiceException("The server's answer is empty.");
        }
        catch (JsonException e)
        {
            throw new LeaderboardServiceException("The server's answer cannot be read.", e);
        }
    }

    static string Why(byte[] bytes)
    {
        try
        {
            var error = JsonSerializer.Deserialize<ErrorReply>(bytes, Reading)?.Error;
            if (!string.IsNullOrEmpty(error)) return LeaderboardText.Plain(error, 200);
        }
        catch (JsonException)
        {
        }
        return "no reason given";
    }
}
