/*
 * Turns HTTP requests into calls on the accounts and the score store, and their results into JSON
 * replies. Map binds the routes; Submit and Around find the player from the bearer token through
 * Owner, while Page needs no token. Each of these three runs its checks in order and returns
 * through Refuse at the first that fails, so the store is reached only with values that passed.
 * The class holds no state of its own: accounts, scores and submission turns live in the injected
 * services.
 */
using System.Globalization;
using System.Text.Json;
using Microsoft.Extensions.Options;

namespace Courtyard.Leaderboard.Server;

/// <summary>
/// The routes (see <see cref="Wire"/>). Everything received is checked before anything is
/// stored: a bad request is answered 400 and changes nothing; a missing or unknown token 401; a
/// submission for another player's id 403; an unknown board 404; a second submission within the
/// gap 429.
/// </summary>
public static class LeaderboardApi
{
    /// <summary>
    /// LeaderboardServer registers the rate limit under this same name; a route that asks for a
    /// policy nobody registered fails when it is called.
    /// </summary>
    public const string SignInPolicy = "sign-in";

    /// <summary>A submission's body: the metadata's 1 KB, the id and the score fit well inside.</summary>
    public const int MaxBodyBytes = 4096;

    /// <summary>
    /// Used when the query leaves the value out. The defaults still go through ScoreRules, so they
    /// must stay within its limits.
    /// </summary>
    const int DefaultLimit = 10;
    const int DefaultRange = 5;

    /// <summary>
    /// The score templates are written out because Wire.ScoresRoute escapes its argument, braces
    /// included; they must be kept in step with it by hand.
    /// </summary>
    public static void Map(WebApplication app)
    {
        app.MapPost(Wire.PlayersRoute, (PlayerAccounts accounts) => Results.Json(accounts.Create(), Wire.Json, statusCode: StatusCodes.Status201Created))
            .RequireRateLimiting(SignInPolicy);
        app.MapPost("/v1/leaderboards/{board}/scores", Submit);
        app.MapGet("/v1/leaderboards/{board}/scores", Page);
        app.MapGet("/v1/leaderboards/{board}/scores/around", Around);
    }

    /// <summary>
    /// The order matters: token and board are checked before the body is read, and the turn is
    /// taken last, so a request refused by an earlier check does not cost the player a turn.
    /// </summary>
    static async Task<IResult> Submit(string board, HttpRequest request, PlayerAccounts accounts, ScoreStore store,
        SubmissionLimiter limiter, IOptions<LeaderboardOptions> options, TimeProvider clock, CancellationToken cancel)
    {
        var owner = Owner(request, accounts);
        if (owner == null) return Refuse(StatusCodes.Status401Unauthorized, "Sign in first: the bearer token is missing or unknown.");
        if (!Known(board, options.Value)) return Refuse(StatusCodes.Status404NotFound, "There is no such leaderboard.");
        var body = await ReadBody(request, cancel);
        if (body == null) return Refuse(StatusCodes.Status400BadRequest, $"The request is longer than {MaxBodyBytes} bytes.");

        SubmitRequest? submit;
        try
        {
            // A missing playerId or score, an unknown member or an empty body throws JsonException
            // here; the JSON literal null gives a null result instead, which is tested below.
            submit = JsonSerializer.Deserialize<SubmitRequest>(body, Wire.Json);
        }
        catch (JsonException)
        {
            return Refuse(StatusCodes.Status400BadRequest, "The request is not a submission: it needs playerId, score and metadata, and nothing else.");
        }
        if (submit == null || string.IsNullOrEmpty(submit.PlayerId)) return Refuse(StatusCodes.Status400BadRequest, "The submission names no player.");
        if (!string.Equals(submit.PlayerId, owner, StringComparison.Ordinal))
            return Refuse(StatusCodes.Status403Forbidden, "The token does not belong to that player.");
        if (ScoreRules.CheckScore(submit.Score) is { } bad) return Refuse(StatusCodes.Status400BadRequest, bad);
        // Absent or null metadata is stored as an empty object; otherwise TryNormalize supplies
        // the text to store.
        var metadata = "{}";
        if (submit.Metadata is { } m && m.ValueKind != JsonValueKind.Null && !EntryMetadata.TryNormalize(m, out metadata, out var why))
            return Refuse(StatusCodes.Status400BadRequest, why!);
        if (!limiter.TryTake(owner)) return Refuse(StatusCodes.Status429TooManyRequests, "One submission a second at most.");

        try
        {
            // The time comes from the injected clock, and the reply carries the best score the
            // store returns, which need not be the one just sent.
            var best = store.Submit(board, owner, submit.Score, metadata, clock.GetUtcNow().ToUnixTimeMilliseconds());
            return Results.Json(new SubmitReply(best), Wire.Json);
        }
        catch
        {
            // Not stored, so the player may try again at once.
            limiter.GiveBack(owner);
            // Rethrown, so the failure still surfaces as a server error and not as a refusal.
            throw;
        }
    }

