namespace Courtyard.Students;

/// <summary>What a registered student is doing with its day.</summary>
public enum Decision
{
    Walk = 0,
    TrainWithEquipment = 1,
    TrainInMiddle = 2,
    Idle = 3,
    CleaningDirt = 4,
    Repairing = 5,
    Drinking = 6,
}
