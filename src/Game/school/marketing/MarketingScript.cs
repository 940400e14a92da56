using System.Globalization;
using Courtyard.Core;
using Courtyard.Office;
using Courtyard.Roster;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.UI;

namespace Courtyard.Marketing;

/// <summary>
/// The marketing panel at the desk: the campaign list (rows made once, at the first frame), the
/// detail area of the selected campaign and its buy button. A bought campaign goes to the roster,
/// which runs it; the panel stays open and may sell another at once.
/// </summary>
public sealed class MarketingScript : Behaviour
{
    /// <summary>The tutorial step that asks for the first campaign.</summary>
    public const int MarketingTutorial = 9;

    public static MarketingScript? Instance
    {
        get => Singleton<MarketingScript>.Get();
        private set => Singleton<MarketingScript>.Set(value);
    }

    public Image? Image_Marketing_Item;
    public Text? Text_Marketing_Item_Title;
    public Text? Text_Marketing_Item_Description;
    public Text? Text_Marketing_Item_Price;
    public Image? Image_Marketing_Item_Price;
    public Text? Text_Marketing_Item_NeededLevel;
    public Widget? Button_Buy;
    public MarketingItemScript? currentMarketingItem;

    /// <summary>Makes one empty row under the given parent.</summary>
    public Func<Widget, MarketingItem>? marketingItemTemplate;
    public Widget? containerMarketingList;
    public string sprite_coin = "Icon_Coin";
    public string sprite_gem = "Icon_Gem";

    /// <summary>The rows, in the order of the campaigns.</summary>
    public readonly List<MarketingItem> Rows = new();

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<MarketingScript>.Clear(this);

    protected override void Start()
    {
        if (marketingItemTemplate == null || containerMarketingList == null || AdvancedGameManager.Instance is not { } manager) return;
        foreach (var campaign in manager.marketingItems)
        {
            var row = marketingItemTemplate(containerMarketingList);
            row.Assign(campaign);
            Rows.Add(row);
        }
    }

    /// <summary>Each time the panel is shown: an empty detail area, or the first campaign while its tutorial step runs.</summary>
    public void OnShown()
    {
        Button_Buy?.SetActive(false);
        currentMarketingItem = null;
        if (Text_Marketing_Item_Title != null) Text_Marketing_Item_Title.text = "";
        if (Text_Marketing_Item_Description != null) Text_Marketing_Item_Description.text = "";
        if (Text_Marketing_Item_Price != null) Text_Marketing_Item_Price.text = "";
        if (Text_Marketing_Item_NeededLevel != null) Text_Marketing_Item_NeededLevel.text = "";
        Image_Marketing_Item_Price?.SetActive(false);
        if (TutorialManager.Instance?.IsTutorialActive(MarketingTutorial) == true && AdvancedGameManager.Instance?.marketingItems is [var first, ..])
            SelectMarketingItem(first);
    }

    public void SelectMarketingItem(MarketingItemScript marketingItemDetails)
    {
        currentMarketingItem = marketingItemDetails;
        if (Image_Marketing_Item != null) Image_Marketing_Item.sprite = marketingItemDetails.sprite;
        if (Text_Marketing_Item_Title != null) Text_Marketing_Item_Title.text = Loc.ToUpper(Loc.Get(marketingItemDetails.title));
        if (Text_Marketing_Item_Description != null) Text_Marketing_Item_Description.text = Loc.Get(marketingItemDetails.description);
        MarketingItem.ShowPrice(marketingItemDetails, Text_Marketing_Item_Price, Image_Marketing_Item_Price, sprite_coin, sprite_gem);
        Image_Marketing_Item_Price?.SetActive(true);
        if (Text_Marketing_Item_NeededLevel != null) Text_Marketing_Item_NeededLevel.text = marketingItemDetails.neededExp.ToString(CultureInfo.InvariantCulture);
        Button_Buy?.SetActive(true);
    }

    /// <summary>The buy button: the currency first (too few gems is silent), then the experience; then the campaign starts.</summary>
    public void BuyMarketingItem()
    {
        var campaign = currentMarketingItem;
        var manager = AdvancedGameManager.Instance;
        if (campaign == null || manager == null) return;
        manager.UpdatePlayerValues();
        var have = manager.playerValues;
        var canvas = GameCanvas.Instance;
        if (campaign.ForGems)
        {
            if (have.Gem < campaign.gemprice) return;
        }
        else if (have.Money < campaign.price)
        {
            canvas?.Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientMoney), false, 1, false, false, campaign.price - have.Money);
            return;
        }
        if (have.Experience < campaign.neededExp)
        {
            canvas?.Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientExperience), false, 3, false, false, 0);
            return;
        }
        if (campaign.ForGems) manager.Spend(CollactableType.Gem, campaign.gemprice, SpendReasons.MarketingItem);
        else manager.Spend(CollactableType.Money, campaign.price, SpendReasons.MarketingItem);
        StudentSpawner.Instance?.ActivateMarketing(campaign);
    }
}
