using Courtyard.Core;
using Courtyard.Services;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The town's leaderboard: its client (which the roster submits through), the screen over the
/// play interface, the play interface's button beneath the map button, the L key, and the medals.
/// </summary>
internal static class LeaderboardBuilder
{
    public static readonly string[] Medals = ["Medal_1", "Medal_2", "Medal_3"];

    public static LeaderboardClient Build(World world, InterfacePlaces ui, AdvancedGameManager manager)
    {
        var canvas = ui.Canvas;
        var screen = LeaderboardScreen.Build(world, ui.GameCanvasMain);
        screen.Close.onClick.AddListener(canvas.Hide_Leaderboard);
        canvas.Leaderboard = screen.List;

        var open = ui.Panel_GameUI.Add(new Button("Button_Leaderboard", Loc.Get(WordIDs.Leaderboard_Open)));
        open.label.fontSize = 28;
        open.At(30, 320, 190, 70);
        open.onClick.AddListener(canvas.Show_Leaderboard);
        canvas.Button_Leaderboard = open;

        canvas.gameObject.AddComponent<LeaderboardKey>();
        manager.sprites_firstTree = (string[])Medals.Clone();
        return screen.Client;
    }
}
