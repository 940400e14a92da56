using System.Collections;
using Courtyard.Core;
using Courtyard.Player;
using Engine.Logging;
using Engine.Sequences;
using Engine.Settings;
using Engine.Tweens;
using Engine.UI;

namespace Courtyard.UI;

// What the player's vitals, controls and interaction call on the canvas: the two bars, the blood
// flash, the entry points of game over and the first-time potion hints, the tool warning and the
// desk's screens. The panels behind the entry points are not built yet; each does the least that
// keeps the game going.
public sealed partial class GameCanvas
{
    public Image? Image_Health;
    public Image? Image_Stamina;
    public Widget? Button_RefillStamina;
    public Image? Image_Sprite_Blood;

    /// <summary>The play interface's potion button, pulsed by the low-vitals hint.</summary>
    public Widget? Button_Potion;

    /// <summary>A shop holds the game; the player's input and the crosshair rest meanwhile.</summary>
    public bool isPaused;

    /// <summary>Set once the game-over entry point has been called, until a revival clears it.</summary>
    public bool GameOverShown;

    public const float BloodShown = 1f;
    const float BloodAlpha = 0.45f;

    public void UpdateHealth()
    {
        var player = HeroPlayerScript.Instance;
        if (Image_Health == null || player == null) return;
        Image_Health.fillAmount = Fill(player.Health, player.TotalHealth);
    }

    /// <summary>The stamina bar; the refill button shows while the bar is below half.</summary>
    public void UpdateStamina()
    {
        var player = HeroPlayerScript.Instance;
        if (player == null) return;
        var fill = Fill(player.Stamina, player.TotalStamina);
        if (Image_Stamina != null) Image_Stamina.fillAmount = fill;
        Button_RefillStamina?.SetActive(fill < 0.5f);
    }

    static float Fill(float value, float total) => total > 0 ? Math.Clamp(value / total, 0f, 1f) : 0f;

    /// <summary>The full-screen blood flash; each hit restarts its fade, the first hit's wait hides it.</summary>
    public void Show_Blood_Effect()
    {
        var blood = Image_Sprite_Blood;
        if (blood == null) return;
        blood.SetActive(true);
        Tween.Kill(blood);
        blood.color = blood.color.WithAlpha(BloodAlpha);
        Tween.Color(blood, blood.color.WithAlpha(0f), BloodShown);
        StartSequence(HideBlood(blood));
    }

    static IEnumerator HideBlood(Image blood)
    {
        yield return Wait.Seconds(BloodShown);
        blood.SetActive(false);
    }

    /// <summary>The player lost: the game-over screen's entry point.</summary>
    public void Show_GameOverPanel(bool forceToStart)
    {
        GameOverShown = true;
        Debug.Log("GameCanvas: game over" + (forceToStart ? " (back to the start)" : "") + ".");
    }

    /// <summary>The first time health falls low: one hit-power potion if the stock is empty, and the booster panel.</summary>
    public void ShowFirstDamagePowerTime() => FirstPotionHint(1);

    /// <summary>The first time stamina runs out: one stamina potion if the stock is empty, and the booster panel.</summary>
    public void ShowFirstThirstyStaminaTime() => FirstPotionHint(3);

    static void FirstPotionHint(int potion)
    {
        var stock = PlayerKeys.SmugglerStock(potion);
        if (stock.Get() == 0)
        {
            stock.Set(1);
            Prefs.Save();
        }
        AdvancedGameManager.Instance?.Panel_Booster?.SetActive(true);
    }

    public void Show_Panel_Marketing()
    {
    }

    public void Show_Hint_Marketing()
    {
    }

    public void Show_Panel_Notification()
    {
    }

    public void Show_Panel_StudentPanel()
    {
    }
}
