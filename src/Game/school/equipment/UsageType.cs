namespace Courtyard.Equipment;

/// <summary>What a placed object is for.</summary>
public enum UsageType
{
    TrainingEquipment = 0,
    Furniture = 1,
    Poster = 2,
    Decoration = 3,

    /// <summary>A water-cup counter.</summary>
    Tezgah = 4,
}
