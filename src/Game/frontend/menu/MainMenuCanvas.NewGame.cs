using Courtyard.Core;

namespace Courtyard.Frontend.Menu;

// Play, and the new game: a game under way is offered to continue; none under way (stage 0), or a
// confirmed new game, wipes the store (keeping what is the player's) and goes to the hero choice.
public sealed partial class MainMenuCanvas
{
    public void Click_PlayGame()
    {
        if (CoreKeys.Stage.Get() != 0)
        {
            Show(Panel_MainMenu, false);
            Show(Panel_CurrentStatus, true);
        }
        else
        {
            Wipe();
            Show(Panel_MainMenu, false);
            GoTo_CharacterSelection();
        }
        PlayForward();
    }

    public void Click_ButtonNewGame()
    {
        Show(Panel_AreYouSure, false);
        Show(Panel_CurrentStatus, false);
        PlayForward();
        Wipe();
        GoTo_CharacterSelection();
    }

    // The menu's own mark goes with the wipe; put it back, or the new game's first session would
    // play without the death risk that every later one has.
    static void Wipe()
    {
        NewGameWipe.Run();
        FrontendKeys.GameMode.Set(1);
        Engine.Settings.Prefs.Save();
    }
}
