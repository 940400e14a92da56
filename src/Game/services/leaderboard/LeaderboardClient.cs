using System.Globalization;
using System.Text.Json;
using Courtyard.Leaderboard;
using Engine.Core;
using Engine.Logging;

namespace Courtyard.Services;

/// <summary>
/// The game's side of the online leaderboard: starts the service and signs the player in
/// anonymously when created, submits the school's student count with its name and emblem, and
/// loads pages of the board. Every call catches its own faults and logs them; nothing here ever
/// stops a frame. A call made while sign-in is still under way waits for it, and a failed
/// sign-in is tried again by the next call.
/// </summary>
public sealed class LeaderboardClient : Behaviour, ILeaderboardClient
{
    /// <summary>The board's id on the service.</summary>
    public const string LB_ID = "Top_Masters_Leaderboard";

    /// <summary>An entry's metadata as read back.</summary>
    public sealed record Meta(string? name, int symbol_index = 0);

    /// <summary>One entry of the board made ready for the screen.</summary>
    public sealed record Row(int Rank, string PlayerId, long Score, string Name, int SymbolIndex);

    // Plain data: no type handling, and metadata bigger than a board accepts is not read.
    static readonly JsonSerializerOptions MetaJson = new() { MaxDepth = 4 };
    const int MaxMetadataRead = 4 * ScoreRules.MaxMetadataBytes;

    ILeaderboardService? service;
    Task? starting;
    string? lastSubmitFailure;
    string? lastStartFailure;

    /// <summary>The signed-in player's id, or null.</summary>
    public string? PlayerId => service?.PlayerId;

    public bool IsSignedIn => service?.IsSignedIn ?? false;

    protected override void Awake()
    {
        service = LeaderboardServices.Of(gameObject.World.Runtime);
        starting = InitAsync();
    }

    /// <summary>Starts the services if need be and signs in; a failure is logged and tried again by the next call.</summary>
    public async Task InitAsync()
    {
        var s = service;
        if (s == null) return;
        try
        {
            if (!s.IsInitialized) await s.InitializeAsync();
            if (!s.IsSignedIn)
            {
                await s.SignInAnonymouslyAsync();
                Debug.Log("Leaderboard: signed in as " + s.PlayerId + ".");
            }
            lastStartFailure = null;
        }
        catch (Exception e)
        {
            // Said once until it changes: every call tries again.
            var why = Describe(e);
            if (why != lastStartFailure) Debug.LogWarning("Leaderboard: the online services could not start: " + why);
            lastStartFailure = why;
        }
    }

    // Waits for a sign-in under way, or tries again after a failed one.
    async Task<ILeaderboardService?> Ready()
    {
        if (starting is { IsCompleted: false } pending) await pending;
        var s = service;
        if (s != null && !(s.IsInitialized && s.IsSignedIn)) await (starting = InitAsync());
        return s is { IsInitialized: true, IsSignedIn: true } ? s : null;
    }

    /// <summary>
    /// Submits the school's size; true once the board has it. The name goes as plain text of at
    /// most 32 characters ("name" left out when empty), the emblem when given.
    /// </summary>
    public async Task<bool> SubmitScoreAsync(long score, string displayName, int? symbolIndex = null)
    {
        try
        {
            var s = await Ready() ?? throw new LeaderboardServiceException("No player is signed in.");
            var name = LeaderboardText.Plain(displayName);
            await s.AddPlayerScoreAsync(LB_ID, score, EntryMetadata.Write(name.Length > 0 ? name : null, symbolIndex));
            if (lastSubmitFailure != null) Debug.Log("Leaderboard: scores are submitted again.");
            lastSubmitFailure = null;
            return true;
        }
        catch (Exception e)
        {
            // Said once until it changes: the roster tries again every few seconds.
            var why = Describe(e);
            if (why != lastSubmitFailure) Debug.LogWarning("Leaderboard: the score could not be submitted: " + why);
            lastSubmitFailure = why;
            return false;
        }
    }

    // The roster's view: a submission the board did not take ends its task with the reason.
    async Task ILeaderboardClient.SubmitScoreAsync(long score, string displayName, int? symbolIndex)
    {
        if (!await SubmitScoreAsync(score, displayName, symbolIndex))
            throw new LeaderboardServiceException(lastSubmitFailure ?? "the board did not take the score");
    }

    /// <summary><paramref name="limit"/> entries from <paramref name="offset"/> on, in the service's order, and the page total; null when they could not be loaded.</summary>
    public async Task<(List<Row> rows, int total)?> LoadTopAsync(int limit, int offset)
    {
        try
        {
            var s = await Ready() ?? throw new LeaderboardServiceException("No player is signed in.");
            var page = await s.GetScoresAsync(LB_ID, offset, limit, includeMetadata: true);
            return (page.Results.Select(ToRow).ToList(), page.Total);
        }
        catch (Exception e)
        {
            Debug.LogWarning("Leaderboard: the board could not be loaded: " + Describe(e));
            return null;
        }
    }

    /// <summary>The entries around the player (named by player id: no metadata is asked for); null when they could not be loaded.</summary>
    public async Task<List<Row>?> LoadAroundPlayerAsync(int range)
    {
        try
        {
            var s = await Ready() ?? throw new LeaderboardServiceException("No player is signed in.");
            return (await s.GetPlayerRangeAsync(LB_ID, range)).Select(ToRow).ToList();
        }
        catch (Exception e)
        {
            Debug.LogWarning("Leaderboard: the entries around the player could not be loaded: " + Describe(e));
            return null;
        }
    }

    /// <summary>An entry as a row: the name and emblem from its metadata, the player id where there is no name.</summary>
    public static Row ToRow(LeaderboardEntry entry)
    {
        var name = "";
        var symbol = -1;
        if (!string.IsNullOrEmpty(entry.Metadata) && entry.Metadata.Length <= MaxMetadataRead)
        {
            Meta? meta = null;
            try
            {
                meta = JsonSerializer.Deserialize<Meta>(entry.Metadata, MetaJson);
            }
            catch (JsonException)
            {
            }
            if (meta != null)
            {
                name = LeaderboardText.Plain(meta.name);
                symbol = meta.symbol_index;
            }
        }
        var id = LeaderboardText.Plain(entry.PlayerId, 64);
        var score = double.IsFinite(entry.Score) ? (long)Math.Clamp(Math.Truncate(entry.Score), long.MinValue, long.MaxValue) : 0;
        return new Row(entry.Rank, id, score, name.Length > 0 ? name : LeaderboardText.Plain(id), symbol);
    }

    /// <summary>Diagnostics: logs the top 10 and the page total.</summary>
    public void LoadTop() => _ = LogTop();

    /// <summary>Diagnostics: logs the five entries around the player.</summary>
    public void LoadAroundMe() => _ = LogAroundMe();

    async Task LogTop()
    {
        if (await LoadTopAsync(10, 0) is not { } page) return;
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "Total={0}", page.total));
        foreach (var r in page.rows) Debug.Log(Line(r));
    }

    async Task LogAroundMe()
    {
        if (await LoadAroundPlayerAsync(5) is not { } rows) return;
        foreach (var r in rows) Debug.Log(Line(r));
    }

    static string Line(Row r) => string.Format(CultureInfo.InvariantCulture, "{0}. {1} - {2}", r.Rank, r.Name, r.Score);

    static string Describe(Exception e) => e switch
    {
        LeaderboardServiceException => e.Message,
        HttpRequestException => "the server cannot be reached (" + e.Message + ")",
        TaskCanceledException => "the server did not answer in time",
        _ => e.GetType().Name + ": " + e.Message,
    };
}
