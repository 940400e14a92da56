using Microsoft.Data.Sqlite;

namespace Courtyard.Leaderboard;

/// <summary>One entry as a board hands it out; <see cref="Rank"/> counts from 1.</summary>
public sealed record StoredEntry(string PlayerId, int Rank, long Score, string Metadata);

/// <summary>A page of entries and the number of entries on the board.</summary>
public sealed record StoredPage(IReadOnlyList<StoredEntry> Entries, int Total);

/// <summary>
/// The score tables in SQLite: one row per board and player holding the player's best score,
/// when it was first reached, and the latest metadata. Entries are ordered by score, highest
/// first; equal scores by who reached them first, then by player id, so the order never shifts
/// between two reads. Every call opens its own pooled connection, so calls from several threads
/// are safe (SQLite serialises the writes).
/// </summary>
public sealed class ScoreStore : IDisposable
{
    const string Order = "score DESC, reached ASC, player_id ASC";

    readonly string connectionString;

    // An in-memory database lives while one connection to it is open.
    readonly SqliteConnection? keeper;

    ScoreStore(string connectionString, bool inMemory)
    {
        this.connectionString = connectionString;
        if (inMemory)
        {
            keeper = new SqliteConnection(connectionString);
            keeper.Open();
        }
        CreateSchema();
    }

