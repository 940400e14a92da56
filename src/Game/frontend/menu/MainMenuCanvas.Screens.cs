/*
 * Switches the menu's screens by turning panels on and off and playing the forward or back click.
 * The panels are independent flags, so each handler must itself hide what it leaves and show what
 * it reaches. No history is kept, which is why closing settings leads to the main panel whichever
 * screen opened them.
 */
using Engine.Core;
using Engine.Settings;

namespace Courtyard.Frontend.Menu;

// Moving between the menu's screens: settings, the continue-or-new screen, back to the main one, exit.
public sealed partial class MainMenuCanvas
{
    public void Click_Settings()
    {
        Show(Panel_Settings, true);
        Show(Button_Settings, false);
        PlayForward();
        Show(Panel_MainMenu, false);
        Show(Panel_CurrentStatus, false);
        Show(Panel_CharacterSelection, false);
    }

    public void Click_Close_Settings()
    {
        Show(Panel_Settings, false);
        Show(Button_Settings, true);
        PlayBack();
        Show(Panel_MainMenu, true);
    }

    public void Click_Close_CurrentStatus()
    {
        Show(Panel_CurrentStatus, false);
        PlayBack();
        Show(Panel_MainMenu, true);
    }

    public void Click_GotoMainMenu()
    {
        Show(Panel_AreYouSure, false);
        Show(Panel_CharacterSelection, false);
        Show(Panel_CurrentStatus, false);
        PlayBack();
        Show(Panel_MainMenu, true);
        Show(Button_Settings, true);
    }

    public void Click_NewGameBeforeAsking()
    {
        PlayForward();
        // The status panel is left as it was while the question is up, so declining only has to
        // hide this one; nothing is wiped until Click_ButtonNewGame.
        Show(Panel_AreYouSure, true);
    }

    public void Click_HideNewGameBeforeAsking()
    {
        PlayBack();
        Show(Panel_AreYouSure, false);
    }

    /// <summary>Saves and quits; the game ends with code 0 once the store is written.</summary>
    public void Click_Exit()
    {
        PlayForward();
        Prefs.Save();
        Application.Quit();
    }
}
