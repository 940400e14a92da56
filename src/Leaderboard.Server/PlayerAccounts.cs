using System.Security.Cryptography;
using System.Text;

namespace Courtyard.Leaderboard.Server;

/// <summary>
/// Anonymous players: a random id and a random bearer token. Only the token's SHA-256 is kept,
/// so the database alone cannot be used to submit for anyone.
/// </summary>
public sealed class PlayerAccounts
{
    const int TokenBytes = 32;

    /// <summary>Longer bearer texts are not tokens of ours and are refused before hashing.</summary>
    public const int MaxTokenLength = 64;

    readonly ScoreStore store;
    readonly TimeProvider clock;

    public PlayerAccounts(ScoreStore store, TimeProvider clock)
    {
        this.store = store;
        this.clock = clock;
        using var c = store.Connect();
        using var cmd = c.CreateCommand();
        cmd.CommandText = """
            CREATE TABLE IF NOT EXISTS players (
                id         TEXT PRIMARY KEY,
                token_hash BLOB NOT NULL UNIQUE,
                created    INTEGER NOT NULL
            );
            """;
        cmd.ExecuteNonQuery();
    }

    public SignInReply Create()
    {
        var id = Guid.NewGuid().ToString("N");
        var token = Base64Url(RandomNumberGenerator.GetBytes(TokenBytes));
        Add(id, token);
        return new SignInReply(id, token);
    }

    void Add(string id, string token) => AddMany([(id, token)]);

    /// <summary>Stores players with tokens of the caller's, in one transaction (seeding a board for a benchmark).</summary>
    public void AddMany(IEnumerable<(string id, string token)> players)
    {
        using var c = store.Connect();
        using var t = c.BeginTransaction();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "INSERT INTO players (id, token_hash, created) VALUES ($id, $hash, $now);";
        var id = cmd.Parameters.Add("$id", Microsoft.Data.Sqlite.SqliteType.Text);
        var hash = cmd.Parameters.Add("$hash", Microsoft.Data.Sqlite.SqliteType.Blob);
        cmd.Parameters.AddWithValue("$now", clock.GetUtcNow().ToUnixTimeMilliseconds());
        foreach (var (playerId, token) in players)
        {
            id.Value = playerId;
            hash.Value = Hash(token);
            cmd.ExecuteNonQuery();
        }
        t.Commit();
    }

    /// <summary>The id of the player whose token this is, or null.</summary>
    public string? Owner(string token)
    {
        if (token.Length is 0 or > MaxTokenLength) return null;
        using var c = store.Connect();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT id FROM players WHERE token_hash = $hash;";
        cmd.Parameters.AddWithValue("$hash", Hash(token));
        return cmd.ExecuteScalar() as string;
    }

    static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));

    static string Base64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
