using System.Numerics;
using Courtyard.UI;
using Engine.Core;
using Engine.UI;
using static Courtyard.Scenes.Town.ShopPanelsBuilder;

namespace Courtyard.Scenes.Town;

/// <summary>The player's move inventory: his learned moves and the three fight slots.</summary>
internal static class MoveInventoryBuilder
{
    static readonly Vector2 Size = new(1400, 820);

    public static Panel Build(World world, Widget main, GameCanvas canvas)
    {
        var panel = Frame(main, "Panel_MoveInventory", WordIDs.Shop_MoveInventory_Title, canvas.Hide_Panel_MoveInventory, Size);
        canvas.Panel_MoveInventory = panel;
        return panel;
    }
}
