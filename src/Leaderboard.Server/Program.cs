using System.Threading.RateLimiting;
using Courtyard.Leaderboard;
using Courtyard.Leaderboard.Server;
using Microsoft.Extensions.Options;

// The leaderboard server: anonymous sign-in, score submission and reads, over SQLite.
var builder = WebApplication.CreateBuilder(args);
builder.Services.Configure<LeaderboardOptions>(builder.Configuration.GetSection(LeaderboardOptions.Section));
builder.Services.AddSingleton(TimeProvider.System);
builder.Services.AddSingleton(sp => ScoreStore.OpenFile(sp.GetRequiredService<IOptions<LeaderboardOptions>>().Value.DatabasePath()));
builder.Services.AddSingleton<PlayerAccounts>();
builder.Services.AddSingleton(sp => new SubmissionLimiter(
    sp.GetRequiredService<TimeProvider>(),
    TimeSpan.FromSeconds(Math.Max(0, sp.GetRequiredService<IOptions<LeaderboardOptions>>().Value.SecondsBetweenSubmissions))));
builder.Services.AddRateLimiter(o =>
{
    o.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
    o.AddPolicy(LeaderboardApi.SignInPolicy, context =>
    {
        var perMinute = Math.Max(1, context.RequestServices.GetRequiredService<IOptions<LeaderboardOptions>>().Value.SignInsPerMinute);
        return RateLimitPartition.GetFixedWindowLimiter(
            context.Connection.RemoteIpAddress?.ToString() ?? "unknown",
            _ => new FixedWindowRateLimiterOptions { PermitLimit = perMinute, Window = TimeSpan.FromMinutes(1), QueueLimit = 0 });
    });
});

var app = builder.Build();
app.UseRateLimiter();
LeaderboardApi.Map(app);
var options = app.Services.GetRequiredService<IOptions<LeaderboardOptions>>().Value;
app.Logger.LogInformation("Leaderboard database: {Path}; boards: {Boards}.", options.DatabasePath(), string.Join(", ", options.BoardIds));
app.Run();

/// <summary>The entry point, named so tests can host the server in memory.</summary>
public partial class Program;