    /// <summary>A store in a file (made with its folder when missing).</summary>
    public static ScoreStore OpenFile(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var cs = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
            DefaultTimeout = 10,
        }.ToString();
        return new ScoreStore(cs, inMemory: false);
    }

    /// <summary>A store in memory, gone when disposed (tests, a game with no data folder).</summary>
    public static ScoreStore OpenMemory()
    {
        var cs = new SqliteConnectionStringBuilder
        {
            DataSource = "board-" + Guid.NewGuid().ToString("N"),
            Mode = SqliteOpenMode.Memory,
            Cache = SqliteCacheMode.Shared,
            Pooling = true,
        }.ToString();
        return new ScoreStore(cs, inMemory: true);
    }

    /// <summary>A new open connection to the store, for tables of the caller's own beside the scores.</summary>
    public SqliteConnection Connect()
    {
        var c = new SqliteConnection(connectionString);
        c.Open();
        // With the write-ahead log a commit need not wait for the disk twice; a power cut loses at most the last commits.
        if (keeper == null) Execute(c, "PRAGMA synchronous=NORMAL;");
        return c;
    }

    void CreateSchema()
    {
        using var c = Connect();
        if (keeper == null) Execute(c, "PRAGMA journal_mode=WAL;");
        Execute(c, """
            CREATE TABLE IF NOT EXISTS scores (
                board     TEXT    NOT NULL,
                player_id TEXT    NOT NULL,
                score     INTEGER NOT NULL,
                reached   INTEGER NOT NULL,
                updated   INTEGER NOT NULL,
                metadata  TEXT    NOT NULL,
                PRIMARY KEY (board, player_id)
            );
            CREATE INDEX IF NOT EXISTS scores_order ON scores (board, score DESC, reached ASC, player_id ASC);
            """);
        // Counting a board's rows for every page read grows with the board; a count kept beside it does not.
        Execute(c, """
            BEGIN IMMEDIATE;
            CREATE TABLE IF NOT EXISTS board_sizes (board TEXT PRIMARY KEY, entries INTEGER NOT NULL);
            INSERT INTO board_sizes (board, entries)
                SELECT board, COUNT(*) FROM scores WHERE NOT EXISTS (SELECT 1 FROM board_sizes) GROUP BY board;
            CREATE TRIGGER IF NOT EXISTS scores_added AFTER INSERT ON scores BEGIN
                INSERT INTO board_sizes (board, entries) VALUES (NEW.board, 1)
                ON CONFLICT (board) DO UPDATE SET entries = entries + 1;
            END;
            COMMIT;
            """);
    }

    static void Execute(SqliteConnection c, string sql)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    /// <summary>
    /// Records a score: the best of the stored and the new one is kept (its reaching time only
    /// moves when the new one is higher); the metadata is always the newest. Returns the best.
    /// The caller has checked the score and normalised the metadata.
    /// </summary>
    public long Submit(string board, string playerId, long score, string metadata, long now)
    {
        using var c = Connect();
        return Upsert(c, board, playerId, score, metadata, now);
    }

    static long Upsert(SqliteConnection c, string board, string playerId, long score, string metadata, long now)
    {
        using var cmd = c.CreateCommand();
        // In an upsert every right-hand side reads the old row, so the CASE sees the old score.
        cmd.CommandText = """
            INSERT INTO scores (board, player_id, score, reached, updated, metadata)
            VALUES ($board, $player, $score, $now, $now, $metadata)
            ON CONFLICT (board, player_id) DO UPDATE SET
                reached  = CASE WHEN excluded.score > scores.score THEN excluded.reached ELSE scores.reached END,
                score    = MAX(scores.score, excluded.score),
                updated  = excluded.updated,
                metadata = excluded.metadata
            RETURNING score;
            """;
        cmd.Parameters.AddWithValue("$board", board);
        cmd.Parameters.AddWithValue("$player", playerId);
        cmd.Parameters.AddWithValue("$score", score);
        cmd.Parameters.AddWithValue("$now", now);
        cmd.Parameters.AddWithValue("$metadata", metadata);
        return (long)cmd.ExecuteScalar()!;
    }

    /// <summary>Records many scores in one transaction (seeding a board); each as <see cref="Submit"/> would.</summary>
    public void SubmitMany(string board, IEnumerable<(string playerId, long score, string metadata)> entries, long now)
    {
        using var c = Connect();
        using var t = c.BeginTransaction();
        foreach (var (player, score, metadata) in entries) Upsert(c, board, player, score, metadata, now);
        t.Commit();
    }

    /// <summary>The entries from <paramref name="offset"/> (0 is the top) on, at most <paramref name="limit"/>.</summary>
    public StoredPage Top(string board, int offset, int limit)
    {
        using var c = Connect();
        return new StoredPage(Read(c, board, offset, limit), Count(c, board));
    }

    /// <summary>The player's entry with up to <paramref name="range"/> entries above and below; empty when the player has none.</summary>
    public IReadOnlyList<StoredEntry> Around(string board, string playerId, int range)
    {
        using var c = Connect();
        var position = Position(c, board, playerId);
        if (position < 0) return [];
        var from = Math.Max(0, position - range);
        return Read(c, board, from, position - from + range + 1);
    }

    /// <summary>The player's best score on the board, or null.</summary>
    public long? BestOf(string board, string playerId)
    {
        using var c = Connect();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT score FROM scores WHERE board = $board AND player_id = $player;";
        cmd.Parameters.AddWithValue("$board", board);
        cmd.Parameters.AddWithValue("$player", playerId);
        return cmd.ExecuteScalar() is long s ? s : null;
    }

    public int Count(string board)
    {
        using var c = Connect();
        return Count(c, board);
    }

    static int Count(SqliteConnection c, string board)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT entries FROM board_sizes WHERE board = $board;";
        cmd.Parameters.AddWithValue("$board", board);
        return cmd.ExecuteScalar() is long n ? (int)n : 0;
    }

    static List<StoredEntry> Read(SqliteConnection c, string board, int offset, int limit)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = $"SELECT player_id, score, metadata FROM scores WHERE board = $board ORDER BY {Order} LIMIT $limit OFFSET $offset;";
        cmd.Parameters.AddWithValue("$board", board);
        cmd.Parameters.AddWithValue("$limit", limit);
        cmd.Parameters.AddWithValue("$offset", offset);
        var list = new List<StoredEntry>(Math.Min(limit, ScoreRules.MaxPageSize));
        using var r = cmd.ExecuteReader();
        while (r.Read()) list.Add(new StoredEntry(r.GetString(0), offset + list.Count + 1, r.GetInt64(1), r.GetString(2)));
        return list;
    }

    // How many entries come before the player's; −1 without an entry.
    static int Position(SqliteConnection c, string board, string playerId)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = """
            SELECT (SELECT COUNT(*) FROM scores o
                    WHERE o.board = m.board
                      AND (o.score > m.score
                           OR (o.score = m.score AND (o.reached < m.reached
                               OR (o.reached = m.reached AND o.player_id < m.player_id)))))
            FROM scores m WHERE m.board = $board AND m.player_id = $player;
            """;
        cmd.Parameters.AddWithValue("$board", board);
        cmd.Parameters.AddWithValue("$player", playerId);
        return cmd.ExecuteScalar() is long p ? (int)p : -1;
    }

    public void Dispose()
    {
        keeper?.Dispose();
        if (keeper != null) SqliteConnection.ClearPool(keeper);
    }
}
