/*
 * Assembles the web application and returns it without starting it; the caller runs it. Build
 * registers the settings, then the singletons and the sign-in rate limit that read them through
 * Options, lets the caller adjust the builder, and only then builds the app and maps the routes.
 * The singleton factories run when a service is first asked for, so they see what the caller
 * changed.
 */
using System.Threading.RateLimiting;
using Microsoft.Extensions.Options;

namespace Courtyard.Leaderboard.Server;

/// <summary>Builds the server: its settings, the store, the accounts, the limits and the routes.</summary>
public static class LeaderboardServer
{
    public static WebApplication Build(string[] args, Action<WebApplicationBuilder>? configure = null)
    {
        var builder = WebApplication.CreateBuilder(args);
        builder.Services.Configure<LeaderboardOptions>(builder.Configuration.GetSection(LeaderboardOptions.Section));
        builder.Services.AddSingleton(TimeProvider.System);
        builder.Services.AddSingleton(sp => ScoreStore.OpenFile(Options(sp).DatabasePath()));
        builder.Services.AddSingleton<PlayerAccounts>();
        // A negative setting counts as 0, and with no gap the limiter turns nobody away.
        builder.Services.AddSingleton(sp => new SubmissionLimiter(
            sp.GetRequiredService<TimeProvider>(), TimeSpan.FromSeconds(Math.Max(0, Options(sp).SecondsBetweenSubmissions))));
        builder.Services.AddRateLimiter(o =>
        {
            o.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            // Each remote address has its own one-minute window; connections without an address
            // share the "unknown" one. The limiter rejects a permit limit below 1, hence the
            // Math.Max. With no queue, a sign-in over the limit is refused at once.
            o.AddPolicy(LeaderboardApi.SignInPolicy, context => RateLimitPartition.GetFixedWindowLimiter(
                context.Connection.RemoteIpAddress?.ToString() ?? "unknown",
                _ => new FixedWindowRateLimiterOptions
                {
                    PermitLimit = Math.Max(1, Options(context.RequestServices).SignInsPerMinute),
                    Window = TimeSpan.FromMinutes(1),
                    QueueLimit = 0,
                }));
        });
        // Runs after the registrations above, so a service the caller registers again, such as a
        // TimeProvider, wins over them.
        configure?.Invoke(builder);

        var app = builder.Build();
        app.UseRateLimiter();
        LeaderboardApi.Map(app);
        var options = Options(app.Services);
        app.Logger.LogInformation("Leaderboard database: {Path}; boards: {Boards}.", options.DatabasePath(), string.Join(", ", options.BoardIds));
        return app;
    }

    /// <summary>
    /// IOptions computes its value once, so later configuration changes need a restart.
    /// </summary>
    static LeaderboardOptions Options(IServiceProvider services) => services.GetRequiredService<IOptions<LeaderboardOptions>>().Value;
}
