/*
 * Sends hand-written HTTP requests to the leaderboard server, without the game's client, and
 * checks the status codes and what the store holds afterwards. Most tests sign in through
 * BoardServer, post JSON with PostRaw and, where the submission limit matters, move the server's
 * clock. Each test case has a server, store and clock of its own, so scores and limits do not
 * carry over.
 */
using System.Net;
using System.Net.Http.Json;
using Courtyard.Leaderboard;

namespace Leaderboard.Tests;

public class ServerTests : IDisposable
{
    readonly BoardServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Score and metadata go in as raw JSON without added quotes, so a case can pass 3.5 or a
    /// quoted string as metadata. Only the ID is put in quotes here.
    /// </summary>
    static string Submission(string id, string score = "7", string metadata = """{"name":"Crane","symbol_index":2}""") =>
        $$"""{"playerId":"{{id}}","score":{{score}},"metadata":{{metadata}}}""";

    /// <summary>
    /// "ID" marks the place of the player's real ID, which is known only after signing in.
    /// </summary>
    public static TheoryData<string, string> BadSubmissions => new()
    {
        { "not JSON", "{\"playerId\":" },
        { "a list", "[1,2]" },
        { "no score", """{"playerId":"ID","metadata":{}}""" },
        { "an unknown member", """{"playerId":"ID","score":3,"metadata":{},"admin":true}""" },
        { "a negative score", Submission("ID", "-1") },
        { "a score above the limit", Submission("ID", (ScoreRules.MaxScore + 1).ToString()) },
        { "a fractional score", Submission("ID", "3.5") },
        { "a name of 33 characters", Submission("ID", metadata: $$"""{"name":"{{new string('a', 33)}}"}""") },
        { "a control character in the name", Submission("ID", metadata: """{"name":"Cr\u0007ne"}""") },
        { "an emblem below 0", Submission("ID", metadata: """{"symbol_index":-1}""") },
        { "an emblem above the limit", Submission("ID", metadata: """{"symbol_index":1000}""") },
        { "a text emblem", Submission("ID", metadata: """{"symbol_index":"3"}""") },
        { "an unknown metadata member", Submission("ID", metadata: """{"name":"Crane","$type":"System.IO.File"}""") },
        { "a repeated metadata member", Submission("ID", metadata: """{"name":"Crane","name":"Lotus"}""") },
        { "metadata that is not an object", Submission("ID", metadata: "\"Crane\"") },
        { "a body over 4 KB", Submission("ID", metadata: $$"""{"name":"{{new string(' ', 5000)}}Crane"}""") },
    };

    [Theory]
    [MemberData(nameof(BadSubmissions))]
    public async Task A_bad_submission_is_answered_400_and_changes_nothing(string what, string body)
    {
        var (http, me) = await server.SignIn();
        // A valid score goes in first, so the test can tell an untouched entry from a changed one.
        Assert.Equal(HttpStatusCode.OK, (await BoardServer.PostRaw(http, Submission(me.PlayerId, "5"))).StatusCode);
        // Gets past the one-a-second limit, so a 429 cannot hide the expected 400. The clock is
        // not moved again before the last post, which would be refused if the bad one had counted.
        server.Clock.Advance(TimeSpan.FromSeconds(2));

        // With the real ID filled in, the body is refused for its own flaw and not for naming
        // another player. Replace is case-sensitive, so the "playerId" key stays as it is.
        var reply = await BoardServer.PostRaw(http, body.Replace("ID", me.PlayerId));

        Assert.True(reply.StatusCode == HttpStatusCode.BadRequest, what + ": " + reply.StatusCode);
        var page = server.Store.Top(BoardServer.Board, 0, 10);
        // Still the one entry, with the score 5 and the metadata from before.
        var entry = Assert.Single(page.Entries);
        Assert.Equal((5L, """{"name":"Crane","symbol_index":2}"""), (entry.Score, entry.Metadata));
        // The refusal did not use up the player's turn.
        Assert.Equal(HttpStatusCode.OK, (await BoardServer.PostRaw(http, Submission(me.PlayerId, "6"))).StatusCode);
    }

    [Fact]
    public async Task A_player_submits_at_most_once_a_second()
    {
        var (http, me) = await server.SignIn();

        var first = await BoardServer.PostRaw(http, Submission(me.PlayerId, "3"));
        server.Clock.Advance(TimeSpan.FromMilliseconds(900));
        var tooSoon = await BoardServer.PostRaw(http, Submission(me.PlayerId, "9"));
        // 900 + 100 ms is exactly one second after the first submission. That must be enough, and
        // the refused attempt at 900 ms must not start the wait again.
        server.Clock.Advance(TimeSpan.FromMilliseconds(100));
        var later = await BoardServer.PostRaw(http, Submission(me.PlayerId, "4"));

        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.TooManyRequests, HttpStatusCode.OK], [first.StatusCode, tooSoon.StatusCode, later.StatusCode]);
        // The refused 9 was never stored.
        Assert.Equal(4L, server.Store.BestOf(BoardServer.Board, me.PlayerId));
        // The reply carries the player's score on the board: 4 beat the earlier 3.
        Assert.Equal(new SubmitReply(4), await later.Content.ReadFromJsonAsync<SubmitReply>(Wire.Json));
    }

    [Fact]
    public async Task Only_the_tokens_owner_submits_for_a_player_id()
    {
        // Three ways to submit for somebody else: a valid token of another player gets 403, while
        // an unknown token or none gets 401.
        var (mallory, _) = await server.SignIn();
        var (_, alice) = await server.SignIn();
        var stranger = server.CreateClient();
        stranger.DefaultRequestHeaders.Authorization = new("Bearer", "made-up-token");

        var forged = await BoardServer.PostRaw(mallory, Submission(alice.PlayerId, "900"));
        var unknownToken = await BoardServer.PostRaw(stranger, Submission(alice.PlayerId, "900"));
        var noToken = await BoardServer.PostRaw(server.CreateClient(), Submission(alice.PlayerId, "900"));

        Assert.Equal([HttpStatusCode.Forbidden, HttpStatusCode.Unauthorized, HttpStatusCode.Unauthorized],
            [forged.StatusCode, unknownToken.StatusCode, noToken.StatusCode]);
        // Signing in puts nobody on the board, so 0 shows that none of the three posts was stored.
        Assert.Equal(0, server.Store.Count(BoardServer.Board));
    }

    [Theory]
    [InlineData("?limit=0")]
    [InlineData("?limit=251")]
    [InlineData("?offset=-1")]
    [InlineData("?limit=ten")]
    public async Task A_bad_page_request_is_answered_400(string query)
    {
        // This client has not signed in, so the answer has to be about the query, a 400 and not a
        // 401. Text that is not a number is refused like a number out of range.
        var reply = await server.CreateClient().GetAsync(Wire.ScoresRoute(BoardServer.Board) + query);
        Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
    }

    [Fact]
    public async Task An_unknown_board_is_not_found()
    {
        var (http, me) = await server.SignIn();
        // The player is signed in and the submission is valid, so only the board's name can cause
        // the 404. Reading that board must give the same answer, not an empty page.
        var submit = await BoardServer.PostRaw(http, Submission(me.PlayerId), board: "Other_Board");
        var read = await http.GetAsync(Wire.ScoresRoute("Other_Board"));
        Assert.Equal([HttpStatusCode.NotFound, HttpStatusCode.NotFound], [submit.StatusCode, read.StatusCode]);
    }
}
