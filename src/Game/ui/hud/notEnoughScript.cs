using System.Globalization;
using Courtyard.Core;
using Engine.Core;
using Engine.Localisation;
using Engine.Logging;
using Engine.UI;

namespace Courtyard.UI;

/// <summary>
/// The insufficient-funds panel: how many gems are missing, or how many gems would cover the
/// missing coins (25 coins to a gem), with the offer to pay them.
/// </summary>
public sealed class notEnoughScript : Behaviour
{
    public const int CoinsPerGem = 25;

    /// <summary>Reasons of the conversion, sent as the spend and gain reasons.</summary>
    public const string ConvertReason = "ConvertGemsToCoins";

    public static notEnoughScript? Instance
    {
        get => Singleton<notEnoughScript>.Get();
        private set => Singleton<notEnoughScript>.Set(value);
    }

    public Panel? Panel_NotEnough;
    public Button? Button_Gem;
    public Button? Button_Convert;
    public Text? Text_Description;

    // What the convert button would pay and get, for the panel now open.
    int missingCoins;
    int gemsForCoins;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<notEnoughScript>.Clear(this);

    /// <summary>Gems that cover <paramref name="coins"/> missing coins: a gem per 25, at least one.</summary>
    public static int GemsFor(int coins) => Math.Max(1, coins / CoinsPerGem);

    /// <summary>
    /// Opens the panel: for <paramref name="isGem"/>, <paramref name="amount"/> gems are missing;
    /// otherwise <paramref name="amount"/> coins are, and nothing opens when none are.
    /// </summary>
    public void ShowPanel(bool isGem, int amount)
    {
        if (Panel_NotEnough == null) return;
        if (isGem)
        {
            missingCoins = gemsForCoins = 0;
            Panel_NotEnough.SetActive(true);
            Button_Gem?.SetActive(true);
            Button_Convert?.SetActive(false);
            Describe(WordIDs.Warning_NeedXXXOnlyGem, amount);
            return;
        }
        if (amount <= 0) return;
        var gems = GemsFor(amount);
        missingCoins = amount;
        gemsForCoins = gems;
        Panel_NotEnough.SetActive(true);
        var manager = AdvancedGameManager.Instance;
        manager?.UpdatePlayerValues();
        var held = manager?.playerValues.Gem ?? 0;
        Button_Gem?.SetActive(true);
        Button_Convert?.SetActive(held >= gems);
        Describe(held < gems ? WordIDs.Warning_NeedXXXGem : WordIDs.Warning_NeedXXXGemDouble, gems);
    }

    public void Hide_Panel() => Panel_NotEnough?.SetActive(false);

    /// <summary>Pays the missing coins with their gems.</summary>
    public void Click_Convert()
    {
        var manager = AdvancedGameManager.Instance;
        if (manager == null || missingCoins <= 0) return;
        manager.UpdatePlayerValues();
        if (manager.playerValues.Gem < gemsForCoins)
        {
            ShowPanel(true, gemsForCoins);
            return;
        }
        manager.Spend(CollactableType.Gem, gemsForCoins, ConvertReason, "");
        manager.Get(CollactableType.Money, missingCoins, ConvertReason);
        missingCoins = gemsForCoins = 0;
        Hide_Panel();
    }

    /// <summary>More gems come from rewards in this game; the button closes the panel.</summary>
    public void Click_Gem()
    {
        Debug.Log("notEnoughScript: there is no gem shop; gems come from rewards.");
        Hide_Panel();
    }

    void Describe(WordIDs text, int amount)
    {
        if (Text_Description != null)
            Text_Description.text = Loc.Get(text).Replace("XXX", amount.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }
}
