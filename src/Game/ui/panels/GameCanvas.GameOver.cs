using System.Collections;
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.Town;
using Dusklore;
using Engine.Logging;
using Engine.Sequences;
using Engine.Settings;

namespace Courtyard.UI;

// Game over. Its panel with the two revival offers is not built yet, so after the panel's wait
// the player wakes at home, as the restart at home does, instead of lying dead for ever.
public sealed partial class GameCanvas
{
    /// <summary>Game seconds between the death and the game-over panel.</summary>
    public const float GameOverWait = 4f;

    /// <summary>Set from the death until a revival or the restart at home.</summary>
    public bool isGameOver;

    /// <summary>The player lost: look pad off, the game-over music, and after the wait the restart at home.</summary>
    public void Show_GameOverPanel(bool forceToStart)
    {
        SetLookPad(false);
        isGameOver = true;
        AudioManager.Instance?.SwitchAmbience(AudioManager.GameOverMusic);
        Debug.Log("GameCanvas: game over" + (forceToStart ? " (back to the start)" : "") + ".");
        StartSequence(WaitAndShowGameOver(GameOverWait));
    }

    IEnumerator WaitAndShowGameOver(float wait)
    {
        SetLookPad(false);
        // A game quit during the wait still wakes at home next time.
        CoreKeys.Died.Set(1);
        Prefs.Save();
        DayNightManager.Instance?.SaveTheTime();
        yield return Wait.Seconds(wait);
        StartFromHomeNow();
    }

    /// <summary>The restart at home: look pad on, the play interface back, the player at home with full vitals.</summary>
    void StartFromHomeNow()
    {
        SetLookPad(true);
        isGameOver = false;
        Show_GameUI();
        HeroPlayerScript.Instance?.RevivePlayerAtHome();
        // The game-over music does not loop; play goes on with the town's.
        AudioManager.Instance?.SwitchAmbience(AudioManager.GamePlayMusic);
        CoreKeys.Died.Set(0);
        Prefs.Save();
    }

    static void SetLookPad(bool on)
    {
        if (TouchpadFPSLook.Instance is { } look) look.enabled = on;
    }
}
