using Engine.UI;

namespace Courtyard.UI;

// Pause and continue. The pause page is a modal panel that stops time: opened over a shop it
// takes what the shop left and gives back only that, so the shop stays frozen after it.
public sealed partial class GameCanvas
{
    public Widget? Panel_Pause;

    /// <summary>The pause page is open (shown, or replaced by the settings page).</summary>
    public bool IsPausePageOpen => Panel_Pause != null && Panels.IsOpen(Panel_Pause);

    bool ScoreBoardShowing => Panel_NinjaStarScoreBoard is { activeInHierarchy: true };

    /// <summary>The pause button and Esc: continue when the pause page is open, else pause.</summary>
    public void Click_Button_Pause()
    {
        if (IsPausePageOpen) Click_Continue();
        else Click_Pause();
    }

    /// <summary>The world stops and the pause page shows; nothing after game over.</summary>
    public void Click_Pause()
    {
        if (isGameOver || Panel_Pause == null || IsPausePageOpen) return;
        // Over the score board only the look and time stop; its own controls stay as they are.
        var freeze = ScoreBoardShowing ? PlayerFreeze.LookPad | PlayerFreeze.Paused : PlayerFreeze.Player | PlayerFreeze.Paused;
        Panels.Show(Panel_Pause, null, freeze, stopsTime: true);
        Button_Settings?.SetActive(Panel_Settings != null);
    }

    /// <summary>The pause and settings pages close and what the pause froze comes back.</summary>
    public void Click_Continue()
    {
        if (Panel_Pause == null || !IsPausePageOpen) return;
        Panel_Settings?.SetActive(false);
        Panels.Hide(Panel_Pause);
        // A panel under the pause (a shop) keeps the play interface as it had it.
        if (Panels.Open.Count == 0 && !isGameOver) Show_GameUI();
    }
}
