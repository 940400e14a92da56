/*
 * Hosts the leaderboard server inside the test process, with its clock and score store replaced by
 * ones the tests hold. SignIn and PostRaw reach it over HTTP below the game's own client, while
 * Clock and Store let a test move time and check what was kept.
 */
using System.Net.Http.Headers;
using System.Net.Http.Json;
using Courtyard.Leaderboard;
using Courtyard.Leaderboard.Server;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Mvc.Testing;
using Microsoft.AspNetCore.TestHost;
using Microsoft.Extensions.DependencyInjection;

namespace Leaderboard.Tests;

/// <summary>The server in memory over a database in memory, on a clock the test moves.</summary>
sealed class BoardServer : WebApplicationFactory<Program>
{
    public const string Board = LeaderboardOptions.GameBoard;

    public ManualClock Clock { get; } = new();
    public ScoreStore Store { get; } = ScoreStore.OpenMemory();

    protected override void ConfigureWebHost(IWebHostBuilder builder)
    {
        // Set high because one test may sign in many players while the clock stands still.
        builder.UseSetting("Leaderboard:SignInsPerMinute", "1000");
        // These registrations come after the server's own, and the last one wins when a single
        // service is asked for.
        builder.ConfigureTestServices(services =>
        {
            services.AddSingleton<TimeProvider>(Clock);
            services.AddSingleton(Store);
        });
    }

    public async Task<(HttpClient http, SignInReply me)> SignIn()
    {
        var http = CreateClient();
        var reply = await http.PostAsync(Wire.PlayersRoute, null);
        reply.EnsureSuccessStatusCode();
        var me = (await reply.Content.ReadFromJsonAsync<SignInReply>(Wire.Json))!;
        http.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", me.Token);
        return (http, me);
    }

    public static Task<HttpResponseMessage> PostRaw(HttpClient http, string json, string board = Board) =>
        http.PostAsync(Wire.ScoresRoute(board), new StringContent(json, System.Text.Encoding.UTF8, "application/json"));

    protected override void Dispose(bool disposing)
    {
        // The host goes first, as it may still use the store. The container does not dispose an
        // instance it was given, so the store is closed here.
        base.Dispose(disposing);
        if (disposing) Store.Dispose();
    }
}
