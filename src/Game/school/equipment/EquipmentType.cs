namespace Courtyard.Equipment;

/// <summary>What a row of the shop or of the storage does with its kind.</summary>
public enum EquipmentType
{
    /// <summary>A shop row: buys into storage.</summary>
    InSeller = 0,

    /// <summary>A storage row: places from stock.</summary>
    InInventory = 1,

    /// <summary>Floor tiles: paid for each one laid.</summary>
    BuyableWhenLocating = 2,
}
