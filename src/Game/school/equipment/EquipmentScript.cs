using Engine.Core;
using Engine.Logging;
using Engine.UI;

namespace Courtyard.Equipment;

/// <summary>
/// One equipment kind's row, in the seller's shop or in storage. For now the shop row: its prices
/// sit on <see cref="Details"/>, the record the placed objects of the kind carry; placing from
/// storage comes with the equipment.
/// </summary>
public sealed class EquipmentScript : Behaviour
{
    /// <summary>The kind's name: its stock key and the prefix of its slot keys.</summary>
    public string Name = "";

    /// <summary>The kind's record: coin or gem price and the experience needed.</summary>
    public PhysicalEquipmentDetails? Details;

    public Text? Text_Money;
    public Text? Text_Gem;
    public Text? Text_Experience;
    public Text? Text_Name;

    /// <summary>Stock in storage, as last read or bought.</summary>
    public int CurrentInStorage;

    public EquipmentType equipmentType = EquipmentType.InSeller;

    /// <summary>The row's button: a shop row buys into storage, any other row places from it.</summary>
    public void Buy()
    {
        var inventory = InventoryManager.Instance;
        if (inventory == null) return;
        if (equipmentType == EquipmentType.InSeller) inventory.Buy(this);
        else Debug.Log("EquipmentScript: placing " + Name + " comes with the equipment.");
    }
}
