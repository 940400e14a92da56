using System.Globalization;
using System.Numerics;
using Courtyard.Equipment;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.UI;
using static Courtyard.Scenes.Town.ShopPanelsBuilder;

namespace Courtyard.Scenes.Town;

/// <summary>The seller's shop: four tabs over their pages of goods from data/characters.json, each an equipment kind bought into storage at the seller's prices.</summary>
internal static class SellerShopBuilder
{
    public static readonly WordIDs[] TabNames = [WordIDs.Tab_Essentials, WordIDs.Tab_Furniture, WordIDs.Tab_Decoration, WordIDs.Tab_Special];

    static readonly Vector2 Size = new(1400, 820);

    const float CardWidth = 300, CardHeight = 400, Gap = 16;

    /// <summary>The tab whose page sells the first poster (open from the start, as the poster step comes early).</summary>
    const int PostersTab = 0;

    /// <summary>Builds the shop with its goods on their tabs' pages.</summary>
    public static void Build(World world, Widget main, GameCanvas canvas, CharacterPlaces characters)
    {
        var seller = characters.Seller;
        Action leave = seller != null ? seller.Leave : canvas.Hide_Panel_SellerShop;
        var panel = Frame(main, "Panel_SellerShop", WordIDs.Shop_Seller_Title, leave, Size);
        canvas.Panel_SellerShop = panel;
        var tabs = new Button[TabNames.Length];
        var pages = new Widget[TabNames.Length];
        var outlines = new Widget?[TabNames.Length];
        var shop = new GameObject(world, "PanelSellerShop").AddComponent<PanelSellerShop>(s =>
        {
            s.Panel = panel;
            s.Tabs = tabs;
            s.TabContents = pages;
            s.Outlines = outlines;
        });
        const float tabWidth = 300;
        for (var i = 0; i < TabNames.Length; i++)
        {
            var index = i;
            var outline = panel.Add(new Panel("SellerTab_Outline_" + i) { color = Gold, raycastTarget = false });
            outline.At(40 + i * (tabWidth + 16) - 4, 100 - 4, tabWidth + 8, 78);
            outlines[i] = outline;
            tabs[i] = SmallButton(panel, "SellerTab_" + i, Loc.Get(TabNames[i]), Card, 40 + i * (tabWidth + 16), 100, tabWidth, 70, () => shop.Select(index));
            var page = panel.Add(new Widget("SellerPage_" + i));
            page.At(40, 196, Size.X - 80, Size.Y - 316);
            pages[i] = page;
        }
        shop.Select(0);
        // Under the first card: how posters help; closing the tip closes the shop too.
        SmallButton(pages[PostersTab], "Button_Hint_Posters", Loc.Get(WordIDs.Title_Hint), Card, 0, CardHeight + 20 + Gap, 240, 60, canvas.Show_Hint_Posters);
    }

    /// <summary>
    /// The goods' cards, once the equipment kinds are loaded: each good is sold as its kind at the
    /// seller's prices, so a purchase lands in that kind's storage row. A good naming no kind the
    /// storage shop sells is left out with a log line.
    /// </summary>
    public static void Stock(World world, CharacterPlaces characters)
    {
        if (world.FindObjectOfType<PanelSellerShop>() is not { } shop || characters.Data is not { } data) return;
        var kinds = world.FindObjectOfType<InventoryManager>()?.Equipments ?? [];
        var onPage = new int[shop.TabContents.Length];
        for (var i = 0; i < data.SellerGoods.Length; i++)
        {
            var goods = data.SellerGoods[i];
            if (kinds.FirstOrDefault(r => r.Name == goods.Name)?.Kind is not { } kind)
            {
                world.Runtime.Log.Error($"{CharacterTable.FileName}: seller goods {i} ({goods.Name}): no equipment kind '{goods.Name}' is sold in {EquipmentCatalog.FileName}, so the seller leaves it out.");
                continue;
            }
            var tab = goods.Tab;
            Goods(world, shop.TabContents[tab], onPage[tab]++, goods, kind with { Price = goods.Price, Gem = goods.Gem, RequiredExperience = goods.Experience });
        }
    }

    // A card: the kind's name, the experience needed and the buy button with its coin or gem price.
    static void Goods(World world, Widget page, int slot, CharacterTable.GoodsRecord goods, EquipmentKind kind)
    {
        var name = kind.Name;
        var card = page.Add(new Panel("Goods_" + name) { color = Card });
        card.At(slot * (CardWidth + Gap), 20, CardWidth, CardHeight);
        var title = card.Add(new Text("Goods_" + name + "_Name", Loc.Get(goods.Title)) { fontSize = 32, alignment = TextAlign.Center });
        title.At(10, 30, CardWidth - 20, 90);
        card.Add(new Image("Goods_" + name + "_XpIcon", "Icon_Experience") { color = ExperiencePurple, raycastTarget = false }).At(60, 160, 40, 40);
        var level = card.Add(new Text("Goods_" + name + "_Level", goods.Experience.ToString(CultureInfo.InvariantCulture)) { fontSize = 30 });
        level.At(110, 160, CardWidth - 120, 40);

        var forGems = goods.Price == 0;
        var row = new GameObject(world, "Equipment_" + name).AddComponent<EquipmentScript>(e =>
        {
            e.Name = name;
            e.Kind = kind;
            e.equipmentType = EquipmentType.InSeller;
            e.Text_Name = title;
            e.Text_Experience = level;
        });
        var buy = SmallButton(card, "Goods_" + name + "_Buy", "", BuyGreen, 20, 300, CardWidth - 40, 80, row.Buy);
        buy.Add(new Image("Goods_" + name + "_PriceIcon", forGems ? "Icon_Gem" : "Icon_Coin") { color = forGems ? GemBlue : Gold, raycastTarget = false }).At(30, 20, 40, 40);
        var price = buy.Add(new Text("Goods_" + name + "_Price", (forGems ? goods.Gem : goods.Price).ToString(CultureInfo.InvariantCulture)) { fontSize = 34, raycastTarget = false });
        price.At(84, 14, CardWidth - 130, 52);
        if (forGems) row.Text_Gem = price;
        else row.Text_Money = price;
    }
}
