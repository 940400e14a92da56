using Courtyard.Core;

namespace Courtyard.UI;

/// <summary>The settings entries of the shop panels.</summary>
public static class ShopKeys
{
    /// <summary>1 once the move inventory has pointed at the slots (the first time it showed more than one move).</summary>
    public static readonly IntKey MoveInventory = new("MoveInventory", 0);
}
