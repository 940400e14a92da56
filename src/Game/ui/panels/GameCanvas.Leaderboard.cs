using Courtyard.Services;
using Engine.UI;

namespace Courtyard.UI;

// The leaderboard screen in the town, opened from the play interface's button or the L key.
public sealed partial class GameCanvas
{
    public LeaderboardListUI? Leaderboard;
    public Button? Button_Leaderboard;

    /// <summary>Opens the screen with the player frozen (it loads the first page as it shows).</summary>
    public void Show_Leaderboard()
    {
        if (Leaderboard?.Panel_Leaderboard is { } panel) Panels.Show(panel, null, PlayerFreeze.Player);
    }

    public void Hide_Leaderboard()
    {
        if (Leaderboard?.Panel_Leaderboard is { } panel) Panels.Hide(panel);
    }

    /// <summary>The L key: opens the screen, or closes it when open.</summary>
    public void Toggle_Leaderboard()
    {
        if (Leaderboard?.Panel_Leaderboard is not { } panel) return;
        if (Panels.IsOpen(panel)) Hide_Leaderboard();
        else if (Panels.Open.Count == 0) Show_Leaderboard();
    }
}
