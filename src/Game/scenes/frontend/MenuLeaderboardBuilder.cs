using Courtyard.Frontend.Menu;
using Courtyard.Scenes.Town;
using Courtyard.Services;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes.Frontend;

/// <summary>
/// The menu's leaderboard: its button on the main screen under Exit, and the screen it opens, with
/// the menu's medal and emblem sprites (<see cref="MainMenuCanvas.sprites_firstTree"/>,
/// <see cref="MainMenuCanvas.sprites_schools"/>).
/// </summary>
internal static class MenuLeaderboardBuilder
{
    static readonly Color ButtonColour = new(0.16f, 0.18f, 0.26f, 0.95f);

    public static void Build(Widget mainScreen, MainMenuCanvas menu)
    {
        menu.sprites_firstTree = (string[])LeaderboardBuilder.Medals.Clone();
        menu.sprites_schools = (string[])ServicesBuilder.Emblems.Clone();
        var screen = LeaderboardScreen.Build(menu.gameObject.World, mainScreen.root);
        screen.Close.onClick.AddListener(screen.List.Hide);

        var open = mainScreen.Add(new Button("Button_Leaderboard", Loc.Get(WordIDs.Leaderboard_Open)));
        open.background.color = ButtonColour;
        open.label.fontSize = 40;
        open.At(120, 720, 560, 110);
        open.onClick.AddListener(screen.List.Show);
    }
}
