/*
 * Drives the leaderboard through its interface, in the town and in the menu. Rows arrive some
 * frames after the panel opens, so the tests step the game with RunUntil before they read them.
 * The town tests also cover the player's own submitted score, the frozen movement while the board
 * is open, and the L key.
 */
using Courtyard.Services;
using Courtyard.UI;
using Engine.Input;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.Services;

public class LeaderboardTownTests
{
    static GameHarness Town()
    {
        var game = GameHarness.Town(p => p.SetInt("Stage", 4));
        game.Frames(1);
        return game;
    }

    [Fact]
    public void The_town_button_opens_the_board_of_this_computer_with_its_schools_and_the_player_marked_and_frozen()
    {
        var game = Town();
        var client = game.Get<GameCanvas>().Leaderboard!.Service!;
        // A score is submitted only after sign-in has finished, which takes frames to happen.
        game.RunUntil(() => client.IsSignedIn);
        Task<bool> submitted;
        // The call starts inside the entered runtime, and the scope ends before the game is
        // stepped; RunUntil then runs frames until the task completes instead of blocking on it.
        using (game.Runtime.Enter()) submitted = client.SubmitScoreAsync(30, "My School", 1);
        game.RunUntil(() => submitted.IsCompleted);

        Assert.True(game.Click("Button_Leaderboard"));
        var list = game.Get<GameCanvas>().Leaderboard!;
        game.RunUntil(() => list.Rows.Count > 0);

        Assert.True(list.Panel_Leaderboard!.activeInHierarchy);
        Assert.False(game.Controller().canMove);
        Assert.Equal("1. Black Lotus Hall", list.Rows[0].NameText.text);
        // The row text begins with a rank, as in "1. Black Lotus Hall", so only its end is
        // compared; Single also proves that the player is listed once.
        var mine = Assert.Single(list.Rows, r => r.NameText.text.EndsWith("My School", StringComparison.Ordinal));
        Assert.Equal(LeaderboardListUI.Highlight, mine.color);
        // The 1 given to SubmitScoreAsync comes back as the index of the avatar on the row.
        Assert.Equal(game.Manager.Avatars[1], mine.SymbolImage.sprite);
        Assert.StartsWith("Your place:", list.textWherePlayerIs!.text);

        Assert.True(game.Click("Button_LeaderboardClose"));
        Assert.False(list.Panel_Leaderboard.activeInHierarchy);
        Assert.True(game.Controller().canMove);
    }

    [Fact]
    public void The_L_key_opens_and_closes_the_board()
    {
        var game = Town();
        var panel = game.Get<GameCanvas>().Leaderboard!.Panel_Leaderboard!;

        // Two frames follow each press, so that the key is handled before the panel is read.
        game.Input().Press(KeyCode.L);
        game.Frames(2);
        Assert.True(panel.activeInHierarchy);
        game.Input().Press(KeyCode.L);
        game.Frames(2);
        Assert.False(panel.activeInHierarchy);
    }
}

public class LeaderboardMenuTests
{
    [Fact]
    public void The_menus_button_opens_the_board_with_the_menus_medals_and_its_close_hides_it()
    {
        var game = GameHarness.Scene(Courtyard.Scenes.GameScenes.Menu);
        game.Frames(2);

        Assert.True(game.Click("Button_Leaderboard"));
        var list = game.World.FindObjectOfType<LeaderboardListUI>()!;
        game.RunUntil(() => list.Rows.Count > 0);

        Assert.True(list.Panel_Leaderboard!.activeInHierarchy);
        Assert.Equal("1. Black Lotus Hall", list.Rows[0].NameText.text);
        // In the menu the sprite is checked by its name, and the first row must carry the first
        // medal.
        Assert.Equal("Medal_1", list.Rows[0].TopThree.sprite);
        Assert.True(game.Click("Button_LeaderboardClose"));
        Assert.False(list.Panel_Leaderboard.activeInHierarchy);
    }
}
