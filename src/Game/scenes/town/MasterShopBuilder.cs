using System.Numerics;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Core;
using Engine.UI;
using static Courtyard.Scenes.Town.ShopPanelsBuilder;

namespace Courtyard.Scenes.Town;

/// <summary>The master's move shop, on the left of the screen so the master stays in view while he demonstrates.</summary>
internal static class MasterShopBuilder
{
    static readonly Vector2 Size = new(860, 900);

    public static Panel Build(World world, Widget main, GameCanvas canvas, MasterScript? master)
    {
        Action leave = master != null ? master.Leave : canvas.Hide_Panel_MasterShop;
        var panel = Frame(main, "Panel_MasterShop", WordIDs.Shop_Master_Title, leave, Size);
        panel.Anchor(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(40, -20), Size);
        canvas.Panel_MasterShop = panel;
        return panel;
    }
}
