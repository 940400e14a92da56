using Courtyard.Core;
using Courtyard.Leaderboard;
using Engine.Core;

namespace Courtyard.Services;

/// <summary>
/// Chooses the game's leaderboard service once per run: our server when <c>leaderboardUrl</c> is
/// set to a usable address, otherwise the board kept on this computer (leaderboard.db in the data
/// folder, or in memory without one). Nothing leaves the computer unless that address is set.
/// </summary>
public static class LeaderboardServices
{
    public const string DatabaseFileName = "leaderboard.db";

    public static ILeaderboardService Of(Runtime runtime)
    {
        if (runtime.GetService<ILeaderboardService>() is { } chosen) return chosen;
        var made = Create(runtime);
        runtime.SetService(made);
        return made;
    }

    static ILeaderboardService Create(Runtime runtime)
    {
        var log = runtime.Log;
        var url = runtime.Prefs.GetString(ServiceKeys.LeaderboardUrl.Name, "").Trim();
        if (url.Length > 0)
        {
            if (TryServerAddress(url, out var server, out var why))
            {
                log.Info($"Leaderboard: the board is the server at {server}.");
                return HttpLeaderboardService.For(server, PrefsLeaderboardIdentity.Server(runtime.Prefs, server.ToString()));
            }
            log.Error($"Leaderboard: {ServiceKeys.LeaderboardUrl.Name} '{LeaderboardText.Plain(url, 200)}' cannot be used: {why} The board stays on this computer.");
        }
        var folder = PlayerDataFolder.Of(runtime);
        var seed = Seed(runtime);
        Func<ScoreStore> open = folder == null ? ScoreStore.OpenMemory : () => ScoreStore.OpenFile(Path.Combine(folder, DatabaseFileName));
        return new EmbeddedLeaderboardService(open, PrefsLeaderboardIdentity.Local(runtime.Prefs), seed == null ? null : store => LeaderboardSeed.Fill(store, seed));
    }

    static IReadOnlyList<LeaderboardSeed.SeedSchool>? Seed(Runtime runtime)
    {
        try
        {
            var folder = runtime.GetService<GameDataFolder>()?.Path ?? GameAssembly.DataDirectory;
            return LeaderboardSeed.Load(Path.Combine(folder, LeaderboardSeed.FileName));
        }
        catch (DataException e)
        {
            runtime.Log.Error(e.Message + " A new board starts empty.");
            return null;
        }
    }

    /// <summary>
    /// An address the game may send the player's token to: https anywhere, plain http only to this
    /// computer (a server under test), with no user name, query or fragment.
    /// </summary>
    public static bool TryServerAddress(string text, out Uri server, out string why)
    {
        server = null!;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            why = "it is not an http or https address.";
            return false;
        }
        if (uri.UserInfo.Length > 0 || uri.Query.Length > 0 || uri.Fragment.Length > 0)
        {
            why = "it must not hold a user name, a query or a fragment.";
            return false;
        }
        if (uri.Scheme == Uri.UriSchemeHttp && !uri.IsLoopback)
        {
            why = "plain http is only for a server on this computer; use https.";
            return false;
        }
        why = "";
        server = new Uri(uri.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/");
        return true;
    }
}
