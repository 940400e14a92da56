using System.Globalization;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.UI;

namespace Courtyard.Core;

/// <summary>The buying dialog of a blockage: its price, what the room is for, and yes or no.</summary>
public sealed class AreaBuyingScript : Behaviour
{
    public static AreaBuyingScript? Instance
    {
        get => Singleton<AreaBuyingScript>.Get();
        private set => Singleton<AreaBuyingScript>.Set(value);
    }

    /// <summary>The dialog this component drives.</summary>
    public Widget? Panel;

    public Text? textPrice;
    public Text? textDescription;

    /// <summary>The blockage on offer; the canvas sets it when the dialog opens and clears it when it closes.</summary>
    public PassageHoleScript? CurrentpassageHoleScript;

    public Widget? Button_Yes;
    public Widget? Button_No;

    static readonly Dictionary<string, WordIDs> Descriptions = new(StringComparer.Ordinal)
    {
        ["Revir"] = WordIDs.DescRevir,
        ["Kata"] = WordIDs.DescKata,
        ["Meditasyon"] = WordIDs.DescMeditasyon,
    };

    protected override void Awake()
    {
        Instance = this;
        if (Panel != null) Panel.Enabled += OnShown;
    }

    protected override void OnDestroy()
    {
        if (Panel != null) Panel.Enabled -= OnShown;
        Singleton<AreaBuyingScript>.Clear(this);
    }

    void OnShown()
    {
        Button_Yes?.SetActive(true);
        Button_No?.SetActive(true);
    }

    protected override void Update()
    {
        if (CurrentpassageHoleScript is not { } offer || !offer.IsAlive()) return;
        if (textPrice != null) textPrice.text = offer.NeededMoney.ToString(CultureInfo.InvariantCulture);
        if (textDescription == null) return;
        textDescription.text = "";
        textDescription.SetActive(false);
        if (!Descriptions.TryGetValue(offer.ID, out var text)) return;
        textDescription.text = Loc.Get(text);
        textDescription.SetActive(true);
    }

    /// <summary>Pays the price and opens the area; without the coins, the warning with the shortfall.</summary>
    public void Buy()
    {
        var offer = CurrentpassageHoleScript;
        var manager = AdvancedGameManager.Instance;
        if (offer == null || !offer.IsAlive() || manager == null) return;
        manager.UpdatePlayerValues();
        var coins = manager.playerValues.Money;
        if (coins < offer.NeededMoney)
        {
            GameCanvas.Instance?.Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientMoney), false, 1, false, false, offer.NeededMoney - coins);
            return;
        }
        manager.Spend(CollactableType.Money, offer.NeededMoney, SpendReasons.OpeningNewArea, offer.gameObject.name);
        offer.BuyTheArea();
        Panel?.SetActive(false);
    }

    public void Cancel()
    {
        var offer = CurrentpassageHoleScript;
        Panel?.SetActive(false);
        if (offer.IsAlive()) offer!.Reject();
        else GameCanvas.Instance?.Hide_AreaBuyingPanel();
    }
}
