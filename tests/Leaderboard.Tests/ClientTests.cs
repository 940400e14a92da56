/*
 * Checks how the leaderboard client turns board entries into rows, and what the client and the
 * list do when the board fails. The failure tests put a FlakyService between a BoardGame and an
 * embedded board in memory, and switch Failing between steps. RosterTick stands in for a caller
 * that submits again and again; its Settle steps the game until the pending submission has ended.
 */
using Courtyard.Leaderboard;
using Courtyard.Services;
using Engine.Core;
using Engine.Settings;

namespace Leaderboard.Tests;

public class ClientTests : IDisposable
{
    readonly ScoreStore store = ScoreStore.OpenMemory();

    public void Dispose() => store.Dispose();

    FlakyService Board() => new(new EmbeddedLeaderboardService(() => store, PrefsLeaderboardIdentity.Local(new MemoryPrefs())));

    /// <summary>
    /// Columns: description, metadata, expected name, expected emblem. Missing or unusable metadata
    /// gives the player ID and -1, and a name of the wrong type discards the valid emblem 2 as
    /// well. Readable metadata without an emblem gives 0.
    /// </summary>
    public static TheoryData<string, string?, string, int> Entries => new()
    {
        { "no metadata", null, "ID", -1 },
        { "empty metadata", "{}", "ID", 0 },
        { "unreadable metadata", "{\"name\":", "ID", -1 },
        { "a name that is not text", """{"name":5,"symbol_index":2}""", "ID", -1 },
        { "a plain name", """{"name":"Crane","symbol_index":2}""", "Crane", 2 },
        { "control and direction characters", """{"name":" Cr\nane\u202E\u0000 ","symbol_index":1}""", "Crane", 1 },
        { "a name over 32 characters", $$"""{"name":"{{new string('x', 40)}}"}""", new string('x', 32), 0 },
        { "markup", """{"name":"<color=red>Crane</color>"}""", "<color=red>Crane</color>", 0 },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void An_entry_becomes_a_row_of_plain_text(string what, string? metadata, string name, int symbol)
    {
        // The score 12.9 must come out as 12: the fraction is dropped, not rounded.
        var row = LeaderboardClient.ToRow(new LeaderboardEntry("ID", 4, 12.9, metadata));
        Assert.True((name, symbol) == (row.Name, row.SymbolIndex), $"{what}: {row.Name} / {row.SymbolIndex}");
        Assert.Equal((4, "ID", 12L), (row.Rank, row.PlayerId, row.Score));
    }

    [Fact]
    public void A_failed_page_load_hides_the_loading_sign_says_so_and_keeps_the_rows()
    {
        var board = Board();
        var game = new BoardGame(board);
        game.Run(c => c.SubmitScoreAsync(8, "Crane", 1));
        game.ShowScreen();
        // A copy, so that rows cleared or replaced in the list itself would show up in the
        // comparison below.
        var shown = game.Screen.List.Rows.ToList();

        board.Failing = true;
        game.ShowScreen();

        var list = game.Screen.List;
        Assert.False(list.Image_Loading!.activeSelf);
        Assert.True(list.Text_CouldNotLoad!.activeSelf);
        Assert.Equal(shown, list.Rows);
        Assert.Equal(["1. Crane"], game.Screen.List.Content!.Rows.Select(r => ((LeaderboardRowView)r).NameText.text));
        Assert.Equal(1, game.Runtime.Log.Count("Leaderboard: the board could not be loaded: the server cannot be reached (connection refused)"));
    }

    // The roster's tick as it submits, through the roster's view of the client (a failure ends
    // the task): marked submitted only once the board has it.
    sealed class RosterTick(BoardGame game)
    {
        /// <summary>
        /// This and the name change only after the board has accepted a submission, so a failed one
        /// still looks new at the next tick.
        /// </summary>
        long lastSubmitted;
        string lastName = "";
        Task<bool>? pending;

        public void Tick(long size, string name)
        {
            // Skips while a submission is running, for an empty school and when nothing changed.
            // With 6 and "Crane" accepted, the same pair is skipped, but 7 or another name goes
            // out.
            if (pending is { IsCompleted: false } || size == 0 || (size == lastSubmitted && name == lastName)) return;
            using (game.Runtime.Enter()) pending = Submit(size, name);
        }

        async Task<bool> Submit(long size, string name)
        {
            try
            {
                // Called through the interface, a failure is thrown; the class's own method
                // answers with a bool.
                await ((ILeaderboardClient)game.Client).SubmitScoreAsync(size, name, 0);
            }
            catch (LeaderboardServiceException)
            {
                return false;
            }
            lastSubmitted = size;
            lastName = name;
            return true;
        }

        /// <summary>
        /// Before the first submission there is no task, so a finished one is used.
        /// </summary>
        public void Settle() => game.Run(pending ?? Task.CompletedTask);
    }

    [Fact]
    public void The_roster_tries_a_failed_submission_again_at_its_next_tick_and_stops_once_it_is_in()
    {
        var board = Board();
        var game = new BoardGame(board);
        var roster = new RosterTick(game);
        board.Failing = true;

        roster.Tick(6, "Crane");
        roster.Settle();
        board.Failing = false;
        roster.Tick(6, "Crane");
        roster.Settle();
        roster.Tick(6, "Crane");
        roster.Settle();

        // Three ticks make two submissions: the first fails but is counted, the second gets in,
        // and the third finds nothing new.
        Assert.Equal(2, board.Submissions);
        Assert.Equal(6L, store.BestOf(LeaderboardClient.LB_ID, game.Client.PlayerId!));
        Assert.Equal(1, game.Runtime.Log.Count("Leaderboard: the score could not be submitted"));
    }
}
