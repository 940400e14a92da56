using System.Globalization;
using Engine.Core;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;
using Courtyard.Office;

namespace Courtyard.Marketing;

/// <summary>One row of the campaign list: the campaign's picture, texts and price; the row's button selects it.</summary>
public sealed class MarketingItem : Behaviour
{
    public Image? Image_Marketing_Item;
    public Text? Text_Marketing_Item_Title;
    public Text? Text_Marketing_Item_Description;
    public Text? Text_Marketing_Item_Time;
    public Text? Text_Marketing_Item_Level;
    public Text? Text_Marketing_Item_Price;
    public Image? ImageMarketing_Item_Price;
    public MarketingItemScript? itemDetails;
    public string sprite_coin = "Icon_Coin";
    public string sprite_gem = "Icon_Gem";

    // The price icon's tint follows its currency, as the counters show them.
    static readonly Color CoinColour = new(0.95f, 0.7f, 0.1f);
    static readonly Color GemColour = new(0.2f, 0.55f, 0.95f);

    public void Assign(MarketingItemScript item)
    {
        itemDetails = item;
        if (Image_Marketing_Item != null) Image_Marketing_Item.sprite = item.sprite;
        if (Text_Marketing_Item_Title != null) Text_Marketing_Item_Title.text = Loc.Get(item.title);
        if (Text_Marketing_Item_Description != null) Text_Marketing_Item_Description.text = Loc.Get(item.description);
        if (Text_Marketing_Item_Time != null) Text_Marketing_Item_Time.text = item.time.ToString(CultureInfo.InvariantCulture);
        ShowPrice(item, Text_Marketing_Item_Price, ImageMarketing_Item_Price, sprite_coin, sprite_gem);
        if (Text_Marketing_Item_Level != null) Text_Marketing_Item_Level.text = item.neededExp.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The row's button.</summary>
    public void Select()
    {
        if (itemDetails != null) MarketingScript.Instance?.SelectMarketingItem(itemDetails);
    }

    /// <summary>A gem campaign shows its gem price with the gem icon, any other its coins with the coin icon.</summary>
    internal static void ShowPrice(MarketingItemScript item, Text? price, Image? icon, string coin, string gem)
    {
        if (price != null) price.text = (item.ForGems ? item.gemprice : item.price).ToString(CultureInfo.InvariantCulture);
        if (icon == null) return;
        icon.sprite = item.ForGems ? gem : coin;
        icon.color = item.ForGems ? GemColour : CoinColour;
    }
}
