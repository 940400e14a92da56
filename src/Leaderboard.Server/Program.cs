using Courtyard.Leaderboard.Server;

// The leaderboard server: anonymous sign-in, score submission and reads, over SQLite.
LeaderboardServer.Build(args).Run();

/// <summary>The entry point, named so tests can host the server in memory.</summary>
public partial class Program;
