namespace Courtyard.Equipment;

/// <summary>What a piece of placed equipment is for.</summary>
public enum UsageType
{
    TrainingEquipment = 0,
    Furniture = 1,
    Poster = 2,
    Decoration = 3,
    Tezgah = 4,
}