    static IResult Page(string board, HttpRequest request, ScoreStore store, IOptions<LeaderboardOptions> options)
    {
        if (!Known(board, options.Value)) return Refuse(StatusCodes.Status404NotFound, "There is no such leaderboard.");
        if (!TryQuery(request, "offset", 0, out var offset) || !TryQuery(request, "limit", DefaultLimit, out var limit))
            return Refuse(StatusCodes.Status400BadRequest, "offset and limit must be whole numbers.");
        if (ScoreRules.CheckPage(offset, limit) is { } bad) return Refuse(StatusCodes.Status400BadRequest, bad);
        var page = store.Top(board, offset, limit);
        return Results.Json(new PageReply(page.Total, page.Entries.Select(Reply).ToList()), Wire.Json);
    }

    /// <summary>
    /// The player is taken from the token, not from the query, so callers can only ask for the
    /// entries around themselves.
    /// </summary>
    static IResult Around(string board, HttpRequest request, PlayerAccounts accounts, ScoreStore store, IOptions<LeaderboardOptions> options)
    {
        var owner = Owner(request, accounts);
        if (owner == null) return Refuse(StatusCodes.Status401Unauthorized, "Sign in first: the bearer token is missing or unknown.");
        if (!Known(board, options.Value)) return Refuse(StatusCodes.Status404NotFound, "There is no such leaderboard.");
        if (!TryQuery(request, "range", DefaultRange, out var range)) return Refuse(StatusCodes.Status400BadRequest, "range must be a whole number.");
        if (ScoreRules.CheckRange(range) is { } bad) return Refuse(StatusCodes.Status400BadRequest, bad);
        return Results.Json(new RangeReply(store.Around(board, owner, range).Select(Reply).ToList()), Wire.Json);
    }

    static EntryReply Reply(StoredEntry e) => new(e.PlayerId, e.Rank, e.Score, e.Metadata);

    static IResult Refuse(int status, string why) => Results.Json(new ErrorReply(why), Wire.Json, statusCode: status);

    /// <summary>
    /// Board ids are case-sensitive: a known id typed in another case is not found.
    /// </summary>
    static bool Known(string board, LeaderboardOptions options) => options.BoardIds.Contains(board, StringComparer.Ordinal);

    /// <summary>
    /// Null means not signed in. A missing header reads as an empty text and fails the scheme test;
    /// the scheme matches in any case, and accounts.Owner answers null for an empty, overlong or
    /// unknown token.
    /// </summary>
    static string? Owner(HttpRequest request, PlayerAccounts accounts)
    {
        var header = request.Headers.Authorization.ToString();
        const string scheme = "Bearer ";
        if (!header.StartsWith(scheme, StringComparison.OrdinalIgnoreCase)) return null;
        return accounts.Owner(header[scheme.Length..].Trim());
    }

    /// <summary>
    /// An absent or empty value gives the fallback and succeeds. NumberStyles.None takes digits
    /// only, so "-1", "+5", " 5", a repeated parameter (joined as "1,2") and a number too big for
    /// int return false; value is then 0, not the fallback, and must not be used.
    /// </summary>
    static bool TryQuery(HttpRequest request, string name, int fallback, out int value)
    {
        value = fallback;
        var text = request.Query[name].ToString();
        return text.Length == 0 || int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
    }

    // The body, or null when it is longer than the limit (read no further than that).
    static async Task<byte[]?> ReadBody(HttpRequest request, CancellationToken cancel)
    {
        // A chunked request has no ContentLength; the comparison with null is false, and the loop
        // below does the counting.
        if (request.ContentLength > MaxBodyBytes) return null;
        // The one spare byte tells a full body from an overlong one: 4096 bytes leave room for a
        // last read that returns 0, while 4097 fill the buffer and give null.
        var buffer = new byte[MaxBodyBytes + 1];
        var read = 0;
        while (read < buffer.Length)
        {
            var n = await request.Body.ReadAsync(buffer.AsMemory(read), cancel);
            if (n == 0) break;
            read += n;
        }
        return read > MaxBodyBytes ? null : buffer[..read];
    }
}
