/*
 * Holds the tests that each kind of board has to pass; xUnit runs the inherited facts once for
 * EmbeddedBoardTests and once for ServerBoardTests. A subclass supplies the service for a new
 * player and the way a second passes, and the base class puts a BoardGame on top. The players of
 * one test share one store, and Submit waits for each score to be answered before the next is
 * sent.
 */
using Courtyard.Leaderboard;
using Courtyard.Services;
using Engine.Settings;

namespace Leaderboard.Tests;

/// <summary>
/// What every board does, run against the board kept on this computer and against our server:
/// the game's client and screen on top, a fresh player per game.
/// </summary>
public abstract class BoardContract : IDisposable
{
    /// <summary>A new player's service on the shared board.</summary>
    protected abstract ILeaderboardService NewService();

    /// <summary>Lets time pass between one player's submissions (the server takes one a second).</summary>
    protected abstract void NextSecond();

    public abstract void Dispose();

    /// <summary>
    /// Each service gets its own empty prefs and with them its own identity, so each call stands
    /// for a different player on the same board.
    /// </summary>
    BoardGame Player() => new(NewService());

    /// <summary>
    /// The second passes after the submission, so the same player may submit again straight away.
    /// </summary>
    bool Submit(BoardGame game, long score, string name, int symbol)
    {
        var ok = game.Run(c => c.SubmitScoreAsync(score, name, symbol));
        NextSecond();
        return ok;
    }

    [Fact]
    public void A_submission_reports_success_and_the_board_keeps_the_best_score_with_the_newest_name()
    {
        var me = Player();

        Assert.True(Submit(me, 5, "Crane", 1));
        // The lower score still counts as a success: 5 stays the best, while name and emblem come
        // from this later submission.
        Assert.True(Submit(me, 3, "Crane School", 2));
        var (rows, total) = me.Run(c => c.LoadTopAsync(10, 0))!.Value;

        Assert.Equal(1, total);
        var row = Assert.Single(rows);
        Assert.Equal((me.Client.PlayerId, 5L, "Crane School", 2), (row.PlayerId, row.Score, row.Name, row.SymbolIndex));
    }

    [Fact]
    public void The_screen_lists_each_school_once_by_size_in_a_stable_order_and_marks_the_player()
    {
        var first = Player();
        // Repeats the first player's score, name and emblem and gets no row of its own: five
        // submissions make four rows. The last player is also "Crane", but with 7 students and
        // emblem 4, and is listed.
        var twin = Player();
        var me = Player();
        var tiger = Player();
        var other = Player();
        Submit(first, 10, "Crane", 1);
        Submit(twin, 10, "Crane", 1);
        Submit(me, 10, "Lotus", 3);
        Submit(tiger, 12, "Tiger", 2);
        Submit(other, 7, "Crane", 4);

        me.ShowScreen();

        var list = me.Screen.List;
        Assert.Equal(["1. Tiger", "2. Crane", "3. Lotus", "4. Crane"], list.Rows.Select(r => r.NameText.text));
        Assert.Equal(["12 Students", "10 Students", "10 Students", "7 Students"], list.Rows.Select(r => r.ScoreText.text));
        // Emblem 4 is past the scene's four pictures: no emblem.
        Assert.Equal(["E2", "E1", "E3", ""], list.Rows.Select(r => r.SymbolImage.enabled ? r.SymbolImage.sprite : ""));
        Assert.Equal(["Gold", "Silver", "Bronze"], list.Rows.Take(3).Select(r => r.TopThree.sprite));
        Assert.False(list.Rows[3].TopThree.activeSelf);
        // The player's row is third: Tiger has 12, and Crane comes before Lotus at 10 each.
        Assert.Equal(LeaderboardListUI.Highlight, list.Rows[2].color);
        Assert.Equal("Your place: 3", list.textWherePlayerIs!.text);
        Assert.False(list.Image_Loading!.activeSelf);
    }

    [Fact]
    public void The_range_around_the_player_holds_the_neighbours_above_and_below_named_by_id()
    {
        var players = Enumerable.Range(1, 9).Select(_ => Player()).ToList();
        // Scores run from 1 to 9, so players[4] has 5. Two neighbours each way gives scores 7 to
        // 3, and 7 is third of nine.
        for (var i = 0; i < players.Count; i++) Submit(players[i], i + 1, "School " + i, 0);
        var me = players[4];

        var rows = me.Run(c => c.LoadAroundPlayerAsync(2))!;

        Assert.Equal([7L, 6, 5, 4, 3], rows.Select(r => r.Score));
        Assert.Equal([3, 4, 5, 6, 7], rows.Select(r => r.Rank));
        // The submitted names, such as "School 4", do not appear in this range; the player ID
        // takes their place.
        Assert.All(rows, r => Assert.Equal(r.PlayerId, r.Name));
        Assert.Equal(me.Client.PlayerId, rows[2].PlayerId);
    }
}

public sealed class EmbeddedBoardTests : BoardContract
{
    /// <summary>
    /// One store for each test instance, handed to all of its services, so players see each other's
    /// scores.
    /// </summary>
    readonly ScoreStore store = ScoreStore.OpenMemory();

    protected override ILeaderboardService NewService() =>
        new EmbeddedLeaderboardService(() => store, PrefsLeaderboardIdentity.Local(new MemoryPrefs()));

    /// <summary>
    /// Nothing to wait for: this board has to accept one player's submissions back to back.
    /// </summary>
    protected override void NextSecond()
    {
    }

    public override void Dispose() => store.Dispose();
}

public sealed class ServerBoardTests : BoardContract
{
    readonly BoardServer server = new();

    protected override ILeaderboardService NewService() =>
        new HttpLeaderboardService(server.CreateClient(), PrefsLeaderboardIdentity.Server(new MemoryPrefs(), "http://localhost/"));

    /// <summary>
    /// Moves the server's clock instead of sleeping, so the limit is passed without real waiting.
    /// </summary>
    protected override void NextSecond() => server.Clock.Advance(TimeSpan.FromSeconds(1));

    public override void Dispose() => server.Dispose();
}
