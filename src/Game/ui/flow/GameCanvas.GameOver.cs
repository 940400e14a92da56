using System.Collections;
using Courtyard.Core;
using Courtyard.Opponents;
using Courtyard.Player;
using Courtyard.Town;
using Dusklore;
using Engine.Core;
using Engine.Logging;
using Engine.Sequences;
using Engine.Settings;
using Engine.UI;
using Time = Engine.Timing.Time;

namespace Courtyard.UI;

// Game over: the death, the thief's take, the panel after its wait with the revival offers.
public sealed partial class GameCanvas
{
    /// <summary>Game seconds between the death and the game-over panel.</summary>
    public const float GameOverWait = 4f;

    /// <summary>The time stop the game-over panel holds while it shows; a revival releases it.</summary>
    public const string GameOverTimeStop = "GameOver";

    public Widget? Panel_GameOver;

    /// <summary>The two revival offers (for gems, for an advert) and the button that shows them.</summary>
    public Widget? Revive_ByGem;
    public Widget? Revive_ByReward;
    public Widget? Button_Revive;

    /// <summary>Set from the death until a revival or the restart at home.</summary>
    public bool isGameOver;

    SequenceHandle? gameOverWait;

    /// <summary>The player lost: look pad off, a demanding thief takes his money, the game-over music, and the panel after the wait.</summary>
    public void Show_GameOverPanel(bool forceToStart)
    {
        SetLookPad(false);
        isGameOver = true;
        ThiefTakesTheDemand();
        AudioManager.Instance?.SwitchAmbience(AudioManager.GameOverMusic);
        Debug.Log("GameCanvas: game over" + (forceToStart ? " (back to the start)" : "") + ".");
        StopSequence(gameOverWait);
        gameOverWait = StartSequence(WaitAndShowGameOver(GameOverWait, forceToStart));
    }

    // A thief whose demand stands takes it, even below zero; once taken, a second death the same night costs nothing more.
    static void ThiefTakesTheDemand()
    {
        var manager = AdvancedGameManager.Instance;
        if (manager == null || !manager.CurrentThief.IsAlive()) return;
        var thief = manager.CurrentThief!.GetComponent<ThiefScript>();
        if (thief == null || thief.gotPayment) return;
        manager.Spend(CollactableType.Money, thief.moneyRequired, SpendReasons.Thief, "");
        thief.gotPayment = true;
    }

    IEnumerator WaitAndShowGameOver(float wait, bool forceToStart)
    {
        SetLookPad(false);
        // A game quit during the wait still wakes at home next time.
        CoreKeys.Died.Set(1);
        Prefs.Save();
        DayNightManager.Instance?.SaveTheTime();
        yield return Wait.Seconds(wait);
        gameOverWait = null;
        Hide_GameUI();
        Revive_ByGem?.SetActive(false);
        Revive_ByReward?.SetActive(false);
        Button_Revive?.SetActive(true);
        Panel_GameOver?.SetActive(true);
        // The town waits while the player decides.
        Time.Scale.Stop(GameOverTimeStop);
    }

    /// <summary>The revive button: both offers shown, the button hidden.</summary>
    public void ShowReviveOptions()
    {
        Revive_ByGem?.SetActive(true);
        Revive_ByReward?.SetActive(true);
        Button_Revive?.SetActive(false);
    }

    /// <summary>Game over ends (a revival, the restart at home): the panel off, its time stop and wait gone, the play interface back.</summary>
    void EndGameOver()
    {
        StopSequence(gameOverWait);
        gameOverWait = null;
        Time.Scale.Release(GameOverTimeStop);
        CoreKeys.Died.Set(0);
        Prefs.Save();
        Show_GameUI();
        isGameOver = false;
        Panel_GameOver?.SetActive(false);
        // The game-over music does not loop; play goes on with the town's.
        AudioManager.Instance?.SwitchAmbience(AudioManager.GamePlayMusic);
    }

    static void SetLookPad(bool on)
    {
        if (TouchpadFPSLook.Instance is { } look) look.enabled = on;
    }
}
