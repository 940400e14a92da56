using System.Globalization;
using Courtyard.Core;
using Courtyard.Opponents;
using Engine.Core;
using Engine.Localisation;
using Engine.UI;

namespace Courtyard.UI;

// The night thief's demand: pay and he walks off, refuse and tonight's thieves fight.
public sealed partial class GameCanvas
{
    static readonly WordIDs[] ThiefLines =
    [
        WordIDs.Warning_ThiefMoneyRequired0, WordIDs.Warning_ThiefMoneyRequired1, WordIDs.Warning_ThiefMoneyRequired2,
        WordIDs.Warning_ThiefMoneyRequired3, WordIDs.Warning_ThiefMoneyRequired4,
    ];

    public Panel? Panel_ThiefRequiredMoney;
    public Text? Text_ThiefRequiredMoney;

    /// <summary>Somebody refused a thief tonight; cleared at every dusk.</summary>
    public bool warningNotAccepted;

    /// <summary>The current thief asks for his money: one of his lines with his price, and the player stands still.</summary>
    public void Show_Warning_YourMoneyOrYourLife()
    {
        var line = Loc.Get(ThiefLines[Rng.Game.Range(0, ThiefLines.Length)]);
        var price = CurrentThief(out _)?.moneyRequired ?? 0;
        if (Text_ThiefRequiredMoney != null) Text_ThiefRequiredMoney.text = line.Replace("XXX", price.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        warningNotAccepted = false;
        if (Panel_ThiefRequiredMoney != null) Panels.Show(Panel_ThiefRequiredMoney, Mode.RequestMoneyWarning, PlayerFreeze.Player);
    }

    /// <summary>Pays the thief; without the coins it is a refusal after the warning.</summary>
    public void Click_AcceptGivingBribe()
    {
        var thief = CurrentThief(out var brain);
        var manager = AdvancedGameManager.Instance;
        if (thief == null || manager == null) return;
        var money = manager.playerValues.Money;
        if (money < thief.moneyRequired)
        {
            Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientMoney), false, 1, false, false, thief.moneyRequired - money);
            Click_RejectGivingBribe();
            return;
        }
        CloseThiefPanel();
        manager.Spend(CollactableType.Money, thief.moneyRequired, SpendReasons.GivingBribe, "");
        brain?.GoSomeWhereThief();
        warningNotAccepted = false;
        thief.rejected = false;
        ThievesBanditsManager.Instance?.RemoveOtherThieves();
    }

    /// <summary>
    /// The refusal (the button, a blow on the thief, a payment that failed): from now on tonight's
    /// thieves fight. It gives the player back only when the demand's panel was what held him.
    /// </summary>
    public void Click_RejectGivingBribe()
    {
        CloseThiefPanel();
        warningNotAccepted = true;
        var thief = CurrentThief(out _);
        if (thief != null) thief.rejected = true;
        ThievesBanditsManager.Instance?.RemoveOtherThieves();
    }

    void CloseThiefPanel()
    {
        if (Panel_ThiefRequiredMoney != null) Panels.Hide(Panel_ThiefRequiredMoney);
    }

    static ThiefScript? CurrentThief(out EnemyScript? brain)
    {
        var current = AdvancedGameManager.Instance?.CurrentThief;
        brain = current.IsAlive() ? current!.GetComponent<EnemyScript>() : null;
        return current.IsAlive() ? current!.GetComponent<ThiefScript>() : null;
    }
}
