using System.Numerics;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;
using static Courtyard.Scenes.Town.ShopPanelsBuilder;

namespace Courtyard.Scenes.Town;

/// <summary>The seller's shop: four tabs over their pages of goods.</summary>
internal static class SellerShopBuilder
{
    public static readonly WordIDs[] TabNames = [WordIDs.Tab_Essentials, WordIDs.Tab_Furniture, WordIDs.Tab_Decoration, WordIDs.Tab_Special];

    static readonly Vector2 Size = new(1400, 820);

    /// <summary>Builds the shop and returns its pages, one per tab, for the goods.</summary>
    public static Widget[] Build(World world, Widget main, GameCanvas canvas, SellerScript? seller)
    {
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
        return pages;
    }
}
