using System.Collections;
using Courtyard.Core;
using Courtyard.Player;
using Engine.Logging;
using Engine.Sequences;
using Engine.Settings;
using Engine.Tweens;
using Engine.UI;

namespace Courtyard.UI;

// What the player's vitals and controls call on the canvas beyond the play interface: the
// first-time potion hints. The panels behind them are not built yet; each does the least that
// keeps the game going.
public sealed partial class GameCanvas
{
    /// <summary>The play interface's potion button, pulsed by the low-vitals hint.</summary>
    public Widget? Button_Potion;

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
}
