namespace Courtyard.Equipment;

/// <summary>What an equipment row does: a shop row buys into storage, a storage row places from stock, tiles are paid per placement.</summary>
public enum EquipmentType
{
    InSeller = 0,
    InInventory = 1,
    BuyableWhenLocating = 2,
}
