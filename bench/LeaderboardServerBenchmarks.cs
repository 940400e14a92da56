/*
 * Times the leaderboard over real HTTP, so each figure covers the client, the loopback socket, the
 * web server and the database together. Setup fills the accounts and the score store directly
 * through the app's own services, and only then starts listening and builds the one HttpClient
 * that both benchmarks share. SubmitScore walks through the registered players with a counter,
 * while ReadTop250 repeats one fixed query. Cleanup takes the pieces down from the client inward
 * and removes the temporary folder last.
 */
using System.Net.Http.Headers;
using System.Text;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Courtyard.Leaderboard;
using Courtyard.Leaderboard.Server;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Courtyard.Bench;

/// <summary>
/// The leaderboard server on a real port of 127.0.0.1 over a SQLite file holding 100,000 players
/// with scores. Each benchmark times 1,000 single requests (one per iteration, after 50 to warm
/// up): submissions of different players (a player may submit once a second), and reads of the
/// top 250. The median is the typical request's time.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 50, iterationCount: 1000, invocationCount: 1)]
[MedianColumn, MinColumn, MaxColumn]
public class LeaderboardServerBenchmarks
{
    const int Players = 100_000;
    const string Board = LeaderboardOptions.GameBoard;

    WebApplication app = null!;
    HttpClient http = null!;
    string folder = null!;
    (string id, string token)[] players = null!;
    /// <summary>
    /// Grows by one per submission; modulo Players it picks the player, so no id comes back before
    /// 100,000 submissions.
    /// </summary>
    int next;

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("board-bench-").FullName;
        // Port 0 lets the system pick a free port, so the real address exists only once the server
        // has started.
        app = LeaderboardServer.Build(
            ["--urls", "http://127.0.0.1:0", "--Leaderboard:Database=" + Path.Combine(folder, "board.db")],
            b => b.Logging.SetMinimumLevel(LogLevel.Warning));
        var store = app.Services.GetRequiredService<ScoreStore>();
        var accounts = app.Services.GetRequiredService<PlayerAccounts>();
        // An account's id and token share one number, padded to six digits: index 42 gives p000042
        // and token-000042.
        players = Enumerable.Range(0, Players).Select(i => ("p" + i.ToString("D6"), "token-" + i.ToString("D6"))).ToArray();
        accounts.AddMany(players);
        var random = new Random(7);
        // The fixed seed repeats the same scores each run, from 0 to 4999 because the upper bound
        // of Next is exclusive.
        store.SubmitMany(Board, players.Select(p => (p.id, (long)random.Next(0, 5000), EntryMetadata.Write("School " + p.id, random.Next(0, 10)))), 1);
        app.StartAsync().GetAwaiter().GetResult();
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        http = new HttpClient { BaseAddress = new Uri(address) };
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        http.Dispose();
        // The server stops before its store is disposed, and the store goes before the folder that
        // holds its database file.
        app.StopAsync().GetAwaiter().GetResult();
        app.Services.GetRequiredService<ScoreStore>().Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public async Task<int> SubmitScore()
    {
        var (id, token) = players[next++ % Players];
        // Three braces mark an inserted value, so single braces stay literal JSON. The counter has
        // already moved on here: the first call sends player 0 with score 1.
        var body = $$$"""{"playerId":"{{{id}}}","score":{{{next % 6000}}},"metadata":{"name":"School {{{id}}}","symbol_index":3}}""";
        using var request = new HttpRequestMessage(HttpMethod.Post, Wire.ScoresRoute(Board))
        {
            Content = new StringContent(body, Encoding.UTF8, "application/json"),
        };
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        using var reply = await http.SendAsync(request);
        // Throwing ends the run, so a quickly refused request can't pass for a fast submission.
        if (!reply.IsSuccessStatusCode) throw new InvalidOperationException("submission refused: " + (int)reply.StatusCode);
        return (int)reply.StatusCode;
    }

    [Benchmark]
    public async Task<int> ReadTop250()
    {
        // GetByteArrayAsync reads the whole body and throws on an error status, so the time
        // includes the full transfer.
        var bytes = await http.GetByteArrayAsync(Wire.ScoresRoute(Board) + "?offset=0&limit=250");
        return bytes.Length;
    }
}
