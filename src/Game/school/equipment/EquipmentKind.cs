using Engine.Rendering;

namespace Courtyard.Equipment;

/// <summary>
/// One kind of equipment as the design data gives it: its name (the stock key and the prefix of
/// its slot keys), what it is for and how it looks, its prices, condition and wear, what it trains
/// and the student animation trigger of its exercise.
/// </summary>
public sealed record EquipmentKind(
    string Name,
    UsageType Usage,
    EquipmentLook Look,
    int Price,
    int Gem,
    int RepairingPrice,
    int RequiredExperience,
    int TotalHealth,
    int Consumption,
    Skill Skill,
    string AnimationTrigger,
    Color Colour,
    Color Accent)
{
    /// <summary>Floor tiles are paid for each time one is laid, and never stocked.</summary>
    public bool IsTile => Look == EquipmentLook.Tile;

    /// <summary>The student carries a piece of it while training.</summary>
    public bool Portable => Look is EquipmentLook.StoneBarbell or EquipmentLook.WoodenBarbell;
}
