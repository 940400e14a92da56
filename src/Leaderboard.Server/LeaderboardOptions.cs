namespace Courtyard.Leaderboard.Server;

/// <summary>The server's settings (the "Leaderboard" section of appsettings.json, or --Leaderboard:Name=value).</summary>
public sealed class LeaderboardOptions
{
    public const string Section = "Leaderboard";

    /// <summary>The SQLite file; empty: leaderboard.db in $XDG_DATA_HOME/courtyard-leaderboard, else ~/.local/share/courtyard-leaderboard.</summary>
    public string Database { get; set; } = "";

    /// <summary>The boards the server keeps; any other id is not found. None given: the game's one board.</summary>
    public string[] Boards { get; set; } = [];

    public const string GameBoard = "Top_Masters_Leaderboard";

    public IReadOnlyList<string> BoardIds => Boards.Length > 0 ? Boards : [GameBoard];

    /// <summary>A player's submissions closer together than this are refused.</summary>
    public double SecondsBetweenSubmissions { get; set; } = 1;

    /// <summary>New players one address may sign in per minute.</summary>
    public int SignInsPerMinute { get; set; } = 30;

    public string DatabasePath()
    {
        if (!string.IsNullOrWhiteSpace(Database)) return Path.GetFullPath(Database);
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "courtyard-leaderboard", "leaderboard.db");
    }
}
