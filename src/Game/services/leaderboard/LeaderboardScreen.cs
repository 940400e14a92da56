/*
 * Builds the leaderboard panel in one call and returns what the scene still has to bind. Build
 * takes the given client or makes one, lays out the texts, list and buttons at fixed places, hides
 * the panel, then hands the widgets to a LeaderboardListUI and binds the refresh button to it. The
 * close button comes back without a listener, so the scene must add one before it does anything.
 */
using System.Numerics;
using Engine.Core;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Services;

/// <summary>What the leaderboard screen's build gives its scene: the screen's component and its close button to bind.</summary>
public sealed record LeaderboardScreenParts(LeaderboardListUI List, Panel Panel, Button Close, LeaderboardClient Client);

/// <summary>
/// Builds the leaderboard screen (hidden) under <c>parent</c> and the scene's leaderboard client,
/// for the town and the menu alike. The scene binds the close button to however it closes panels.
/// </summary>
public static class LeaderboardScreen
{
    /// <summary>
    /// Also the background of the loading and failure texts, so they match the panel and stay
    /// readable over what lies behind them.
    /// </summary>
    static readonly Color Backing = new(0.07f, 0.08f, 0.12f, 0.97f);
    static readonly Color Gold = new(1f, 0.8f, 0.2f);

    public static LeaderboardScreenParts Build(World world, Widget parent, LeaderboardClient? client = null)
    {
        // A client passed in is shared with the screen; the returned parts hold whichever one was
        // used.
        client ??= new GameObject(world, "LeaderboardClient").AddComponent<LeaderboardClient>();

        var panel = parent.Add(new Panel("Panel_Leaderboard") { color = Backing });
        panel.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1100, 900));
        panel.Add(new Text("Text_LeaderboardTitle", Loc.Get(WordIDs.Leaderboard_Title)) { fontSize = 52, color = Gold, alignment = TextAlign.Center })
            .At(40, 24, 1020, 70);
        var place = panel.Add(new Text("Text_WherePlayerIs") { fontSize = 34, alignment = TextAlign.Center });
        place.At(40, 100, 1020, 48);

        // The row height comes from the row view, which sizes itself by the same constant. At 74
        // high with gaps of 6, seven whole rows (554) fit in the 590 of the list.
        var list = panel.Add(new ScrollList("List_Leaderboard") { rowHeight = LeaderboardRowView.Height, spacing = 6 });
        list.At(60, 165, 980, 590);
        var loading = panel.Add(new Text("Image_Loading", Loc.Get(WordIDs.Leaderboard_Loading)) { fontSize = 38, alignment = TextAlign.Center, background = Backing });
        loading.At(290, 420, 520, 60);
        // Placed between the list, which ends at 755, and the buttons, which start at 820.
        var failed = panel.Add(new Text("Text_CouldNotLoad", Loc.Get(WordIDs.Leaderboard_CouldNotLoad)) { fontSize = 32, alignment = TextAlign.Center, color = new Color(1f, 0.6f, 0.5f), background = Backing });
        failed.At(140, 770, 820, 44);
        failed.SetActive(false);

        var refresh = panel.Add(new Button("Button_LeaderboardRefresh", Loc.Get(WordIDs.Leaderboard_Refresh)));
        refresh.At(300, 820, 220, 64);
        var close = panel.Add(new Button("Button_LeaderboardClose", Loc.Get(WordIDs.Leaderboard_Close)));
        close.At(580, 820, 220, 64);
        panel.SetActive(false);

        var ui = new GameObject(world, "LeaderboardListUI").AddComponent<LeaderboardListUI>(l =>
        {
            l.Service = client;
            l.Content = list;
            l.Image_Loading = loading;
            l.textWherePlayerIs = place;
            l.Text_CouldNotLoad = failed;
            l.Panel_Leaderboard = panel;
        });
        // Bound last because the listener is a method of the component made just above.
        refresh.onClick.AddListener(ui.OnRefresh);
        return new LeaderboardScreenParts(ui, panel, close, client);
    }
}
