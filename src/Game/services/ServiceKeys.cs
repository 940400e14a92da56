using Courtyard.Core;

namespace Courtyard.Services;

/// <summary>The settings entries of the adverts and the leaderboard.</summary>
public static class ServiceKeys
{
    /// <summary>The leaderboard server's address; empty keeps the board on this computer.</summary>
    public static readonly StringKey LeaderboardUrl = new("leaderboardUrl", "");

    /// <summary>The player's id and token on the server at <see cref="LeaderboardServer"/>.</summary>
    public static readonly StringKey LeaderboardPlayerId = new("leaderboardPlayerId", "");
    public static readonly StringKey LeaderboardToken = new("leaderboardToken", "");
    public static readonly StringKey LeaderboardServer = new("leaderboardServer", "");

    /// <summary>The player's id on the board kept on this computer.</summary>
    public static readonly StringKey LocalPlayerId = new("leaderboardLocalPlayerId", "");

    /// <summary>1: the house adverts (the game's own tips) show; 0: no advert ever shows.</summary>
    public static readonly IntKey HouseAdverts = new("houseAdverts", 1);

    /// <summary>1 once the colour reward a scene button asked for under this reason was watched for.</summary>
    public static IntKey ColourReward(string reason) => new(reason, 0);

    /// <summary>Written into the settings so whoever opens the file reads what goes where.</summary>
    public static readonly StringKey OnlineNote = new("onlineServices",
        "Nothing leaves this computer unless leaderboardUrl is set. Then the school's name, emblem and student count go to that address. " +
        "Adverts are the game's own tips (houseAdverts: 0 switches them off); analytics and crash reports stay in this folder.");

    /// <summary>
    /// What a new game keeps: where the board is and who the player is on it (a new school goes on
    /// under the same player), and whether adverts show.
    /// </summary>
    public static readonly StringKey[] KeptTexts = [OnlineNote, LeaderboardUrl, LeaderboardPlayerId, LeaderboardToken, LeaderboardServer, LocalPlayerId];

    public static readonly IntKey[] KeptInts = [HouseAdverts];
}
