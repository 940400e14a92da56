/*
 * Builds the smuggler's shop as a hidden panel with a row of potion cards, one per offer in the
 * character data. Build sizes the panel to the row, takes the frame and leave button from
 * ShopPanelsBuilder, then has Offer make each card. Offer ties a card's widgets, price and
 * experience to a SmugglerUIItem, whose methods the two pay buttons call. It returns the card's
 * stock text, which Build stores in the canvas field for that potion.
 */
using System.Numerics;
using Courtyard.Player;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;
using static Courtyard.Scenes.Town.ShopPanelsBuilder;

namespace Courtyard.Scenes.Town;

/// <summary>The smuggler's shop: one card per potion offer of data/characters.json, with its stock, price, experience and advert buttons.</summary>
internal static class SmugglerShopBuilder
{
    /// <summary>
    /// A card starts 110 down the panel and so ends at 625, just above the leave button, whose top
    /// is at 740 - 100 = 640. A taller card would run into it.
    /// </summary>
    const float CardWidth = 236, CardHeight = 515, Gap = 16;

    /// <summary>Each potion's colour, by its value.</summary>
    public static readonly Color[] PotionColours =
    [
        new(0.3f, 0.8f, 0.95f), new(0.95f, 0.45f, 0.2f), new(0.7f, 0.7f, 0.75f), new(0.4f, 0.9f, 0.35f), new(0.95f, 0.25f, 0.35f),
    ];

    public static void Build(World world, Widget main, GameCanvas canvas, CharacterPlaces characters)
    {
        var offers = characters.Data?.SmugglerOffers ?? [];
        // The row plus a margin of 40 on each side, but at least 900. Three cards need 3 * 252 -
        // 16 + 80 = 820 and get 900; four need 1072. Without character data there are no cards,
        // and the panel is still built.
        var width = Math.Max(900, offers.Length * (CardWidth + Gap) - Gap + 80);
        // Below the bars, which a potion fills, and clear of the booster row.
        var panel = Frame(main, "Panel_SmugglerShop", WordIDs.Shop_Smuggler_Title, canvas.Hide_Panel_SmugglerShop, new Vector2(width, 740), down: 40);
        canvas.Panel_SmugglerShop = panel;
        canvas.Button_Close_SmugglerShop = panel.Find("Panel_SmugglerShop_Leave");
        if (characters.Smuggler is { } smuggler)
        {
            // Frame has already bound the canvas's hide method, so that goes first; otherwise one
            // press would run both. With no smuggler in the town, the plain hide stays.
            var leave = (Button)canvas.Button_Close_SmugglerShop!;
            leave.onClick.RemoveAllListeners();
            leave.onClick.AddListener(smuggler.Leave);
        }
        for (var i = 0; i < offers.Length; i++)
        {
            // The data must spell the potion exactly as the enum does, case included; an unknown
            // name throws and stops the build.
            var potion = Enum.Parse<SmugglerItemType>(offers[i].Potion);
            var stock = Offer(world, panel, 40 + i * (CardWidth + Gap), offers[i], potion);
            switch (potion)
            {
                case SmugglerItemType.StaminaIncreaser: canvas.Text_ExtraStamina = stock; break;
                case SmugglerItemType.HealthIncreaser: canvas.Text_ExtraHealth = stock; break;
                case SmugglerItemType.DamageDecreaser: canvas.Text_DamageDecreaser = stock; break;
                case SmugglerItemType.ExtraSpeed: canvas.Text_ExtraSpeed = stock; break;
                case SmugglerItemType.ExtraHitPower: canvas.Text_ExtraPower = stock; break;
            }
        }
    }

    // A card: the potion, its name, the stock in a badge, the experience needed and the two ways to pay.
    static Text Offer(World world, Widget panel, float x, CharacterTable.OfferRecord offer, SmugglerItemType potion)
    {
        var name = potion.ToString();
        var card = panel.Add(new Panel("Offer_" + name) { color = Card });
        card.At(x, 110, CardWidth, CardHeight);
        // The potion's value indexes PotionColours, so a new enum member needs a colour at its own
        // position.
        var image = card.Add(new Image("Offer_" + name + "_Image", "Potion_" + name) { color = PotionColours[(int)potion], raycastTarget = false });
        image.At((CardWidth - 120) / 2, 20, 120, 120);
        var title = card.Add(new Text("Offer_" + name + "_Name", Loc.Get(name)) { fontSize = 28, alignment = TextAlign.Center });
        title.At(10, 150, CardWidth - 20, 70);
        var badge = card.Add(new Panel("Offer_" + name + "_Stock") { color = new Color(0, 0, 0, 0.4f), raycastTarget = false });
        badge.At((CardWidth - 90) / 2, 226, 90, 50);
        var stock = badge.Add(new Text("Offer_" + name + "_StockText", "0") { fontSize = 32, alignment = TextAlign.Center });
        stock.Stretch();
        card.Add(new Image("Offer_" + name + "_XpIcon", "Icon_Experience") { color = ExperiencePurple, raycastTarget = false }).At(40, 296, 40, 40);
        var level = card.Add(new Text("Offer_" + name + "_Level") { fontSize = 30 });
        level.At(90, 296, CardWidth - 100, 40);

        // Made before the buttons, since they bind to its methods; its price text is set
        // afterwards, because that text sits on the buy button.
        var item = new GameObject(world, "SmugglerUIItem_" + name).AddComponent<SmugglerUIItem>(s =>
        {
            s.Row = card;
            s.Image = image;
            s.Text_Name = title;
            s.Text_Level = level;
            s.Price = offer.Price;
            s.Experience = offer.Experience;
            s.ItemType = potion;
        });
        var buy = SmallButton(card, "Offer_" + name + "_Buy", "", BuyGreen, 20, 350, CardWidth - 40, 70, item.Buy);
        buy.Add(new Image("Offer_" + name + "_GemIcon", "Icon_Gem") { color = GemBlue, raycastTarget = false }).At(24, 17, 36, 36);
        var price = buy.Add(new Text("Offer_" + name + "_Price") { fontSize = 32, raycastTarget = false });
        price.At(70, 11, CardWidth - 120, 48);
        buy.label.text = "";
        item.Text_Price = price;
        var value = (int)potion;
        SmallButton(card, "Offer_" + name + "_Advert", Loc.Get(WordIDs.Shop_Advert), AdvertViolet, 20, 430, CardWidth - 40, 70, () => item.BuyWithAd(value));
        return stock;
    }
}
