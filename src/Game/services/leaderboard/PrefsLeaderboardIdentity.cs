using Courtyard.Core;
using Engine.Settings;

namespace Courtyard.Services;

/// <summary>
/// The player's identity in the settings store. A server identity belongs to one address: when
/// <c>leaderboardUrl</c> points elsewhere, the stored one is not offered and a new sign-in
/// replaces it.
/// </summary>
public sealed class PrefsLeaderboardIdentity : ILeaderboardIdentity
{
    readonly IPrefsStore prefs;
    readonly StringKey id;
    readonly StringKey? token;
    readonly string? server;

    PrefsLeaderboardIdentity(IPrefsStore prefs, StringKey id, StringKey? token, string? server)
    {
        this.prefs = prefs;
        this.id = id;
        this.token = token;
        this.server = server;
    }

    /// <summary>The id on the board kept on this computer (no token).</summary>
    public static PrefsLeaderboardIdentity Local(IPrefsStore prefs) => new(prefs, ServiceKeys.LocalPlayerId, null, null);

    /// <summary>The id and token on the server at <paramref name="server"/>.</summary>
    public static PrefsLeaderboardIdentity Server(IPrefsStore prefs, string server) =>
        new(prefs, ServiceKeys.LeaderboardPlayerId, ServiceKeys.LeaderboardToken, server);

    bool ForThisServer => server == null || prefs.GetString(ServiceKeys.LeaderboardServer.Name, "") == server;

    public string? PlayerId => ForThisServer ? Text(id) : null;

    public string? Token => token is { } t && ForThisServer ? Text(t) : null;

    /// <summary>
    /// Keeps the identity. A server's is written at once (a lost token leaves its entry behind);
    /// the local id goes with the store's next write, at quit at the latest, so making it at
    /// start-up writes nothing by itself.
    /// </summary>
    public void Save(string playerId, string? newToken)
    {
        prefs.SetString(id.Name, playerId);
        if (token is { } t) prefs.SetString(t.Name, newToken ?? "");
        if (server == null) return;
        prefs.SetString(ServiceKeys.LeaderboardServer.Name, server);
        prefs.Save();
    }

    public void Forget()
    {
        prefs.DeleteKey(id.Name);
        if (token is { } t) prefs.DeleteKey(t.Name);
        prefs.Save();
    }

    string? Text(StringKey key)
    {
        var v = prefs.GetString(key.Name, "");
        return v.Length == 0 ? null : v;
    }
}
