using Courtyard.Frontend.Menu;
using Engine.UI;

namespace Courtyard.Scenes.Frontend;

/// <summary>
/// Where the menu's leaderboard goes: its button on the main screen and the screen it opens, with
/// the menu's medal and emblem sprites (<see cref="MainMenuCanvas.sprites_firstTree"/>,
/// <see cref="MainMenuCanvas.sprites_schools"/>). Empty until the leaderboard screen exists.
/// </summary>
internal static class MenuLeaderboardBuilder
{
    public static void Build(Widget mainScreen, MainMenuCanvas menu)
    {
    }
}
