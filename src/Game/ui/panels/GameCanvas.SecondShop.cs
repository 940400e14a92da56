/*
 * Sells the second school from a modal panel that freezes the player while it is open.
 * Click_Buy_Shop2 checks the money, takes the price, records the purchase in the settings and on
 * the game manager, then runs and hides the sign, and closes the panel last.
 */
using Courtyard.Core;
using Courtyard.Interaction;
using Engine.Core;
using Engine.Localisation;
using Engine.Settings;
using Engine.UI;

namespace Courtyard.UI;

// The second school's purchase, offered at its sign.
public sealed partial class GameCanvas
{
    public const int SecondSchoolPrice = 15000;
    public const int SecondSchoolExperience = 5;

    public Panel? Panel_SecondShop2;

    public void Show_BuyShop2()
    {
        if (Panel_SecondShop2 != null) Panels.Show(Panel_SecondShop2, Mode.SecondShop, PlayerFreeze.Player);
    }

    public void Hide_BuyShop2()
    {
        if (Panel_SecondShop2 != null) Panels.Hide(Panel_SecondShop2);
    }

    /// <summary>Buys the second school: its sign's event runs, the sign goes, and the story reaches its last stage.</summary>
    public void Click_Buy_Shop2()
    {
        var manager = AdvancedGameManager.Instance;
        if (manager == null) return;
        // The values are refreshed first, so the price is checked against current money.
        manager.UpdatePlayerValues();
        var money = manager.playerValues.Money;
        if (money < SecondSchoolPrice)
        {
            // The warning gets the missing amount: with 12000 in hand it is 3000. The offer stays
            // open, and exactly 15000 is enough.
            Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientMoney), false, 1, false, false, SecondSchoolPrice - money);
            return;
        }
        manager.Spend(CollactableType.Money, SecondSchoolPrice, SpendReasons.OpeningShop2, "");
        manager.Get(CollactableType.Experience, SecondSchoolExperience, SpendReasons.Experience);
        CoreKeys.SecondSchoolOpened.Set(1);
        Prefs.Save();
        manager.SecondSchoolOpened = true;
        if (manager.Tabela2 is { } sign && sign.IsAlive())
        {
            // The event runs while the sign is still active, and only if something listens to it.
            if (sign.GetComponent<ItemScript>() is { eventToInvokeWhenInteract.Calls.Count: > 0 } item)
                item.eventToInvokeWhenInteract.Invoke(sign.World);
            sign.SetActive(false);
        }
        StageManager.Instance?.UpdateStage(10);
        Hide_BuyShop2();
    }
}
